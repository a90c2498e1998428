using Kestrum.Desktop;
using Kestrum.Playtest;

namespace Kestrum.Tests;

[Collection(InProcessEngine.Name)]
public sealed class SceneChangeTests
{
    /// <summary>
    /// Back to the title, every frame drawn: the window shows the game's last picture while the scene is built and its scenery
    /// sent, and then the title, every frame from then on.
    /// </summary>
    [Fact]
    public void TheWindowHoldsTheLastPictureOnlyTillTheNewSceneCanBeDrawn()
    {
        // The scene is built in well under MostFrames; the hold after it may last MostFramesHeld.
        const int MostFramesHeld = 90, MostFrames = 600;
        using var session = new Session(new PlaytestOptions { Game = { SceneName = SceneNames.Game }, DrawsEveryFrame = true });
        var runner = new ScriptRunner(session);
        runner.Execute("await 10 Main.loadComplete == true");
        runner.Execute("click /Canvas/TopMenu/Button12");
        runner.Execute("wait 5");
        runner.Execute($"click /Canvas/Game/Button{GameButton.Title}");
        runner.Execute("wait 1");
        Main game = Main.Current!;
        runner.Execute($"click /Canvas/{Panels.Confirm}/Button{ConfirmButton.Yes}");

        List<bool> drawn = [];
        for (int frame = 0; frame < MostFrames && drawn.Count < MostFramesHeld * 2; frame++)
        {
            session.Step();
            if (!Scene.IsLoading) drawn.Add(DrawStats.Triangles > 0);
        }

        Assert.True(Main.Current != null && Main.Current != game, "the scene was built again");
        int held = drawn.IndexOf(true);
        Assert.InRange(held, 0, MostFramesHeld);
        Assert.DoesNotContain(false, drawn[held..]);
    }
}
