namespace Kestrum;

// Keeping bodies out of each other: a walker steps round whoever is in the way, and people who end up on one spot drift apart.
public sealed partial class Character
{
    /// <summary>Two people on their feet keep at least this far apart, centre to centre, about a shoulder's width.</summary>
    public const float BodySpacing = 0.55f;

    /// <summary>One who sits takes less room on the floor: a walker may pass behind the chair.</summary>
    private const float SeatedSpacing = 0.4f;

    /// <summary>Two who differ by more in height are on different steps or storeys, and never meet.</summary>
    private const float SameLevel = 1.2f;

    /// <summary>In metres a second, before the game's speed: how fast two who stand too close drift apart.</summary>
    private const float DriftSpeed = 0.8f;

    /// <summary>Metres the walker turns aside for every metre it is pushed back, so that two who meet head on pass.</summary>
    private const float Sidestep = 0.5f;

    /// <summary>How far from the walkable ground one may stand and still be eased onto it.</summary>
    private const float OffTheGround = 0.5f;

    private static Character[] nearby = new Character[128];
    private static float[] giving = new float[128];

    // Where each stands and whether it is a zombie, read once a round: the pairs looked at grow with the square of the crowding.
    private static Vector3[] standing = new Vector3[128];
    private static bool[] riding = new bool[128], zombie = new bool[128];
    private static readonly CrowdCells Crowd = new();
    private static readonly List<int> Near = [];

    /// <summary>How much of a clash this character takes: 0 for one who cannot be moved, more for a walker than a stander.</summary>
    private float Give
    {
        get
        {
            if (isDead || IsRagdoll || freeze || sleep || IsControlled || IsAboard || IsDragging || IsSeated) return 0;
            if (InSlot(Slots.Player) is { } player && player.isStraddle == no) return 0;
            // A zombie is shoved about, as readily when it stands as when it walks.
            return IsWalking || IsZombie ? 3 : 1;
        }
    }

    private bool IsWalking => !isGoal && !wait && speed != 0 && !isCommunicate;

    /// <summary>A zombie may keep the flags of the seat that it rose from.</summary>
    private bool IsSeated => IsHuman && (isSitdown || AnimFlag(AnimParam.SitDown) || AnimFlag(AnimParam.SitDown2));

    /// <summary>
    /// Once a frame, after everyone has moved: parts whoever stands inside someone else. Zombies, who are shoved about, are
    /// parted in a second round too, which works loose a knot of them on a stair's turn.
    /// </summary>
    public static void KeepApart()
    {
        int count = GatherPresent();
        Crowd.Begin(count);
        for (int one = 0; one < count; one++) Crowd.File(one, standing[one], riding[one]);
        PartPairs(count, zombiesOnly: false);
        PartPairs(count, zombiesOnly: true);
        Array.Clear(nearby, 0, count);
    }

    /// <summary>
    /// Parts each pair that stands too close, in the order of their numbers in the round. Only the two of a pair move when
    /// it is parted, so the pairs that are looked at are those that the cells find near the first of them, found again
    /// after each move.
    /// </summary>
    private static void PartPairs(int count, bool zombiesOnly)
    {
        for (int a = 0; a < count; a++)
        {
            Character one = nearby[a];
            Crowd.Gather(At(a), a, Near);
            for (int next = 0; next < Near.Count; next++)
            {
                int b = Near[next];
                if (zombiesOnly && !zombie[a] && !zombie[b]) continue;
                Vector3 apart = At(a) - At(b);
                float flat = apart.X * apart.X + apart.Z * apart.Z;
                Character other = nearby[b];
                if (flat >= BodySpacing * BodySpacing || MathF.Abs(apart.Y) > SameLevel || Holds(one, other)) continue;
                float giveA = GiveBeside(one, giving[a], other), giveB = GiveBeside(other, giving[b], one);
                float total = giveA + giveB, distance = MathF.Sqrt(flat);
                float spacing = one.IsSeated || other.IsSeated ? SeatedSpacing : BodySpacing;
                if (total == 0 || distance >= spacing) continue;
                Vector3 away = distance > 0.001f ? new Vector3(apart.X, 0, apart.Z) / distance : Splay(one.no, other.no);
                float overlap = spacing - distance;
                float first = overlap * giveA / total, second = overlap * giveB / total;
                bool firstGave = first > 0 && one.Yield(away, first, other.IsSeated);
                bool secondGave = second > 0 && other.Yield(-away, second, one.IsSeated);

                // A zombie is shoved out of the way of one who cannot give way.
                if (first > 0 && !firstGave && second > 0 && other.IsZombie) other.Yield(-away, first);
                if (second > 0 && !secondGave && first > 0 && one.IsZombie) one.Yield(away, second);

                (standing[a], standing[b]) = (one.Position, other.Position);
                Crowd.Refile(a, standing[a]);
                Crowd.Refile(b, standing[b]);
                Crowd.Gather(standing[a], b, Near);
                next = -1;
            }
        }
    }

    /// <summary>The component of a step of the controlled player that would take her into somebody; she slides round them.</summary>
    private Vector3 SteerClearOfPeople(Vector3 step)
    {
        Vector3 flatStep = step.Flat;
        if (flatStep.LengthSquared() == 0) return step;
        foreach (Character? other in Main.chcc)
        {
            if (other == null || other == this || other.isExit || !other.Node.IsActiveInScene || Holds(this, other)) continue;
            Vector3 toward = other.Position - (Position + flatStep);
            float flat = toward.X * toward.X + toward.Z * toward.Z;
            if (flat >= BodySpacing * BodySpacing || MathF.Abs(toward.Y) > SameLevel) continue;
            Vector3 inward = (other.Position - Position).Flat.Normalized;
            float closing = Vector3.Dot(flatStep, inward);
            if (closing > 0) flatStep -= inward * closing;
        }
        return flatStep with { Y = step.Y };
    }

