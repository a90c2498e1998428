/*
 * Drives a character's state machine. newGoal0 sets a state and goal from outside, while
 * eventSystem turns the current state into a routine and waits for it to finish. Before each
 * routine it undoes what the last one left behind and picks a goal offset and walking speed for
 * the state. A routine asks for another turn by setting newGoalTanomu, through HandOver or
 * ResumeAfterChat; if the flag is still false when the routine ends, the dispatcher ends too.
 */
namespace Kestrum;

public sealed partial class Character
{
    /// <summary>The school day's state change: it leaves alone whoever is fleeing or dealing with a crime.</summary>
    public void newGoal0(st state0, Node? goal0)
    {
        // The player's own character is moved only while Main.Auto is on. The refusal comes before
        // any field is written, so a refused call leaves state and goal as they were.
        if (isDead || isExit || (IsPlayer && !Main.Auto) || state is st.escape or st.gotoAccident or st.gotoCapture) return;
        (state, goal, goalNo) = (state0, goal0, Slots.None);
        newGoal();
    }

    /// <summary>The dispatcher: runs the state's routine, and the next for as long as each hands over.</summary>
    private Routine eventSystem()
    {
        do
        {
            // Comes before the exit test below, so that a character who has died or left still
            // releases its chair, its cafe place and any partner it holds frozen.
            GiveUpClaims();
            if ((IsZombie && state is not (st.zombie or st.zombie2)) || isDead || isExit) yield break;
            while (freeze) yield return Wait.NextFrame;

            HideMarks();
            Dismount();
            // Offset and speed are both taken from the state as it was asked for, because
            // StateToRun replaces it only further down. The offset must be set before calcPath
            // plans with it.
            goalBias = GoalScatter is > 0 and var scatter ? (getEscapePos(scatter) - Position).Flat : Vector3.Zero;
            if (isCommunicate) stopTaklingEachOther();
            // A fleeing male has base 3.5, so he gets between 3.5 * 0.9 * 1.1 = 3.47 and 3.5 * 1.2
            // * 1.1 = 4.62, and half of that when crouching.
            speed = BaseSpeed() * Rng.Range(0.9f, 1.2f) * (IsMale ? 1.1f : 1) * (isCrouch ? 0.5f : 1);
            if (PlansAtOnce) calcPath();
            // RoutineOfState has no entry for these two states, so unless the state changes during
            // this wait the dispatcher logs it and stops.
            if (state is st.finStudy or st.finStudyAll) yield return Wait.For(FinishLesson());
            state = StateToRun();

            // Cleared before the routine starts; a request left over from the previous turn would
            // otherwise keep the loop going for ever.
            newGoalTanomu = false;
            if (RoutineOfState() is not { } next)
            {
                Log.Info($"#{no} state{state} clubNo={clubNo}type={type} no={no}");
                yield break;
            }

            yield return Wait.For(routine = StartRoutine(next));
        }
        while (newGoalTanomu);
    }

    /// <summary>How far from its goal a character may end up, so that several with one goal do not stand in each other.</summary>
    private float GoalScatter => state switch
    {
        st.gotoCapture or st.toTennisClub or st.toSwimmingClub or st.FollowMe or st.Call or st.toGameClub
            or st.toKarateClub or st.toBaskeClub => 1.5f,
        st.actToilet => 0.3f,
        st.physicalMeasure => 0.4f,
        st.freetime when goalNo >= 0 && goal == null => 1,
        _ => 0,
    };

    /// <summary>
    /// The staff condition covers both gotoAccident and gotoCapture, since the pattern binds
    /// tighter than the &amp;&amp;. These states have their path planned from the goal they were
    /// given, before their routine starts.
    /// </summary>
    private bool PlansAtOnce =>
        state is st.gotoClassRoom or st.afterSchool or st.gotoShop or st.actToilet or st.FollowMe or st.Call or st.gotoShop2
        || (state is st.gotoAccident or st.gotoCapture && IsStaff);

