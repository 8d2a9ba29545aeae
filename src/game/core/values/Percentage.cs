namespace Quillnox.Runtime;

/// <summary>A whole number of percent.</summary>
public readonly record struct Percentage(ushort Value)
{
    public float Ratio => Value / 100f;

    public static implicit operator Percentage(ushort value) => new(value);

    public static implicit operator ushort(Percentage percentage) => percentage.Value;

    /// <summary>This share of <paramref name="whole"/>.</summary>
    public float From(float whole) => Ratio * whole;
}
