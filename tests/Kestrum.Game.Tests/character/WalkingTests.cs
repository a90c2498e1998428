/*
 * Checks how characters get about and what sets them going. The walking tests fill in the goal
 * fields and speed, call calcPath, then clear isGoal and isGoal2 and let the stage run until the
 * walker stops. The others check that a change of state ends a talk on both sides, and that the
 * time of day, together with clothes and shoes, picks an idle pupil's next state.
 */
namespace Kestrum.Tests;

public sealed class WalkingTests : StageTest
{
    [Theory]
    [InlineData(1, 30)]
    [InlineData(7, 10)]
    public void A_goal_upstairs_is_reached_at_any_speed_without_leaving_the_floor(float gameSpeed, int framesPerSecond)
    {
        Character walker = Bring(4, 2);
        Main.speed4 = gameSpeed;
        (walker.goal, walker.goalNo, walker.goalBias, walker.speed) = (walker.getMyDesk(walker.no), Slots.None, default, 4);
        // The goal and speed must be set before this call, and the two flags cleared after it, for
        // the walker to set off.
        walker.calcPath();
        walker.isGoal = walker.isGoal2 = false;
        // The time the path takes at the walker's pace, plus two seconds to spare.
        float allowed = walker.path.Length / walker.Pace + 2;
        // The second case joins the higher game speed to frames of 0.1 s, so the walker moves in
        // long steps that could overshoot a corner or a stair.
        RunUntil(Arrived, allowed, 1f / framesPerSecond);
        // Being above 3 proves the upper floor was reached, not a spot underneath the desk.
        Assert.True(walker.Position.Y > 3);

        // Serves as the condition of RunUntil, so the floor is checked all along the way and not
        // just at the end.
        bool Arrived()
        {
            Assert.True(NavMesh.Sample(walker.Position, out _, 0.4f), $"off the floor at {walker.Position}");
            return walker.isGoal;
        }
    }

    [Fact]
    public void A_walker_tells_why_it_stands()
    {
        (string Case, float FromHeight, Vector3 Goal, float Speed, WalkStop Stop, bool Arrived, bool PathEnded)[] cases =
        [
            ("on open ground", 0, At(6), 2, WalkStop.Arrived, true, false),
            ("to a point high above the ground", 0, At(6) + Vector3.Up * 20, 2, WalkStop.Blocked, false, true),
            ("from high above the ground", 20, At(6), 2, WalkStop.NoPath, false, true),
            ("with no pace", 0, At(6), 0, WalkStop.Held, false, false),
        ];
        foreach (var (name, fromHeight, goal, speed, stop, arrived, pathEnded) in cases)
        {
            Character walker = Bring(4, 2);
            walker.Position += Vector3.Up * fromHeight;
            (walker.goal, walker.goalNo, walker.goalBias, walker.goalPos, walker.speed) = (null, Slots.None, default, goal, speed);
            walker.calcPath();
            walker.isGoal = walker.isGoal2 = false;
            Run(4);
            // isGoal means the goal was reached and isGoal2 that the path ended short of it. A
            // walker without pace sets neither: it is held, not finished.
            Assert.Equal((name, stop, arrived, pathEnded), (name, walker.Follower.Stop, walker.isGoal, walker.isGoal2));
        }
    }

    [Fact]
    public void A_new_state_ends_a_conversation_for_both_and_is_not_undone_by_it()
    {
        Character one = Bring(10, 3), other = Bring(11, 3.7f);
        one.startTalk(other.no, "");
        other.startTalk2(one.no, "");
        // Ending the talk must clear isCommunicate on both sides without putting one back into an
        // earlier state.
        one.SetState(Character.st.gotoClassRoom, one.getMyDesk(one.no));
        Assert.Equal((Character.st.gotoClassRoom, false, false), (one.state, one.isCommunicate, other.isCommunicate));
    }

    /// <summary>
    /// The hour alone does not decide. At 14:45 the pupil goes to basketball if already in sports
    /// clothes and otherwise stays free; at 18:10 shoes 1 leads to gotoGate2 and shoes 0 to home.
    /// </summary>
    [Fact]
    public void The_clock_sends_an_idle_pupil_to_class_to_the_club_and_home()
    {
        (int Time, int Costume, int Shoes, Character.st Expected)[] cases =
        [
            (DayTime.At(8, 10), Costume.GirlUniform, 1, Character.st.gotoClassRoom),
            (DayTime.At(8, 40), Costume.GirlUniform, 1, Character.st.freetime),
            (DayTime.At(14, 45), Costume.GirlUniform, 1, Character.st.freetime),
            (DayTime.At(14, 45), Costume.GirlSports, 1, Character.st.toBaskeClub),
            (DayTime.At(18, 10), Costume.GirlUniform, 1, Character.st.gotoGate2),
            (DayTime.At(18, 10), Costume.GirlUniform, 0, Character.st.home),
        ];
        foreach (var (time, costume, shoes, expected) in cases)
        {
            // The phase that the jump in time sets off passes first.
            Game.datetime = time;
            Run(2);
            Character pupil = Bring(10, 2);
            (pupil.state, pupil.clubNo, pupil.cosNo, pupil.shoes) = (Character.st.freetime, Club.Basketball, costume, shoes);
            (pupil.timer5, pupil.timer2) = (0, 99);
            Frames(1);
            // The time is compared with itself so that a failure names the case.
            Assert.Equal((time, expected), (time, pupil.state));
        }
    }
}