    /// <summary>
    /// Some arms are random, so each read may differ; the dispatcher reads it once per turn and
    /// keeps the result in speed.
    /// </summary>
    private float BaseSpeed() => IsZombie ? 0.7f : state switch
    {
        st.freetime => Rng.Range(0.6f, 1.4f),
        st.escape or st.escape2 or st.gotoLocker => 3.5f,
        st.gotoAccident => 4,
        st.gotoCapture => type == CharacterType.ArmedGirl ? 1.5f : 4,
        st.gotoGate or st.gotoGate2 => Rng.Range(1.2f, 2),
        st.toTennisClub or st.FollowMe or st.Call => 2.5f,
        st.toSwimmingClub or st.actToilet => 2,
        st.gotoClassRoom => type == CharacterType.Teacher ? 4.2f : IsStudent ? 4 : 1,
        st.gotoShop => Rng.Range(1, 3.6f),
        st.toGameClub or st.toKarateClub => 1.5f,
        st.gotoShop2 => Rng.Range(0.7f, 1.4f),
        st.toBaskeClub => 3,
        _ => 1,
    };

    /// <summary>The state asked for, unless clothes call for a visit to the locker or make one needless.</summary>
    private st StateToRun() => state switch
    {
        st.initial => st.freetime,
        st.gotoLocker when Club.CostumeOf(taikuNo, sex) == cosNo => Club.StateOf(taikuNo),
        st.gotoGate2 when MustChangeBack => st.gotoLocker2,
        _ => state,
    };

    /// <summary>
    /// Arms are tried from the top, and a guard covers its whole list of states, so the two
    /// fallbacks to free time must stay above the plain arms. A gotoAccident or gotoCapture for
    /// someone who is not staff matches no arm and gives null, which ends the dispatcher.
    /// </summary>
    private Routine? RoutineOfState() => state switch
    {
        st.gotoGate or st.gotoSchool or st.gotoGate2 or st.allSchoolMeetings when !IsSchoolMember => Instead(st.freetime),
        st.gotoLocker or st.gotoLocker2 when !IsStudent => Instead(st.freetime),
        st.freetime => stateFreeTime(),
        st.escape => stateEscape(),
        st.escape2 => stateEscape2(),
        st.gotoAccident when IsStaff => stateGotoAccident(),
        st.gotoCapture when IsStaff => stateGotoCapture(),
        st.gotoLocker => stateLocker(),
        st.gotoLocker2 => stateLocker2(),
        st.gotoGate => stateGotoGate(),
        st.gotoGate2 => stateGotoGate2(),
        st.toTennisClub => stateTennisClub(),
        st.toSwimmingClub => stateSwimmingClub(),
        st.gotoClassRoom => stateGotoClassRoom(),
        st.gotoSchool => stateGotoSchool(),
        st.afterSchool => stateAfterSchool(),
        st.gotoShop => stateGotoShop(),
        st.actToilet => stateGotoToilet(),
        st.FollowMe => stateFollowMe(),
        st.Call => stateCall(),
        st.zombie => stateZombie(),
        st.toGameClub => stateGameClub(),
        st.home => stateHome(),
        st.toKarateClub => statekarateClub(),
        st.gotoShop2 => stateGotoShop2(),
        st.attack => stateAttack(),
        st.toBaskeClub => stateBaskeClub(),
        st.allSchoolMeetings => stateAllSchoolMeetings(),
        st.physicalMeasure => statePhysicalMeasure(),
        st.home2 => stateHome2(),
        st.cafe => stateCafe(),
        st.cafeMaid => stateCafeMaid(),
        st.zombie2 => stateZombie2(),
        _ => null,
    };

    /// <summary>
    /// Being an iterator, it hands over only once the dispatcher runs it, after newGoalTanomu has
    /// been cleared, so the request survives to turn the loop.
    /// </summary>
    private Routine Instead(st next)
    {
        HandOver(next);
        yield break;
    }
}
