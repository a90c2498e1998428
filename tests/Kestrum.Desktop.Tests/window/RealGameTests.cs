/*
 * Plays the game on a virtual monitor with real mouse and key events, and judges it by the pixels
 * on the screen. The button positions come first, from a run of the playtest tool, since the game
 * itself can't be asked; Desk then sends the input and polls the screen until the expected picture
 * appears. One more test needs no monitor of its own and compares the tool's answers with and
 * without a window.
 */
using System.Text.Json.Nodes;

namespace Kestrum.Tests;

public sealed class RealGameTests
{
    /// <summary>
    /// Only every sixteenth pixel each way is compared: 80 by 45, or 3600 points, for a whole
    /// screen.
    /// </summary>
    private const int SampleStep = 16;

    [LinuxFact]
    public void TheGameIsStartedWithTheMouseAndPlayedWithTheKeys()
    {
        using var desk = new Desk();
        (int x, int y) = NewGameButton();
        using Launch game = desk.Start(Launch.Game, "--scene Game --language zh --data-dir data");
        // Any colour but black at the button's place counts as the title being drawn.
        desk.Await(game, "the title", pixel => pixel(x, y) != Vector3.Zero);
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Func<int, int, Vector3> title = desk.Look();
        desk.Do("search --name Kestrum windowfocus --sync");

        // The menu ignores clicks until the cast stands. Once it goes, so does the look editor on the right.
        desk.Await(game, "the title leave", pixel =>
        {
            // The condition is tested again at each look, so the click is repeated until the title
            // goes.
            desk.Do($"mousemove {x} {y} click 1");
            // Only the right third is compared, from x = 853 on, and more than 0.6 of its points
            // must differ from the title.
            return ShareChanged(title, pixel, fromX: Desk.Width * 2 / 3) > 0.6f;
        });
        foreach (string key in new[] { "Right", "s" })
        {
            Thread.Sleep(TimeSpan.FromSeconds(2));
            // Taken after the pause and just before the key goes down, so the change is measured
            // from the view at that moment. The key is held while the screen is polled and
            // released before the next one is tried.
            Func<int, int, Vector3> before = desk.Look();
            desk.Do($"keydown {key}");
            desk.Await(game, $"the view move under the key {key}", pixel => ShareChanged(before, pixel) > 0.3f);
            desk.Do($"keyup {key}");
        }

        // The relative data folder lies in the game's working folder, which is gone once the
        // launch is disposed.
        Assert.True(File.Exists(Path.Combine(game.Folder, "data", "preferences.json")), "the launch is on record");
        // A killed game has no meaningful exit status, so only its error lines are judged.
        Assert.Empty(game.Kill().Errors);
    }

    [LinuxFact]
    public void TheOpeningLeadsThroughThePolicyToTheTitleByTheKeys()
    {
        using var desk = new Desk();
        (int x, int y) agree = ButtonAt("Policy", "/Canvas/Agree"), newGame = ButtonAt("Game", "/Canvas/TopMenu/Button1");
        using Launch game = desk.Start(Launch.Game, "--language zh --data-dir data");
        desk.Await(game, "the splash", pixel => pixel(Desk.Width / 2, 10) != Vector3.Zero);
        // The focus must have reached the window before the key is sent, hence the sync in the
        // same chain.
        desk.Do("search --name Kestrum windowfocus --sync key e");
        desk.Await(game, "the policy", pixel => IsCoral(pixel, agree));
        desk.Do("key e");
        desk.Await(game, "the title", pixel => IsCoral(pixel, newGame));
        Assert.Empty(game.Kill().Errors);

        // The buttons that lead on are coral, beside their captions, and nothing behind them is.
        static bool IsCoral(Func<int, int, Vector3> pixel, (int X, int Y) button) =>
            pixel(button.X + 120, button.Y - 15) is { X: > 0.8f, Y: < 0.5f, Z: < 0.55f };
    }

    [Fact]
    public void DrawingDoesNotChangeTheGame()
    {
        const string Script = """
            wait 2
            click /Canvas/TopMenu/Button12
            stick left 0.3 1
            wait 3
            cast
            """;
        using Launch headless = Launch.Script("--shot-size 320x200"), windowed = Launch.Script("--window 320x200");
        Outcome expected = headless.Finish(Script);

        Assert.True(expected.ExitCode == 0, expected.ToString());
        // The answers must match line for line, so a window that altered timing, input or the cast
        // would show up here.
        Assert.Equal(expected.Output, windowed.Finish(Script).Output);
    }

    /// <summary>A canvas object's position is in pixels from the middle of a window of the usual size, upwards.</summary>
    private static (int X, int Y) NewGameButton() => ButtonAt("Game", "/Canvas/TopMenu/Button12");

    /// <summary>
    /// Asks the tool for the position and turns it into screen pixels, which count down from the
    /// top left: (-100, 50) becomes (540, 310).
    /// </summary>
    private static (int X, int Y) ButtonAt(string scene, string path)
    {
        using var tool = Launch.Script($"--scene {scene}");
        JsonNode position = JsonNode.Parse(tool.Finish($"get {path}:position").Output[0])!["value"]!;
        return (Desk.Width / 2 + (int)(float)position[0]!, Desk.Height / 2 - (int)(float)position[1]!);
    }

    /// <summary>
    /// Gives 1 to each sampled point whose colour moved by more than 0.1 and 0 to the rest, so the
    /// average is the changed share, from 0 to 1.
    /// </summary>
    private static float ShareChanged(Func<int, int, Vector3> before, Func<int, int, Vector3> now, int fromX = 0) => (
        from x in Enumerable.Sequence(fromX, Desk.Width - 1, SampleStep)
        from y in Enumerable.Sequence(0, Desk.Height - 1, SampleStep)
        select Vector3.Distance(before(x, y), now(x, y)) > 0.1f ? 1f : 0).Average();
}
