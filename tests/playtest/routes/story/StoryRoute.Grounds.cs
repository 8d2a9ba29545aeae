/*
 * Covers the ground outside the house and the passages between house and works: yard, bank,
 * spillway, and the doors that change the scene. The walks follow fixed points, so moving the
 * landscape means moving them too. FallIntoTheSpillway saves, dies and loads, which proves that a
 * save brings the player back. LookInOnTheHouse makes a round trip to see that house and exits are
 * as they were left.
 */
namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void CrossTheYard()
    {
        play.WalkStraight(new(-0.5f, 0, -18), new(-0.5f, 0, -12.5f)).LookAt(new Vector3(-1, 3, -5));
        Checkpoint("Yard");
        // Clears the sounds so that the steps checked below belong to this walk over gravel, mud
        // and grass.
        play.Heard.Clear();
        play.WalkStraight(new(-0.5f, 0, -11), new(-7, 0, -12.5f), new(-9.5f, 0, -9), new(-9.5f, 0, 7.5f));
        // One sound from each surface is enough. The name of its first sound labels the check, so
        // a failure tells which ground was silent.
        foreach (var steps in new[] { FootstepSounds.GravelSteps, FootstepSounds.MudSteps, FootstepSounds.GrassSteps })
            play.Expect(steps.Any(step => play.Heard.Contains(step.Name)), steps[0].Name);
    }

    private void SlideDownTheBank()
    {
        play.LookAt(new Vector3(-9.5f, 0, 20)).Steer(Vector2.UnitY);
        // Lets go of the stick once the slide has begun, as the slope does the rest.
        play.Until(() => play.State == PlayerStateMachine.SLIDING_STATE).Steer(Vector2.Zero);
        play.Until(() => play.State == PlayerStateMachine.IDLE_STATE)
            .Expect(play.Position.Z > Landscape.BankFoot - 0.5f);
        Checkpoint("Foot of the bank");
    }

    private void FallIntoTheSpillway()
    {
        var brink = new Vector3(-14.5f, Landscape.LowerYard, 18);
        play.GoTo(brink).LookAt(brink + new Vector3(-4, -1, 2));
        Checkpoint("Broken railing");
        // The save must come before the fall, for it is what LoadAfterDeath returns to.
        play.SaveByMenu().LookAt(brink + Vector3.Left * 5).Steer(Vector2.UnitY);
        play.Until(() => play.Player.PlayerHealth.IsDead).Steer(Vector2.Zero).Seconds(2.5f);
        Checkpoint("Dead in the spillway");
        // Being alive is not enough: the player must also stand within 1 of the brink where the
        // game was saved.
        play.LoadAfterDeath().Expect(!play.Player.PlayerHealth.IsDead && Vector3.Distance(play.Position, brink) < 1);
    }

    private void GoDownToTheWorks() => play.Use("Way down").UntilPlaying(WorksScene.Name);

    private void LookInOnTheHouse()
    {
        Checkpoint("Lobby");
        play.Use("Way up").UntilPlaying(HouseScene.Name);
        ExpectBackTo("Way down");
        // The door was left open before going down, and must still be open after two changes of
        // scene.
        play.Expect(play.Find<DynamicObject>("Pump house door").IsOpened);
        Checkpoint("Back in the pump house");
        GoDownToTheWorks();
        ExpectBackTo("Way up");

        // Arriving through a door must leave the player near it with his back to it: within 1.5,
        // and looking no more than 10 degrees off the way the door faces.
        void ExpectBackTo(string exit)
        {
            var (door, eyes) = (play.Find(exit).Transform, play.Player.MainCamera.Transform);
            play.Expect(
                Vector3.Distance(play.Position, door.Position) < 1.5f && Vector3.Angle(eyes.Forward, door.Forward) < 10
            );
        }
    }

    private void ClimbBackToTheYard() => play.GoTo(new(10, 0, 1));

    private void WalkToThePorch() =>
        play.WalkStraight(new(10, 0, 1), new(9.6f, 0, -6), new(6, 0, -10), new(-0.5f, 0, -10), new(-0.5f, 0, -6));
}
