// The seven-day calendar.
public sealed partial class AdMore
{
    private const string DayKey = "DAY";
    private const string WeekKey = "WEEK";
    private const int Week = 7;

    private Entity[] cells = [];

    /// <summary>The coins for each day of the cycle.</summary>
    public int[] 签到金币 { get; set; } = [5, 10, 15, 20, 25, 30, 35];

    /// <summary>The sign-in panel.</summary>
    public Entity 签到 => field ??= Part(Screen, nameof(签到));

    /// <summary>Its inner panel, which has the days' cells: the buttons with a claimed mark "ylq".</summary>
    public Entity 主签到 => field ??= Part(签到, nameof(主签到));

    private bool HasSignedToday => Preferences.GetInt(DayKey) == Clock.Now.Day;

    /// <summary>Offers today's cell, unless it has been claimed. A finished cycle begins again.</summary>
    public void JudgeSign()
    {
        if (!HasSignedToday && Stored(WeekKey, Week) == Week)
            Preferences.Set(WeekKey, 0);
        int signed = GetWeekDay();
        for (int day = 0; day < cells.Length; day++)
            Offer(cells[day], day == signed && !HasSignedToday);
    }

    /// <summary>Marks the days of this cycle that have been claimed, and counts them.</summary>
    public int GetWeekDay()
    {
        int signed = Stored(WeekKey, Week);
        for (int day = 0; day < cells.Length; day++)
            Part(cells[day], "ylq").ActiveSelf = day < signed;
        return signed;
    }

    /// <summary>Shows a cell as claimed.</summary>
    public void setYiQianDao(Entity cell)
    {
        ClockOutProcessed(cell);
        Part(cell, "ylq").ActiveSelf = true;
    }

    /// <summary>Ends a cell's offer.</summary>
    public void ClockOutProcessed(Entity cell) => Offer(cell, false);

    public void OnClickSingInBtn(Entity cell, bool doubled)
    {
        Part(签到, ClaimPanel).ActiveSelf = false;
        if (HasSignedToday)
            return;
        setYiQianDao(cell);
        Preferences.Set(DayKey, Clock.Now.Day);
        Preferences.Set(WeekKey, Stored(WeekKey, Week) % Week + 1);
        coinTxtUpdate(签到金币[GetWeekDay() - 1] * (doubled ? 2 : 1));
        Announce(签到, "签到成功");
    }

    private void SetUpSignIn()
    {
        cells = [.. 主签到.Tree().Where(entity => entity.FindChild("ylq") is not null)];
        foreach (var cell in cells)
            cell.Get<Button>().OnClick += OfferToday;
        OnClaim(签到, doubled => OnClickSingInBtn(cells[Stored(WeekKey, Week) % Week], doubled));
        签到.ActiveSelf = true;
    }

    /// <summary>Opens the claim panel, which names today's coins.</summary>
    private void OfferToday()
    {
        var panel = Part(签到, ClaimPanel);
        Part(panel, PrizeText).Get<Label>().Text = 签到金币[Stored(WeekKey, Week) % Week] + CoinUnit;
        panel.ActiveSelf = true;
    }

    private static void Offer(Entity cell, bool offered) =>
        Part(cell, "guang").ActiveSelf = cell.Get<Button>().Interactable = offered;
}
