using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Kestrum.Tests;

public sealed class KilledSaveTests
{
    private const int SavesAsked = 3000;

    [Fact]
    public async Task AProcessKilledWhileItSavesLeavesAStoreThatLoads()
    {
        string data = Directory.CreateTempSubdirectory("kestrum-data-").FullName;
        string preferences = Path.Combine(data, "preferences.json");
        foreach ((int round, int delay) in new[] { 0, 30, 70, 150, 260 }.Index())
        {
            // Each round saves days of its own.
            int first = (round + 1) * 10_000;
            using (var saver = new Launch(Launch.Playtest, ["--data-dir", data, "-"]))
            {
                // The pipe holds only so much: the saves are asked for while they are made.
                Task asking = Task.Run(() =>
                {
                    try
                    {
                        saver.Send("await 10 Main.loadComplete == true");
                        saver.Send("click /Canvas/TopMenu/Button12");
                        for (int day = first; day < first + SavesAsked; day++)
                        {
                            saver.Send($"set Main.day {day}");
                            saver.Send("call Main.playSave 1");
                        }
                    }
                    catch (IOException)
                    {
                        // Killed.
                    }
                });

                // Once the game is on record, it is killed at some moment of the saves that follow.
                var clock = System.Diagnostics.Stopwatch.StartNew();
                while (!SavedDays(preferences).Any(day => day >= first))
                {
                    Assert.False(saver.HasEnded || clock.Elapsed > TimeSpan.FromMinutes(1), $"no save after {delay} ms");
                    await Task.Delay(5);
                }
                await Task.Delay(delay);
                Assert.False(saver.HasEnded, "the saves ended before the kill");
                saver.Kill();
                await asking;
            }

            using var loader = new Launch(Launch.Playtest, ["--data-dir", data, "-"]);
            Outcome outcome = loader.Finish("""
                await 10 Main.loadComplete == true
                click /Canvas/TopMenu/Button12
                call Main.playLoad 1
                get Main.day
                """);
            Assert.True(outcome.ExitCode == 0, outcome.ToString());
            int loaded = JsonNode.Parse(outcome.Output[^1])!["value"]!.GetValue<int>();
            Assert.InRange(loaded, first, first + SavesAsked - 1);
        }
        Directory.Delete(data, recursive: true);
    }

    /// <summary>The days of the games saved in the file as it is; none while it is being replaced.</summary>
    private static IEnumerable<int> SavedDays(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (IOException)
        {
            yield break;
        }
        foreach (Match day in Regex.Matches(text, @"\Wday\W+(\d+),")) yield return int.Parse(day.Groups[1].Value);
    }
}
