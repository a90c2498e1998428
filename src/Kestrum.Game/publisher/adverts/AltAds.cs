namespace Kestrum;

/// <summary>
/// The reward handlers for another advert network, which a host could drive in place of <see cref="RewardedAdScript"/>.
/// </summary>
public sealed class AltAds : Component
{
    public int RewardMode;

    public Main? main;

    public void RequestInterstitial() { }

    public void RequestRewardBasedVideo() { }

    public bool ShowInterstitial()
    {
        Log.Info(nameof(ShowInterstitial));
        return true;
    }

    public void pushAds(int mode) => Log.Info(nameof(pushAds));

    public void HandleRewardBasedVideoRewarded() => Finish("AltAds rewards OK", grant: true);

    public void HandleRewardBasedVideoRewardedClosed(object? sender, EventArgs args) =>
        Finish("AltAds rewards closed", grant: false);

    /// <summary>An item is unlocked even though its video could not be shown.</summary>
    public void HandleRewardBasedVideoRewardedFailed() =>
        Finish("AltAds rewards load failed", grant: RewardMode >= Reward.FirstItem);

    protected override void OnCreate() => main = Scene.Find(ScenePaths.Main)?.Get<Main>();

    private void Finish(string outcome, bool grant)
    {
        Log.Info(outcome);
        if (main == null) return;
        if (grant) Reward.GrantLasting(main, RewardMode);
        Reward.Resume(main);
    }
}
