/*
 * Takes a loose item that enters the trigger and passes the checks, immobilises it and parents it
 * to the cart, so that it travels along.
 */
namespace Kestrum;

/// <summary>The shopping cart, which keeps what falls into it.</summary>
public sealed class Cart : Component
{
    private const float Scatter = 0.2f;

    /// <summary>The middle of the basket.</summary>
    public Node? center;

    protected override void OnTriggerEnter(Collider other)
    {
        Node thing = other.Node;
        if (center == null || Character.InSlot(Slots.Player) is not { } player) return;
        // The shared root rules out the cart's own parts and whatever already lies in it, which
        // would otherwise be placed anew.
        if (thing.Root == Node.Root || thing.Tag == Tags.CafeFood || thing == player.holdItem || thing == player.holdItem2)
        {
            return;
        }
        if (!Carries(ItemNo.Of(thing.Name)) || thing.Get<RigidBody>() is null) return;

        // What someone else carries stays theirs.
        if (thing.GetInParents<Character>() is not null) return;

        Character.Immobilise(thing);
        thing.SetParent(Node);
        // Set after the parenting, since the position is local to the cart; each axis strays by up
        // to 0.2 on its own.
        thing.LocalPosition = center.LocalPosition + new Vector3(Draw(), Draw(), Draw());
    }

    private static bool Carries(int item) =>
        item is not (ItemNo.None or ItemNo.Cart or ItemNo.VaultingHorse or ItemNo.ShopDisplay or ItemNo.Ski);

    private static float Draw() => Rng.Range(-Scatter, Scatter);
}
