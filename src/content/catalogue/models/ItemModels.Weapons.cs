/*
 * Builds the hand-held weapons and a box of pistol rounds out of simple solids, in metres. Each
 * property assembles its model on first read and keeps it in its backing field, so later reads
 * return the same object. Within a chain, Use sets the material for the shapes that follow it,
 * while At, Turn, Scale, MirrorX and Repeat alter the shape or group just before them, so the
 * order of calls matters. The pocket knife and the pistol are joined from part models that already
 * share one coordinate space, which is why the parts are added without offsets.
 */
using static Quillnox.Content.Materials;
using static Quillnox.Content.Tints;

namespace Quillnox.Content;

// Edges face down.
public static partial class ItemModels
{
    /// <summary>
    /// Handle and blade are separate cached models, and both are drawn in the knife's own space.
    /// Moving the join means changing the Z values in both parts.
    /// </summary>
    public static Model PocketKnife =>
        field ??= new ModelBuilder("Pocket knife").Add(PocketKnifeHandle).Add(PocketKnifeBlade).Build();

    /// <summary>
    /// The brass box at z 0.046 is 0.016 deep, so it runs from 0.038 to 0.054 and hides the gap
    /// between the handle's end at 0.04 and the blade's start at 0.05. A pin stands on its base
    /// along Y until the turn lays it along X. Starting at x 0.0076, half its 0.0152 length,
    /// centres it, so it shows 0.0006 beyond each side of the 0.014 wide handle.
    /// </summary>
    public static Model PocketKnifeHandle =>
        field ??= new ModelBuilder("Pocket knife handle")
            .Use(Ceramic, Oxblood)
            .Profile(
                [
                    (-0.045f, -0.014f),
                    (-0.02f, -0.009f),
                    (0.04f, -0.011f),
                    (0.04f, 0.011f),
                    (-0.01f, 0.012f),
                    (-0.045f, 0.008f),
                ],
                0.014f
            )
            .Use(Brass)
            .Box(0.015f, 0.023f, 0.016f, 0.003f)
            .At(z: 0.046f)
            .Box(0.015f, 0.023f, 0.014f, 0.004f)
            .At(0, -0.003f, -0.049f)
            .Cylinder(0.002f, 0.0152f, 6)
            .Turn(z: 90)
            .At(0.0076f, 0.001f, -0.028f)
            .Repeat(3, new(0, 0, 0.026f))
            .Build();

    /// <summary>
    /// The pale edge is a second outline, 0.001 wide against the steel's 0.0026. Its upper part is
    /// buried in the steel, so it shows only where it reaches lower, to y -0.01, and at the tip.
    /// </summary>
    public static Model PocketKnifeBlade =>
        field ??= new ModelBuilder("Pocket knife blade")
            .Use(Steel)
            .Profile([(0.05f, -0.005f), (0.11f, -0.004f), (0.136f, 0.004f), (0.112f, 0.009f), (0.05f, 0.009f)], 0.0026f)
            .Use(Ceramic, Color.Grey(0.85f))
            .Profile([(0.058f, -0.01f), (0.105f, -0.01f), (0.126f, -0.005f), (0.14f, 0.004f), (0.058f, 0)], 0.001f)
            .Build();

