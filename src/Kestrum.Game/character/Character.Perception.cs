namespace Kestrum;

// What a character notices, and turning towards it.
public sealed partial class Character
{
    /// <summary>Nearer than this, nothing can stand between two people.</summary>
    private const float TouchingDistance = 1.5f;

    /// <summary>How far the first look for the nearest character reaches.</summary>
    private const float FirstReach = 8;

    /// <summary>Nobody this far off or farther is noticed.</summary>
    private const float NoticedWithin = 999;

    /// <summary>Someone on the move seems this share of the distance away.</summary>
    private const float MovingShare = 0.95f;

    /// <summary>A look gathers a little beyond its reach, so that no rounding leaves out anyone within it.</summary>
    private const float GatherSlack = 1.01f;

    /// <summary>The nearest person within the first cheers one up; within the second, a new face gets a glance.</summary>
    private const float CheeredWithin = 10, GlancedWithin = 8;

    /// <summary>
    /// Beyond <see cref="BehindNearWithin"/>, someone more than the first distance behind one's shoulders, along the way one
    /// faces, goes unnoticed in a search for the nearest; nearer, someone more than the second.
    /// </summary>
    private const float UnnoticedBehindFar = 0.2f, UnnoticedBehindNear = 0.4f, BehindNearWithin = 3;

    /// <summary>Someone at most this far behind one's shoulders, along the way one faces, can still be seen.</summary>
    private const float SeenBehindUpTo = 0.15f;

    /// <summary>Nearer than this, a vehicle that the player rides makes one jump aside.</summary>
    private const float VehicleScareRange = 1.3f;

    /// <summary>The result of the last search for the nearest character.</summary>
    public int lookableNearestNo;

    /// <summary>The last ray's hit.</summary>
    public RayHit hit;

    private static readonly List<int> Nearby = [];
    private static readonly List<(float Distance, int Slot)> Candidates = [];

    /// <summary>Whom a search for the nearest character considers.</summary>
    public enum Sought { Living, Dead, Staff, Human, Zombie, Rider, DeadHuman, Anyone }

    public int GetNearest() => GetNearest0(Sought.Living);

    public int GetNearestDead() => GetNearest0(Sought.Dead);

    public int GetNearestTeacher() => GetNearest0(Sought.Staff);

    public int GetNearestHuman() => GetNearest0(Sought.Human);

    public int GetNearestZombie() => GetNearest0(Sought.Zombie);

    /// <summary>The nearest living rider, for scene content; nothing in this game calls it.</summary>
    public int GetNearestMobile() => GetNearest0(Sought.Rider);

    public int GetNearestHumanDead() => GetNearest0(Sought.DeadHuman);

    public int GetNearestAll() => GetNearest0(Sought.Anyone);

    /// <summary>
    /// The slot of the nearest such character in view, or none; of two as near, the one in the lower slot. Given a distance,
    /// it gives none where the nearest seems that far or farther, which is all that a caller needs who wants nobody farther.
    /// </summary>
    public int GetNearest0(Sought kind, float within = NoticedWithin)
    {
        if (!IsPlayer && InSlot(lookableNearestNo) is { } last && last.StillFits(kind)) return last.no;

        // Everyone nearer than the settled distance of a look has been gathered by it; those are tried nearest first, and
        // the first in sight wins. Whoever lies beyond waits for the next look, which reaches twice as far.
        Vector3 position = Position, forward = Node.Forward;
        if (ScanWouldCast(kind, position, forward)) Physics.CatchUp();
        within = MathF.Min(within, NoticedWithin);
        float tried = 0;
        for (float reach = FirstReach; ; reach *= 2)
        {
            bool lastLook = reach * MovingShare >= within;
            float settled = lastLook ? within : reach * MovingShare;
            Nearby.Clear();
            Main.Whereabouts.Gather(position, settled / MovingShare * GatherSlack, Nearby);
            Candidates.Clear();
            foreach (int slot in Nearby)
            {
                float distance = NoticedDistance(slot, kind, position, forward);
                if (distance >= tried && distance < settled) Candidates.Add((distance, slot));
            }
            Candidates.Sort();
            foreach ((float distance, int slot) in Candidates)
                if (distance < TouchingDistance || HasLineOfSight(InSlot(slot)!)) return slot;
            if (lastLook) return Slots.None;
            tried = settled;
        }
    }

    /// <summary>The nearest such character, if it is in sight within the range.</summary>
    public int NearestInSight(Sought kind, float range) =>
        GetNearest0(kind, within: range) is var slot && lookable(slot, range) ? slot : Slots.None;

    /// <summary>
    /// How near that slot seems, if it is such a character and not behind; NaN otherwise. Movement catches the eye, so one
    /// who is not standing at its goal seems a little nearer.
    /// </summary>
    private float NoticedDistance(int slot, Sought kind, Vector3 position, Vector3 forward)
    {
        if (slot == no || InSlot(slot) is not { isExit: false } other || other.playerHead == null || !other.Fits(kind))
        {
            return float.NaN;
        }
        Vector3 offset = other.Position - position;
        float distance = offset.Length() * (other.isGoal ? 1 : MovingShare);
        float facing = Vector3.Dot(forward, offset);
        bool behind = (facing < -UnnoticedBehindFar && distance > BehindNearWithin)
            || (facing < -UnnoticedBehindNear && distance < BehindNearWithin);
        return behind ? float.NaN : distance;
    }

