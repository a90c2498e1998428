namespace Kestrum;

// Planning a walk, and finding room to stand.
public sealed partial class Character
{
    /// <summary>How far from the walkable ground a goal may lie and still be moved onto it.</summary>
    private const float GoalSnapRadius = 1.9f;

    public Node? goal;

    /// <summary>The slot of a character who is the goal.</summary>
    public int goalNo = Slots.None;

    /// <summary>The planned destination, and the offset from the goal that keeps a group from standing on one spot.</summary>
    public Vector3 goalPos, goalBias;

    /// <summary>The destination is reached, or the walk is called off; <see cref="Follower"/> tells which.</summary>
    public bool isGoal = true;

    /// <summary>The path's end is reached, which may be short of the destination, or there is no path.</summary>
    public bool isGoal2;

    /// <summary>Walks the planned path, and tells why the walker stands.</summary>
    public PathFollower Follower { get; } = new(endReach: PathEndRadius);

    public NavPath path => Follower.Path;

    /// <summary>The corner being walked to.</summary>
    public int index => Follower.Index;

    /// <summary>The number of corners.</summary>
    public int length => path.Count;

    /// <summary>The corner walked to, or after a new plan its second corner, if it has one.</summary>
    public Vector3 NextPos
    {
        get => nextPosIsSecondCorner ? (path.Count > 1 ? path[1] : Vector3.Zero) : nextPos;
        set => (nextPos, nextPosIsSecondCorner) = (value, false);
    }

    // A new plan may still be on its way from other threads; it is read only when asked for.
    private Vector3 nextPos;
    private bool nextPosIsSecondCorner;

    /// <summary>Never steers: switched on for an instant, it sets the body down on the walkable ground.</summary>
    public NavAgent? agent;

    public void calcPath()
    {
        if (goal == null && InSlot(goalNo) is { } other) goal = other.Node;
        if (goal != null) goalPos = goal.Position;
        NavMesh.Sample(goalPos + goalBias, out goalPos, GoalSnapRadius);
        Follower.Plan(Position, goalPos);
        nextPosIsSecondCorner = true;
    }

    /// <summary>Steps away from whoever stands too close.</summary>
    public void personalSpace()
    {
        float radius = state == st.gotoCapture ? 1.2f : 1.1f;
        Vector3 push = Vector3.Zero;
        int crowd = 0;
        for (int slot = 0; slot < Main.chcc.Count; slot++)
        {
            if (slot == no || InSlot(slot) is not { } other) continue;
            Vector3 away = Position - other.Position;
            float distance = away.Length();
            if (distance > radius) continue;
            push += (distance == 0 ? -Node.Forward : away / distance) * (radius - distance);
            crowd++;
        }
        if (crowd == 0 || !NavMesh.Sample(Position + push / crowd, out Vector3 room, 1.8f)) return;

        // The nearest free ground may lie beyond a wall; the step ends at the wall then.
        NavMesh.Raycast(Position, room, out room);
        Position = room;
    }

    /// <summary>A walkable point between half the range and the range from a place, or that place when none is found.</summary>
    public Vector3 getEscapePos(Vector3 pos0, float dis) => DrawPointAround(pos0, Quaternion.Identity, dis, 0.3f);

    /// <summary>The same around the character, and on any storey within the range.</summary>
    public Vector3 getEscapePos(float dis) => DrawPointAround(Position, Quaternion.Identity, dis, dis);

    public Vector3 getZombieNextPos(float dis) => DrawPointAround(Position, Node.Rotation, dis, dis);

    /// <summary>Chooses where to run in a fright: sets <see cref="goal"/>, or clears it and sets <see cref="goalPos"/>.</summary>
    public void getEscapeGoalPos()
    {
        goal = null;
        switch (Rng.Range(0, 11))
        {
            case var way and < 5:
                goal = Scene.Find(ScenePaths.Ways[way]);
                break;
            case 5:
                Say("先生！", "Teacher!");
                goal = Scene.Find(ScenePaths.StaffChair(0));
                break;
            case 6 when !IsMale:
                goal = toilet03;
                break;
            case 7 when LoveMaxNo != no && LoveMaxNo != murderNo && InSlot(LoveMaxNo) is { IsHuman: true, isDead: false } dearest:
                goalPos = dearest.Position;
                Say("助けて", "Help me");
                break;
            case 8:
                goal = getMyDesk(no);
                break;
            case var draw:
                goalPos = getEscapePos(draw == 9 ? 10 : 20);
                break;
        }
    }

    /// <summary>Chooses one of the school's fixed refuges as the goal: the older escape, for scene content. Nothing in this game calls it.</summary>
    public void getEscapeGoal() => goal = Rng.Range(0, 10) switch
    {
        1 => shop,
        var way and >= 2 and <= 6 => Scene.Find(ScenePaths.Ways[way - 2]),
        7 when !IsMale => toilet03,
        9 when type is not (CharacterType.ArmedGirl or CharacterType.Maid) => getMyDesk(no),
        8 or 9 => spawnp,
        _ => Scene.Find(ScenePaths.StaffChair(0)),
    };

    /// <summary>Draws the rest of the path, for looking into a walk that goes wrong from a playtest's <c>call</c>.</summary>
    public void LineRender()
    {
        if (LR == null || playerHead == null || index <= 0 || index >= path.Count) return;
        Vector3 lift = Vector3.Up * ((playerHead.Position.Y - Position.Y) / 2);
        LR.Points.Clear();
        for (int i = 0; i < path.Count; i++) LR.Points.Add((i < index ? Position : path[i]) + lift);
    }

    public static Vector3 DrawPointAround(Vector3 centre, Quaternion axes, float range, float rise)
    {
        for (int attempt = 0; attempt < 20; attempt++)
        {
            float ahead = Rng.Range(-range, range), aside = Rng.Range(-range, range);
            Vector3 offset = axes * new Vector3(aside, Rng.Range(-rise, rise), ahead);
            if (offset.Length() >= range / 2 && NavMesh.Sample(centre + offset, out Vector3 point, 3, NavMesh.PlainGround))
            {
                return point;
            }
        }
        return centre;
    }
}
