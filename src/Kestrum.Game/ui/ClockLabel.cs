namespace Kestrum;

/// <summary>Shows the game clock on a menu, where the status line stands still.</summary>
public sealed class ClockLabel : Component
{
    private int shownSecond = -1;

    /// <summary>Hours and minutes, two digits each.</summary>
    public static string Format(float secondsOfDay) =>
        $"{(int)secondsOfDay / DayTime.Hour:00}:{(int)secondsOfDay % DayTime.Hour / DayTime.Minute:00}";

    protected override void OnLateFrame()
    {
        if (Main.Current == null || (int)Main.Current.datetime == shownSecond) return;
        shownSecond = (int)Main.Current.datetime;
        Node.Require<Label>().Text = Format(shownSecond % DayTime.Day);
    }
}
