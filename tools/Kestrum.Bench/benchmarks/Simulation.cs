namespace Kestrum.Bench;

/// <summary>The full cast without drawing: a morning with its bells, the lunch rush, and the clubs with their balls.</summary>
public sealed class Simulation : Benchmark
{
    protected override void Measure()
    {
        StartNewGame();
        Play("wait 10");
        MeasureUntil("morning", "09:10");
        Play("call Main.lunchTime");
        MeasureUntil("lunch", "11:50");
        Play("call Main.ClubTime");
        MeasureUntil("clubs", "15:10");
    }

    private void MeasureUntil(string phase, string time)
    {
        StatsReport stats = StatsOf(() => Play($"until {time}"));
        Report($"{phase}: frame, median", stats.SimMsMedian, "ms", budget: 1.5);
        Report($"{phase}: frame, p99", stats.SimMsP99, "ms", budget: 6);
        Report($"{phase}: allocated a frame", stats.BytesPerFrame, "B", budget: 2048);
    }
}
