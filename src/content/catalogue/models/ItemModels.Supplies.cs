/*
 * Builds the models of the supplies, the bobby pins and the satchel, each made on the first read
 * and kept. Most stand on y = 0, but the bobby pins' card reaches below it. Pickups.Satchel lays
 * the satchel down directly and centres its collider at half its height, so that model's lowest
 * point has to stay at y = 0. Shapes overlap a little where they join and stand out a little where
 * one must show on top of another, so sizes that nearly match are meant to differ.
 */
using static Quillnox.Content.Materials;
using static Quillnox.Content.Tints;

namespace Quillnox.Content;

public static partial class ItemModels
{
    /// <summary>
    /// The yellow band runs from y = 0.041 to 0.057 and is 0.0003 wider in radius than the casing,
    /// or it would not show. The steel cap starts at 0.057, below the casing's top at 0.058, which
    /// leaves no gap.
    /// </summary>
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

    /// <summary>
    /// Repeat counts the first band, so there are two, at y = 0 and 0.108. They are 0.002 wider and
    /// deeper than the can and so stand out 0.001 all round. The label, from about y = 0.03 to
    /// 0.086, fits between them.
    /// </summary>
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

    /// <summary>
    /// The stripes must follow the top fold. Their group is turned by the same 5 degrees, and they
    /// end at y = 0.0325, just above the fold's top at 0.032. A change in the number, height or
    /// turn of the folds has to be carried over to them.
    /// </summary>
    public static Model Cloth =>
        field ??= new ModelBuilder("Cloth")
            .Use(Fabric, Linen)
            .Group(folds =>
            {
                // Widths go 0.17, 0.162, 0.154 and turns -5, 0, 5 degrees, for a loosely stacked
                // look. Each fold is 0.012 thick but only 0.01 above the last, so it sinks into
                // the one below and no gap shows.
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

    /// <summary>
    /// The neck starts at y = 0.12, inside the body that ends at 0.125, and the stopper sits on its
    /// top at 0.17. On the label, the two red bars share the centre (48, 50), which makes an even
    /// cross in the middle of a sketch 96 wide.
    /// </summary>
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

    /// <summary>
    /// The roll is turned to lie along X and raised by its radius, 0.029, so that it rests on y =
    /// 0, where the loose end lies flat in front. The cross is tilted to sit on the curve: it is
    /// 0.014 above the roll's axis and 0.024 in front, which is about 30 degrees up and 0.028 out.
    /// Change the radius and all of these must move.
    /// </summary>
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

    /// <summary>
    /// Four pins stand 0.0125 apart, from x = -0.0195 to 0.018, within the card's half width of
    /// 0.028. The wire's centre is at z = 0.0016 and its radius is 0.001, so it just clears the
    /// card's face at 0.0005. The card ends at y = 0.015 and the pins rise past it to 0.03.
    /// </summary>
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
}
