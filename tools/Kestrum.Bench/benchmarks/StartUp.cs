using System.Diagnostics;
using System.Runtime;

namespace Kestrum.Bench;

/// <summary>From launch to a title that answers, with every frame drawn, and the stages on the way.</summary>
public sealed class StartUp : Benchmark
{
    private const double Megabyte = 1 << 20, MillisecondsPerSecond = 1000;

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
        process.Refresh();
        Report("resident", process.WorkingSet64 / Megabyte, "MB", budget: 600);
        process.Dispose();
    }

    private double SinceLaunch() => (DateTime.Now - process.StartTime).TotalSeconds;
}
