using System.Runtime.CompilerServices;

namespace Kestrum.Engine;

/// <summary>A* over patches. Each patch is entered at the point of its portal that best serves the way to the goal.</summary>
internal sealed class CorridorSearch(NavGraph graph)
{
    /// <summary>Leaning on the estimate keeps the search narrow, for paths a few per cent longer at worst.</summary>
    private const float Greed = 1.1f;

    private readonly Visit[] visits = new Visit[graph.Patches.Length];
    private readonly PriorityQueue<int, float> frontier = new(4096);
    private int search;

    /// <summary>Lists the portals from one place to another of the same island.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Find(NavPlace from, NavPlace to, List<NavPortal> corridor)
    {
        search++;
        frontier.Clear();
        visits[from.Patch] = new Visit { Search = search, Entry = from.Point };
        for (int at = from.Patch; at != to.Patch; at = frontier.Dequeue())
        {
            if (!visits[at].Closed)
            {
                Expand(at, to);
            }
        }

        corridor.Clear();
        for (int at = to.Patch; at != from.Patch; at = visits[at].Parent)
        {
            corridor.Add(graph.Portals[visits[at].Portal]);
        }

        corridor.Reverse();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Expand(int at, NavPlace goal)
    {
        ref Visit here = ref visits[at];
        ref NavPatch patch = ref graph.Patches[at];
        here.Closed = true;
        for (int i = patch.FirstPortal; i < patch.FirstPortal + patch.PortalCount; i++)
        {
            ref NavPortal portal = ref graph.Portals[i];
            ref Visit there = ref visits[portal.To];
            bool seen = there.Search == search;
            if (seen && there.Closed)
            {
                continue;
            }

            Vector3 entry = patch.Lift(Crossing(portal, new Vector2(here.Entry.X, here.Entry.Z), goal.Flat));
            float cost = here.Cost + Vector3.Distance(here.Entry, entry);
            float rest = Vector3.Distance(entry, goal.Point);
            if (!seen || cost + rest < there.Total)
            {
                there = new Visit { Search = search, Entry = entry, Cost = cost, Total = cost + rest, Parent = at, Portal = i };
                frontier.Enqueue(portal.To, cost + rest * Greed);
            }
        }
    }

    /// <summary>The point of a portal that makes the way from <paramref name="from"/> over it to the goal shortest.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector2 Crossing(in NavPortal portal, Vector2 from, Vector2 goal)
    {
        Vector2 edge = portal.Left - portal.Right;
        float before = MathF.Abs(NavGraph.Cross(edge, from - portal.Right));
        float after = MathF.Abs(NavGraph.Cross(edge, goal - portal.Right));
        Vector2 ideal = from + (goal - from) * (before / (before + after + 1e-9f));
        return portal.Nearest(ideal);
    }

    private struct Visit
    {
        public Vector3 Entry;
        public float Cost, Total;
        public int Search, Parent, Portal;
        public bool Closed;
    }
}
