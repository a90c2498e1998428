/*
 * Runs lessons for pupils, teachers and the principal, from the walk to class to what follows the
 * last bell. The link between teacher and class is Main.startStudy: Teach sets the flag for its
 * class, and pupils waiting in TakeDesk see it, rise, greet and sit again. Chairs are held by
 * reservation, so every seat is claimed before sitting and given up before rising. The principal
 * makes rounds instead, and FinishLesson picks the next state.
 */
namespace Kestrum;

public sealed partial class Character
{
    /// <summary>Within this of one's own desk one is at it: greeted as the lesson begins, and taught when it ends.</summary>
    public const float AtDeskWithin = 2;

    private static readonly string[] teachJ =
    [
        "E=mc^2", "F=ma", "f'=3x^2+x", "栄養は小腸で\n吸収される", "抗生物質は\nウイルスには\n効かない", "あの発明王は\n1847年に\n生まれた",
    ];

    private static readonly string[] teach =
        ["E=mc^2", "F=ma", "f'=3x^2+x", "营养在小肠中被吸收", "抗生素对病毒无效s", "那位发明大王\n出生于1847年 "];

    /// <summary>
    /// Class numbers count from 1 and the array from 0, so this needs a character whose class
    /// number is at least 1.
    /// </summary>
    private bool LessonHasBegun => Main.startStudy[getMyClassNo(no) - 1];

    private Routine stateGotoClassRoom() => type switch
    {
        CharacterType.Principal => MakeRounds(),
        CharacterType.Nurse => Instead(st.freetime),
        _ => AttendLesson(),
    };

    private Routine AttendLesson()
    {
        stackPoint = 0;
        if (IsStudent) emotion -= 10;
        if (type is CharacterType.Student or CharacterType.Teacher) Say("授業が始まる", "我马上开始上课.");
        // The first pass runs even if isGoal is still true from an earlier walk. Two failed walks,
        // tries 0 and 1, lead to free time at 2.
        for (int tries = 0; tries == 0 || !isGoal; tries++)
        {
            if (tries == 2)
            {
                HandOver(st.freetime);
                yield break;
            }

            HeadFor(goal);
            yield return UntilStopped();
        }

        Hush();
        TurnLikeGoal();
        if (type == CharacterType.Teacher && goal != null && goal.Name == PlaceNames.TeacherPost && !LessonHasBegun)
            yield return Wait.For(Teach());

        // Staff sent to a chair for the hour, a teacher without a class or the clerk at her post, sit on it.
        if (IsStudent && GoalIsChair) yield return Wait.For(TakeDesk(goal!.Root));
        else if (type is CharacterType.Teacher or CharacterType.Clerk && GoalIsChair) SitOn(goal!);
        yield return Pause(3);
        Hush();
    }

    /// <summary>
    /// Loops without end, so the caller's later steps are not reached by a teacher who teaches;
    /// only a change from outside stops it.
    /// </summary>
    private Routine Teach()
    {
        const float ToBoard = 0.4f;
        Say("授業を始めます", "让我们开始上课");
        if (ob2 != null) ob2.Active = true;
        // Releases the pupils who wait in TakeDesk, and makes later arrivals sit down without the
        // greeting.
        Main.startStudy[getMyClassNo(no) - 1] = true;
        if (getMyClassNo(no) == getMyClassNo(Slots.Player) && ThePlayer.IsAtOwnDesk) ThePlayer.GreetTeacher();
        yield return Pause(3, 2);
        while (true)
        {
            // Turn and step are undone below in reverse order, both in local space, so the teacher
            // returns to the same spot and heading each round. Changing one half alone would make
            // the teacher drift.
            Node.Rotate(0, 180, 0);
            Node.MoveLocal(Vector3.Forward * ToBoard);
            Animate(AnimParam.BlackBoard, true);
            showTalkText(Chance(0.5f) ? "...." : Rng.Pick(Main.English ? teach : teachJ));
            yield return Pause(Rng.Range(7, 15), 2);

            Animate(AnimParam.BlackBoard, false);
            Node.MoveLocal(Vector3.Back * ToBoard);
            Node.Rotate(0, 180, 0);
            Say("わかりましたか？", "你明白吗?");
            yield return Pause(Rng.Range(7, 15), 2);
        }
    }

