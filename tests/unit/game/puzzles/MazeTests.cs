/*
 * Plays the tilting maze by mouse, once with wild random movement to see that the ball stays in
 * its passages, and then along the known route to see that the prize is released and stays so
 * after loading. AtTheMaze adds the ball to the inventory before it enters the maze, and PutBall
 * must follow before the ball can roll. Positions are compared in the board's own space, so the
 * tests hold for a board at any yaw.
 */
namespace Quillnox.Tests;

public class MazeTests
{
    private static Play AtTheMaze(float yaw = 180)
    {
        var play = Play.In(level =>
            level.Root.Put(TiltingMaze.Build(Pickups.Of(Items.ValveWheel), yaw).Entity, new(0, 0.8f, 2), yaw)
        );
        Inventory.Instance.AddItem(Items.MazeBall.GUID, 1);
        return play.Enter("Maze");
    }

    [Fact]
    public void TheBallStaysInItsPassagesThroughTenMinutesOfRandomTilting()
    {
        using var play = AtTheMaze(yaw: -90).PutBall();
        var maze = play.Find<MazePuzzle>();
        var (board, ball) = (maze.MazeTransform, maze.BallObject.Transform);
        // With the holes off, the ball stays in play for the whole run.
        foreach (var hole in board.Entity.AllBelow<MazePuzzleTrigger>())
            hole.Entity.ActiveSelf = false;

        // From gentle leaning to slams from stop to stop within one frame.
        var random = new Rng(1);
        var (hand, furthest, last) = (Vector2.Zero, 0f, TiltingMaze.Way[0].Flat);
        play.Set(Controls.LEFT_BUTTON, true);
        // At 60 frames a second this is ten minutes, or 36,000 frames.
        for (int frame = 0; frame < 10 * 60 * 60; frame++)
        {
            // The hand changes in about one frame of twelve and otherwise keeps its speed. The
            // power spreads its reach from 1 to 1000 pixels a frame, with small and large
            // movements equally likely.
            if (random.Range(0f, 1f) < 0.08f)
                hand = new Vector2(random.Range(-1f, 1f), random.Range(-1f, 1f)) * MathF.Pow(10, random.Range(0f, 3f));
            play.World.Input.Mouse.MoveBy(hand);
            play.Frames();
            var at = board.ToLocalPoint(ball.Position);
            Assert.True(
                MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Z)) < 0.18f && at.Y is > 0.009f and < 0.018f,
                $"{at} in frame {frame}"
            );
            // The bounds above cannot show a ball that jumped from one passage to the next, so a
            // line from its last place to this one must not meet the board's walls.
            bool crosses = play.World.Physics.Linecast(
                board.ToWorldPoint(last + Vector3.Up * 0.012f),
                board.ToWorldPoint(at with { Y = 0.012f }),
                out var wall,
                triggers: false
            );
            Assert.False(crosses && wall.Entity == board.Entity, $"through a wall in frame {frame}");
            last = at.Flat;
            Assert.InRange(maze.mazeRotation.X, -8, 8);
            furthest = MathF.Max(furthest, Vector3.Distance(at, TiltingMaze.Way[0]));
        }
        // A ball that was stuck at the start would pass every check in the loop, so it must also
        // have travelled.
        Assert.True(furthest > 0.2f);
    }

    [Theory]
    [InlineData(180, 20)]
    [InlineData(-90, 144)]
    public void SteeringTheBallHomeOpensTheDrawerForGood(float yaw, int framesPerSecond)
    {
        using var play = AtTheMaze(yaw);
        // Stepping the world by hand runs the same route at a coarse and at a fine frame time.
        play.Stepper = game => game.World.Step(1f / framesPerSecond);
        // Leaving with the ball only four points along the route takes it off the board and leaves
        // the prize hidden.
        play.PutBall().RollBall(TiltingMaze.Way.Take(4)).Press(Controls.EXAMINE).Seconds(3);
        Assert.False(play.Find<MazePuzzle>().BallObject.Entity.IsActive);
        Assert.False(play.Find("ValveWheel").IsActive);

        play.Enter("Maze").PutBall().RollBall(TiltingMaze.Way).UntilFree();
        Assert.False(play.Carries(Items.MazeBall));

        // The second save is written from a loaded game, so the solved state must survive being
        // restored and stored again.
        play.SaveAndLoad().SaveAndLoad().Use("ValveWheel");
        Assert.True(play.Carries(Items.ValveWheel));
        Assert.False(play.Find("Maze").Get<Collider>().Enabled);
    }
}
