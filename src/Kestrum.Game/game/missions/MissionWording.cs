namespace Kestrum;

/// <summary>The words around a mission's row. Each operation that writes a row has its own.</summary>
/// <param name="States">For an open, a completed and a rewarded mission.</param>
internal sealed record MissionWording(string[] States, string Reward, string Unit)
{
    private const string Due = " [可能获得奖励]", Done = " [完成]", Dollars = " 奖励:$";

    public static MissionWording AtStart => Main.English
        ? new([" [没有实现]", Due, Done], Dollars, " ")
        : new([" [未达成]", " [达成:可获得报酬]", " [获得报酬]"], " 报酬:", "円 ");

    public static MissionWording AfterLanguageChange => Main.English
        ? new([" [无]", Due, Done], " 激励:$", " ")
        : new([" [未达成]", " [达成:报酬受取可]", " [已获得报酬]"], " 获得:", "圆形 ");

    public static MissionWording OnCompletion => Main.English ? AtStart : AtStart with { Unit = "圆形 " };

    public static MissionWording OnReward => Main.English ? AtStart : new(["", "", " [完了]"], "报酬:", "円 ");

    public string Row(int no, string text, int state)
    {
        MissionGoal goal = MissionGoal.All[no];
        return $"#{no + 1}. {text}{States[state]}{Reward}{(Main.English ? goal.Money / 100 : goal.Money)}{Unit}{goal.GP}GP";
    }
}
