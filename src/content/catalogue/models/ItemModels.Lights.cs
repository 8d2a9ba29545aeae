/*
 * Builds the models of the things that give light, each made on the first read and kept. The
 * origin is chosen for how a thing is held: the candle's is in its ring, the lantern's at the top
 * of its handle with the rest below, and the flashlight and pistol light lie along Z with their
 * lenses toward +Z. The summaries state where a lens or wick ends, and those numbers follow from
 * the shapes: the candle's wick starts at y = 0.103 and is 0.012 long, which gives 0.115. Whoever
 * moves such a shape must correct its summary too.
 */
using static Quillnox.Content.Materials;
using static Quillnox.Content.Tints;

namespace Quillnox.Content;

public static partial class ItemModels
{
    /// <summary>The lens is at z = 0.145.</summary>
    public static Model Flashlight =>
        field ??= new ModelBuilder("Flashlight")
            .Use(Plastic, Yellow)
            .Barrel([(0.019f, -0.075f), (0.019f, 0.075f), (0.031f, 0.108f), (0.031f, 0.126f)])
            .Use(Plastic, Charcoal)
            .Barrel([(0.017f, -0.094f), (0.0215f, -0.09f), (0.0215f, -0.072f)])
            .Barrel([(0.019f, -0.056f), (0.0208f, -0.054f), (0.0208f, -0.048f), (0.019f, -0.046f)])
            .Repeat(6, new(0, 0, 0.013f))
            .Barrel([(0.031f, 0.122f), (0.034f, 0.125f), (0.034f, 0.148f), (0.029f, 0.148f), (0.029f, 0.14f)])
            .Box(0.015f, 0.008f, 0.034f, 0.002f)
            .At(0, 0.02f, 0.052f)
            .Use(Plastic, Red)
            .Box(0.009f, 0.007f, 0.012f, 0.002f)
            .At(0, 0.025f, 0.056f)
            .Use(Steel)
            .Torus(0.009f, 0.0013f, 10, 4)
            .Turn(z: 90)
            .At(z: -0.1f)
            .Use(Ceramic, Color.Hex(0xdfeaf0))
            .Barrel([(0.029f, 0.14f), (0.029f, 0.143f), (0, 0.145f)])
            .Build();

    /// <summary>Its lid is open, and the wick ends at y = 0.036.</summary>
    public static Model Lighter =>
        field ??= new ModelBuilder("Lighter")
            .Use(Steel)
            .Box(0.013f, 0.038f, 0.038f, 0.002f)
            .Box(0.0095f, 0.016f, 0.016f, 0.001f)
            .At(0, 0.026f, 0.003f)
            .Box(0.013f, 0.022f, 0.038f, 0.002f)
            .At(0, 0.021f, 0.041f)
            .Turn(x: 115)
            .Use(Brass)
            .Box(0.0136f, 0.003f, 0.0386f)
            .At(y: 0.016f)
            .Cylinder(0.009f, 0.014f)
            .Turn(z: 90)
            .At(0.007f, -0.003f, 0)
            .Use(Iron)
            .Cylinder(0.005f, 0.006f, 10)
            .Turn(z: 90)
            .At(0.003f, 0.028f, -0.011f)
            .Box(0.01f, 0.0022f, 0.0022f)
            .At(0, 0.024f, -0.001f)
            .Repeat(3, new(0, 0, 0.004f))
            .Repeat(2, new(0, 0.005f, 0))
            .Cylinder(0.001f, 0.004f, 5)
            .At(0, 0.032f, 0.003f)
            .Build();

