namespace Kestrum;

/// <summary>One item as the rules, the resources, the counters and the translations know it.</summary>
/// <param name="No">Its <see cref="ItemNo"/>.</param>
/// <param name="Name">Its object name (<see cref="ItemNames"/>).</param>
/// <param name="Path">The resource that makes one; none for what only the scene or its wearer makes.</param>
/// <param name="OnMenu">Whether the store, the evening shop and the cafe serve it.</param>
/// <param name="Spanish">What a Spanish order calls it, where anyone orders it.</param>
public sealed record ItemRecord(int No, string Name, string? Path, bool OnMenu = false, string? Spanish = null)
{
    public bool IsFood => ItemNo.IsFood(No);
}

/// <summary>Every item, once. The name lists, the lookups, the menu and the resources are all read from here.</summary>
public static class ItemCatalog
{
    /// <summary>Resource paths ignore case, and "Chair" is the classroom's seat.</summary>
    private const string LooseChairPath = "FoldingChair";

    public static readonly ItemRecord[] Foods =
    [
        Dish(ItemNo.Cola, ItemNames.Cola, "un refresco"),
        Dish(ItemNo.WaterBottle, ItemNames.WaterBottle, "agua"),
        Dish(ItemNo.Cake, ItemNames.Cake, "tarta"),
        Dish(ItemNo.Donuts, ItemNames.Donuts, "una rosquilla"),
        Dish(ItemNo.Hamburger, ItemNames.Hamburger, "una hamburguesa"),
        Dish(ItemNo.HamEgg, ItemNames.HamEgg, "huevos con jamón"),
        Dish(ItemNo.IceCream, ItemNames.IceCream, "un helado"),
        Dish(ItemNo.Milk, ItemNames.Milk, "leche"),
        Dish(ItemNo.Waffle, ItemNames.Waffle, "un gofre"),
        Dish(ItemNo.Conserve, ItemNames.Conserve, "una conserva"),
        Dish(ItemNo.Fish, ItemNames.Fish, "pescado"),
        Food(ItemNo.Cauldron, ItemNames.Cauldron),
        Food(ItemNo.Pumpkin, ItemNames.Pumpkin),
        Food(ItemNo.Medicine, ItemNames.Medicine),
        Food(ItemNo.Tuna, ItemNames.Tuna),
        Food(ItemNo.Shark, ItemNames.Shark),
    ];

    public static readonly ItemRecord[] Weapons =
    [
        .. new[]
        {
            ItemNames.Sword, ItemNames.LooseChair, ItemNames.Knife, ItemNames.Axe, ItemNames.Bat, ItemNames.TacticalKnife,
            ItemNames.Katana, ItemNames.Rifle, ItemNames.Pistol, ItemNames.Broom, ItemNames.Rock, ItemNames.CatEars,
            ItemNames.CatEars2, ItemNames.BowlingBall, ItemNames.Lighter, ItemNames.Mine, ItemNames.BigMine, ItemNames.TimeBomb,
            ItemNames.BigTimeBomb, ItemNames.RocketLauncher, ItemNames.TrashBox, ItemNames.Syringe, ItemNames.AnimalMask,
            ItemNames.Shield, ItemNames.Cart, ItemNames.Laptop, ItemNames.MachinePistol, ItemNames.AssaultRifle,
            ItemNames.Shotgun, ItemNames.Revolver, ItemNames.FlameGun,
        }.Select((name, index) => new ItemRecord(ItemNo.Sword + index, name, name == ItemNames.LooseChair ? LooseChairPath : name)),
    ];

    public static readonly ItemRecord[] Others =
    [
        new(ItemNo.VaultingHorse, ItemNames.VaultingHorse, null),
        new(ItemNo.ShopDisplay, ItemNames.ShopDisplay, null),
        new(ItemNo.Seat, ItemNames.Seat, ItemNames.Seat),
        new(ItemNo.Ski, ItemNames.Ski, null),
        new(ItemNo.Bag, ItemNames.Bag, ItemNames.Bag),
    ];

    public static readonly ItemRecord[] All = [.. Foods, .. Weapons, .. Others];

    /// <summary>What the counters serve, in the order of the food numbers: customers draw a whole number below its length.</summary>
    public static readonly ItemRecord[] Menu = [.. Foods.Where(food => food.OnMenu)];

    private static readonly Dictionary<string, ItemRecord> ByName = All.ToDictionary(item => item.Name, StringComparer.Ordinal);

    /// <summary>The item with exactly that name, or null.</summary>
    public static ItemRecord? Named(string name) => ByName.GetValueOrDefault(name);

    /// <summary>The item with that number, or null.</summary>
    public static ItemRecord? Numbered(int no) => Array.Find(All, item => item.No == no);

    /// <summary>The resource of the item with that name; any other name is a resource path of its own.</summary>
    public static string PathOf(string name) => Named(name)?.Path ?? name;

    private static ItemRecord Dish(int no, string name, string spanish) => new(no, name, FoodPath(name), OnMenu: true, spanish);

    private static ItemRecord Food(int no, string name) => new(no, name, FoodPath(name));

    private static string FoodPath(string food) => "foods/" + food;
}
