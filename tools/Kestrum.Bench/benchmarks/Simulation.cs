namespace Kestrum.Bench;

/// <summary>
/// The full cast without drawing: a morning with its bells, the lunch rush, and the clubs with their balls. The frames just
/// after a bell, when everyone sets off on a new path, are counted in the figures and also shown by themselves.
/// </summary>
public sealed class Simulation : Benchmark
{
    /// <summary>How long after a bell its frames are watched: the walkers set off over a few perception ticks.</summary>
    private const double BellEchoSeconds = 2;

    private readonly List<double> bellFrames = [];
    private int period, bells, framesToWatch;

    protected override void Measure()
    {
        StartNewGame();
        Play("wait 10");
        period = Main.Current.timeSchedule;
        Session.Stepping += WatchBells;
        MeasureUntil("morning", "09:10");
        Play("call Main.lunchTime");
        MeasureUntil("lunch", "11:50");
        Play("call Main.ClubTime");
        MeasureUntil("clubs", "15:10");
        Report($"{bells} bells: worst frame within {BellEchoSeconds} s after one", bellFrames.DefaultIfEmpty().Max(), "ms");
    }

    private void MeasureUntil(string phase, string time)
    {
        StatsReport stats = StatsOf(() => Play($"until {time}"));
        Report($"{phase}: frame, median", stats.SimMsMedian, "ms", budget: 1.5);
        Report($"{phase}: frame, p99", stats.SimMsP99, "ms", budget: 6);
        Report($"{phase}: allocated a frame", stats.BytesPerFrame, "B", budget: 2048);
    }

    /// <summary>Runs before each frame, and so sees whether the one before it rang a bell.</summary>
    private void WatchBells()
    {
        if (Main.Current.timeSchedule != period)
        {
            (period, framesToWatch) = (Main.Current.timeSchedule, (int)Math.Ceiling(BellEchoSeconds / Session.FrameTime));
            bells++;
        }

        if (framesToWatch <= 0) return;
        framesToWatch--;
        bellFrames.Add(Session.Stats.LastFrame.TotalMilliseconds);
    }
}
