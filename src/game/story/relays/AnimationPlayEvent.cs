namespace Quillnox.Runtime;

/// <summary>Plays one state of an animator when an event asks, and tells of its start and its end.</summary>
public sealed class AnimationPlayEvent : Component, ISaveable
{
    private bool isPlayed;

    public event Action? OnAnimationStart;
    public event Action? OnAnimationEnd;

    public required Animator Animator { get; init; }
    public required string StateName { get; init; }
    public string TriggerName { get; set; } = "";

    /// <summary>Goes straight to the state, without the trigger.</summary>
    public bool UseOnlyState { get; set; }

    /// <summary>Seconds by which the end is told early.</summary>
    public float EndEventTimeOffset { get; set; }

    public bool PlayMoreTimes { get; set; }

    public void PlayAnimation()
    {
        if (Animator.IsAnyPlaying() || (isPlayed && !PlayMoreTimes))
            return;
        if (UseOnlyState)
            Animator.Play(StateName);
        else
            Animator.SetTrigger(TriggerName);
        StartRoutine(AwaitEnd());
        isPlayed = !PlayMoreTimes;
        OnAnimationStart?.Invoke();
    }

    public StorableCollection OnSave() => new() { { "isPlayed", isPlayed } };

    public void OnLoad(JToken data) => isPlayed = data.Read<bool>("isPlayed");

    private IEnumerator AwaitEnd()
    {
        yield return Wait.EndOfFrame;
        yield return new WaitForAnimatorClip(Animator, StateName, EndEventTimeOffset);
        OnAnimationEnd?.Invoke();
    }
}
