namespace Kestrum.Content;

/// <summary>All loose items as resources: a food under "foods/", anything else under its own name.</summary>
public static class Items
{
    public static void Register()
    {
        foreach (ItemModel model in FoodModels.All.Concat(ToolModels.All).Concat(GunModels.All).Concat(GoodsModels.All))
        {
            Resources.RegisterPrefab(ItemCatalog.PathOf(model.Name), model.Build);
        }
    }

    /// <summary>Spawns an item so that it rests on a point. What is long or thin lies on its side.</summary>
    public static Node Lay(string item, Vector3 on, float yaw, Node parent)
    {
        Node thing = Resources.Spawn(ItemCatalog.PathOf(item), parent);
        Bounds shape = thing.Get<Collider>() switch
        {
            BoxCollider box => Bounds.Around(box.Center, box.Size),
            _ => thing.GetInChildren<MeshRenderer>()!.Mesh!.Bounds,
        };
        Vector3 size = shape.Size;
        bool isFood = ItemCatalog.Named(item) is { IsFood: true }, isSlab = !isFood && size.Z < 0.3f * MathF.Min(size.X, size.Y);
        bool isThin = !isFood && (size.X < 0.5f * size.Y || thing.Get<weapon>() != null);
        Quaternion rotation = Quaternion.Euler(isSlab ? -90 : 0, yaw, isThin && !isSlab ? 90 : 0);
        Bounds turned = shape.Transformed(Matrix4x4.CreateFromQuaternion(rotation));
        thing.SetPose(on - turned.Center.WithY(turned.Min.Y), rotation);
        return thing;
    }

    /// <summary>Only the look of an item, for a display: it cannot be taken and does nothing.</summary>
    public static void Exhibit(string item, Vector3 on, float yaw, Node parent)
    {
        Node real = Lay(item, on, yaw, parent);
        foreach (MeshRenderer part in real.GetAllInChildren<MeshRenderer>())
        {
            Node copy = parent.AddChild("Exhibit");
            copy.SetPose(part.Node.Position, part.Node.Rotation);
            copy.LocalScale = part.Node.WorldScale;
            copy.Show(part.Mesh!, part.Materials).DrawDistance = 25;
        }
        real.Destroy();
    }
}
