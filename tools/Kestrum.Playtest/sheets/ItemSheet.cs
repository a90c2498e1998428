/*
 * Lays foods, then weapons, out in a grid of ten columns before a narrow camera of its own, which
 * replaces the one that Blank adds.
 */
namespace Kestrum.Playtest;

/// <summary>Every food and weapon, each brought to the same size.</summary>
public sealed class ItemSheet : ISheet
{
    private const int Columns = 10;

    public void Build()
    {
        new Blank().Build();
        Scene.Require("/Camera").Destroy();
        new Node("Sheet camera") { Position = new Vector3(0, 3.2f, -15) }.Add(new Camera { FieldOfView = 22 });
        foreach ((int i, ItemRecord kind) in ItemCatalog.Foods.Concat(ItemCatalog.Weapons).Index())
        {
            string name = kind.Name;
            Node stand = new Node(name), item = Resources.Spawn(ItemCatalog.PathOf(name));
            MeshRenderer look = item.GetInChildren<MeshRenderer>()!;
            Bounds shape = look.Mesh!.Bounds;
            // Shifted by its centre, the mesh turns and scales about its middle.
            stand.AddChild("Look", -shape.Center).Show(look.Mesh, look.Materials);
            stand.SetPose(new Vector3(i % Columns - 4.5f, 5.3f - 1.05f * (i / Columns), 0), Quaternion.Euler(-20, 0, 0) * Quaternion.Euler(0, 115, 0));
            // Dividing by the box's diagonal evens out the sizes: a diagonal of 2.1 gives a scale
            // of 0.5.
            stand.LocalScale = new Vector3(1.05f / shape.Size.Length());
            item.Destroy();
        }
    }
}
