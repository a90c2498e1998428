namespace Kestrum;

// Where each character's day begins: the first four slots in houses, the next four in flats, the rest at the edge of town.
public sealed partial class Main
{
    /// <summary>The girl whose look never varies.</summary>
    private const int NeighbourSlot = 3;

    private const float SpawnScatter = 4, YawAtHome = 100;

    private void PlaceForMorning(Character person)
    {
        Node? door = HomeOf(person.no);
        if (door == null) Scatter(person, EitherSpawn(), SpawnScatter);
        else person.Position = door.Position;
        if (person.IsPlayer) person.Node.Euler = new Vector3(0, YawAtHome, 0);
    }

    private Vector3 EitherSpawn() => (PercentChance(50) ? Spawn : Spawn2).Position;

    private Node? HomeOf(int slot) => slot switch
    {
        0 => points[Points.Home0].OrNull(),
        1 => points[Points.Home1].OrNull(),
        Slots.Player => Scene.Find(ScenePaths.Home),
        NeighbourSlot => points[Points.Home3].OrNull(),
        _ => OneRoom.Of(slot)?.home.OrNull(),
    };
}
