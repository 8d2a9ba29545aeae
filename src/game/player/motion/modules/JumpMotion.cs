/*
 * Jolts once when the player leaves the ground after the jump state began. OnStateChange arms
 * jumped, Watch spends it on the first ungrounded frame, and airborne bars another jolt until a
 * grounded one.
 */
namespace Quillnox.Runtime;

/// <summary>A jolt as a jump leaves the ground.</summary>
public sealed class JumpMotion : JoltMotionModule
{
    private bool airborne;
    private bool jumped;

    public OffsetMotion.OffsetSettings jumpSettings { get; init; }

    public override string Name => "General/Jump Motion";

    public override void Reset()
    {
        base.Reset();
        airborne = jumped = false;
    }

    /// <summary>
    /// A change to another state disarms a jump that has not yet fired.
    /// </summary>
    protected override void OnStateChange(string? stateKey) => jumped = stateKey == PlayerStateMachine.JUMP_STATE;

    protected override bool Watch(float deltaTime)
    {
        if (!IsUpdatable)
            return false;
        if (player.StateGrounded)
            airborne = false;
        else if (jumped && !airborne)
        {
            Jolt(jumpSettings);
            (airborne, jumped) = (true, false);
        }
        return true;
    }
}
