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
        StopWalking(WalkStop.Arrived);
        return true;
    }

    /// <summary>Ends the walk where the walker stands.</summary>
    private void StopWalking(WalkStop why)
    {
        isGoal = true;
        Follower.Stop = why;
        Animate(AnimParam.Speed, 0);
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
            StopWalking(WalkStop.Arrived);
            return true;
        }
        return false;
    }

    /// <summary>Walks this frame's stride round the corners of the path. False, and <see cref="isGoal2"/>, at its end.</summary>
    public bool StepAlongPath() => StepAlongPath(Pace * Time.Delta);

    private bool StepAlongPath(float stride)
    {
        GoRoundBodies();
        if (Follower.Step(Node, stride) != WalkStop.None)
        {
            isGoal2 = true;
            Animate(AnimParam.Speed, 0);
            return false;
        }
        NextPos = Follower.Corner;
        FaceAlong(Follower.Heading);
        isSakamichi = MathF.Abs(Follower.Heading.Normalized.Y) > 0.1f;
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

    /// <summary>A frame of the walk. Whatever ends it or holds it up leaves why in <see cref="Follower"/>.</summary>
    private void FollowPath()
    {
        if (isGoal || IsHeldBack()) return;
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

    /// <summary>Whatever keeps the walker from stepping on this frame, noted as why it stands.</summary>
    private bool IsHeldBack(bool needsPace = true)
    {
        bool held = wait || (needsPace && speed == 0);
        WalkStop why = held ? WalkStop.Held : !IsReadyToWalk() ? WalkStop.Busy : WalkStop.None;
        if (why != WalkStop.None) Follower.Stop = why;
        return why != WalkStop.None;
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
            StopWalking(WalkStop.Arrived);
            return true;
        }
        if (distance >= (culprit.isJump ? 1.5f : 2)) return false;
        Node.Rotation = Quaternion.Blend(Node.Rotation, Quaternion.Euler(0, offset.Yaw, 0), Time.Delta * 10 * Main.speed4);
        Position += Node.Forward.WithY(offset.Y / distance).Normalized * MathF.Min(Pace * Time.Delta, distance);
        Follower.Stop = WalkStop.None;
        return true;
    }

    /// <summary>Has the agent correct a walker's height; the next frame switches it off again.</summary>
    private void KeepOnGround()
    {
        bool watched = isRendere || type is CharacterType.ArmedGirl or CharacterType.Maid;
        if (watched && !isSakamichi && !isGoal && !wait && !IsRagdoll && !isAnime(AnimState.SitDown)) Switch(agent, true);
    }
}
