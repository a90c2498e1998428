/*
 * Replaces values that fall outside their range with a fallback, not with the nearest bound, and
 * gives tables their exact length. The Repaired methods of the saved records pass their fields by
 * ref, so the record is mended in place.
 */
namespace Kestrum;

/// <summary>Brings the values of a record that was read from disk back into what the game can work with.</summary>
internal static class Repair
{
    public static void Within<T>(ref T value, T lowest, T highest, T fallback) where T : INumber<T>
    {
        // NaN fails both comparisons, so this negated form sends it to the fallback too; testing
        // for below or above would let it through.
        if (!(value >= lowest && value <= highest)) value = fallback;
    }

    public static void Within<T>(ref T value, T lowest, T highest) where T : INumber<T> =>
        Within(ref value, lowest, highest, lowest);

    /// <summary>Cuts or pads a table to its length.</summary>
    public static void Table<T>(ref T[] table, int length, T fallback)
    {
        T[] stored = table ?? [];
        // With length 5, three stored values gain two fallbacks, seven lose the last two, and null
        // gives five fallbacks.
        table = [.. stored.Take(length), .. Enumerable.Repeat(fallback, Math.Max(0, length - stored.Length))];
    }

    public static void Table<T>(ref T[] table, int length, T lowest, T highest, T fallback) where T : INumber<T>
    {
        Table(ref table, length, fallback);
        foreach (ref T value in table.AsSpan()) Within(ref value, lowest, highest, fallback);
    }

    public static void Look(
        ref int sex, ref int model, ref int hairNo, ref int hairColor, ref int megane, ref int eyeColor, ref int cosNo)
    {
        Within(ref sex, Sex.Female, Sex.Male);
        Within(ref model, PlayerModel.Brisel, PlayerModel.Velino);
        Within(ref hairNo, 0, HairFit.LastStyle, 1);
        Within(ref hairColor, 0, Outfits.LastGirlHairColour);
        Within(ref megane, 0, HairFit.LastGlasses);
        Within(ref eyeColor, 0, Outfits.LastGirlEyeColour);
        // The fallback costume depends on sex, so sex has to be repaired first.
        Within(ref cosNo, 0, Costume.GirlLast, sex == Sex.Male ? Costume.BoyUniform : Costume.GirlUniform);
    }
}
