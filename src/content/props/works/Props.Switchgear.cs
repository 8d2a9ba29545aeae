/*
 * Builds a control desk and a switchboard, each on first read and then shared. Both pass
 * Instruments to Group, which fills in the same plate of dials and knobs, and then place the group
 * as a whole: three leaning plates on the desk and one upright on the cabinet. The desk's top
 * slopes by about 20 degrees, which is why its plates are turned back by 70 from upright.
 */
using static Quillnox.Content.Materials;
using static Quillnox.Content.Tints;

namespace Quillnox.Content;

public static partial class Props
{
    /// <summary>A sloping desk of dials and knobs, 3 wide and 0.95 high.</summary>
    public static Model ControlDesk =>
        field ??= new ModelBuilder("Control desk")
            .Use(PaintedMetal, Sage)
            .Extrude(
                [
                    (0.35f, 0),
                    (0.35f, 0.95f),
                    (0.25f, 0.95f),
                    (-0.35f, 0.73f),
                    (-0.35f, 0.66f),
                    (-0.15f, 0.6f),
                    (-0.15f, 0),
                ],
                3
            )
            .Turn(y: 90)
            .Solid()
            .Group(Instruments)
            .Turn(x: -70)
            .At(-0.95f, 0.845f, 0.05f)
            .Repeat(3, new(0.95f, 0, 0))
            .Build();

    /// <summary>A steel cabinet, 0.9 wide and 2.1 high.</summary>
    public static Model Switchboard =>
        field ??= new ModelBuilder("Switchboard")
            .Use(PaintedMetal, Sage)
            .Block(0.9f, 2.1f, 0.45f, 0.02f)
            .Solid()
            .Panel(0.78f, 1)
            .At(0, 0.6f, 0.225f)
            .Group(Instruments)
            .At(0, 1.6f, 0.23f)
            .Build();

    /// <summary>
    /// Draws around the origin, facing +Z, and leaves turning and placing to the caller. The plate
    /// reaches 0.39 to each side, so the desk's step of 0.95 leaves 0.17 between plates. A change
    /// here shows on both models.
    /// </summary>
    private static void Instruments(ModelBuilder plate) =>
        plate
            .Use(Plastic, Soot)
            .Box(0.78f, 0.5f, 0.01f)
            .Dial(Dials.Pressure, 0.1f)
            .At(-0.25f, 0.09f, 0.01f)
            .Repeat(3, new(0.25f, 0, 0))
            .Use(Plastic, Cream)
            .Knob(0.022f)
            .At(-0.28f, -0.14f)
            .Repeat(4, new(0.12f, 0, 0))
            .Use(Plastic, Red)
            .Knob(0.035f)
            .At(0.26f, -0.14f);
}