    private bool IsAtOwnDesk => getMyDesk(no) is { } seat && Vector3.Distance(Position, seat.Position) <= AtDeskWithin;

    private void GreetTeacher()
    {
        Trigger(AnimParam.Greet);
        Say("お願いします", "是的，请.");
    }

    /// <summary>Sits down; if the lesson has yet to begin, rises for the teacher and sits down again.</summary>
    private Routine TakeDesk(Node seat)
    {
        PutTorsoBagOnDesk();
        chair? own = lastSittingChair = seat.Get<chair>();
        if (own == null) yield break;
        if (own.TryReserve(no))
        {
            SitOn(seat, Chance(0.7f) ? AnimParam.SitDown : AnimParam.SitDown2);
            Node.Position += Vector3.Up * 0.05f;
            NormalFace();
        }
        else
        {
            // With the chair taken, the pupil stands and complains to its holder, but still waits
            // for the lesson below and tries for the chair again after greeting.
            personalSpace();
            Say(IsMale ? "どけよ" : "どいてよ", "请原谅我!");
            LookAtNow(own.reserveNo);
        }

        // Latecomers to a running lesson skip the ceremony; one who found the chair taken is left
        // standing.
        if (LessonHasBegun) yield break;
        yield return Until(() => LessonHasBegun);
        TurnLikeGoal();
        int teacher = GetNearestTeacher();
        if (teacher < 0) yield break;

        LookAtTarget(teacher);
        own.Release(no);
        StandUp();
        // Waits until both sitting animations are over, since either may have been used, before
        // turning to the teacher and greeting.
        yield return WhileIn(AnimState.SitDown);
        yield return WhileIn(AnimState.SitDown2);
        LookAtNow(teacher);
        Say("お願いします", "是的，请.");
        if (ob1 != null) ob1.Active = true;
        yield return Gesture(AnimParam.Greet);
        // The chair was released for the greeting and may have been taken meanwhile, so sitting
        // waits for a new reservation.
        yield return Until(() => own.TryReserve(no));
        SitOn(seat, Chance(0.6f) ? AnimParam.SitDown : AnimParam.SitDown2);
    }

    /// <summary>The principal walks about the school during lessons.</summary>
    private Routine MakeRounds()
    {
        stackPoint = 0;
        // Has no exit of its own. Goals come from the principal's free-time draw, and a chair
        // reached earns two pauses, seated, before the next.
        while (true)
        {
            SetOffForFreeTimeGoal();
            yield return UntilStopped();
            if (isGoal && GoalIsChair)
            {
                SitOn(goal!);
                yield return Pause(5, 2);
            }

            yield return isGoal ? Pause(5, 2) : Pause(10);
        }
    }

    /// <summary>Closes a lesson and chooses what follows: a break, or after the last one the club.</summary>
    private Routine FinishLesson()
    {
        bool last = state == st.finStudyAll;
        if (type == CharacterType.Teacher)
            showTalkText(last ? Texts.Pair("今天的课到此为止", "今天就够了。") : Texts.Pair("今天就到这里", "我将结束我的讲座."));
        // Only pupils at their own desk as the lesson ends gain intelligence; one who is elsewhere
        // still changes state below.
        if (IsStudent && IsAtOwnDesk)
        {
            showTalkText(last ? Texts.Pair("全部終わったあ！", "我们终于完成了.") : Texts.Pair("終わったあ", "我们已经完成了."));
            pointText(Texts.Pair("+5 智力", "+5 智慧"), Color.White);
            inteli += 5;
            if (last) yield return PauseBetween(2, 5);
        }

        // After the last lesson, a pupil whose club needs no kit, or who already wears it, goes
        // straight to the club's state. Otherwise the locker comes first, except for boys in the
        // karate club, who get free time.
        if (!last) state = st.freetime;
        else if (Club.CostumeOf(clubNo, sex) is not { } kit || kit == cosNo) state = Club.StateOf(clubNo);
        else state = clubNo == Club.Karate && IsMale ? st.freetime : st.gotoLocker;
    }
}
