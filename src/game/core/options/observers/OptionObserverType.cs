namespace Quillnox.Runtime;

/// <summary>Turns the values of one option into a setting of the engine; a <see cref="CustomOptionObservers"/> hosts it.</summary>
public abstract class OptionObserverType
{
    public required string ObserveOptionName { get; init; }

    public abstract string Name { get; }

    public virtual void OnStart() { }

    public abstract void OptionUpdate(object? value);

    public override string ToString() => Name[(Name.LastIndexOf('/') + 1)..];
}
