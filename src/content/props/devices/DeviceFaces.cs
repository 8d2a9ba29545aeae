/*
 * Holds the lens material for lit buttons and the two lettered faces of the lift, made once and
 * shared. Lift turns the faces into plates and sets its buttons by the same proportions.
 */
using static Quillnox.Content.Tints;

namespace Quillnox.Content;

/// <summary>The markings and lenses of the devices.</summary>
public static partial class DeviceFaces
{
    /// <summary>Dull until its emission is switched on.</summary>
    public static Material Lens { get; } =
        new("Lens")
        {
            Color = Color.Hex(0xd8cba8),
            Emission = new(1.8f, 0.9f, 0.2f),
            Gloss = 0.8f,
        };

    /// <summary>
    /// The middle is left empty between the two texts, because the call button sits at the centre
    /// of the plate.
    /// </summary>
    public static Material LiftCall { get; } =
        Sketch.Material(
            "Call plate",
            128,
            192,
            sketch =>
                sketch
                    .Clear(Soot)
                    .Text("LIFT", 64, 30, 36, Cream, Lettering.Bold)
                    .Text("PRESS TO CALL", 64, 170, 15, Cream, Lettering.Bold)
        );

    /// <summary>Four rows, a fifth of its height apart, for buttons at the left.</summary>
    public static Material LiftPanel { get; } =
        Sketch.Material(
            "Floor buttons",
            320,
            480,
            sketch =>
            {
                sketch.Clear(Soot).Text("MAX. 6 PERSONS", 160, 48, 30, Ochre, Lettering.Bold);
                // A row is 480 / 5 = 96 high and the heading takes the first fifth. Row 0 has its
                // rule at 96 and its name at 144, halfway to the next rule.
                foreach (var (row, name) in ((string[])["1  LOBBY", "2  COLD STORE", "3  PUMP HALL", "ALARM"]).Index())
                    sketch
                        .Line(16, 96 * row + 96, 304, 96 * row + 96, Grey, 2)
                        .Text(name, 205, 96 * row + 144, 30, row < 3 ? Cream : Red, Lettering.Bold, 205);
            }
        );
}
