/*
 * Fills a lesson period and winds it up again. GotoClassRoom picks an assembly, a health check or
 * ordinary lessons; BeginLessons takes one random class out for PE before it sends the others to
 * their desks, and FreeTime later rewards attendance and releases the members. The shared state
 * field holds the running phase, which turns a repeated call for that phase into a no-op, while
 * taikuNo marks students on PE until FreeTime or another phase resets it.
 */
using st = Kestrum.Character.st;

namespace Kestrum;

// The lesson hours, what may take their place, and the breaks after them.
public sealed partial class Main
{
    /// <summary>For each class, whether its teacher has begun the lesson.</summary>
    public static bool[] startStudy = new bool[classMax];

    public void GotoClassRoom()
    {
        if (state is st.gotoClassRoom or st.allSchoolMeetings or st.physicalMeasure) return;
        // Either event leaves its own phase in state, so the guard above stops later calls from
        // rolling again. If the roll fails, ordinary lessons begin.
        if (timeSchedule == Period.Lesson2 && PercentChance(20)) AllSchoolMeetings();
        else if (timeSchedule == Period.Lesson3 && PercentChance(15)) physicalMeasure();
        else BeginLessons();
    }

    /// <summary>Sends a class, counted from 0, to PE in one of the clubs' sports.</summary>
    public void TaikuClass(int classNo, int taikuNo)
    {
        Character.ThePlayer.showMessage($"课#{classNo + 1}: 是 {SportName(taikuNo)}");
        startStudy[classNo] = false;
        foreach (Character member in SchoolMembers)
        {
            if (!IsInClass(member, classNo)) continue;
            if (member.type == CharacterType.Teacher && member.state != st.freetime) member.newGoal0(st.freetime, null);
            // Teachers drop out here, and so do students already on their way to the locker, who
            // keep the sport they had.
            if (member.type != CharacterType.Student || member.state == st.gotoLocker) continue;
            member.taikuNo = taikuNo;
            member.newGoal0(st.gotoLocker, null);
        }
    }

    /// <summary>The assembly.</summary>
    public void AllSchoolMeetings() =>
        HoldEvent(st.allSchoolMeetings, "所有学校会议", static member => member.type != CharacterType.Clerk);

    /// <summary>The girls' health check.</summary>
    public void physicalMeasure() => HoldEvent(st.physicalMeasure, "体测",
        static member => member.type is CharacterType.Student or CharacterType.Nurse && !member.IsMale);

    /// <summary>The break after a lesson.</summary>
    public void FreeTime()
    {
        if (state is st.finStudy or st.freetime) return;
        ClearLessonFlags();
        state = st.finStudy;
        foreach (Character member in SchoolMembers)
        {
            // The test itself pays the reward, so it must run once per member. A rewarded member
            // gets no new goal and keeps its present state.
            if (RewardAttendance(member))
            {
                SetMissionComplete(Mission.FinishLesson);
                // The 5 points are already added here, so a member who had 95 reaches 100 and
                // completes the mission.
                if (member.inteli >= 100) SetMissionComplete(Mission.Intelligence);
            }
            else if (member.type == CharacterType.Student && member.taikuNo != Club.None)
            {
                member.taikuNo = Club.None;
                member.newGoal0(st.freetime, null);
            }
            else if (member.state == st.gotoClassRoom) member.newGoal0(st.finStudy, null);
        }
    }

    private static void ClearLessonFlags() => Array.Clear(startStudy);

    /// <summary>
    /// Class indexes count from 0, but getMyClassNo is compared as counting from 1.
    /// </summary>
    private static bool IsInClass(Character member, int classIndex) =>
        member.type is CharacterType.Student or CharacterType.Teacher && getMyClassNo(member.no) == classIndex + 1;

    private static string SportName(int sport) => sport switch
    {
        Club.Tennis => Texts.Pair("テニス", "网球"),
        Club.Swimming => Texts.Pair("水泳", "游泳"),
        Club.Karate => Texts.Pair("空手", "空手道"),
        Club.Basketball => Texts.Pair("バスケット", "篮球"),
        _ => "",
    };

    private void BeginLessons()
    {
        ClearLessonFlags();
        int peClass = Rng.Range(0, classMax), sport = Rng.Range(Club.Tennis, Club.Basketball + 1);
        // A draw of Club.Game, for which SportName has no text, becomes swimming.
        TaikuClass(peClass, sport == Club.Game ? Club.Swimming : sport);
        state = st.gotoClassRoom;
        foreach (Character member in SchoolMembers)
        {
            // The PE class was given its goals above; without this skip its students would lose
            // their sport and be sent to their desks.
            if (IsBusy(member) || IsInClass(member, peClass)) continue;
            member.taikuNo = Club.None;
            member.newGoal0(st.gotoClassRoom, getMyDesk(member.no));
        }
    }

    private void HoldEvent(st phase, string notice, Func<Character, bool> attends)
    {
        if (state == phase) return;
        Character.ThePlayer.showMessage(notice);
        ClearLessonFlags();
        state = phase;
        // Members who do not attend keep their current goal.
        foreach (Character member in SchoolMembers)
            if (attends(member)) member.newGoal0(phase, null);
    }

    /// <summary>The player learns something by being at their desk when a lesson ends.</summary>
    private bool RewardAttendance(Character member)
    {
        if (!member.IsControlled || member.DistanceTo(getMyDesk(member.no)) > Character.AtDeskWithin) return false;
        member.pointText("+5 智力", Color.White);
        member.inteli += 5;
        return true;
    }
}
