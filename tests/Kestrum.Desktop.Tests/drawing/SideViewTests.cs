using Kestrum.Desktop;
using Kestrum.Playtest;

namespace Kestrum.Tests;

/// <summary>
/// People drawn in the side context, and laid over the view, and scenery handed over in halves or drawn unmoved, look as they
/// would drawn in the window's alone, at once, through their rows.
/// </summary>
[Collection(InProcessEngine.Name)]
public sealed class SideViewTests
{
    /// <summary>
    /// At the gate the side's people cover a fifth of the view, and the window's context reads the copy that the side hands
    /// over; at a lunch table they cover most of it, and it reads the side's own picture.
    /// </summary>
    [Fact]
    public void PeopleDrawnBesideLookAsIfDrawnAlone() => InNewGame((session, runner, folder) =>
    {
        string[][] views =
        [
            ["until 07:15", "camera -52 2.2 -44 6 70", "wait 1"],
            ["set Main.speed4 7", "until 11:40", "set Main.speed4 1", "camera -2 1.8 -43.5 8 255", "wait 1"],
        ];
        foreach (string[] view in views)
        {
            foreach (string line in view) runner.Execute(line);
            (string beside, string alone, string atOnce) =
                (Path.Combine(folder, "beside.png"), Path.Combine(folder, "alone.png"), Path.Combine(folder, "at-once.png"));
            session.Draw(beside);
            if (Gl.IsSoftware && OperatingSystem.IsLinux())
                Assert.InRange(DrawStats.TrianglesBeside, 8000, DrawStats.Triangles);
            DrawStats.DrawsBeside = false;
            session.Draw(alone);
            Assert.Equal(0, DrawStats.TrianglesBeside);
            int triangles = DrawStats.Triangles;
            DrawStats.HandsOverHalfway = false;
            session.Draw(atOnce);
            (DrawStats.DrawsBeside, DrawStats.HandsOverHalfway) = (true, true);
            Assert.Equal(triangles, DrawStats.Triangles);
            Assert.Equal(File.ReadAllBytes(alone), File.ReadAllBytes(beside));
            Assert.Equal(File.ReadAllBytes(atOnce), File.ReadAllBytes(alone));
        }
    });

    /// <summary>
    /// The merged scenery, drawn as standing where its buffers hold it, looks as it would drawn through rows that leave it there,
    /// to the last bit: from the roof, where the view is nearly all scenery, a pond too.
    /// </summary>
    [Fact]
    public void SceneryDrawnUnmovedLooksAsIfPlaced() => InNewGame((session, runner, folder) =>
    {
        runner.Execute("camera -20 10 -48 12 120");
        runner.Execute("wait 1");
        (string unmoved, string placed) = (Path.Combine(folder, "unmoved.png"), Path.Combine(folder, "placed.png"));
        session.Draw(unmoved);
        DrawStats.DrawsSceneryUnmoved = false;
        session.Draw(placed);
        Assert.Equal(File.ReadAllBytes(placed), File.ReadAllBytes(unmoved));
    });

    /// <summary>
    /// Plays a new game of the real scene, with a folder for its pictures, and leaves every way of drawing as it found it.
    /// </summary>
    private static void InNewGame(Action<Session, ScriptRunner, string> test)
    {
        using var session = new Session(new PlaytestOptions { Game = { SceneName = SceneNames.Game } });
        var runner = new ScriptRunner(session);
        string folder = Directory.CreateTempSubdirectory("kestrum-side-view-").FullName;
        try
        {
            runner.Execute("await 10 Main.loadComplete == true");
            runner.Execute("click /Canvas/TopMenu/Button12");
            test(session, runner, folder);
        }
        finally
        {
            (DrawStats.DrawsBeside, DrawStats.HandsOverHalfway, DrawStats.DrawsSceneryUnmoved) = (true, true, true);
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// What the side copies is the outline of each person's ball on the screen: every point of the ball on the screen must fall
    /// inside it, from views straight on, turned and off centre, and near enough that the ball reaches the eye's plane; and it
    /// is no wider than the ball, whose points come within a few hundredths of each of its sides.
    /// </summary>
    [Fact]
    public void ABallLiesWithinItsOutlineOnTheScreen()
    {
        var random = new Random(5);
        Matrix4x4[] projections =
        [
            Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(60 * MathF.PI / 180, 16f / 9, 0.1f, 300),
            Matrix4x4.CreatePerspectiveOffCenterLeftHanded(-0.02f, 0.06f, -0.03f, 0.01f, 0.05f, 100),
        ];
        for (int trial = 0; trial < 400; trial++)
        {
            var eye = new Vector3(random.NextSingle() * 20 - 10, random.NextSingle() * 4, random.NextSingle() * 20 - 10);
            Quaternion facing = Quaternion.CreateFromYawPitchRoll(random.NextSingle() * 6.3f, random.NextSingle() - 0.5f, 0);
            var view = new View(eye, facing, projections[trial % 2]);
            Vector3 centre = eye + Vector3.Transform(Vector3.UnitZ, facing) * (0.5f + random.NextSingle() * 30)
                + new Vector3(random.NextSingle() * 8 - 4, random.NextSingle() * 4 - 2, random.NextSingle() * 8 - 4);
            float radius = 0.2f + random.NextSingle() * 1.5f;
            (Vector2 least, Vector2 most) = OnTheScreen(Outline.OfBall(view.ViewProjection, centre, radius));
            (Vector2 reached, Vector2 farthest) = (Vector2.One, -Vector2.One);
            bool behind = false;
            for (int point = 0; point < 1000; point++)
            {
                Vector3 towards = Vector3.Normalize(new Vector3(Gauss(random), Gauss(random), Gauss(random)));
                Vector4 clip = Vector4.Transform(new Vector4(centre + towards * radius, 1), view.ViewProjection);
                behind |= clip.W <= 0;
                if (clip.W <= 0) continue;
                Vector2 across = Vector2.Clamp(new Vector2(clip.X, clip.Y) / clip.W, -Vector2.One, Vector2.One);
                (reached, farthest) = (Vector2.Min(reached, across), Vector2.Max(farthest, across));
            }

            if (behind) Assert.Equal((-Vector2.One, Vector2.One), (least, most));
            Assert.True(reached.X >= least.X - 1e-4f && reached.Y >= least.Y - 1e-4f, $"{trial}: {reached} below {least}");
            Assert.True(farthest.X <= most.X + 1e-4f && farthest.Y <= most.Y + 1e-4f, $"{trial}: {farthest} above {most}");
            if (behind || reached.X > farthest.X) continue;
            Vector2 spare = (most - least) - (farthest - reached);
            Assert.True(spare.X <= 0.05f * (most.X - least.X) + 1e-4f, $"{trial}: {spare.X} to spare across");
            Assert.True(spare.Y <= 0.05f * (most.Y - least.Y) + 1e-4f, $"{trial}: {spare.Y} to spare up");
        }

        static (Vector2, Vector2) OnTheScreen((Vector2 Least, Vector2 Most) outline) =>
            (Vector2.Clamp(outline.Least, -Vector2.One, Vector2.One), Vector2.Clamp(outline.Most, -Vector2.One, Vector2.One));

        static float Gauss(Random random) =>
            MathF.Sqrt(-2 * MathF.Log(1 - random.NextSingle())) * MathF.Cos(6.2832f * random.NextSingle());
    }
}
