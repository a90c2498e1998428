/*
 * Play drives both countdowns frame by frame: one ends in a single advert request, the other
 * drains env1.greenTimer and rewrites its label only when the shown amount changes.
 */
namespace Kestrum;

// The two countdowns that wait for the title screen to close.
public sealed partial class Main
{
    private const float AdvertRequested = -10;

    /// <summary>Seconds until the scene's one interstitial advert.</summary>
    public float appTime = 3600;

    public bool isAdOK = true;

    /// <summary>Filled in by the scene.</summary>
    public RewardedAdScript? ads;

    public Label? GreenTimerText;

    private (int Amount, bool InMinutes) shownGreenTimer;

    public void AdUpdate()
    {
        if (appTime is AdvertRequested or > 0 || !isAdOK || isTopMenu) return;
        // The marker fails the test above, so later frames don't ask again, even when ads is
        // missing.
        appTime = AdvertRequested;
        ads.OrNull()?.ShowAd();
    }

    private void CountDownToAdvert()
    {
        if (isAdOK && appTime >= 0) appTime -= Time.Delta;
        AdUpdate();
    }

    private void CountDownGreenTimer()
    {
        if (env1.greenTimer > 0) env1.greenTimer -= Time.Delta;
        // At 90 seconds this shows 1 minute, at 42.3 it shows 42; the -1 for expiry differs from a
        // rounded 0, so the label still gets cleared.
        float left = env1.greenTimer;
        (int Amount, bool InMinutes) shown =
            left <= 0 ? (-1, false) : left < 60 ? ((int)MathF.Round(left), false) : ((int)left / 60, true);
        if (GreenTimerText == null || shown == shownGreenTimer) return;
        shownGreenTimer = shown;
        GreenTimerText.Text = left <= 0 ? "" : $"提高 {shown.Amount}{(shown.InMinutes ? Texts.Pair("分", "min") : "")}";
    }
}
