namespace Quillnox.Runtime;

/// <summary>Writes every value of an option into a member of some component.</summary>
public sealed class OptionObserver : Component
{
    public required string OptionName { get; init; }
    public required GenericReflectionField OptionAction { get; init; }

    protected override void WhenStarted() =>
        OptionsManager.ObserveOption(OptionName, value => OptionAction.Value = value);
}
