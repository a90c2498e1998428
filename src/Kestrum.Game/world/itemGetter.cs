namespace Kestrum;

/// <summary>The trigger that moves with the player, and proposes one thing inside it to pick up, buy or sit on.</summary>
public sealed class itemGetter : Component
{
    private const float Interval = 0.2f;

    /// <summary>Seconds until the next thing is examined.</summary>
    public float timer = Interval;

    protected override void OnTriggerStay(Collider other)
    {
        Node thing = other.Node;
        if (Character.InSlot(Slots.Player) is not { } player || player.Carries(thing)) return;

        // Only things count down: walls and floors, reported in the same order every step, could take every turn.
        int number = ItemNo.Of(thing.Name);
        if (number == ItemNo.None || IsWorn(thing) || (timer -= Time.Delta) > 0) return;
        timer = Interval;
        if (player.pickupItem != ItemNo.None) return;

        (player.pickupItem, player.pickupItemObj) = (number, thing);
        (player.pickupMed, player.pickupBuy) = (thing.Get<Medicine>(), thing.Get<buy>());
        if (number == ItemNo.Seat) player.pickupChair = thing.Get<chair>();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Character.InSlot(Slots.Player) is { } player && ItemNo.Of(other.Node.Name) == player.pickupItem)
        {
            player.ClearProposal();
        }
    }

    /// <summary>A bag or cat ears on somebody cannot be taken, and proposing them would hide every other prompt.</summary>
    private static bool IsWorn(Node thing) =>
        thing.GetInParents<Character>() is { } wearer && (thing.Name == ItemNames.Bag || !wearer.Carries(thing));
}
