/*
 * Lets a character gather others nearby, as followers or by calling them over. sendFollowMe and
 * sendCall pick the Listeners, and Follow or ComeTo sets each one's state and target before
 * newGoal is called. stateFollowMe finds its leader through goalNo, stateCall its caller through
 * reportNo, and both run on a random time limit and end in free time. sendByeBye ends either
 * early.
 */
namespace Kestrum;

public sealed partial class Character
{
    private const float Earshot = 6;

    /// <summary>A follower waits while the leader is within the first, and calls out once left beyond the second.</summary>
    private const float KeepsUpWithin = 2, LagsBeyond = 8;

    private bool IsGathered => state is st.FollowMe or st.Call;

    public void sendFollowMe()
    {
        Say("ついてきて", "跟着我");
        // Listeners is evaluated lazily, so each candidate is tested just before being told to
        // follow; those already gathered are left with whoever has them.
        foreach (Character other in Listeners()) other.Follow(this);
    }

    public void sendCall()
    {
        Say("こっちにきて", "Call");
        foreach (Character other in Listeners()) other.ComeTo(this);
    }

    /// <summary>Dismisses everyone who follows or was called, by whomever.</summary>
    public void sendByeBye()
    {
        showTalkText("Bye Bye");
        foreach (Character other in OtherHumans().Where(other => other.IsGathered))
        {
            other.state = st.freetime;
            other.newGoal();
        }
    }

    public void Follow(Character leader)
    {
        (state, goal, goalNo) = (st.FollowMe, null, leader.no);
        newGoal();
    }

    /// <summary>Walks to where the caller stands now, and watches them for a while.</summary>
    public void ComeTo(Character caller)
    {
        (state, goal, goalNo, goalPos, reportNo) = (st.Call, null, Slots.None, caller.Position, caller.no);
        newGoal();
    }

    private IEnumerable<Character> OtherHumans() =>
        Main.chcc.Where(other => other != null && other != this && !other.isDead && !other.isExit && !other.IsZombie)!;

    private IEnumerable<Character> Listeners() =>
        OtherHumans().Where(other => !other.IsGathered && getDistance(other.no) <= Earshot);

    private Routine stateFollowMe()
    {
        // The time left shrinks by the length of each wait, 0.2 on the move and 0.3 beside the
        // leader, and stands still during a talk. Time spent in the other waits is not counted.
        float left = Rng.Range(30, 60f);
        showTalkText("OK");
        StandUp();
        LookAtTarget(goalNo);
        isGoal = isGoal2 = false;
        for (Character? leader = InSlot(goalNo); leader != null;)
        {
            for (; !HasStopped && left > 0 && leader != null; left -= isCommunicate ? 0 : 0.2f)
            {
                isCrouch = leader.isCrouch;
                yield return Wait.Seconds(0.2f);
            }

            yield return WhileTalking();
            Hush();
            isGoal = true;
            LookAtNow(goalNo);
            for (; leader != null && left > 0 && getDistance(leader.no) < KeepsUpWithin; left -= isCommunicate ? 0 : 0.3f)
            {
                isCrouch = leader.isCrouch;
                yield return Wait.Seconds(0.3f);
            }

            yield return WhileTalking();
            yield return Wait.NextFrame;
            // Checked after the waits, since the time, the leader or the state may have changed
            // during them; only then is a new walk begun.
            if (left <= 0 || leader == null || goalNo < 0 || state != st.FollowMe) break;
            SetOff();
            LookAtTarget(goalNo);
            if (getDistance(goalNo) > LagsBeyond) Say("待ってよ", "请稍候");
        }

        HandOver(st.freetime);
    }

    private Routine stateCall()
    {
        float left = Rng.Range(10, 30f);
        LookAtNow(reportNo);
        StandUp();
        isGoal = isGoal2 = false;
        yield return UntilStopped();
        // The time runs only once the walk has stopped, so a long way does not shorten the stay.
        // The caller is faced anew each frame, as they may move about.
        for (; left > 0; left -= Time.Delta)
        {
            LookAtNow(reportNo);
            yield return Wait.NextFrame;
        }

        HandOver(st.freetime);
    }
}
