using System.Runtime;

namespace Kestrum.Bench;

/// <summary>
/// A machine's first start, with no note of an earlier one and a driver that keeps no code, and a new game begun as soon as the
/// title answers, every frame drawn: its first seconds.
/// </summary>
[DriverRemembersNothing, NoStartNote]
public sealed class NewGameAtOnce : Benchmark
{
    private const double MostCalmFrames = 3;

    private readonly List<(double Own, double Compiled)> frames = [];
    private double start, compiledBefore;

    protected override void Measure()
    {
        Session.Stepping += Begin;
        Session.Stepped += End;
        AwaitTitle();
        frames.Clear();
        Play("click /Canvas/TopMenu/Button12", "wait 4");
        Session.Stepping -= Begin;
        Session.Stepped -= End;

        double calm = FrameStats.Percentile([.. frames.Select(frame => frame.Own)], 0.5);
        (double own, double compiled) = frames.MaxBy(frame => frame.Own);
        Report("a frame of the new game, median of the game thread's processor time", calm, "ms");
        Report("the dearest frame", own, "ms");
        Report("the same, in calm frames", own / calm, "", MostCalmFrames);
        Report("of which compiling code", compiled, "ms");
        Report($"frames over {MostCalmFrames} calm frames, of {frames.Count}", frames.Count(f => f.Own > MostCalmFrames * calm), "");
    }

    private void Begin()
    {
        start = ThreadClock.Milliseconds;
        compiledBefore = JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds;
    }

    private void End()
    {
        Session.Draw();
        frames.Add((ThreadClock.Milliseconds - start,
            JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds - compiledBefore));
    }
}
