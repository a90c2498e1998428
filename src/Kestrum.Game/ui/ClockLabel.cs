namespace Kestrum;

/// <summary>Shows the game clock on a menu, where the status line stands still.</summary>
public sealed class ClockLabel : Component
{
    private int shownSecond = -1;

    protected override void OnLateFrame()
    {
        if (Main.Current == null || (int)Main.Current.datetime == shownSecond) return;
        shownSecond = (int)Main.Current.datetime;
        Node.Require<Label>().Text = DayTime.Text(shownSecond % DayTime.Day);
    }
}
