namespace Kestrum;

public sealed partial class Character
{
    // The steps that state routines are told in. Those that take time are used as `yield return WalkTo(door);`.

    private bool IsStudent => type == CharacterType.Student;

    /// <summary>Arrived, or at the end of a path that falls short.</summary>
    private bool HasStopped => isGoal || isGoal2;

    private static bool Chance(float share) => Rng.Value < share;

    /// <summary>A wait that shortens with the game speed, plus a part that does not.</summary>
    private static Wait Pause(float seconds, float realSeconds = 0) => Wait.Seconds(seconds / Main.speed4 + realSeconds);

    private static Wait PauseBetween(float least, float most) => Pause(Rng.Range(least, most));

    /// <summary>Names the state to dispatch once the running routine has ended.</summary>
    private void HandOver(st next) => (state, newGoalTanomu) = (next, true);

    private void Hush() => showTalkText("");

    /// <summary>Plans the way to the goal as it is set, and starts walking.</summary>
    private void SetOff()
    {
        calcPath();
        StopAnimating(AnimParam.SitDown, AnimParam.SitDown2);
        isGoal = isGoal2 = false;
    }

    private void HeadFor(Node? place)
    {
        (goal, goalNo) = (place, Slots.None);
        SetOff();
    }

    private void HeadFor(Vector3 point)
    {
        (goal, goalNo, goalPos) = (null, Slots.None, point);
        SetOff();
    }

    /// <summary>Plans again to the same destination, which has its offset already.</summary>
    private void Replan()
    {
        Vector3 bias = goalBias;
        if (goal == null) goalBias = Vector3.Zero;
        calcPath();
        (goalBias, isGoal, isGoal2) = (bias, false, false);
    }

    private Wait WalkTo(Node? place)
    {
        HeadFor(place);
        return UntilArrived();
    }

    private Wait WalkTo(Vector3 point)
    {
        HeadFor(point);
        return UntilArrived();
    }

    /// <summary>Walks to the point, or as near as the way leads.</summary>
    private Wait WalkTowards(Vector3 point)
    {
        HeadFor(point);
        return UntilStopped();
    }

    private Wait UntilStopped() => Until(() => HasStopped);

    /// <summary>Where the way ends short, tries again in a while; <paramref name="givesUp"/> ends the wait early.</summary>
    private Wait UntilArrived(Func<bool>? givesUp = null)
    {
        return Wait.For(Walk());

        Routine Walk()
        {
            while (!isGoal && givesUp?.Invoke() != true)
            {
                bool fellShort = isGoal2;
                yield return fellShort ? Pause(3, 1) : Wait.NextFrame;
                if (fellShort && !isGoal) Replan();
            }
        }
    }

    /// <summary>Takes no time if the condition holds already.</summary>
    private static Wait Until(Func<bool> condition)
    {
        return Wait.For(Poll());

        Routine Poll()
        {
            while (!condition()) yield return Wait.NextFrame;
        }
    }

    /// <summary>An animator that is switched off never moves on, so it is not waited for.</summary>
    private Wait WhileIn(string animState) => Until(() => !IsAnimating || !isAnime(animState));

    private Wait WhileTalking() => Until(() => !isCommunicate);

    /// <summary>Plays a gesture to its end. Its trigger and its state share their name.</summary>
    private Wait Gesture(string gesture)
    {
        return Wait.For(Play());

        Routine Play()
        {
            const float FadeIn = 0.3f;
            Trigger(gesture);
            yield return Pause(FadeIn);
            yield return WhileIn(gesture);
        }
    }

    /// <summary>The last step of a routine that finds its state gone: what a chat put aside starts afresh after it.</summary>
    private Wait ResumeAfterChat()
    {
        newGoalTanomu = true;
        return WhileTalking();
    }

    public void StandUp() => StopAnimating(AnimParam.SitDown, AnimParam.SitDown2, AnimParam.Sleep);

    private void StandAt(Node spot) => Node.SetPose(spot.Position, spot.Rotation);

    private void SitOn(Node seat, string pose = AnimParam.SitDown)
    {
        Recline(seat, pose);
        isSitdown = true;
    }

    /// <summary>A body too far away to be animated takes the pose at once, so that it is not found still standing.</summary>
    private void Recline(Node spot, string pose)
    {
        StandAt(spot);
        Animate(pose, true);
        if (!IsAnimating) CrossFade(pose);
    }

    private bool GoalIs(string namePart) => goal != null && goal.Name.Contains(namePart);

    /// <summary>A pupil's seat is a chair, whatever it is called.</summary>
    private bool GoalIsChair => goal != null && (GoalIs(PlaceNames.Chair) || goal.Root.Get<chair>() != null);

    /// <summary>A small step aside, so that those who stop at one spot do not line up.</summary>
    private void Nudge()
    {
        Node.Position += Node.Right * Rng.Range(-0.1f, 0.1f);
        personalSpace();
    }

    private void TurnLikeGoal()
    {
        if (goal != null) Node.Rotation = goal.Rotation;
    }
}
