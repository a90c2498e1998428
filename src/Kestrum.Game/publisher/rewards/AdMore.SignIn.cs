using static Kestrum.FrontEndNames;

namespace Kestrum;

// The seven-day sign-in.
public sealed partial class AdMore
{
    /// <summary>The coins for each claimed day.</summary>
    public static readonly int[] 签到金币 = [5, 10, 15, 20, 25, 30, 35];

    /// <summary>The panel opens by itself only once in a run.</summary>
    public static bool onceGame = true;

    /// <summary>The sign-in panel, and its row of days.</summary>
    public Node 签到 = null!, 主签到 = null!;

    private static int ThisMonth => Time.WallClock.Year * 100 + Time.WallClock.Month;

    private static int DaysClaimed => Count(PreferenceKeys.SignInCount, 签到金币.Length);

    public void signSceneInit()
    {
        签到 = Node.Require(SignIn);
        (签到.Active, onceGame) = (onceGame, false);
        主签到 = 签到.Require(Days);
        JudgeSign();
        GetWeekDay();
    }

    /// <summary>Lights up the day to claim, if today has not been claimed.</summary>
    public void JudgeSign()
    {
        // The month counts too: the same day of a later month is a new day to claim.
        bool isClaimed = Preferences.GetInt(PreferenceKeys.SignInDay) == Time.WallClock.Day
            && Preferences.GetInt(PreferenceKeys.SignInMonth, ThisMonth) == ThisMonth;
        Log.Info(isClaimed ? "oldDay" : "isNewDay");
        if (isClaimed) return;
        if (DaysClaimed == 签到金币.Length) Preferences.SetInt(PreferenceKeys.SignInCount, 0);
        foreach (Node day in 主签到.Children.Take(DaysClaimed)) setYiQianDao(day);

        Node highlight = 主签到.Children[DaysClaimed].Require(Highlight);
        highlight.Active = true;
        highlight.Add<Button>().Clicked += () =>
        {
            签到.Require(Claim).Active = true;
            Log.Info("一次");
        };
        OnClaim(签到, isDouble => OnClickSingInBtn(highlight, isDouble));
    }

    /// <summary>Marks a day as claimed.</summary>
    public void setYiQianDao(Node sp) => (sp.Require(Highlight).Active, sp.Require(Claimed).Active) = (false, true);

    public void OnClickSingInBtn(Node sp, bool isDouble)
    {
        ClockOutProcessed(sp);
        Preferences.SetInt(PreferenceKeys.SignInDay, Time.WallClock.Day);
        Preferences.SetInt(PreferenceKeys.SignInMonth, ThisMonth);
        Preferences.SetInt(PreferenceKeys.SignInCount, DaysClaimed + 1);
        int coins = 签到金币[GetWeekDay() - 1];
        Log.Info("签到成功，奖励处理");
        PayClaim(签到, coins, isDouble, SignedIn);
    }

    public void ClockOutProcessed(Node sp)
    {
        sp.Active = false;
        GetWeekDay();
    }

    /// <summary>Ticks the claimed days, and returns how many they are.</summary>
    public int GetWeekDay()
    {
        Log.Info("之前累计签到的天数 " + DaysClaimed);
        foreach (Node day in 主签到.Children.Take(DaysClaimed)) day.Require(Claimed).Active = true;
        return DaysClaimed;
    }
}
