/*
 * Builds the models of the camcorder, the EMF meter and the thermometer out of simple shapes. Each
 * property runs its ModelBuilder chain on the first read and keeps the result in its backing
 * field, so later reads share one model. Within a chain, Use sets the material for the shapes
 * after it, while At, Turn and Repeat act on the shape or group just before them, so moving a line
 * can change what it applies to.
 */
using static Quillnox.Content.Materials;
using static Quillnox.Content.Tints;

namespace Quillnox.Content;

public static partial class ItemModels
{
    /// <summary>
    /// Shared by the EMF meter and the thermometer, so that their screens stay alike.
    /// </summary>
    private static Color Display => Color.Hex(0x8fa88a);

    /// <summary>
    /// The lens looks along +Z: the body ends at z = 0.0625 and the barrel runs on to 0.11. The red
    /// ring has a radius of 0.0278 against the barrel's 0.027, and would be hidden inside it if it
    /// were no wider. Repeat counts the first button, so the four lie at z = -0.02, -0.004, 0.012
    /// and 0.028.
    /// </summary>
    public static Model Camcorder =>
        field ??= new ModelBuilder("Camcorder")
            .Use(Plastic, Color.Hex(0x8b9096))
            .Box(0.062f, 0.08f, 0.125f, 0.01f)
            .Use(Plastic, Charcoal)
            .Barrel([
                (0.027f, 0.06f),
                (0.027f, 0.085f),
                (0.033f, 0.092f),
                (0.033f, 0.11f),
                (0.028f, 0.11f),
                (0.026f, 0.1f),
            ])
            .At(y: 0.006f)
            .Box(0.01f, 0.056f, 0.084f, 0.004f)
            .At(-0.033f, 0, -0.006f)
            .Box(0.044f, 0.046f, 0.024f, 0.004f)
            .At(0, -0.014f, -0.07f)
            .Barrel([(0.017f, -0.1f), (0.012f, -0.088f), (0.012f, -0.02f)])
            .At(y: 0.042f)
            .Barrel([(0.008f, 0.015f), (0.011f, 0.035f), (0.011f, 0.075f), (0.007f, 0.08f)], 10)
            .At(y: 0.049f)
            .Use(Leather, Charcoal)
            .Box(0.008f, 0.032f, 0.105f, 0.003f)
            .At(0.04f, -0.008f, 0)
            .Use(Ceramic, Navy)
            .Barrel([(0.026f, 0.1f), (0.016f, 0.105f), (0, 0.107f)])
            .At(y: 0.006f)
            .Use(Ceramic, Red)
            .Barrel([(0.0278f, 0.074f), (0.0278f, 0.077f)])
            .At(y: 0.006f)
            .Sphere(0.005f, 8)
            .At(0.03f, 0.026f, -0.042f)
            .Use(Steel)
            .Box(0.003f, 0.005f, 0.011f, 0.001f)
            .At(0.031f, 0.025f, -0.02f)
            .Repeat(4, new(0, 0, 0.016f))
            .Build();

    /// <summary>Its face is up.</summary>
    public static Model EmfMeter =>
        field ??= new ModelBuilder("EMF meter")
            .Use(Plastic, Color.Hex(0x565b61))
            .Box(0.052f, 0.024f, 0.09f, 0.006f)
            .Box(0.066f, 0.026f, 0.075f, 0.006f)
            .At(z: 0.07f)
            .Printed(Sticker("EMF", "MILLIGAUSS", Yellow, Soot), 0.04f, 0.027f)
            .Turn(x: -90, y: 180)
            .At(0, 0.0124f, 0.012f)
            .Use(Ceramic, Display)
            .Box(0.048f, 0.002f, 0.026f)
            .At(0, 0.013f, 0.06f)
            .Group(lamps =>
            {
                // The order here is the order of the lamps along X, the first at the -X end.
                uint[] colours = [0x4fae5a, 0x9cc447, 0xe2c438, 0xe0852e, 0xd23a2c];
                // Subtracting 2, the middle index of five, centres the row: x runs from -0.022
                // through 0 to 0.022, inside the head's half width of 0.033. With another number
                // of colours the 2 must change as well, or the row sits off centre. The height of
                // 0.013 is the top face of the head, so half of each lamp shows.
                for (int i = 0; i < colours.Length; i++)
                    lamps.Use(Ceramic, Color.Hex(colours[i])).Sphere(0.0042f, 8).At(0.011f * (i - 2), 0.013f, 0.089f);
            })
            .Use(Plastic, Soot)
            .Cylinder(0.008f, 0.004f)
            .At(0, 0.011f, -0.022f)
            .Use(Steel)
            .Barrel(
                [
                    (0.004f, 0.105f),
                    (0.004f, 0.116f),
                    (0.0016f, 0.118f),
                    (0.0016f, 0.146f),
                    (0.0035f, 0.148f),
                    (0, 0.152f),
                ],
                8
            )
            .At(x: 0.02f)
            .Build();

    /// <summary>Its display faces the holder.</summary>
    public static Model Thermometer =>
        field ??= new ModelBuilder("Thermometer")
            .Use(Plastic, Color.Hex(0xd8742a))
            .Box(0.04f, 0.052f, 0.1f, 0.009f)
            .At(0, 0.068f, 0.022f)
            .Box(0.03f, 0.1f, 0.034f, 0.008f)
            .Turn(x: 12)
            .Use(Plastic, Charcoal)
            .Box(0.032f, 0.066f, 0.022f, 0.005f)
            .Turn(x: 12)
            .At(0, -0.008f, -0.001f)
            .Box(0.034f, 0.012f, 0.042f, 0.004f)
            .At(0, -0.05f, -0.01f)
            .Box(0.01f, 0.022f, 0.014f, 0.003f)
            .At(0, 0.03f, 0.028f)
            .Box(0.041f, 0.014f, 0.05f, 0.002f)
            .At(0, 0.07f, 0.024f)
            .Barrel([(0.02f, 0.068f), (0.018f, 0.092f), (0.012f, 0.092f), (0.01f, 0.082f)])
            .At(y: 0.068f)
            .Use(Ceramic, Display)
            .Box(0.026f, 0.028f, 0.002f)
            .At(0, 0.07f, -0.028f)
            .Build();
}
