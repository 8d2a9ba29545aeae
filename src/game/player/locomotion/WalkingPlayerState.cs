/*
 * Walks at a fixed speed on the inherited movement and adds no update of its own.
 */
using static Quillnox.Runtime.PlayerStateMachine;

namespace Quillnox.Runtime.States;

/// <summary>Walking.</summary>
public sealed class WalkingPlayerState(PlayerStateMachine machine, IMovementFamily family)
    : LocomotionState(machine, family)
{
    public override void OnStateEnter()
    {
        StandAt(machine.PlayerBasicSettings.WalkSpeed);
        // Without this, a sprint toggle left from an exhausted run would start it again once
        // stamina returns.
        InputManager.ResetToggledButton(RUN_STATE, Controls.SPRINT);
    }

    public override Transition[] OnGetTransitions() => [ToIdle, ToRun, .. FromUpright];
}
