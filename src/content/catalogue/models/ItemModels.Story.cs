/*
 * Builds the models of the objects that the story turns on, each made on the first read and kept.
 * The fuel canister stands on y = 0, while the others are built around their origin. Lettering
 * comes from a Sticker or from a Sketch that is painted in pixels and laid on a flat print;
 * DrawWorkOrder is the painter for the work order. Prints lie slightly in front of the surface
 * they cover, so a thicker body means moving its print as well.
 */
using static Quillnox.Content.Materials;
using static Quillnox.Content.Tints;

namespace Quillnox.Content;

// What the story asks the player to find and bring.
public static partial class ItemModels
{
    /// <summary>
    /// The height 0.145 is the middle of the 0.29 body. One bar turned by 45 degrees and its mirror
    /// image make the cross. Depths grow outward so that each layer shows: body 0.13, bars 0.138,
    /// centre plate 0.14, and the label at z = 0.0706, just past the plate's 0.07.
    /// </summary>
    public static Model FuelCanister =>
        field ??= new ModelBuilder("Fuel canister")
            .Use(PaintedMetal, Red)
            .Block(0.28f, 0.29f, 0.13f, 0.025f)
            .Box(0.24f, 0.016f, 0.138f, 0.004f)
            .Turn(z: 45)
            .At(y: 0.145f)
            .MirrorX()
            .Box(0.096f, 0.072f, 0.14f, 0.004f)
            .At(y: 0.145f)
            .Tube(
                [new(-0.11f, 0.28f, 0), new(-0.1f, 0.335f, 0), new(0.01f, 0.335f, 0), new(0.03f, 0.28f, 0)],
                0.011f,
                6,
                smooth: 1
            )
            .Printed(Sticker("FUEL", "FLAMMABLE", Yellow, Soot), 0.084f, 0.06f)
            .At(0, 0.145f, 0.0706f)
            .Use(Steel)
            .Lathe([(0.02f, 0), (0.02f, 0.04f), (0.027f, 0.04f), (0.027f, 0.06f)])
            .Turn(z: -25)
            .At(0.085f, 0.275f, 0)
            .Build();

    /// <summary>A cartridge of the works' size, pale with a red band, to be seen on a dim floor.</summary>
    public static Model Fuse =>
        field ??= new ModelBuilder("Fuse")
            .Use(Ceramic, Cream)
            .Barrel([(0.0176f, -0.039f), (0.0176f, 0.039f)])
            .Use(Ceramic, Red)
            .Barrel([(0.018f, -0.013f), (0.018f, 0.013f)])
            .Use(Brass)
            .Barrel([(0.0195f, 0.034f), (0.0195f, 0.056f), (0.017f, 0.0585f)])
            .MirrorZ()
            .Build();

    /// <summary>
    /// Each layer on the front lies 0.0003 beyond the last: shell 0.0125, window 0.0128, wound tape
    /// 0.0131, label 0.0134. Bring two of them level and they would no longer cover each other
    /// cleanly.
    /// </summary>
    public static Model VideoTape =>
        field ??= new ModelBuilder("Video tape")
            .Use(Plastic, Charcoal)
            .Box(0.187f, 0.103f, 0.025f, 0.002f)
            .Use(Plastic, Soot)
            .Box(0.188f, 0.016f, 0.026f, 0.002f)
            .At(y: 0.044f)
            .Box(0.16f, 0.05f, 0.0256f)
            .At(y: -0.004f)
            // Wound tape behind the smoked window, as wide as the window is high
            .Use(Plastic, Brown)
            .Barrel([(0.024f, 0), (0.024f, 0.0131f)], 16)
            .At(0.052f, -0.004f, 0)
            .MirrorX()
            .Printed(
                Sketch.Material(
                    "Tape label",
                    160,
                    112,
                    label =>
                        label
                            .Clear(Cream)
                            .Box(0, 0, 160, 18, Red)
                            .Text("If I forget", 80, 66, 38, Navy, Lettering.Italic, 146)
                ),
                0.074f,
                0.05f
            )
            .At(0, -0.004f, 0.0134f)
            .Build();

    /// <summary>
    /// One spoke is copied five times around Z, 72 degrees apart. It ends at 0.135, the radius of
    /// the rim, and starts further back, within the hub.
    /// </summary>
    public static Model ValveWheel =>
        field ??= new ModelBuilder("Valve wheel")
            .Use(PaintedMetal, Red)
            .Torus(0.135f, 0.014f, 24, 8)
            .Turn(x: 90)
            .Rod(new(0, 0.02f, -0.015f), new(0, 0.135f, 0), 0.009f, 6)
            .Around(5, Vector3.UnitZ)
            .Barrel([(0.03f, -0.03f), (0.03f, 0)])
            .Use(Brass)
            .Barrel([(0.018f, 0), (0.018f, 0.01f), (0.009f, 0.01f), (0.009f, 0.002f)], 6)
            .Build();

    /// <summary>
    /// Sheet and sketch share one scale, 210 by 280 pixels at half a millimetre each, so the form
    /// is not stretched.
    /// </summary>
    public static Model WorkOrder =>
        field ??= new ModelBuilder("Work order")
            .Use(Paper, Cream)
            .Box(0.105f, 0.14f, 0.0006f)
            .Printed(Sketch.Material("Work order", 210, 280, DrawWorkOrder), 0.105f, 0.14f)
            .At(z: 0.0005f)
            .Build();

    public static Model MazeBall => field ??= new ModelBuilder("Steel ball").Use(Steel).Sphere(0.012f, 20).Build();

    /// <summary>
    /// Y runs downward from the top edge. Later strokes cover earlier ones, so Clear has to come
    /// first and the stamp last.
    /// </summary>
    private static void DrawWorkOrder(Sketch form)
    {
        form.Clear(Cream).Box(0, 0, 210, 48, Navy).Text("WORK ORDER", 105, 24, 26, Cream, Lettering.Bold);
        string[] lines = ["Quillnox waterworks", "Pumps stopped 21:40", "Keeper: no answer", "Attend and restart"];
        // Text lands at y = 76, 110, 144 and 178, each with a rule 14 below it, the last at 192. A
        // fifth line would put its rule at 226 and run into the stamp.
        for (int i = 0; i < lines.Length; i++)
            form.Text(lines[i], 105, 76 + 34 * i, 23, Soot, Lettering.Italic)
                .Line(14, 90 + 34 * i, 196, 90 + 34 * i, Grey);
        // Inside the stamp, coordinates count from (120, 236). The box reaches equally far to each
        // side of that point, so text at 0, 0 sits in its middle, and both tilt together.
        form.At(
            120,
            236,
            stamp => stamp.Box(-62, -19, 124, 38, Red, stroke: 4).Text("URGENT", 0, 0, 26, Red, Lettering.Bold),
            -10
        );
    }
}
