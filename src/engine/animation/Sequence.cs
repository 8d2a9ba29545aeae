namespace Quillnox.Engine;

/// <summary>
/// Plays an authored passage once through: a clip that moves and switches the entities below it, and cues that start
/// animations, sounds and events on the way. Everything stays as the last frame left it.
/// </summary>
public sealed class Sequence(AnimationClip clip) : Component
{
    private readonly List<(float Time, Action Run)> cues = [];
    private AnimatedValue[]? values;
    private int nextCue;

    /// <summary>It has reached its end, or was stopped before.</summary>
    public event Action<Sequence>? OnStopped;

    /// <summary>Seconds.</summary>
    public float Duration => clip.Length;

    public float Time { get; private set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Cues of one time run in the order in which they were added; one past the end runs at the end.</summary>
    public Sequence Call(float time, Action action)
    {
        time = MathF.Min(time, Duration);
        cues.Insert(cues.FindLastIndex(cue => cue.Time <= time) + 1, (time, action));
        return this;
    }

    public Sequence Sound(float time, AudioSource source, AudioClip sound, float volume = 1) =>
        Call(time, () => source.PlayOneShot(sound, volume));

    public Sequence Animate(float time, Animator animator, string state, float fade = 0.2f) =>
        Call(time, () => animator.CrossFade(state, fade));

    /// <summary>Binds the clip to the entities as they are now, which becomes the rest pose. The first play does so too.</summary>
    public void Rebuild() => values = [.. clip.Tracks.Select(track => new AnimatedValue(Entity, track.Target))];

    /// <summary>Starts from the beginning, also when it is playing.</summary>
    public void Play()
    {
        if (values is null)
            Rebuild();
        (Time, nextCue, IsPlaying) = (0, 0, true);
        Advance(0);
    }

    public void Stop()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        OnStopped?.Invoke(this);
    }

    protected override void EachFrame()
    {
        if (IsPlaying)
            Advance(Clock.Delta);
    }

    private void Advance(float seconds)
    {
        Time = MathF.Min(Time + seconds, Duration);
        for (int i = 0; i < values!.Length; i++)
            values[i].Write(values[i].Sample(clip.Tracks[i], Time));
        while (IsPlaying && nextCue < cues.Count && cues[nextCue].Time <= Time)
            cues[nextCue++].Run();
        if (Time >= Duration)
            Stop();
    }
}
