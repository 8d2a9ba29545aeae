namespace Quillnox.Runtime;

/// <summary>A clip and how loud to play it.</summary>
public sealed record SoundClip(AudioClip? audioClip, float volume = 1)
{
    public static implicit operator SoundClip(AudioClip clip) => new(clip);
}
