namespace Kestrum;

/// <summary>The values of <see cref="Character.cosNo"/> that the rules rely on. Boys and girls are numbered apart.</summary>
public static class Costume
{
    public const int BoyUniform = 0;
    public const int BoySwimwear = 1;
    public const int BoySports = 2;
    public const int BoyCasual = 5;
    public const int BoyLast = 6;

    public const int GirlSummer = 0;
    public const int GirlUniform = 1;
    public const int Suit = 2;
    public const int GirlSwimwear = 3;
    public const int Tracksuit = 4;
    public const int GirlSports = 5;
    public const int Pyjamas = 6;
    public const int Casual = 7;
    public const int GirlUniform2 = 10;
    public const int GirlKarate = 11;
    public const int Nurse = 12;
    public const int GirlUniform3 = 13;
    public const int GirlUniform4 = 14;
    public const int GirlUniform5 = 16;
    public const int GirlUniform6 = 19;
    public const int LongSkirt = 25;
    public const int Blazer = 30;
    public const int WinterCoat = 31;

    /// <summary>The girls' everyday costumes run up to the first of these, and again from the blazer to the second.</summary>
    public const int GirlLastEveryday = Nurse, GirlLast = WinterCoat;
}
