using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kestrum.Engine;

/// <summary>Makes a list of corners from a corridor: pulls it taut, cuts needless turns, then lays it on the ground.</summary>
internal sealed class PathPlanner(NavGraph graph)
{
    /// <summary>Turns keep this far inside their portal, so that no leg runs exactly through a corner of the mesh.</summary>
    private const float PortalInset = 0.02f;

    /// <summary>How far a straight leg may leave the ground before it gets another corner.</summary>
    private const float MostSag = 0.08f;

    private readonly CorridorSearch search = new(graph);
    private readonly List<NavPortal> corridor = new(1024);
    private readonly List<NavPlace> turns = new(256);
    private readonly List<Vector3> profile = new(1024);

    public void Plan(NavPlace from, NavPlace to, NavPath path)
    {
        search.Find(from, to, corridor);
        PullTaut(from, to);
        CutTurns();
        path.Add(from.Point);
        for (int i = 1; i < turns.Count; i++)
        {
            profile.Clear();
            graph.Trace(turns[i - 1], turns[i].Flat, out _, profile);
            FollowGround(turns[i - 1].Point, CollectionsMarshal.AsSpan(profile), turns[i].Point, path);
        }

        path.End(to.Point);
    }

    /// <summary>The funnel algorithm: a turn is made wherever one side of the view down the corridor crosses the other.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PullTaut(NavPlace from, NavPlace to)
    {
        turns.Clear();
        turns.Add(from);
        Vector2 apex = from.Flat, left = default, right = default;
        for (int i = 0, leftAt = 0, rightAt = 0; i <= corridor.Count; i++)
        {
            var (newLeft, newRight) = i < corridor.Count ? Narrowed(corridor[i]) : (to.Flat, to.Flat);
            (newLeft, newRight) = (newLeft - apex, newRight - apex);
            bool turnsLeft = NavGraph.Cross(left, newRight) > 0 && NavGraph.Cross(right, newRight) >= 0;
            bool turnsRight = NavGraph.Cross(right, newLeft) < 0 && NavGraph.Cross(left, newLeft) <= 0;
            if (turnsLeft || turnsRight)
            {
                i = turnsLeft ? leftAt : rightAt;
                apex = turnsLeft ? Narrowed(corridor[i]).Left : Narrowed(corridor[i]).Right;
                turns.Add(new NavPlace(corridor[i].To, graph.Patches[corridor[i].To].Lift(apex)));
                left = right = default;
                continue;
            }

            // Seen from a point on it, a portal has no sides.
            if (NavGraph.Cross(newRight, newLeft) <= 0 && Vector2.Dot(newRight, newLeft) <= 0)
            {
                continue;
            }

            if (NavGraph.Cross(right, newRight) >= 0)
            {
                (right, rightAt) = (newRight, i);
            }

            if (NavGraph.Cross(left, newLeft) <= 0)
            {
                (left, leftAt) = (newLeft, i);
            }
        }

        turns.Add(to);
    }

    private static (Vector2 Left, Vector2 Right) Narrowed(NavPortal portal)
    {
        Vector2 inset = Vector2.Normalize(portal.Right - portal.Left) * PortalInset;
        return (portal.Left + inset, portal.Right - inset);
    }

    /// <summary>A corridor can pass on the wrong side of a patch corner in open ground; such turns serve nothing.</summary>
    private void CutTurns()
    {
        int kept = 0;
        for (int i = 1; i < turns.Count; i++)
        {
            while (kept > 0 && InSight(turns[kept - 1], turns[i]))
            {
                kept--;
            }

            turns[++kept] = turns[i];
        }

        CollectionsMarshal.SetCount(turns, kept + 1);
    }

    private bool InSight(NavPlace from, NavPlace to) =>
        graph.Trace(from, to.Flat, out NavPlace end) && MathF.Abs(end.Point.Y - to.Point.Y) < NavBody.Height / 2;

    /// <summary>Splits a leg where the ground is farthest from it, until every part lies on the ground.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void FollowGround(Vector3 from, ReadOnlySpan<Vector3> ground, Vector3 to, NavPath path)
    {
        Vector3 way = (to - from) with { Y = 0 };
        Vector3 risePerMetre = way * ((to.Y - from.Y) / (way.LengthSquared() + 1e-9f));
        var (worst, split) = (MostSag, -1);
        for (int i = 0; i < ground.Length; i++)
        {
            float sag = MathF.Abs(from.Y + Vector3.Dot(ground[i] - from, risePerMetre) - ground[i].Y);
            if (sag > worst)
            {
                (worst, split) = (sag, i);
            }
        }

        if (split < 0)
        {
            path.Add(to);
            return;
        }

        FollowGround(from, ground[..split], ground[split], path);
        FollowGround(ground[split], ground[(split + 1)..], to, path);
    }
}
