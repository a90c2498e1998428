using System.Diagnostics;

namespace Kestrum.Bench;

/// <summary>Seventy people with their hair, from cold: the sculpting of the shared meshes is counted in.</summary>
public sealed class Bodies : Benchmark
{
    private const int Count = 70;

    protected override string SceneName => nameof(Blank);

    protected override void Measure()
    {
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < Count; i++)
        {
            Node body = Resources.Spawn(Models.PathOf(i % 8 == 0 ? Models.Boy : Models.Girl), Vector3.Right * i);
            if (i % 8 != 0) Resources.Spawn(Models.HairPath(1 + i % HairFit.LastStyle), body);
        }
        Report($"{Count} bodies built", Stopwatch.GetElapsedTime(start).TotalSeconds, "s", budget: 1);
    }
}
