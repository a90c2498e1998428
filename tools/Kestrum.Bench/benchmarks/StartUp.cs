using System.Diagnostics;
using System.Runtime;
using Kestrum.Desktop;

namespace Kestrum.Bench;

/// <summary>
/// From launch to a title that answers, with every frame drawn, and the stages on the way. Then what the process keeps once the
/// title has settled: what it shows sent to the driver and the rest of the game's code compiled ahead.
/// </summary>
public sealed class StartUp : Benchmark
{
    private const double Megabyte = 1 << 20, MillisecondsPerSecond = 1000, MostResident = 600;

    /// <summary>After the compiling ahead, long enough for what the title shows to have been sent a little a frame.</summary>
    private const int SettlingSeconds = 5;

    private readonly Process process = Process.GetCurrentProcess();

    protected override void Measure()
    {
        double built = SinceLaunch(), firstPicture = 0;
        Session.Stepping += () =>
        {
            Session.Draw();
            if (firstPicture == 0) firstPicture = SinceLaunch();
        };
        AwaitTitle();
        double title = SinceLaunch();
        Report("launch to title", title, "s", budget: 4);
        Report("of which starting and building the scene, with the bake", built, "s");
        Report("of which opening the window and the first picture", firstPicture - built, "s");
        Report("of which the frames behind the title while the cast is made", title - firstPicture, "s");
        if (ThreadClock.Works) Report("the game thread's processor time to the title", ThreadClock.Milliseconds / MillisecondsPerSecond, "s");
        Report("of which compiling code", JitInfo.GetCompilationTime(currentThread: true).TotalSeconds, "s");
        Report("resident", Resident(), "MB", budget: MostResident);

        while (!GameOptions.CompilingAhead.IsCompleted) Session.Step();
        Play($"wait {SettlingSeconds}");
        Report("resident once the title has settled", Resident(), "MB", budget: MostResident);
        Report("of which the collected heap, committed", GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte, "MB");
        process.Dispose();
    }

    private double Resident()
    {
        process.Refresh();
        return process.WorkingSet64 / Megabyte;
    }

    private double SinceLaunch() => (DateTime.Now - process.StartTime).TotalSeconds;
}
