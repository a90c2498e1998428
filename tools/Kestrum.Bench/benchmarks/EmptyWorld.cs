using System.Diagnostics;
using Kestrum.Desktop;

namespace Kestrum.Bench;

/// <summary>
/// The world without people: how long it takes to build, and the dearest of many views all over it. Sun shadows are an option,
/// off by default, that draws what casts them a second time into a map: the budgets are for the view itself, and the map's
/// triangles are shown beside them.
/// </summary>
public sealed class EmptyWorld : Benchmark
{
    private const float EyeHeight = 1.7f;

    private readonly Stopwatch sinceLaunch = Stopwatch.StartNew();

    protected override void Measure()
    {
        Report("first build of the scene, with the bake", sinceLaunch.Elapsed.TotalSeconds, "s", budget: 2);
        var again = Stopwatch.StartNew();
        Scene.LoadNow(SceneNames.Game);
        Report("second build", again.Elapsed.TotalSeconds, "s", budget: 2);

        StartNewGame();
        foreach (Character person in Main.Cast) person.Node.Active = false;
        Sweep("default settings");
        Sun.Current!.CastsShadows = true;
        Sweep("sun shadows on");
    }

    private static IEnumerable<Node> Standpoints() =>
    [
        .. Scene.Require("/WayPoint").Children, .. Main.Current!.points, Scene.Require(ScenePaths.StoreCounter),
        Scene.Require(ScenePaths.LiftStart), Scene.Require(ScenePaths.LiftGoal), Scene.Require(ScenePaths.TeacherPost(2)),
        Main.studentChair[Slots.Player],
    ];

    private void Sweep(string setting)
    {
        List<(string Name, StatsReport Stats)> views = [];
        int mostShadowTriangles = 0;
        foreach (Node place in Standpoints())
        {
            Vector3 eye = place.Position + Vector3.Up * EyeHeight;
            for (int yaw = 0; yaw < 360; yaw += 90)
            {
                Play(FormattableString.Invariant($"camera {eye.X} {eye.Y} {eye.Z} 5 {yaw}"));
                StatsReport stats = StatsOf(DrawFrame);
                int inView = stats.Triangles - DrawStats.ShadowTriangles;
                views.Add(($"{place.Path} at {yaw} degrees", stats with { Triangles = inView }));
                mostShadowTriangles = Math.Max(mostShadowTriangles, DrawStats.ShadowTriangles);
            }
        }
        var (heaviest, busiest) = (views.MaxBy(view => view.Stats.Triangles), views.MaxBy(view => view.Stats.DrawCalls));
        Report($"{setting}: most triangles of {views.Count} views ({heaviest.Name})", heaviest.Stats.Triangles, "", budget: 110_000);
        Report($"{setting}: most draw calls ({busiest.Name})", busiest.Stats.DrawCalls, "", budget: 300);
        if (mostShadowTriangles > 0) Report($"{setting}: most triangles in the shadow map", mostShadowTriangles, "");
    }

    private void DrawFrame()
    {
        Session.Step();
        Session.Draw();
    }
}
