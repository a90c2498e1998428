namespace Kestrum.Engine;

/// <summary>A picture that is painted when its pixels are first needed, which in a headless run is never.</summary>
public sealed class Texture(int width, int height, Func<byte[]> paint)
{
    private readonly Lazy<byte[]> pixels = new(paint);

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Tiles beyond its edges instead of stretching them.</summary>
    public bool Repeats { get; init; }

    /// <summary>RGBA with straight alpha, rows from the top. After writing to it, call <see cref="MarkChanged"/>.</summary>
    public byte[] Pixels => pixels.Value;

    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}
