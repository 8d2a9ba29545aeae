/*
 * Offers the everyday states as assets for the strafe family. The base keeps the key and the
 * factory that each sealed asset gives it; InitState then builds the state with the group as its
 * movement family. What sets these assets apart from the smooth ones is the group they require,
 * not the states they create.
 */
namespace Quillnox.Runtime.States;

/// <summary>An everyday state of the strafe family. Its group must be a <see cref="StrafeMovementGroup"/>.</summary>
public abstract class StrafeStateAsset(string key, Func<PlayerStateMachine, IMovementFamily, FSMPlayerState> build)
    : PlayerStateAsset
{
    public override string StateKey => key;
    public override string Name => "Strafe/" + key;

    /// <summary>
    /// The cast ties the asset to its family: a group of another type throws here instead of moving
    /// the player by the wrong rules.
    /// </summary>
    public override FSMPlayerState InitState(PlayerStateMachine machine, PlayerStatesGroup group) =>
        build(machine, (StrafeMovementGroup)group);
}

public sealed class IdleStateAsset()
    : StrafeStateAsset(PlayerStateMachine.IDLE_STATE, (m, f) => new IdlePlayerState(m, f));

public sealed class WalkingStateAsset()
    : StrafeStateAsset(PlayerStateMachine.WALK_STATE, (m, f) => new WalkingPlayerState(m, f));

public sealed class RunningStateAsset()
    : StrafeStateAsset(PlayerStateMachine.RUN_STATE, (m, f) => new RunningPlayerState(m, f));

public sealed class CrouchingStateAsset()
    : StrafeStateAsset(PlayerStateMachine.CROUCH_STATE, (m, f) => new CrouchingPlayerState(m, f));

public sealed class JumpingStateAsset()
    : StrafeStateAsset(PlayerStateMachine.JUMP_STATE, (m, f) => new JumpingPlayerState(m, f));
