/*
 * Offers the everyday states as assets for the smooth family. Each sealed asset hands its key and
 * a factory to the base, whose InitState passes the group to the factory as the movement family.
 * The state classes are the same ones that the strafe assets build, so a change to them reaches
 * both families.
 */
namespace Quillnox.Runtime.States;

/// <summary>An everyday state of the smooth family. Its group must be a <see cref="SmoothMovementGroup"/>.</summary>
public abstract class SmoothStateAsset(string key, Func<PlayerStateMachine, IMovementFamily, FSMPlayerState> build)
    : PlayerStateAsset
{
    public override string StateKey => key;
    public override string Name => "Smooth/" + key;

    /// <summary>
    /// Another kind of group fails here with an InvalidCastException, before a state is built.
    /// </summary>
    public override FSMPlayerState InitState(PlayerStateMachine machine, PlayerStatesGroup group) =>
        build(machine, (SmoothMovementGroup)group);
}

public sealed class SmoothIdleState()
    : SmoothStateAsset(PlayerStateMachine.IDLE_STATE, (m, f) => new IdlePlayerState(m, f));

public sealed class SmoothWalkState()
    : SmoothStateAsset(PlayerStateMachine.WALK_STATE, (m, f) => new WalkingPlayerState(m, f));

public sealed class SmoothRunState()
    : SmoothStateAsset(PlayerStateMachine.RUN_STATE, (m, f) => new RunningPlayerState(m, f));

public sealed class SmoothCrouchState()
    : SmoothStateAsset(PlayerStateMachine.CROUCH_STATE, (m, f) => new CrouchingPlayerState(m, f));

public sealed class SmoothJumpState()
    : SmoothStateAsset(PlayerStateMachine.JUMP_STATE, (m, f) => new JumpingPlayerState(m, f));
