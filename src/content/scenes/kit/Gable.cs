namespace Quillnox.Content;

/// <summary>The two slopes of a roof, seen end on, with the ridge over X = 0.</summary>
internal readonly record struct Gable(float Eaves, float HalfSpan, float Pitch)
{
    public float Ridge => HeightAt(0);

    public float HeightAt(float x) => Eaves + (HalfSpan - MathF.Abs(x)) * MathF.Tan(Pitch * Mathx.DegToRad);

    /// <summary>The point of a slope over <paramref name="x"/>.</summary>
    public Vector3 At(float x, float z = 0, float lift = 0) => new(x, HeightAt(x) + lift, z);

    /// <summary>What lies below both slopes of a convex outline.</summary>
    public List<Vector2> Trim(List<Vector2> corners) => Below(Below(corners, 1), -1);

    private List<Vector2> Below(List<Vector2> corners, int side)
    {
        var (ridge, fall) = (Ridge, side * MathF.Tan(Pitch * Mathx.DegToRad));
        List<Vector2> kept = [];
        for (int i = 0; i < corners.Count; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Count]);
            var (before, after) = (Headroom(from), Headroom(to));
            if (before >= 0)
                kept.Add(from);
            if (before * after < 0)
                kept.Add(Vector2.Lerp(from, to, before / (before - after)));
        }
        return kept;

        float Headroom(Vector2 point) => ridge - fall * point.X - point.Y;
    }
}
