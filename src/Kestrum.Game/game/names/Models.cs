namespace Kestrum;

/// <summary>
/// The names of people's models and of what they wear. A model's resource path is <see cref="PathOf"/> its name.
/// </summary>
public static class Models
{
    /// <summary>The root of everybody whose body is a child that can be swapped.</summary>
    public const string Npc = "npc";

    public const string Girl = "f02_h_noRag", GirlRagdoll = "f02_h_rag";
    public const string Boy = "m01_h_noRag", BoyRagdoll = "m01_h_rag";
    public const string Zombie = "ZomOyaji_noRag", ZombieRagdoll = "ZomOyaji_rag";
    public const string ZombieGirl = "zgirl_noRag", ZombieGirlRagdoll = "zgirl_rag";
    public const string Velino = "Velino", Temira = "Temira";
    public const string PlayerBrisel = "f02_h_brisel", PlayerPelova = "f05_h_pelova", PlayerBoy = "m01_h_kovren";
    public const string PlayerTemira = "p_Temira", PlayerVelino = "p_Velino";
    public const string Ghost = "netGhost";

    /// <summary>A body alone, with its animator and a muzzle.</summary>
    public const string Gunman = "gunman";

    // From here on, names are whole resource paths.
    public const string ArmBand = "Kestrum/ArmBand";
    public const string Umbrella = "Umbrella", Umbrella2 = "Umbrella2";
    public const string Hairband = "Hairband", NurseHairband = Hairband, Helmet = "Soldier_helmet", Headphone = "Headphone";

    /// <summary>Hats, whose resource path is <see cref="HatPath"/>.</summary>
    public const string ArmyHat = "ArmyHat", CapHat = "CapHat", CowboyHat = "CowboyHat", EarFlapsHat = "EarFlapsHat";
    public const string WinterHat = "WinterHat", PoliceCap = "PoliceCap";

    public static string PathOf(string name) => "Kestrum/" + name;

    public static string HatPath(string name) => "hats/" + name;

    /// <summary>Headphones 1 to 6. All of them are named <see cref="Headphone"/>.</summary>
    public static string HeadphonePath(int number) => number == 1 ? Headphone : Headphone + number;

    public static string GlassesName(int megane) => megane == 1 ? "megane" : "megane" + megane;

    public static string GlassesPath(int megane) => "hairs/" + GlassesName(megane);

    public static string HairName(int style) => "Hair00" + style;

    public static string HairPath(int style) => "hairs/" + HairName(style);
}
