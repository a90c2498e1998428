using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace Kestrum.Tests;

/// <summary>Games in processes of their own on one data folder: killed while they save, or two at once.</summary>
public sealed class KilledSaveTests(ITestOutputHelper output) : IDisposable
{
    private const int Kills = 30, SavesAsked = 3000;
    private const string Message = "Character.ThePlayer.gameMessage.Text";

    private readonly string data = Directory.CreateTempSubdirectory("kestrum-data-").FullName;

    private string Stored => Path.Combine(data, "preferences.json");

    /// <summary>
    /// Each start loads slot 1 and then saves day after day into it until it is killed: at a moment drawn from a fixed seed, or
    /// in the middle of a write. Every start finds at least the last save whose "SAVE GAME" reached the screen before the kill.
    /// </summary>
    [Fact]
    public async Task EverySaveThatTheScreenAcknowledgedLoadsAfterAKill()
    {
        var moments = new Random(14);
        int acknowledged = 0, landedMidWrite = 0;
        for (int round = 0; round <= Kills; round++)
        {
            int first = (round + 1) * 10_000;
            using var game = new Launch(Launch.Playtest, ["--data-dir", data, "-"]);
            Task asking = Task.Run(() => Ask(game, round < Kills ? first : -1));
            if (round == Kills)
            {
                await asking;
                Assert.True(Loaded(game.Finish(), out _) >= acknowledged);
                break;
            }

            // Once the first of this round's saves is on the disk, the game is killed at some moment of those that follow.
            var clock = System.Diagnostics.Stopwatch.StartNew();
            while (!SavedDays().Any(day => day >= first))
            {
                Assert.False(game.HasEnded || clock.Elapsed > TimeSpan.FromMinutes(1), $"no save in round {round}");
                await Task.Delay(5);
            }
            // Every other kill waits for a moment when a new file stands beside the present one, between its write and its rename.
            if (round % 2 == 1)
                for (var waited = System.Diagnostics.Stopwatch.StartNew(); !File.Exists(Stored + ".new") && waited.ElapsedMilliseconds < 2000;)
                    Thread.SpinWait(100);
            else await Task.Delay(moments.Next(0, 250));
            Assert.False(game.HasEnded, "the saves ended before the kill");
            if (File.Exists(Stored + ".new")) landedMidWrite++;
            Outcome outcome = game.Kill();
            await asking;

            Assert.True(Loaded(outcome, out int lastAcknowledged) >= acknowledged, $"round {round}: a save that the screen acknowledged was lost");
            acknowledged = Math.Max(acknowledged, lastAcknowledged);
            Assert.True(acknowledged >= first, $"round {round}: no save was acknowledged\n{outcome}");
        }
        output.WriteLine($"{Kills} kills, {landedMidWrite} while a new file stood beside the present one");
    }

    /// <summary>A second game on a folder that a running one owns says so, and saves nothing; the first keeps every save.</summary>
    [Fact]
    public async Task ASecondGameOnTheSameFolderKeepsNothingAndSaysSo()
    {
        using var owner = new Launch(Launch.Playtest, ["--data-dir", data, "-"]);
        owner.Send("await 10 Main.loadComplete == true");
        owner.Send("click /Canvas/TopMenu/Button12");
        owner.Send("set Main.day 300");
        owner.Send("call Main.playSave 1");
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!SavedDays().Contains(300))
        {
            Assert.False(owner.HasEnded || clock.Elapsed > TimeSpan.FromMinutes(1), "the first game did not save");
            await Task.Delay(20);
        }

        using (var second = new Launch(Launch.Playtest, ["--data-dir", data, "-"]))
        {
            Outcome outcome = second.Finish($"""
                await 10 Main.loadComplete == true
                click /Canvas/TopMenu/Button12
                expect {Message} contains '"ANOTHER GAME USES THE DATA FOLDER"'
                set Main.day 5
                call Main.playSave 1
                get {Message}
                """);
            Assert.True(outcome.ExitCode == 0, outcome.ToString());
            Assert.Contains("NOT SAVED: ANOTHER GAME USES THE DATA FOLDER", Value(outcome.Output[^1]));
        }
        Assert.DoesNotContain(5, SavedDays());

        Assert.Equal(0, owner.Finish("set Main.day 301\ncall Main.playSave 1\n").ExitCode);
        using var next = new Launch(Launch.Playtest, ["--data-dir", data, "-"]);
        Ask(next, -1);
        Assert.Equal(301, Loaded(next.Finish(), out _));
    }

    public void Dispose() => Directory.Delete(data, recursive: true);

    /// <summary>Loads slot 1; then, from the first day given, saves each day and reads what the screen says of it.</summary>
    private static void Ask(Launch game, int first)
    {
        try
        {
            game.Send("await 10 Main.loadComplete == true");
            game.Send("click /Canvas/TopMenu/Button12");
            game.Send("call Main.playLoad 1");
            game.Send("get Main.day");
            if (first < 0) return;
            // The pipe holds only so much: the saves are asked for while they are made.
            for (int day = first; day < first + SavesAsked; day++)
            {
                game.Send($"set {Message} '\"\"'");
                game.Send($"set Main.day {day}");
                game.Send("call Main.playSave 1");
                game.Send($"get {Message}");
            }
        }
        catch (IOException)
        {
            // Killed.
        }
    }

    /// <summary>The day that the start loaded, and the last day whose save the screen acknowledged.</summary>
    private static int Loaded(Outcome outcome, out int acknowledged)
    {
        int loaded = -1, asked = 0;
        acknowledged = 0;
        foreach (string line in outcome.Output)
        {
            JsonNode? reply;
            try
            {
                reply = JsonNode.Parse(line);
            }
            catch (System.Text.Json.JsonException)
            {
                continue; // The last line of a killed game may be cut short.
            }
            string command = reply?["command"]?.GetValue<string>() ?? "";
            if (command == "get Main.day") loaded = reply!["value"]!.GetValue<int>();
            else if (command.StartsWith("set Main.day ")) asked = int.Parse(command["set Main.day ".Length..]);
            else if (command == $"get {Message}" && reply!["value"]?.GetValue<string>() == "SAVE GAME") acknowledged = asked;
        }
        Assert.True(loaded >= 0, $"the start loaded nothing\n{outcome}");
        return loaded;
    }

    private static string Value(string line) => JsonNode.Parse(line)!["value"]!.GetValue<string>();

    /// <summary>The days of the games saved in the file as it is; none while it is being replaced.</summary>
    private IEnumerable<int> SavedDays()
    {
        string text;
        try
        {
            text = File.ReadAllText(Stored);
        }
        catch (IOException)
        {
            yield break;
        }
        foreach (Match day in Regex.Matches(text, @"\Wday\W+(\d+),")) yield return int.Parse(day.Groups[1].Value);
    }
}
