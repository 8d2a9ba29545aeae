namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void CrossTheYard()
    {
        play.WalkStraight(new(-0.5f, 0, -18), new(-0.5f, 0, -12.5f)).LookAt(new Vector3(-1, 3, -5));
        Checkpoint("Yard");
        play.Heard.Clear();
        play.WalkStraight(new(-0.5f, 0, -11), new(-7, 0, -12.5f), new(-9.5f, 0, -9), new(-9.5f, 0, 7.5f));
        foreach (var steps in new[] { FootstepSounds.GravelSteps, FootstepSounds.MudSteps, FootstepSounds.GrassSteps })
            play.Expect(steps.Any(step => play.Heard.Contains(step.Name)), steps[0].Name);
    }

    private void SlideDownTheBank()
    {
        play.LookAt(new Vector3(-9.5f, 0, 20)).Steer(Vector2.UnitY);
        play.Until(() => play.State == PlayerStateMachine.SLIDING_STATE).Steer(Vector2.Zero);
        play.Until(() => play.State == PlayerStateMachine.IDLE_STATE)
            .Expect(play.Position.Z > Landscape.BankFoot - 0.5f);
        Checkpoint("Foot of the bank");
    }

    private void ClimbBackToTheYard() => play.WalkStraight(new(9, 0, 19), new(11, 0, 12), new(10, 0, 1));

    private void WalkToThePorch() =>
        play.WalkStraight(new(10, 0, 1), new(9.6f, 0, -6), new(6, 0, -10), new(-0.5f, 0, -10), new(-0.5f, 0, -6));
}
