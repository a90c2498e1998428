using System.Diagnostics;

namespace Kestrum.Playtest;

/// <summary>Megabytes: what the managed heap holds once everything that can go has gone, and what the process has resident.</summary>
public sealed record MemoryReport(double ManagedMb, double ResidentMb);

/// <summary>The readings of <c>memory</c>, for scripts to ask: <c>expect MemoryReadings.ManagedGrowthMb &lt; 2</c>.</summary>
public static class MemoryReadings
{
    private const double Megabyte = 1 << 20;

    public static MemoryReport? First { get; private set; }

    public static MemoryReport? Latest { get; private set; }

    /// <summary>How much more the managed heap holds at the latest reading than at the first.</summary>
    public static double ManagedGrowthMb => Math.Round((Latest?.ManagedMb - First?.ManagedMb) ?? 0, 1);

    public static double ResidentGrowthMb => Math.Round((Latest?.ResidentMb - First?.ResidentMb) ?? 0, 1);

    [Command("memory")]
    internal static MemoryReport Read(Session session, Words words)
    {
        Latest = Measure();
        First ??= Latest;
        return Latest;
    }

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
