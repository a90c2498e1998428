namespace Kestrum.Tests;

public sealed class StartTests
{
    [Theory]
    [InlineData(Launch.Game, "--fly", "Unknown option --fly")]
    [InlineData(Launch.Game, "--scene Moon", "choose one of")]
    [InlineData(Launch.Game, "--language fr", "ja, es or zh")]
    [InlineData(Launch.Game, "--data-dir", "Give --data-dir a value")]
    [InlineData(Launch.Playtest, "--window big -", "1280x720")]
    [InlineData(Launch.Playtest, "missing.play", "no script")]
    public void BadOptionsGetOneLine(string program, string options, string advice)
    {
        using var launch = new Launch(program, ["--data-dir", "data", .. options.Split(' ')]);
        AssertRefused(launch, 2, advice);
    }

    [LinuxFact]
    public void WithoutADisplayTheGameSaysSo()
    {
        foreach (string? display in new[] { null, ":4711" })
        {
            using var launch = new Launch(Launch.Game, ["--data-dir", "data"], ("DISPLAY", display));
            AssertRefused(launch, 1, "no display");
        }
    }

    [LinuxFact]
    public void WithoutAFontTheGameNamesOne()
    {
        string noFonts = Path.GetTempFileName();
        File.WriteAllText(noFonts, "<fontconfig/>");
        using var screen = new VirtualScreen(640, 360);
        using var launch =
            new Launch(Launch.Game, ["--data-dir", "data"], ("DISPLAY", screen.Display), ("FONTCONFIG_FILE", noFonts));
        AssertRefused(launch, 1, "fonts-wqy-microhei");
        File.Delete(noFonts);
    }

    private static void AssertRefused(Launch launch, int exitCode, string advice)
    {
        Outcome outcome = launch.Finish();
        Assert.True(outcome.ExitCode == exitCode, outcome.ToString());
        Assert.Contains(advice, Assert.Single(outcome.Errors));
    }
}
