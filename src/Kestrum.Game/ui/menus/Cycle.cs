namespace Kestrum;

/// <summary>The steps through which the menus' buttons take a value.</summary>
public static class Cycle
{
    private const int LastGirlHair = 16, BoyStyles = 5;
    private const float TopSpeed = 7;

    /// <summary>One up, and back to <paramref name="first"/> on reaching <paramref name="end"/>.</summary>
    public static int Next(int value, int end, int first = 0) => value + 1 >= end ? first : value + 1;

    /// <summary>The girls' everyday costumes lie on both sides of the unlockable ones.</summary>
    public static int NextCostume(int costume, bool isMale) => isMale ? Next(costume, Costume.BoyLast + 1)
        : costume == Costume.GirlLastEveryday ? Costume.Blazer : Next(costume, Costume.GirlLast + 1);

    public static int PreviousCostume(int costume, bool isMale) => costume switch
    {
        <= 0 => isMale ? Costume.BoyLast : Costume.GirlLast,
        Costume.Blazer when !isMale => Costume.GirlLastEveryday,
        _ => costume - 1,
    };

    public static int NextGirlHair(int hair) => Next(hair, LastGirlHair + 1, first: 1);

    public static int PreviousGirlHair(int hair) => hair <= 1 ? LastGirlHair : hair - 1;

    public static int NextBoyStyle(int style) => Next(style, BoyStyles);

    public static int PreviousBoyStyle(int style) => style <= 1 ? BoyStyles - 1 : style - 1;

    public static int NextEyeColor(int color, bool isMale) =>
        Next(color, (isMale ? Outfits.LastBoyColour : Outfits.LastGirlEyeColour) + 1);

    public static int NextGlasses(int glasses) => Next(glasses, HairFit.LastGlasses + 1);

    /// <summary>A volume that is none of the four steps stays as it is.</summary>
    public static float NextVolume(float volume) => volume switch { 0 => 1, 1 => 0.7f, 0.7f => 0.3f, 0.3f => 0, _ => volume };

    public static float Faster(float speed) => speed < 1 ? 1 : MathF.Min(speed + 1, TopSpeed);

    public static float Slower(float speed) => speed < 2 ? 0.5f : speed - 1;

    /// <summary>Counted in whole tenths, so that rounding never adds a step.</summary>
    public static float NextCameraSpeed(float speed) => Next((int)MathF.Round(speed * 10), 16, first: 2) / 10f;
}
