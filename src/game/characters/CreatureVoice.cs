/*
 * Compares each frame whether the machine is in its patrol state with the frame before. Leaving
 * patrol shrieks at once, whatever silence was left; otherwise a countdown picks the next groan or
 * snarl.
 */
using Quillnox.Runtime.States;

namespace Quillnox.Runtime;

/// <summary>What gives a creature away: it groans as it wanders, shrieks on finding the player, and snarls in pursuit.</summary>
public sealed class CreatureVoice : Component
{
    /// <summary>
    /// Starting as true makes a creature whose first state is not patrol shriek on its first frame.
    /// </summary>
    private bool wasCalm = true;
    private float quietTime = 1;

    public required NPCStateMachine Machine { get; init; }
    public required AudioSource Throat { get; init; }
    public IReadOnlyList<AudioClip> Groans { get; set; } = [];
    public IReadOnlyList<AudioClip> Shrieks { get; set; } = [];
    public IReadOnlyList<AudioClip> Snarls { get; set; } = [];

    /// <summary>Seconds of silence between groans.</summary>
    public MinMax GroanPause { get; set; } = new(2, 6);

    public MinMax SnarlPause { get; set; } = new(0.4f, 1.4f);

    public event Action? OnAlerted;

    protected override void EachFrame()
    {
        bool isCalm = Machine.IsCurrent(typeof(ZombiePatrolState));
        if (wasCalm && !isCalm)
        {
            Say(Shrieks, SnarlPause);
            OnAlerted?.Invoke();
        }
        else if ((quietTime -= Clock.Delta) <= 0)
            Say(isCalm ? Groans : Snarls, isCalm ? GroanPause : SnarlPause);
        wasCalm = isCalm;
    }

    protected override void WhenDisabled() => Throat.Stop();

    private void Say(IReadOnlyList<AudioClip> takes, MinMax pause)
    {
        var clip = takes.Random();
        Throat.SetSoundClip(new(clip), play: true);
        // The clip's length is included so that the pause begins when the sound ends: 1.5 seconds
        // of sound and a pause of 2 give 3.5.
        quietTime = (clip?.Length ?? 0) + pause.Random();
    }
}
