/*
 * Runs the splash, the automatic start, the start button and the eye-rest screen in small worlds
 * stepped by hand, and checks which scene or object appears, or how fast the clock runs.
 */
namespace Quillnox.Tests;

public sealed class StartScreenTests
{
    [Fact]
    public void TheSplashIsShownOnceAndSilencesTheLogButNotACrash()
    {
        using var test = new TestWorld();
        var (world, shown) = (test.World, new List<string>());
        world.Log.Output = entry => shown.Add(entry.Message);
        world.Scenes.Load(GameContent.FirstScene);
        // Together with the next check this puts the end of the splash between 2.9 and 3.1 seconds
        // after the load.
        Assert.Null(test.Seconds(2.9f).World.Scenes.FindNamed("policy"));
        Assert.NotNull(test.Seconds(0.2f).World.Scenes.FindNamed("policy"));

        shown.Clear();
        world.Log.Info("Chatter");
        world.Log.Exception(new InvalidOperationException("Crash"), "Test");
        Assert.Equal(["Test: Crash"], shown);
        test.ExpectError("Crash");

        world.Scenes.Load(GameContent.FirstScene);
        Assert.Null(test.Seconds(4).World.Scenes.Find<Splansh2024>());

        test.Spawn(new ZudoStart());
        Assert.Equal("Policy", test.Seconds(2.2f).World.Scenes.Active.Name);
    }

    /// <summary>
    /// Level 3 leads to scene 4, one further on. One more than int.MaxValue would overflow, and
    /// there is no such scene, so the first level opens instead.
    /// </summary>
    [Theory]
    [InlineData(3, "4")]
    [InlineData(int.MaxValue, "1")]
    public void TheStartButtonOpensTheNextLevelThereIs(int reached, string opened)
    {
        using var test = new TestWorld(settings => settings with { Scenes = [new("1", _ => { }), new("4", _ => { })] });
        test.World.Preferences.Set("Level", reached);
        test.Spawn(new homeSrc()).开始游戏();
        Assert.Equal(opened, test.Frames().World.Scenes.Active.Name);
    }

    [Fact]
    public void AnEyeRestRestoresThePaceFromBeforeItEvenIfOpenedTwice()
    {
        using var test = new TestWorld();
        var rest = test.Spawn(new HuYan());
        rest.Entity.Child("Overlay").ActiveSelf = false;
        test.World.Clock.Scale = 0.5f;

        rest.开启护眼();
        // The clock already stands at 0 here. Were that taken as the pace to restore,
        // BackTimeScale would leave the game frozen.
        rest.开启护眼();
        Assert.Equal(0, test.World.Clock.Scale);
        rest.BackTimeScale();
        Assert.Equal(0.5f, test.World.Clock.Scale);
    }
}