    /// <summary>
    /// Four tilted bands, each 0.001 proud of the wood on every side, wrap the handle. The rust
    /// shade takes the absolute sine, which keeps the grey between 0.6 and 1 and repeats about
    /// every 0.035 along Z. The thinner steel edge pokes out below the rusty blade, and its point
    /// at (0.125, -0.018) cuts a nick 0.004 deep.
    /// </summary>
    public static Model RustyKnife =>
        field ??= new ModelBuilder("Rusty knife")
            .Use(PaleWood)
            .Box(0.02f, 0.028f, 0.115f, 0.006f)
            .Use(Fabric, Linen)
            .Box(0.022f, 0.03f, 0.009f, 0.003f)
            .Turn(x: 12)
            .At(z: -0.012f)
            .Repeat(4, new(0, 0, 0.01f))
            .Use(Iron)
            .Box(0.018f, 0.05f, 0.006f, 0.002f)
            .At(0, -0.004f, 0.06f)
            .Use(Plastic, Color.Hex(0x8f5a38))
            .Profile(
                [
                    (0.06f, -0.014f),
                    (0.19f, -0.013f),
                    (0.245f, 0.012f),
                    (0.2f, 0.011f),
                    (0.18f, 0.015f),
                    (0.06f, 0.014f),
                ],
                0.004f
            )
            .Shade(point => Color.Grey(0.6f + 0.4f * MathF.Abs(MathF.Sin(point.Z * 90 + point.Y * 60))))
            .Use(Steel)
            .Profile(
                [
                    (0.066f, -0.022f),
                    (0.12f, -0.022f),
                    (0.125f, -0.018f),
                    (0.129f, -0.022f),
                    (0.19f, -0.021f),
                    (0.228f, -0.008f),
                    (0.252f, 0.012f),
                    (0.066f, 0),
                ],
                0.0014f
            )
            .Build();

    /// <summary>
    /// Scaling X by 0.75 flattens the round haft into an oval about 0.0285 wide, which fits inside
    /// the 0.034 wide head. The head's pieces overlap to leave no gaps: the red cheek starts at y
    /// -0.025 inside the box, whose underside is at -0.0315, and the steel edge starts at -0.096
    /// inside the cheek, which ends at -0.098.
    /// </summary>
    public static Model Axe =>
        field ??= new ModelBuilder("Axe")
            .Use(PaleWood)
            .Tube(
                [
                    new(0, -0.025f, -0.13f),
                    new(0, 0, -0.05f),
                    new(0, 0.004f, 0.1f),
                    new(0, -0.008f, 0.3f),
                    new(0, 0, 0.53f),
                ],
                0.019f,
                8,
                smooth: 2
            )
            .Scale(0.75f, 1, 1)
            .Use(Ceramic, Red)
            .Box(0.034f, 0.075f, 0.066f, 0.005f)
            .At(0, 0.006f, 0.485f)
            .Profile(
                [
                    (0.455f, -0.025f),
                    (0.448f, -0.065f),
                    (0.428f, -0.098f),
                    (0.535f, -0.098f),
                    (0.52f, -0.06f),
                    (0.516f, -0.025f),
                ],
                0.018f
            )
            .Use(Steel)
            .Profile(
                [
                    (0.429f, -0.096f),
                    (0.418f, -0.116f),
                    (0.45f, -0.128f),
                    (0.51f, -0.129f),
                    (0.545f, -0.118f),
                    (0.534f, -0.096f),
                ],
                0.006f
            )
            .Build();

    /// <summary>The muzzle is at (0, 0.058, 0.155), and the line of the sights at a height of 0.0785.</summary>
    public static Model Pistol =>
        field ??= new ModelBuilder("Pistol").Add(PistolFrame).Add(PistolSlide).Add(PistolMagazine).Build();

    /// <summary>
    /// The sights are 0.007 tall and centred at y 0.075, so their tops give the sight line of
    /// 0.0785. The mirrored rear posts leave a gap of 0.005 for the 0.003 wide front post. The
    /// white dots sit on the faces towards the shooter, as at z 0.139, which is 0.143 less half the
    /// post's depth. Move a sight and its dot together.
    /// </summary>
    public static Model PistolSlide =>
        field ??= new ModelBuilder("Pistol slide")
            .Use(Steel, Color.Grey(0.7f))
            .Box(0.025f, 0.028f, 0.185f, 0.004f)
            .At(0, 0.058f, 0.06f)
            .Use(Plastic, Charcoal)
            .Box(0.0258f, 0.02f, 0.002f)
            .At(0, 0.057f, -0.022f)
            .Repeat(6, new(0, 0, 0.005f))
            .Box(0.0256f, 0.008f, 0.032f)
            .At(0, 0.066f, 0.055f)
            .Box(0.003f, 0.007f, 0.008f)
            .At(0, 0.075f, 0.143f)
            .Box(0.005f, 0.007f, 0.005f)
            .At(0.005f, 0.075f, -0.023f)
            .MirrorX()
            .Use(Ceramic, Color.White)
            .Sphere(0.0013f, 6)
            .At(0, 0.0765f, 0.139f)
            .Sphere(0.001f, 6)
            .At(0.005f, 0.0762f, -0.0255f)
            .MirrorX()
            .Build();

