/*
 * Samples three curves at one time into a vector, scaled by Multiplier.
 */
namespace Quillnox.Runtime;

/// <summary>A curve for each axis.</summary>
public sealed class Curve3D
{
    /// <summary>
    /// Keeps an unset axis at zero.
    /// </summary>
    private static readonly Curve Level = Curve.Linear((0, 0), (1, 0));

    public Curve CurveX { get; init; } = Level;
    public Curve CurveY { get; init; } = Level;
    public Curve CurveZ { get; init; } = Level;
    public float Multiplier { get; init; } = 1;

    /// <summary>
    /// The longest axis decides, so no curve is cut short. Multiplier scales values, not time.
    /// </summary>
    public float Duration => new Vector3(CurveX.Duration, CurveY.Duration, CurveZ.Duration).Largest;

    public Vector3 Evaluate(float time) =>
        new Vector3(CurveX.Evaluate(time), CurveY.Evaluate(time), CurveZ.Evaluate(time)) * Multiplier;
}
