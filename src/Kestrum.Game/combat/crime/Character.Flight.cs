/*
 * Runs the two kinds of fright. In stateEscape a witness stares, runs off and carries the news to
 * people near the way; in stateEscape2 someone only gets clear of the character in targetNo. Both
 * set a goal, wait for the walk to end and normally hand over to freetime. goal, goalNo and
 * goalPos together say where a walk leads, so old values are cleared before SetOff.
 */
namespace Kestrum;

// Running away: from a murder or a body, telling someone on the way; and a few steps from any other danger.
public sealed partial class Character
{
    /// <summary>Speeds above which the player on a scooter, or in a car, runs someone over.</summary>
    private const float ScooterKillsAbove = 3, CarKillsAbove = 2;

    public Routine stateEscape()
    {
        if (!KnowsMurderer && !KnowsBody) Log.Info("stateEscape error");
        Startle();
        Halt();
        personalSpace();
        Trigger(AnimParam.Surprised);
        // Only frames outside the Surprised animation count down: with a roll of 30 and an
        // animation of 40 frames, the stare lasts 70.
        for (int stare = Rng.Range(20, 80); stare > 0; stare -= isAnime(AnimState.Surprised) ? 0 : 1)
        {
            LookAtNow(KnowsMurderer ? murderNo : deadNo);
            yield return Wait.NextFrame;
        }
        Say(IsMale ? "うわああああ" : "いやあああ", "哦，天哪");
        RunOff(range: 4);
        while (!HasStopped && (KnowsMurderer || KnowsBody))
        {
            if (InSlot(GetNearest()) is { } nearest && HasNewsFor(nearest)) yield return Wait.For(BringNewsTo(nearest));
            yield return Wait.Seconds(0.5f);
        }
        LookAtNow(murderNo);
        HandOver(st.freetime);
    }

    public Routine stateEscape2()
    {
        if (InSlot(targetNo) is not { } danger)
        {
            Log.Info("escape2 target<0");

            // With nothing to run from the fright is over; left in this state the character would stand still for good.
            HandOver(st.freetime);
            yield break;
        }
        goal = null;
        Startle();
        LookAtNow(targetNo);
        if (danger.isMobile)
        {
            Say("あぶない", "小心!");
            // The hit may kill or set another state, and leaving without HandOver keeps that
            // outcome. A survivor still in escape2 runs on.
            if (IsRunOverBy(danger) && (isDead || state != st.escape2)) yield break;
            HeadFor(getEscapePos(3));
        }
        else if (danger.IsHuman) SetOff();
        else
        {
            Say("ゾンビだー", "那是僵尸吗? 快跑!");
            Halt();
            yield return Pause(1);
            RunOff(range: 5);
        }
        while (!isGoal)
        {
            // A path that ended short is no escape yet, so another spot is tried.
            if (isGoal2) HeadFor(getEscapePos(6));
            yield return Wait.Seconds(0.1f);
        }
        LookAtNow(targetNo);
        yield return Pause(1);
        HandOver(st.freetime);
    }

    private void Startle()
    {
        stackPoint = 0;
        SpringUp();
        ShowAlarm();
    }

    private void ShowAlarm() => StartRoutine(EmotionMarkMoving(Marks.Warn));

    private void GoToCharacter(int slot)
    {
        (goal, goalNo) = (null, slot);
        SetOff();
    }

    /// <summary>A pupil makes for one of the school's refuges, anyone else for a spot within the range.</summary>
    private void RunOff(float range)
    {
        (goal, goalNo) = (null, Slots.None);
        if (IsStudent) getEscapeGoalPos();
        else goalPos = getEscapePos(range);
        SetOff();
    }

    /// <summary>
    /// Strikes the blow itself when it returns true. The limit must be exceeded: at 2.5 a car runs
    /// someone over and a scooter does not, and other vehicles have a limit out of reach.
    /// </summary>
    private bool IsRunOverBy(Character driver)
    {
        float deadlySpeed = driver.mobileNo switch
        {
            Vehicle.Scooter => ScooterKillsAbove,
            Vehicle.Car => CarKillsAbove,
            _ => float.MaxValue,
        };
        if (Main.iOS || driver.speed <= deadlySpeed) return false;
        driver.setNowMurder();
        HitOnTrunk(driver, IsStaff ? Blows.StaffRunOver : Blows.PupilRunOver);
        return true;
    }

    /// <summary>
    /// A known murderer is news for any human who knows of none, except the murderer; a body alone
    /// is news only for staff.
    /// </summary>
    private bool HasNewsFor(Character other) =>
        !other.KnowsMurderer && other.IsHuman && (KnowsMurderer ? other.no != murderNo : other.IsStaff && !other.KnowsBody);

    private Routine BringNewsTo(Character other)
    {
        GoToCharacter(other.no);
        yield return UntilStopped();
        goalNo = Slots.None;
        // Time has passed on the walk: the listener may have left or heard already, or the
        // murderer may have been cleared.
        if (other == null || !other.IsAbout || !(KnowsMurderer || KnowsBody) || !HasNewsFor(other)) yield break;
        personalSpace();
        LookAtNow(other.no);
        Trigger(AnimParam.Surprised);
        if (other.type == CharacterType.Student) Warn(other);
        if (!other.IsStaff) yield break;
        // Comes before the talking, so the listener can act without waiting out the pause below.
        other.report(murderNo, deadNo, no);
        bool isTeacher = other.IsSchoolMember;
        if (isTeacher)
        {
            Say(getFname(other.no) + "先生！たいへんです！", getFname(other.no) + "教师很严肃!");
            yield return Pause(KnowsMurderer ? 4 : 2);
        }
        if (KnowsMurderer) Say("が殺しました！", " 被杀死的.");
        else Say("さんが\n殺されました！", isTeacher ? " was killed" : " 被杀害!");
    }

    private void Warn(Character pupil)
    {
        Say("から逃げて", "逃离 ");
        ThePlayer.showMessage(Texts.Pair("がに逃げるように伝えた", " 告诉  逃跑."));
        (pupil.murderNo, pupil.deadNo) = (murderNo, deadNo);
        // With the same knowledge the pupil flees in turn and can pass it on.
        pupil.newGoal0(st.escape, null);
    }
}
