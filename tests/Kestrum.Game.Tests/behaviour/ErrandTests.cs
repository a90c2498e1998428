/*
 * Plays whole errands from the request to their end: meals, the café, the toilet queue, the
 * measuring, bags, shoes and the way home. BringTo places the actors, newGoal0 or a need sets them
 * going, and RunUntil waits for a result within a limit. Money, seats, held items and turns are
 * then checked, since an errand that leaves one of them taken would hold up the next.
 */
using st = Kestrum.Character.st;

namespace Kestrum.Tests;

public class ErrandTests : StageTest
{
    /// <summary>
    /// Runs after the base constructor, when the stage is already set up.
    /// </summary>
    public ErrandTests() => Main.speed4 = 3;

    [Fact]
    public void LunchIsPaidToTheClerkAndEatenSeatedButNotWithoutTheMoney()
    {
        Character clerk = BringTo(Slots.Clerk, ScenePaths.ClerkChair);
        Character rich = BringTo(8, ScenePaths.WayEntrance), poor = BringTo(9, ScenePaths.WayEntrance);
        (rich.money, rich.hungry, poor.money, poor.hungry, clerk.money) = (120, 60, 119, 60, 0);

        rich.newGoal0(st.gotoShop, rich.shop);
        poor.newGoal0(st.gotoShop, poor.shop);

        // Lunch costs 120 and this one has 119. The refusal comes from newGoal0 itself, as no
        // frame has run yet.
        Assert.Equal(st.freetime, poor.state);
        RunUntil(() => rich.hungry < 30, 60);
        Assert.Equal((0, 119, 120), (rich.money, poor.money, clerk.money));
        Assert.True(rich.AnimFlag(AnimParam.SitDown));
        // The seat table holds the number of whoever sits there; the canteen's seats end just
        // before the library's begin.
        Assert.InRange(Array.IndexOf(Main.FreeSeats, rich.no), FreeSeats.Canteen, FreeSeats.Library - 1);
        RunUntil(() => rich.state == st.freetime, 20);
        Assert.True(rich.HasEmptyHand);
    }

    [Fact]
    public void WithEveryTableNearTheCounterTakenALunchIsEatenStandingBesideIt()
    {
        BringTo(Slots.Clerk, ScenePaths.ClerkChair);
        Character eater = BringTo(8, ScenePaths.WayEntrance);
        (eater.money, eater.hungry) = (120, 60);
        // Enters the clerk as the holder of each canteen seat, so that none is left for the eater.
        for (int seat = FreeSeats.Canteen; seat < FreeSeats.Library; seat++) Main.FreeSeats[seat] = Slots.Clerk;

        eater.newGoal0(st.gotoShop, eater.shop);

        RunUntil(() => eater.hungry < 30, 60);
        Assert.False(eater.AnimFlag(AnimParam.SitDown));
        Assert.InRange(Character.StoreyDistance(eater.Position, eater.shop!.Position), 0, 4);
    }

    [Fact]
    public void APumpkinInHandIsEatenAndKills()
    {
        Character eater = Bring(8, 5);
        // Already in hand before the shop is asked for, so this is eaten and not a lunch. Bring
        // has set the hunger to 0, which shows that hunger is not needed.
        eater.TakeInHand(Resources.Spawn(ItemCatalog.PathOf(ItemNames.Pumpkin)), ItemNo.Pumpkin);

        eater.newGoal0(st.gotoShop, eater.shop);

        RunUntil(() => eater.isDead, 12);
    }

    [Fact]
    public void AWrongDishGoesBackAndTheMaidBringsTheRightOne()
    {
        Character guest = BringTo(8, ScenePaths.Cafe);
        (guest.money, guest.hungry) = (150, 60);
        guest.newGoal0(st.cafe, null);
        // The order has to stand before a dish is handed over, or there would be nothing to
        // compare the pumpkin with.
        RunUntil(() => guest.cafeState == CafeState.Ordered, 15);

        guest.TakeInHand(Resources.Spawn(ItemCatalog.PathOf(ItemNames.Pumpkin)), ItemNo.Pumpkin);
        RunUntil(() => guest.holdItem == null, 10);
        // The wrong dish is gone from the hand, but the order still stands and nothing has been
        // paid.
        Assert.Equal((CafeState.Ordered, 150), (guest.cafeState, guest.money));

        Character maid = BringTo(Slots.FirstMaid, ScenePaths.Cafe);
        maid.money = 0;
        maid.newGoal0(st.cafeMaid, null);
        RunUntil(() => guest.state == st.freetime, 60);
        Frames(2);
        // The guest spends all 150, while the maid receives 30 and an opinion of 5.
        Assert.Equal((0, 30, 5), (guest.money, maid.money, guest.OpinionOf(maid.no)));
        // A reservation left behind would keep its chair from later guests.
        Assert.All(Game.CafeChair, seat => Assert.Equal(Slots.None, seat.Require<chair>().reserveNo));
    }

