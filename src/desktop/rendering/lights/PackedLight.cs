using System.Runtime.InteropServices;

namespace Quillnox.Desktop;

/// <summary>A light as lighting.glsl reads it. The gate is the opening that it has to shine through, if any.</summary>
/// <param name="Place">Its position, and one over its squared range.</param>
/// <param name="Colour">Its light, and how steeply that falls with distance.</param>
/// <param name="Cone">A plane that gives a direction toward the light 0 at the cone's rim and 1 at its inner angle.</param>
/// <param name="Gate">Its centre, and the axis that leads through it.</param>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct PackedLight(
    Vector4 Place,
    Vector4 Colour,
    Vector4 Cone,
    Vector4 Gate = default,
    Vector4 GateHalf = default
)
{
    private const float PointSteepness = 0.6f;

    /// <summary>A reflector keeps its light together, so a spot carries further.</summary>
    private const float SpotSteepness = 0.14f;

    /// <summary>A directional light is a lamp this far away that does not fade.</summary>
    private const float SunDistance = 5000;

    private static readonly Vector4 NoGate = new(1e6f);

    /// <summary>Fills a slot of the shader that no light needs.</summary>
    public static PackedLight Dark => new(new(0, SunDistance, 0, 0), default, default);

    public Vector3 Position => Place.AsVector3();

    public bool IsShaped => Cone != Vector4.UnitW || GateHalf != NoGate;

    public static PackedLight Of(Light light)
    {
        var (colour, forward) = (light.Color.Linear * light.Intensity, light.Transform.Forward);
        if (light.Kind == LightKind.Directional)
            return new(new(-forward * SunDistance, 0), new(colour, 0), Vector4.UnitW, GateHalf: NoGate);

        var cone = Vector4.UnitW;
        if (light.Kind == LightKind.Spot)
        {
            float outer = MathF.Cos(light.SpotAngle * Mathx.DegToRad / 2);
            float inner = MathF.Cos(light.InnerSpotAngle * Mathx.DegToRad / 2);
            cone = new Vector4(-forward, -outer) / MathF.Max(inner - outer, 1e-3f);
        }
        var place = new Vector4(light.Transform.Position, 1 / (light.Range * light.Range));
        return new(
            place,
            new(colour, light.Kind == LightKind.Spot ? SpotSteepness : PointSteepness),
            cone,
            GateHalf: NoGate
        );
    }

    public PackedLight Dimmed(float share) => this with { Colour = Colour * new Vector4(share, share, share, 1) };

    public PackedLight Through(Opening opening) =>
        this with
        {
            Gate = new(opening.Bounds.Center, opening.Axis),
            GateHalf = new(opening.Bounds.Size / 2, 0),
        };

    /// <summary>The light that arrives at a point, leaving the cone and the gate aside.</summary>
    public Vector3 LightAt(Vector3 point)
    {
        float squaredDistance = Vector3.DistanceSquared(point, Position);
        float window = Mathx.Clamp01(1 - squaredDistance * Place.W);
        return Colour.AsVector3() * (window * window * (1 + Colour.W) / (1 + Colour.W * squaredDistance));
    }

    /// <summary>From 0 outside the cone to 1 well inside it.</summary>
    public float ConeAt(Vector3 point) => Mathx.Clamp01(Vector4.Dot(new((Position - point).Normalized, 1), Cone));
}
