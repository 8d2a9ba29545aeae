namespace Quillnox.Content;

/// <summary>Sounds that belong to a place and never stop.</summary>
public static class Ambiences
{
    /// <summary>Heard alike everywhere.</summary>
    public static AudioSource Bed(AudioClip clip, float volume = 1) =>
        new()
        {
            Clip = clip,
            Volume = volume,
            Bus = AudioBus.Music,
            Loop = true,
            PlayOnEnable = true,
        };

    /// <summary>Heard from its entity, up to <paramref name="reach"/> metres away.</summary>
    public static AudioSource Loop(AudioClip clip, float volume, float reach, float pitch = 1)
    {
        var source = Bed(clip, volume);
        source.Bus = AudioBus.Effects;
        (source.SpatialBlend, source.MinDistance, source.MaxDistance, source.Pitch) = (1, reach / 4, reach, pitch);
        return source;
    }
}
