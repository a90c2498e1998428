/*
 * Turns the clock into a new state for a character with nothing else to do. FollowSchedule first
 * settles love and clothes, then lets stateCheckUpdate claim the character for a lesson, and only
 * one still in free time goes on to a club or home.
 */
namespace Kestrum;

// What the time of day makes an idle character do by itself.
public sealed partial class Character
{
    /// <summary>
    /// Fractional, so 14.5 is half past two.
    /// </summary>
    private float Hour => main.datetime / DayTime.Hour;

    /// <summary>Sends an idle school member to its place while a lesson is on.</summary>
    public void stateCheckUpdate()
    {
        if (state != st.freetime || !IsSchoolMember || !DayTime.IsLesson(main.datetime)) return;
        goalNo = Slots.None;
        // Staff chairs count from 0, starting at the first teacher's slot.
        SetState(
            st.gotoClassRoom,
            type == CharacterType.Teacher ? Scene.Find(ScenePaths.StaffChair(no - Main.TeacherStartNo)) : getMyDesk(no));
    }

    private void FollowSchedule()
    {
        if (lover != Slots.None && OpinionOf(lover) <= 0) BreakUp();
        if (Hour is >= 7 and < 8 && !IsPlayer && state is st.freetime or st.gotoGate) DressForSchool();
        stateCheckUpdate();
        if (state != st.freetime) return;
        if (Hour is >= 14.5f and < 18) JoinClubIfDressed();
        else if (Hour < 6 || (Hour >= 18 && IsSchoolMember)) SetState(shoes == 1 ? st.gotoGate2 : st.home);
    }

    /// <summary>Ends the relationship on both sides.</summary>
    public void BreakUp()
    {
        // The other side is cleared only if it still points back here, so a newer love of theirs
        // survives.
        if (InSlot(lover) is { } other && other.lover == no) other.lover = Slots.None;
        lover = Slots.None;
    }

    private void DressForSchool()
    {
        bool dressed = IsMale ? cosNo == Costume.BoyUniform : cosNo is <= Costume.GirlUniform or > Costume.Casual;
        if (type != CharacterType.Student || dressed) return;
        if (IsMale) cosNo = Costume.BoyUniform;
        else setSchoolUniform();
        ApplyLook();
    }

    private void JoinClubIfDressed()
    {
        st training = Club.StateOf(clubNo);
        // A club without a costume of its own yields null, and the comparison then accepts
        // whatever is worn.
        if (type == CharacterType.Student && training != st.freetime && cosNo == (Club.CostumeOf(clubNo, sex) ?? cosNo))
        {
            SetState(training);
        }
    }
}
