namespace Kestrum.Playtest;

/// <summary>Timings in milliseconds. Triangles and draw calls are the most in any drawn frame.</summary>
public sealed record StatsReport(
    int Frames, double SimMsMedian, double SimMsP99, double DrawMsMedian, double DrawMsP99,
    long BytesPerFrame, int Triangles, int DrawCalls, int Errors);

/// <summary>What the frames have cost since the last report.</summary>
public sealed class FrameStats
{
    private readonly List<double> simulation = [], drawing = [];
    private long bytes;
    private int triangles, drawCalls, errorsBefore;

    /// <summary>The value that this share of the values does not exceed; 0 when there are none.</summary>
    public static double Percentile(List<double> values, double share)
    {
        values.Sort();
        return values.Count == 0 ? 0 : Math.Round(values[(int)Math.Ceiling(values.Count * share) - 1], 3);
    }

    /// <summary>What the latest frame took.</summary>
    public TimeSpan LastFrame { get; private set; }

    public void AddFrame(TimeSpan time, long allocated)
    {
        LastFrame = time;
        simulation.Add(time.TotalMilliseconds);
        bytes += allocated;
    }

    public void AddDrawing(TimeSpan time, int triangleCount, int callCount)
    {
        drawing.Add(time.TotalMilliseconds);
        (triangles, drawCalls) = (Math.Max(triangles, triangleCount), Math.Max(drawCalls, callCount));
    }

    /// <summary>Reports, and starts counting afresh.</summary>
    public StatsReport Take()
    {
        var report = new StatsReport(
            simulation.Count, Percentile(simulation, 0.5), Percentile(simulation, 0.99), Percentile(drawing, 0.5),
            Percentile(drawing, 0.99), bytes / Math.Max(
                simulation.Count, 1), triangles, drawCalls, Log.ErrorCount - errorsBefore);
        simulation.Clear();
        drawing.Clear();
        (bytes, triangles, drawCalls, errorsBefore) = (0, 0, 0, Log.ErrorCount);
        return report;
    }
}
