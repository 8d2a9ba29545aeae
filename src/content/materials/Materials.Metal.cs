/*
 * Makes the metals: rust, painted metal, bare metals, tread plate and grating. Rusted gives the
 * texel of plain rust, and is used both as a material of its own and as a layer that breaks
 * through the plate and the grating. Bare makes steel, iron and brass, which differ in colour and
 * gloss alone.
 */
using static Quillnox.Content.Noise;
using static Quillnox.Engine.Color;

namespace Quillnox.Content;

public static partial class Materials
{
    public static Material Rust { get; } = Surface.Material("Rust", 1, Rusted);

    /// <summary>
    /// The brown stain and the rust take their broad noise from the same seed, so bare spots break
    /// out where the paint is already stained. The finer noise in the rust frays their edges.
    /// </summary>
    public static Material PaintedMetal { get; } =
        Surface.Material(
            "Painted metal",
            1.9f,
            (u, v) =>
                new Texel(Grey(0.92f), 0.001f + Value(u, v, 10, 10) * 0.001f, 0.5f)
                    .Stained(Hex(0xb89878), 0.5f * Ramp(0.45f, 0.8f, Fbm(u, v, 7, 5, 97, 4)))
                    .Under(
                        new(Hex(0xa8704c)),
                        Ramp(0.68f, 0.74f, 0.55f * Fbm(u, v, 7, 5, 97, 2) + 0.45f * Fbm(u, v, 40, 40, 3, 2))
                    )
                    .Streaked(u, v, 0.3f)
        );

    public static Material Steel { get; } = Bare("Steel", Hex(0xa4a9ad), 0.65f);
    public static Material Iron { get; } = Bare("Iron", Hex(0x3a3b3e), 0.45f);
    public static Material Brass { get; } = Bare("Brass", Hex(0xab8a4a), 0.75f);

    public static Material TreadPlate { get; } =
        Surface.Material(
            "Tread plate",
            0.8f,
            (u, v) =>
            {
                var cell = Block.At(u, v, 14, 14);
                // Turns V over in every other cell, so that neighbouring studs lean opposite ways.
                var (x, y) = (cell.U - 0.5f, (cell.V - 0.5f) * ((cell.Column + cell.Row) % 2 * 2 - 1));
                // An ellipse along the cell's diagonal. Its end is at x = y = 0.425, inside the
                // cell's half of 0.5, so studs do not run into each other.
                float stud = Ramp(1, 0.6f, new Vector2((x + y) / 0.85f, (x - y) / 0.22f).Length());
                // Rust is weighted by 1 - stud, so it gathers between the studs and leaves their
                // tops bare.
                return new Texel(Hex(0x6a6d6e) * (0.85f + 0.35f * stud), stud * 0.003f, 0.5f + 0.2f * stud).Under(
                    Rusted(u, v),
                    (1 - stud) * 0.7f * Ramp(0.45f, 0.7f, Fbm(u, v, 3, 3, 5))
                );
            },
            metal: 0.5f
        );

    public static Material Grating { get; } =
        Surface.Material(
            "Grating",
            0.5f,
            (u, v) =>
            {
                // The bars cover more than half, or the holes would swallow them in the distance.
                float bar = Ramp(0.032f, 0.02f, Block.At(u, v, 8, 5).ToEdge);
                var metal = new Texel(Hex(0x5c5f60), bar * 0.004f, 0.5f).Under(
                    Rusted(u, v),
                    Ramp(0.4f, 0.8f, Value(u, v, 4, 4))
                );
                // The bar becomes the alpha that the cutout mode tests. Its ramp passes one half
                // at 0.026 from the edge of the cell, so a cell of 0.125 by 0.2 keeps a hole of
                // about 0.073 by 0.148.
                return metal with { Color = metal.Color with { A = bar } };
            },
            128,
            0.5f,
            BlendMode.Cutout
        );

    private static Material Bare(string name, Color colour, float gloss) =>
        Surface.Material(
            name,
            0.5f,
            (u, v) =>
            {
                // Few cells in u and many in v stretch the scuffs along u, like the marks of
                // brushing.
                float scuffs = Fbm(u, v, 6, 32, 0, 2);
                return new Texel(colour * (0.88f + 0.2f * scuffs), Value(u, v, 40, 40) * 0.0002f, gloss).Grimy(
                    u,
                    v,
                    0.5f
                );
            },
            128,
            0.7f
        );

    private static Texel Rusted(float u, float v)
    {
        // The fine scale sets brightness and height, while a broader noise picks the hue, so the
        // patches of colour run across the flakes.
        float scale = Fbm(u, v, 32, 32, 1, 3);
        var colour = Mix(Hex(0x45322a), Hex(0x74492f), Ramp(0.3f, 0.7f, Fbm(u, v, 5, 4, 2)));
        return new(colour * (0.7f + 0.6f * scale), scale * 0.002f, 0.12f);
    }
}
