using System.Globalization;

// Time stamps, and the hours and days that are free.
public sealed partial class AreaAdMgr
{
    /// <summary>The Unix epoch on a clock in China.</summary>
    private static readonly DateTime Epoch = new(1970, 1, 1, 8, 0, 0);

    /// <summary>On a device that is set to China's time, the Unix time.</summary>
    public static long bjNow => GetTimeStamp(World.Current.Clock.Now);

    public static bool InFreeTime => bjNow != 0 && (IsFreeTime(bjNow) || IsWeekendIn(bjNow));
    public static bool IsWeekend => bjNow != 0 && IsWeekendIn(bjNow);

    /// <summary>A make-up day counts even at a weekend; evenings and nights never do.</summary>
    public bool IsWorkDay =>
        bjNow == 0 || (specialDayList?.FindInfo(bjNow) is { } day ? !day.holiday && !IsFreeTime(bjNow) : !InFreeTime);

    public static long GetTimeStamp(DateTime time) => Convert.ToInt64((time - Epoch).TotalSeconds);

    public static DateTime GetDateTime(long timeStamp) => DateTime.UnixEpoch.ToLocalTime().AddSeconds(timeStamp);

    public static DateTime GetDateTime(string timeStamp) =>
        GetDateTime(long.Parse(timeStamp, CultureInfo.InvariantCulture));

    public static bool IsFreeTime(DateTime time) => time.Hour is < 7 or >= 20;

    public static bool IsFreeTime(long timeStamp) => IsFreeTime(GetDateTime(timeStamp));

    public static bool IsWeekendIn(DateTime time) => time.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday;

    public static bool IsWeekendIn(long timeStamp) => IsWeekendIn(GetDateTime(timeStamp));
}
