/*
 * Buys each food, each weapon and the bag from a display of its own and checks that it lands in
 * the player's hand. Offer builds the display, a press of A buys, and the loop then clears hand
 * and display for the next item.
 */
namespace Kestrum.Tests;

public sealed class ShopDisplayTests : StageTest
{
    /// <summary>Everything that can be carried, sold from a display of its own before the player.</summary>
    [Fact]
    public void Every_item_offered_on_a_display_is_bought_into_the_hand()
    {
        ItemRecord[] carried = [.. ItemCatalog.Foods, .. ItemCatalog.Weapons, ItemCatalog.Numbered(ItemNo.Bag)!];
        // The money covers each item exactly once at the price of 100 set in Offer, so a final
        // balance of zero shows that no purchase was missed or charged twice.
        Player.money = 100 * carried.Length;
        var failures = new List<string>();
        foreach (ItemRecord item in carried)
        {
            Node display = Offer(item);
            Press(Keys.PadA);
            Run(1);
            // Mismatches are collected instead of asserted, so one run names all the items that
            // fail. The search for the owner comes last and runs only if name and number already
            // match.
            if (!Player.Holds(item.Name) || Player.isItemHave != item.No || Player.holdItem.GetInParents<Character>() != Player)
                failures.Add($"{item.Name}: holds {Player.holdItem.OrNull()?.Name ?? "nothing"} as {Player.isItemHave}");
            // The node is remembered before the hand is emptied, because afterwards the player no
            // longer leads to it.
            Node? bought = Player.holdItem;
            Player.EmptyHand();
            if (bought != null) bought.Destroy();
            display.Destroy();
            Frames(2);
        }
        Assert.Empty(failures);
        Assert.Equal(0, Player.money);
    }

    private Node Offer(ItemRecord item)
    {
        Node display = new(ItemNames.ShopDisplay) { Position = At(0.6f) + Vector3.Up * 0.8f, Layer = Layers.Items };
        display.Add(new SphereCollider { IsTrigger = true, Senses = 0, Radius = 0.05f });
        display.Add(new buy { itemName = item.Name, no = item.No, price = 100 });
        Run(0.5f);
        return display;
    }
}
