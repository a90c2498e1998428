namespace Kestrum;

// Keeping bodies out of each other: a walker steps round whoever is in the way, and people who end up on one spot drift apart.
public sealed partial class Character
{
    /// <summary>Two people on their feet keep at least this far apart, centre to centre, about a shoulder's width.</summary>
    public const float BodySpacing = 0.55f;

    /// <summary>One who sits takes less room on the floor: a walker may pass behind the chair.</summary>
    private const float SeatedSpacing = 0.4f;

    /// <summary>One keeps clear of a body's middle only, stepping over an arm or a leg: a body in a doorway bars nobody.</summary>
    private const float BodyOnTheFloorSpacing = 0.32f;

    /// <summary>Two who differ by more in height are on different steps or storeys, and never meet.</summary>
    private const float SameLevel = 1.2f;

    /// <summary>In metres a second, before the game's speed: how fast two who stand too close drift apart.</summary>
    private const float DriftSpeed = 0.8f;

    /// <summary>Metres the walker turns aside for every metre it is pushed back, so that two who meet head on pass.</summary>
    private const float Sidestep = 0.5f;

    /// <summary>How far from the walkable ground one may stand and still be eased onto it.</summary>
    private const float OffTheGround = 0.5f;

    /// <summary>How many rounds over all pairs a frame may take to untangle a knot of people.</summary>
    private const int Passes = 3;

    private static Character[] nearby = new Character[128];
    private static float[] giving = new float[128];

    /// <summary>How far this character may still be moved aside this frame: a walker by a body's width, a stander less.</summary>
    private float driftLeft;

    /// <summary>How much of a clash this character takes: 0 for one who cannot be moved, more for a walker than a stander.</summary>
    private float Give
    {
        get
        {
            if (isDead || IsRagdoll || freeze || sleep || IsControlled || IsAboard || IsDragging || IsSeated) return 0;
            if (InSlot(Slots.Player) is { } player && player.isStraddle == no) return 0;
            return IsWalking ? 3 : 1;
        }
    }

    private bool IsWalking => !isGoal && !wait && !freeze && speed != 0 && !isCommunicate;

    /// <summary>A zombie may keep the flags of the seat that it rose from.</summary>
    private bool IsSeated => IsHuman && (isSitdown || AnimFlag(AnimParam.SitDown) || AnimFlag(AnimParam.SitDown2));

    /// <summary>Once a frame, after everyone has moved: parts whoever stands inside someone else.</summary>
    public static void KeepApart()
    {
        int count = GatherPresent();
        for (int pass = 0; pass < Passes && PartOnce(count); pass++) { }
        Array.Clear(nearby, 0, count);
    }

    /// <summary>
    /// One round over every pair; true while someone was still too close. In a knot of three or more, parting one pair may
    /// push another together, so the rounds go on a few times.
    /// </summary>
    private static bool PartOnce(int count)
    {
        bool crowded = false;
        for (int a = 0; a < count; a++)
        {
            for (int b = a + 1; b < count; b++)
            {
                Character one = nearby[a], other = nearby[b];
                Vector3 apart = one.Position - other.Position;
                float flat = apart.X * apart.X + apart.Z * apart.Z;
                if (flat >= BodySpacing * BodySpacing || MathF.Abs(apart.Y) > SameLevel || Holds(one, other)) continue;
                float giveA = GiveBeside(one, giving[a], other), giveB = GiveBeside(other, giving[b], one);
                float total = giveA + giveB, distance = MathF.Sqrt(flat);
                float spacing = SpacingFrom(one, other);
                if (total == 0 || distance >= spacing) continue;
                crowded = true;
                Vector3 away = distance > 0.001f ? new Vector3(apart.X, 0, apart.Z) / distance : Splay(one.no, other.no);
                float overlap = spacing - distance;

                // Each takes its share; what one cannot take, against a wall or the edge of a flight, the other takes.
                float first = giveA > 0 ? one.Yield(away, overlap * giveA / total) : 0;
                float second = giveB > 0 ? other.Yield(-away, overlap - first) : 0;
                if (giveA > 0 && first + second < overlap - 0.01f) one.Yield(away, overlap - first - second);
            }
        }
        return crowded;
    }

