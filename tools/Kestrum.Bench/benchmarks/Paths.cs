/*
 * Times path searches between random walkable points and reports the median and p99 of those that
 * come out near 100 m. The fixed seed gives the same draws on each run, so figures can be compared
 * while the ground stays the same.
 */
using System.Diagnostics;

namespace Kestrum.Bench;

/// <summary>Walks of about 100 m between random places on the campus, on any storey.</summary>
public sealed class Paths : Benchmark
{
    private const int Tries = 6000;
    private static readonly Bounds Campus = new(new Vector3(-44, 0, -124), new Vector3(50, 8, 33));

    private readonly Random chance = new(1);

    protected override void Measure()
    {
        AwaitTitle();
        var path = new NavPath();
        List<double> times = [];
        for (int i = 0; i < Tries; i++)
        {
            (Vector3 from, Vector3 to) = (Somewhere(), Somewhere());
            long start = Stopwatch.GetTimestamp();
            NavMesh.FindPath(from, to, path);
            double time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            // Incomplete paths and other lengths are dropped, so the figures rest on the count in
            // the report, not on all 6000 tries.
            if (path.Status == NavPathStatus.Complete && path.Length is > 90 and < 110) times.Add(time);
        }

        Report($"100 m path, median of {times.Count}", FrameStats.Percentile(times, 0.5), "ms", budget: 0.3);
        Report("100 m path, p99", FrameStats.Percentile(times, 0.99), "ms");
    }

    /// <summary>
    /// Draws points in the campus box until one has ground within reach, and throws after 6000
    /// misses.
    /// </summary>
    private Vector3 Somewhere()
    {
        for (int i = 0; i < Tries; i++)
        {
            Vector3 spot = Campus.Min + Campus.Size * new Vector3(chance.NextSingle(), chance.NextSingle(), chance.NextSingle());
            if (NavMesh.Sample(spot, out Vector3 ground, radius: 2)) return ground;
        }

        throw new InvalidOperationException("The campus has no walkable ground");
    }
}
