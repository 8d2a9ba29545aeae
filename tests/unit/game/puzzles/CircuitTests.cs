/*
 * Checks the circuit board, by turning its tiles and by rewriting their flow directions, and the
 * pump machine of the works level. Board tests begin with AtTheBoard, which builds the level and
 * notes connections and losses in the shared events list; Solve then straightens the tiles. The
 * tests that save and load also listen for start-up sounds, which a restored state must not play
 * again.
 */
namespace Quillnox.Tests;

public class CircuitTests
{
    private readonly List<string> events = [];

    /// <summary>
    /// Passing false for closes keeps the player at the board once it is connected, so that a test
    /// can go on to break it.
    /// </summary>
    private Play AtTheBoard(bool closes = true) =>
        Play.In(level =>
        {
            var circuit = CircuitPanel.Build("Circuit");
            level.Root.Put(circuit.Entity, new(0, 1.5f, 2), 180);
            circuit.DisableWhenConnected = closes;
            circuit.OnConnected += () => events.Add("connected");
            circuit.OnDisconnected += () => events.Add("lost");
        });

    private static ElectricalCircuitPuzzle Solve(Play play)
    {
        var circuit = play.Enter("Circuit").Find<ElectricalCircuitPuzzle>();
        circuit.Components.ForEach(tile => play.Straighten(tile));
        return circuit;
    }

    private static bool Glows(Play play, string part) => play.Find<MeshRenderer>(part).Materials[0].Emits;

    [Fact]
    public void AConnectedCircuitClosesByItselfAndStaysConnectedAfterALoad()
    {
        using var play = AtTheBoard();
        var circuit = Solve(play);
        // The board is already solved when this click lands, so it must turn nothing: the tile's
        // angle is still 0 below.
        play.PointerClick("Tile 1-1").UntilFree();
        Assert.Equal(["connected"], events);
        Assert.Equal(0, circuit.Components[0].Angle);

        play.Heard.Clear();
        play.SaveAndLoad();
        // Tile 1-2 is dark in the solved board too, so a load that simply lit everything would
        // fail here.
        Assert.True(Glows(play, "Pump 1/Lamp") && Glows(play, "Tile 3-2/Wire") && !Glows(play, "Tile 1-2/Wire"));
        Assert.Equal(Layers.Default, play.Find("Circuit").Layer);
        Assert.DoesNotContain(LockSounds.PowerOn.Name, play.Heard);
    }

    [Fact]
    public void StartedPumpsRunOnAfterALoadWithoutStartingAgain()
    {
        using var play = Play.In(WorksScene.Definition);
        play.Find<RotaryMachine>().SwitchOn();
        Assert.Contains(PuzzleSounds.PumpStart.Name, play.Frames().Heard);

        // Cleared before the load, so a start sound found afterwards can only come from the load
        // itself.
        play.Heard.Clear();
        var pumps = play.SaveAndLoad().Find<RotaryMachine>();
        var before = pumps.Wheels[0].LocalRotation;
        play.Frames(6);

        // Six frames at about 7 degrees each; a wheel that stood still, or was spinning up again,
        // would fall short.
        Assert.Equal(42, Quaternion.Angle(before, pumps.Wheels[0].LocalRotation), tolerance: 1f);
        Assert.All(pumps.Sources, source => Assert.True(source.IsPlaying));
        Assert.DoesNotContain(PuzzleSounds.PumpStart.Name, play.Heard);
    }

    [Fact]
    public void CrossedWiresStayApartAndABreakIsReportedOnceAndDarkensItsLamp()
    {
        using var play = AtTheBoard(closes: false);
        Solve(play);
        // Two paths cross on this tile, one fed by output 2 and the other by output 1. If they
        // touched, both would list the two outputs.
        Assert.Equal(
            [
                [2],
                [1],
            ],
            play.Find<ElectricalCircuitComponent>("Tile 3-2").PowerFlows.Select(path => path.PowerFlows)
        );

        events.Clear();
        // The first click breaks the circuit and the second turns a tile of one already broken, so
        // only one loss is reported. Pump 1 keeps its light, because its line is not cut.
        play.PointerClick("Tile 5-1").PointerClick("Tile 1-2");
        Assert.Equal(["lost"], events);
        Assert.True(Glows(play, "Pump 1/Lamp") && !Glows(play, "Pump 2/Lamp") && !Glows(play, "Tile 5-1/Wire"));
    }

    [Fact]
    public void ARingOfTilesCarriesEveryOutputThatJoinsIt()
    {
        using var play = AtTheBoard();
        var circuit = play.Find<ElectricalCircuitPuzzle>();
        // Opening the first path of all tiles in all directions joins the board into one mesh full
        // of loops. Tracing the power must still come to an end and bring both outputs to each
        // tile.
        foreach (var tile in circuit.Components)
            tile.PowerFlows[0].FlowDirections = Enum.GetValues<PartDirection>();

        // The directions were set directly, without a turn, so the circuit has to be worked out
        // anew.
        circuit.ReinitializeCircuit();

        Assert.All(circuit.Components, tile => Assert.Equal([1, 2], tile.PowerFlows[0].PowerFlows));
        Assert.True(circuit.isConnected);
    }

    [Fact]
    public void ATileIsSavedAsDigitsAndKeepsItsExitsIfItsRecordHasTooManyPaths()
    {
        using var play = AtTheBoard().AllowError("'partDirections' length");
        var tile = play.Find<ElectricalCircuitComponent>("Tile 1-1");
        tile.InteractStart();

        // The record holds two paths for a tile that has one. Its angle is taken over but its
        // directions are not: had they been, the saved text would read "23" instead of "01".
        tile.OnCustomLoad(JToken.Parse("""{ "angle": 90, "partDirections": ["23", "01"] }"""));

        Assert.Contains("Saved 'partDirections' length does not match 'PowerFlows' length!", play.Logged);
        Assert.Equal(
            """{"angle":90.0,"partDirections":["01"]}""",
            JToken.FromObject(tile.OnCustomSave()).ToString(default(Newtonsoft.Json.Formatting))
        );
    }
}
