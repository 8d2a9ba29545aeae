/*
 * Paints sepia photographs, a valley map, a world surface and a scribbled page, each set once as a
 * static property when the type is initialised. A photograph's own drawing runs inside Photograph,
 * between the background wash and the margins with the caption, so it only has to paint the scene.
 * Paint order is depth throughout: a later call covers an earlier one, so moving a step changes
 * what is hidden. Irregular detail comes from fixed seeds or hashes of loop indices, not from
 * outside state.
 */
using static Quillnox.Engine.Color;

namespace Quillnox.Content;

public static partial class Artwork
{
    public static Material Waterworks { get; } =
        Photograph(
            "Waterworks",
            "Quillnox Pumping Station, 1911",
            sketch =>
            {
                // The ground box reaches y 192, but Photograph lays its caption strip from y 166
                // down, so only 134 to 166 stays in view. Anything that matters has to sit above
                // that strip.
                sketch
                    .Oval(215, 22, 36, 8, Sepia(0.45f), 6)
                    .Fill("M0 112Q60 92 120 110T256 104V192H0Z", Sepia(0.55f))
                    .Box(0, 134, 256, 58, Sepia(0.4f))
                    .Fill("M178 136L183 30H180V25H195V30H192L197 136Z", Sepia(0.2f))
                    .Box(48, 84, 124, 52, Sepia(0.36f))
                    .Fill("M42 85L62 62H158L178 85Z", Sepia(0.16f))
                    .Fill("M92 136V72L110 52L128 72V136Z", Sepia(0.46f))
                    .Disc(110, 76, 6, Sepia(0.85f))
                    .Wash(143, 170, Sepia(0.68f), Sepia(0.35f))
                    .Oval(110, 150, 60, 7, Sepia(0.25f), 4);
                // Each window is drawn from its bottom left corner and is 12 wide, so the one at
                // 104 has its middle at 110, under the peak and the disc of the gable.
                foreach (int x in (int[])[55, 74, 104, 135, 154])
                    sketch.At(
                        x,
                        128,
                        window =>
                            window
                                .Fill("M0 0V-26Q6-37 12-26V0Z", Sepia(0.1f))
                                .Stroke("M6 0V-30M0-12H12M0-23H12", Sepia(0.6f), 0.8f)
                    );
            }
        );

    /// <summary>One face has been scratched out.</summary>
    public static Material Crew { get; } =
        Photograph(
            "Crew",
            "The sinking of No. 3 shaft",
            sketch =>
            {
                sketch
                    .Box(0, 0, 256, 140, Sepia(0.42f))
                    .Disc(128, 82, 62, Sepia(0.25f), 9)
                    .Box(0, 132, 256, 60, Sepia(0.55f));
                // Each line crosses the hub from -62 to 62 and makes two spokes, so three of them
                // at 15, 75 and 135 degrees fill the wheel at even steps of 60.
                for (int spoke = 0; spoke < 3; spoke++)
                    sketch.At(128, 82, wheel => wheel.Line(-62, 0, 62, 0, Sepia(0.25f), 5), spoke * 60 + 15);
                // A man's origin is at his feet, so scaling changes his height and leaves him
                // standing on y 158. Hash takes the index with 1 for size and with 2 for the tone
                // of the coat, which keeps the two unrelated.
                for (int i = 0; i < 6; i++)
                    sketch.At(
                        38 + i * 36,
                        158,
                        man =>
                            man.Mirrored(half =>
                                    half.Fill(
                                        "M-1-72L13-68L17-34H12L10 0H3L1-34H-1Z",
                                        Sepia(0.08f + 0.14f * Noise.Hash(i, 2))
                                    )
                                )
                                .Fill("M-4-72H4L0-56Z", Sepia(0.9f))
                                .Oval(0, -79, 6, 8, Sepia(0.8f))
                                .Oval(0, -86, 8, 3.5f, Sepia(0.12f))
                                .Stroke("M-3-80H-2M2-80H3M-2-75H2", Sepia(0.2f), 1.4f),
                        scale: 0.92f + 0.14f * Noise.Hash(i, 1)
                    );
                // The scratches are placed by hand over the fifth man: i = 4 gives x = 38 + 4 * 36
                // = 182, and his head is about 79 * scale above y 158. They must follow the loop,
                // and must move if the spacing of the men does.
                sketch.Stroke("M172 68L192 88L174 76L190 70L173 89L186 66L183 92", Sepia(1), 1.6f);
            }
        );

