namespace Kestrum.Content;

/// <summary>Where each piece lies in a costume's texture. All cuts and all levels of detail share this layout.</summary>
internal static class ClothAtlas
{
    public const int Size = 512;

    public static readonly Patch Front = new(new(0, 0, 0.4f, 0.5f), new(-17, 132, 17, 80));
    public static readonly Patch Back = new(new(0.4f, 0, 0.7f, 0.5f), new(-17, 132, 17, 80));
    public static readonly Patch Sleeve = new(new(0.7f, 0, 0.85f, 0.5f), new(0, 129, 100, 78));
    public static readonly Patch Trousers = new(new(0.85f, 0, 1, 0.5f), new(0, 98, 100, 4));
    public static readonly Patch Skirt = new(new(0, 0.5f, 0.5f, 0.88f), new(0, 98, 100, 16));
    public static readonly Patch Shin = new(new(0.5f, 0.5f, 0.6f, 0.88f), new(0, 56, 100, 4));

    /// <summary>Seen from the side: x runs from the heel to the toe.</summary>
    public static readonly Patch Shoe = new(new(0.6f, 0.5f, 0.8f, 0.68f), new(-6, 10, 16, 0));

    /// <summary>x runs from the front round to the back, y from the neck to the edge.</summary>
    public static readonly Patch Collar = new(new(0.6f, 0.68f, 1, 0.88f), new(0, 0, 100, 100));

    public static readonly Patch Neckwear = new(new(0.8f, 0.5f, 1, 0.68f), new(0, 0, 100, 100));
    public static readonly Patch Skin = Swatch(0);
    public static readonly Patch White = Swatch(1);
    public static readonly Patch Grey = Swatch(2);
    public static readonly Patch Black = Swatch(3);

    /// <summary>The inside of cuffs and hems, and the panel that closes a skirt.</summary>
    public static readonly Patch Lining = Swatch(4);

    /// <summary>x runs round the neck, y is the height.</summary>
    public static readonly Patch Throat = new(new(0.8f, 0.88f, 1, 1), new(0, 140, 100, 126));

    private static Patch Swatch(int place) => new(new(place * 0.16f, 0.88f, place * 0.16f + 0.16f, 1), new(0, 0, 100, 100));
}
