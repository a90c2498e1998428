namespace Kestrum;

/// <summary>The values of <see cref="Character.clubNo"/>; the five clubs also number the PE sports.</summary>
public static class Club
{
    public const int None = 0;
    public const int Tennis = 1;
    public const int Swimming = 2;
    public const int Game = 3;
    public const int Karate = 4;
    public const int Basketball = 5;

    // School offices: no club meets for them, but their holders wear an arm band.
    public const int CouncilPresident = 100;
    public const int CouncilVicePresident = 101;
    public const int CouncilSecretary = 102;
    public const int Prefect = 110;

    /// <summary>The state in which the club's members train, or free time for anything that is not a club.</summary>
    public static Character.st StateOf(int club) => club switch
    {
        Tennis => Character.st.toTennisClub,
        Swimming => Character.st.toSwimmingClub,
        Game => Character.st.toGameClub,
        Karate => Character.st.toKarateClub,
        Basketball => Character.st.toBaskeClub,
        _ => Character.st.freetime,
    };

    /// <summary>What a member wears to train, or null where any clothes will do.</summary>
    public static int? CostumeOf(int club, int sex) => club switch
    {
        Tennis or Basketball => sex == Sex.Male ? Costume.BoySports : Costume.GirlSports,
        Swimming => sex == Sex.Male ? Costume.BoySwimwear : Costume.GirlSwimwear,
        Karate => sex == Sex.Male ? Costume.BoyUniform : Costume.GirlKarate,
        _ => null,
    };
}
