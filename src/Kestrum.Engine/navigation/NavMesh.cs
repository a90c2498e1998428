namespace Kestrum.Engine;

/// <summary>Where people can walk in the loaded scene. Empty until it is baked; queries allocate nothing.</summary>
public static partial class NavMesh
{
    public const int AllAreas = -1;

    /// <summary>The mask of area 0, which is all ground that no <see cref="NavSurface"/> marks as something else.</summary>
    public const int PlainGround = 1;

    /// <summary>How far off the mesh a body, or the goal of a complete path, may be: on a chair, say, or a bed.</summary>
    public const float Reach = 2;

    private static NavGraph? graph;
    private static PathPlanner? planner;

    static NavMesh() => Scene.Unloaded += static () =>
    {
        ForgetAhead();
        (graph, planner, lastLocated) = (null, null, default);
    };

    public static int PatchCount => graph?.Patches.Length ?? 0;

    public static void Bake(NavGeometry geometry) => Use(NavBaker.Bake(geometry));

    private static void Use(NavGraph baked)
    {
        SettleAll();
        (graph, planner, lastLocated) = (baked, new PathPlanner(baked), default);
        PrepareHelpers(baked);
    }

    /// <summary>Finds the nearest mesh point; <paramref name="point"/> is the position when there is none.</summary>
    public static bool Sample(Vector3 position, out Vector3 point, float radius, int areaMask = AllAreas)
    {
        bool found = Locate(position, radius, areaMask, out NavPlace place);
        point = place.Point;
        return found;
    }

    /// <summary>Plans a walk, partial if the goal is out of reach. False, and no corners, if the start is off the mesh.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, NavPath path)
    {
        // A walk is often planned twice in a frame, when a goal is set and when the walking starts.
        if (path.IsPlannedFor(from, to, graph)) return true;
        if (graph != null && bursts > 0 && Locate(from, Reach, AllAreas, out _) && float.IsFinite(to.LengthSquared())
            && PlansLater(graph, from, to, path))
        {
            return true;
        }

        return Plan(graph, planner, from, to, path, remembers: true);
    }

    /// <param name="remembers">Whether the nearest points of the ground are looked up in, and kept for, the game's thread.</param>
    private static bool Plan(NavGraph? graph, PathPlanner? planner, Vector3 from, Vector3 to, NavPath path, bool remembers)
    {
        path.Clear();
        if (graph == null || !Locate(graph, from, Reach, AllAreas, remembers, out NavPlace start) || !float.IsFinite(to.LengthSquared()))
        {
            return false;
        }

        int island = graph.Patches[start.Patch].Island;
        bool reachable = Locate(graph, to, Reach, AllAreas, remembers, out NavPlace end) && graph.Patches[end.Patch].Island == island;
        for (float radius = Reach; !reachable && !graph.Nearest(to, radius, AllAreas, island, out end);)
        {
            radius *= 2;
        }

        // A body on a chair or a bed first steps down onto the mesh.
        path.Add(from);
        planner!.Plan(start, end, path);
        path.Status = reachable ? NavPathStatus.Complete : NavPathStatus.Partial;
        path.NotePlanned(from, to, graph);
        return true;
    }

    /// <summary>True when a straight walk is blocked; <paramref name="stop"/> is as far as it gets either way.</summary>
    public static bool Raycast(Vector3 from, Vector3 to, out Vector3 stop)
    {
        stop = from;
        if (!Locate(from, Reach, AllAreas, out NavPlace start))
        {
            return true;
        }

        bool open = graph!.Trace(start, new Vector2(to.X, to.Z), out NavPlace end);
        stop = end.Point;
        return !open || MathF.Abs(stop.Y - to.Y) > NavBody.Height;
    }

    private static bool Locate(Vector3 position, float radius, int areaMask, out NavPlace place)
    {
        place = new NavPlace(-1, position);
        return graph != null && Locate(graph, position, radius, areaMask, remembers: true, out place);
    }

    private static bool Locate(NavGraph graph, Vector3 position, float radius, int areaMask, bool remembers, out NavPlace place)
    {
        if (!remembers) return graph.Nearest(position, radius, areaMask, NavGraph.AnyIsland, out place);
        if (lastLocated.Graph == graph && lastLocated.Radius == radius && lastLocated.AreaMask == areaMask
            && SameBits(lastLocated.Position, position))
        {
            place = lastLocated.Place;
            return lastLocated.Found;
        }
        bool found = graph.Nearest(position, radius, areaMask, NavGraph.AnyIsland, out place);
        lastLocated = (graph, position, radius, areaMask, found, place);
        return found;
    }

    // A body that is parted from others, or looks for a way round them, asks from one spot several times over.
    private static (NavGraph? Graph, Vector3 Position, float Radius, int AreaMask, bool Found, NavPlace Place) lastLocated;

    private static bool SameBits(Vector3 a, Vector3 b) =>
        BitConverter.SingleToInt32Bits(a.X) == BitConverter.SingleToInt32Bits(b.X)
        && BitConverter.SingleToInt32Bits(a.Y) == BitConverter.SingleToInt32Bits(b.Y)
        && BitConverter.SingleToInt32Bits(a.Z) == BitConverter.SingleToInt32Bits(b.Z);
}