    /// <summary>Held by its ring. The wick ends at (0, 0.115, 0.06).</summary>
    public static Model Candle =>
        field ??= new ModelBuilder("Candle")
            .Use(Brass)
            .Torus(0.014f, 0.0028f, 12, 5)
            .Turn(z: 90)
            .Lathe(
                [
                    (0.034f, -0.016f),
                    (0.05f, -0.004f),
                    (0.034f, -0.011f),
                    (0.01f, -0.01f),
                    (0.008f, 0.002f),
                    (0.016f, 0.008f),
                    (0.016f, 0.024f),
                    (0.021f, 0.028f),
                ],
                14
            )
            .At(z: 0.06f)
            .Use(Plastic, Cream)
            .Lathe([(0.0125f, 0.02f), (0.0125f, 0.104f), (0.01f, 0.107f), (0, 0.103f)])
            .At(z: 0.06f)
            .Ellipsoid(0.003f, 0.02f, 0.004f, 6)
            .At(0.012f, 0.086f, 0.062f)
            .Ellipsoid(0.004f, 0.012f, 0.003f, 6)
            .At(-0.004f, 0.094f, 0.048f)
            .Use(Iron)
            .Cylinder(0.001f, 0.012f, 5)
            .At(0, 0.103f, 0.06f)
            .Build();

    /// <summary>Hangs from its handle. The wick ends at y = -0.25.</summary>
    public static Model Lantern =>
        field ??= new ModelBuilder("Lantern")
            .Use(Steel)
            .Tube(
                [
                    new(-0.066f, -0.14f, 0),
                    new(-0.062f, -0.05f, 0),
                    new(0, 0, 0),
                    new(0.062f, -0.05f, 0),
                    new(0.066f, -0.14f, 0),
                ],
                0.0025f,
                5,
                smooth: 3
            )
            .Torus(0.05f, 0.0014f, 14, 4)
            .Turn(x: 24)
            .At(y: -0.215f)
            .MirrorZ()
            .Use(Ceramic, Red)
            .Lathe(
                [
                    (0.068f, -0.335f),
                    (0.068f, -0.328f),
                    (0.063f, -0.325f),
                    (0.063f, -0.3f),
                    (0.035f, -0.284f),
                    (0.035f, -0.272f),
                ],
                16
            )
            .Lathe(
                [
                    (0.038f, -0.16f),
                    (0.028f, -0.145f),
                    (0.028f, -0.112f),
                    (0.045f, -0.11f),
                    (0.022f, -0.092f),
                    (0, -0.088f),
                ],
                16
            )
            .Tube(
                [
                    new(0.055f, -0.3f, 0),
                    new(0.07f, -0.27f, 0),
                    new(0.07f, -0.2f, 0),
                    new(0.064f, -0.14f, 0),
                    new(0.025f, -0.126f, 0),
                ],
                0.0065f,
                6,
                smooth: 2
            )
            .MirrorX()
            .Use(Brass)
            .Lathe([(0.02f, -0.272f), (0.018f, -0.262f), (0.006f, -0.252f)], 10)
            .Cylinder(0.01f, 0.014f, 8)
            .At(0.015f, -0.298f, 0.046f)
            .Use(Glass)
            .Lathe([(0.033f, -0.272f), (0.047f, -0.24f), (0.047f, -0.2f), (0.032f, -0.16f)], 14, capped: false)
            .Build();

    /// <summary>
    /// The body is centred on the origin, and the two rails, one mirrored from the other, rise from
    /// its top at y = 0.011 to 0.018. The head starts at z = 0.02, just inside the body's end at
    /// 0.021, so the two join. The steel ring is 0.0007 wider than the head in radius and so stays
    /// visible, and the lens begins where the ring ends, at z = 0.043. The steel pin is 0.03 long
    /// and is turned to run from x = 0.015 to -0.015, so it stands out 0.003 on either side of the
    /// body.
    /// </summary>
    public static Model PistolLight =>
        field ??= new ModelBuilder("Pistol light")
            .Use(Plastic, Charcoal)
            .Box(0.024f, 0.022f, 0.042f, 0.003f)
            .Box(0.004f, 0.008f, 0.03f)
            .At(0.01f, 0.014f, 0)
            .MirrorX()
            .Barrel([(0.01f, 0.02f), (0.0135f, 0.028f), (0.0135f, 0.042f)])
            .Use(Steel)
            .Barrel([(0.0142f, 0.038f), (0.0142f, 0.043f)])
            .Cylinder(0.004f, 0.03f, 8)
            .Turn(z: 90)
            .At(0.015f, 0.005f, -0.004f)
            .Use(Ceramic, Color.Hex(0xdfeaf0))
            .Barrel([(0.011f, 0.043f), (0, 0.0445f)])
            .Build();
}
