namespace Kestrum.Tests;

public sealed class JourneyTests
{
    [LinuxFact]
    public void AFirstMorningCanBePlayedWithRealKeysAndClicks()
    {
        // Without a display the tool makes a virtual screen of its own.
        string script = Path.Combine(Playtests.Folder, "real-input", "first-morning.play");
        using var launch = new Launch(Launch.Playtest, [script], ("DISPLAY", null));
        Outcome outcome = launch.Finish();
        Assert.True(outcome.ExitCode == 0, outcome.ToString());
    }
}
