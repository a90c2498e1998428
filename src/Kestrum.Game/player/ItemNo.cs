namespace Kestrum;

/// <summary>Item numbers: a food's index, 100 + a weapon's index, or 200 + the index of anything else.</summary>
public static class ItemNo
{
    public const int None = -1;

    public const int Cola = 0;
    public const int WaterBottle = 1;
    public const int Cake = 2;
    public const int Donuts = 3;
    public const int Hamburger = 4;
    public const int HamEgg = 5;
    public const int IceCream = 6;
    public const int Milk = 7;
    public const int Waffle = 8;
    public const int Conserve = 9;
    public const int Fish = 10;
    public const int Cauldron = 11;
    public const int Pumpkin = 12;
    public const int Medicine = 13;
    public const int Tuna = 14;
    public const int Shark = 15;

    public const int Sword = 100;
    public const int LooseChair = 101;
    public const int Knife = 102;
    public const int Axe = 103;
    public const int Bat = 104;
    public const int TacticalKnife = 105;
    public const int Katana = 106;
    public const int Rifle = 107;
    public const int Pistol = 108;
    public const int Broom = 109;
    public const int Rock = 110;
    public const int CatEars = 111;
    public const int CatEars2 = 112;
    public const int BowlingBall = 113;
    public const int Lighter = 114;
    public const int Mine = 115;
    public const int BigMine = 116;
    public const int TimeBomb = 117;
    public const int BigTimeBomb = 118;
    public const int RocketLauncher = 119;
    public const int TrashBox = 120;
    public const int Syringe = 121;
    public const int AnimalMask = 122;
    public const int Shield = 123;
    public const int Cart = 124;
    public const int Laptop = 125;
    public const int MachinePistol = 126;
    public const int AssaultRifle = 127;
    public const int Shotgun = 128;
    public const int Revolver = 129;
    public const int FlameGun = 130;

    public const int VaultingHorse = 200;
    public const int ShopDisplay = 201;
    public const int Seat = 202;
    public const int Ski = 203;
    public const int Bag = 204;

    /// <summary>
    /// The number of a school bag carried on the body. It is the tuna's too, which is harmless: nothing reads the number of
    /// a stowed thing as a food.
    /// </summary>
    public const int SchoolBag = Tuna;

    public static bool IsFood(int number) => number is > None and < Sword;

    /// <summary>The number of the item with exactly that name, or <see cref="None"/>.</summary>
    public static int Of(string name) => ItemCatalog.Named(name)?.No ?? None;
}
