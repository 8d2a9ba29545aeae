using static Quillnox.Content.Noise;
using static Quillnox.Engine.Color;

namespace Quillnox.Content;

public static partial class Materials
{
    /// <summary>Deep, dark and slowly drifting.</summary>
    public static Material Water { get; } =
        Flowing(
            Surface.Material("Water", 5, (u, v) => new Texel(Hex(0x2a3f48), Fbm(u, v, 8, 14, 2, 3) * 0.07f, 0.95f)),
            new(0.012f, 0.02f)
        );

    /// <summary>Races toward +V.</summary>
    public static Material WhiteWater { get; } =
        Flowing(
            Surface.Material(
                "White water",
                5,
                (u, v) =>
                {
                    float foam = Fbm(u, v, 22, 3, 4);
                    return new Texel(Mix(Hex(0x2f4854), Hex(0xdcebf2), Ramp(0.35f, 0.7f, foam)), foam * 0.05f, 0.7f);
                }
            ),
            new(0, -0.7f)
        );

    /// <summary>A film of water, which fades out with the alpha of its mesh.</summary>
    public static Material Puddle { get; } =
        Flowing(
            Surface.Material(
                "Puddle",
                1.5f,
                (u, v) => new Texel(Hex(0x3a4856, 0.85f), Fbm(u, v, 12, 12, 1, 2) * 0.004f, 1),
                128,
                blend: BlendMode.Alpha
            ),
            new(0.05f, 0.03f)
        );

    private static Material Flowing(Material water, Vector2 scroll)
    {
        water.Scroll = scroll;
        return water;
    }
}
