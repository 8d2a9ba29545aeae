/*
 * Plays the daily sign-in, the prize wheel and the stamina shop of AdMore, mostly through the
 * controls on screen, and checks the coins and stamina that result. A test first calls Open, which
 * writes a preferences file to a temporary folder and starts a Play in the Home scene, then acts
 * through the shared play field. Relaunch starts the game again on what was stored, and Rewards
 * reads AdMore.Ins afresh at each use, so it follows the present game.
 */
namespace Quillnox.Tests;

public sealed class RewardTests : IDisposable
{
    private readonly TempFolder data = new();
    /// <summary>
    /// Null until Open sets it. Dispose relies on it, so a test has to call Open.
    /// </summary>
    private Play play = null!;

    private static AdMore Rewards => AdMore.Ins;

    public void Dispose()
    {
        // The game is closed before the folder that holds its data goes.
        play.Dispose();
        data.Dispose();
    }

    [Fact]
    public void TheSeventhDayPaysOnceAndTheWeekBeginsAgain()
    {
        // WEEK is the number of days already claimed, so 6 offers day 7. A day pays five coins
        // times its number, here 35, and the doubled claim makes 70.
        Open("""{ "WEEK": "6" }""").Choose("Day 7", "双倍领取");
        // Calls the button's handler directly, past the panel, to show that a day already claimed
        // pays nothing more.
        Rewards.OnClickSingInBtn(Rewards.主签到.FindChild("Days/Day 7")!, doubled: true);
        Assert.Equal(70, Rewards.Coins);

        play.Relaunch("Home").Frames(3);
        Assert.Equal(7, Rewards.GetWeekDay());
        Assert.DoesNotContain(Enumerable.Range(1, 7), day => play.Control($"Day {day}") is not null);

        // A whole day passes in one step. Judging it twice must move the week on only once: day 1
        // then adds 5 to the 70 and the week counts 1.
        play.World.Step(24 * 3600);
        Rewards.JudgeSign();
        Rewards.JudgeSign();
        play.Choose("Day 1", "单倍领取");
        Assert.Equal((75, 1), (Rewards.Coins, Rewards.GetWeekDay()));
    }

    /// <summary>
    /// Case one: a full purse stays at int.MaxValue when 5 more are paid, instead of wrapping, and
    /// a stamina of -4 reads as 0. Case two: -20 coins count as none, so the claim leaves 5, and an
    /// unreadable time gives full stamina. Case three: JSON cut off in the middle falls back to the
    /// defaults. Weeks of 99 and -3 both offer day 1.
    /// </summary>
    [Theory]
    [InlineData(
        """{ "WEEK": "99", "Coin": "2147483647", "TiLi": "-4", "TiLiFirst": "1", "beforeTime": "9000000000000000000" }""",
        int.MaxValue,
        0
    )]
    [InlineData("""{ "WEEK": "-3", "Coin": "-20", "TiLi": "2", "TiLiFirst": "1", "beforeTime": "soon" }""", 5, 10)]
    [InlineData("""{ "WEEK": "3", "Co""", 5, 10)]
    public void WildOrDamagedPreferencesDoNoHarm(string stored, int coins, int stamina)
    {
        Open(stored).Choose("Day 1", "单倍领取");
        Assert.Equal((coins, stamina), (Rewards.Coins, Rewards.Stamina));
    }

    [Fact]
    public void KeysAloneSignInAndAgreeToThePolicy()
    {
        // With no pointer, the focus must lead through the day and on to the plain claim; a
        // doubled one would give 10.
        Open().Press(Key.Enter).Press(Key.Enter);
        Assert.Equal(5, Rewards.Coins);

        play.Relaunch("Policy").Frames(3).Press(Key.Enter).UntilMainMenu();
    }

    [Fact]
    public void TheClaimNamesItsCoinsAndANoticeDoesNotComeBackWithItsPage()
    {
        Open("""{ "WEEK": "2" }""").Choose("Day 3");
        Assert.True(play.Shows("15 coins"));
        play.Choose("单倍领取").Frames(2);
        Assert.True(Notice("签到成功").IsActive);

        play.Seconds(3).Choose("关闭").Choose("home.sign_in").Frames(2);
        // The page is checked to be open first, since a notice beneath a closed page would be
        // inactive in any case.
        Assert.True(Rewards.签到.IsActive);
        Assert.False(Notice("签到成功").IsActive);

        play.Choose("关闭", "home.wheel").Frames(2);
        Assert.False(Notice("领取成功").IsActive);
        play.Choose("开始抽奖").Until(() => Rewards.a is null, within: 8.2f).Seconds(2.5f).Choose("单倍领取");
        play.Seconds(3).Choose("关闭").Choose("home.wheel").Frames(2);
        Assert.True(Rewards.抽奖.IsActive);
        Assert.False(Notice("领取成功").IsActive);

        static Entity Notice(string name) => MyHelper.FindChild(Rewards.Transform, name)!.Entity;
    }

