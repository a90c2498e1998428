namespace Kestrum;

/// <summary>Which mesh a costume is worn on, and which of its two material slots takes what.</summary>
public static class Outfits
{
    /// <summary>The mesh of all the school uniforms.</summary>
    public const int SailorMesh = 1;

    public const int LastGirlHairColour = 9, LastGirlEyeColour = 6, LastBoyColour = 4;

    /// <summary>The costume that the second body model has no version of.</summary>
    public const int NotForPelova = 8;

    public static int MeshOf(int girlCostume) => girlCostume switch
    {
        <= Costume.Casual => girlCostume,
        Costume.Nurse => Costume.Casual,
        Costume.GirlKarate => 8,
        Costume.LongSkirt => 10,
        Costume.Blazer => 11,
        Costume.WinterCoat => 12,
        _ => SailorMesh,
    };

    /// <summary>The entry of <see cref="Main.costuneMaterials"/>. The second body model has a few of its own.</summary>
    public static int MaterialOf(int model, int girlCostume) => model != PlayerModel.Pelova ? girlCostume : girlCostume switch
    {
        Costume.Suit => 27,
        Costume.Pyjamas or Costume.Nurse => 28,
        Costume.Casual => 29,
        Costume.GirlKarate => Costume.GirlUniform,
        _ => girlCostume,
    };

    public static bool GirlFaceComesFirst(int model, int costume) => model == PlayerModel.Pelova
        ? costume is not (Costume.GirlSummer or Costume.Suit or (>= Costume.Tracksuit and <= Costume.Casual) or Costume.Nurse)
        : costume is Costume.Casual or Costume.Nurse;

    public static bool BoyFaceComesFirst(int costume) => costume is Costume.BoyUniform or Costume.BoyCasual;
}
