namespace Quillnox.Content;

/// <summary>
/// One face of a wall, floor or ceiling, less the holes in it. It is drawn in its own space: X along it, Y up it and
/// Z out of it.
/// </summary>
internal sealed class Panel
{
    private const float Sliver = 0.002f;

    private readonly Vector3 origin;
    private readonly Quaternion rotation;
    private readonly List<Rect> holes = [];

    public Panel(Vector3 origin, Quaternion rotation, Rect area, IEnumerable<Opening> openings)
    {
        (this.origin, this.rotation, Area) = (origin, rotation, area);
        foreach (var opening in openings)
            if (Cut(opening.Bounds) is { } hole)
                Openings.Add((opening, hole));
    }

    public Rect Area { get; }
    public List<(Opening Opening, Rect Hole)> Openings { get; } = [];

    /// <summary>Makes a hole where a box in world space meets the panel, if it does.</summary>
    public Rect? Cut(Bounds box)
    {
        var toLocal = Matrix4x4.CreateTranslation(-origin) * Matrix4x4.CreateFromQuaternion(rotation.Inverted);
        var (min, max) = box.Transformed(toLocal);
        var hole = Rect.Between(new(min.X, min.Y), new(max.X, max.Y));
        if (min.Z > 0.01f || max.Z < -0.01f || !Overlap(hole, Area))
            return null;
        holes.Add(hole);
        return hole;
    }

    /// <summary>Adds what is drawn in the panel's space to a model in world space.</summary>
    public void Draw(ModelBuilder model, Action<ModelBuilder> draw) => model.Group(draw).Turn(rotation).At(origin);

    /// <summary>What the holes, each widened by a margin, leave of the band between two heights.</summary>
    public List<Rect> Band(float bottom, float top, float margin = 0) =>
        holes.Aggregate(
            new List<Rect> { new(Area.X, bottom, Area.Width, top - bottom) },
            (pieces, hole) =>
                [
                    .. pieces.SelectMany(piece =>
                        Without(piece, hole with { X = hole.X - margin, Width = hole.Width + 2 * margin })
                    ),
                ]
        );

    /// <summary>The pieces of a band that have its whole height.</summary>
    public IEnumerable<Rect> Runs(float bottom, float top, float margin = 0) =>
        Band(bottom, top, margin).Where(piece => piece.Height > top - bottom - Sliver);

    /// <summary>Covers a band, below a gable if there is one, with faces whose texture runs on.</summary>
    public void Cover(ModelBuilder model, float bottom, float top, float proud = 0, Gable? gable = null)
    {
        foreach (var piece in Band(bottom, top))
        {
            var (min, max) = (piece.Min, piece.Max);
            List<Vector2> corners = [max, new(min.X, max.Y), min, new(max.X, min.Y)];
            model.Polygon([.. (gable?.Trim(corners) ?? corners).Select(corner => new Vector3(corner, proud))]);
        }
    }

    /// <summary>Runs a moulding along the panel, with a profile whose X stands out of it.</summary>
    public void Mould(ModelBuilder model, float height, (float Out, float Y)[] profile, float margin = 0)
    {
        foreach (var run in Runs(height + profile.Min(p => p.Y), height + profile.Max(p => p.Y), margin))
            model.Extrude(profile, run.Width).Turn(y: -90).At(run.Center.X, height);
    }

    /// <summary>Makes the panel solid to a depth behind its face, up to a height, and on past either end by a reach.</summary>
    public void Back(ModelBuilder model, float depth, float? top = null, float reach = 0)
    {
        foreach (var piece in Band(Area.Y, top ?? Area.Max.Y))
        {
            float left = piece.X < Area.X + Sliver ? reach : 0;
            float right = piece.Max.X > Area.Max.X - Sliver ? reach : 0;
            var solid = piece with { X = piece.X - left, Width = piece.Width + left + right };
            model.Collider(new(solid.Center, -depth / 2), new(solid.Size, depth));
        }
    }

    private static bool Overlap(Rect a, Rect b) =>
        Vector2.GreaterThanAll(Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min), new(Sliver));

    private static IEnumerable<Rect> Without(Rect piece, Rect hole)
    {
        if (!Overlap(piece, hole))
            return [piece];
        var (min, max) = (Vector2.Max(piece.Min, hole.Min), Vector2.Min(piece.Max, hole.Max));
        Rect[] around =
        [
            Rect.Between(piece.Min, new(min.X, piece.Max.Y)),
            Rect.Between(new(max.X, piece.Y), piece.Max),
            Rect.Between(new(min.X, piece.Y), new(max.X, min.Y)),
            Rect.Between(new(min.X, max.Y), new(max.X, piece.Max.Y)),
        ];
        return around.Where(part => part is { Width: > Sliver, Height: > Sliver });
    }
}
