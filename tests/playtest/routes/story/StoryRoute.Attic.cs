/*
 * Plays the attic stretch of the story: up the ladder, past a lunging figure, round a trunk,
 * through a tilting maze and out along the zipline. Attic() fixes the order, because the maze
 * needs the ball found upstairs and the zipline starts in the attic again, hence the second climb.
 * The steps share the play object and hand the player on from one to the next, so each relies on
 * where the last one left him. A failed Expect or Until means the game, or the place the step
 * began from, has changed.
 */
namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void Attic()
    {
        ClimbToTheAttic();
        BeLungedAt();
        PushTheTrunkAside();
        TakeTheMazeBall();
        play.ClimbDown("Attic ladder");
        SolveTheMaze();
        play.ClimbUp("Attic ladder");
        RideTheZipline();
    }

    private void ClimbToTheAttic()
    {
        // Forgets earlier sounds, so that the rungs expected at the top must come from this climb.
        play.Heard.Clear();
        play.MountFromBelow("Attic ladder").Seconds(0.7f).Move(Vector2.UnitY, 0.15f);
        var ladder = play.Find<LadderInteract>("Attic ladder");
        play.LookAt(ladder.EndPos + ladder.Transform.Forward * 1.3f);
        Checkpoint("On the ladder");
        play.ClimbOff(Vector2.UnitY).Expect(play.Position.Y > House.AtticFloor - 0.1f);
        play.ExpectHeard(HandlingSounds.Rungs);
    }

    private void BeLungedAt()
    {
        play.GoTo(new(-2.4f, House.AtticFloor, -1)).LookAt(new Vector3(-2.4f, House.AtticFloor + 1.6f, 4));
        // Walking on is what brings the figure out, so the steering stops as soon as it is active.
        // The checkpoint falls 0.4 seconds into its show, and a second later it must be gone.
        play.Steer(Vector2.UnitY).Until(() => play.Find("Lunger").ActiveSelf).Steer(Vector2.Zero).Seconds(0.4f);
        Checkpoint("Lunged at");
        play.Seconds(1).Expect(!play.Find("Lunger").ActiveSelf);
    }

    private void PushTheTrunkAside()
    {
        // Read before the push, so that later positions are measured from where the trunk first
        // stood.
        var trunk = play.Find("Trunk").Transform.Position;
        play.GoTo(trunk + new Vector3(0, -0.55f, -1.7f)).LookAt("Trunk").TakeHold(PlayerStateMachine.PUSHING_STATE);
        play.Seconds(0.6f).Steer(Vector2.UnitX).Until(() => play.Find("Trunk").Transform.Position.X > trunk.X + 1.45f);
        play.Steer(Vector2.Zero);
        Checkpoint("Pushing the trunk");
        play.Press(Controls.JUMP).Seconds(1);
        play.ExpectHeard(ImpactSounds.Dragging);
        play.GoTo(trunk + new Vector3(0, -0.55f, -1.2f)).LookAt(trunk + new Vector3(0.3f, 0, 0.6f));
        Checkpoint("Trunk pushed aside");
    }

    private void TakeTheMazeBall() => play.Use("MazeBall").Expect(play.Carries(Items.MazeBall));

    private void SolveTheMaze()
    {
        // Straight on at the second bend lies a hole.
        var way = TiltingMaze.Way;
        // Loses the ball on purpose. The last point mirrors way[6] through way[8], which carries
        // the roll straight on: with way[6] at (1, 0) and way[8] at (3, 0) it is (5, 0). The way
        // must have at least nine points.
        play.Enter("Maze").PutBall().RollBall([.. way.Take(9), 2 * way[8] - way[6]]);
        // The dropped ball has to be back in the inventory, or it could not be put in for the
        // second try.
        play.Expect(play.Heard.Contains(PuzzleSounds.BallDrop.Name) && play.Carries(Items.MazeBall));
        // Stops six points short so that the checkpoint shows the maze under way; the TakeLast(6)
        // below rolls the rest.
        play.PutBall().RollBall(way.Take(way.Count - 6));
        Checkpoint("maze");

        play.RollBall(way.TakeLast(6))
            .UntilFree()
            .Expect(!play.Carries(Items.MazeBall))
            .Seconds(1)
            .LookAt("ValveWheel");
        Checkpoint("maze drawer");
        play.Use("ValveWheel").Expect(play.Carries(Items.ValveWheel));
    }

    private void RideTheZipline()
    {
        play.Open("Loading door").GoTo(new(-2.4f, House.AtticFloor, 4.2f)).LookAt("Zipline");
        Checkpoint("Head of the zipline");
        // Taken before the ride, so that the comparison after landing proves the ride did no harm.
        int health = play.Player.PlayerHealth.Health;
        play.LookAt("Zipline").TakeHold(PlayerStateMachine.ZIPLINE_STATE);
        play.LookAt(play.Find("Zipline end").Transform.Position).Until(() => play.Position.Z > 12);
        Checkpoint("On the zipline");
        play.Until(() => play.State != PlayerStateMachine.ZIPLINE_STATE).Seconds(1.5f);
        play.Expect(play.Position is { Z: > 20, Y: < Landscape.LowerYard + 0.5f })
            .Expect(play.Player.PlayerHealth.Health == health);
        play.ExpectHeard(HandlingSounds.Trolley);
    }
}
