/*
 * Paints the faces of the generator, the television, a tape and the radio, so that they need no
 * image files. The properties are filled once, when the class is initialised, and then shared;
 * Legend and StatusScreen paint a new picture at each call. Positions are in sketch units from the
 * top left, and the models and controls laid over these faces are placed to match, so moving a
 * mark here means moving its part as well.
 */
using static Quillnox.Content.Tints;

namespace Quillnox.Content;

public static partial class DeviceFaces
{
    /// <summary>For a switch at the right, and a gauge behind the window at the left.</summary>
    public static Material GeneratorPanel { get; } =
        Sketch.Material(
            "Generator panel",
            512,
            256,
            sketch =>
                sketch
                    .Clear(Soot)
                    .Box(0, 0, 512, 50, Ochre)
                    .Text("1  FILL TANK      2  SWITCH ON", 256, 26, 28, Soot, Lettering.Bold, 480)
                    .Text("FUEL", 180, 86, 34, Cream, Lettering.Bold)
                    .Box(56, 116, 248, 56, Cream, 3)
                    .Text("E", 32, 144, 36, Red, Lettering.Bold)
                    .Text("F", 328, 144, 36, Cream, Lettering.Bold)
                    .Text("240 V   2 kW   10 LITRES", 180, 216, 24, Grey, Lettering.Bold)
                    .Text("ON", 430, 78, 32, Cream, Lettering.Bold)
                    .Text("OFF", 430, 230, 32, Cream, Lettering.Bold)
        );

    /// <summary>A tube that shows its texture by its own light.</summary>
    public static Material LitScreen { get; } = new("Lit screen") { Unlit = true };

    /// <summary>
    /// Unlike LitScreen it is not unlit, so it is shaded by the light of the room and shows a
    /// gloss.
    /// </summary>
    public static Material DarkScreen { get; } = new("Dark screen") { Color = Color.Hex(0x1b2322), Gloss = 0.9f };

    public static Texture NoSignal { get; } = StatusScreen("NO SIGNAL", snow: true);

    /// <summary>
    /// The lettering is centred near the middle of the cream part, which runs from the red band at
    /// 20 to the edge at 256.
    /// </summary>
    public static Material TapeLabel { get; } =
        Sketch.Material(
            "Tape spine",
            256,
            40,
            sketch =>
                sketch.Clear(Cream).Box(0, 0, 20, 40, Red).Text("If I forget", 136, 19, 34, Navy, Lettering.Italic)
        );

    /// <summary>The stations lie at a fifth, a half and four fifths of the needle's travel.</summary>
    public static Material RadioScale { get; } =
        Backlit(
            Sketch.Material(
                "Radio scale",
                640,
                160,
                sketch =>
                {
                    // The line is 520 long, from 60 to 580, and the ticks, numerals and stations
                    // are all measured along it.
                    sketch.Clear(Cream).Box(6, 6, 628, 148, Brown, 3).Line(60, 84, 580, 84, Soot, 2);
                    // 40 gaps of 13 fill the 520. Each eighth tick, 104 apart, is taller and
                    // stands under a numeral.
                    for (int i = 0; i <= 40; i++)
                        sketch.Line(60 + 13 * i, 84, 60 + 13 * i, i % 8 == 0 ? 62 : 74, Soot, 2);
                    // 200 stands at 60, 300 at 164, and so on to 700 at 580.
                    for (int i = 0; i <= 5; i++)
                        sketch.Text($"{200 + 100 * i}", 60 + 104 * i, 38, 30, Soot, Lettering.Bold);
                    // A fifth of the travel is 60 + 104 = 164, a half is 320 and four fifths is
                    // 476, so these stations read as 300, 450 and 600.
                    sketch
                        .Text("WEATHER", 164, 116, 26, Green, Lettering.Bold)
                        .Text("LIGHT", 320, 116, 26, Green, Lettering.Bold)
                        .Disc(476, 80, 22, Red, 4)
                        .Text("mine", 476, 124, 42, Red, Lettering.Italic);
                }
            )
        );

    /// <summary>Pale lettering on black, in a strip of the given proportions.</summary>
    public static Material Legend(string text, int width = 128, int height = 48) =>
        Sketch.Material(
            text,
            width,
            height,
            sketch =>
                sketch
                    .Clear(Soot)
                    .Text(text, width / 2f, height / 2f, height * 0.68f, Linen, Lettering.Bold, width - 12),
            age: 0.1f
        );

    public static Texture StatusScreen(string text, bool snow = false) =>
        Sketch.Texture(
            text,
            320,
            240,
            sketch =>
            {
                sketch.Clear(Color.Hex(0x1730b0));
                // The snow is 80 by 120 grains of 4 by 2, which cover the whole 320 by 240. Grain
                // 85 is column 5 of row 1, at (20, 2). Without snow the condition fails at once
                // and no grain is drawn.
                for (int i = 0; snow && i < 80 * 120; i++)
                    sketch.Box(i % 80 * 4, i / 80 * 2, 4, 2, Color.Grey(0.1f + 0.55f * Noise.Hash(i % 80, i / 80)));
                // A plain dark plate keeps the text readable against the grains.
                if (snow)
                    sketch.Box(50, 94, 220, 52, Soot);
                sketch.Text(text, 160, 120, 34, Color.White, Lettering.Bold, 280);
                // Drawn last, so that the scan lines darken one unit in four across the text too.
                for (int line = 0; line < 240; line += 4)
                    sketch.Box(0, line, 320, 1, Color.Grey(0, 0.22f));
            }
        );

    /// <summary>
    /// The face's own texture becomes its emission map, so the pale ground glows while the dark
    /// marks stay dark. It changes the material it is given and returns that same one.
    /// </summary>
    private static Material Backlit(Material face)
    {
        (face.EmissionMap, face.Emission) = (face.Texture, new(0.8f, 0.5f, 0.18f));
        return face;
    }
}
