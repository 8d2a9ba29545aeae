/*
 * Plays the finale: the control room, the view through its window, the circuit, the pumps, the
 * flight to the elevator and the ending. ControlRoom() follows the story's own chain, where the
 * circuit leads to the starter and the starter sets off the chase. Scenes that take control away
 * are recognised by IsInControl turning false, and their end by UntilPlaying. The objective is
 * then checked two frames later.
 */
namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void ControlRoom()
    {
        EnterTheControlRoom();
        LookThroughTheWindow();
        WatchTheMonitors();
        SolveTheCircuit();
        StartThePumps();
        RunForTheElevator();
        WatchTheEnding();
    }

    private void EnterTheControlRoom() => play.Unlock("Control room door").Open("Control room door");

    private void LookThroughTheWindow()
    {
        // Keeps walking at the window until the scene takes control, then lets go of the stick so
        // that no input outlasts it.
        play.GoTo(new(8, Works.MiddleFloor, 3.4f)).LookAt(new Vector3(7.6f, 6, 0)).Steer(Vector2.UnitY);
        play.Until(() => !play.IsInControl).Steer(Vector2.Zero).UntilSaid("keeper.window").Seconds(6.5f);
        Checkpoint("What the keeper watched");
        play.UntilPlaying(WorksScene.Name).Frames(2).ExpectObjective("goal.pumps.circuit");
        Checkpoint("Control room");
    }

    private void WatchTheMonitors()
    {
        play.GoTo(new(3.9f, Works.MiddleFloor, 1.15f));
        // The first use must switch the monitor off; the second puts it back before the
        // checkpoint.
        play.Use("LOBBY monitor").Expect(!play.Find<CRTSimpleMonitor>("LOBBY monitor").IsPoweredOn);
        play.Use("LOBBY monitor").LookAt("CULVERT monitor");
        Checkpoint("Security monitors");
    }

    private void SolveTheCircuit()
    {
        play.Read("Circuit note").PutBack().Enter("Circuit");
        // Ten straightened tiles must not be enough to close the circuit, so the puzzle needs more
        // than ten.
        foreach (var tile in play.Find<ElectricalCircuitPuzzle>().Components.Take(10))
            play.Straighten(tile);
        play.Expect(!play.Find<ElectricalCircuitPuzzle>().isConnected).LeavePuzzle();
        Checkpoint("circuit half done");

        play.Enter("Circuit");
        var circuit = play.Find<ElectricalCircuitPuzzle>();
        // Goes over all tiles, including the ten done before, so it doesn't depend on what the
        // puzzle kept while it was left.
        circuit.Components.ForEach(tile => play.Straighten(tile));
        play.Expect(circuit.isConnected);
        Checkpoint("circuit");
        play.UntilFree();
    }

    private void StartThePumps()
    {
        // One second is too short a hold. The player must still have control afterwards, which
        // shows that the starter was not thrown.
        play.Frames(2).ExpectObjective("goal.pumps.starter").Approach("Pump starter").Hold(Controls.USE, 1);
        Checkpoint("Starter");
        play.Expect(play.IsInControl).Seconds(0.2f).Approach("Pump starter");
        // Holds for as long as the starter asks, and takes the loss of control as the sign that it
        // has caught.
        play.Holding(Controls.USE, () => play.Until(() => !play.IsInControl));
        play.Until(() => play.Find<RotaryMachine>().IsSwitchedOn).Seconds(3);
        Checkpoint("The pumps start");
        play.Seconds(6.5f);
        Checkpoint("It wakes");
        play.UntilPlaying(WorksScene.Name).Frames(2).ExpectObjective("goal.escape.chute");
        Checkpoint("Get out");
    }

    private void RunForTheElevator()
    {
        play.GoTo(new(7.9f, Works.MiddleFloor, 7.9f)).LookAt(new Vector3(4, 1.5f, 7.9f));
        // A height under 3 means the player has left the middle floor and is in the chute, where
        // steering is no longer needed.
        play.Steer(Vector2.UnitY).Until(() => play.Position.Y < 3).Steer(Vector2.Zero);
        Checkpoint("Down the chute");
        // Waits for the ground before running, as the run starts from the hall floor. The pursuers
        // must be close behind on arrival.
        play.Until(() => play.Position.Y < 0.3f).RunTo(new(0, 0, 5.2f), new(0, 0, 1)).Expect(play.IsHuntedClosely);
        play.ExpectObjective("goal.escape.up").Holding(Controls.SPRINT, () => play.BoardElevator());
        play.Use("Floor button 2").LookAt(new Vector3(0, 1.5f, 4)).Seconds(1);
        Checkpoint("They reach the gates");
    }

    private void WatchTheEnding()
    {
        // Control can also be lost by dying, so being alive is checked as well.
        play.Until(() => !play.IsInControl, within: 40).Expect(!play.Player.PlayerHealth.IsDead);
        play.UntilSaid("call.holding").Seconds(2);
        Checkpoint("The hall floods");
        play.UntilSaid("call.found.2").Seconds(0.8f);
        Checkpoint("Three days");
        play.UntilSaid("keeper.tap.2").Until(() => play.Shows(Widgets.Localized("ending.end")), within: 20).Seconds(2);
        Checkpoint("The end");
        play.UntilMainMenu().Seconds(1);
        Checkpoint("Back at the main menu");
    }
}
