/*
 * Starts the game and the playtest program as processes of their own and judges them by exit code
 * and error lines. Runs that must be refused go through AssertRefused, which waits for the end;
 * the run that must survive is left alone for a while and then killed. Relative data paths lie in
 * the launch's folder, where a test can prepare them.
 */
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
        // The options follow a valid --data-dir, so the row "--data-dir" gives that option a
        // second time, now last and without a value.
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
        // A font configuration that lists no folders hides the machine's fonts from the game.
        File.WriteAllText(noFonts, "<fontconfig/>");
        using var screen = new VirtualScreen(640, 360);
        using var launch =
            new Launch(Launch.Game, ["--data-dir", "data"], ("DISPLAY", screen.Display), ("FONTCONFIG_FILE", noFonts));
        AssertRefused(launch, 1, "fonts-wqy-microhei");
        File.Delete(noFonts);
    }

    [LinuxFact]
    public void WithAnUnwritableFolderOrDamagedPreferencesTheGameWarnsOnceAndRuns()
    {
        foreach (string accident in new[] { "unwritable", "damaged" })
        {
            // The screen ends with its last client.
            using var screen = new VirtualScreen(640, 360);
            using var launch = new Launch(Launch.Game, ["--scene", "Game", "--data-dir", "data/below"], ("DISPLAY", screen.Display));
            // A file where a parent folder is needed keeps data/below from being created.
            if (accident == "unwritable") File.WriteAllText(Path.Combine(launch.Folder, "data"), "a file, not a folder");
            else
            {
                Directory.CreateDirectory(Path.Combine(launch.Folder, "data/below"));
                File.WriteAllText(Path.Combine(launch.Folder, "data/below/preferences.json"), """{"Coin":"5",""");
            }
            Thread.Sleep(TimeSpan.FromSeconds(12));
            if (launch.HasEnded) Assert.Fail($"{accident}: {launch.Finish()}");

            Outcome outcome = launch.Kill();
            // Other error output is let pass; among the marked lines there must be exactly one, a
            // warning.
            string[] told = [.. outcome.Errors.Where(line => line.StartsWith("warning:") || line.StartsWith("error:"))];
            Assert.True(told.Length == 1 && told[0].StartsWith("warning:"), $"{accident}: {outcome}");
            Assert.Contains(accident == "unwritable" ? "nothing will be saved" : "kept as", told[0]);
        }
    }

    private static void AssertRefused(Launch launch, int exitCode, string advice)
    {
        Outcome outcome = launch.Finish();
        Assert.True(outcome.ExitCode == exitCode, outcome.ToString());
        // Assert.Single fails on none or several lines and hands back the one there is.
        Assert.Contains(advice, Assert.Single(outcome.Errors));
    }
}
