namespace Quillnox.Content;

/// <summary>
/// Furniture and clutter at true scale, each modelled when it is first asked for. A prop stands on its origin and
/// faces +Z; one that is mounted has its origin on the wall, and one that hangs has it on the ceiling.
/// </summary>
public static partial class Props
{
    extension(ModelBuilder model)
    {
        private ModelBuilder TurnedLeg(float height, float radius) =>
            model.Lathe(
                [
                    (radius * 0.5f, 0),
                    (radius * 0.75f, height * 0.1f),
                    (radius * 0.55f, height * 0.14f),
                    (radius, height * 0.66f),
                    (radius * 0.6f, height * 0.74f),
                    (radius * 1.1f, height * 0.8f),
                    (radius * 1.1f, height),
                ],
                6
            );

        /// <summary>A knob that sticks out along +Z.</summary>
        private ModelBuilder Knob(float radius = 0.016f) =>
            model.Lathe([(radius * 0.4f, 0), (radius, radius * 1.2f), (radius * 0.6f, radius * 1.8f)], 6).Turn(x: 90);

        /// <summary>Four mouldings around an upright opening.</summary>
        private ModelBuilder Frame(float width, float height, float border, float depth, float bevel = 0) =>
            model.Group(frame =>
                frame
                    .Box(width + 2 * border, border, depth, bevel)
                    .At(y: -(height + border) / 2)
                    .Repeat(2, new(0, height + border, 0))
                    .Box(border, height + 2 * bevel, depth * 0.98f, bevel)
                    .At((width + border) / 2)
                    .MirrorX()
            );

        /// <summary>A framed door or drawer front that does not open.</summary>
        private ModelBuilder Panel(float width, float height) =>
            model.Group(panel =>
                panel
                    .Frame(width - 0.1f, height - 0.1f, 0.05f, 0.03f)
                    .Box(width - 0.14f, height - 0.14f, 0.024f, 0.01f)
                    .Tint(Color.Grey(0.88f))
            );

        /// <summary>A round face in a rim, looking along +Z.</summary>
        private ModelBuilder Dial(Material face, float radius) =>
            model.Group(dial =>
                dial.Use(Materials.Brass)
                    .Torus(radius, radius * 0.1f, 16, 4)
                    .Turn(x: 90)
                    .Use(face)
                    .Quad(radius * 2, radius * 2)
                    .At(z: 0.002f)
            );

        /// <summary>A soft, plump box around the origin.</summary>
        private ModelBuilder Cushion(float width, float height, float depth, float roundness = 0.4f) =>
            model.Sheet(
                16,
                6,
                (u, v) =>
                {
                    float girth = Squared(float.SinPi(v), roundness);
                    var unit = new Vector3(
                        Squared(float.CosPi(2 * u), roundness * 0.7f) * girth,
                        Squared(float.CosPi(v), roundness * 1.5f),
                        Squared(float.SinPi(2 * u), roundness * 0.7f) * girth
                    );
                    return unit * new Vector3(width, height, depth) / 2;
                }
            );
    }

    /// <summary>Pushes a sine toward its extremes, which turns a circle into a rounded square.</summary>
    private static float Squared(float sine, float roundness) =>
        MathF.CopySign(MathF.Pow(MathF.Abs(sine), roundness), sine);

    /// <summary>A point on a level circle; the angle is in whole turns.</summary>
    private static Vector3 Circling(float turns, float radius, float y = 0) =>
        new(float.CosPi(2 * turns) * radius, y, float.SinPi(2 * turns) * radius);
}
