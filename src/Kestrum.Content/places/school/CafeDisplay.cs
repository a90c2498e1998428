namespace Kestrum.Content;

/// <summary>One of each dish that the cafe serves, on a plate on its counter.</summary>
public static class CafeDisplay
{
    private const string Root = "/School/CafeFood/";

    /// <summary>
    /// A maid steps onto the dish's own position, so that is on the floor before the counter and only its look is on top.
    /// </summary>
    private const float Approach = 0.7f;

    public static void Build(Site site, float width, float counterZ)
    {
        var onPlate = new Vector3(0, Furniture.CounterHeight + 0.03f, Approach - 0.08f);
        foreach (var (food, x) in ItemCatalog.Menu.Zip(Room.Spread(width, width / ItemCatalog.Menu.Length)))
        {
            Node dish = site.Spot(Root + food.Name, x, counterZ + Approach, 180);
            (dish.Tag, dish.Layer) = (Tags.CafeFood, Layers.Items);
            dish.Add(
                new SphereCollider { IsTrigger = true, Senses = 0, Center = onPlate with { Y = 0.8f, Z = 0.4f }, Radius = 0.1f });
            site.Pole(x, Furniture.CounterHeight, counterZ + 0.08f, 0.12f, 0.03f, Paint.Mint, 10, 0.2f);
            Items.Exhibit(dish.Name, dish.ToWorld(onPlate), dish.Forward.Yaw + 90, dish);
        }
    }
}
