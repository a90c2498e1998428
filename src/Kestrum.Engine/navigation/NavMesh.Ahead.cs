namespace Kestrum.Engine;

// Walks planned on other threads, for a frame that sets many people walking at once.
public static partial class NavMesh
{
    private const int Waiting = 0, Planning = 1, Planned = 2, Dropped = 3;

    /// <summary>Each keeps a planner, with a mark for every patch: a few of them serve any number of walks.</summary>
    private static readonly AheadPlanner[] Helpers =
        [.. Enumerable.Range(0, Math.Clamp(Environment.ProcessorCount - 1, 1, 8)).Select(_ => new AheadPlanner())];

    private static readonly SemaphoreSlim HelpersCalled = new(0);
    private static Thread[]? helperThreads;
    private static Walk[] ahead = new Walk[128];
    private static NavGraph? aheadGraph;
    private static int added, aheadCount, aheadFrame, nextAhead, helpersAtWork;

    // A bell's frame is often the first to come this way, so nothing here calls a generic method that the game does not call
    // elsewhere: it would be compiled then and there.

    /// <summary>Adds a walk for the next <see cref="PlanAhead"/> to plan.</summary>
    public static void AddWalkAhead(Vector3 from, Vector3 to)
    {
        if (added == 0)
        {
            AwaitHelpers();
            aheadCount = 0;
        }

        if (added == ahead.Length)
        {
            var more = new Walk[ahead.Length * 2];
            Array.Copy(ahead, more, ahead.Length);
            ahead = more;
        }

        ref Walk walk = ref ahead[added++];
        walk.Path ??= new NavPath();
        (walk.From, walk.To, walk.State) = (from, to, Waiting);
    }

    /// <summary>
    /// Starts planning the walks added since the last time on other threads. A <see cref="FindPath"/> later in this frame
    /// that asks for one of them, from the same point to the same point, takes its corners if they are ready, which are those
    /// that it would have planned itself; if not, it plans them there and then, as it would have. Walks that nobody asks for
    /// are dropped with the frame.
    /// </summary>
    public static void PlanAhead()
    {
        (int count, added) = (added, 0);
        if (graph is not { } baked || count == 0) return;
        (aheadFrame, aheadCount) = (Time.Frame, count);
        StartHelpers(baked, Math.Min(Helpers.Length, count));
    }

    /// <summary>Has the helpers make their planners for a new mesh, so that the first walks planned ahead find them made.</summary>
    private static void PrepareHelpers(NavGraph baked)
    {
        AwaitHelpers();
        (added, aheadCount) = (0, 0);
        StartHelpers(baked, Helpers.Length);
    }

    private static void StartHelpers(NavGraph baked, int helpers)
    {
        (aheadGraph, nextAhead, helpersAtWork) = (baked, 0, helpers);
        if (helperThreads == null)
        {
            // Threads of their own, waiting, as a pool's threads that have long stood idle are gone when a bell rings.
            helperThreads = [.. Helpers.Select(helper => new Thread(helper.Serve) { IsBackground = true, Name = "Walks ahead" })];
            foreach (Thread thread in helperThreads) thread.Start();
        }

        HelpersCalled.Release(helpers);
    }

    /// <summary>The helpers of the last walks planned ahead may still be at work on walks that nobody asked for.</summary>
    private static void AwaitHelpers()
    {
        for (var spin = new SpinWait(); Volatile.Read(ref helpersAtWork) > 0;) spin.SpinOnce(sleep1Threshold: -1);
    }

    /// <summary>Lets the mesh of a scene that is gone go.</summary>
    private static void ForgetAhead()
    {
        AwaitHelpers();
        (aheadGraph, added, aheadCount) = (null, 0, 0);
        foreach (AheadPlanner helper in Helpers) helper.Forget();
    }

    private static bool TakeAhead(Vector3 from, Vector3 to, NavPath path, out bool found)
    {
        found = false;
        if (aheadFrame != Time.Frame || aheadGraph != graph || graph == null) return false;
        for (int i = 0; i < aheadCount; i++)
        {
            ref Walk walk = ref ahead[i];
            if (!SameBits(walk.From, from) || !SameBits(walk.To, to)) continue;

            // Planned here sooner than waited for; no helper need start on it then.
            if (Interlocked.CompareExchange(ref walk.State, Dropped, Waiting) != Planned) return false;
            path.CopyFrom(walk.Path!);
            found = walk.Found;
            return true;
        }

        return false;
    }

    private struct Walk
    {
        public Vector3 From, To;
        public NavPath? Path;
        public bool Found;
        public int State;
    }

    /// <summary>Takes the walks in turn, with the other helpers, till none is left waiting.</summary>
    private sealed class AheadPlanner
    {
        private PathPlanner? planner;
        private NavGraph? plannerFor;

        public void Forget() => (planner, plannerFor) = (null, null);

        public void Serve()
        {
            while (true)
            {
                HelpersCalled.Wait();
                Help();
            }
        }

        private void Help()
        {
            NavGraph baked = aheadGraph!;
            if (plannerFor != baked) (planner, plannerFor) = (new PathPlanner(baked), baked);
            for (int i; (i = Interlocked.Increment(ref nextAhead) - 1) < aheadCount;)
            {
                ref Walk walk = ref ahead[i];
                if (Interlocked.CompareExchange(ref walk.State, Planning, Waiting) != Waiting) continue;
                try
                {
                    walk.Found = Plan(baked, planner!, walk.From, walk.To, walk.Path!, remembers: false);
                    Volatile.Write(ref walk.State, Planned);
                }
                catch (Exception)
                {
                    // Planned again on the game's thread when asked, where the same fault is met, and logged.
                    Volatile.Write(ref walk.State, Dropped);
                    (planner, plannerFor) = (null, null);
                    break;
                }
            }

            Interlocked.Decrement(ref helpersAtWork);
        }
    }
}