    [Theory]
    [InlineData(10)]
    [InlineData(144)]
    public void TheWheelAlwaysStopsOnThePrizeThatItPays(int framesPerSecond)
    {
        // A frame lasts 0.1 seconds at 10 per second and about 7 milliseconds at 144; where the
        // wheel rests must suit the prize at both.
        Open(frameTime: 1f / framesPerSecond).Choose("关闭", "home.wheel");
        var wheel = MyHelper.FindChild(Rewards.Transform, "wheelVideo")!;
        for (int spin = 0; spin < 8; spin++)
        {
            int before = Rewards.Coins;
            // The start button is chosen twice at the outset and again after the stop, with the
            // prize still unclaimed. None of the extra presses may set off another spin.
            play.Choose("开始抽奖", "开始抽奖").Until(() => Rewards.a is null, within: 8.2f).Choose("开始抽奖");
            Assert.Null(Rewards.a);
            // The prize is read off the picture: the label with the greatest Y is the winner, and
            // it must stand within one unit of the wheel's centre line.
            var top = wheel.Entity.AllBelow<Label>().MaxBy(label => label.Transform.Position.Y)!;
            Assert.Equal(wheel.Position.X, top.Transform.Position.X, 1f);

            play.Choose("双倍领取");
            // A top label of 20, say, must add 40 coins.
            Assert.Equal(before + 2 * int.Parse(top.Text), Rewards.Coins);
        }
    }

    [Fact]
    public void StaminaRefillsWithTimeIsBoughtWithCoinsAndGatesTheStart()
    {
        Open("""{ "TiLi": "9", "TiLiFirst": "1" }""").Choose("关闭");
        play.World.Preferences.Set("TiLi", 6);
        play.World.Step(7 * 60);
        Rewards.addTiLi();
        // Seven minutes add three points to the 6. The sum stays below the full 10, so the cap
        // cannot hide a wrong rate.
        Assert.Equal(9, Rewards.Stamina);

        play.World.Preferences.Set("TiLi", 0);
        // The first purchase is tried with no coins and must give nothing. The free coins then pay
        // for exactly one point, which leaves 0 coins and 1 stamina.
        play.Choose("home.start", "金币体力", "home.free_coins", "金币体力");
        Assert.Equal(("Home", 0, 1), (play.Scene, Rewards.Coins, Rewards.Stamina));
        play.Choose("视频体力", "关闭", "home.start").UntilPlaying("1");
        Assert.Equal(5, Rewards.Stamina);
        Assert.False(Rewards.Screen.IsActive);
    }

    [Theory]
    [InlineData(Texts.English)]
    [InlineData(Texts.Chinese)]
    public void ASecondVisitKeepsOneSetOfRewardsWhoseLabelsFitInThePresentLanguage(int language)
    {
        Open().Choose("关闭", "menu.main_menu").UntilMainMenu();
        if (language == Texts.Chinese)
            play.Choose("menu.options", GameOptions.Language, "menu.apply")
                .Until(() => play.Shows("语言"))
                .Choose("menu.back");
        play.Choose("menu.bonus").Frames(3);
        // Inactive ones are included, so a hidden second copy would be counted too.
        Assert.Single(play.World.Scenes.All<AdMore>(includeInactive: true));
        Assert.False(Rewards.签到.IsActive);

        Check("home.sign_in", "Day 1", "单倍领取");
        Assert.True(play.Shows(language == Texts.Chinese ? "第1天" : "Day 1"));
        Check(
            "关闭",
            "home.wheel",
            "关闭",
            "home.stamina",
            "金币体力",
            "menu.cancel",
            "关闭",
            "home.rest",
            "menu.resume"
        );
        Check("menu.main_menu", "menu.policy");
        Assert.Equal("Policy", play.Scene);

        // Inspects the labels after each choice, so a page passed on the way is checked as well.
        // Text that begins with "home." is a key shown raw for want of a translation.
        void Check(params string[] choices)
        {
            foreach (string choice in choices)
                Assert.DoesNotContain(
                    play.Choose(choice).Frames(2).ShownLabels,
                    label => label.Overflows || label.Text.StartsWith("home.")
                );
        }
    }

    /// <summary>
    /// The file has to be written before Play is built, so that the game finds it when it starts.
    /// </summary>
    private Play Open(string preferences = "{}", float frameTime = 1 / 60f)
    {
        File.WriteAllText(Path.Combine(data.Path, Preferences.FileName), preferences);
        return play = new Play(GameContent.Settings(data.Path), "Home") { FrameTime = frameTime }.Frames(3);
    }
}
