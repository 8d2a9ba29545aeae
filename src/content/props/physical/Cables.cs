namespace Quillnox.Content;

/// <summary>Wires and ropes whose ends never move.</summary>
public static class Cables
{
    /// <summary>Between two points in the world, out of everyone's reach. Its middle hangs <paramref name="sag"/> metres low.</summary>
    public static ProceduralCable Between(
        Entity parent,
        string name,
        Vector3 from,
        Vector3 to,
        float sag,
        float radius = 0.012f,
        Material? material = null
    )
    {
        var cable = parent
            .Child(name)
            .Add(
                new ProceduralCable
                {
                    manualGeneration = true,
                    settings = new()
                    {
                        CableMaterial = material ?? Materials.Rubber,
                        Steps = 14,
                        Curvature = 2 * sag,
                        Radius = radius,
                        RadiusStep = 5,
                        GenerateCollider = false,
                        uvMultiply = new(1, float.Tau * radius),
                    },
                }
            );
        cable.GenerateCable(from, to, isWorldPos: true);
        (cable.CableRenderer.IsStatic, cable.CableRenderer.IsOutdoors) = (true, true);
        return cable;
    }
}
