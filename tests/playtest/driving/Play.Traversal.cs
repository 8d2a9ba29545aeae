namespace Quillnox.Playtest;

// Ladders, and things that are shoved.
public sealed partial class Play
{
    /// <summary>Walks to the foot of a ladder and climbs off at its top.</summary>
    public Play ClimbUp(string ladder) => MountFromBelow(ladder).ClimbOff(Vector2.UnitY);

    public Play ClimbDown(string name)
    {
        var ladder = Find<LadderInteract>(name);
        return GoTo(ladder.ExitPos + ladder.Transform.Forward * 0.3f + Vector3.Down * 0.9f)
            .LookAt(ladder.Transform.Position with { Y = ladder.EndPos.Y - 0.1f })
            .TakeHold(PlayerStateMachine.LADDER_STATE)
            .ClimbOff(-Vector2.UnitY)
            .Expect(MathF.Abs(Position.Y - ladder.Transform.Position.Y) < 0.1f, $"to reach the foot of {name}");
    }

    public Play MountFromBelow(string name)
    {
        var ladder = Find(name).Transform;
        return GoTo(ladder.Position - ladder.Forward * 1.2f)
            .LookAt(ladder.Position + Vector3.Up * 1.6f)
            .TakeHold(PlayerStateMachine.LADDER_STATE);
    }

    public Play ClimbOff(Vector2 direction) =>
        Steer(direction).Until(() => State != PlayerStateMachine.LADDER_STATE).Steer(Vector2.Zero).Seconds(0.4f);

    /// <summary>Presses use on what is in the sights, and expects a state to begin.</summary>
    public Play TakeHold(string state) => Press(Controls.USE).Expect(State == state, $"the state {state}");
}
