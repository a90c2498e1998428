using System.Diagnostics;

namespace Kestrum.Bench;

/// <summary>From launch to a title that answers, with every frame drawn.</summary>
public sealed class StartUp : Benchmark
{
    private const double Megabyte = 1 << 20;

    protected override void Measure()
    {
        Session.Stepping += () => Session.Draw();
        AwaitTitle();
        using var process = Process.GetCurrentProcess();
        Report("launch to title", (DateTime.Now - process.StartTime).TotalSeconds, "s", budget: 4);
        Report("resident", process.WorkingSet64 / Megabyte, "MB", budget: 600);
    }
}
