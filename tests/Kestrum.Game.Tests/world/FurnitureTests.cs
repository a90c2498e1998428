/*
 * Puts characters and things where a piece of the stage should react to them, lets the game run,
 * and checks the flags and states that result. Where a test ends in RunUntil, that wait is itself
 * the check: its condition has to come true within the limit.
 */
namespace Kestrum.Tests;

public class FurnitureTests : StageTest
{
    [Fact]
    public void TheIncineratorOpensAndABurnTakesBagsAndBodies()
    {
        incinerator furnace = Game.incinerator!;
        Character victim = Bring(8, 5), owner = Bring(9, 7);
        furnace.sw = incinerator.Open;
        RunUntil(() => furnace.state == incinerator.Opened, 4);
        victim.Position = furnace.central.Position;
        Node bag = owner.myBag!;
        bag.Position = furnace.central.Position;
        bag.SetParent(furnace.central);

        furnace.sw = incinerator.Burn;
        Run(1.2f);
        // Early in the burn the victim is dead but not yet gone; isExit follows only once the
        // furnace has closed. The bag's node is destroyed, which the == operator reports as null.
        Assert.True(victim.isDead && bag == null && !victim.isExit && !owner.isDead);

        RunUntil(() => furnace.state == incinerator.Closed, 30);
        Assert.True(victim.isExit);
    }

    [Fact]
    public void ADeskShowsItsThingsOnlyWhileItsOwnerHasALessonThere()
    {
        Character pupil = Bring(8, 5);
        desk own = pupil.myDesk!.Require<desk>();
        (Game.datetime, Game.timeSchedule) = (DayTime.At(8, 28), Period.Lesson1);
        pupil.Position = pupil.getMyDesk(8)!.Position;

        RunUntil(() => own.ob1!.Active && pupil.ob1!.Active, 2.1f);
        // Time, period and place stay as they were, so this change alone must hide the things
        // again.
        pupil.taikuNo = Club.Tennis;
        RunUntil(() => !own.ob1!.Active && !pupil.ob1!.Active, 2.1f);
    }

    [Fact]
    public void ThePoolSetsItsFlagsAndLeavingItClearsThem()
    {
        Character swimmer = Bring(8, 5);

        swimmer.Position = Scene.Require(ScenePaths.Pool).Position;
        Run(1);
        Assert.True(swimmer.inPool && swimmer.inWater && swimmer.isSwim);

        swimmer.Position = At(5);
        Run(1);
        Assert.False(swimmer.inPool || swimmer.inWater || swimmer.isSwim);
    }

    [Fact]
    public void ABallThatLeftItsCourtIsFetchedBack()
    {
        Character member = Bring(8, 5);
        Vector3 court = Scene.Require(ScenePaths.Tennis).Position;
        (member.clubNo, member.Position, Main.speed4) = (Club.Tennis, court, 3);
        // The ball starts 13 away, well outside the 3 that count as fetched.
        member.ball!.Position = court + new Vector3(0, 0.2f, 13);

        member.newGoal0(Character.st.toTennisClub, null);

        RunUntil(() => Vector3.Distance(member.ball.Position, court) < 3, 30);
    }
}
