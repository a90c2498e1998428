namespace Kestrum;

/// <summary>The pet cat: it follows the player about near home, and otherwise strolls.</summary>
public sealed class cat : Component
{
    private const float NearEnough = 0.25f;
    private const float Patience = 10;

    /// <summary>A corner as near as this counts as passed.</summary>
    private const float CornerReach = 0.05f;

    /// <summary>It follows the player within this distance of home, when the player is neither too near nor too far.</summary>
    private const float HomeRange = 40, CloseBehind = 4, LosesSight = 25;

    /// <summary>Chances in a thousand: of strolling home rather than anywhere, and of miaowing after a walk.</summary>
    private const int GoesHome = 300, Miaows = 100;

    /// <summary>The player hears its miaow within this distance.</summary>
    private const float Earshot = 5;

    public SoundSource? audioSource;
    public Main? main;
    public Animator? anim;
    public SkinnedMeshRenderer? mesh;

    /// <summary>Whom it follows, at <see cref="goalBias"/> from them.</summary>
    public Node? goal;
    public Vector3 goalPos, goalBias, homePos;
    public bool isGoal = true;

    /// <summary>Walks its path from the first corner, and tells why it stands.</summary>
    public PathFollower Follower { get; } = new(endReach: NearEnough, cornerReach: CornerReach, firstCorner: 0);

    /// <summary>The distances from home and from the player.</summary>
    public float distHome, distOwn;

    /// <summary>Seconds until a goal that has moved is looked for again.</summary>
    public float timer2 = 3;

    /// <summary>Seconds of walking left before the cat gives up on getting there; it runs on from one walk to the next.</summary>
    public float arrivalCountdown = Patience;

    private static Character? Owner => Character.InSlot(Slots.Player);

    public static Vector3 getEscapePos(Vector3 pos0, float dis) =>
        Character.DrawPointAround(pos0, Quaternion.Identity, dis, 0.3f);

    public void calcPath()
    {
        NavMesh.Sample(goalPos, out goalPos, 1.9f);
        Follower.Plan(Node.Position, goalPos);
    }

    public void playSound(SoundClip? au)
    {
        if (Main.isCat != 0) audioSource.OrNull()?.PlayOnce(au, main!.env1.vol2);
    }

    public void LookAtNow()
    {
        if (Owner.OrNull() is { } owner) Node.Rotation = Quaternion.Euler(0, (owner.Position - Node.Position).Yaw, 0);
    }

    protected override void OnCreate()
    {
        main = Scene.Find(ScenePaths.Main).OrNull()?.Get<Main>();
        if (main == null) return;
        (audioSource, anim) = (Node.Get<SoundSource>(), Node.Get<Animator>());
        mesh = Scene.Find(ScenePaths.CatMesh).OrNull()?.Get<SkinnedMeshRenderer>();
        homePos = (Scene.Find(ScenePaths.Home).OrNull() ?? Node).Position;
        StartRoutine(stateCat());
    }

    protected override void OnFrame()
    {
        if (main == null || anim == null || Owner.OrNull() is not { } owner) return;
        if (mesh != null) mesh.Enabled = Main.isCat > 0;
        anim.SetBool(AnimParam.CatWalk, false);
        anim.SetBool(AnimParam.CatRun, false);
        if (Main.pause || Main.isTopMenu || Main.isCat == 0) return;
        Measure(owner);
        if (isGoal) return;
        if (IsAt(goalPos)) (Node.Position, isGoal, Follower.Stop) = (goalPos, true, WalkStop.Arrived);
        else if (!Replans()) Trot(anim);
    }

    private bool IsAt(Vector3 point) => Character.StoreyDistance(Node.Position, point) < NearEnough;

    private void Measure(Character owner) => (distOwn, distHome) =
        (owner.DistanceTo(Node), Vector3.Distance(Node.Position, homePos));

    private bool Replans()
    {
        timer2 -= Time.Delta;
        if (timer2 > 0 || goal == null) return false;
        timer2 = 3;
        if (Vector3.Distance(goal.Position + goalBias, goalPos) <= 1) return false;
        goalPos = goal.Position + goalBias;
        calcPath();
        return true;
    }

    private void Trot(Animator animator)
    {
        float pace = Math.Clamp(Vector3.Distance(Node.Position, goalPos), 1, 3);
        if (Follower.Step(Node, Time.Delta * Main.speed4 * pace) != WalkStop.None) return;
        Quaternion ahead = Quaternion.LookRotation(Follower.Heading);
        Node.Rotation = Quaternion.Blend(Node.Rotation, ahead, Time.Delta * 15 * Main.speed4);
        animator.SetBool(pace >= 2.5f ? AnimParam.CatRun : AnimParam.CatWalk, true);
    }

    private Routine stateCat()
    {
        while (true)
        {
            yield return Wait.NextFrame;
            if (Owner.OrNull() is not { } owner || Main.isCat == 0) continue;
            Measure(owner);
            bool follows = distHome < HomeRange && distOwn is > CloseBehind and < LosesSight;
            if (follows) SetOff(owner.Node, owner.Position, getEscapePos(owner.Position, 2) - owner.Position);
            else SetOff(null, Rng.Range(0, 1000) < GoesHome ? homePos : getEscapePos(Node.Position, 2), Vector3.Zero);
            if (Follower.Path.Count == 0)
            {
                yield return Rest(3, 10);
                continue;
            }

            while (!isGoal)
            {
                if ((arrivalCountdown -= Time.Delta) <= 0)
                {
                    arrivalCountdown = Patience;
                    break;
                }
                yield return Wait.NextFrame;
            }
            if (Rng.Range(0, 1000) < Miaows) Miaow();
            yield return follows ? Rest(1, 3) : Rest(3, 10);
        }
    }

    private static Wait Rest(float least, float most) => Wait.Seconds(Rng.Range(least, most) / Main.speed4);

    private void SetOff(Node? followed, Vector3 place, Vector3 bias)
    {
        (goal, goalPos, goalBias, isGoal) = (followed, place + bias, bias, false);
        calcPath();
    }

    private void Miaow()
    {
        anim.OrNull()?.SetTrigger(AnimParam.CatCry);
        if (distOwn < Earshot) playSound(main!.se26);
        LookAtNow();
    }
}
