namespace Quillnox.Runtime;

/// <summary>Sets the volume of everything from an option.</summary>
public sealed class OptionListenerVolume : OptionObserverType
{
    public override string Name => "Audio Listener Volume";

    public override void OptionUpdate(object? value)
    {
        if (value is not null)
            World.Current.Audio.Volume = (float)value;
    }
}
