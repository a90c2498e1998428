/*
 * Clears Main.pause at once, whatever mode is passed.
 */
namespace Kestrum;

public sealed partial class RewardedAdScript
{
    public void ShowRewardedAd(int mode) => Main.pause = false;
}
