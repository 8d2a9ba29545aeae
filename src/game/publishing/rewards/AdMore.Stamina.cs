/*
 * Keeps a stamina balance in the preferences and shows it in a label. Spending, rewards and
 * purchases go through ChangeStamina, while addTiLi works out timed refills from a stored
 * timestamp, so time away from the game counts too. Showing the screen grants the first stamina
 * before it refills, and a routine repeats the refill while the component runs.
 */
using System.Globalization;

// Stamina, which a run costs and which time, coins and rewards restore.
public sealed partial class AdMore
{
    private const string StaminaKey = "TiLi";
    private const string GrantedKey = "TiLiFirst";
    private const string RefilledKey = "beforeTime";
    private const int RefillSeconds = 120;
    /// <summary>
    /// Caps only timed refills: a reward at 8 gives 13, which addTiLi then leaves alone.
    /// </summary>
    private const int RefillLimit = 10;
    private const int StaminaReward = 5;
    private const int StaminaPrice = 10;

    public int defaultTiLi { get; set; } = 10;
    public required Label 体力Txt { get; init; }

    /// <summary>The stamina panel.</summary>
    public Entity 体力 => field ??= Part(Screen, nameof(体力));

    public int Stamina => Stored(StaminaKey);

    /// <summary>Adds a point for each whole period since the last refill.</summary>
    public void addTiLi()
    {
        long now = (long)(Clock.Now - DateTime.UnixEpoch.ToLocalTime()).TotalMilliseconds;
        long.TryParse(Preferences.GetString(RefilledKey, "0"), CultureInfo.InvariantCulture, out long before);
        // A missing or unreadable timestamp counts as 0, which yields enough periods to fill up to
        // the limit.
        long periods = (now - Math.Max(before, 0)) / (RefillSeconds * 1000);
        bool refills = periods >= 1 && Stamina < RefillLimit;
        // With 7 points and 250 seconds gone, two periods give 9. The timestamp then moves to now,
        // so the spare 10 seconds are dropped.
        if (refills)
            Preferences.Set(StaminaKey, (int)Math.Min(Stamina + periods, RefillLimit));
        // A time in the future would hold up every refill until then.
        if (refills || before > now)
            Preferences.Set(RefilledKey, now.ToString(CultureInfo.InvariantCulture));
        体力Txt.Text = Stamina.ToString();
    }

    /// <summary>Spends a point, or else opens the stamina panel.</summary>
    public bool judgeHaveTiLi()
    {
        bool has = Stamina > 0;
        if (has)
            ChangeStamina(-1);
        else
            体力.ActiveSelf = true;
        return has;
    }

    private void SetUpStamina()
    {
        OnClick(Screen, "体力激励", () => ChangeStamina(StaminaReward));
        OnClick(体力, "视频体力", () => ChangeStamina(StaminaReward));
        OnClick(体力, "金币体力", BuyStamina);
        OnClick(体力, "主页", () => World.Scenes.Load("Home"));
        StartRoutine(Refill());

        IEnumerator Refill()
        {
            while (true)
            {
                yield return Wait.Seconds(RefillSeconds);
                addTiLi();
            }
        }
    }

    private void GrantFirstStamina()
    {
        // The flag, not the balance, decides, so stamina spent down to 0 is not granted again.
        // Erased preferences clear the flag and bring a new grant.
        if (Preferences.GetInt(GrantedKey) != 0)
            return;
        Preferences.Set(StaminaKey, defaultTiLi);
        Preferences.Set(GrantedKey, 1);
    }

    private void BuyStamina()
    {
        bool affords = Coins >= StaminaPrice;
        if (affords)
        {
            coinTxtUpdate(-StaminaPrice);
            ChangeStamina(1);
        }
        Announce(体力, affords ? "获得体力" : "金币不足");
    }

    private void ChangeStamina(int change)
    {
        // Add keeps the sum from falling below 0 or overflowing.
        Add(StaminaKey, change);
        体力Txt.Text = Stamina.ToString();
    }
}
