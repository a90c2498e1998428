namespace Kestrum.Bench;

/// <summary>
/// A fixed piece of arithmetic timed on the calling thread. A virtual machine's processor is quicker at some times than at
/// others, by half or more, whatever runs on it; this says which the figures beside it were taken in.
/// </summary>
internal static class ProcessorPace
{
    private const int Rounds = 3, Steps = 4_000_000;

    /// <summary>The quickest of a few rounds, in milliseconds of the thread's processor time.</summary>
    public static double Milliseconds()
    {
        double quickest = double.MaxValue;
        for (int round = 0; round < Rounds; round++)
        {
            double start = ThreadClock.Works ? ThreadClock.Milliseconds : 0;
            long began = System.Diagnostics.Stopwatch.GetTimestamp();
            Consume(Work());
            double spent = ThreadClock.Works
                ? ThreadClock.Milliseconds - start
                : System.Diagnostics.Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            quickest = Math.Min(quickest, spent);
        }

        return quickest;
    }

    private static float Work()
    {
        uint state = 1;
        float sum = 0;
        for (int i = 0; i < Steps; i++)
        {
            state = state * 1664525 + 1013904223;
            sum = sum * 0.999f + (state >> 8) * (1f / (1 << 24));
        }

        return sum;
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static void Consume(float value) => GC.KeepAlive(value);
}
