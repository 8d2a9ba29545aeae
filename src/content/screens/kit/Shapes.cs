using SkiaSharp;

namespace Quillnox.Content;

/// <summary>The white marks that widgets are made of. An image gives them their colour.</summary>
public static class Shapes
{
    public static Sprite Frame { get; } =
        Sprite.Draw("Frame", 24, 24, c => c.Box(new(0.75f, 0.75f, 23.25f, 23.25f), 0, SKColors.White, 1.5f), border: 6);

    public static Sprite Corners { get; } =
        Sprite.Draw(
            "Corners",
            48,
            48,
            c => c.StrokePath("M1 15V1H15M33 1H47V15M47 33V47H33M15 47H1V33", SKColors.White, 2),
            border: 18
        );

    public static Sprite Diamond { get; } =
        Sprite.Draw("Diamond", 24, 24, c => c.FillPath("M12 1L23 12L12 23L1 12Z", SKColors.White));

    public static Sprite Disc { get; } = Sprite.Draw("Disc", 32, 32, c => c.Disc(16, 16, 15, SKColors.White));

    public static Sprite ChevronLeft { get; } = Stroke("Chevron left", "M28 14L18 24L28 34");
    public static Sprite ChevronRight { get; } = Stroke("Chevron right", "M20 14L30 24L20 34");
    public static Sprite Cross { get; } = Stroke("Cross", "M14 14L34 34M34 14L14 34");

    /// <summary>Solid at the left edge and clear at the right.</summary>
    public static Sprite FadeRight { get; } = Gradient("Fade right", (u, _) => 1 - u);

    /// <summary>Solid at the bottom edge and clear at the top.</summary>
    public static Sprite FadeUp { get; } = Gradient("Fade up", (_, v) => v);

    /// <summary>Solid down the middle and clear at both sides.</summary>
    public static Sprite FadeSides { get; } = Gradient("Fade sides", (u, _) => 2 - 4 * MathF.Abs(u - 0.5f));

    /// <summary>Solid at the centre and clear all round.</summary>
    public static Sprite Glow { get; } = Gradient("Glow", (u, v) => 1 - 2 * new Vector2(u - 0.5f, v - 0.5f).Length());

    /// <summary>Solid along its middle, and soft only toward the edges: a backing for lines of text.</summary>
    public static Sprite Smudge { get; } =
        Gradient("Smudge", (u, v) => MathF.Min(1, 6 * MathF.Min(u, 1 - u)) * MathF.Min(1, 2.6f * MathF.Min(v, 1 - v)));

    /// <summary>A line drawing in a box of 48 units, from SVG path data.</summary>
    public static Sprite Stroke(string name, string path, float width = 2.5f) =>
        Sprite.Draw(name, 48, 48, c => c.StrokePath(path, SKColors.White, width));

    /// <summary>The five-spoked wheel of a valve, turned clockwise.</summary>
    public static Sprite Wheel(float degrees = 0) =>
        Sprite.Draw(
            $"Wheel {degrees}",
            48,
            48,
            c =>
            {
                c.Disc(24, 24, 20, SKColors.White, 3);
                c.Disc(24, 24, 4.5f, SKColors.White, 2);
                c.RotateDegrees(degrees, 24, 24);
                for (int spoke = 0; spoke < 5; spoke++)
                {
                    c.StrokePath("M24 19Q28 12 24 4", SKColors.White, 2);
                    c.RotateDegrees(72, 24, 24);
                }
            }
        );

    private static Sprite Gradient(string name, Func<float, float, float> cover)
    {
        const int Side = 128;
        return new(new Texture(name, Side, Side, Paint) { Repeats = false });

        uint[] Paint()
        {
            var pixels = new uint[Side * Side];
            for (int i = 0; i < pixels.Length; i++)
            {
                float t = Mathx.Clamp01(cover(i % Side / (Side - 1f), i / Side / (Side - 1f)));
                pixels[i] = Color.Grey(1, t * t * (3 - 2 * t)).Packed;
            }
            return pixels;
        }
    }
}
