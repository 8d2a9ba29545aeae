/*
 * Solves the lever gates, the tilting maze and the circuit, putting each into a state that must
 * not count as solved before finishing it. The maze takes two visits: one without its ball, and
 * another once TakeTheMazeBall has put the ball in the inventory. Its drawer then yields the valve
 * wheel. The gate steps read the lock through IsBolted and end in SeeGateOpen.
 */
namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void TryTheMazeWithoutItsBall()
    {
        play.Read("Maze note").PutBack().Enter("Maze").PointerClick("Ball slot");
        play.Expect(!play.Find<MazePuzzle>().BallObject.Entity.IsActive, "the maze to have no ball").LeavePuzzle();
    }

    private void TakeTheMazeBall() => play.Use("MazeBall").Expect(play.Carries(Items.MazeBall));

    private void SolveTheMaze()
    {
        // Straight on at the second bend lies a hole.
        var way = TiltingMaze.Way;
        // Rolls through points 0 to 8, then as far again past point 8 as it lies from point 6.
        // With points 6 and 8 at x 1 and 3, the last target is x 5, which misses the bend.
        play.Enter("Maze").PutBall().RollBall([.. way.Take(9), 2 * way[8] - way[6]]);
        // A dropped ball must come back to the inventory, or PutBall would have nothing to put in
        // next.
        play.Expect(play.Heard.Contains(PuzzleSounds.BallDrop.Name) && play.Carries(Items.MazeBall));
        // The last six points are held back so that the checkpoint comes with the maze unsolved:
        // of 20 points, 14 are rolled here and 6 after it.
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

    private void OpenFirstGate()
    {
        play.TryLocked("First gate").Read("First gate note").PutBack().ThrowLevers("First levers", 1, 2, 3, 4);
        play.Expect(play.Find<LeversPuzzleOrderLights>().OrderIndex == 0 && IsBolted("First gate"));
        play.ThrowLevers("First levers", 3, 1);
        Checkpoint("lever sequence");
        play.ThrowLevers("First levers", 4, 2);
        SeeGateOpen("First gate");
    }

    private void OpenSecondGate()
    {
        play.Read("Second gate note")
            .PutBack()
            .ThrowLevers("Second levers", 1, 2, 3, 4)
            .Expect(IsBolted("Second gate"));
        Checkpoint("lever pattern");
        play.ThrowLevers("Second levers", 2);
        SeeGateOpen("Second gate");
    }

    private void OpenThirdGate()
    {
        play.Read("Third gate note").PutBack().ThrowLevers("Third levers", 1, 2).Expect(IsBolted("Third gate"));
        Checkpoint("linked levers");
        play.ThrowLevers("Third levers", 1, 4, 5);
        SeeGateOpen("Third gate");
    }

    private bool IsBolted(string gate) => play.Find<DynamicObject>(gate).isLocked;

    private void SeeGateOpen(string gate)
    {
        play.LookAt(gate).Seconds(1.5f).Expect(play.Find<DynamicObject>(gate).IsOpened);
        Checkpoint(gate.ToLowerInvariant());
        play.Expect(play.Find<DynamicObject>(gate).IsOpened && !IsBolted(gate), $"{gate} to stay open");
    }

    private void EnterTheControlRoom() => play.Unlock("Control room door").Open("Control room door");

    private void SolveTheCircuit()
    {
        play.Read("Circuit note").PutBack().Enter("Circuit");
        foreach (var tile in play.Find<ElectricalCircuitPuzzle>().Components.Take(10))
            play.Straighten(tile);
        // Ten straight tiles must not be enough to connect the circuit.
        play.Expect(!play.Find<ElectricalCircuitPuzzle>().isConnected).LeavePuzzle();
        Checkpoint("circuit half done");

        play.Enter("Circuit");
        var circuit = play.Find<ElectricalCircuitPuzzle>();
        // This goes over all the tiles, including the ten done before, so Straighten must leave a
        // straight tile as it is.
        circuit.Components.ForEach(tile => play.Straighten(tile));
        play.Expect(circuit.isConnected);
        Checkpoint("circuit");
        play.UntilFree();
    }
}
