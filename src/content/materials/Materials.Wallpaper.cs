/*
 * Builds tiling wallpaper from a ground colour, an ink colour and a motif. Wallpaper stamps the
 * motif in a grid onto a stencil, and its pattern reads back how much ink covers each point before
 * adding wear, seams, relief and grime. Motif methods draw in a square of 100 and control the ink
 * through alpha; the hue they draw with never reaches the wall.
 */
using static Quillnox.Content.Noise;
using static Quillnox.Engine.Color;

namespace Quillnox.Content;

public static partial class Materials
{
    public static Material DamaskWallpaper { get; } =
        Wallpaper("Damask wallpaper", Hex(0x4b574b), Hex(0x6d755c), 4, Damask);
    public static Material StripedWallpaper { get; } =
        Wallpaper("Striped wallpaper", Hex(0x6e3c36), Hex(0xa08662), 8, Stripes);
    public static Material FloralWallpaper { get; } =
        Wallpaper("Floral wallpaper", Hex(0xb0a68c), Hex(0x66707c), 4, Sprigs);

    /// <summary>Three strips of paper, printed with a motif that is drawn in a square of 100.</summary>
    private static Material Wallpaper(string name, Color ground, Color ink, int repeats, Action<Sketch> motif)
    {
        const int Size = 512;
        var print = Sketch.Stencil(
            Size,
            sketch =>
            {
                // With 4 repeats the step is 128 pixels and the scale 1.28, so 100 motif units
                // fill one cell.
                float step = (float)Size / repeats;
                // The grid runs one cell past each side, so a motif that hangs over an edge, like
                // the palmette at (0, 0), is completed from the opposite side and the print still
                // tiles.
                for (int row = -1; row <= repeats; row++)
                for (int column = -1; column <= repeats; column++)
                    sketch.At(column * step, row * step, motif, scale: step / 100);
            }
        );
        return Surface.Material(
            name,
            1.6f,
            (u, v) =>
            {
                float inked = print(u, v) * (0.65f + 0.35f * Value(u, v, 20, 20));
                // Full where u * 3 + 0.25 is whole and gone 0.008 of a strip later. The 0.25 puts
                // the seams near u = 0.25, 0.58 and 0.92, clear of the tile's own edge.
                float seam = Ramp(0.008f, 0, Fraction(u * 3 + 0.25f));
                var colour = Mix(ground, ink, inked) * (0.94f + 0.1f * Value(u, v, 200, 90) - 0.2f * seam);
                // Heights are in metres: ink stands up to 0.5 mm proud, on a wall that undulates
                // by up to 2 mm.
                return new Texel(colour, inked * 0.0005f + Value(u, v, 14, 6) * 0.002f, 0.06f + 0.25f * inked)
                    .Grimy(u, v, 0.35f)
                    .Streaked(u, v, 0.3f);
            },
            Size
        );
    }

    private static void Damask(Sketch sketch)
    {
        // The second palmette sits half a cell across and down, which staggers the rows.
        sketch.At(0, 0, Palmette).At(50, 50, Palmette);

        static void Palmette(Sketch sketch) =>
            sketch.Mirrored(half =>
                half.Fill("M0-40C3-33 9-27 6-19C4-14 1-11 0-4Z", White)
                    .Fill("M2-3C4-14 11-24 20-23C16-20 18-15 13-12C9-10 5-8 2-3Z", White)
                    .Fill("M3 2C10-8 23-13 28-3C30 3 24 8 20 4C25 2 23-4 18-3C17 2 10 0 3 2Z", White)
                    .Fill("M2 6C11 3 20 9 17 19C15 14 12 17 9 13C7 10 5 8 2 6Z", White)
                    .Fill("M0 9C3 14 10 20 7 26C5 30 1 33 0 39Z", White)
                    .Disc(0, 2, 2.4f, White)
                    .Disc(11, -29, 1.5f, White)
                    .Stroke("M0-50C6-32 38-22 38 0", White with { A = 0.3f }, 0.9f)
            );
    }

    /// <summary>
    /// The boxes span the full height so that stacked copies join into unbroken stripes.
    /// </summary>
    private static void Stripes(Sketch sketch) =>
        sketch
            .Box(30, 0, 40, 100, White with { A = 0.55f })
            .Box(20, 0, 3, 100, White)
            .Box(77, 0, 3, 100, White)
            .Fill("M50 12L57 25L50 38L43 25ZM50 62L57 75L50 88L43 75Z", White);

    private static void Sprigs(Sketch sketch)
    {
        sketch.At(25, 25, Sprig, -15).At(75, 75, Sprig, 20).Disc(75, 25, 1.5f, White).Disc(25, 75, 1.5f, White);

        static void Sprig(Sketch sketch)
        {
            sketch
                .Stroke("M0-4Q-3 10 2 24", White, 1.2f)
                .Fill("M-1 12Q4 2 14 4Q9 13-1 12ZM0 17Q-12 17-15 7Q-4 7 0 17Z", White with { A = 0.7f });
            for (int petal = 0; petal < 5; petal++)
                sketch.At(0, -10, flower => flower.Oval(0, -6, 3.3f, 4.4f, White), petal * 72);
        }
    }
}
