namespace Kestrum;

/// <summary>The game manager's advert component.</summary>
public sealed partial class RewardedAdScript : Component
{
    /// <summary>The interstitial advert. There is none to show.</summary>
    public void ShowAd() { }
}
