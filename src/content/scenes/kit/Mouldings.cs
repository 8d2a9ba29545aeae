namespace Quillnox.Content;

/// <summary>The profiles and panelling that trim a wall. A profile's X stands out of the wall.</summary>
internal static class Mouldings
{
    public const float SkirtingHeight = 0.18f;

    private const float PanelWidth = 0.6f;

    public static (float, float)[] Skirting { get; } =
    [(0, 0), (0.026f, 0), (0.026f, 0.14f), (0.01f, SkirtingHeight), (0, SkirtingHeight)];

    public static (float, float)[] DadoRail { get; } =
    [(0, -0.04f), (0.014f, -0.04f), (0.034f, 0), (0.034f, 0.02f), (0, 0.03f)];

    public static (float, float)[] Cornice { get; } =
    [(0, 0), (0, -0.16f), (0.025f, -0.16f), (0.025f, -0.12f), (0.06f, -0.06f), (0.12f, -0.03f), (0.12f, 0)];

    /// <summary>Fills an area of a wall with a row of raised panels.</summary>
    public static void Panels(ModelBuilder face, Rect area)
    {
        if (area.Width < 0.25f)
            return;
        int count = Math.Max(1, (int)MathF.Round(area.Width / PanelWidth));
        float step = area.Width / count;
        for (int i = 0; i < count; i++)
        {
            var (left, right) = (area.X + i * step + 0.05f, area.X + (i + 1) * step - 0.05f);
            Raised(
                face,
                [
                    new(right, area.Max.Y - 0.06f),
                    new(left, area.Max.Y - 0.06f),
                    new(left, area.Y + 0.06f),
                    new(right, area.Y + 0.06f),
                ]
            );
        }
    }

    /// <summary>A raised panel with four corners, from the top one at +X round by the other top one.</summary>
    public static void Raised(ModelBuilder face, Vector2[] corners)
    {
        Vector2[] inward = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        (float Inset, float Proud, float Shade)[] steps =
        [
            (0, 0.001f, 1),
            (0.012f, 0.018f, 1),
            (0.03f, 0.002f, 0.6f),
            (0.065f, 0.014f, 0.9f),
        ];
        for (int step = 1; step < steps.Length; step++)
        for (int i = 0; i < 4; i++)
            face.Polygon(Corner(step - 1, i), Corner(step - 1, i + 1), Corner(step, i + 1), Corner(step, i))
                .Tint(Color.Grey(steps[step].Shade));
        face.Polygon([.. Enumerable.Range(0, 4).Select(i => Corner(steps.Length - 1, i))]);

        Vector3 Corner(int step, int i) => new(corners[i % 4] + inward[i % 4] * steps[step].Inset, steps[step].Proud);
    }
}
