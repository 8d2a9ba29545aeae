/// <summary>
/// The home screen's rewards: coins, a sign-in calendar, a wheel and stamina, kept in the preferences. It lasts for the
/// run and is seen only in the scene that it came with. It finds its parts below it by name, and wires their buttons.
/// </summary>
public sealed partial class AdMore : Component
{
    private const string CoinKey = "Coin";
    private const int CoinReward = 10;
    private const string ClaimPanel = "领取";

    /// <summary>The claim panel's text that names the prize.</summary>
    private const string PrizeText = "Text金币";

    private string? homeScene;

    /// <summary>The one that has been kept, once the home screen has run for a frame.</summary>
    public static AdMore Ins => World.Current.Local<RunState>().Kept!;

    /// <summary>The calendar has yet to open by itself in this run.</summary>
    public static bool onceGame => World.Current.Local<RunState>().Kept is null;

    /// <summary>Holds every part.</summary>
    public required Entity Screen { get; init; }

    public required Label 金币Txt { get; init; }

    /// <summary>Run on every frame while it is set.</summary>
    public Action? a { get; private set; }

    public int Coins => Stored(CoinKey);

    private Preferences Preferences => World.Preferences;

    /// <summary>Adds to the balance, and shows it.</summary>
    public void coinTxtUpdate(int change)
    {
        if (change != 0)
            Add(CoinKey, change);
        金币Txt.Text = Coins.ToString();
    }

    /// <summary>On being shown it reads the preferences again: a new day may have begun, or they may have been erased.</summary>
    public void isShow(bool shown)
    {
        Screen.ActiveSelf = shown;
        if (!shown)
            return;
        JudgeSign();
        GrantFirstStamina();
        addTiLi();
        coinTxtUpdate(0);
    }

    protected override void WhenStarted()
    {
        if (!onceGame)
        {
            Entity.ActiveSelf = false;
            Entity.Destroy();
            return;
        }
        World.Local<RunState>().Kept = this;
        homeScene = World.Scenes.Active.Name;
        World.Scenes.KeepAcrossLoads(Entity);
        World.Scenes.Loaded += FollowScene;

        SetUpSignIn();
        SetUpLottery();
        SetUpStamina();
        OnClick(Screen, "金币激励", () => coinTxtUpdate(CoinReward));
        Part(体力, "金币不足").FindBelow<Button>(includeInactive: true)!.OnClick += () => coinTxtUpdate(CoinReward);
        isShow(true);
    }

    protected override void EachFrame() => a?.Invoke();

    protected override void WhenDestroyed() => World.Scenes.Loaded -= FollowScene;

    private void FollowScene(Scene scene)
    {
        体力.ActiveSelf = 签到.ActiveSelf = 抽奖.ActiveSelf = false;
        isShow(scene.Name == homeScene);
    }

    private int Stored(string key, int most = int.MaxValue) => Math.Clamp(Preferences.GetInt(key), 0, most);

    private void Add(string key, int change) =>
        Preferences.Set(key, (int)Math.Clamp((long)Stored(key) + change, 0, int.MaxValue));

    private static Entity Part(Entity parent, string name) =>
        MyHelper.FindChild(parent.Transform, name)?.Entity
        ?? throw new MissingReferenceException($"{parent.Path} has no \"{name}\".");

    private static void OnClick(Entity parent, string name, Action action) =>
        Part(parent, name).Get<Button>().OnClick += action;

    private static void OnClaim(Entity panel, Action<bool> claim)
    {
        OnClick(Part(panel, ClaimPanel), "双倍领取", () => claim(true));
        OnClick(Part(panel, ClaimPanel), "单倍领取", () => claim(false));
    }

    /// <summary>Shows a message from its beginning, even if it is already up, and puts it away once it has faded.</summary>
    private void Announce(Entity panel, string name)
    {
        var message = Part(panel, name);
        message.ActiveSelf = false;
        message.ActiveSelf = true;
        StartRoutine(PutAwayWhenFaded(message));
    }

    /// <summary>A message left up would be shown again whenever its panel opens.</summary>
    private static IEnumerator PutAwayWhenFaded(Entity message)
    {
        if (message.Find<CanvasGroup>() is not { } group)
            yield break;
        yield return Wait.Until(() => !message.ActiveSelf || group.Alpha <= 0);
        message.ActiveSelf = false;
    }

    private sealed class RunState
    {
        public AdMore? Kept;
    }
}
