/*
 * Multiplies the starting volume by each value, so changes don't compound: 0.8 at 0.5 gives 0.4.
 */
namespace Quillnox.Runtime;

/// <summary>Scales a source's own volume by an option.</summary>
public sealed class OptionAudioVolume : OptionObserverType
{
    private float fullVolume;

    public AudioSource? AudioSource { get; init; }

    public override string Name => "Audio Volume";

    /// <summary>
    /// Has to run before the option is observed, since observing calls back at once.
    /// </summary>
    public override void OnStart() => fullVolume = AudioSource?.Volume ?? 0;

    public override void OptionUpdate(object? value)
    {
        if (value is not null && AudioSource is { IsAlive: true })
            AudioSource.Volume = fullVolume * (float)value;
    }
}
