/*
 * Maps an Axis to a unit direction or to one component of a vector, so that callers can work along
 * an axis chosen as data.
 */
namespace Quillnox.Tools;

/// <summary>Directions and vector components by <see cref="Axis"/>.</summary>
public static class AxisE
{
    /// <summary>
    /// The last arm serves Axis.Y and any value not listed.
    /// </summary>
    public static Vector3 Convert(this Axis axis) =>
        axis switch
        {
            Axis.X => Vector3.Right,
            Axis.X_Negative => Vector3.Left,
            Axis.Y_Negative => Vector3.Down,
            Axis.Z => Vector3.Forward,
            Axis.Z_Negative => Vector3.Back,
            _ => Vector3.Up,
        };

    public static Vector3 Direction(this Transform transform, Axis axis) => transform.ToWorldDirection(axis.Convert());

    /// <summary>The axis's sign is ignored, here and below.</summary>
    public static float Component(this Axis axis, Vector3 vector) =>
        axis switch
        {
            Axis.X or Axis.X_Negative => vector.X,
            Axis.Z or Axis.Z_Negative => vector.Z,
            _ => vector.Y,
        };

    /// <summary>
    /// An unlisted axis leaves the vector unchanged here, whereas Component falls back to Y.
    /// </summary>
    public static Vector3 SetComponent(this Axis axis, Vector3 vector, float value) =>
        axis switch
        {
            Axis.X or Axis.X_Negative => vector with { X = value },
            Axis.Y or Axis.Y_Negative => vector with { Y = value },
            Axis.Z or Axis.Z_Negative => vector with { Z = value },
            _ => vector,
        };

    /// <summary>
    /// Only the chosen component changes: X_Negative on (5, 2, 3) with limits 0 to 4 clamps 5, not
    /// -5, and gives (4, 2, 3).
    /// </summary>
    public static Vector3 Clamp(this Axis axis, Vector3 vector, MinMax limits) =>
        axis.SetComponent(vector, limits.Clamp(axis.Component(vector)));
}
