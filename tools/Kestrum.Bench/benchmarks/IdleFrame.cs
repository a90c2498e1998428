/*
 * Reports what a step and a drawing allocate, each against a budget of zero, and then the median
 * drawing time, all over batches of 100 calls.
 */
namespace Kestrum.Bench;

/// <summary>The engine and the renderer by themselves, on a sample of everything that can be drawn.</summary>
public sealed class IdleFrame : Benchmark
{
    private const int Frames = 100;

    protected override string SceneName => nameof(Looks);

    protected override void Measure()
    {
        Play("wait 5");
        Report("allocated by a step", BytesPerCall(() => Runtime.Step(Session.FrameTime)), "B", budget: 0);
        Report("allocated by a drawing", BytesPerCall(() => Session.Window.Draw()), "B", budget: 0);
        Report("drawing, median", StatsOf(() => Repeat(() => Session.Draw())).DrawMsMedian, "ms");
    }

    private static void Repeat(Action action)
    {
        for (int i = 0; i < Frames; i++) action();
    }

    /// <summary>
    /// The first batch is not counted, so what only the first calls allocate stays out of the
    /// average. The count covers this thread alone.
    /// </summary>
    private static double BytesPerCall(Action action)
    {
        Repeat(action);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Repeat(action);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames;
    }
}
