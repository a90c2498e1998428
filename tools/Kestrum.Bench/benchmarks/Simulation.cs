namespace Kestrum.Bench;

/// <summary>A morning without drawing, bells included.</summary>
public sealed class Simulation : Benchmark
{
    protected override void Measure()
    {
        StartNewGame();
        Play("wait 10");
        StatsReport morning = StatsOf(() => Play("until 09:10"));
        Report("frame, median", morning.SimMsMedian, "ms", budget: 1.5);
        Report("frame, p99", morning.SimMsP99, "ms", budget: 6);
        Report("allocated a frame", morning.BytesPerFrame, "B", budget: 2048);
    }
}
