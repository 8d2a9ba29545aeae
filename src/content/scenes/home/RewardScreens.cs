/*
 * Builds the coin and stamina counters and the sign-in, wheel and stamina pages, and puts AdMore
 * on their root. Pages, questions and notices are created inactive, and whoever needs one sets it
 * active. Many buttons get no click handler here, just a name, so the names are part of the
 * contract with AdMore and must not be changed on one side alone. AdMore is created before the
 * pages are filled, because its coin arrays supply the amounts on the calendar and the wheel.
 */
using SkiaSharp;
using static Quillnox.Content.Widgets;

namespace Quillnox.Content;

/// <summary>The counters and panels that <see cref="AdMore"/> works, under the names by which it finds them.</summary>
internal static class RewardScreens
{
    /// <summary>
    /// Sizes both the painted sprite and the hub that shows it, so the wheel appears at the scale
    /// it was drawn. The wedges in PaintWheel have fixed coordinates and do not follow a change
    /// here.
    /// </summary>
    private const float WheelSize = 540;

    /// <summary>
    /// Static fields are initialised in the order they are written, so this stays above Coin and
    /// Wheel, whose painters use it. A painter run before it was set would get the default colour,
    /// which is fully transparent.
    /// </summary>
    private static readonly SKColor Brass = new(0xFFD9AE62);

    private static readonly Sprite Coin = Sprite.Draw(
        "Coin",
        64,
        64,
        c =>
        {
            c.Disc(32, 32, 30, Brass);
            c.Disc(32, 32, 23, new(0xFF9A7230), 2.5f);
            c.FillPath("M32 17L36 28L47 28L38 35L42 46L32 39L22 46L26 35L17 28L28 28Z", new(0xFFFFF0C4));
        }
    );

    private static readonly Sprite Bolt = Sprite.Draw(
        "Bolt",
        64,
        64,
        c => c.FillPath("M38 2L12 37H29L24 62L52 25H34Z", new(0xFF8DBFA0))
    );
    private static readonly Sprite Tick = Shapes.Stroke("Tick", "M9 25L20 36L40 13", 4);
    private static readonly Sprite Plus = Shapes.Stroke("Plus", "M24 12V36M12 24H36", 3);
    private static readonly Sprite Pointer = Sprite.Draw(
        "Pointer",
        48,
        56,
        c => c.FillPath("M4 2H44L24 54Z", SKColors.White)
    );
    private static readonly Sprite Wheel = Sprite.Draw("Prize wheel", WheelSize, WheelSize, PaintWheel);

    /// <summary>A notice fades and then goes, so that opening its page again does not bring it back.</summary>
    private static readonly AnimatorGraph Passing = new AnimatorGraph().State(
        "Show",
        new AnimationClip(2.4f).Number<CanvasGroup>("", group => group.Alpha, (0, 1), (1.9f, 1), (2.3f, 0))
    //TMP
    );

    public static Entity Build()
    {
        // Lies under the eye rest's canvas, which has order 2.
        var root = new Entity("Rewards").With(new Canvas { SortOrder = 1 });
        var screen = root.Area("Screen");
        // The pages exist but are still empty at this point. They are filled below, once AdMore
        // can supply the amounts.
        var (signIn, lottery, stamina) = (Page(screen, "签到"), Page(screen, "抽奖"), Page(screen, "体力"));
        var rewards = root.Add(
            new AdMore
            {
                Screen = screen,
                金币Txt = Counter(screen, "金币激励", Coin, x: -Theme.Margin - 260),
                体力Txt = Counter(screen, "体力激励", Bolt, x: -Theme.Margin),
                curve = Curve.Eased((0, 0.4f), (1, 0)),
            }
        );
        // Keeps the coin unit in step with the localised text: each update of the text hands the
        // new wording to AdMore.
        screen.Add(new GLocText { GlocKey = "home.coin_unit" }).OnUpdateText += unit => rewards.CoinUnit = unit;
        Calendar(signIn, rewards.签到金币);
        Lottery(lottery, rewards.抽奖金币);
        Stamina(stamina);
        return root;
    }

    /// <summary>
    /// The two counters are 240 wide and their x values 260 apart, which leaves a gap of 20. A
    /// wider panel needs a larger offset in Build.
    /// </summary>
    private static Label Counter(Entity screen, string reward, Sprite icon, float x)
    {
        var counter = screen.Panel($"{icon.Name} counter", Pinned(Align.TopRight, x, -40, 240, 68));
        counter.Picture("Icon", icon, Color.White, Pinned(Align.Left, 18, 0, 40, 40));
        // The button takes the reward's name as its own, and a click asks for a video through
        // Rewarded. It is kept out of focus navigation.
        counter.IconButton(reward, Plus, null, Pinned(Align.Right, -10, 0, 48, 48)).Rewarded().Focusable = false;
        // The insets clear what sits on either side: the icon ends at 18 + 40 = 58, inside the 72
        // on the left, and the button takes 10 + 48 = 58 of the 60 on the right. The text stays on
        // one line, with 14 as its smallest size.
        var count = counter.Label("Count", Theme.Body.Sized(30), UiRect.Stretched(72, 0, 60, 0));
        (count.Wraps, count.MinSize) = (false, 14);
        return count;
    }

