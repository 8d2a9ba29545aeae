namespace Quillnox.Runtime;

/// <summary>Sets the volume of one kind of sound from an option.</summary>
public sealed class OptionBusVolume : OptionObserverType
{
    public required AudioBus Bus { get; init; }

    public override string Name => "Audio Bus Volume";

    public override void OptionUpdate(object? value)
    {
        if (value is not null)
            World.Current.Audio.SetVolume(Bus, (float)value);
    }
}
