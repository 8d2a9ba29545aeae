using static Quillnox.Content.Materials;
using static Quillnox.Content.Tints;

namespace Quillnox.Content;

public static partial class ItemModels
{
    public static Model Battery =>
        field ??= new ModelBuilder("Battery")
            .Use(Ceramic, Navy)
            .Cylinder(0.0168f, 0.058f, 16)
            .Use(Ceramic, Yellow)
            .Cylinder(0.0171f, 0.016f, 16)
            .At(y: 0.041f)
            .Extrude(
                [
                    (-0.003f, 0.036f),
                    (0.006f, 0.02f),
                    (0.001f, 0.02f),
                    (0.003f, 0.007f),
                    (-0.006f, 0.024f),
                    (-0.001f, 0.024f),
                ],
                0.002f
            )
            .At(z: 0.0162f)
            .Use(Steel)
            .Lathe([(0.015f, 0.057f), (0.015f, 0.0586f), (0.0045f, 0.0586f), (0.0045f, 0.062f)])
            .Build();

    public static Model LampOil =>
        field ??= new ModelBuilder("Lamp oil")
            .Use(Ceramic, Green)
            .Block(0.085f, 0.115f, 0.042f, 0.007f)
            .Printed(Sticker("OIL", "FOR LAMPS", Cream, Green), 0.066f, 0.056f)
            .At(0, 0.058f, 0.0214f)
            .Use(Brass)
            .Lathe([(0.011f, 0.114f), (0.011f, 0.126f), (0.005f, 0.13f), (0.002f, 0.158f)], 10)
            .At(x: 0.022f)
            .Use(Steel)
            .Block(0.087f, 0.004f, 0.044f, 0.001f)
            .Repeat(2, new(0, 0.108f, 0))
            .Build();

    public static Model Cloth =>
        field ??= new ModelBuilder("Cloth")
            .Use(Fabric, Linen)
            .Group(folds =>
            {
                for (int i = 0; i < 3; i++)
                    folds.Block(0.17f - 0.008f * i, 0.012f, 0.13f, 0.0055f).Turn(y: 5 * i - 5).At(y: 0.01f * i);
            })
            .Use(Fabric, Blue)
            .Group(stripes =>
                stripes
                    .Block(0.008f, 0.0085f, 0.1306f, 0.002f)
                    .At(0.035f, 0.024f, 0)
                    .Repeat(2, new(0.016f, 0, 0))
                    .MirrorX()
            )
            .Turn(y: 5)
            .Build();

    public static Model Spirit =>
        field ??= new ModelBuilder("Spirit")
            .Use(Ceramic, Color.Hex(0x8a4e1e))
            .Block(0.066f, 0.125f, 0.04f, 0.009f)
            .Lathe([(0.02f, 0.12f), (0.012f, 0.138f), (0.011f, 0.162f), (0.014f, 0.164f), (0.014f, 0.17f)])
            .Use(Paper, Tan)
            .Cone(0.009f, 0.011f, 0.014f, 8)
            .At(y: 0.17f)
            .Printed(
                Sketch.Material(
                    "Spirit",
                    96,
                    160,
                    label =>
                        label
                            .Clear(Cream)
                            .Box(38, 20, 20, 60, Red)
                            .Box(18, 40, 60, 20, Red)
                            .Text("Surgical", 48, 106, 24, Soot)
                            .Text("SPIRIT", 48, 134, 22, Soot, Lettering.Bold)
                ),
                0.046f,
                0.08f
            )
            .At(0, 0.06f, 0.0204f)
            .Build();

    public static Model Bandage =>
        field ??= new ModelBuilder("Bandage")
            .Use(Fabric)
            .Lathe(
                [
                    (0.026f, -0.03f),
                    (0.029f, -0.027f),
                    (0.029f, 0.027f),
                    (0.026f, 0.03f),
                    (0.019f, 0.028f),
                    (0.014f, 0.032f),
                    (0.007f, 0.03f),
                    (0.006f, 0.01f),
                ],
                16
            )
            .Turn(z: -90)
            .At(y: 0.029f)
            .Block(0.054f, 0.002f, 0.07f)
            .At(z: 0.035f)
            .Use(Plastic, Red)
            .Group(cross => cross.Box(0.026f, 0.008f, 0.004f).Box(0.008f, 0.026f, 0.004f))
            .Turn(x: -30)
            .At(0, 0.043f, 0.024f)
            .Build();

