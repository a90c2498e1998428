namespace Kestrum;

/// <summary>Which mesh a costume is worn on, and which of its two material slots takes what.</summary>
public static class Outfits
{
    /// <summary>The mesh of all the school uniforms.</summary>
    public const int SailorMesh = 1;

    public const int LastGirlEyeColour = 6, LastBoyColour = 4;

    /// <summary>The costume that the second body model has no version of.</summary>
    public const int NotForPelova = 8;

    private const int Suit = 2, Nurse = 12, LongSkirt = 25, Blazer = 30, WinterCoat = 31, BoyCasual = 5;

    public static int MeshOf(int girlCostume) => girlCostume switch
    {
        <= Costume.Casual => girlCostume,
        Nurse => Costume.Casual,
        Costume.GirlKarate => 8,
        LongSkirt => 10,
        Blazer => 11,
        WinterCoat => 12,
        _ => SailorMesh,
    };

    /// <summary>The entry of <see cref="Main.costuneMaterials"/>. The second body model has a few of its own.</summary>
    public static int MaterialOf(int model, int girlCostume) => model != PlayerModel.Pelova ? girlCostume : girlCostume switch
    {
        Suit => 27,
        Costume.Pyjamas or Nurse => 28,
        Costume.Casual => 29,
        Costume.GirlKarate => Costume.GirlUniform,
        _ => girlCostume,
    };

    public static bool GirlFaceComesFirst(int model, int costume) => model == PlayerModel.Pelova
        ? costume is not (0 or Suit or Costume.Tracksuit or Costume.GirlSports or Costume.Pyjamas or Costume.Casual or Nurse)
        : costume is Costume.Casual or Nurse;

    public static bool BoyFaceComesFirst(int costume) => costume is Costume.BoyUniform or BoyCasual;
}
