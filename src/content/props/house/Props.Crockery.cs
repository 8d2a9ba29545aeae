/*
 * Models tableware and kitchen vessels, mostly as profiles of radius and height turned about the Y
 * axis, each built on first use and then shared. A profile that turns back inward and down at the
 * rim gives a vessel an inside, while the others are closed solids. On the plate, the colour
 * limits at radius 0.09 and 0.11 fall between close pairs of profile points, such as 0.0895 and
 * 0.091, and the height test keeps the blue off the underside.
 */
using static Quillnox.Content.Materials;
using static Quillnox.Content.Tints;

namespace Quillnox.Content;

public static partial class Props
{
    /// <summary>On a foot ring, with a sunk well, a rim that rises to a rounded lip, and a blue line and band on the rim.</summary>
    public static Model Plate =>
        field ??= new ModelBuilder("Plate")
            .Use(Ceramic)
            .Lathe(
                [
                    (0, 0.004f),
                    (0.052f, 0.003f),
                    (0.055f, 0),
                    (0.063f, 0),
                    (0.066f, 0.004f),
                    (0.1f, 0.013f),
                    (0.114f, 0.017f),
                    (0.119f, 0.021f),
                    (0.117f, 0.0245f),
                    (0.111f, 0.0235f),
                    (0.1095f, 0.0232f),
                    (0.091f, 0.019f),
                    (0.0895f, 0.0187f),
                    (0.072f, 0.013f),
                    (0.066f, 0.0085f),
                    (0.06f, 0.0075f),
                    (0, 0.0075f),
                ],
                28,
                capped: false
            )
            .Shade(point =>
                point.Y > 0.0186f && point.Flat.Length() is > 0.1155f or (> 0.09f and < 0.11f) ? Blue : Linen
            )
            .Build();

    /// <summary>
    /// The profile climbs the outside, crosses the rim and descends to 0.01, which leaves a thin
    /// floor. The handle begins at radius 0.036, inside the outer wall of about 0.041 at that
    /// height, so no gap shows.
    /// </summary>
    public static Model Mug =>
        field ??= new ModelBuilder("Mug")
            .Use(Ceramic, Linen)
            .Lathe([(0.036f, 0), (0.042f, 0.09f), (0.036f, 0.09f), (0.032f, 0.01f)], 8)
            .Tube(
                [new(0.036f, 0.075f, 0), new(0.066f, 0.068f, 0), new(0.064f, 0.035f, 0), new(0.034f, 0.02f, 0)],
                0.006f,
                4
            )
            .Build();

    /// <summary>
    /// The inside goes down only to 0.19, in the neck, so the jug is not hollow below that. Of the
    /// profile's points only the lip at 0.25 is above 0.24 and turns blue. The washstand uses this
    /// model too, so a change shows there as well.
    /// </summary>
    public static Model Jug =>
        field ??= new ModelBuilder("Jug")
            .Use(Ceramic, Linen)
            .Lathe(
                [(0.05f, 0), (0.075f, 0.07f), (0.068f, 0.13f), (0.042f, 0.19f), (0.058f, 0.25f), (0.034f, 0.19f)],
                10
            )
            .Shade(point => point.Y > 0.24f ? Blue : Color.White)
            .Tube(
                [new(0.045f, 0.22f, 0), new(0.11f, 0.2f, 0), new(0.11f, 0.13f, 0), new(0.07f, 0.08f, 0)],
                0.008f,
                4,
                smooth: 1
            )
            .Build();

    /// <summary>
    /// Body, lid and knob are one profile, the knob being the widening from 0.01 to 0.014 at the
    /// top. The spout narrows from 0.022 to 0.009. The spout and both ends of the handle start
    /// inside the body, which hides their open ends.
    /// </summary>
    public static Model Kettle =>
        field ??= new ModelBuilder("Kettle")
            .Use(Brass, Color.Hex(0xffb8a8))
            .Lathe([(0.095f, 0), (0.105f, 0.03f), (0.09f, 0.1f), (0.05f, 0.135f), (0.01f, 0.145f), (0.014f, 0.17f)], 10)
            .Tube(
                [new(0.08f, 0.04f, 0), new(0.135f, 0.07f, 0), new(0.15f, 0.125f, 0), new(0.18f, 0.145f, 0)],
                0.022f,
                6,
                0.009f
            )
            .Use(Iron)
            .Tube(
                [new(0.07f, 0.11f, 0), new(0.07f, 0.21f, 0), new(-0.07f, 0.21f, 0), new(-0.07f, 0.11f, 0)],
                0.008f,
                4,
                smooth: 2
            )
            .Build();

    /// <summary>
    /// Closed, with the lid as part of the profile: the step from 0.105 to 0.112 is its overhanging
    /// edge and the last point its knob.
    /// </summary>
    public static Model Pot =>
        field ??= new ModelBuilder("Pot")
            .Use(Steel)
            .Lathe(
                [
                    (0.095f, 0),
                    (0.105f, 0.015f),
                    (0.105f, 0.14f),
                    (0.112f, 0.145f),
                    (0.06f, 0.168f),
                    (0.01f, 0.172f),
                    (0.02f, 0.2f),
                ],
                10
            )
            .Torus(0.028f, 0.005f, 6, 3)
            .At(0.115f, 0.12f)
            .MirrorX()
            .Build();

    /// <summary>
    /// The label is an open sleeve 0.001 outside the glass, and both have 8 sides so that their
    /// flats run parallel. With another number of sides the corners of the glass could come
    /// through, since the flats of an 8-sided ring of radius 0.038 are only about 0.035 from the
    /// axis.
    /// </summary>
    public static Model Bottle =>
        field ??= new ModelBuilder("Bottle")
            .Use(Ceramic, Color.Hex(0x24452a))
            .Lathe([(0.037f, 0), (0.037f, 0.17f), (0.03f, 0.2f), (0.014f, 0.225f), (0.013f, 0.29f)], 8)
            .Use(Paper)
            .Lathe([(0.038f, 0.05f), (0.038f, 0.13f)], 8, capped: false)
            .Cylinder(0.009f, 0.02f, 5)
            .At(y: 0.29f)
            .Tint(Tan)
            .Build();

    /// <summary>
    /// The lid's radius of 0.043 overhangs the 0.038 opening on which it sits. The label is a flat
    /// box on the +Z side, not a sleeve as on the bottle.
    /// </summary>
    public static Model Jar =>
        field ??= new ModelBuilder("Jar")
            .Use(Ceramic, Color.Hex(0x8a5220))
            .Lathe([(0.05f, 0), (0.052f, 0.12f), (0.038f, 0.145f)], 8)
            .Use(Ceramic, Grey)
            .Cylinder(0.043f, 0.018f, 8)
            .At(y: 0.145f)
            .Use(Paper)
            .Box(0.04f, 0.05f, 0.004f)
            .At(0, 0.065f, 0.048f)
            .Build();

    /// <summary>
    /// Three nested skins at radius 0.039, 0.04 and 0.041, all 8-sided so that they do not cut
    /// through each other. The red one stops 0.008 short of both ends, which leaves the steel
    /// showing as rims.
    /// </summary>
    public static Model Tin =>
        field ??= new ModelBuilder("Tin")
            .Use(Steel)
            .Cylinder(0.039f, 0.11f, 8)
            .Use(Paper, Red)
            .Lathe([(0.04f, 0.008f), (0.04f, 0.102f)], 8, capped: false)
            .Use(Paper)
            .Lathe([(0.041f, 0.04f), (0.041f, 0.072f)], 8, capped: false)
            .Build();
}
