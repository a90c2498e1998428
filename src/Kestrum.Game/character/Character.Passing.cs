namespace Kestrum;

// Passing a body on the floor: a walker goes round it, as wide as round one who stands, instead of through it.
public sealed partial class Character
{
    /// <summary>How far ahead, in metres, a walker looks for a body in its way.</summary>
    private const float BodyLookAhead = 2;

    /// <summary>How wide of a body's middle a walker goes by: a little more than it keeps from one who stands.</summary>
    private const float BodyBerth = BodySpacing + 0.05f;

    /// <summary>The share of the berth that a leg of the way round may cut, as the points round a body make a polygon.</summary>
    private const float BerthCut = 0.85f;

    /// <summary>Seconds before a walker that found no way round a body looks again.</summary>
    private const float BodyLookPause = 0.5f;

    private const int WaysRound = 12;

    private float bodyLookPause;

    private static readonly List<int> Bodies = [];

    /// <summary>
    /// Before a stride: when a body lies on the way to the next corner, the walker goes round it by points beside it, the
    /// shortest way that it can walk, and leaves out the corners that lie under the body. Where there is no way round, as in
    /// a narrow doorway, or where the walk ends at the body, it keeps to its path.
    /// </summary>
    private void GoRoundBodies()
    {
        if ((bodyLookPause -= Time.Delta) > 0 || Follower.Detour.Count > 0 || index >= path.Count) return;
        if (BodyInTheWay() is not { } body) return;
        Vector3 at = body.Position;
        int onward = index;
        while (onward < path.Count - 1 && FlatDistance(path[onward], at) < BodyBerth) onward++;
        if (FlatDistance(path[onward], at) < BodyBerth) return;
        Span<Vector3> way = stackalloc Vector3[WaysRound];
        int count = WayRound(at, path[onward], way);
        if (count < 0) bodyLookPause = BodyLookPause;
        else Follower.GoBy(way[..count], onward);
    }

    /// <summary>
    /// The shortest walk from here to <paramref name="next"/> over points on a ring round the body, into <paramref name="way"/>;
    /// the number of points, or -1 where there is none.
    /// </summary>
    private int WayRound(Vector3 at, Vector3 next, Span<Vector3> way)
    {
        Span<Vector3> ring = stackalloc Vector3[WaysRound];
        Span<bool> open = stackalloc bool[WaysRound];
        for (int point = 0; point < WaysRound; point++)
        {
            float angle = point * MathF.Tau / WaysRound;
            Vector3 beside = at + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * BodyBerth;
            // On a flight the nearest walkable point to one above the steps lies downhill of it: the second look is level
            // with the steps.
            open[point] = NavMesh.Sample(beside.WithY(Position.Y), out ring[point], SameLevel)
                && NavMesh.Sample(beside.WithY(ring[point].Y), out ring[point], SameLevel)
                && (ring[point] - beside).Flat.LengthSquared() < 0.01f && MathF.Abs(ring[point].Y - Position.Y) < SameLevel;
        }

        // The cheapest walk to each point of the ring, from here, and then along the ring.
        Span<float> cost = stackalloc float[WaysRound];
        Span<int> from = stackalloc int[WaysRound];
        Span<bool> done = stackalloc bool[WaysRound];
        float nearest = MathF.Min(BodyBerth * BerthCut, FlatDistance(Position, at) - 0.01f);
        for (int point = 0; point < WaysRound; point++)
        {
            bool entry = open[point] && FlatDistanceToLeg(at, Position, ring[point]) >= nearest && InSight(Position, ring[point]);
            (cost[point], from[point], done[point]) = (entry ? FlatDistance(Position, ring[point]) : float.MaxValue, -1, false);
        }
        int exit = -1;
        float shortest = float.MaxValue;
        for (int round = 0; round < WaysRound; round++)
        {
            int point = -1;
            for (int other = 0; other < WaysRound; other++)
            {
                if (!done[other] && cost[other] < float.MaxValue && (point < 0 || cost[other] < cost[point])) point = other;
            }
            if (point < 0) break;
            done[point] = true;
            float whole = cost[point] + FlatDistance(ring[point], next);
            bool leaves = FlatDistanceToLeg(at, ring[point], next) >= BodyBerth * BerthCut && InSight(ring[point], next);
            if (whole < shortest && leaves) (exit, shortest) = (point, whole);
            foreach (int step in (ReadOnlySpan<int>)[1, WaysRound - 1])
            {
                int beside = (point + step) % WaysRound;
                float through = cost[point] + FlatDistance(ring[point], ring[beside]);
                if (!open[beside] || done[beside] || through >= cost[beside] || !InSight(ring[point], ring[beside])) continue;
                (cost[beside], from[beside]) = (through, point);
            }
        }
        if (exit < 0) return -1;
        int count = 0;
        for (int point = exit; point >= 0; point = from[point]) count++;
        for (int point = exit, slot = count - 1; point >= 0; point = from[point], slot--) way[slot] = ring[point];
        return count;
    }

    /// <summary>The nearest body on the floor that the leg to the next corner passes too near, ahead of the walker.</summary>
    private Character? BodyInTheWay()
    {
        Vector3 at = Position, corner = path[index], leg = (corner - at).Flat;
        float legLength = leg.Length();
        Character? nearest = null;
        float nearestAhead = float.MaxValue;

        // Only the dead about are looked at, by their slots, so that of two as far ahead the first is taken.
        Bodies.Clear();
        Main.Whereabouts.Gather(at, (BodyLookAhead + BodyBerth) * GatherSlack, Bodies);
        Bodies.RemoveAll(slot => Main.chcc[slot] is var one && (one == null || !one.isDead));
        Bodies.Sort();
        foreach (int slot in Bodies)
        {
            Character other = Main.chcc[slot]!;
            if (other.isExit || !other.Node.IsActiveInScene || Holds(this, other)
                || MathF.Abs(other.Position.Y - at.Y) > SameLevel)
            {
                continue;
            }
            Vector3 toBody = (other.Position - at).Flat;
            float ahead = legLength > 0.001f ? Vector3.Dot(toBody, leg) / legLength : 0;
            if (ahead <= 0 || ahead > BodyLookAhead || ahead >= nearestAhead) continue;
            if (FlatDistanceToLeg(other.Position, at, corner) < BodyBerth) (nearest, nearestAhead) = (other, ahead);
        }
        return nearest;
    }

    private static float FlatDistance(Vector3 a, Vector3 b) => (a - b).Flat.Length();

    /// <summary>How near, on the level, a straight walk from one point to another comes to a third.</summary>
    private static float FlatDistanceToLeg(Vector3 point, Vector3 from, Vector3 to)
    {
        Vector3 leg = (to - from).Flat, offset = (point - from).Flat;
        float along = leg.LengthSquared() > 1e-6f ? Math.Clamp(Vector3.Dot(offset, leg) / leg.LengthSquared(), 0, 1) : 0;
        return (offset - leg * along).Length();
    }
}
