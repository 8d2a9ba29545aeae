/*
 * Builds two floor coverings from a few shared motifs. Medallion and Runner each give Woven a
 * drawing; Woven paints it to a texture, then reads that back point by point to add pile and wear.
 * Lozenge, Rosette and Border draw about their own origin at a fixed size, and the callers place,
 * turn and scale them.
 */
using static Quillnox.Content.Tints;

namespace Quillnox.Content;

/// <summary>Woven patterns for floors.</summary>
public static class Carpets
{
    public static Material Medallion { get; } =
        Woven(
            "Rug",
            512,
            sketch =>
            {
                sketch.Clear(Oxblood);
                // Twelve by twelve motifs, from 80 to 432, centred on 256. At 80, 80 the sum is
                // 160, which leaves 32 and gives a Lozenge; one step on, 192 leaves 0 and gives a
                // Rosette.
                for (int y = 80; y < 450; y += 32)
                for (int x = 80; x < 450; x += 32)
                    sketch.At(x, y, (x + y) % 64 == 0 ? Rosette : Lozenge, scale: 0.16f);
                sketch.At(256, 256, Lozenge, scale: 2.3f).At(256, 256, Rosette, scale: 0.9f);
                // Stepping back by 256 inside the turn puts the band along an edge, whichever side
                // it is. Nine repeats of 32 make 288, which the scale of about 1.78 stretches to
                // 512.
                for (int side = 0; side < 4; side++)
                    sketch.At(
                        256,
                        256,
                        edge => edge.At(-256, -256, border => Border(border, 9), scale: 512f / 9 / 32),
                        side * 90
                    );
            }
        );

    /// <summary>Repeats along V.</summary>
    public static Material Runner { get; } =
        Woven(
            "Runner",
            256,
            sketch =>
            {
                sketch.Clear(Oxblood).At(128, 128, Lozenge, scale: 1.25f).At(128, 128, Rosette, scale: 0.45f);
                // Drawn at both ends so that each rosette is cut in half by the edge and made
                // whole by the next repeat. The lozenges land at y 40 and 216.
                for (int y = 0; y <= 256; y += 256)
                    sketch
                        .At(128, y, Rosette, scale: 0.55f)
                        .At(66, MathF.Abs(y - 40), Lozenge, scale: 0.25f)
                        .At(190, MathF.Abs(y - 40), Lozenge, scale: 0.25f);
                sketch.At(0, 256, border => Border(border, 8), -90).At(256, 0, border => Border(border, 8), 90);
            }
        );

    private static Material Woven(string name, int size, Action<Sketch> draw)
    {
        var design = Sketch.Texture(name, size, size, draw);
        return Surface.Material(
            name,
            1,
            (u, v) =>
            {
                float pile = Noise.Value(u, v, size / 2, size / 2);
                // Pixels are read row by row, so u and v must stay below 1. With size 512, u 0.5
                // and v 0.25 give 128 * 512 + 256.
                var dye = Color.Unpack(design.Pixels[(int)(v * size) * size + (int)(u * size)]);
                float threadbare = 0.1f + 0.35f * Noise.Ramp(0.45f, 0.8f, Noise.Fbm(u, v, 4, 4, 0, 3));
                return new(Color.Mix(dye, Color.Hex(0x6f6050), threadbare) * (0.72f + 0.3f * pile), pile * 0.001f, 0);
            },
            size
        );
    }

    /// <summary>A band 32 deep, of square repeats.</summary>
    private static void Border(Sketch sketch, int repeats)
    {
        sketch
            .Box(0, 0, repeats * 32, 32, Navy)
            .Box(16, 3, (repeats - 1) * 32, 1.5f, Tan)
            .Box(0, 30, repeats * 32, 2, Tan);
        for (int i = 0; i < repeats; i++)
            sketch.At(16 + i * 32, 17, Rosette, scale: 0.19f).At(i * 32, 17, Lozenge, scale: 0.08f);
    }

    private static void Lozenge(Sketch sketch)
    {
        Color[] rings = [Tan, Navy, Terracotta, Navy];
        // The scales are 1, 0.91, 0.78 and 0.61. Going from large to small leaves a band of each
        // colour showing.
        for (int i = 0; i < rings.Length; i++)
            sketch.At(
                0,
                0,
                ring =>
                    ring.Fill(
                        "M0-70L14-44H26V-24H40V-12L58 0L40 12V24H26V44H14L0 70L-14 44H-26V24H-40V12L-58 0L-40-12V-24H-26V-44H-14Z",
                        rings[i]
                    ),
                scale: 1 - i * i * 0.02f - i * 0.07f
            );
    }

    private static void Rosette(Sketch sketch)
    {
        for (int petal = 0; petal < 8; petal++)
            sketch.At(0, 0, leaf => leaf.Fill("M0-10L13-36L0-58L-13-36Z", petal % 2 == 0 ? Cream : Ochre), petal * 45);
        // Its radius of 11 covers the inner tips of the petals, which start at 10.
        sketch.Disc(0, 0, 11, Terracotta);
    }
}
