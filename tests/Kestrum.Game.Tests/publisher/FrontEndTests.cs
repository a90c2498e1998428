/*
 * Checks the daily sign-in and the stamina refill on the home scene. Open fixes the wall clock at
 * Now and stores the preferences before the scene loads, so that AdMore finds them as if left by
 * an earlier visit.
 */
namespace Kestrum.Tests;

public sealed class FrontEndTests : EngineTest
{
    private static readonly DateTime Now = new(2026, 5, 5, 10, 0, 0);

    /// <summary>
    /// WEEK counts the days claimed, and so is also the index of the next slot: after 3 the slot
    /// with index 3 lights up. A full 7 starts again at 0, as do unreadable or negative values. The
    /// same day in another month can be claimed.
    /// </summary>
    [Theory]
    [InlineData("5", "202605", "3", null)]
    [InlineData("5", "", "3", null)]
    [InlineData("5", "202604", "3", 3)]
    [InlineData("4", "202605", "7", 0)]
    [InlineData("x", "", "-2", 0)]
    public void ADayIsClaimedOnce(string day, string month, string week, int? litSlot)
    {
        AdMore front = Open(("DAY", day), ("MONTH", month), ("WEEK", week));
        int[] lit = [.. front.主签到.Children.Index().Where(slot => slot.Item.Require(FrontEndNames.Highlight).Active).Select(slot => slot.Index)];
        Assert.Equal(litSlot is { } slot ? [slot] : [], lit);
    }

    /// <summary>
    /// Two points return in 300 seconds and none in 100. The refill stops at 10, but a stock of 15
    /// is not cut down.
    /// </summary>
    [Theory]
    [InlineData(4, 300, "6")]
    [InlineData(4, 100, "4")]
    [InlineData(9, 9000, "10")]
    [InlineData(15, 9000, "15")]
    public void StaminaRefillsUpToTen(int points, int secondsAgo, string expected)
    {
        // The stored time is in milliseconds, counted from the Unix epoch in local time because
        // Now is a local time too.
        long then = (long)(Now.AddSeconds(-secondsAgo) - DateTime.UnixEpoch.ToLocalTime()).TotalMilliseconds;
        Assert.Equal(expected, Open(("TiLiFirst", "1"), ("TiLi", $"{points}"), ("beforeTime", $"{then}")).体力Txt.Text);
    }

    private static AdMore Open(params (string Key, string Value)[] preferences)
    {
        Runtime.Start(new RuntimeOptions { WallClock = () => Now });
        foreach ((string key, string value) in preferences) Preferences.SetString(key, value);
        GameContent.Register();
        Scene.LoadNow(SceneNames.Home);
        return Scene.FindComponent<AdMore>()!;
    }
}
