using System.Globalization;
using System.Text.RegularExpressions;

namespace Kestrum;

// Free time and work days. A time stamp is in seconds; on a clock set to Beijing time it is the Unix time.
public sealed partial class AreaAdMgr
{
    private static readonly DateTime BeijingEpoch = new(1970, 1, 1, 8, 0, 0);

    public static SpecialDayList specialDayList = new();

    public bool gotSpecialDayInfo;

    public static long bjNow => GetTimeStamp(Time.WallClock);

    public static bool InFreeTime => bjNow != 0 && (IsFreeTime(bjNow) || IsWeekendIn(bjNow));

    public static bool IsWeekend => bjNow != 0 && IsWeekendIn(bjNow);

    public bool IsWorkDay => bjNow == 0 || IsWorkingTime(GetDateTime(bjNow));

    public static long GetTimeStamp(DateTime dt) => (long)Math.Round((dt - BeijingEpoch).TotalSeconds);

    public static DateTime GetDateTime(long timeStamp) => DateTime.UnixEpoch.ToLocalTime().AddSeconds(timeStamp);

    public static DateTime GetDateTime(string timeStamp) => GetDateTime(long.Parse(timeStamp, CultureInfo.InvariantCulture));

    public static bool IsFreeTime(DateTime dateTime) => dateTime.Hour is < 7 or >= 20;

    public static bool IsFreeTime(long timeStamp) => IsFreeTime(GetDateTime(timeStamp));

    public static bool IsWeekendIn(DateTime dateTime) => dateTime.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday;

    public static bool IsWeekendIn(long timeStamp) => IsWeekendIn(GetDateTime(timeStamp));

    /// <summary>Daytime on a weekday or a make-up day, and not on a holiday.</summary>
    public static bool IsWorkingTime(DateTime moment) =>
        !IsFreeTime(moment) && !(specialDayList.FindInfo(moment)?.holiday ?? IsWeekendIn(moment));

    public void RequestSpecialDay()
    {
        if (gotSpecialDayInfo) return;
        string entries = string.Concat(Regex.Matches(holidayMsg, """\{"holiday"[^}]*\},?""").Select(entry => entry.Value));
        gotSpecialDayInfo = Json.TryRead("""{"specialDays":[""" + entries + "]}", out SpecialDayList? parsed);
        specialDayList = parsed ?? specialDayList;
    }
}

public sealed class SpecialDayList
{
    public List<SpecialDay> specialDays = [];

    public SpecialDay? FindInfo(DateTime date) =>
        specialDays.Find(day => day.date == date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));

    public SpecialDay? FindInfo(long timeStamp) => FindInfo(AreaAdMgr.GetDateTime(timeStamp));
}

public sealed class SpecialDay
{
    /// <summary>A day off; otherwise a make-up work day, which lies before or <see cref="after"/> its holiday.</summary>
    public bool holiday, after;

    public string name = "", date = "";

    /// <summary>The pay multiple, and a count of days.</summary>
    public int wage, rest;
}
