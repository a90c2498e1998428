using System.Diagnostics;

namespace Kestrum.Bench;

/// <summary>
/// Back to the title from a game, every frame drawn from the click that asks for it: the panel that asks to confirm stands open
/// for two thirds of a second, about as long as a player takes to reach its button, then the scene is built again, and the
/// cast made behind the title, and the heap settled after it. No frame on the way should cost a player more than a few calm
/// frames.
/// </summary>
public sealed class BackToTitle : Benchmark
{
    private const int CalmFrames = 60, MostFrames = 600, PanelOpenFrames = 20;

    private readonly List<(double Wall, double Own)> way = [];
    private (long Wall, double Own) start;

    protected override void Measure()
    {
        StartNewGame();
        Play("wait 5");
        List<double> calm = [.. Enumerable.Range(0, CalmFrames).Select(_ => Frame().Own)];
        double calmFrame = FrameStats.Percentile(calm, 0.5);
        Session.Stepping += Begin;
        Session.Stepped += End;
        Play($"click /Canvas/Game/Button{GameButton.Title}");
        for (int i = 0; i < PanelOpenFrames; i++) Session.Step();
        Play($"click /Canvas/{Panels.Confirm}/Button{ConfirmButton.Yes}");
        while (way.Count < MostFrames && (Scene.IsLoading || Main.Current.OrNull() is not { loadComplete: true })) Session.Step();
        for (int i = 0; i < Heap.SettlingFrames; i++) Session.Step();
        Session.Stepping -= Begin;
        Session.Stepped -= End;

        (double wall, double own) = way.MaxBy(frame => frame.Own);
        Report("a calm frame in the game, median of the game thread's processor time", calmFrame, "ms");
        Report("the dearest frame on the way: the game thread's processor time", own, "ms");
        Report("the same, wall clock", wall, "ms");
        Report("the dearest frame, in calm frames", own / calmFrame, "", MostCalmFrames);
        Report($"frames over {MostCalmFrames} calm frames, of {way.Count}", way.Count(frame => frame.Own > MostCalmFrames * calmFrame), "");
        Report("the way, wall clock", way.Sum(frame => frame.Wall) / 1000, "s");
    }

    private void Begin() => start = (Stopwatch.GetTimestamp(), ThreadClock.Milliseconds);

    private void End()
    {
        Session.Draw();
        way.Add((Stopwatch.GetElapsedTime(start.Wall).TotalMilliseconds, ThreadClock.Milliseconds - start.Own));
    }

    private (double Wall, double Own) Frame()
    {
        Begin();
        Session.Step();
        Session.Draw();
        return (Stopwatch.GetElapsedTime(start.Wall).TotalMilliseconds, ThreadClock.Milliseconds - start.Own);
    }
}
