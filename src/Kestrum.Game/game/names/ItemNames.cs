/*
 * Gives the rules one spelling for each thing that can be held, eaten, worn or sat on, so that an
 * object is recognised by its name. The string is what counts, not the member: several values are
 * spelled or cased differently from the constant that holds them. A value may change only together
 * with the object that bears it, because a mismatch compiles and merely finds nothing.
 */
namespace Kestrum;

/// <summary>The object names by which items are known. <see cref="ItemCatalog"/> pairs each with its number.</summary>
public static class ItemNames
{
    public const string Cola = "Cola";
    public const string WaterBottle = "water_bottle";
    public const string Cake = "Cake";
    public const string Donuts = "Donuts";
    /// <summary>
    /// The value has no "r" before the "g", so a search for "Hamburger" does not match it.
    /// </summary>
    public const string Hamburger = "Hambuger";
    public const string HamEgg = "HamEgg";
    public const string IceCream = "IceCream";
    public const string Milk = "Milk";
    public const string Waffle = "Waffle";
    public const string Conserve = "conserv";
    public const string Fish = "fish";
    public const string Cauldron = "Cauldron";
    public const string Pumpkin = "Pumpkin";
    public const string Medicine = "medicine";
    public const string Tuna = "Tuna";
    public const string Shark = "Shark";

    public const string Sword = "Sword";
    /// <summary>
    /// Differs from Seat only in its small c. C# compares strings by case with ==, so "chair" is
    /// the loose item and "Chair" the seat; a comparison that ignores case would merge the two.
    /// </summary>
    public const string LooseChair = "chair";
    public const string Knife = "Knife";
    public const string Axe = "Axe";
    public const string Bat = "Bat";
    public const string TacticalKnife = "tacticKnife";
    public const string Katana = "katana";
    public const string Rifle = "M4_Rifle";
    public const string Pistol = "Pistol";
    public const string Broom = "Broom";
    public const string Rock = "Rock";
    public const string CatEars = "Neko01";
    public const string CatEars2 = "Neko02";
    /// <summary>
    /// The object's name is "lowball", which shares no prefix with the member's name.
    /// </summary>
    public const string BowlingBall = "lowball";
    public const string Lighter = "Lighter";
    public const string Mine = "Mine";
    public const string BigMine = "BigMine";
    public const string TimeBomb = "TimeBomb";
    public const string BigTimeBomb = "BigTimeBomb";
    public const string RocketLauncher = "RocketLauncher";
    public const string TrashBox = "trashbox";
    public const string Syringe = "syringe";
    public const string AnimalMask = "AnimalMask";
    public const string Shield = "shield";
    public const string Cart = "cart";
    public const string Laptop = "notepc";
    public const string MachinePistol = "MachinePistol";
    public const string AssaultRifle = "Ak-47";
    public const string Shotgun = "Shotgun";
    public const string Revolver = "Revolver";
    public const string FlameGun = "flamegun";

    public const string VaultingHorse = "vaulting horse";
    public const string ShopDisplay = "item";
    public const string Seat = "Chair";
    public const string Ski = "Ski";
    public const string Bag = "bag";

    // Parts of a cart, which the hands hold.
    public const string RightGrip = "RightGrip";
    /// <summary>
    /// Riders' vehicles have grips with these two names as well, so a new name here concerns more
    /// than the cart.
    /// </summary>
    public const string LeftGrip = "LeftGrip";
}
