namespace Quillnox.Desktop;

/// <summary>A light as one cell receives it, confined to <paramref name="Reach"/> by its cone or by an opening.</summary>
internal readonly record struct Shine(PackedLight Light, uint RenderingLayers, Frustum Reach, float Rank = 1)
{
    /// <summary>A spot wider than this is culled like a point.</summary>
    public const float WidestCone = 160;

    public static Shine Of(Light light)
    {
        var reach = default(Frustum);
        if (light is { Kind: LightKind.Spot, SpotAngle: < WidestCone, Transform: var pose })
        {
            const float Near = 0.05f;
            float half = Near * MathF.Tan(light.SpotAngle * Mathx.DegToRad / 2);
            reach = new(pose.Position, pose.Position + pose.Forward * Near, pose.Right * half, pose.Up * half);
        }
        return new(PackedLight.Of(light), light.RenderingLayers, reach);
    }

    /// <summary>How much it matters to what lies in a box; 0 when it cannot reach it.</summary>
    public float StrengthOn(in Bounds bounds, uint renderingLayers) =>
        (RenderingLayers & renderingLayers) != 0 && Reach.Touches(bounds)
            ? Vector3.Sum(Light.LightAt(bounds.ClosestPoint(Light.Position))) * Rank
            : 0;
}
