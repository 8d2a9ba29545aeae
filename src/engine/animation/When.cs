namespace Quillnox.Engine;

/// <summary>A condition of a transition, on one of the animator's parameters. A parameter that was never set is 0.</summary>
public readonly struct When
{
    private readonly int wanted;

    private When(string parameter, int wanted, bool isTrigger = false) =>
        (Parameter, this.wanted, IsTrigger) = (parameter, wanted, isTrigger);

    internal string Parameter { get; }
    internal bool IsTrigger { get; }

    /// <summary>Holds from when the trigger is set until a transition uses it up.</summary>
    public static When Trigger(string name) => new(name, 1, isTrigger: true);

    public static When True(string name) => Is(name, 1);

    public static When False(string name) => Is(name, 0);

    public static When Is(string name, int value) => new(name, value);

    internal bool HoldsFor(float value) => value == wanted;
}
