/*
 * Checks rewards for watched advertisements against a fake host that answers, fails or stays
 * silent. ShowRewardedAd calls the host, and the reward is given when the host sends RVCallBack to
 * the ADSS object.
 */
namespace Kestrum.Tests;

public sealed class RewardTests : ManagerTest
{
    [Fact]
    public void EveryItemUnlocksAndStaysUnlockedAfterARestart()
    {
        Launch(new RuntimeOptions { Host = new Host(_ => HostBridge.Send("/ADSS", "RVCallBack")) });
        for (int item = Reward.FirstItem; item < Reward.FirstItem + CostumeItem.All.Count; item++)
        {
            Game.ads!.ShowRewardedAd(item);
            // The frames let one reward finish before the next advertisement is asked for.
            Frames(2);
        }
        // The argument is read from the running game before Launch replaces it, so the new game
        // starts from what the old one saved.
        Launch(store: Preferences.GetString(SaveData.PreferenceKey));
        Assert.Equal(29, Game.env1.lockItem.Sum());
    }

    [Theory]
    [InlineData("absent", 0)]
    [InlineData("broken", 0)]
    [InlineData("silent", 16)]
    public void WithoutAnAnswerTheGameGoesOnUnrewarded(string host, float seconds)
    {
        // The lambda assigns to its own parameter because an Action needs a statement, and a bare
        // conditional is not one.
        Launch(new RuntimeOptions { Host = host == "absent" ? null : new Host(_ => _ = host == "broken" ? throw new IOException() : "") });
        Game.ads!.ShowRewardedAd(Reward.GreenTimer);

        // None of these may reach anything: only marked methods of existing objects answer.
        HostBridge.Send("/Nobody", "RVCallBack");
        HostBridge.Send("/ADSS", "RVCallBack", "surplus");
        HostBridge.Send("/Main", nameof(RewardedAdScript.HandleShowResultReward));
        // A missing or failing host must release the game at once, a silent one within 16 seconds.
        Run(seconds + 0.1f);
        Assert.Equal((false, 0), (Main.pause, Game.env1.greenTimer));
        Assert.NotNull(Scene.Find(CanvasPaths.Game));
    }

    private sealed class Host(Action<string> answer) : IHostApplication
    {
        public void Call(string method, string[] arguments) => answer(method);
    }
}
