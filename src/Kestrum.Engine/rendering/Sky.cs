namespace Kestrum.Engine;

/// <summary>A sky, and the light and haze that come from it.</summary>
public sealed record Sky
{
    static Sky() => Scene.Unloaded += static () => Current = new Sky();

    /// <summary>The sky that is drawn. A scene load puts a plain day sky back.</summary>
    public static Sky Current { get; set; } = new();

    public string Name { get; init; } = "";

    public Color Zenith { get; init; } = Color.Hex(0x3f8fe0);

    /// <summary>Also the colour of the distance haze.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xcfe9f7);

    /// <summary>The light on surfaces that the sun does not reach.</summary>
    public Color Ambient { get; init; } = Color.Hex(0xbcc2e0);

    /// <summary>Tints the sun's own colour.</summary>
    public Color Sunlight { get; init; } = Color.Hex(0xfffcf4);

    public Color CloudColor { get; init; } = Color.White;

    /// <summary>0 for a clear sky, 1 for an overcast one.</summary>
    public float CloudCover { get; init; } = 0.35f;

    /// <summary>The brightness of the stars, 0..1.</summary>
    public float Stars { get; init; }

    /// <summary>The distance at which the haze has hidden half of a thing.</summary>
    public float HazeDistance { get; init; } = 450;
}
