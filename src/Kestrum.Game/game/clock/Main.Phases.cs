using st = Kestrum.Character.st;

namespace Kestrum;

// The phases of the day outside lessons. Each announces itself once, and hands the school members their next state.
public sealed partial class Main
{
    /// <summary>The phase that was last announced.</summary>
    public st state = st.initial;

    public void GotoSchool()
    {
        if (state == st.gotoSchool) return;
        ClearLessonFlags();
        Announce(st.gotoSchool, DayTime.Morning, Period.Night);
        foreach (Character member in SchoolMembers)
        {
            if (member.isDead && member.type == CharacterType.Student) continue;
            if (member.isDead)
            {
                member.RiseForNewDay();
                member.Position = EitherSpawn();
            }
            if (member.isExit) member.ReturnFromExit();
            member.RefreshForNewDay();
            member.money = Math.Max(member.money, PocketMoney);
            member.newGoal0(st.gotoGate, null);
        }
    }

    public void lunchTime()
    {
        if (state == st.gotoShop) return;
        Announce(st.gotoShop, DayTime.Lunch, Period.Lesson4);
        Node? counter = Scene.Find(ScenePaths.StoreCounter);
        foreach (Character member in SchoolMembers)
        {
            if (member.type == CharacterType.Clerk)
            {
                member.showTalkText("我会很忙的!");
                continue;
            }
            member.taikuNo = Club.None;
            if (member.state != st.waitShop) member.newGoal0(st.gotoShop, counter);
        }
    }

    public void ClubTime()
    {
        if (state is st.finStudyAll or st.freetime) return;
        if (state is st.toTennisClub or st.toSwimmingClub or st.toGameClub or st.toKarateClub or st.toBaskeClub) return;
        ClearLessonFlags();
        Announce(st.finStudyAll, DayTime.Clubs, Period.Clubs);
        foreach (Character member in SchoolMembers)
        {
            if (IsBusy(member)) continue;
            RewardAttendance(member);
            member.newGoal0(st.finStudyAll, null);
        }
    }

    public void AfterSchool()
    {
        if (state == st.afterSchool) return;
        Announce(st.afterSchool, DayTime.AfterSchool, Period.Clubs);
        foreach (Character member in SchoolMembers)
        {
            member.taikuNo = Club.None;
            member.newGoal0(st.gotoGate2, null);
        }
    }

    /// <summary>
    /// Jumps to the next 07:00 with everybody at home, but without the rest, the pocket money and the staff of a real morning.
    /// </summary>
    public void NextDay()
    {
        Announce(st.gotoSchool, DayTime.Morning, Period.Night);
        day++;
        Character.ThePlayer.BreakOffEverything();
        foreach (Character member in SchoolMembers)
        {
            if (member.isDead) continue;
            if (member.isExit) member.ReturnFromExit();
            member.StandForNewDay();
            PlaceForMorning(member);
            if (member.IsPlayer) member.ApplyLook();
            if (!member.IsControlled) member.SetState(st.gotoGate);
        }
    }

    /// <summary>Gives one character the goal of the running phase, for scene content; the day's own flow does not call it.</summary>
    public void setMyState(int no) => chcc[no]!.newGoal0(state, state switch
    {
        st.gotoClassRoom when IsClassTeacherSlot(no) => Scene.Find(ScenePaths.StaffChair(no - TeacherStartNo)),
        st.gotoClassRoom or st.gotoSchool => getMyDesk(no),
        st.afterSchool => home.ElementAtOrDefault(no),
        st.gotoShop => Scene.Find(ScenePaths.StoreCounter),
        _ => null,
    });

    /// <summary>Sets every armed girl on the player, for scene content; the day's own flow does not call it.</summary>
    public void setVelinoAttack()
    {
        foreach (Character girl in Cast)
        {
            if (girl.type != CharacterType.ArmedGirl || girl.isDead || girl.isExit || girl.state == st.gotoCapture) continue;
            (girl.murderNo, girl.goalNo) = (playerNo, playerNo);
            girl.SetState(st.gotoCapture, null);
            girl.showTalkText("We attack the target");
        }
    }

    private static bool IsBusy(Character member) => member.state is st.escape or st.gotoAccident or st.gotoCapture;

    /// <summary>Also puts the clock on the phase's start, which makes it a time jump when the move menu asks for it.</summary>
    private void Announce(st phase, int time, int period) => (state, datetime, timeSchedule) = (phase, time, period);
}
