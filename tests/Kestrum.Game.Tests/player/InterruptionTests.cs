/*
 * Plays short scenes in which one activity is broken off or overlaps another, and checks that the
 * next one still works. The tests drive the player through button presses and let time run between
 * them, so the order of presses is part of what is tested.
 */
using st = Kestrum.Character.st;

namespace Kestrum.Tests;

/// <summary>What one activity of the player's must not leave behind for, or do to, the next.</summary>
public sealed class InterruptionTests : StageTest
{
    [Fact]
    public void A_meal_cut_short_or_an_item_that_vanishes_leaves_the_hand_usable()
    {
        Node cake = Resources.Spawn(ItemCatalog.PathOf(ItemNames.Cake));
        Player.TakeInHand(cake, ItemNo.Cake);
        Press(Keys.PadA);
        Press(Keys.PadR);
        Assert.True(Player.isStateEat);

        // Breaks off the meal while the cake is still held. The next press must open the item
        // window, which shows that the hand is free to act again.
        Player.FollowAutopilot();
        Press(Keys.PadA);
        Assert.True(Player.itemWindow);

        // With the item gone, both the hand and its window must clear without a press.
        cake.Destroy();
        Frames(2);
        Assert.True(Player.HasEmptyHand && !Player.itemWindow);
    }

    [Fact]
    public void Turning_into_a_zombie_closes_the_open_menu()
    {
        Press(Keys.PadY);
        Character.makeZombie(Slots.Player);
        Frames(2);
        Assert.False(Player.messageWindow || Player.PanelImage!.Enabled);
    }

    [Fact]
    public void Cat_ears_that_are_worn_are_not_in_the_way_of_a_talk()
    {
        Character friend = Bring(10, 0.6f);
        foreach (Character wearer in (Character[])[Player, friend]) wearer.AcceEquip(Resources.Spawn(ItemNames.CatEars));
        Run(1);
        Press(Keys.PadA);
        Assert.True(Player.isCommunicate, Prompt);
    }

    [Fact]
    public void The_last_partner_walking_off_does_not_end_the_next_talk()
    {
        Character first = Bring(10, 0.7f);
        Press(Keys.PadA);
        Press(Keys.PadY);
        // Leaves the first partner in mid-talk. The second stands at 5.7, which is 0.7 from the
        // player's new place, so the press starts a talk with her.
        Player.Position = At(5);
        Character second = Bring(11, 5.7f);
        Press(Keys.PadA);

        // The first partner's talk ends later, and that must not clear the player's state, which
        // now belongs to the second.
        RunUntil(() => !first.isCommunicate, 15);
        Assert.True(Player.isCommunicate && second.isCommunicate);
    }

    [Fact]
    public void A_passenger_stays_seated_whatever_she_was_about_to_do()
    {
        Character dear = Bring(10, 1);
        (Player.lover, dear.lover, dear.reputation[Slots.Player], dear.money) = (dear.no, Slots.Player, 100, 0);
        dear.SetState(st.freetime);
        Player.mobileRide(Vehicle.Car);
        // The local position is compared, so the car may drive while she must not shift in her
        // seat.
        Vector3 seat = dear.Node.LocalPosition;

        Run(20);
        Assert.True(dear.AnimFlag(AnimParam.SitDown));
        Assert.Equal(seat, dear.Node.LocalPosition);

        // Once let out she must walk on by herself, so the seat has not left her frozen.
        Press(Keys.PadA);
        Vector3 kerb = dear.Position;
        RunUntil(() => Vector3.Distance(dear.Position, kerb) > 1, 30);
    }

    [Fact]
    public void A_rocket_flies_through_someone_who_has_left()
    {
        Character gone = Bring(10, 5);
        gone.isExit = true;
        // Fired from 3 towards someone at 5 who is marked as gone. The rocket must still exist
        // afterwards, since a hit on her would have used it up.
        Projectile rocket = Projectile.Fire(ResourcePaths.Rocket, At(3) + Vector3.Up, Vector3.Right, Slots.Player);
        Run(0.4f);
        Assert.True(rocket != null);
    }
}
