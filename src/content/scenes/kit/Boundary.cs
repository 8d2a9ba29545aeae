namespace Quillnox.Content;

/// <summary>Unseen walls that stand on fences and railings, so that nothing jumps or is thrown over them.</summary>
public static class Boundary
{
    private const float Thickness = 0.2f;

    /// <summary>Rises from the level line through some points.</summary>
    public static Entity Along(float height, params Vector3[] points)
    {
        var boundary = new Entity("Boundary") { Layer = Layers.Boundary };
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            boundary.Add(
                new BoxCollider
                {
                    Center = (from + to) / 2 + Vector3.Up * height / 2,
                    Size = new(Thickness, height, Vector3.Distance(from, to)),
                    Rotation = Quaternion.LookAlong(to - from),
                }
            );
        return boundary;
    }
}