    public static Material Map { get; } =
        Sketch.Material(
            "Map",
            384,
            288,
            sketch =>
            {
                // One outline serves both the contours and the water, so the two keep the same
                // shape.
                const string Lake = "M70 120Q90 80 140 96T220 110Q236 140 200 160T130 176Q60 170 70 120Z";
                sketch.Clear(Hex(0xd9cba4));
                // The inner At brings the middle of the lake to the origin, so the outer one turns
                // and scales about it. Ring 1 is turned 4 degrees at 1.24 times the size, ring 8
                // is turned 32 degrees at 2.92 times.
                for (int ring = 1; ring < 9; ring++)
                    sketch.At(
                        150,
                        134,
                        contour => contour.At(-150, -134, shore => shore.Stroke(Lake, Hex(0x96703f, 0.6f), 0.6f)),
                        ring * 4,
                        1 + ring * 0.24f
                    );
                // One loop rules both directions: the sheet is 384 wide but 288 high, so the level
                // lines at 288 and 336 fall on or past its bottom edge.
                for (int line = 48; line < 384; line += 48)
                    sketch.Line(line, 0, line, 288, Grey(0.2f, 0.2f)).Line(0, line, 384, line, Grey(0.2f, 0.2f));
                // The lake is filled after the contours and the grid to cover them. The long
                // strokes start at x 10 and end at x 374, just where the inner frame line runs,
                // and the frame comes last to cover their ends.
                sketch
                    .Fill(Lake, Hex(0x8fa9ad))
                    .Stroke("M10 40Q60 50 84 100M214 148Q270 170 280 210T374 250", Tints.Blue, 2.5f)
                    .Stroke("M10 240Q150 200 250 196T374 110", Tints.Oxblood, 2)
                    .Box(250, 168, 16, 10, Tints.Soot)
                    .Box(236, 204, 8, 7, Tints.Soot)
                    .Disc(258, 173, 20, Tints.Red, 2)
                    .Text("Reservoir", 146, 134, 18, Tints.Navy, Lettering.Italic)
                    .Text("No. 3 shaft", 300, 146, 14, Tints.Red, Lettering.Italic)
                    .Box(216, 18, 150, 30, Hex(0xe4d9b8))
                    .Text("QUILLNOX VALLEY", 291, 33, 16, Tints.Soot)
                    .Fill("M44 206L49 232L44 258L39 232ZM24 232L44 228L64 232L44 236Z", Tints.Soot)
                    .Box(4, 4, 376, 280, Hex(0xe4d9b8), 10)
                    .Box(10, 10, 364, 268, Tints.Soot, 1.5f);
            }
        );

    public static Material Continents { get; } =
        Surface.Material(
            "Continents",
            1.414f,
            (u, v) =>
            {
                float land = Noise.Fbm(u, v, 6, 6, 12);
                // Above 0.54 the mix starts at pure Tan and reaches Olive near 0.71. Just below it
                // the sea is already about three quarters Sage, so the coast is a sharp step in
                // colour.
                var ink =
                    land > 0.54f
                        ? Mix(Tints.Tan, Tints.Olive, (land - 0.54f) * 6)
                        : Mix(Tints.Blue, Tints.Sage, land * 1.4f);
                return new(ink * (Block.At(u, v, 16, 16).ToEdge < 0.002f ? 0.75f : 1), 0, 0.6f);
            }
        );

    /// <summary>Handwriting too faint to read.</summary>
    public static Material Page { get; } =
        Sketch.Material(
            "Page",
            128,
            176,
            sketch =>
            {
                var rng = new Rng(1);
                sketch.Clear(Hex(0xddd5bf));
                // The end of a row is drawn once, in the loop's initialiser, which gives each row
                // its own ragged right edge. A failed Chance leaves a gap of 2 and takes no
                // further numbers, so changing any draw shifts all the writing after it.
                for (int y = 24; y < 160; y += 10)
                for (int x = 14, end = rng.Range(80, 114); x < end; x += 2)
                    if (rng.Chance(0.85f))
                        sketch.Line(
                            x,
                            y + rng.Range(0f, 1.5f),
                            x + 2,
                            y - rng.Range(0f, 3.5f),
                            Hex(0x2f3b54, 0.7f),
                            0.8f
                        );
            }
        );

    /// <summary>
    /// Level 0 is the darkest brown and 1 the palest paper.
    /// </summary>
    private static Color Sepia(float level) => Mix(Hex(0x1c130b), Hex(0xe6d4ae), level);

    private static Material Photograph(string name, string caption, Action<Sketch> subject) =>
        Sketch.Material(
            name,
            256,
            192,
            sketch =>
            {
                subject(sketch.Wash(0, 192, Sepia(0.7f), Sepia(1)));
                // These come after the subject, to trim whatever it painted into the margins. The
                // first box has to be an outline, as a filled one would hide the picture.
                sketch
                    .Box(0, 0, 256, 192, Sepia(0.92f), 24)
                    .Box(0, 166, 256, 26, Sepia(0.92f))
                    .Text(caption, 128, 178, 14, Sepia(0.1f), Lettering.Italic);
            },
            0.6f
        );
}
