namespace Quillnox.Engine;

/// <summary>A condition of a transition, on one of the animator's parameters. A parameter that was never set is 0.</summary>
public readonly struct When
{
    private readonly float min;
    private readonly float max;

    private When(string parameter, float min, float max, bool isTrigger = false) =>
        (Parameter, this.min, this.max, IsTrigger) = (parameter, min, max, isTrigger);

    internal string Parameter { get; }
    internal bool IsTrigger { get; }

    /// <summary>Holds from when the trigger is set until a transition uses it up.</summary>
    public static When Trigger(string name) => new(name, 1, 1, isTrigger: true);

    public static When True(string name) => Is(name, 1);

    public static When False(string name) => Is(name, 0);

    public static When Is(string name, int value) => new(name, value, value);

    public static When Above(string name, float value) => new(name, MathF.BitIncrement(value), float.MaxValue);

    public static When Below(string name, float value) => new(name, float.MinValue, MathF.BitDecrement(value));

    internal bool HoldsFor(float value) => value >= min && value <= max;
}