    public static Model BobbyPins =>
        field ??= new ModelBuilder("Bobby pins")
            .Use(Paper, Blue)
            .Box(0.056f, 0.05f, 0.001f)
            .At(y: -0.01f)
            .Use(Brass)
            .Tube(
                [
                    new(-0.002f, -0.03f, 0),
                    new(-0.002f, 0.026f, 0),
                    new(0, 0.03f, 0),
                    new(0.003f, 0.026f, 0),
                    new(0.001f, 0.008f, 0),
                    new(0.003f, 0.002f, 0),
                    new(0.001f, -0.004f, 0),
                    new(0.003f, -0.01f, 0),
                    new(0.001f, -0.016f, 0),
                    new(0.004f, -0.026f, 0),
                ],
                0.001f,
                5
            )
            .At(-0.0195f, 0, 0.0016f)
            .Repeat(4, new(0.0125f, 0, 0))
            .Build();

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

    public static Model Fuse =>
        field ??= new ModelBuilder("Fuse")
            .Use(Ceramic, Cream)
            .Barrel([(0.0135f, -0.03f), (0.0135f, 0.03f)])
            .Use(Ceramic, Red)
            .Barrel([(0.0138f, -0.007f), (0.0138f, 0.007f)])
            .Use(Brass)
            .Barrel([(0.015f, 0.026f), (0.015f, 0.043f), (0.013f, 0.045f)])
            .MirrorZ()
            .Build();

    public static Model VideoTape =>
        field ??= new ModelBuilder("Video tape")
            .Use(Plastic, Charcoal)
            .Box(0.187f, 0.103f, 0.025f, 0.002f)
            .Use(Plastic, Soot)
            .Box(0.188f, 0.016f, 0.026f, 0.002f)
            .At(y: 0.044f)
            .Box(0.16f, 0.05f, 0.0256f)
            .At(y: -0.004f)
            .Use(Ceramic, Linen)
            .Barrel([(0.018f, 0), (0.018f, 0.013f), (0.008f, 0.013f), (0.008f, 0.01f)])
            .At(0.056f, -0.004f, 0)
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

    public static Model WorkOrder =>
        field ??= new ModelBuilder("Work order")
            .Use(Paper, Cream)
            .Box(0.105f, 0.14f, 0.0006f)
            .Printed(Sketch.Material("Work order", 210, 280, DrawWorkOrder), 0.105f, 0.14f)
            .At(z: 0.0005f)
            .Build();

    public static Model MazeBall => field ??= new ModelBuilder("Steel ball").Use(Steel).Sphere(0.012f, 20).Build();

    /// <summary>Not an item, but taken like one.</summary>
    public static Model Satchel =>
        field ??= new ModelBuilder("Satchel")
            .Use(Leather, Color.Hex(0x8a5c38))
            .Block(0.34f, 0.25f, 0.1f, 0.025f)
            .Use(Leather, Brown)
            .Box(0.35f, 0.14f, 0.112f, 0.018f)
            .At(y: 0.188f)
            .Box(0.026f, 0.22f, 0.118f, 0.004f)
            .At(0.095f, 0.152f, 0)
            .MirrorX()
            .Tube(
                [
                    new(-0.17f, 0.2f, 0),
                    new(-0.21f, 0.1f, 0.04f),
                    new(-0.16f, 0.01f, 0.13f),
                    new(0.1f, 0.008f, 0.15f),
                    new(0.21f, 0.07f, 0.06f),
                    new(0.17f, 0.2f, 0),
                ],
                0.008f,
                5,
                smooth: 3
            )
            .Tube(
                [new(-0.05f, 0.25f, 0), new(-0.035f, 0.29f, 0), new(0.035f, 0.29f, 0), new(0.05f, 0.25f, 0)],
                0.007f,
                5,
                smooth: 1
            )
            .Use(Brass)
            .Torus(0.02f, 0.003f, 4, 4)
            .Turn(y: 45)
            .Turn(x: 90)
            .At(0.095f, 0.1f, 0.06f)
            .MirrorX()
            .Build();

    private static void DrawWorkOrder(Sketch form)
    {
        form.Clear(Cream).Box(0, 0, 210, 48, Navy).Text("WORK ORDER", 105, 24, 26, Cream, Lettering.Bold);
        string[] lines = ["Quillnox waterworks", "Pumps stopped 21:40", "Keeper: no answer", "Attend and restart"];
        for (int i = 0; i < lines.Length; i++)
            form.Text(lines[i], 105, 76 + 34 * i, 23, Soot, Lettering.Italic)
                .Line(14, 90 + 34 * i, 196, 90 + 34 * i, Grey);
        form.At(
            120,
            236,
            stamp => stamp.Box(-62, -19, 124, 38, Red, stroke: 4).Text("URGENT", 0, 0, 26, Red, Lettering.Bold),
            -10
        );
    }
}
