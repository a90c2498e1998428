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

    private const int WaysRound = 12;

    /// <summary>
    /// Before a stride: when a body lies on the way to the next corner, the walker heads first for a point beside it, on the
    /// shorter side that it can walk, and leaves out the corners that lie under the body. Where there is no way round, as in a
    /// narrow doorway, or where the walk ends at the body, it keeps to its path.
    /// </summary>
    private void GoRoundBodies()
    {
        if (Follower.Detour != null || index >= path.Count || BodyInTheWay() is not { } body) return;
        Vector3 at = body.Position;
        int onward = index;
        while (onward < path.Count - 1 && FlatDistance(path[onward], at) < BodyBerth) onward++;
        Vector3 next = path[onward];
        if (FlatDistance(next, at) < BodyBerth) return;

        float nearest = MathF.Min(BodyBerth * BerthCut, FlatDistance(Position, at) - 0.01f);
        Vector3? best = null;
        float shortest = float.MaxValue;
        for (int way = 0; way < WaysRound; way++)
        {
            float angle = way * MathF.Tau / WaysRound;
            Vector3 beside = at + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * BodyBerth;
            if (!NavMesh.Sample(beside.WithY(Position.Y), out Vector3 spot, SameLevel)
                || (spot - beside).Flat.LengthSquared() > 0.01f || MathF.Abs(spot.Y - Position.Y) > SameLevel)
            {
                continue;
            }
            float length = (spot - Position).Flat.Length() + (next - spot).Flat.Length();
            if (length >= shortest || FlatDistanceToLeg(at, Position, spot) < nearest
                || FlatDistanceToLeg(at, spot, next) < BodyBerth * BerthCut || !InSight(Position, spot) || !InSight(spot, next))
            {
                continue;
            }
            (best, shortest) = (spot, length);
        }
        if (best is { } by) Follower.GoBy(by, onward);
    }

    /// <summary>The nearest body on the floor that the leg to the next corner passes too near, ahead of the walker.</summary>
    private Character? BodyInTheWay()
    {
        Vector3 corner = path[index], leg = (corner - Position).Flat;
        float legLength = leg.Length();
        Character? nearest = null;
        float nearestAhead = float.MaxValue;
        foreach (Character? other in Main.chcc)
        {
            if (other == null || !other.isDead || other.isExit || !other.Node.IsActiveInScene || Holds(this, other)
                || MathF.Abs(other.Position.Y - Position.Y) > SameLevel)
            {
                continue;
            }
            Vector3 toBody = (other.Position - Position).Flat;
            float ahead = legLength > 0.001f ? Vector3.Dot(toBody, leg) / legLength : 0;
            if (ahead <= 0 || ahead > BodyLookAhead || ahead >= nearestAhead) continue;
            if (FlatDistanceToLeg(other.Position, Position, corner) < BodyBerth) (nearest, nearestAhead) = (other, ahead);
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
