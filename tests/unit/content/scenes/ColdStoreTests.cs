namespace Quillnox.Tests;

/// <summary>The cage's code in the cold store, among false figures that only the instruments tell apart.</summary>
public sealed class ColdStoreTests
{
    [Fact]
    public void OnlyTheFirstFigureMakesTheMeterSingAndOnlyTheLastIsColderThanTheAir()
    {
        using var play = Play.In(WorksScene.Definition);
        var marks = play
            .World.Scenes.Active.Root.AllBelow<MeshRenderer>()
            .Select(renderer => renderer.Entity)
            .Where(entity => entity.Name.Contains("chalk", StringComparison.OrdinalIgnoreCase))
            .ToList();
        Assert.Equal(7, marks.Count);

        var (meter, thermometer) = (play.Find<EMFMeterItem>(), play.Find<ThermometerItem>());
        List<string> singing = [],
            cold = [];
        foreach (var mark in marks)
        {
            var before = mark.Transform.Position + mark.Transform.Forward * 1.4f;
            play.Teleport(before with { Y = Works.MiddleFloor }).LookAt(mark.Transform.Position);
            var (quietest, loudest) = Read(() => play.Wield<EMFMeterItem>(), () => meter.targetMilligauss);
            var (coldest, warmest) = Read(() => play.Wield<ThermometerItem>(), () => thermometer.currTemp);
            if (quietest > 18)
                singing.Add(mark.Name);
            else
                Assert.True(loudest < 14, $"{mark.Name} reads {loudest} mG.");
            if (warmest < Works.ColdestWall + 1)
                cold.Add(mark.Name);
            else
                Assert.InRange(coldest, Works.ColdStoreAir - 0.5f, Works.ColdStoreAir + 0.5f);
            if (mark.Name.Split(' ') is ["False", _, var place, var digit])
                Assert.NotEqual(Clues.CageCode[int.Parse(place) - 1], digit[1]);
        }
        Assert.Equal(["Chalk 1"], singing);
        Assert.Equal(["Chalk 3"], cold);

        // It sings only near its wall: from the middle of the room, looking straight at it, at most one lamp is lit.
        var wall = play.Find<EMFAnomaly>("Singing wall").Transform.Position;
        play.Teleport(new(-6.6f, Works.MiddleFloor, 0.5f)).LookAt(wall);
        var (_, fromTheMiddle) = Read(() => play.Wield<EMFMeterItem>(), () => meter.targetMilligauss);
        Assert.True(fromTheMiddle < 6, $"The middle of the room reads {fromTheMiddle} mG.");

        // The lowest and the highest reading of the instrument's last two seconds at that wall.
        (float, float) Read(Action raise, Func<float> reading)
        {
            raise();
            play.Seconds(2);
            var (low, high) = (float.MaxValue, float.MinValue);
            for (int frame = 0; frame < 120; frame++)
            {
                play.Frames();
                float now = reading();
                (low, high) = (MathF.Min(low, now), MathF.Max(high, now));
            }
            return (low, high);
        }
    }
}
