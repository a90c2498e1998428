/*
 * Checks what the talk menu offers and what giving or selling an item does. Meet puts the player
 * back and brings a partner close, a first A opens the conversation, and a second A carries out
 * what it offers. The opinions are kept on both sides, indexed by slot number, and the tests set
 * them before the menu opens.
 */
namespace Kestrum.Tests;

public sealed class TalkMenuTests : StageTest
{
    [Fact]
    public void What_A_offers_follows_the_opinions_and_courtship_is_only_between_pupils()
    {
        (int Slot, float Mine, float Theirs, bool Lovers, string? Offered)[] cases =
        [
            (10, 19.9f, 20, false, null),
            (10, 20, 20, false, "(A)获取SNS"),
            (10, 50, 0, false, "(A)询问"),
            (10, 50, 50, true, "(A)亲"),
            (Slots.FirstTeacher, 300, 0, false, null),
            (Slots.FirstMaid, 300, 300, false, null),
        ];
        // The four rows for slot 10 climb through the limits: 19.9 offers nothing, 20 on both
        // sides offers the SNS contact, 50 from the player alone a question, and 50 on both sides
        // between lovers a kiss. Teacher and maid offer nothing even at 300.
        foreach (var (slot, mine, theirs, lovers, offered) in cases)
        {
            Character partner = Meet(slot);
            (Player.reputation[slot], partner.reputation[Slots.Player], partner.lover) =
                (mine, theirs, lovers ? Slots.Player : -1);
            Press(Keys.PadA);
            Assert.True(Player.isCommunicate);
            if (offered is null) Assert.DoesNotContain("(A)", Prompt);
            else Assert.Contains(offered, Prompt);
            Press(Keys.PadX);
            Assert.False(Player.isCommunicate || partner.isCommunicate || Player.PanelImage!.Enabled);
            partner.isExit = true;
        }
    }

    [Fact]
    public void A_gift_is_refused_by_an_enemy_and_a_sale_by_a_clerk_who_cannot_pay()
    {
        // One tuna serves the whole test, so the refusals come first and the sale that uses it up
        // comes last.
        Node tuna = Resources.Spawn(ItemCatalog.PathOf(ItemNames.Tuna));
        Player.TakeInHand(tuna, ItemNo.Tuna);
        Character enemy = Meet(10);
        enemy.reputation[Slots.Player] = -1;
        Press(Keys.PadA);
        Press(Keys.PadA);
        Assert.True(Player.isCommunicate && Player.holdItem == tuna);
        Press(Keys.PadX);
        enemy.isExit = true;

        // The tuna brings 300: a clerk with 299 buys nothing, and one with 300 ends with an empty
        // purse.
        foreach ((int purse, int earned) in ((int, int)[])[(299, 0), (300, 300)])
        {
            Character clerk = Meet(Slots.Clerk);
            (clerk.money, Player.money) = (purse, 0);
            Press(Keys.PadA);
            Press(Keys.PadA);
            // The variable is not assigned again, so comparing it with null tells whether the node
            // was destroyed. The conversation closes whether or not the sale succeeds.
            Assert.Equal((earned, purse - earned, earned > 0), (Player.money, clerk.money, tuna == null));
            Assert.False(Player.isCommunicate);
        }
    }

    /// <summary>Every conversation makes the player step back, so the player is put back first.</summary>
    private Character Meet(int slot)
    {
        Player.Position = At(0);
        return Bring(slot, 0.7f);
    }
}
