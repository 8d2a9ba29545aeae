namespace Quillnox.Scriptable;

/// <summary>A zombie's states, with the animator's names and the damage that they share.</summary>
public sealed record ZombieStateGroup : AIStatesGroup
{
    /// <summary>The message of the moment at which a blow lands.</summary>
    public const string HitMessage = "Attack";

    public string IdleParameter { get; init; } = "Idle";
    public string WalkParameter { get; init; } = "Walk";
    public string RunParameter { get; init; } = "Run";
    public string PatrolParameter { get; init; } = "Patrol";
    public string AttackTrigger { get; init; } = "Attack";

    /// <summary>On the animator's layer 1.</summary>
    public string AttackState { get; init; } = "Attack 01";

    /// <summary>Of one blow; the upper end is never dealt.</summary>
    public MinMaxInt DamageRange { get; init; }

    public void ResetAnimatorPrameters(Animator animator)
    {
        animator.SetBool(IdleParameter, false);
        animator.SetBool(WalkParameter, false);
        animator.SetBool(RunParameter, false);
        animator.SetBool(PatrolParameter, false);
    }
}
