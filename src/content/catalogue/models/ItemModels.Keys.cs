/*
 * Builds the models of the cards and keys. Card and CutKey return finished models that differ only
 * in name, colour and, for cards, the printed holder. WardedKey returns a builder that is still
 * open, to which BackDoorKey and BrassKey add their own parts before they call Build. Each public
 * property keeps its model after the first read.
 */
using static Quillnox.Content.Materials;
using static Quillnox.Content.Tints;

namespace Quillnox.Content;

// A key has its bow at the origin and its tip toward -Y.
public static partial class ItemModels
{
    /// <summary>
    /// The colour agrees with the "yellow" level that Pickups gives this card by default. Pickups
    /// picks the look by the item's title and not by its data, so a change of level does not
    /// recolour the card.
    /// </summary>
    public static Model Keycard => field ??= Card("Keycard", "KEEPER", Yellow);
    public static Model VisitorCard => field ??= Card("Visitor's card", "VISITOR", Color.White);
    /// <summary>
    /// Shares its whole shape with ControlRoomKey; the colour of the fob alone tells them apart.
    /// </summary>
    public static Model GateKey => field ??= CutKey("Gate key", Blue);
    public static Model ControlRoomKey => field ??= CutKey("Control room key", Red);

    /// <summary>
    /// Use must come before the tag, which would otherwise be steel like the key. The outline is
    /// drawn upright, then tilted and moved to hang at the bow.
    /// </summary>
    public static Model BackDoorKey =>
        field ??= WardedKey("Back door key", Steel)
            .Use(Paper, Tan)
            .Extrude(
                [
                    (-0.006f, 0),
                    (0.006f, 0),
                    (0.012f, -0.008f),
                    (0.012f, -0.045f),
                    (-0.012f, -0.045f),
                    (-0.012f, -0.008f),
                ],
                0.001f
            )
            .Turn(z: 50)
            .At(0.012f, 0.004f, -0.003f)
            .Build();

    /// <summary>
    /// The three small rings take the brass that WardedKey set last. MirrorX stands before the
    /// third ring, which lies on the axis and needs no twin.
    /// </summary>
    public static Model BrassKey =>
        field ??= WardedKey("Brass key", Brass)
            .Torus(0.007f, 0.002f, 10, 5)
            .Turn(x: 90)
            .At(0.017f)
            .MirrorX()
            .Torus(0.007f, 0.002f, 10, 5)
            .Turn(x: 90)
            .At(y: 0.017f)
            .Build();

    /// <summary>
    /// The bit's outline starts at x = 0, inside the shank of radius 0.0032, so no gap shows
    /// between them. Its notch lies between y = -0.07 and -0.075.
    /// </summary>
    private static ModelBuilder WardedKey(string name, Material metal) =>
        new ModelBuilder(name)
            .Use(metal)
            .Torus(0.012f, 0.0028f, 14, 6)
            .Turn(x: 90)
            .Lathe([(0.002f, -0.088f), (0.0032f, -0.085f), (0.0032f, -0.024f), (0.0052f, -0.02f), (0.003f, -0.013f)], 8)
            .Extrude(
                [
                    (0, -0.064f),
                    (-0.017f, -0.064f),
                    (-0.017f, -0.07f),
                    (-0.01f, -0.07f),
                    (-0.01f, -0.075f),
                    (-0.017f, -0.075f),
                    (-0.017f, -0.082f),
                    (0, -0.082f),
                ],
                0.003f
            );

    /// <summary>
    /// The blade starts at y = -0.01, inside the bow's radius of 0.012, which joins the two. The
    /// fob is drawn hanging from its group's origin, then swung and moved as one piece. Its paper
    /// is 0.0066 thick against 0.006, so it shows on both faces.
    /// </summary>
    private static Model CutKey(string name, Color tag) =>
        new ModelBuilder(name)
            .Use(Steel)
            .Barrel([(0.012f, -0.001f), (0.012f, 0.001f)])
            .Extrude(
                [
                    (0.004f, -0.01f),
                    (0.004f, -0.046f),
                    (0, -0.05f),
                    (-0.005f, -0.043f),
                    (-0.001f, -0.039f),
                    (-0.005f, -0.034f),
                    (-0.002f, -0.029f),
                    (-0.006f, -0.024f),
                    (-0.002f, -0.02f),
                    (-0.006f, -0.016f),
                    (-0.006f, -0.01f),
                ],
                0.002f
            )
            .Torus(0.01f, 0.0009f, 14, 4)
            .Turn(x: 90)
            .At(0.005f, 0.014f, 0.0015f)
            .Group(fob =>
                fob.Use(Ceramic, tag)
                    .Box(0.032f, 0.07f, 0.006f, 0.0025f)
                    .At(y: -0.033f)
                    .Use(Paper)
                    .Box(0.022f, 0.04f, 0.0066f)
                    .At(y: -0.04f)
            )
            .Turn(z: 35)
            .At(0.014f, 0.014f, 0)
            .Build();

    /// <summary>
    /// The sketch of 256 by 160 has nearly the shape of the card, 1.6 to 1.59, so the lettering is
    /// not stretched. The card's face is at z = 0.0006 and the print at 0.0008, just clear of it.
    /// The dark stripe on the back reaches z = -0.0009, past the card's own -0.0006.
    /// </summary>
    private static Model Card(string name, string holder, Color level) =>
        new ModelBuilder(name)
            .Use(Plastic, level)
            .Box(0.086f, 0.054f, 0.0012f)
            .Printed(
                Sketch.Material(
                    name,
                    256,
                    160,
                    card =>
                        card.Clear(level)
                            .Box(0, 0, 256, 42, Navy)
                            .Text("QUILLNOX WATER", 128, 21, 22, Cream, Lettering.Bold)
                            .Box(16, 58, 70, 86, Linen)
                            .Disc(51, 90, 17, Grey)
                            .Fill("M22 144Q22 110 51 110Q80 110 80 144Z", Grey)
                            .Text(holder, 170, 80, 32, Soot, Lettering.Bold)
                            .Box(104, 114, 132, 26, Soot),
                    age: 0.2f
                ),
                0.086f,
                0.054f
            )
            .At(z: 0.0008f)
            .Use(Plastic, Soot)
            .Box(0.086f, 0.011f, 0.0004f)
            .At(0, 0.014f, -0.0007f)
            .Build();
}
