namespace Quillnox.Runtime;

/// <summary>A range whose ends may come in either order; the <c>Real</c> members put its ends in order.</summary>
public readonly record struct MinMax(float min, float max)
{
    public float RealMin => Flipped ? max : min;
    public float RealMax => Flipped ? min : max;
    public bool Flipped => max < min;
    public bool HasValue => min != 0 || max != 0;
    public Vector2 Vector => new(min, max);
    public Vector2 RealVector => new(RealMin, RealMax);

    public static implicit operator Vector2(MinMax range) => range.RealVector;

    public static implicit operator MinMax(Vector2 ends) => new(ends.X, ends.Y);

    public MinMax Flip() => new(max, min);

    public float Clamp(float value) => Math.Clamp(value, RealMin, RealMax);

    public override string ToString() => string.Format("({0}, {1})", RealMin, RealMax);
}
