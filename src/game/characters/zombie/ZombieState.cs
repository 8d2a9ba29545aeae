namespace Quillnox.Runtime.States;

/// <summary>What a zombie's states share: stopping, running and striking, with the animator kept in step.</summary>
public abstract class ZombieState(NPCStateMachine machine, ZombieStateGroup group) : FSMAIState(machine)
{
    protected ZombieStateGroup Group => group;
    protected bool IsPlayerHiding => playerMachine.IsCurrent(PlayerStateMachine.HIDING_STATE);

    protected void ResetAnimator() => group.ResetAnimatorPrameters(animator);

    /// <summary>Runs when a blow lands while this state is the current one. An invisible player, as in a cutscene, is spared.</summary>
    protected void CatchHit(Action hit) =>
        machine.CatchMessage(
            ZombieStateGroup.HitMessage,
            () =>
            {
                if (machine.CurrentState?.FSMState == this && !IsPlayerInvisible)
                    hit();
            }
        );

    protected void StopAndLookAround()
    {
        ResetAnimator();
        animator.SetBool(group.PatrolParameter, true);
        Stop();
    }

    /// <summary>Runs on toward the destination, or stands ready once there.</summary>
    protected void Pursue()
    {
        bool hasArrived = PathDistanceCompleted();
        animator.SetBool(group.RunParameter, !hasArrived);
        animator.SetBool(group.IdleParameter, hasArrived);
        if (hasArrived)
            Stop();
        else
        {
            agent.IsStopped = false;
            animator.ResetTrigger(group.AttackTrigger);
        }
    }

    private void Stop() => (agent.Velocity, agent.IsStopped) = (Vector3.Zero, true);
}
