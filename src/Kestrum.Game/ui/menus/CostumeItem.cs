namespace Kestrum;

public enum CostumeItemKind { CatEars, Hair, Costume, Headphones, Headgear, Hairband }

/// <summary>Something to wear that an advert unlocks: a hair style or costume by number, or an accessory by resource.</summary>
/// <param name="Name">Its object in the title menu's list.</param>
public sealed record CostumeItem(string Name, CostumeItemKind Kind, int Style = 0, string Resource = "")
{
    /// <summary>The button number of the first item of <see cref="All"/>.</summary>
    public const int FirstNumber = 2;

    public static IReadOnlyList<CostumeItem> All { get; } =
    [
        new("NekoMimi01", CostumeItemKind.CatEars, Resource: ItemNames.CatEars),
        new("NekoMimi02", CostumeItemKind.CatEars, Resource: ItemNames.CatEars2),
        Hair("PelovaHair01", 17),
        Clothes("BlackBlue", 14), Clothes("Black", 15), Clothes("BlackPink", 16), Clothes("BlackWhite", 17),
        Clothes("PinkBlue", 18), Clothes("Pink", 19), Clothes("GreenBlazer", 20), Clothes("PinkBlazer", 21),
        Clothes("StripeTie_B", 22), Clothes("StripeTie_B&W", 23), Clothes("SkyBlue", 24),
        .. Enumerable.Range(0, 6).Select(n => new CostumeItem(
            n == 0 ? "Headphone" : $"Headphone ({n})", CostumeItemKind.Headphones, Resource: Models.HeadphonePath(n + 1))),
        Hair("ZarineHair", 19),
        new("helmet", CostumeItemKind.Headgear, Resource: Models.Helmet),
        new("HairBand", CostumeItemKind.Hairband, Resource: Models.Hairband),
        Hair("VelinoHair", 22), Hair("TemiraHair", 23), Clothes("LongSkirt", 25), Hair("zHair1", 24), Hair("zHair2", 25),
        new("PoliceCap", CostumeItemKind.Headgear, Resource: Models.HatPath(Models.PoliceCap)),
    ];

    /// <summary>The item of a button number, if there is one.</summary>
    public static CostumeItem? Numbered(int number) => All.ElementAtOrDefault(number - FirstNumber);

    private static CostumeItem Hair(string name, int style) => new(name, CostumeItemKind.Hair, style);

    private static CostumeItem Clothes(string name, int style) => new(name, CostumeItemKind.Costume, style);
}
