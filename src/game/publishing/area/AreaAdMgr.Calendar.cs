/*
 * Answers whether a date is a listed holiday or a make-up working day, from a table built into the
 * code. RequestSpecialDay parses the JSON text once into a SpecialDayList, which is kept in the
 * world's RunState, and FindInfo then searches it by date. IsWorkDay relies on the result: a
 * listed day overrides the weekend rule, and an unlisted one falls back to it. Until the parse has
 * run there is no list, and the weekend rule alone applies.
 */
using System.Globalization;
using Newtonsoft.Json;

// Mainland China's holidays of 2024, and the working days that make up for them.
public sealed partial class AreaAdMgr
{
    /// <summary>
    /// Only the inner entries are used: the month-and-day keys are dropped, and a day is found by
    /// its "date", which must be written as yyyy-MM-dd with leading zeros. Fields that an entry
    /// leaves out become false or 0, and "code" and "target" have no member to fill. Ordinary
    /// weekends are not listed. For example, 2024-02-04 is a Sunday with "holiday" false, so its
    /// daytime hours count as working time.
    /// </summary>
    public const string holidayMsg = """
        {"code":0,"holiday":{
        "01-01":{"holiday":true,"name":"元旦","wage":3,"date":"2024-01-01","rest":1},
        "02-04":{"holiday":false,"name":"春节前补班","wage":1,"after":false,"target":"春节","date":"2024-02-04","rest":29},
        "02-10":{"holiday":true,"name":"春节","wage":3,"date":"2024-02-10"},
        "02-11":{"holiday":true,"name":"春节","wage":3,"date":"2024-02-11"},
        "02-12":{"holiday":true,"name":"春节","wage":3,"date":"2024-02-12"},
        "02-13":{"holiday":true,"name":"春节","wage":2,"date":"2024-02-13"},
        "02-14":{"holiday":true,"name":"春节","wage":2,"date":"2024-02-14"},
        "02-15":{"holiday":true,"name":"春节","wage":2,"date":"2024-02-15"},
        "02-16":{"holiday":true,"name":"春节","wage":2,"date":"2024-02-16"},
        "02-17":{"holiday":true,"name":"春节","wage":2,"date":"2024-02-17"},
        "02-18":{"holiday":false,"name":"春节后补班","wage":1,"after":true,"target":"春节","date":"2024-02-18"},
        "04-04":{"holiday":true,"name":"清明节","wage":3,"date":"2024-04-04"},
        "04-05":{"holiday":true,"name":"清明节","wage":2,"date":"2024-04-05"},
        "04-06":{"holiday":true,"name":"清明节","wage":2,"date":"2024-04-06"},
        "04-07":{"holiday":false,"name":"清明节后补班","wage":1,"after":true,"target":"清明节","date":"2024-04-07"},
        "04-28":{"holiday":false,"name":"劳动节前补班","wage":1,"after":false,"target":"劳动节","date":"2024-04-28"},
        "05-01":{"holiday":true,"name":"劳动节","wage":3,"date":"2024-05-01"},
        "05-02":{"holiday":true,"name":"劳动节","wage":2,"date":"2024-05-02"},
        "05-03":{"holiday":true,"name":"劳动节","wage":2,"date":"2024-05-03"},
        "05-04":{"holiday":true,"name":"劳动节","wage":2,"date":"2024-05-04"},
        "05-05":{"holiday":true,"name":"劳动节","wage":2,"date":"2024-05-05"},
        "05-11":{"holiday":false,"name":"劳动节后补班","wage":1,"after":true,"target":"劳动节","date":"2024-05-11"},
        "06-08":{"holiday":true,"name":"端午节","wage":2,"date":"2024-06-08"},
        "06-09":{"holiday":true,"name":"端午节","wage":2,"date":"2024-06-09"},
        "06-10":{"holiday":true,"name":"端午节","wage":3,"date":"2024-06-10"},
        "09-14":{"holiday":false,"name":"中秋节前补班","wage":1,"after":false,"target":"中秋节","date":"2024-09-14"},
        "09-15":{"holiday":true,"name":"中秋节","wage":2,"date":"2024-09-15"},
        "09-16":{"holiday":true,"name":"中秋节","wage":2,"date":"2024-09-16"},
        "09-17":{"holiday":true,"name":"中秋节","wage":3,"date":"2024-09-17"},
        "09-29":{"holiday":false,"name":"国庆节前补班","wage":1,"after":false,"target":"国庆节","date":"2024-09-29"},
        "10-01":{"holiday":true,"name":"国庆节","wage":3,"date":"2024-10-01"},
        "10-02":{"holiday":true,"name":"国庆节","wage":3,"date":"2024-10-02"},
        "10-03":{"holiday":true,"name":"国庆节","wage":3,"date":"2024-10-03"},
        "10-04":{"holiday":true,"name":"国庆节","wage":2,"date":"2024-10-04"},
        "10-05":{"holiday":true,"name":"国庆节","wage":2,"date":"2024-10-05"},
        "10-06":{"holiday":true,"name":"国庆节","wage":2,"date":"2024-10-06"},
        "10-07":{"holiday":true,"name":"国庆节","wage":2,"date":"2024-10-07"},
        "10-12":{"holiday":false,"name":"国庆节后补班","wage":1,"after":true,"target":"国庆节","date":"2024-10-12"}
        }}
        """;

    /// <summary>None until <see cref="RequestSpecialDay"/> has run.</summary>
    public static SpecialDayList? specialDayList => World.Current.Local<RunState>().Calendar;

    public bool gotSpecialDayInfo => specialDayList is not null;

    /// <summary>
    /// Needs no network, and the list is ready when the call returns. Later calls keep the first
    /// list. The text is taken to be valid, so a slip in editing it throws here, at run time.
    /// </summary>
    public void RequestSpecialDay() =>
        World.Local<RunState>().Calendar ??= new([
            .. JsonConvert.DeserializeObject<CalendarText>(holidayMsg)!.holiday.Values,
        ]);

    /// <param name="holiday">A day off; otherwise a make-up working day.</param>
    /// <param name="wage">The multiple of the usual pay.</param>
    /// <param name="after">The make-up day follows its holiday.</param>
    /// <param name="rest">Days to the holiday.</param>
    public sealed record SpecialDay(bool holiday, string name, int wage, bool after, string date, int rest);

    public sealed record SpecialDayList(List<SpecialDay> specialDays)
    {
        /// <summary>
        /// Ignores the time of day. Null means that the day is not listed, as for each date outside
        /// 2024, and not that it is a working day.
        /// </summary>
        public SpecialDay? FindInfo(DateTime time)
        {
            // The invariant culture keeps the Gregorian year; under a Thai culture, 2024 would be
            // written as 2567 and match nothing.
            string date = time.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
            return specialDays.Find(day => day.date == date);
        }

        /// <summary>
        /// The date is taken on the device's own clock. The stamp 1707004800 is 08:00 on 2024-02-04
        /// in China, which is listed, but still 2024-02-03 in New York, which is not.
        /// </summary>
        public SpecialDay? FindInfo(long timeStamp) => FindInfo(GetDateTime(timeStamp));
    }

    /// <summary>
    /// The parameter's name must match the "holiday" key of the outer JSON object.
    /// </summary>
    private sealed record CalendarText(Dictionary<string, SpecialDay> holiday);

    private sealed class RunState
    {
        public SpecialDayList? Calendar;
    }
}