    [Fact]
    public void ThreeGirlsGetThroughTwoStalls()
    {
        Character[] girls = [.. Enumerable.Range(8, 3).Select(slot => BringTo(slot, ScenePaths.Toilet03))];
        foreach (Character girl in girls) girl.urine = 85;

        // All three must be done, so whoever finds no free stall has to get one after another girl
        // leaves.
        RunUntil(() => girls.All(girl => girl.urine < 10), 40);
    }

    [Fact]
    public void AnInterruptedGirlGivesUpHerTurnAndWithoutANurseTheQueueBreaksUp()
    {
        Character nurse = BringTo(Slots.Nurse, ScenePaths.NursePost);
        Character[] girls = [.. Enumerable.Range(8, 3).Select(slot => BringTo(slot, ScenePaths.ChangingRoom))];
        Game.physicalMeasure();
        RunUntil(() => Main.mesure2 > 0, 40);

        // This holds the slot of the girl whose turn it is, so it can be used as an index below.
        int first = Main.mesure1;
        Main.chcc[first]!.newGoal0(st.freetime, null);
        // Asking for a different slot that is not negative means the turn has passed on, and was
        // not merely given up.
        RunUntil(() => Main.mesure1 >= 0 && Main.mesure1 != first, 10);

        // With the nurse dead nobody can finish the measuring, so the girls must leave that state
        // by themselves.
        nurse.noBloodkill(Vector3.Forward, 10, 0);
        RunUntil(() => girls.All(girl => girl.state != st.physicalMeasure), 40);
    }

    [Fact]
    public void ABagIsTakenBackFromThePlayerAndALostOneDrawsOnlookers()
    {
        Character owner = Bring(8, 5);
        (owner.holdItem2, owner.isItemHave2) = (null, ItemNo.None);
        Player.TakeInHand(owner.myBag!, ItemNo.Bag);
        owner.newGoal0(st.gotoGate, null);
        // The bag changes hands within newGoal0, before any frame runs.
        Assert.True(Player.HasEmptyHand && owner.holdItem2 == owner.myBag);

        Character loser = Bring(9, 6), onlooker = Bring(10, 7);
        // Destroyed and not just put down, so the search cannot succeed and the owner must in the
        // end go on without it.
        loser.myBag!.Destroy();
        loser.Position = loser.getMyDesk(9)!.Position;
        onlooker.Position = loser.getMyDesk(10)!.Position;
        // Turned towards slot 9, the loser, whose distress the onlooker is to notice.
        onlooker.LookAtNow(9);
        (loser.timer2, onlooker.timer2) = (999, 999);
        loser.newGoal0(st.gotoGate2, null);
        RunUntil(() => onlooker.state == st.Call, 15);
        RunUntil(() => loser.state == st.afterSchool, 60);
    }

    [Fact]
    public void ShoesAreChangedAtTheOwnDoorWhichShutsWhereItWas()
    {
        Character pupil = BringTo(9, ScenePaths.WayEntrance);
        Node door = Scene.Require(ScenePaths.ShoeLockerDoor(1, 2));
        // Remembered before anyone touches the door, to compare with where it comes to rest.
        Vector3 shut = door.Position;

        pupil.newGoal0(st.gotoGate, null);

        RunUntil(() => pupil.shoes == 1, 15);
        AssertNear(shut, door.Position);
        // Ending within 1 of this door shows that the pupil went to the right one.
        AssertNear(shut, pupil.Position, 1);
    }

    [Fact]
    public void APupilWithoutAHouseWhoLingersInTownStillGoesHome()
    {
        Character pupil = BringTo(9, ScenePaths.EveningShop);
        (Game.datetime, Game.timeSchedule) = (DayTime.At(19, 55), Period.Evening);

        pupil.newGoal0(st.home, null);

        // Bring cleared isExit, so it can only be true again once the pupil has left.
        RunUntil(() => pupil.isExit, 50);
    }

    /// <summary>
    /// Puts an actor at a named place. Bring comes first because it sets a position and clears
    /// timer2 itself, and would undo both values given here.
    /// </summary>
    private Character BringTo(int slot, string place)
    {
        Character actor = Bring(slot, 5);
        (actor.Position, actor.timer2) = (Scene.Require(place).Position, 999);
        return actor;
    }
}
