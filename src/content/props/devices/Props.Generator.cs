/*
 * Shapes the parts of the generator and the drum's pump. A model is built when its property is
 * first read and then kept in the backing field, so later entities share it. In a chain, Use sets
 * the material for the shapes after it, while At, Turn, Repeat and the mirrors act on what was
 * just added, so the order of calls matters. The motor and flywheel are models of their own
 * because Generators animates them apart from the frame. It also places the lever, gauge, cap and
 * smoke by coordinates taken from these shapes, so a part moved here must be moved there too.
 */
using static Quillnox.Content.Materials;
using static Quillnox.Content.Tints;

namespace Quillnox.Content;

public static partial class Props
{
    /// <summary>A tubular frame 1.1 wide, with a tank on top and a control panel in front.</summary>
    public static Model GeneratorFrame =>
        field ??= new ModelBuilder("Generator")
            .Use(Iron)
            .Tube(
                [
                    new(0.53f, 0.03f, 0.28f),
                    new(0.53f, 0.86f, 0.28f),
                    new(0.53f, 0.93f, 0.21f),
                    new(0.53f, 0.93f, -0.21f),
                    new(0.53f, 0.86f, -0.28f),
                    new(0.53f, 0.03f, -0.28f),
                ],
                0.022f,
                6
            )
            .MirrorX()
            .Block(1.14f, 0.09f, 0.07f, 0.01f)
            .At(z: 0.28f)
            .MirrorZ()
            .Block(0.9f, 0.04f, 0.5f)
            .At(y: 0.08f)
            .Use(PaintedMetal, Red)
            .Box(1, 0.2f, 0.5f, 0.05f)
            .At(y: 0.9f)
            .Use(Steel)
            .Cylinder(0.045f, 0.03f)
            .At(0.25f, 1, 0.05f)
            .Use(PaintedMetal, Ochre)
            .Box(0.64f, 0.34f, 0.08f, 0.012f)
            .At(-0.16f, 0.72f, 0.27f)
            .Use(DeviceFaces.GeneratorPanel)
            .Quad(0.6f, 0.3f)
            .At(-0.16f, 0.72f, 0.311f)
            .Use(Rubber)
            .Tube(
                [new(0.4f, 0.3f, -0.2f), new(0.62f, 0.04f, -0.3f), new(0.9f, 0.03f, -0.62f), new(0.95f, 0.5f, -0.68f)],
                0.016f,
                5,
                smooth: 2
            )
            .Rod(new(0.95f, 0.5f, -0.68f), new(0.95f, 3, -0.68f), 0.016f, 5)
            .Collider(new(0, 0.5f, 0), new(1.1f, 1, 0.6f))
            .Build();

    /// <summary>The finned engine, alternator and silencer that shake in the <see cref="GeneratorFrame"/>.</summary>
    public static Model GeneratorMotor =>
        field ??= new ModelBuilder("Motor")
            .Use(Steel)
            .Block(0.36f, 0.3f, 0.34f, 0.03f)
            .At(0.27f, 0.14f)
            .Box(0.27f, 0.012f, 0.3f)
            .At(0.3f, 0.47f, 0.03f)
            .Repeat(8, new(0, 0.032f, 0))
            .Use(Iron)
            .Cylinder(0.09f, 0.32f, 8)
            .At(0.3f, 0.44f, 0.03f)
            .Use(PaintedMetal, Green)
            .Lathe([(0.1f, 0), (0.17f, 0.04f), (0.17f, 0.46f), (0.12f, 0.54f)], 12)
            .Turn(z: 90)
            .At(0.09f, 0.31f)
            .Use(Iron)
            .Torus(0.172f, 0.012f, 12, 4)
            .Turn(z: 90)
            .At(-0.34f, 0.31f)
            .Repeat(3, new(0.16f, 0, 0))
            .Use(Rust)
            .Tube([new(0.4f, 0.6f, -0.1f), new(0.6f, 0.62f, -0.15f), new(0.64f, 1.3f, -0.15f)], 0.024f, 6)
            .Lathe([(0.024f, 0), (0.065f, 0.04f), (0.065f, 0.3f), (0.024f, 0.34f)], 8)
            .At(0.625f, 0.8f, -0.15f)
            .Build();

    /// <summary>Turns about Z.</summary>
    public static Model MotorFlywheel =>
        field ??= new ModelBuilder("Flywheel")
            .Use(PaintedMetal, Red)
            .Box(0.03f, 0.14f, 0.02f)
            .At(y: 0.07f)
            .Around(5, Vector3.Forward)
            .Use(Iron)
            .Torus(0.15f, 0.025f, 16, 5)
            .Turn(x: 90)
            .Use(Brass)
            .Knob(0.03f)
            .Build();

    /// <summary>
    /// Made to sit over the steel neck on the tank, which has a radius of 0.045 against the cap's
    /// 0.06. The collider is 0.3 wide, more than twice the cap, so that it is easy to point at.
    /// Generators puts the cap at y 1.025, so the collider spans 0.995 to 1.115 there, while the
    /// frame's own box ends at 1. Nearly all of it therefore stands clear of the frame; set much
    /// lower, it would be buried in that box and hard to reach for refuelling.
    /// </summary>
    public static Model FillerCap =>
        field ??= new ModelBuilder("Filler cap")
            .Use(Plastic, Ochre)
            .Lathe([(0.06f, 0), (0.065f, 0.03f), (0.05f, 0.04f)], 8)
            .Block(0.11f, 0.025f, 0.022f, 0.006f)
            .At(y: 0.04f)
            .Collider(new(0, 0.03f, 0), new(0.3f, 0.12f, 0.3f))
            .Build();

    /// <summary>Points along +Z from its pivot.</summary>
    public static Model StarterSwitch =>
        field ??= new ModelBuilder("Generator switch")
            .Use(Steel)
            .Sphere(0.028f, 8)
            .Rod(Vector3.Zero, new(0, 0, 0.08f), 0.009f, 6)
            .Use(Plastic, Red)
            .Rod(new(-0.04f, 0, 0.08f), new(0.04f, 0, 0.08f), 0.018f, 8)
            .Collider(new(0, 0, 0.04f), new(0.18f, 0.18f, 0.14f))
            .Build();

    /// <summary>Stands on a drum, with its spout toward +Z.</summary>
    public static Model DrumPump =>
        field ??= new ModelBuilder("Drum pump")
            .Use(PaintedMetal, Red)
            .Lathe([(0.02f, 0), (0.02f, 0.16f), (0.05f, 0.18f), (0.05f, 0.32f), (0.02f, 0.34f)], 8)
            .Use(Steel)
            .Tube([new(0, 0.28f, 0), new(0, 0.3f, 0.16f), new(0, 0.22f, 0.22f)], 0.014f, 6, smooth: 2)
            .Beam(new(0, 0.35f, 0.02f), new(0.2f, 0.46f, -0.05f), 0.02f, 0.012f)
            .Collider(new(0, 0.22f, 0.05f), new(0.3f, 0.44f, 0.3f))
            .Build();
}
