/*
 * Furnishes two shop walls by handing a list of offers to Table, which builds the counter, one
 * buyable display for each offer, its price sign and the shelves above. What stands on the counter
 * is only a copied look from Items.Exhibit; the purchase data sits on the display node beneath it.
 * Goods and Bottle differ only in where the offer's number comes from.
 */
namespace Kestrum.Content;

/// <summary>The two display tables of the evening shop. Each stands along a wall, and its goods never run out.</summary>
internal static class ShopDisplays
{
    private const float Length = 6.6f, Height = 0.7f, Depth = 0.6f;

    public static void Sundries(Site wall) => Table(wall,
    [
        Goods(ItemNames.CatEars, "猫耳", 300), Goods(ItemNames.CatEars2, "白猫耳", 300), Goods(ItemNames.AnimalMask, "狐狸头套", 500),
        Goods(ItemNames.Lighter, "打火机", 100), Goods(ItemNames.Knife, "菜刀", 400), Goods(ItemNames.Bat, "球棒", 600),
        Goods(ItemNames.Syringe, "注射器", 200),
    ]);

    public static void Pharmacy(Site wall) => Table(wall,
    [
        Bottle(Medicine.Reviver, "复活药", 800), Bottle(Medicine.AntiZombie, "抗丧尸药", 400), Bottle(Medicine.Sleeping, "睡眠药", 300),
        Bottle(Medicine.Diuretic, "利尿药", 200), Bottle(Medicine.Zombie, "丧尸药", 600), Bottle(Medicine.Poison, "毒药", 900),
    ]);

    private static Offer Goods(string item, string label, int price) => new(item, ItemNo.Of(item), label, price);

    /// <summary>
    /// Every bottle shares one item name, so the kind serves as the number that tells them apart.
    /// </summary>
    private static Offer Bottle(int kind, string label, int price) => new(ItemNames.Medicine, kind, label, price);

    private static void Table(Site wall, Offer[] offers)
    {
        // Centred at half its depth, the counter has its back on the wall plane and its front at z
        // = 0.6, where the signs hang.
        wall.SolidBlock(0, 0, Depth / 2, Length, Height, Depth, Paint.Pine);
        // The spacing follows from the number of offers: seven stand about 0.94 apart, six stand
        // 1.1 apart.
        foreach ((Offer offer, float x) in offers.Zip(Room.Spread(Length, Length / offers.Length)))
        {
            Node display = wall.Spot($"{ScenePaths.ShopItems}/{ItemNames.ShopDisplay}", new Vector3(x, Height, Depth * 0.6f));
            display.Layer = Layers.Items;
            display.Add(new SphereCollider { IsTrigger = true, Senses = 0, Radius = 0.05f });
            display.Add(new buy { itemName = offer.Item, no = offer.Number, price = offer.Price });
            Items.Exhibit(offer.Item, display.Position, display.Forward.Yaw, display);
            // Prices are whole hundredths: 300 reads "$3" and 250 would read "$2.5".
            wall.Sign(x, 0.36f, Depth + Site.Lift, 0.6f, 0.3f, $"{offer.Label}\n${offer.Price / 100.0:0.##}", Paint.Ink, Paint.White);
        }
        using (wall.At(Vector3.Up * 1.35f)) Furniture.Shelves(wall, Length, 0.9f, Paint.White, Furniture.Packets);
    }

    private sealed record Offer(string Item, int Number, string Label, int Price);
}
