/*
 * Looks the component up at each change and does nothing if there is none.
 */
namespace Quillnox.Runtime;

/// <summary>Switches a screen effect by an option.</summary>
public sealed class OptionVolumeActive : OptionObserverType
{
    public VolumeComponentReferecne volumeComponent { get; init; }

    public override string Name => "Volume Active";

    public override void OptionUpdate(object? value)
    {
        // The unboxing needs a boolean option; a number would throw.
        if (value is not null)
            volumeComponent.GetVolumeComponent()?.Active = (bool)value;
    }
}
