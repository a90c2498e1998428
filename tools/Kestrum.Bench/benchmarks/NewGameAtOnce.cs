namespace Kestrum.Bench;

/// <summary>
/// A machine's first start, with no note of an earlier one and a driver that keeps no code, and a new game begun as soon as the
/// title answers, every frame drawn: its first seconds.
/// </summary>
[DriverRemembersNothing, NoStartNote]
public sealed class NewGameAtOnce : Benchmark
{
    private const string Part = "a new game";

    protected override void Measure()
    {
        using var frames = new DrawnFrames(Session);
        AwaitTitle();
        frames.All.Clear();
        frames.Part = Part;
        Play("click /Canvas/TopMenu/Button12", "wait 4");

        double calm = frames.Calm;
        Report($"{Part}: a frame, median of the game thread's processor time", calm, "ms");
        ReportDearest(Part, frames.All, calm, MostCalmFrames);
    }
}
