using static Kestrum.Content.Brush;

namespace Kestrum.Content;

/// <summary>The part of a texture, from <paramref name="left"/> to its right edge, that hair is mapped to.</summary>
internal sealed class HairAtlas(float left)
{
    /// <summary>A texture that holds nothing but hair.</summary>
    public static readonly HairAtlas Whole = new(0);

    /// <summary>One lock: x from edge to edge, y the height about the head bone.</summary>
    public Patch Lock { get; } = new(new(left, 0, 1, 0.8f), new(0, 26, 100, -44));

    /// <summary>The shaded hair between and under the locks.</summary>
    public Patch Under { get; } = new(new(left, 0.8f, 1, 0.87f), new(0, 0, 1, 1));

    public Patch Ribbon { get; } = new(new(left, 0.87f, 1, 0.94f), new(0, 0, 1, 1));

    public Patch White { get; } = new(new(left, 0.94f, 1, 1), new(0, 0, 1, 1));

    /// <summary>Maps a column so that every two of its sides make one lock.</summary>
    public Func<SheetPoint, Vector2> Combed(int sides) =>
        point => Lock.Uv(MathF.Round(point.Across * sides) % 2 * 48 + 2, point.Position.Y);

    public void Paint(Brush brush, HairColour colour)
    {
        var shade = Darker(colour.Main, 0.32f);
        brush.On(Lock).Blend(colour.Main, 4, Mix(colour.Main, colour.Shine, 0.4f), -36);

        // One glint to a lock; side by side they make the ring of light round the crown.
        brush.Fill(colour.Shine,
            "M8 15.4 L24 16.5 L36 15.9 L50 17.1 L64 15.9 L78 16.4 L92 15.3 L76 14.5 L62 14.9 L48 13.2 L36 14.8 L22 14.3Z", 0.85f);
        brush.Stripe(shade, -50, 22, 0.25f).Stripe(shade, -50, 8, 0.8f).Stripe(shade, 92, 150, 0.8f);
        brush.On(Under).Flood(shade).On(Ribbon).Flood(colour.Ribbon).On(White).Flood(0xFFFFFF);
    }
}
