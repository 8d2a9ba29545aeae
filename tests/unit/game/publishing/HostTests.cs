/*
 * Follows calls from widgets and ADSS out to the IHost named in the world's settings, and answers
 * coming back through Scenes.Send. Two tests use FailingHost, which notes a call and then throws,
 * so they show both what was asked and that the game carries on. The other two use DesktopHost and
 * check what it does to rewards, labels, the exit callback and the files on disk.
 */
using Quillnox.Desktop;

namespace Quillnox.Tests;

public class HostTests
{
    [Fact]
    public void TheBridgeOutlivesScenesAndIgnoresAFailingHost()
    {
        var host = new FailingHost();
        using var test = new TestWorld(settings => settings with { Host = host, Scenes = [new("Home", _ => { })] });
        var panel = test.Spawn(new ShowAD { isEnableShow = true });
        var bridge = ADSS.Ins;

        panel.首页();
        test.Frames(2);
        ADSS.Ins.ShowCustomAd();

        // The panel goes away with the scene it was spawned in, while the bridge taken before the
        // change must still be the same object.
        Assert.False(panel.IsAlive);
        Assert.Same(bridge, ADSS.Ins);
        Assert.Equal(["ShowAD_Panel()", "ShowAD_YS()"], host.Calls);
    }

    [Fact]
    public void WidgetsAskEachTimeTheyAreShownAndTakeALateAnswer()
    {
        var host = new FailingHost();
        using var test = new TestWorld(settings => settings with { Host = host });
        var more = test.Spawn(new Entity("More").With(new UiRect()).With(new Button()).With(new MoreGameManager()));
        // Spawning asks the host once and switching back on asks again, hence two equal
        // SetMoreGame entries before the press adds MoreGame().
        more.ActiveSelf = false;
        more.ActiveSelf = true;
        more.Get<Button>().Press();
        Assert.Equal(
            ["SetMoreGame(More,setMoreGame,-1)", "SetMoreGame(More,setMoreGame,-1)", "MoreGame()"],
            host.Calls
        );

        var mail = new Entity("Mail").With(new EmailManager { MailDomain = "@example.org" });
        var label = mail.Child("Text").With(new UiRect()).Add(new Label());
        test.Spawn(mail);
        // These answers arrive long after the calls that threw. Send finds an entity by name and
        // hands a string to the named method: "help" is joined to MailDomain, and "-1" hides the
        // More button.
        test.World.Scenes.Send("Mail", "setEmail", "help");
        test.World.Scenes.Send("More", "setMoreGame", "-1");
        Assert.Equal("客服邮箱：help@example.org", label.Text);
        Assert.Equal((true, false), (mail.ActiveSelf, more.ActiveSelf));
    }

    [Fact]
    public void TheDesktopRewardsAtOnceFillsWidgetsAndExits()
    {
        var (rewards, exits) = (0, 0);
        using var test = new TestWorld(settings => settings with { Host = new DesktopHost(() => exits++) });
        var screen = new Entity("Screen");
        var title = screen.Child("Title").With(new UiRect()).Add(new Label());
        title.Entity.Add(new GameName { EmailNum = title });
        var more = screen.Child("More").With(new UiRect()).With(new MoreGameManager()).Add(new Button());
        test.Spawn(screen);

        // One callback serves both requests and stays set after the first, so the count is 2. No
        // frame is stepped in between, so the rewards must be paid within the calls themselves.
        ADSS.Ins.rewardCallback = () => rewards++;
        ADSS.Ins.ShowRewardVideoAd();
        ADSS.Ins.ShowAD_JL();
        ADSS.Ins.GameExit();

        Assert.Equal((2, 1, "Quillnox"), (rewards, exits, title.Text));
        Assert.False(more.Entity.IsActive || more.IsRunning);
    }

    [Fact]
    public void TheDesktopErasesOnlyTheGamesOwnFiles()
    {
        // The foreign files sit beside the game's own, one even in a folder that starts with
        // Save_, so erasing must pick by exact name and not clear whole folders.
        string[] own = ["Data/SavedGame/Save_001/Save.bin", "Data/Config/GameOptions.json", "Data/Config/Inputs.xml"];
        string[] others = ["thesis.txt", "Data/Config/other.json", "Data/SavedGame/Save_photos/cat.png"];
        using var test = new TestWorld(settings =>
            GameContent.Settings(settings.DataFolder) with
            {
                Host = new DesktopHost(() => { }),
            }
        );
        var files = test.World.Files;
        foreach (string path in own.Concat(others))
            files.ReplaceFile(Path.Combine(files.Root, path), "kept"u8);
        test.World.Preferences.Set("Coin", 5);

        ADSS.Ins.CleanPackageData();
        test.Frames(2);

        // Filtering the joined list keeps its order, so this fails both if one of the game's files
        // survives and if a foreign one is lost.
        Assert.Equal(others, own.Concat(others).Where(path => File.Exists(Path.Combine(files.Root, path))));
        Assert.False(test.World.Preferences.Has("Coin"));
    }

    private sealed class FailingHost : IHost
    {
        public List<string> Calls { get; } = [];

        public void Call(World world, string method, params string[] arguments)
        {
            // Noted before the throw, otherwise a failing call would leave no trace for the tests
            // to compare.
            Calls.Add($"{method}({string.Join(',', arguments)})");
            throw new MissingMethodException(method);
        }
    }
}
