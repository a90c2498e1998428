using static Kestrum.Content.TownMap;

namespace Kestrum.Content;

/// <summary>
/// Tidies up after the generator, which knows nothing of the campus or of its own neighbours: clears what stands on reserved
/// ground, on a road or in another house, closes the junctions that led onto the campus, and plants trees in the gaps.
/// </summary>
[CreatedApart]
internal sealed class TownPlanning : Component
{
    private const float TreeSpacing = 9.5f, TreeRoom = 2.2f;

    private static readonly TownPiece[] Trees =
        [Tree("Lime", Paint.Leaf), Tree("Maple", Color.Hex(0x7DB85C)), Tree("Oak", Color.Hex(0x4E9460)), Tree("Cherry", Color.Hex(0xF9C4D4))];

    private readonly List<Rect> taken = [.. Reserved, .. TownMap.Roads];

    protected override void OnCreate()
    {
        Node town = Scene.Require(ScenePaths.TownPieces);

        // The large buildings have first claim on the ground.
        foreach (Node piece in town.Children.OrderByDescending(piece => Footprint(piece).Size.Length()).ToArray())
        {
            if (Roads.IsRoad(piece)) KeepOffCampus(piece, town);
            else if (IsFree(Footprint(piece))) taken.Add(Footprint(piece));
            // What the generator put on the campus, a home, the shop or another piece would stand inside it.
            else piece.Destroy();
        }
        PlantTrees(town.Parent!.AddChild("Trees"));
    }

    private static TownPiece Tree(string name, Color crown) => new(
        name,
        site => Plants.Tree(site, 0, 0, crown),
        site => site.Ball(new(0, 3.9f, 0), new(2.7f, 2, 2.7f), crown * 0.96f, 5),
        farFrom: 70)
    {
        Solid = new Vector3(0.45f, 2.4f, 0.45f),
    };

    private static Rect Footprint(Node piece)
    {
        Bounds bounds = piece.Require<MeshRenderer>().WorldBounds;
        return Area(bounds.Min.X, bounds.Min.Z, bounds.Max.X, bounds.Max.Z);
    }

    private static void KeepOffCampus(Node road, Node town)
    {
        Vector3 at = road.Position;
        if (!IsCutByCampus(at.Z) || !Streets.Contains(at.Z) || at.X < Avenues[1] || at.X > Avenues[2]) return;
        road.Destroy();
        if (Avenues.Contains(at.X)) Resources.Spawn(TownPieces.CrossT, at, AutoCity.RoadRotation(at.X == GateStreet ? 0 : 180)).SetParent(town);
    }

    private bool IsFree(Rect area) => !taken.Exists(other =>
        area.Min.X < other.Max.X && other.Min.X < area.Max.X && area.Min.Y < other.Max.Y && other.Min.Y < area.Max.Y);

    private void PlantTrees(Node grove)
    {
        var dice = new Random(7);
        for (float x = Land.Min.X + 22; x < Land.Max.X - 22; x += TreeSpacing)
        {
            for (float z = Land.Min.Y + 8; z < Land.Max.Y - 14; z += TreeSpacing)
            {
                var at = new Vector3(x + 5 * dice.NextSingle(), 0, z + 5 * dice.NextSingle());
                if (dice.Next(100) < 45 || !IsFree(new Rect(at.X - TreeRoom, at.Z - TreeRoom, 2 * TreeRoom, 2 * TreeRoom))) continue;
                Node tree = Trees[dice.Next(Trees.Length)].Build(grove);
                tree.SetPose(at, Quaternion.Euler(0, 90 * dice.Next(4), 0));
                tree.LocalScale = new Vector3(0.9f + 0.45f * dice.NextSingle());
            }
        }
    }
}