    /// <summary>
    /// Whether a search that went through the slots in order, keeping the nearest in sight so far, would cast a line of sight.
    /// A cast first takes in what has moved, and a search that finds the nearest first must do that just as often, so that
    /// the physics sees the world at the same moments and a run goes as it always did.
    /// </summary>
    private bool ScanWouldCast(Sought kind, Vector3 position, Vector3 forward)
    {
        float best = NoticedWithin;
        for (int slot = 0; slot < Main.chcc.Count && best >= TouchingDistance; slot++)
        {
            float distance = NoticedDistance(slot, kind, position, forward);
            if (!(distance < best)) continue;
            if (distance < TouchingDistance) best = distance;
            else if (playerHead == null) continue;
            else if (playerHead.Position != Main.chcc[slot]!.playerHead!.Position) return true;
            else best = distance;
        }
        return false;
    }

    /// <summary>Whether that slot is within the range, not behind, and not hidden by scenery.</summary>
    public bool lookable(int no2, float maxDis) =>
        InSlot(no2) is { } other && getDistance(no2) < maxDis && getDot(no2) > -SeenBehindUpTo && HasLineOfSight(other);

    public float getDistance(int no2) => DistanceTo(Main.ch[no2]);

    /// <summary>Infinite for a place that the scene lacks.</summary>
    public float DistanceTo(Node? place) => place == null ? float.PositiveInfinity : Vector3.Distance(Position, place.Position);

    /// <summary>How many metres that slot is ahead along the facing direction; negative behind.</summary>
    public float getDot(int no2) => Vector3.Dot(Node.Forward, Main.ch[no2]!.Position - Position);

    public static float getDot(int no2, int no3) => Main.chcc[no2]!.getDot(no3);

    /// <summary>A slot's life, for scene content and playtests; nothing in this game calls it.</summary>
    public static float getHP(int no2) => Main.chcc[no2]!.hp;

    /// <summary>Turns the body to face that slot, unless it is seated.</summary>
    public void LookAtNow(int no2)
    {
        if (no2 != no) LookAtNow(InSlot(no2)?.Node);
    }

    public void LookAtNow(Node? target)
    {
        if (target != null) LookAtNow(target.Position);
    }

    public void LookAtNow(Vector3 target)
    {
        if (IsZombie || !AnimFlag(AnimParam.SitDown)) LookAtNow2(target);
    }

    /// <summary>Turns the body to face a point, seated or not.</summary>
    public void LookAtNow2(Vector3 target) => FaceAlong(target - Position);

    /// <summary>Turns at once to face along the direction, on the level.</summary>
    private void FaceAlong(Vector3 direction)
    {
        Vector3 level = direction.Flat;
        if (level != Vector3.Zero) Node.Rotation = Quaternion.Euler(0, level.Yaw, 0);
    }

    /// <summary>Begins to turn the head to that slot.</summary>
    public void LookAtTarget(int no2) => (lookTarget, lookWeight, lookCount) = (no2, 0, 0);

    /// <summary>Company cheers; a new face gets a glance and, on the way to school, a greeting.</summary>
    public void LookNearestCharacter()
    {
        if (lookableNearestNo != Slots.None && InSlot(lookableNearestNo) is null) lookableNearestNo = GetNearest();
        if (lookableNearestNo == Slots.None)
        {
            emotion -= 0.01f * Time.Delta;
            return;
        }
        float distance = getDistance(lookableNearestNo);
        if (distance < CheeredWithin) emotion += 0.01f * Time.Delta;
        if (distance >= GlancedWithin || lookTarget == lookableNearestNo) return;
        if (IsSilent && state == st.gotoSchool) Say("おはー", "早上好");
        LookAtTarget(lookableNearestNo);
    }

    private bool HasLineOfSight(Character other) =>
        playerHead != null && other.playerHead != null
        && !Physics.CastLine(playerHead.Position, other.playerHead.Position, Layers.SceneryMask, out hit);

    private bool Fits(Sought kind) => kind switch
    {
        Sought.Living => !isDead,
        Sought.Dead => isDead,
        Sought.Staff => !isDead && IsStaff,
        Sought.Human => !isDead && IsHuman,
        Sought.Zombie => !isDead && IsZombie,
        Sought.Rider => !isDead && isMobile,
        Sought.DeadHuman => isDead && IsHuman,
        _ => true,
    };

    /// <summary>Whether the nearest of all, found a moment ago, answers this search too.</summary>
    private bool StillFits(Sought kind) => kind switch
    {
        Sought.Staff => type is CharacterType.Teacher or CharacterType.Clerk or CharacterType.Principal,
        Sought.Human => IsHuman,
        Sought.Zombie => IsZombie,
        _ => false,
    };

    /// <summary>True when the player rides close by faster than that, and this one is not already running from something.</summary>
    private bool IsInVehiclesWay(float fasterThan) =>
        InSlot(playerNo) is { isMobile: true } rider && rider.speed > fasterThan && state != st.escape2
        && getDistance(playerNo) < VehicleScareRange;
}
