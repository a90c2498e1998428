namespace Kestrum;

// Following the planned path, a frame at a time.
public sealed partial class Character
{
    private const float ArrivalRadius = 0.4f;
    private const float PathEndRadius = 0.3f;

    /// <summary>Two heights that differ by less are on the same storey.</summary>
    private const float StoreyTolerance = 1.5f;

    /// <summary>In metres a second, before the game's speed is applied.</summary>
    public float speed;

    /// <summary>Seconds until a moving goal is looked for again.</summary>
    public float timer;

    /// <summary>The last step went up or down a slope.</summary>
    public bool isSakamichi;

    /// <summary>In metres a real second.</summary>
    public float Pace => speed * Main.speed2 * Main.speed4;

    /// <summary>An act of the whole body is playing, which walking would drag along the floor.</summary>
    private bool IsGesturing => IsInAnyState(
        AnimState.Greet, AnimState.Greet2, AnimState.Surprised, AnimState.Joy, AnimState.Damage, AnimState.Sad);

    private bool IsGettingUp =>
        isAnimeTransit(AnimState.SitDownToIdle) || isAnimeTransit(AnimState.SitDown2ToIdle)
        || isAnimeTransit(AnimState.SitDownToWalk) || isAnimeTransit(AnimState.SitDownToRun);

    /// <summary>The distance on the level, for a point on the same storey.</summary>
    public float WalkingDistanceTo(Vector3 point) => StoreyDistance(Position, point);

    /// <summary>Takes the last bit of the way in one go, if the destination is that near.</summary>
    public bool TryArrive()
    {
        if (WalkingDistanceTo(goalPos) >= ArrivalRadius) return false;
        Position = goalPos;
        isGoal = true;
        Animate(AnimParam.Speed, 0);
        return true;
    }

    /// <summary>
    /// Whoever stands or sits on the destination keeps a walker a body's width off it; as near as that, the walker has arrived
    /// and stops where it is.
    /// </summary>
    private bool StopShortOfTaken()
    {
        float left = WalkingDistanceTo(goalPos);
        if (left >= BodySpacing + ArrivalRadius) return false;
        foreach (Character? other in Main.chcc)
        {
            if (other == null || other == this || other.isExit || !other.Node.IsActiveInScene || Holds(this, other)) continue;
            float taken = StoreyDistance(other.Position, goalPos);
            if (taken >= BodySpacing || taken >= left) continue;
            isGoal = true;
            Animate(AnimParam.Speed, 0);
            return true;
        }
        return false;
    }

    /// <summary>Walks this frame's stride round the corners of the path. False, and <see cref="isGoal2"/>, at its end.</summary>
    public bool StepAlongPath() => StepAlongPath(Pace * Time.Delta);

    private bool StepAlongPath(float stride)
    {
        int last = path.Count - 1;
        index = Math.Clamp(index, 0, Math.Max(last, 0));
        if (last < 0 || (index == last && WalkingDistanceTo(path[last]) < PathEndRadius))
        {
            if (last >= 0) Position = path[last];
            isGoal2 = true;
            Animate(AnimParam.Speed, 0);
            return false;
        }

        // A stride that reaches a corner goes on round it, so that a fast walk neither stalls nor cuts through walls.
        for (; index < last && Vector3.Distance(Position, path[index]) is var rest && rest <= stride; stride -= rest)
        {
            Position = path[index++];
        }
        NextPos = path[index];
        LookAtNow2(NextPos);
        isSakamichi = MathF.Abs((NextPos - Position).Normalized.Y) > 0.1f;
        Position = PassRound(Vector3.MoveTowards(Position, NextPos, stride));
        return true;
    }

    /// <summary>Plans afresh, at most once in the interval, when the goal has moved away from the planned destination.</summary>
    public bool ReplanIfGoalMoved()
    {
        if (timer > 0) return false;
        timer = IsZombie ? 3 : 1;
        return ReplanNowIfGoalMoved();
    }

    public static float StoreyDistance(Vector3 a, Vector3 b) =>
        MathF.Abs(a.Y - b.Y) < StoreyTolerance ? (a - b).Flat.Length() : Vector3.Distance(a, b);

    private void FollowPath()
    {
        if (wait || speed == 0 || isGoal || !IsReadyToWalk()) return;
        isSitdown = false;
        PutAwayProps();
        Animate(AnimParam.Speed, Pace);
        if (state == st.gotoCapture && CloseInOnCulprit()) return;

        bool followsSomeone = InSlot(goalNo) is { isDead: false };
        bool chasesBall = clubNo > Club.None && state is st.toTennisClub or st.toSwimmingClub or st.toBaskeClub;
        if (goal != null && (followsSomeone || chasesBall) && ReplanIfGoalMoved()) return;
        if (followsSomeone && WalkingDistanceTo(goalPos) < ArrivalRadius && ReplanNowIfGoalMoved() && !TryArrive()) return;
        if (TryArrive() || StopShortOfTaken() || !StepAlongPath() || state == st.afterSchool) return;
        power -= 0.15f * speed * Time.Delta;
        hungry += 0.06f * speed * Time.Delta;
    }

    private bool ReplanNowIfGoalMoved()
    {
        if (goal == null || StoreyDistance(goalPos, goal.Position + goalBias) <= 1) return false;
        calcPath();
        return true;
    }

    /// <summary>Asks the body to stand up, and tells whether it has.</summary>
    private bool IsReadyToWalk()
    {
        if (!IsAnimating)
        {
            // A far body is not animated, so it is up at once.
            StopAnimating(AnimParam.BlackBoard, AnimParam.Sleep, AnimParam.SitDown, AnimParam.SitDown2);
            CrossFade(AnimState.Idle);
            return true;
        }
        Animate(AnimParam.Crouch, isCrouch);
        StopAnimating(AnimParam.Piano, AnimParam.BlackBoard, AnimParam.Sleep, AnimParam.SitDown, AnimParam.SitDown2);
        return !IsGesturing && !IsGettingUp && !IsInAnyState(AnimState.SitDown, AnimState.SitDown2, AnimState.Fire);
    }

    /// <summary>The last two metres of an arrest are run straight at the culprit.</summary>
    private bool CloseInOnCulprit()
    {
        if (goal == null || InSlot(goalNo) is not { } culprit) return false;
        Vector3 offset = goal.Position - Position;
        float distance = offset.Length();
        if (distance < 0.5f)
        {
            isGoal = true;
            Animate(AnimParam.Speed, 0);
            return true;
        }
        if (distance >= (culprit.isJump ? 1.5f : 2)) return false;
        Node.Rotation = Quaternion.Blend(Node.Rotation, Quaternion.Euler(0, offset.Yaw, 0), Time.Delta * 10 * Main.speed4);
        Position += Node.Forward.WithY(offset.Y / distance).Normalized * MathF.Min(Pace * Time.Delta, distance);
        return true;
    }

    /// <summary>Has the agent correct a walker's height; the next frame switches it off again.</summary>
    private void KeepOnGround()
    {
        bool watched = isRendere || type is CharacterType.ArmedGirl or CharacterType.Maid;
        if (watched && !isSakamichi && !isGoal && !wait && !IsRagdoll && !isAnime(AnimState.SitDown)) Switch(agent, true);
    }
}
