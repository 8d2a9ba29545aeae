/*
 * Looks for leaks by moving between two levels and comparing how many objects of each type are
 * reachable, then asks weak references whether the old levels are gone.
 */
namespace Quillnox.Tests;

public sealed class LevelChangeTests
{
    [Fact]
    public void TwentyChangesLeaveNothingBehind()
    {
        using var play = Play.In(HouseScene.Definition);
        var left = new List<WeakReference>();
        // Both counts are even, so each census is taken in the house. Ten of the twenty changes
        // leave each level, so one object lost per visit to either adds 10 and fails.
        var before = AfterChanges(4);
        var after = AfterChanges(20);

        // A subscription that outlived its level would keep it reachable from the world, or from a static field.
        Assert.Empty(
            after
                .Where(kind => kind.Key != typeof(string) && kind.Value >= before.GetValueOrDefault(kind.Key) + 10)
                .Select(kind => $"{kind.Key}: {before.GetValueOrDefault(kind.Key)} became {kind.Value}")
        );
        GC.Collect();
        Assert.DoesNotContain(left, level => level.IsAlive);

        Dictionary<Type, int> AfterChanges(int count)
        {
            for (int i = 0; i < count; i++)
                left.Add(Leave(play));
            return Reachable.From(play.World);
        }
    }

    /// <summary>
    /// Kept apart from the test so that no local there holds the level when garbage is collected.
    /// </summary>
    private static WeakReference Leave(Play play)
    {
        var level = new WeakReference(play.World.Scenes.Active);
        var (exit, next) = play.Scene == HouseScene.Name ? ("Way down", WorksScene.Name) : ("Way up", HouseScene.Name);
        play.Find<LevelInteract>(exit).SwitchLevel();
        play.UntilPlaying(next);
        return level;
    }
}
