using static Quillnox.Content.Noise;

namespace Quillnox.Content;

internal static partial class Joinery
{
    /// <summary>How far behind a room's wall face the night is painted.</summary>
    private const float PaneDepth = 0.19f;

    /// <summary>Storm light and the smear of trees, as they show through streaming glass.</summary>
    private static readonly Material Night = new("Night")
    {
        Unlit = true,
        Texture = new("Night", 256, 128, () => [.. Enumerable.Range(0, 256 * 128).Select(i => NightAt(i % 256 / 256f, i / 256 / 128f).Packed)]),
    };

    private static readonly Material DarkGlass = new("Dark glass") { Color = Color.Hex(0x18222f), Gloss = 0.95f };

    private static void WindowInside(ModelBuilder model, Opening window)
    {
        var (width, height) = (window.Size.X, window.Size.Y);
        model.Box(width + 2 * Architrave + 0.06f, 0.045f, PaneDepth + 0.08f, 0.012f).At(0, -0.018f, 0.04f - PaneDepth / 2);
        model.Box(width + 2 * Architrave, 0.08f, 0.045f).At(y: -0.08f);
        model.Group(sash => Sashes(sash, window.Size)).At(z: -0.11f);

        var view = new Rect(Vector3.Dot(window.Bounds.Center, new(0.37f, 0.11f, 0.23f)), 0.02f, width / height / 2, 0.96f);
        model.Use(Night).Quad(width, height, view).At(0, height / 2, -PaneDepth);
        model.Use(Materials.RainGlass).Quad(width, height).At(0, height / 2, -0.12f).Upright();
        model.Collider(new(0, height / 2, -PaneDepth), new(width, height, Building.OuterWall / 2));
    }

    private static void WindowOutside(ModelBuilder model, Opening window)
    {
        model.Group(sash => Sashes(sash, window.Size)).At(z: -0.05f);
        model.Use(DarkGlass).Quad(window.Size.X, window.Size.Y).At(0, window.Size.Y / 2, -0.06f);
    }

    private static void Sashes(ModelBuilder model, Vector2 size)
    {
        model.Block(0.06f, size.Y, 0.05f).At(size.X / 2 - 0.03f).MirrorX();
        model.Block(size.X, 0.06f, 0.046f).Repeat(3, new(0, (size.Y - 0.06f) / 2, 0));
        int columns = Math.Max(2, (int)MathF.Round(size.X / 0.38f));
        model.Block(0.022f, size.Y, 0.03f).At(size.X / columns - size.X / 2).Repeat(columns - 1, new(size.X / columns, 0, 0));
        if (size.Y > 1.2f)
            model.Box(size.X, 0.022f, 0.028f).At(y: size.Y / 4 + 0.015f).Repeat(2, new(0, size.Y / 2 - 0.03f, 0));
    }

    private static Color NightAt(float u, float v)
    {
        var sky = Color.Mix(Color.Hex(0x2c4670), Color.Hex(0x7fa3d6), 0.15f + 0.9f * v * Fbm(u, v, 5, 4) + 0.35f * v);
        float farTrees = Ramp(-0.05f, 0.08f, v - 0.25f - 0.55f * Fbm(u, v, 12, 4, 1));
        float nearTrees = Ramp(-0.04f, 0.08f, v - 0.35f - 0.9f * Fbm(u, v, 9, 3, 2));
        return Color.Mix(Color.Mix(sky, Color.Hex(0x2b4166), 0.85f * farTrees), Color.Hex(0x15223a), 0.85f * nearTrees);
    }
}
