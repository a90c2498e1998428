namespace Kestrum.Tests;

public sealed class RewardCardTests
{
    [Fact]
    public void EveryItemIsUnlockedThroughTheCardAndStaysUnlockedAfterARestart()
    {
        string data = Directory.CreateTempSubdirectory("kestrum-data-").FullName;
        string[] buttons = [.. CostumeItem.All.Select(item => $"\"{CanvasPaths.CostumeItems}/{item.Name}/{CanvasPaths.ButtonName}\"")];

        // Each press of a locked item asks first, then shows the desktop's card, whose end is the reward.
        string unlockAll = string.Join('\n', buttons.Index().Select(button => $"""
            click {button.Item}
            click /Canvas/Kakunin/Button1
            expect Main.pause == true
            await 5 Main.env1.lockItem[{button.Index}] == 1
            expect Main.pause == false
            """));
        Play(data, $"""
            await 10 Main.loadComplete == true
            {unlockAll}
            expect /Canvas/Game:active == false
            """);

        // After a restart an unlocked item is put on at once, without a card.
        string wearAll = string.Join('\n', buttons.Index().Select(button => $"""
            expect Main.env1.lockItem[{button.Index}] == 1
            click {button.Item}
            expect /Canvas/Kakunin:active == false
            expect /Host:exists == false
            """));
        Play(data, $"""
            await 10 Main.loadComplete == true
            {wearAll}
            """);
        Directory.Delete(data, recursive: true);
    }

    private static void Play(string data, string script)
    {
        using var launch = new Launch(Launch.Playtest, ["--data-dir", data, "-"]);
        Outcome outcome = launch.Finish(script);
        Assert.True(outcome.ExitCode == 0, outcome.ToString());
    }
}
