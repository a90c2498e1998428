namespace Kestrum.Engine;

// Walks planned on other threads, for a frame that sets many people walking at once.
public static partial class NavMesh
{
    private const int Waiting = 0, Planning = 1, Planned = 2, Dropped = 3;

    /// <summary>More walks than this in one frame are planned where they are asked for, as before.</summary>
    private const int MostAhead = 256;

    /// <summary>Each helper keeps a planner, with a mark for every patch: a few of them serve any number of walks.</summary>
    private const int MostHelpers = 8;

    /// <summary>One for each core beside the game's own, up to <see cref="MostHelpers"/>.</summary>
    private static readonly AheadPlanner[] Helpers =
        [.. Enumerable.Range(0, Math.Clamp(Environment.ProcessorCount - 1, 1, MostHelpers)).Select(_ => new AheadPlanner())];

    private static readonly SemaphoreSlim HelpersCalled = new(0);
    private static readonly Walk[] Ahead = new Walk[MostAhead];
    private static Thread[]? helperThreads;
    private static NavGraph? aheadGraph;
    private static int bursts, added, nextAhead, helpersAtWork;

    // A bell's frame is often the first to come this way, so nothing here calls a generic method that the game does not call
    // elsewhere: it would be compiled then and there.

    /// <summary>
    /// Until the result is disposed, each walk planned is handed to other threads, and the path waits for its corners when it
    /// is first read: <c>using (NavMesh.Burst()) foreach (...) SetOff();</c>. The corners are those that it would have had.
    /// </summary>
    public static BurstScope Burst()
    {
        bursts++;
        return default;
    }

    public readonly struct BurstScope : IDisposable
    {
        public void Dispose() => bursts--;
    }

    /// <summary>Hands the walk to the helpers, or false where it must be planned at once.</summary>
    private static bool PlansLater(NavGraph baked, Vector3 from, Vector3 to, NavPath path)
    {
        if (bursts == 0 || added == MostAhead) return false;
        if (added == 0) AwaitHelpers();
        aheadGraph = baked;
        ref Walk walk = ref Ahead[added];
        walk.Path ??= new NavPath();
        (walk.From, walk.To, walk.Owner, walk.State) = (from, to, path, Waiting);
        path.PlannedLater(added, from, to, baked);
        Volatile.Write(ref added, added + 1);
        if (Volatile.Read(ref helpersAtWork) < Helpers.Length)
        {
            Interlocked.Increment(ref helpersAtWork);
            StartHelpers(1);
        }

        return true;
    }

    /// <summary>Gives a path that waits for its corners the walk planned for it, planning it here if no helper has begun it.</summary>
    internal static void Settle(NavPath path, int slot)
    {
        ref Walk walk = ref Ahead[slot];
        walk.Owner = null;
        if (Interlocked.CompareExchange(ref walk.State, Dropped, Waiting) is Planning or Planned)
        {
            for (var spin = new SpinWait(); Volatile.Read(ref walk.State) == Planning;) spin.SpinOnce(sleep1Threshold: -1);
            if (walk.State == Planned)
            {
                path.CopyFrom(walk.Path!);
                return;
            }
        }

        Plan(graph, planner, walk.From, walk.To, path, remembers: true);
    }

    /// <summary>A path that waited for its corners is cleared or planned again.</summary>
    internal static void Abandon(int slot)
    {
        Ahead[slot].Owner = null;
        Interlocked.CompareExchange(ref Ahead[slot].State, Dropped, Waiting);
    }

    /// <summary>Every path still waiting gets its corners before a new frame, or a new mesh, takes the helpers.</summary>
    internal static void SettleAll()
    {
        if (added == 0) return;
        for (int i = 0; i < added; i++)
            if (Ahead[i].Owner is { } owner) owner.Settle();
        AwaitHelpers();
        added = nextAhead = 0;
    }

    /// <summary>
    /// Makes every helper's planner for a new mesh, so that the first walks planned ahead find them made, and so that the heap
    /// holds as many whichever helpers happen to serve; and starts the helpers' threads.
    /// </summary>
    private static void PrepareHelpers(NavGraph baked)
    {
        SettleAll();
        ForgetPlanned();
        aheadGraph = baked;
        foreach (AheadPlanner helper in Helpers) helper.PlanOn(baked);
        helpersAtWork = Helpers.Length;
        StartHelpers(Helpers.Length);
    }

    private static void StartHelpers(int helpers)
    {
        if (helperThreads == null)
        {
            // Threads of their own, waiting, as a pool's threads that have long stood idle are gone when a bell rings.
            helperThreads = [.. Helpers.Select(helper => new Thread(helper.Serve) { IsBackground = true, Name = "Walks ahead" })];
            foreach (Thread thread in helperThreads) thread.Start();
        }

        HelpersCalled.Release(helpers);
    }

    private static void AwaitHelpers()
    {
        for (var spin = new SpinWait(); Volatile.Read(ref helpersAtWork) > 0;) spin.SpinOnce(sleep1Threshold: -1);
    }

    /// <summary>Lets the mesh of a scene that is gone go.</summary>
    private static void ForgetAhead()
    {
        SettleAll();
        aheadGraph = null;
        foreach (AheadPlanner helper in Helpers) helper.Forget();
        ForgetPlanned();
    }

    /// <summary>A path that a helper planned into keeps the mesh that it was planned on, which must go with its scene.</summary>
    private static void ForgetPlanned()
    {
        foreach (Walk walk in Ahead) walk.Path?.Clear();
    }

    private struct Walk
    {
        public Vector3 From, To;

        /// <summary>Where a helper plans the walk, to be copied into the owner's path.</summary>
        public NavPath? Path;

        /// <summary>The path that waits for the walk, until it has it.</summary>
        public NavPath? Owner;
        public int State;
    }

    /// <summary>Takes the walks in turn, with the other helpers, till none is left waiting.</summary>
    private sealed class AheadPlanner
    {
        private PathPlanner? planner;
        private NavGraph? plannerFor;

        public void Forget() => (planner, plannerFor) = (null, null);

        /// <summary>On the helper's own thread, or on the game's while no helper is at work.</summary>
        public void PlanOn(NavGraph baked)
        {
            if (plannerFor != baked) (planner, plannerFor) = (new PathPlanner(baked), baked);
        }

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
            PlanOn(baked);
            for (int i; (i = Volatile.Read(ref nextAhead)) < Volatile.Read(ref added);)
            {
                if (Interlocked.CompareExchange(ref nextAhead, i + 1, i) != i) continue;
                ref Walk walk = ref Ahead[i];
                if (Interlocked.CompareExchange(ref walk.State, Planning, Waiting) != Waiting) continue;
                try
                {
                    Plan(baked, planner!, walk.From, walk.To, walk.Path!, remembers: false);
                    Volatile.Write(ref walk.State, Planned);
                }
                catch (Exception)
                {
                    // Planned again on the game's thread when its path is read, where the same fault is met, and logged.
                    Volatile.Write(ref walk.State, Dropped);
                    (planner, plannerFor) = (null, null);
                    break;
                }
            }

            Interlocked.Decrement(ref helpersAtWork);
        }
    }
}
