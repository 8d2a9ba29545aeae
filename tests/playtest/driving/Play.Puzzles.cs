namespace Quillnox.Playtest;

// Lever rows, the tile circuit and the maze.
public sealed partial class Play
{
    /// <summary>Throws levers by the numbers on their panel, and lets each come to rest.</summary>
    public Play ThrowLevers(string row, params IEnumerable<int> numbers)
    {
        StandBefore(row, distance: 1.4f);
        foreach (int number in numbers)
            LookAt($"{row}/Lever {number}").Press(Controls.USE).Seconds(1.1f);
        return this;
    }

    /// <summary>Clicks a tile until it stands at angle 0, or the circuit is connected.</summary>
    public Play Straighten(ElectricalCircuitComponent tile)
    {
        for (int clicks = 0; clicks < 3 && tile.Angle != 0 && !tile.ElectricalCircuit.isConnected; clicks++)
            PointerClick(tile.Entity);
        return this;
    }

    public Play PutBall() =>
        PointerClick("Ball slot").Expect(Find<MazePuzzle>().BallObject.Entity.IsActive, "the ball to be in the maze");

    /// <summary>Tilts the maze so that the ball passes points of the board, until it is at the last or has dropped.</summary>
    public Play RollBall(IEnumerable<Vector3> points)
    {
        const float Near = 0.01f;
        var maze = Find<MazePuzzle>();
        var (ball, board) = (maze.BallObject, maze.MazeTransform);
        return Holding(
            Controls.LEFT_BUTTON,
            () =>
            {
                foreach (var point in points)
                    Until(
                        () => !ball.Entity.IsActive || TiltToward(point) < Near,
                        what: $"the ball to reach {point:0.00}"
                    );
            }
        );

        float TiltToward(Vector3 point)
        {
            var way = (point - board.ToLocalPoint(ball.Transform.Position)).Flat;
            var lean = way.Normalized * 3.5f - board.ToLocalDirection(ball.Velocity) * 15;

            // The board faces the player, whose right is its -X.
            var change = new Vector2(lean.X, -lean.Z) - maze.mazeRotation;
            World.Input.Mouse.MoveBy(new Vector2(-change.X, change.Y).ClampLength(40 * FrameTime) / maze.RotateSpeed);
            return way.Length();
        }
    }
}
