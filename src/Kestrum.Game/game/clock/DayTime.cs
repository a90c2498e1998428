namespace Kestrum;

/// <summary>Times of day on the game clock, in seconds since midnight.</summary>
public static class DayTime
{
    public const int Minute = 60, Hour = 60 * Minute, Day = 24 * Hour;

    public const int Morning = 7 * Hour;
    public const int Lunch = 11 * Hour + 30 * Minute;
    public const int Noon = 12 * Hour;
    public const int Clubs = 14 * Hour + 30 * Minute;
    public const int AfterSchool = 18 * Hour;

    /// <summary>From now until the morning, idle school members are sent home.</summary>
    public const int Curfew = 19 * Hour;

    public static int At(int hour, int minute = 0) => hour * Hour + minute * Minute;

    /// <summary>Hours and minutes, two digits each.</summary>
    public static string Text(float time) => $"{(int)time / Hour:00}:{(int)time % Hour / Minute:00}";

    /// <summary>Lessons fill the first half of their hour.</summary>
    public static bool IsLesson(float time) => (int)time / Hour is 8 or 9 or 10 or 11 or 13 or 14 && time % Hour < 30 * Minute;
}

/// <summary>The values of <see cref="Main.timeSchedule"/>. A lesson's period includes the break after it.</summary>
public static class Period
{
    public const int Night = 0, Arrival = 1;
    public const int Lesson1 = 2, Lesson2 = 3, Lesson3 = 4, Lesson4 = 5, Lesson5 = 6, Lesson6 = 7;
    public const int Clubs = 8, Evening = 9;
}

/// <summary>The values of <see cref="Main.whether"/>.</summary>
public static class SkyKind
{
    public const int Clear = 0, Overcast = 1;
}
