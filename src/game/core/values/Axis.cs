namespace Quillnox.Runtime;

/// <summary>One of the six directions along the axes; see <see cref="AxisE"/>.</summary>
public enum Axis
{
    X,
    X_Negative,
    Y,
    Y_Negative,
    Z,
    Z_Negative,
}