    /// <summary>
    /// A step of the controlled player without the part that would take her into somebody: she slides round them, and one
    /// met head on she passes with a step aside, to the side she leans to or else to her right.
    /// </summary>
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
            if (closing <= 0) continue;
            flatStep -= inward * closing;
            if (flatStep.LengthSquared() >= Square(closing * 0.5f)) continue;
            Vector3 right = new(inward.Z, 0, -inward.X);
            flatStep = right * ((Vector3.Dot(flatStep, right) < 0 ? -1 : 1) * closing * 0.7f);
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
            }
            (nearby[count], giving[count]) = (one, one.Give);
            one.driftLeft = one.IsWalking ? BodySpacing : DriftSpeed * Main.speed4 * Time.Delta;
            count++;
        }
        return count;
    }

    /// <summary>One held still by what it does, a bite or a blow, still edges off a body that it stands on.</summary>
    private static float GiveBeside(Character one, float give, Character other) =>
        give == 0 && one.freeze && other.isDead && !one.isDead && !one.IsRagdoll ? 1 : give;

    private static float SpacingFrom(Character one, Character other) =>
        one.isDead || other.isDead ? BodyOnTheFloorSpacing
        : one.IsSeated || other.IsSeated ? SeatedSpacing
        : BodySpacing;

    /// <summary>A pair that is meant to touch: a rider on a back, a body in tow, a zombie over its victim.</summary>
    private static bool Holds(Character one, Character other) =>
        one.isStraddle == other.no || other.isStraddle == one.no
        || one.isDrag == other.no || one.isDrag2 == other.no || other.isDrag == one.no || other.isDrag2 == one.no
        || one.seizedBy == other.no || other.seizedBy == one.no;

    private static float Square(float x) => x * x;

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
    /// slides along it instead. Tells how much farther away it took this character.
    /// </summary>
    private float Yield(Vector3 away, float by)
    {
        bool walking = IsWalking;
        by = MathF.Min(by, driftLeft);
        if (by <= 0) return 0;
        Vector3 shift = away * by, from = Position;

        // A walker who meets someone turns to its own right, as people do, or to the left where that leaves more room; one
        // with the other behind it is only pushed on.
        Vector3 aside = walking && Vector3.Dot(Node.Forward, away) < 0
            ? new Vector3(Node.Forward.Z, 0, -Node.Forward.X) * (by * Sidestep)
            : Vector3.Zero;
        if (aside == Vector3.Zero)
        {
            if (!TryShift(shift, walking)) Slide(shift, walking);
        }
        else if (CanShift(shift + aside, walking, out Vector3 right, out float rightShare)
            | CanShift(shift - aside, walking, out Vector3 left, out float leftShare))
        {
            Position = rightShare >= Math.Min(leftShare, 0.9f) ? right : left;
        }
        else if (!TryShift(aside, walking))
        {
            // Where there is no room to turn aside, as in an aisle between chairs, a walker is not pushed back either: two who
            // were pushed back whenever they stepped would never pass, so they squeeze past each other.
            TryShift(-aside, walking);
        }
        float gained = Vector3.Dot(Position - from, away);
        driftLeft -= (Position - from).Flat.Length();
        return MathF.Max(gained, 0);
    }

    /// <summary>
    /// Against a wall or a table, slants off along it; in a corner that leaves no way apart, steps along the edge, which turns
    /// the way apart for the next frame.
    /// </summary>
    private void Slide(Vector3 shift, bool walking)
    {
        Vector3 along = new(-shift.Z, 0, shift.X);
        if (!TryShift((shift + along) * 0.7f, walking) && !TryShift((shift - along) * 0.7f, walking)
            && !TryShift(along, walking))
        {
            TryShift(-along, walking);
        }
    }

    /// <summary>Takes a step over the walkable ground where <see cref="CanShift"/> allows it.</summary>
    private bool TryShift(Vector3 shift, bool walking)
    {
        if (!CanShift(shift, walking, out Vector3 stop, out _)) return false;
        Position = stop;
        return true;
    }

    /// <summary>
    /// Where a step over the walkable ground ends, and what share of it the ground leaves: it may not be blocked half way,
    /// pass a wall, or put a wall between a walker and the next corner of its path.
    /// </summary>
    private bool CanShift(Vector3 shift, bool walking, out Vector3 stop, out float share)
    {
        // One who stands off the walkable ground, on a seat's place or by a wall, is taken onto it; what lies between is
        // looked for at the waist, over the tables and under the windows, and at the chest, over a stair's parapet.
        NavMesh.Raycast(Position, Position + shift, out stop);
        Vector3 moved = stop - Position, waist = Vector3.Up, chest = Vector3.Up * 1.2f;
        float length = shift.Length(), gone = moved.Flat.Length();
        share = 0;
        if (MathF.Abs(moved.Y) >= 0.5f || gone > length + OffTheGround || gone < length / 2
            || Physics.CastLine(Position + waist, stop + waist, Layers.SceneryMask)
            || Physics.CastLine(Position + chest, stop + chest, Layers.SceneryMask)
            || (walking && index < path.Count && !InSight(stop, path[index])))
        {
            return false;
        }
        share = MathF.Min(gone / length, 1);
        return true;
    }
}
