/*
 * Paints timber, boards and bark, all with the grain along the texture's U axis. Each pattern is
 * written with the grain along V and passed through AlongU, so inside the lambdas u runs across
 * the grain and v along it. Board patterns find their Block first, vary the grain and colour by
 * it, then lay wear, nails and joints over the wood in that order. Factors on u and v are whole
 * numbers, which keeps the tiles seamless.
 */
using static Quillnox.Content.Noise;
using static Quillnox.Engine.Color;

namespace Quillnox.Content;

public static partial class Materials
{
    public static Material FloorPlanks { get; } =
        Surface.Material(
            "Floor planks",
            2.2f,
            AlongU(
                (u, v) =>
                {
                    // The arguments are swapped so that a block's U follows the board's length.
                    // One block across and 14 down gives boards 2.2 m long and 2.2 / 14 = 0.157 m
                    // wide.
                    var board = Block.At(v, u, 1, 14, 0.43f);
                    // The random offset and the row as seed give each board its own grain, so it
                    // does not run on across a joint.
                    float grain = Grain(u * 2, v + board.Random(), board.Row);
                    var colour = Mix(Hex(0x63442c), Hex(0x86613d), board.Random(1)) * (0.62f + 0.55f * grain);
                    var plank = new Texel(colour, grain * 0.0005f + board.Random(2) * 0.001f, 0.3f + 0.3f * grain);
                    // The worn layer is given the plank's own height, so it changes colour and
                    // gloss without a step in the relief. Nail takes metres, so its 2.2 and 14
                    // must follow the tile size and the board count.
                    return plank
                        .Under(
                            new(Hex(0x927655) * (0.7f + 0.4f * grain), plank.Height, 0.2f),
                            0.6f * Ramp(0.5f, 0.8f, Fbm(u, v, 6, 2, 4, 3))
                        )
                        .Under(new(Hex(0x1e1813), 0, 0.4f), Nail(board, 2.2f / 14, 2.2f))
                        .Under(new(Hex(0x150f0a), -0.003f, 0), Ramp(0.0028f, 0.0006f, board.ToEdge))
                        .Grimy(u, v, 0.45f);
                }
            ),
            512
        );

    public static Material WeatheredBoards { get; } =
        Surface.Material(
            "Weathered boards",
            2,
            AlongU(
                (u, v) =>
                {
                    // Eleven boards to a 2 m tile; the 2f / 11 and 2 passed to Nail below must
                    // agree with this.
                    var board = Block.At(v, u, 1, 11, 0.37f);
                    float grain = Grain(u * 2, v + board.Random(), board.Row);
                    // Grain swings the brightness from 0.5 to 1.15, and the relief below is 2 mm
                    // deep against 0.5 mm on the floor planks.
                    var colour = Mix(Hex(0x6b6153), Hex(0x8b8577), board.Random(1)) * (0.5f + 0.65f * grain);
                    return new Texel(colour, grain * 0.002f + board.Random(2) * 0.004f, 0.12f)
                        .Stained(Hex(0x7f9468), Ramp(0.5f, 0.8f, Fbm(u, v, 5, 2, 8, 3)))
                        .Under(new(Hex(0x3a2214)), Nail(board, 2f / 11, 2))
                        .Under(new(Hex(0x0f0d0a), -0.006f, 0), Ramp(0.004f, 0.0015f, board.ToEdge));
                }
            ),
            512
        );

    public static Material DarkWood { get; } = Timber("Dark wood", Hex(0x35241a), Hex(0x624430), 0.55f);
    public static Material PaleWood { get; } = Timber("Pale wood", Hex(0x94734b), Hex(0xc7a878), 0.2f);

    public static Material PaintedWood { get; } =
        Surface.Material(
            "Painted wood",
            1.2f,
            AlongU(
                (u, v) =>
                {
                    // 48 cells across the grain and 3 along it draw the noise out into brush
                    // marks.
                    float brush = Fbm(u, v, 48, 3, 0, 2);
                    return new Texel(Grey(0.88f + 0.08f * brush), brush * 0.0005f, 0.38f)
                        .Worn(u * 3, v * 2, new(Hex(0xb5a58e), -0.0003f), 0.24f)
                        .Grimy(u, v, 0.35f);
                }
            )
        );

    public static Material Bark { get; } =
        Surface.Material(
            "Bark",
            1,
            AlongU(
                (u, v) =>
                {
                    float rough = Fbm(u, v, 16, 8);
                    // ToEdge is 0 in the crack between two cells, so ridge climbs from the crack
                    // to a flat top 0.45 of a cell width in. Adding rough to u makes the cracks
                    // waver.
                    float ridge = Ramp(0, 0.45f, Cells(u + rough * 0.04f, v, 16, 3).ToEdge);
                    return new Texel(
                        Hex(0x66594a) * (0.35f + 0.4f * ridge + 0.4f * rough),
                        ridge * 0.012f + rough * 0.008f,
                        0.3f
                    ).Stained(Hex(0x9ac080), Ramp(0.5f, 0.75f, Fbm(u, v, 3, 2, 6, 3)));
                }
            )
        );

    private static Material Timber(string name, Color dark, Color light, float gloss) =>
        Surface.Material(
            name,
            0.9f,
            AlongU(
                (u, v) =>
                {
                    // One fixed seed and no blocks: the timber is a single unjointed piece.
                    float grain = Grain(u, v, 3);
                    return new Texel(Mix(dark, light, grain), grain * 0.0002f, gloss * (0.75f + 0.4f * grain)).Grimy(
                        u,
                        v,
                        0.3f
                    );
                }
            )
        );

    /// <summary>Turns a pattern whose grain runs along V, since U follows the long side of a built shape.</summary>
    private static Pattern AlongU(Pattern pattern) => (u, v) => pattern(v, u);

    /// <summary>Growth rings and fibres that run along V.</summary>
    private static float Grain(float u, float v, int seed)
    {
        // Cuts slow noise into up to 11 bands, as contour lines do. With one cell down, the first
        // octave is constant along V, so only the second bends the rings.
        float rings = Fraction(Fbm(u, v, 6, 1, seed, 2) * 11);
        // The ring profile climbs slowly to 1 at rings = 0.8, then drops to 0 by 1, giving each
        // ring one sharp side. The weights add up to 1, which keeps the result between 0 and 1.
        return 0.3f * MathF.Min(rings * 1.25f, 5 - 5 * rings)
            + 0.4f * Value(u, v, 110, 7, seed)
            + 0.3f * Value(u, v, 24, 2, seed);
    }

    /// <summary>Covers the two nail heads at each end of a board of the given size.</summary>
    private static float Nail(Block board, float width, float length)
    {
        // Folding the board about its middle in both directions lets one distance serve all four
        // nails. They sit 0.03 m from the ends and a quarter of the width in from the sides.
        var offset = new Vector2(
            (0.5f - MathF.Abs(board.U - 0.5f)) * length - 0.03f,
            (MathF.Abs(board.V - 0.5f) - 0.25f) * width
        );
        // Solid within 3 mm of the nail's centre and gone at 7 mm, so width and length must be in
        // metres.
        return Ramp(0.007f, 0.003f, offset.Length());
    }
}
