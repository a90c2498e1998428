/*
 * Holds the routines that keep a character at a post or moving around one. Each picks a goal,
 * walks there and then reads isGoal to tell an arrival from a walk that merely stopped, which
 * decides on sitting down or on the length of the next wait. Roam, TendInfirmary and SitAtPost
 * loop without an exit and run until something outside ends them, whereas Patrol leaves its loop
 * when the state is no longer free time.
 */
namespace Kestrum;

public sealed partial class Character
{
    // Free time of those who have a post to keep: staff, crowd extras and armed girls.

    /// <summary>Intelligence above which someone may be named by a teacher at a post as the best in the school.</summary>
    private const float BrightAbove = 5;

    private Routine Roam()
    {
        while (true)
        {
            yield return WalkTowards(getEscapePos(10));
            yield return isGoal ? PauseBetween(5, 10) : PauseBetween(3, 5);
        }
    }

    private Routine KeepShop()
    {
        Hush();
        Node seat = main.points[Points.ShopKeeper];
        yield return WalkTo(seat);
        if (seat.Name == PlaceNames.ShopKeeperSeat) SitOn(seat);
    }

    private Routine Patrol()
    {
        while (state == st.freetime)
        {
            // The second draw is made only if the first fails, so the town comes up in about 9 of
            // 100 rounds, and not at all on iOS.
            yield return WalkTowards(Chance(0.1f) ? main.points[Points.CafeStart].Position
                : Chance(0.1f) && !Main.iOS ? main.points[Points.TownPatrol].Position
                : getEscapePos(3));
            yield return isGoal ? PauseBetween(5, 10) : Wait.NextFrame;
        }

        yield return ResumeAfterChat();
    }

    private Routine RetireToOffice()
    {
        HeadFor(principalDesk);
        yield return UntilStopped();
        if (!isGoal)
        {
            SetOffForFreeTimeGoal();
            yield return UntilStopped();
        }

        if (isGoal && GoalIsChair) SitOn(goal!);
    }

    private Routine TendInfirmary()
    {
        while (true)
        {
            Node? before = goal;
            getFreeTimeGoal();
            bool toPost = goal == nurse;
            // Someone already seated at the nurse's post who draws it again stays seated instead
            // of setting off anew.
            if (!(toPost && before == nurse && AnimFlag(AnimParam.SitDown))) SetOff();
            yield return UntilStopped();
            if (isGoal && toPost) SitOn(nurse!);
            yield return isGoal ? Pause(Rng.Range(5, 15f), 2) : Pause(10);
        }
    }

    private Routine SitAtPost()
    {
        getFreeTimeGoal();
        yield return WalkTo(goal);
        if (GoalIsChair) SitOn(goal!);
        while (true)
        {
            yield return Pause(10);
            // Only teachers with a draw below 2000 speak. Below 1000 they name the best pupil, but
            // if no living character is above BrightAbove, that draw falls through to the line
            // about the worst.
            int draw = Rng.Range(0, 10000);
            if (draw >= 2000 || type != CharacterType.Teacher) Hush();
            else if (draw < 1000 && Main.chcc.Any(other => other != null && !other.isDead && other.inteli > BrightAbove))
                Say("一番学力優秀なのは\nさんですね", "最优秀的学生是\n");
            else Say("一番学力が低いのは\nさんですね", " 是最低的学术能力.");
        }
    }

    private Node? StaffRoomChair() => Scene.Find(ScenePaths.StaffChair(no - Main.TeacherStartNo));
}
