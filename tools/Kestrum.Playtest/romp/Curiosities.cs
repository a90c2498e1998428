namespace Kestrum.Playtest;

/// <summary>What a curious player might walk up to: people, vehicles, loose things, seats, doors, shops and the bus.</summary>
internal static class Curiosities
{
    private static Main? listedFor;
    private static Node[] things = [];

    public static Node[] Near(Vector3 point, float reach) =>
        [.. All().Where(thing => thing != null && thing.Active && Vector3.Distance(thing.Position, point) < reach)];

    /// <summary>The scenery is listed once for each game scene; the people as they are now.</summary>
    public static IEnumerable<Node> All()
    {
        if (listedFor != Main.Current)
        {
            listedFor = Main.Current;
            things = [.. Scene.Roots.SelectMany(Listed).Distinct()];
        }
        IEnumerable<Node> people = Main.chcc.Where(person => person != null && !person!.IsPlayer).Select(person => person!.Node);
        IEnumerable<Node> vehicles = Character.InSlot(Slots.Player) is { } player ? player.mobiles.OfType<Node>() : [];
        return things.Concat(people).Concat(vehicles);
    }

    private static IEnumerable<Node> Listed(Node root) => new IEnumerable<Component>[]
    {
        root.GetAllInChildren<itemGetter>(), root.GetAllInChildren<chair>(), root.GetAllInChildren<buy>(),
        root.GetAllInChildren<Cart>(), root.GetAllInChildren<ball>(), root.GetAllInChildren<bus>(),
        root.GetAllInChildren<DoorOpen>(), root.GetAllInChildren<SwingingDoor>(), root.GetAllInChildren<RigidBody>(),
    }.SelectMany(found => found).Select(component => component.Node);
}