    /// <summary>
    /// Makes one cell for each entry of the array, and writes the amount as text once, so a later
    /// change to the array does not reach the labels by itself. Seven cells take 7 * 162 + 6 * 14 =
    /// 1218 of the panel's 1340, but eight would need 1394 and run over.
    /// </summary>
    private static void Calendar(Entity page, int[] coins)
    {
        var panel = Sheet(page, "主签到", "home.sign_in", 1340, 600);
        var days = panel.Row("Days", Band(Align.Center, 230, -10), spacing: 14, Align.Center);
        // The index starts at 0 and the days at 1: entry 0 becomes Day 1 with the text home.day.1.
        // A longer array needs a text key for every added day.
        foreach (var (day, amount) in coins.Index())
        {
            var button = days.Control($"Day {day + 1}", null, Sized(162, 230)).Framed();
            var cell = button.Entity;
            button.FocusFirst = true;
            cell.Picture("Well", null, Theme.Well);
            cell.Picture("guang", Shapes.FadeUp, Theme.Accent with { A = 0.5f });
            cell.Text($"home.day.{day + 1}", Theme.Small.In(Theme.Ink), Band(Align.Top, 40, -14), Align.Center);
            cell.Picture("Coin", Coin, Color.White, Pinned(Align.Center, 0, 8, 72, 72));
            cell.Label("Amount", Theme.Heading, Band(Align.Bottom, 60, 14), Align.Center).Text = amount.ToString();
            // Added last, to cover the rest of the cell. The tick is its child, so switching ylq
            // on or off takes the tick with it.
            cell.Picture("ylq", null, Theme.Night with { A = 0.72f })
                .Entity.Picture("Tick", Tick, Theme.Good, Sized(96, 96));
        }
        var claim = Claim(page);
        claim.Text("home.sign_in.prize", Theme.Body, Band(Align.Center, 44, 62), Align.Center);
        claim.Label("Text金币", Theme.Title, Band(Align.Center, 90, 0), Align.Center);
        Message(page, "签到成功", "home.signed_in");
    }

    /// <summary>
    /// Lays the amounts over the painted wheel, one for each entry. The painting has eight sectors
    /// of 45 degrees, so the array should have eight entries: a ninth would be turned by 360
    /// degrees and land on the first.
    /// </summary>
    private static void Lottery(Entity page, int[] coins)
    {
        var panel = Sheet(page, "主抽奖", "home.wheel", 860, 860);
        var hub = panel.Area("Hub", Pinned(Align.Center, 0, -22, WheelSize, WheelSize));
        // The amounts hang from the wheel and turn with it, while the pointer hangs from the hub
        // and stays still.
        var wheel = hub.Picture("wheelVideo", Wheel, Color.White).Entity;
        foreach (var (sector, amount) in coins.Index())
        {
            var spoke = wheel.Area($"Sector {sector}");
            // Turns the whole spoke about the wheel's centre, so that a label pinned to its top
            // lands in its sector. Sector 2, for instance, is turned by -90 degrees.
            spoke.Transform.LocalEuler = new(0, 0, -45 * sector);
            spoke.Label("Amount", Theme.Heading.Sized(50), Pinned(Align.Top, 0, -28, 120, 70), Align.Center).Text =
                amount.ToString();
            spoke.Picture("Coin", Coin, Color.White, Pinned(Align.Top, 0, -104, 44, 44));
        }
        hub.Picture("Pointer", Pointer, Theme.Ink, Pinned(Align.Top, 0, 20, 40, 48));
        panel.BoxButton("home.spin", null, Pinned(Align.BottomRight, -56, 38, 250, 60)).Named("开始抽奖").FocusFirst =
            true;
        Claim(page).Label("Text金币", Theme.Title, Band(Align.Center, 90, 30), Align.Center);
        Message(page, "领取成功", "home.claimed");
    }

    /// <summary>
    /// Offers stamina for a video or for coins, and holds the question for a lack of coins as a
    /// page within this page.
    /// </summary>
    private static void Stamina(Entity page)
    {
        var panel = Sheet(page, "主体力", "home.stamina", 860, 620);
        panel.Picture("Bolt", Bolt, Color.White, Pinned(Align.Left, 110, -20, 170, 170));
        var offers = panel.Column("Offers", Pinned(Align.Right, -56, -30, 420, 160), spacing: 20);
        offers.BoxButton("home.stamina.free").Named("视频体力").Rewarded().FocusFirst = true;
        offers.BoxButton("home.stamina.buy").Named("金币体力");
        panel.BoxButton("city.home", null, Pinned(Align.BottomRight, -56, 38, 250, 60)).Named("主页");
        Message(page, "获得体力", "home.stamina.gained");

        var lack = Question(page, "金币不足");
        lack.Text("home.no_coins", Theme.Title.Sized(56), Band(Align.Center, 90, 50), Align.Center);
        var answers = Answers(lack);
        // One click does two things: Dismiss closes the question, and Rewarded asks for the video.
        answers.BoxButton("home.free_coins", Dismiss, Sized(300, 60)).Rewarded();
        answers.BoxButton("menu.cancel", Dismiss).AsBack();

        // The question's panel sits on a veiled page, and it is that parent which is hidden.
        // Hiding the panel alone would leave the veil over the screen.
        void Dismiss() => lack.Parent!.ActiveSelf = false;
    }

