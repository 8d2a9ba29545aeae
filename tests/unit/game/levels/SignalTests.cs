/*
 * Checks how two kinds of traffic signal turn a moment of their cycle into lit lamps. A test
 * presets _CycleStartTime, spawns the signal in the TestWorld and steps without letting time pass,
 * then reads which lamp entities are active. xUnit makes a new instance for each case, so no case
 * sees another's world.
 */
using Tessel;

namespace Quillnox.Tests;

public sealed class SignalTests : IDisposable
{
    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The cases fit 12 s of green and 10 s of red, with the lamps rounded up: at 4 s, 8 s remain,
    /// and 8 * 8 / 12 = 5.3 gives 6. 26 s is 4 s into the second round. Around 10.7 s the main
    /// green lamp is dark for a moment, which is the blink.
    /// </summary>
    [Theory]
    [InlineData(4, true, 6, false, 0)]
    [InlineData(10.2f, true, 2, false, 0)]
    [InlineData(10.7f, false, 1, false, 0)]
    [InlineData(11.2f, true, 1, false, 0)]
    [InlineData(12, true, 0, true, 8)]
    [InlineData(18, false, 0, true, 4)]
    [InlineData(26, true, 6, false, 0)]
    public void ACrossingCountsDownAndBlinks(float time, bool green, int greenLamps, bool red, int redLamps)
    {
        var light = new TrafficLight
        {
            _GreenSignals = new(new("Green"), Lamps(8)),
            _RedSignals = new(new("Red"), Lamps(8)),
            _CycleStartTime = time,
        };
        List<bool> events = [];
        light.OnRedLight += () => events.Add(true);
        light.OnGreenLight += () => events.Add(false);

        test.Spawn(light);
        test.World.Step(0);
        test.World.Step(0);

        Assert.Equal((green, greenLamps), Lit(light._GreenSignals));
        Assert.Equal((red, redLamps), Lit(light._RedSignals));
        // Over the two steps the event of the present phase comes twice and the other not at all.
        Assert.Equal([red, red], events);
    }

    /// <summary>
    /// Sectors of 3, 1 and 4 s end at 3, 4 and 8. An end belongs to its own sector, so 3 still
    /// lights the first lamp and 0 lights none; 15 wraps to 7, in the third.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(3, 0)]
    [InlineData(3.5f, 1)]
    [InlineData(15, 2)]
    public void EachLampHasItsSector(float time, int lit)
    {
        var signal = test.Spawn(
            new TrafficSignalCtrl
            {
                _Signals = Lamps(3),
                _SectorTimes = [3, 1, 4],
                _CycleStartTime = time,
            }
        );
        test.World.Step(0);
        Assert.Equal([lit == 0, lit == 1, lit == 2], signal._Signals.Select(lamp => lamp.ActiveSelf));
    }

    [Fact]
    public void ALampWithoutASectorFailsAtTheStart()
    {
        test.Spawn(new TrafficSignalCtrl { _Signals = Lamps(3), _SectorTimes = [3, 1] });
        test.Frames(2).ExpectError(nameof(TrafficSignalCtrl));
    }

    private static List<Entity> Lamps(int count) => [.. Enumerable.Range(0, count).Select(_ => new Entity("Lamp"))];

    private static (bool, int) Lit(ProgressSignalSet set) =>
        (set._MainLamp.ActiveSelf, set._ProgressLampSet.Count(lamp => lamp.ActiveSelf));
}
