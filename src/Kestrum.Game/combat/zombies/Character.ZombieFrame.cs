namespace Kestrum;

// The frame of a zombie: it lurches along whatever path its state has planned.
public sealed partial class Character
{
    private const float CrawlingShare = 0.3f;

    /// <summary>From this near, a zombie leaves its path and goes straight for its victim, who may be behind a desk.</summary>
    private const float LungeRange = 1.8f;

    /// <summary>A scooter or a car faster than the first runs over a zombie nearer to it than the second.</summary>
    private const float RunsOverAbove = 3, RunOverWithin = 1.5f;

    /// <summary>A zombie plans its way again once its victim has moved this far from where it was heading.</summary>
    private const float VictimMovedBy = 1;

    /// <summary>A zombie keeps this far behind one who walks on ahead of it, as in a queue, on a stair's turn too.</summary>
    private const float FollowingGap = 0.9f;

    /// <summary>In seconds: a zombie keeps back at most this long at a time, in case the one ahead gets nowhere either.</summary>
    private const float LongestKeepingBack = 2;

    /// <summary>It stands this frame to keep its distance from one who walks on ahead; nobody waits for it then.</summary>
    private bool keepsBack;

    /// <summary>How long it has kept back, or, below nought, how long it walks on before it keeps back again.</summary>
    private float keptBack;

    private static readonly List<int> Ahead = [];

    public void Zombie()
    {
        Animate(AnimParam.Zombie, true);
        StopAnimating(AnimParam.ZomEat, AnimParam.ZomWalk, AnimParam.ZomCrawl);
        BreakUp();
        if (IsPlayer) SteerZombiePlayer();
        power = Math.Clamp(power + speed * Time.Delta, 0, 100);
        if (state is not (st.zombie or st.zombie2))
        {
            SetState(type == CharacterType.ZombieGirl ? st.zombie2 : st.zombie);
            return;
        }
        if (InSlot(playerNo) is { isMobile: true, mobileNo: Vehicle.Scooter or Vehicle.Car, speed: > RunsOverAbove } driver
            && getDistance(playerNo) < RunOverWithin)
        {
            HitOnTrunk(driver, Blows.RunOver);
            return;
        }
        if (timerFast <= 0) PeerAround();
        BaloonUpdate();
        if (!isGoal && !wait && speed != 0 && !IsInAnyState(AnimState.ZomAttack, AnimState.ZomEat)) Lurch();
    }

    private void SteerZombiePlayer()
    {
        speed = 2;
        if (StatusText2 == null) return;
        StatusText2.Text = Main.vr == 1 ? "" : Phrase.Pair(
            $"感情{emotion:f1} HP{hp:f0}/{hpMax:f0} 空腹{hungry:f0} ",
                $"Emotion{emotion:f1} HP{hp:f0}/{hpMax:f0} Hungry{hungry:f0} ");
    }

    private void PeerAround()
    {
        timerFast = 1;
        lookableNearestNo = GetNearest();
        if (distCamera >= LooksRoundWithin) return;
        LookNearestCharacter();
        LOD();
    }

    private void Lurch()
    {
        Character? victim = InSlot(goalNo);
        if (victim != null && timer <= 0)
        {
            timer = 1.5f;
            if (Vector3.Distance(victim.Position, goalPos) >= VictimMovedBy) GoToCharacter(goalNo);
        }
        if (KeepsBack()) return;
        float stride = Pace * Time.Delta * (isCrouch ? CrawlingShare : 1);
        Quaternion facing = Node.Rotation;
        if (!(victim == null ? !TryArrive() && StepAlongPath(stride) : Stalk(victim, stride))) return;
        Node.Rotation = Quaternion.Blend(facing, Node.Rotation, Time.Delta * 10 * Main.speed4);
        Animate(isCrouch ? AnimParam.ZomCrawl : AnimParam.ZomWalk, true);
        power -= speed * Time.Delta;
        hungry += speed * Time.Delta * 0.1f;
    }

    /// <summary>Whether it stands this frame behind one who walks on ahead.</summary>
    private bool KeepsBack()
    {
        keepsBack = keptBack >= 0 && WalksOnAhead();
        keptBack = keepsBack ? keptBack + Time.Delta : MathF.Min(keptBack + Time.Delta, 0);
        if (keptBack > LongestKeepingBack) keptBack = -LongestKeepingBack / 2;
        return keepsBack;
    }

    /// <summary>Whether someone just ahead walks on, away from this zombie, and does not wait for anybody else.</summary>
    private bool WalksOnAhead()
    {
        Vector3 at = Position, forward = Node.Forward.Flat;
        Ahead.Clear();
        Main.Whereabouts.Gather(at, FollowingGap * GatherSlack, Ahead);
        foreach (int slot in Ahead)
        {
            // Of those gathered, most are too far off, and that is looked at first.
            Character? other = Main.chcc[slot];
            if (other == null || (other.Position - at).Flat.LengthSquared() >= FollowingGap * FollowingGap
                || ReferenceEquals(other, this) || other.isExit || other.isDead || other.keepsBack || !other.IsWalking
                || !other.Node.IsActiveInScene || MathF.Abs(other.Position.Y - at.Y) > SameLevel)
            {
                continue;
            }
            Vector3 ahead = (other.Position - at).Flat;
            if (Vector3.Dot(ahead, forward) > 0 && Vector3.Dot(other.Node.Forward.Flat, ahead) > 0) return true;
        }
        return false;
    }

    /// <summary>False when there is no way nearer.</summary>
    private bool Stalk(Character victim, float stride)
    {
        float distance = WalkingDistanceTo(victim.Position);
        if (distance > LungeRange || !HasLineOfSight(victim)) return StepAlongPath(stride);
        if (distance <= ArmsLength) return false;
        LookAtNow2(victim.Position);
        Position += Node.Forward * MathF.Min(stride, distance - ArmsLength + 0.01f);
        return true;
    }
}