    private static int GatherPresent()
    {
        int count = 0;
        foreach (Character? one in Main.chcc)
        {
            if (one == null || one.isExit || !one.Node.IsActiveInScene) continue;
            if (count == nearby.Length)
            {
                Array.Resize(ref nearby, count * 2);
                Array.Resize(ref giving, count * 2);
                Array.Resize(ref standing, count * 2);
                Array.Resize(ref riding, count * 2);
                Array.Resize(ref zombie, count * 2);
            }
            (nearby[count], giving[count], standing[count]) = (one, one.Give, one.Position);
            (riding[count], zombie[count]) = (one.Node.Parent != null, one.IsZombie);
            count++;
        }
        return count;
    }

    /// <summary>
    /// Where one of the round stands: as it was gathered, or last parted, unless it rides on something that may have moved.
    /// </summary>
    private static Vector3 At(int one) => riding[one] ? nearby[one].Position : standing[one];

    /// <summary>One held still by what it does, aiming or striking, still edges off a body that it stands on.</summary>
    private static float GiveBeside(Character one, float give, Character other) =>
        give == 0 && one.freeze && other.isDead
        && !(one.isDead || one.IsRagdoll || one.sleep || one.IsControlled || one.IsAboard || one.IsDragging || one.IsSeated)
            ? 1
            : give;

    /// <summary>A pair that is meant to touch: a rider on a back, a body in tow, a zombie on its victim.</summary>
    private static bool Holds(Character one, Character other) =>
        one.isStraddle == other.no || other.isStraddle == one.no
        || one.isDrag == other.no || one.isDrag2 == other.no || other.isDrag == one.no || other.isDrag2 == one.no
        || one.seizedBy == other.no || other.seizedBy == one.no;

    /// <summary>Whether a straight walk over the walkable ground leads from one point to the other, up or down a stair too.</summary>
    private static bool InSight(Vector3 from, Vector3 to)
    {
        NavMesh.Raycast(from, to, out Vector3 reached);
        return (reached - to).Flat.LengthSquared() < 0.01f;
    }

    /// <summary>A way apart for two on exactly one spot, the same every time for the same pair.</summary>
    private static Vector3 Splay(int one, int other)
    {
        float angle = one * 2.39996f - other * 0.7f;
        return new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
    }

    /// <summary>
    /// Moves away by up to that much, over the walkable ground; a walker turns aside too. Against a wall or a table the step
    /// slides along it instead. False if there was no room for any of that.
    /// </summary>
    private bool Yield(Vector3 away, float by, bool fromSeat = false)
    {
        bool walking = IsWalking;
        if (!walking) by = MathF.Min(by, DriftSpeed * Main.speed4 * Time.Delta);
        Vector3 shift = away * by;
        if (walking && Vector3.Dot(Node.Forward, away) < 0)
        {
            // Met head on, a walker turns to its own right, as people do. Where there is no room for that, as in an aisle
            // between chairs, it is not pushed back either: two who were pushed back whenever they stepped would never pass,
            // so they squeeze past each other. A zombie does not squeeze: it tries its left, and else it is held back.
            Vector3 aside = new Vector3(Node.Forward.Z, 0, -Node.Forward.X) * (by * Sidestep);
            if (TryShift(shift + aside, walking)) return true;
            return IsZombie ? TryShift(shift - aside, walking) || TryShift(shift, walking) : TryShift(aside, walking);
        }

        // A walker with the other behind it is only pushed on. One who stands at a table, over someone seated there, steps
        // aside along it if it must.
        if (TryShift(shift, walking)) return true;
        Vector3 square = new(-shift.Z, 0, shift.X), along = square * 0.7f;
        return TryShift(shift * 0.7f + along, walking) || TryShift(shift * 0.7f - along, walking)
            || (fromSeat && !walking && (TryShift(square, walking) || TryShift(-square, walking)));
    }

    /// <summary>Where a walker heads now: the next point of its way round a body, or else the next corner of its path.</summary>
    private Vector3 NextWayPoint => Follower.Detour.Count > 0 ? Follower.Detour[0] : path[index];

    /// <summary>
    /// Takes a step over the walkable ground unless it is blocked half way, passes a wall, or puts a wall between a walker and
    /// where it heads.
    /// </summary>
    private bool TryShift(Vector3 shift, bool walking)
    {
        // One who stands off the walkable ground, on a seat's place or by a wall, is taken onto it; what lies between is
        // looked for at the waist, over the tables and under the windows.
        NavMesh.Raycast(Position, Position + shift, out Vector3 stop);
        Vector3 moved = stop - Position, waist = Vector3.Up;
        float length = shift.Length(), gone = moved.Flat.Length();
        if (MathF.Abs(moved.Y) >= 0.5f || gone > length + OffTheGround || gone < length / 2
            || Physics.CastLine(Position + waist, stop + waist, Layers.SceneryMask)
            || (walking && index < path.Count && !InSight(stop, NextWayPoint)))
        {
            return false;
        }
        Position = stop;
        return true;
    }
}
