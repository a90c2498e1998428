namespace Kestrum;

/// <summary>Indices into <c>Main.points</c>. Houses are named by the slot that lives there; slot 2 is the player.</summary>
public static class Points
{
    /// <summary>The seat behind the evening shop's counter, taken by the second crowd extra.</summary>
    public const int ShopKeeper = 0;

    /// <summary>The evening shop's food counter, served while the keeper is within 2.5 m.</summary>
    public const int FoodCounter = 1;

    public const int PlayerSofa = 2;
    public const int PlayerBed = 3;
    public const int TownSeat = 4;
    public const int FootBath = 5;
    public const int Bed0 = 6;
    public const int Sofa0 = 7;
    public const int SecondFootBath = 8;
    public const int Home0 = 9;

    /// <summary>No rule reads this index; it only keeps the numbering.</summary>
    public const int Spare = 10;

    public const int Home1 = 11;
    public const int Sofa1 = 12;
    public const int Bed1 = 13;
    public const int Bed3 = 14;
    public const int Sofa3 = 15;
    public const int Home3 = 16;
    public const int InfirmarySeat = 17;
    public const int InfirmaryBed = 18;
    public const int HomeToilet = 19;

    /// <summary>A spot in town that residents visit and the armed girls patrol.</summary>
    public const int TownPatrol = 20;

    /// <summary>A second spot in town that residents visit.</summary>
    public const int TownStroll = 21;

    public const int IncineratorControl = 22;

    /// <summary>By the cafe: the maids and the armed girls start here.</summary>
    public const int CafeStart = 23;

    public const int Count = 24;
}
