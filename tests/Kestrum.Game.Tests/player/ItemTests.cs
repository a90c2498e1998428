/*
 * Checks what the player can do with items by pressing pad buttons in a staged scene and reading
 * back the hand, the stowed slot, the prompt and the open window. An item gets into play either by
 * lying within reach, through Lay, or straight into the hand, through TakeInHand. A press of A
 * then acts on what lies there or opens the menu of what is held, so the order of presses matters
 * in these tests.
 */
namespace Kestrum.Tests;

public sealed class ItemTests : StageTest
{
    [Fact]
    public void A_thing_picked_up_is_not_proposed_again_and_the_next_one_stows_it()
    {
        Node bat = Lay(ItemNames.Bat);
        Press(Keys.PadA);
        Run(1.5f);
        Assert.Equal((bat, "", ItemNo.None), (Player.holdItem, Prompt, Player.pickupItem));

        // With the bat in hand, taking the broom moves the bat to the second slot. Both the item
        // numbers and the parent nodes are checked, as the two records must agree.
        Node broom = Lay(ItemNames.Broom);
        Press(Keys.PadA);
        Assert.Equal((ItemNo.Broom, ItemNo.Bat), (Player.isItemHave, Player.isItemHave2));
        Assert.True(broom.Parent == Player.playerRightHand && bat.Parent == Player.playerTorso);
    }

    [Fact]
    public void Nothing_can_be_taken_while_eating_and_a_pumpkin_ends_the_game()
    {
        // A opens the menu and R starts the meal, so the bat laid down meanwhile must stay where
        // it is. The meal takes 50 off the hunger of 60, and the range up to 11 leaves room for
        // hunger that grows while eating. Death must come between 6.3 and 6.7 seconds after the
        // hand is empty.
        Player.TakeInHand(Resources.Spawn(ItemCatalog.PathOf(ItemNames.Pumpkin)), ItemNo.Pumpkin);
        Player.hungry = 60;
        Press(Keys.PadA);
        Press(Keys.PadR);
        Lay(ItemNames.Bat);
        Press(Keys.PadA);
        Assert.True(Player.Holds(ItemNames.Pumpkin));

        RunUntil(() => Player.holdItem == null, 6);
        Assert.InRange(Player.hungry, 10, 11);
        Run(6.3f);
        Assert.False(Player.isDead);
        Run(0.4f);
        Assert.True(Player.isDead && Main.isGameOver);
    }

    [Fact]
    public void The_menu_closes_when_its_item_is_gone()
    {
        Player.TakeInHand(Resources.Spawn(ItemNames.Bag), ItemNo.Bag);
        Press(Keys.PadA);
        Assert.True(Player.itemWindow);
        // The item goes by a direct call and not through the menu, so the window has to notice the
        // empty hand by itself within one frame.
        Player.ItemDrop();
        Frames(1);
        Assert.False(Player.itemWindow || Player.PanelImage!.Enabled);
    }

    [Fact]
    public void What_someone_carries_survives_the_swap_of_their_body()
    {
        Character bearer = Bring(10, 3);
        Node bag = Resources.Spawn(ItemNames.Bag);
        bearer.Stow(bag, ItemNo.SchoolBag);
        // Two swaps with opposite flags run in a row, and the stowed bag must outlive both and
        // hang on the torso the bearer has afterwards.
        bearer.restoreRagDoll(bearer.no, false, false);
        bearer.restoreRagDoll(bearer.no, true, true);
        Assert.True(bag != null && bag.Parent == bearer.playerTorso);
    }

    // Every button that a prompt names does something there.
    [Theory]
    [InlineData(null, "(B)")]
    [InlineData(ItemNames.Bat, "")]
    public void A_folding_chair_offers_a_seat_only_to_an_empty_hand(string? held, string offered)
    {
        if (held != null) Player.TakeInHand(Resources.Spawn(held), ItemNo.Bat);
        Node chair = Lay(ItemCatalog.PathOf(ItemNames.LooseChair));
        Assert.Equal(offered, Prompt.Contains("(B)") ? "(B)" : "");

        // B is pressed even where the prompt does not offer it, to show that a full hand really
        // prevents sitting.
        Press(Keys.PadB);
        Assert.Equal(held == null, Player.isSitdown);
        Assert.True(chair.Parent != Player.playerRightHand);
    }

    [Theory]
    [InlineData(ItemNames.Bat, ItemNo.Bat, true)]
    [InlineData(ItemNames.LooseChair, ItemNo.LooseChair, false)]
    [InlineData(ItemNames.Cart, ItemNo.Cart, false)]
    public void The_item_menu_offers_R_only_for_what_can_be_stowed(string resource, int number, bool stowable)
    {
        Node item = Resources.Spawn(ItemCatalog.PathOf(resource), At(0.6f));
        Player.TakeInHand(item, number);
        Press(Keys.PadA);
        Assert.True(Player.itemWindow);
        Assert.Equal(stowable, Prompt.Contains("(R)"));

        // R is pressed for the unstowable items too: the second slot must then not hold the item,
        // whatever the prompt said.
        Press(Keys.PadR);
        Assert.Equal(stowable, Player.holdItem2 == item);
    }

    [Theory]
    [InlineData(Sex.Female, true)]
    [InlineData(Sex.Male, false)]
    public void The_locker_menu_offers_another_hair_style_only_to_a_girl(int sex, bool offered)
    {
        Player.sex = sex;
        Player.Position = Player.myLocker!.Position;
        Run(0.5f);
        Press(Keys.PadA);
        Assert.True(Player.lockerWindow);
        Assert.Equal(offered, Prompt.Contains("(R)"));
    }

    private Node Lay(string resource)
    {
        // The item starts a little above the ground, and the second that follows lets it come to
        // rest and be noticed before a button is pressed.
        Node item = Resources.Spawn(resource, At(0.6f) + Vector3.Up * 0.2f);
        Run(1);
        return item;
    }
}
