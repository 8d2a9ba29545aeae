namespace Quillnox.Runtime;

/// <summary>Plays sounds by name on its entity's source, for the events of a clip.</summary>
public sealed class AnimationSoundEvent : Component
{
    public required SoundEvent[] SoundEvents { get; init; }

    private AudioSource Source => field ??= Entity.Get<AudioSource>();

    public void PlaySound(string name) =>
        Source.PlayOneShotSoundClip(Array.Find(SoundEvents, entry => entry.Name == name)?.Sound);

    public sealed record SoundEvent(string Name, SoundClip Sound);
}
