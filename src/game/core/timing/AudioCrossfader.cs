namespace Quillnox.Tools;

/// <summary>Fades over one or two sources. Each is a routine for the caller to run.</summary>
public sealed class AudioCrossfader(AudioSource? audioSourceA, AudioSource? audioSourceB = null)
{
    public bool IsTransitioning { get; private set; }

    /// <summary>Plays a clip to its end on A, and over its last <paramref name="blendTime"/> seconds brings in B.</summary>
    public IEnumerator CrossfadeAB(SoundClip fromA, SoundClip toB, float blendTime, bool toIsLoop)
    {
        if (audioSourceA is not { } a || audioSourceB is not { } b)
            yield break;
        IsTransitioning = true;
        Start(a, fromA, fromA.volume, loop: false);
        b.Stop();

        yield return Over((fromA.audioClip?.Length ?? 0) - blendTime, _ => { });
        yield return Crossfade(a, b, toB, blendTime, toIsLoop);
    }

    /// <summary>Starts a clip on A while B fades out.</summary>
    public IEnumerator CrossfadeA(SoundClip toA, float blendTime, bool toIsLoop) =>
        Crossfade(audioSourceB, audioSourceA, toA, blendTime, toIsLoop);

    /// <summary>Starts a clip on B while A fades out.</summary>
    public IEnumerator CrossfadeB(SoundClip toB, float blendTime, bool toIsLoop) =>
        Crossfade(audioSourceA, audioSourceB, toB, blendTime, toIsLoop);

    public IEnumerator FadeIn(SoundClip clip, float fadeTime, bool toLoop)
    {
        if (audioSourceA is not { } source)
            yield break;
        IsTransitioning = true;
        Start(source, clip, 0, toLoop);
        yield return Over(fadeTime, t => source.Volume = clip.volume * t);
        IsTransitioning = false;
    }

    public IEnumerator FadeOut(float fadeTime)
    {
        if (audioSourceA is not { } source)
            yield break;
        IsTransitioning = true;
        float volume = source.Volume;
        yield return Over(fadeTime, t => source.Volume = volume * (1 - t));
        source.Stop();
        IsTransitioning = false;
    }

    private static void Start(AudioSource source, SoundClip clip, float volume, bool loop)
    {
        (source.Clip, source.Volume, source.Loop) = (clip.audioClip, volume, loop);
        source.Play();
    }

    /// <summary>Reports the progress each frame, and 1 at the end.</summary>
    private static IEnumerator Over(float seconds, Action<float> apply)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += World.Current.Clock.Delta)
        {
            apply(elapsed / seconds);
            yield return null;
        }
        apply(1);
    }

    private IEnumerator Crossfade(AudioSource? from, AudioSource? to, SoundClip clip, float blendTime, bool loop)
    {
        if (from is null || to is null)
            yield break;
        IsTransitioning = true;
        Start(to, clip, 0, loop);
        float volume = from.Volume;
        yield return Over(blendTime, t => (from.Volume, to.Volume) = (volume * (1 - t), clip.volume * t));
        from.Stop();
        (from.Clip, from.Loop) = (null, false);
        IsTransitioning = false;
    }
}
