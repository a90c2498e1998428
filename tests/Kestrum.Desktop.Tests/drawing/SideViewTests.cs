using Kestrum.Desktop;
using Kestrum.Playtest;

namespace Kestrum.Tests;

/// <summary>People drawn in the side context, and laid over the view, look as they would drawn in the window's alone.</summary>
[Collection(InProcessEngine.Name)]
public sealed class SideViewTests
{
    [Fact]
    public void PeopleDrawnBesideLookAsIfDrawnAlone()
    {
        using var session = new Session(new PlaytestOptions { Game = { SceneName = SceneNames.Game } });
        var runner = new ScriptRunner(session);
        string[] toTheGate = ["await 10 Main.loadComplete == true", "click /Canvas/TopMenu/Button12", "until 07:15",
            "camera -52 2.2 -44 6 70", "wait 1"];
        foreach (string line in toTheGate) runner.Execute(line);

        string folder = Directory.CreateTempSubdirectory("kestrum-beside-").FullName;
        try
        {
            (string beside, string alone) = (Path.Combine(folder, "beside.png"), Path.Combine(folder, "alone.png"));
            session.Draw(beside);
            if (Gl.IsSoftware && OperatingSystem.IsLinux()) Assert.InRange(DrawStats.TrianglesBeside, 8000, DrawStats.Triangles);
            DrawStats.DrawsBeside = false;
            session.Draw(alone);
            Assert.Equal(0, DrawStats.TrianglesBeside);
            Assert.Equal(File.ReadAllBytes(alone), File.ReadAllBytes(beside));
        }
        finally
        {
            DrawStats.DrawsBeside = true;
            Directory.Delete(folder, recursive: true);
        }
    }
}
