namespace Quillnox.Tests;

/// <summary>The house's scares, played in the shipped scene.</summary>
public sealed class HauntingTests : IDisposable
{
    private readonly Play play = Play.In(HouseScene.Definition);

    public void Dispose() => play.Dispose();

    [Fact]
    public void TheWatcherIsSeenOnlyWhereNothingHidesIt()
    {
        var watcher = play.Find("Watcher");
        // From the parlour, below the porch's roof, by way of the kitchen, which is out of its range.
        play.Teleport(new(5, House.GroundFloor, 0)).Teleport(new(-4.6f, House.GroundFloor, -1.5f)).Seconds(0.5f);
        play.Heard.Clear(); // the kitchen has a scare of its own
        play.LookAt("Sight of the watcher").Seconds(0.5f);
        play.LookAt(new Vector3(-4.6f, 1.6f, 10)).Seconds(0.5f);
        Assert.True(watcher.ActiveSelf);
        Assert.DoesNotContain(StorySounds.Dread.Name, play.Heard);

        play.Teleport(new(-0.5f, 0, -13)).LookAt("Sight of the watcher").Seconds(0.5f);
        play.LookAt(new Vector3(2.5f, 1, -11)).Seconds(0.5f);
        Assert.False(watcher.ActiveSelf);
        play.ExpectHeard(StorySounds.Dread);
    }

    [Fact]
    public void TheHatchWakesOnlyOnceTheMirrorIsQuiet()
    {
        var (mirror, lure) = (play.Find<EMFAnomaly>("Cold mirror"), play.Find<EMFAnomaly>("Under the hatch"));
        var (quiet, woke) = (false, false);
        mirror.OnAnomalyEnd += () => quiet = true;
        lure.OnAnomalyStart += () => woke = true;
        var meter = play.Give(Items.EmfMeter).Wield<EMFMeterItem>();

        // The mirror, on the other side of the wall, is what the meter hears at first.
        ReadUnderTheHatch();
        Assert.False(woke);

        var glass = play.Find("Cold mirror").Transform;
        play.Teleport((glass.Position + glass.Forward) with { Y = House.UpperFloor }).LookAt(glass.Position);
        play.Until(() => meter.targetMilligauss > 10).Until(() => quiet, within: 20);
        Assert.InRange(ReadUnderTheHatch(), 3, 10);
        Assert.True(woke);

        float ReadUnderTheHatch()
        {
            var ladder = play.Find("Attic ladder").Transform;
            play.Teleport((ladder.Position + ladder.Forward * 1.2f) with { Y = House.UpperFloor });
            return play.LookAt(ladder.Position + Vector3.Up * 2).Seconds(3).Find<EMFMeterItem>().targetMilligauss;
        }
    }
}
