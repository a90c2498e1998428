namespace Kestrum.Content;

/// <summary>One of each dish that the cafe serves, on a plate on its counter.</summary>
public static class CafeDisplay
{
    private const string Root = "/School/CafeFood/";
    private const int Dishes = 11;

    /// <summary>A maid steps onto the dish's own position, so that is on the floor before the counter and only its look is on top.</summary>
    private const float Approach = 0.7f;

    public static void Build(Site site, float width, float counterZ)
    {
        var onPlate = new Vector3(0, Furniture.CounterHeight + 0.03f, Approach - 0.08f);
        foreach (var (index, x) in Room.Spread(width, width / Dishes).Index())
        {
            Node dish = site.Spot(Root + ItemNames.Foods[index], x, counterZ + Approach, 180);
            (dish.Tag, dish.Layer) = (Tags.CafeFood, Layers.Items);
            dish.Add(new SphereCollider { IsTrigger = true, Senses = 0, Center = onPlate with { Y = 0.8f, Z = 0.4f }, Radius = 0.1f });
            site.Pole(x, Furniture.CounterHeight, counterZ + 0.08f, 0.12f, 0.03f, Paint.Mint, 10, 0.2f);
            if (Resources.Load<Prefab>(ItemNames.FoodPath(dish.Name)) is { } food) Serve(food, dish, onPlate);
        }
    }

    // Only the food's meshes: a real one would roll off, or be carried away.
    private static void Serve(Prefab food, Node dish, Vector3 plate)
    {
        Node sample = food.Spawn();
        List<MeshRenderer> parts = sample.GetAllInChildren<MeshRenderer>();
        Bounds bounds = Bounds.Of([.. parts.SelectMany(part => (Vector3[])[part.WorldBounds.Min, part.WorldBounds.Max])]);
        Vector3 shift = plate - bounds.Center.WithY(bounds.Min.Y);
        foreach (MeshRenderer part in parts)
        {
            Node look = dish.AddChild("Look", part.Node.Position + shift, part.Node.Euler);
            look.LocalScale = part.Node.WorldScale;
            look.Show(part.Mesh!, part.Materials).DrawDistance = 2 * School.FurnishingDistance;
        }
        sample.Destroy();
    }
}
