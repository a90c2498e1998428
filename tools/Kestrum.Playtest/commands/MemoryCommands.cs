using System.Diagnostics;

namespace Kestrum.Playtest;

/// <summary>Megabytes: what the managed heap holds once everything that can go has gone, and what the process has resident.</summary>
public sealed record MemoryReport(double ManagedMb, double ResidentMb);

internal static class MemoryCommands
{
    private const double Megabyte = 1 << 20;

    [Command("memory")]
    public static MemoryReport Memory(Session session, Words words) => Measure();

    /// <summary>The scene's objects, shown or hidden.</summary>
    public static int CountNodes() => Scene.Roots.Sum(Count);

    public static MemoryReport Measure()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        long managed = GC.GetTotalMemory(forceFullCollection: true);
        using var process = Process.GetCurrentProcess();
        return new(Math.Round(managed / Megabyte, 1), Math.Round(process.WorkingSet64 / Megabyte, 1));
    }

    private static int Count(Node node) => 1 + node.Children.Sum(Count);
}
