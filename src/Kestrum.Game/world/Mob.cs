namespace Kestrum;

/// <summary>A gunman who is not one of the cast: he walks after the player, shoots on sight, and cannot be hurt.</summary>
public sealed class Mob : Component
{
    private const int BulletOwner = 90;
    private const float SightRange = 15;
    private const float ShootingPause = 5;

    public required Animator anim;
    public required Node gunfire;

    public Vector3 goalPos;
    public bool isGoal;

    /// <summary>The slot that his head follows; none for good once the player has been far away.</summary>
    public int lookTarget = Slots.Player;

    public float lookWeight;

    /// <summary>Seconds until he next looks for a shot, may shoot or walk again, and plans his way afresh.</summary>
    public float timer, timer2, timer3;

    /// <summary>Walks his path, a corner at a time until he stands on it, and tells why he stands.</summary>
    public PathFollower Follower { get; } = new(endReach: 0, cornerReach: 0);

    private int lookCount;

    private static Character? Target() => Main.Current.loadComplete && !Main.isTopMenu ? Character.InSlot(Slots.Player) : null;

    public bool lookable(Character other, float maxDis) =>
        Vector3.Distance(Node.Position, other.Position) < maxDis && Ahead(other) > -0.15f && other.playerHead != null
        && !Physics.CastLine(Node.Position + Vector3.Up * 0.1f, other.playerHead.Position, Layers.SceneryMask);

    public void NPCfire()
    {
        if (Target() is not { } target || target.playerHipmaster == null) return;
        Vector3 direction = (target.playerHipmaster.Position - gunfire.Position).Normalized;
        Node.Require<SoundSource>().PlayOnce(Main.Current.se2, Main.Current.env1.vol2);
        Projectile.Fire(ResourcePaths.PoliceBullet, gunfire.Position, direction, BulletOwner);
        Projectile.Flash(gunfire.Position, direction);
    }

    /// <summary>He only flinches.</summary>
    public void getDamage2(Vector3 pos)
    {
        Resources.Spawn(ResourcePaths.BloodSpray, pos).DestroyAfter(3);
        anim.SetTrigger(AnimParam.Damage);
    }

    protected override void OnStart() => StartRoutine(stateVelino());

    protected override void OnFrame()
    {
        anim.SetFloat(AnimParam.Speed, 0);
        if (Main.pause || Target() is not { } target) return;
        timer2 -= Time.Delta;
        if ((timer -= Time.Delta) < 0)
        {
            timer = 1;
            if (timer2 <= 0 && lookable(target, SightRange)) TakeAim(target);
        }
        if (timer2 < 0 && !isGoal && !anim.IsIn(AnimState.Fire)) MoveUpdate(target);
    }

    protected override void OnIk()
    {
        if (Character.InSlot(lookTarget) is not { } other || other.playerHead == null) return;
        Vector3 offset = other.Position - Node.Position;
        if (MathF.Abs(offset.Y) >= Glance.OtherStorey) return;
        Glance.Weigh(Node.Forward, offset, ref lookWeight, ref lookCount);
        anim.Ik.SetLookWeights(Glance.Weights(lookWeight));
        anim.Ik.LookAt(other.playerHead.Position + Vector3.Up * (0.2f - (!other.inWater ? 0 : other.isCrouch ? 1.4f : 0.6f)));
        if (offset.Length() > Glance.ForgetBeyond) lookTarget = Slots.None;
    }

    /// <summary>Within that distance of a point, which counts as level with him when its height is within a storey's.</summary>
    private bool Near(Vector3 point, float within)
    {
        Vector3 here = Node.Position;
        if (MathF.Abs(here.Y - point.Y) < 1.5f) here = here.WithY(point.Y);
        return Vector3.Distance(here, point) < within;
    }

    private float Ahead(Character other) => Vector3.Dot(Node.Forward, other.Position - Node.Position);

    private void Face(Vector3 point) => Node.LookAt(point.WithY(Node.Position.Y));

    private void TakeAim(Character target)
    {
        timer2 = ShootingPause;
        Face(target.Position);
        anim.SetTrigger(AnimParam.Fire);
        CallLater(nameof(NPCfire), 0.5f);
    }

    private Routine stateVelino()
    {
        while (true)
        {
            while (Target() == null) yield return Wait.NextFrame;
            calcPath(Target()!);
            while (!isGoal) yield return Wait.NextFrame;
            yield return Wait.Seconds(Rng.Range(3f, 10f));
        }
    }

    private void calcPath(Character target)
    {
        NavMesh.Sample(target.Position, out goalPos, 1.9f);
        Follower.Plan(Node.Position, goalPos);
        (isGoal, timer3) = (false, 1);
    }

    private void MoveUpdate(Character target)
    {
        if ((timer3 -= Time.Delta) <= 0 && Vector3.Distance(target.Position, goalPos) >= 1) calcPath(target);
        if (Near(goalPos, 0.4f))
        {
            (Node.Position, isGoal, Follower.Stop) = (goalPos, true, WalkStop.Arrived);
            return;
        }
        float pace = Main.speed2 * Main.speed4;
        if (Follower.Step(Node, pace * Time.Delta) != WalkStop.None) return;
        anim.SetFloat(AnimParam.Speed, pace);
        Vector3 level = Follower.Heading.WithY(0).Normalized;
        if (level != Vector3.Zero) Node.Rotation = Quaternion.LookRotation(level);
    }
}
