/*
 * Takes characters home after school and runs their evenings. stateAfterSchool walks to the door
 * of a house, a flat or, for those with neither, a spawn point where they exit. LiveAt then loops
 * for residents and for visitors in town, whose dwelling is null: choose a goal, walk, settle. The
 * clock in main.datetime overrides the random choice at bedtime and sends visitors away when it is
 * time to leave.
 */
namespace Kestrum;

public sealed partial class Character
{
    private const float Closing = 20 * DayTime.Hour, Bedtime = 22 * DayTime.Hour, Daybreak = 6 * DayTime.Hour;

    /// <summary>Within this of the door, someone going home after school says that home is near.</summary>
    private const float NearlyHomeWithin = 10;

    private readonly record struct Dwelling(Node Door, Node Seat, Node Bed);

    private Dwelling? House => no switch
    {
        0 => new(main.points[Points.Home0], main.points[Points.Sofa0], main.points[Points.Bed0]),
        1 => new(main.points[Points.Home1], main.points[Points.Sofa1], main.points[Points.Bed1]),
        Slots.Player => new(home!, main.points[Points.PlayerSofa], main.points[Points.PlayerBed]),
        3 => new(main.points[Points.Home3], main.points[Points.Sofa3], main.points[Points.Bed3]),
        _ => null,
    };

    private Dwelling? Flat => OneRoom.Of(no) is { } flat ? new(flat.home, flat.chair, flat.bed) : null;

    /// <summary>
    /// The span crosses midnight, hence "or": 23:00 and 3:00 both match, 12:00 does not.
    /// </summary>
    private bool IsBedtime => main.datetime is >= Bedtime or < Daybreak;

    /// <summary>
    /// For those who spend the evening in town without a house there: school members go home before it gets late, and the
    /// townsfolk, whom no morning bell calls, go back to their posts by day.
    /// </summary>
    private bool IsTimeToLeave => IsSchoolMember ? main.datetime is >= Closing or < Daybreak : main.datetime >= Daybreak;

    private Routine stateAfterSchool()
    {
        (stackPoint, urine, isGoal) = (0, 0, true);
        emotion += 10;
        Node door = (House ?? Flat) is { } own ? own.Door : Scene.Require(Chance(0.5f) ? ScenePaths.Spawn : ScenePaths.Spawn2);
        yield return Wait.For(SayGoodbye());
        HeadFor(door);
        // This first wait may end within 10 of the door, just for the remark; the second one
        // finishes the walk.
        yield return UntilArrived(givesUp: () => Vector3.Distance(Position, goalPos) <= NearlyHomeWithin);
        Say("もうすぐ家だ", "我的家快到了");
        yield return UntilArrived();

        Say("ただいま", "我回来了.");
        if (IsStudent && Stows(ItemNames.Bag)) ItemDrop2();
        if (!IsMale)
        {
            main.costumeEyeChange(no, Costume.Pyjamas, eyeColor, 0);
            Say("パジャマにチェンジ", "我换上睡衣");
            yield return Pause(10);
        }

        // A house goes before a flat, as in the choice of door above, so the home state matches
        // the door walked to.
        if (House != null) HandOver(st.home);
        else if (Flat != null) HandOver(st.home2);
        else isExit = true;
    }

    private Routine stateHome() => LiveAt(House);

    private Routine stateHome2() => LiveAt(Flat);

    private Routine LiveAt(Dwelling? dwelling)
    {
        stackPoint = 0;
        while (true)
        {
            Hush();

            if (dwelling == null && IsTimeToLeave)
            {
                HandOver(IsSchoolMember ? st.afterSchool : st.freetime);
                yield break;
            }

            ChooseEveningGoal(dwelling);
            bool toBed = GoalIs(PlaceNames.Bed);
            // Someone already asleep whose new draw is the bed again sleeps on; any other draw
            // clears the flag and gets them up.
            if (toBed && AnimFlag(AnimParam.Sleep))
            {
                yield return PauseBetween(20, 30);
                continue;
            }

            Animate(AnimParam.Sleep, false);
            SetOff();
            // Bedtime breaks off a walk elsewhere so that the bed is chosen next. A walk to bed is
            // exempt, or it would be cut short all night and never end.
            yield return Until(() => HasStopped || (dwelling == null ? IsTimeToLeave : IsBedtime && !toBed));
            yield return Settle(toBed);
        }
    }

    private void ChooseEveningGoal(Dwelling? dwelling)
    {
        goalNo = Slots.None;
        int draw = Rng.Range(0, 1000);
        // The first arm wins over the ranges: a draw of 150 gives the seat at 21:00 but the bed at
        // 23:00. As it also takes 200 to 299, "< 400" means 300 to 399. Without a dwelling the bed
        // and seat arms keep the previous goal, and a null goal becomes a random spot nearby.
        goal = draw switch
        {
            _ when IsBedtime || draw is >= 200 and < 300 => dwelling is { } own ? own.Bed : goal,
            < 200 => dwelling is { } own ? own.Seat : goal,
            < 400 => main.points[Points.FoodCounter],
            < 500 => main.points[Points.TownPatrol],
            < 600 => main.points[Points.TownStroll],
            _ => null,
        };
        if (goal == null) goalPos = getEscapePos(Position, 4);
    }

    private Wait Settle(bool toBed)
    {
        // A failed walk earns only a short pause, after which LiveAt draws a new goal.
        if (!isGoal) return PauseBetween(1, 2);
        if (toBed)
        {
            Recline(goal!, AnimParam.Sleep);
            return PauseBetween(10, 20);
        }

        if (!GoalIs(PlaceNames.Sofa) && !GoalIs(PlaceNames.FlatChair)) return PauseBetween(3, 10);
        SitOn(goal!);
        return PauseBetween(6, 20);
    }
}