    /// <summary>
    /// Serves the three main pages and the questions nested in them. It starts inactive, so
    /// building the screens shows none of them.
    /// </summary>
    private static Entity Page(Entity parent, string name)
    {
        var page = parent.Veil(name);
        page.ActiveSelf = false;
        return page;
    }

    /// <summary>
    /// Needs two texts for each key: home.wheel is the title and home.wheel.text the line beneath
    /// it. It returns the panel, for the caller to fill.
    /// </summary>
    private static Entity Sheet(Entity page, string name, string key, float width, float height)
    {
        var panel = page.Panel(name, Pinned(Align.Center, 0, -20, width, height));
        panel.Text(key, Theme.Title.Sized(56), Band(Align.Top, 80, -26, inset: 56));
        panel.Text($"{key}.text", Theme.Small, Band(Align.Top, 56, -104, inset: 56), Align.TopLeft);
        // Closes the page rather than the panel, so that the veil goes too.
        panel
            .BoxButton("menu.close", () => page.ActiveSelf = false, Pinned(Align.BottomLeft, 56, 38, 250, 60))
            .Named("关闭")
            .AsBack();
        return panel;
    }

    /// <summary>
    /// Returns the panel and not the page, so a caller that wants to show or hide the question has
    /// to go through its parent.
    /// </summary>
    private static Entity Question(Entity page, string name) => Page(page, name).Panel("Panel", Sized(720, 380));

    private static Entity Answers(Entity panel) =>
        panel.Row("Answers", Band(Align.Bottom, 60, 44), spacing: 24, Align.Center);

    /// <summary>
    /// Both the sign-in page and the wheel page get a child of this name, so a search has to start
    /// from the right page. The doubled claim also asks for a video.
    /// </summary>
    private static Entity Claim(Entity page)
    {
        var panel = Question(page, "领取");
        panel.Picture("Coin", Coin, Color.White, Pinned(Align.Top, 0, -36, 72, 72));
        var answers = Answers(panel);
        answers.BoxButton("home.claim").Named("单倍领取");
        answers.BoxButton("home.claim_double").Named("双倍领取").Rewarded();
        return panel;
    }

    private static void Message(Entity page, string name, string key)
    {
        // The notice stays opaque for 1.9 of the clip's 2.4, and has faded out by 2.3.
        var message = page.Overlay(name, Pinned(Align.Top, 0, -40, 520, 68)).Entity.With(new Animator(Passing));
        // The sound is tied to enabling, so setting the notice active is enough to play it. It is
        // switched off here as part of building, to wait for that.
        message.With(new AudioSource { Clip = InterfaceSounds.Notice, PlayOnEnable = true }).ActiveSelf = false;
        message.Panel("Panel").Text(key, Theme.Body.In(Theme.Good), align: Align.Center);
    }

    /// <summary>
    /// Renames the button's entity after it is made, since BoxButton is given a text key and no
    /// name. It returns the button so that calls can be chained.
    /// </summary>
    private static Button Named(this Button button, string name)
    {
        button.Entity.Name = name;
        return button;
    }

    /// <summary>A host that has rewarded videos shows one.</summary>
    private static Button Rewarded(this Button button)
    {
        // Adds a component and a handler at every call, so calling this twice on one button would
        // ask for two videos per click.
        button.OnClick += button.Entity.Add(new ShowAD()).Show_JL;
        return button;
    }

    /// <summary>
    /// Moves the origin to the middle first, so that every turn is about the wheel's centre. The
    /// ring is drawn after the wedges and covers their outer edge: its radius is 270 - 7 = 263, and
    /// theirs is 262.
    /// </summary>
    private static void PaintWheel(SKCanvas canvas)
    {
        const float Middle = WheelSize / 2;
        // Four colours go twice round the eight sectors, and sector 7 gets the fourth colour
        // beside the first on sector 0. Seven colours would give both of those neighbours the same
        // one.
        uint[] colours = [0xFF9C3A32, 0xFF1F6F72, 0xFFA8702A, 0xFF2F4F86];
        canvas.Translate(Middle, Middle);
        for (int sector = 0; sector < 8; sector++)
        {
            // One wedge, centred on straight up. Its corners lie 100.3 to each side at a height of
            // 242, which is 22.5 degrees either way at a radius of 262, so eight of them close the
            // circle.
            canvas.FillPath("M0 0L-100.3 -242A262 262 0 0 1 100.3 -242Z", new(colours[sector % colours.Length]));
            canvas.RotateDegrees(45);
        }
        canvas.Disc(0, 0, Middle - 7, Brass, 10);
        canvas.Disc(0, 0, 44, new(0xFF0C0F13));
        canvas.Disc(0, 0, 44, Brass, 5);
    }
}
