/*
 * Builds the models of a cast-iron weight and of a scale, and assembles them into entities. Weight
 * wraps the casting in a throwable with an ObjectWeight; Scale sets a frame on a floor, hangs a
 * needle and a tread plate on it, and gives the plate a PressurePlateTrigger. That trigger's
 * events then drive the rest: a change of weight turns the needle, and the weight trigger plays a
 * sound. The models are built on first use and kept in their properties, so later weights and
 * scales share them.
 */
using static Quillnox.Content.Materials;

namespace Quillnox.Content;

/// <summary>Cast-iron test weights and the floor scale that they are for.</summary>
public static class Weighing
{
    /// <summary>
    /// Feeds the painted label, the ObjectWeight and the scale's TriggerWeight together. The sign
    /// on the scale spells out its load as text, 3 × 20 = 60, so a change here needs that text
    /// changed too.
    /// </summary>
    private const float Kilograms = 20;

    private static Model Casting =>
        field ??= new ModelBuilder("Weight")
            .Use(PaintedMetal, Tints.Ochre)
            .Block(0.42f, 0.12f, 0.32f, 0.015f)
            .Block(0.11f, 0.17f, 0.32f, 0.015f)
            .At(0.155f)
            .MirrorX()
            .Use(Iron)
            .Rod(new(-0.11f, 0.15f, 0), new(0.11f, 0.15f, 0), 0.016f, 6)
            .Use(Signs.Label($"{Kilograms} KG"))
            .Group(face => face.Quad(0.27f, 0.07f).At(0, 0.062f, 0.161f))
            .Around(2)
            .Build();

    /// <summary>
    /// The dial's centre is at y 1.45, where Scale also hangs the needle, so move the two together.
    /// The red mark at x -0.215 is where the needle points at full load.
    /// </summary>
    private static Model Surround =>
        field ??= new ModelBuilder("Scale")
            .Use(PaintedMetal, Tints.Ochre)
            .Group(edge => edge.Block(1.3f, 0.03f, 0.09f, 0.01f).At(z: 0.605f))
            .Around(4)
            .Use(PaintedMetal, Tints.Green)
            .Block(0.14f, 1.25f, 0.1f, 0.015f)
            .Solid()
            .At(z: -0.8f)
            .Cylinder(0.3f, 0.1f, 20)
            .Turn(x: 90)
            .At(0, 1.45f, -0.84f)
            .Use(Ceramic, Tints.Cream)
            .Cylinder(0.265f, 0.005f, 20)
            .Turn(x: 90)
            .At(0, 1.45f, -0.74f)
            .Use(Plastic, Tints.Soot)
            .Group(dial =>
                dial.Group(tick => tick.Box(0.012f, 0.05f, 0.004f).At(y: 0.225f)).Around(12, Vector3.Forward)
            )
            .At(0, 1.45f, -0.733f)
            .Use(Plastic, Tints.Red)
            .Box(0.09f, 0.035f, 0.004f)
            .At(-0.215f, 1.45f, -0.73f)
            .Add(Props.Sign(Signs.Label("LOAD 60 KG"), 0.6f))
            .At(0, 1, -0.75f)
            .Build();

    /// <summary>It weighs what rests on its frame too, so that a weight set down on the edge counts, and stays counted.</summary>
    private static Model Tread =>
        field ??= new ModelBuilder("Plate")
            .Use(TreadPlate)
            .Block(1.1f, 0.06f, 1.1f, 0.008f)
            .Collider(new(0, 0.03f, 0), new(1.3f, 0.06f, 1.3f))
            .Build();

    private static Model Needle =>
        field ??= new ModelBuilder("Needle")
            .Use(Plastic, Tints.Soot)
            .Extrude([(-0.014f, -0.05f), (0.014f, -0.05f), (0, 0.22f)], 0.004f)
            .Use(Brass)
            .Sphere(0.02f, 6)
            .Build();

    /// <summary>Its body is lighter than it weighs, or nobody could walk with it.</summary>
    public static Entity Weight(string name) =>
        Throwables
            .Of(Casting, ImpactSounds.MetalImpacts, 5, "weight", name)
            .With(new WeightObject { ObjectWeight = Kilograms, AllowStacking = true });

    /// <summary>A plate for three weights, whose dial stands at its -Z edge.</summary>
    public static PressurePlateTrigger Scale(Entity floor, string name, Vector3 position, float yaw)
    {
        var frame = floor.Put(Surround, position, yaw);
        // Starts at -90, the angle that the handler below gives for an empty plate, so the dial
        // reads zero before the first change of weight.
        var needle = frame.Adopt(Needle.Create().At(new(0, 1.45f, -0.725f), new(0, 0, -90))).Transform;
        var sound = frame.Speaker();
        var plate = frame
            .Adopt(Tread.Create(name))
            .Add(
                new PressurePlateTrigger
                {
                    WeightType = PressurePlateTrigger.WeightTypeEnum.Objects,
                    TriggerWeight = 3 * Kilograms,
                }
            );
        // Half a turn covers empty to full: 0 kg gives -90, one weight gives 180 × 20 / 60 - 90 =
        // -30, and 60 kg gives 90. The ratio is capped at 1.3, so an overload stops at 144 instead
        // of running on round the dial.
        plate.OnWeightChange += () =>
            needle.LocalEuler = new(0, 0, 180 * MathF.Min(plate.totalWeight / plate.TriggerWeight, 1.3f) - 90);
        plate.OnWeightTrigger += () => sound.PlayOneShot(HandlingSounds.PlateDown);
        return plate;
    }
}
