namespace Kestrum.Engine;

/// <summary>A picture that is painted when its pixels are first needed, which in a headless run is never.</summary>
public sealed class Texture(int width, int height, Func<byte[]> paint)
{
    private readonly Lazy<byte[]> pixels = new(paint);
    private volatile bool tried;

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Tiles beyond its edges instead of stretching them.</summary>
    public bool Repeats { get; init; }

    /// <summary>RGBA with straight alpha, rows from the top. After writing to it, call <see cref="MarkChanged"/>.</summary>
    public byte[] Pixels => pixels.Value;

    public int Version { get; private set; }

    /// <summary>Whether the pixels have been painted, or painting them was tried and failed.</summary>
    public bool IsPainted => tried || pixels.IsValueCreated;

    /// <summary>
    /// Paints the pixels now, on whatever thread, so that their first use need not; it waits if they are being painted. A
    /// failure is left for that first use of <see cref="Pixels"/> to report.
    /// </summary>
    public void PaintAhead()
    {
        try
        {
            _ = pixels.Value;
        }
        catch (Exception)
        {
            // Pixels throws it again where it is used.
        }
        finally
        {
            tried = true;
        }
    }

    public void MarkChanged() => Version++;
}