    /// <summary>
    /// The body leans by the same 12 degrees as the frame's grip and, at 0.018 wide, hides inside
    /// the 0.022 wide frame. The wider base plate stays visible below it, and one round shows at
    /// the top.
    /// </summary>
    public static Model PistolMagazine =>
        field ??= new ModelBuilder("Pistol magazine")
            .Use(Steel)
            .Box(0.024f, 0.005f, 0.054f, 0.002f)
            .At(0, -0.061f, -0.016f)
            .Box(0.018f, 0.09f, 0.028f, 0.002f)
            .Turn(x: 12)
            .At(0, -0.014f, -0.007f)
            .Use(Brass)
            .Rod(new(0, 0.033f, -0.008f), new(0, 0.034f, 0.014f), 0.0045f, 8)
            .Build();

    /// <summary>
    /// The barrel's outline runs forward along the outside to z 0.157, then inwards and back to
    /// 0.153, which leaves a shallow recess that reads as the bore. Its height of 0.058 matches the
    /// centre of the slide, whose front ends at 0.1525.
    /// </summary>
    public static Model PistolFrame =>
        field ??= new ModelBuilder("Pistol frame")
            .Use(Plastic, Charcoal)
            .Profile(
                [
                    (-0.045f, 0.04f),
                    (-0.022f, 0.026f),
                    (-0.042f, -0.06f),
                    (0.008f, -0.06f),
                    (0.026f, 0.024f),
                    (0.125f, 0.03f),
                    (0.125f, 0.046f),
                    (-0.03f, 0.046f),
                ],
                0.022f
            )
            .Tube(
                [new(0, 0.028f, 0.072f), new(0, 0.006f, 0.07f), new(0, -0.002f, 0.05f), new(0, 0.002f, 0.02f)],
                0.003f,
                5,
                smooth: 2
            )
            .Box(0.007f, 0.02f, 0.007f, 0.002f)
            .Turn(x: -40)
            .At(0, 0.058f, -0.039f)
            .Barrel([(0.0075f, 0.09f), (0.0075f, 0.157f), (0.0045f, 0.157f), (0.0045f, 0.153f)])
            .At(y: 0.058f)
            .Use(Steel)
            .Box(0.006f, 0.02f, 0.004f)
            .Turn(x: -15)
            .At(0, 0.016f, 0.04f)
            .Use(Leather, Color.Hex(0x94603a))
            .Box(0.03f, 0.074f, 0.034f, 0.005f)
            .Turn(x: 12)
            .At(0, -0.016f, -0.008f)
            .Build();

    /// <summary>
    /// The block stands on y 0, so its label is centred at 0.021, half its height, and lies 0.0004
    /// in front of the face to keep the two surfaces apart. The group makes one round, the first
    /// Repeat a row of five, and the second copies that row, giving ten centred on the box. Their
    /// bases at 0.038 are sunk 0.004 below its top.
    /// </summary>
    public static Model PistolAmmo =>
        field ??= new ModelBuilder("Pistol rounds")
            .Use(Paper, Olive)
            .Block(0.07f, 0.042f, 0.04f, 0.001f)
            .Printed(Sticker("9 MM", "CARTRIDGES", Cream, Oxblood), 0.054f, 0.034f)
            .At(0, 0.021f, 0.0204f)
            .Group(round =>
                round
                    .Use(Brass)
                    .Cylinder(0.0048f, 0.012f, 8)
                    .Use(Ceramic, Terracotta)
                    .Lathe([(0.0044f, 0.012f), (0.003f, 0.019f), (0, 0.022f)], 8)
            )
            .At(-0.026f, 0.038f, -0.009f)
            .Repeat(5, new(0.013f, 0, 0))
            .Repeat(2, new(0, 0, 0.018f))
            .Build();
}
