namespace Quillnox.Content;

/// <summary>The frames of openings, drawn from the middle of their foot on the face of the wall.</summary>
internal static partial class Joinery
{
    /// <summary>The width of the boards around an opening.</summary>
    public const float Architrave = 0.1f;

    /// <summary>How far linings reach into an opening, which keeps them out of the planes of its edges.</summary>
    private const float Lip = 0.004f;

    /// <summary>What a room sees of an opening in one of its walls.</summary>
    public static void Inside(ModelBuilder model, Opening opening, RoomStyle style)
    {
        var (half, height) = (opening.Size.X / 2, opening.Size.Y);
        Lining(model, half, height, opening.Kind == OpeningKind.Window ? PaneDepth : Building.Partition / 2);
        model.Box(new(half - Lip, 0, -0.01f), new(half + Architrave, height, 0.03f), 0.009f).MirrorX();
        model.Box(new(-half - Architrave, height - Lip, -0.01f), new(half + Architrave, height + 0.12f, 0.034f));
        model.Box(2 * (half + Architrave + 0.03f), 0.04f, 0.13f, 0.012f).At(y: height + 0.135f);
        if (opening.Kind == OpeningKind.Window)
            WindowInside(model, opening);
        else if (opening.Kind != OpeningKind.InnerWindow)
            model.Box(new(half - 2 * Lip, 0, 0), new(half + Architrave + 0.008f, 0.22f, 0.04f)).MirrorX();
        if (opening.Kind == OpeningKind.Arch)
            Spandrels(model.Use(style.Trim), half, height);
    }

    /// <summary>What is seen of an opening from outdoors.</summary>
    public static void Outside(ModelBuilder model, Opening opening, Finish trim)
    {
        const float Depth = Building.OuterWall - Building.Partition / 2;
        var (half, height) = (opening.Size.X / 2, opening.Size.Y);
        bool window = opening.Kind == OpeningKind.Window;
        Lining(model.Use(trim), half, height, window ? Building.OuterWall - PaneDepth : Depth);
        model.Box(new(half - Lip, 0, 0), new(half + 0.08f, height, 0.07f)).MirrorX();
        model
            .Use(Materials.Concrete)
            .Box(new(-half - 0.18f, height - Lip, 0), new(half + 0.18f, height + 0.22f, 0.08f));
        model
            .Extrude([(-0.07f, -0.02f), (0.07f, -0.02f), (0.11f, 0.28f), (-0.11f, 0.28f)], 0.11f)
            .At(0, height, 0.055f);
        model
            .Box(
                new(-half - 0.14f, -0.1f, window ? PaneDepth - Building.OuterWall : -Depth),
                new(half + 0.14f, Lip, 0.14f)
            )
            .Solid();
        if (window)
            WindowOutside(model.Use(trim), opening.Size);
    }

    /// <summary>The boards round a well, drawn from its middle on the ceiling, with Z down.</summary>
    public static void Well(ModelBuilder model, Vector2 size)
    {
        const float Top = -Building.Slab - 0.012f;
        var (x, y) = (size.X / 2, size.Y / 2);
        model.Box(new(x - 0.02f, -y, Top), new(x + 0.07f, y, 0.03f)).MirrorX();
        foreach (int side in (int[])[-1, 1])
            model.Box(new(-x - 0.069f, side * (y - 0.02f), Top - 0.001f), new(x + 0.069f, side * (y + 0.07f), 0.031f));
    }

    private static void Lining(ModelBuilder model, float half, float height, float depth)
    {
        var (x, y) = (half - Lip / 2, height - Lip / 2);
        model.Polygon(new(x, y, 0), new(x, y, -depth), new(x, 0, -depth), new(x, 0, 0)).TwoSided().MirrorX();
        model.Polygon(new(x, y, 0), new(-x, y, 0), new(-x, y, -depth), new(x, y, -depth));
    }

    private static void Spandrels(ModelBuilder model, float half, float height)
    {
        const int Steps = 7;
        const float Rise = 0.42f;
        var curve = Enumerable
            .Range(0, Steps + 1)
            .Select(i =>
                (half * float.CosPi(0.5f * i / Steps), height - 0.03f - Rise * (1 - float.SinPi(0.5f * i / Steps)))
            );
        model
            .Extrude([.. curve, (0, height), (half, height)], Building.Partition / 2)
            .At(z: -Building.Partition / 4)
            .MirrorX();
        model.Box(0.1f, 0.07f, 0.16f, 0.015f).At(half, height - Rise - 0.05f, -0.025f).MirrorX();
    }
}
