using System.Runtime.ExceptionServices;

namespace Kestrum.Engine;

/// <summary>
/// A picture that is painted when its pixels are first needed, which in a headless run is never. The driver's copy is what is
/// drawn, so once it has one the pixels may be let go, and are painted again if they are needed after that.
/// </summary>
public sealed class Texture(int width, int height, Func<byte[]> paint)
{
    private readonly Lock gate = new();
    private byte[]? pixels;
    private ExceptionDispatchInfo? failure;
    private volatile bool tried;

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Tiles beyond its edges instead of stretching them.</summary>
    public bool Repeats { get; init; }

    /// <summary>Takes the pixels that the texture lets go of, which nothing else holds, to be painted into again.</summary>
    public Action<byte[]>? HandBack { get; init; }

    /// <summary>
    /// RGBA with straight alpha, rows from the top. After writing to it, call <see cref="MarkChanged"/>. Keep no hold of it: once
    /// let go, the array may be handed back and hold another picture. On a thread that may race a letting go, use
    /// <see cref="Read"/>.
    /// </summary>
    public byte[] Pixels
    {
        get
        {
            if (Volatile.Read(ref pixels) is { } painted) return painted;
            lock (gate)
            {
                failure?.Throw();
                try
                {
                    return pixels ??= paint();
                }
                catch (Exception exception)
                {
                    failure = ExceptionDispatchInfo.Capture(exception);
                    throw;
                }
            }
        }
    }

    public int Version { get; private set; }

    /// <summary>Reads the pixels with no letting go of them meanwhile.</summary>
    public T Read<T>(Func<byte[], T> read)
    {
        lock (gate) return read(Pixels);
    }

    /// <summary>Whether the pixels are there, or painting them was tried and failed.</summary>
    public bool IsPainted => tried || Volatile.Read(ref pixels) is not null;

    /// <summary>
    /// Paints the pixels now, on whatever thread, so that their first use need not; it waits if they are being painted. A
    /// failure is left for that first use of <see cref="Pixels"/> to report.
    /// </summary>
    public void PaintAhead()
    {
        try
        {
            _ = Pixels;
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

    /// <summary>
    /// Lets go of the pixels, which a copy elsewhere now stands for, unless they have been written to since they were painted:
    /// painting again would lose that. The pixels of a picture of a thousand pixels a side weigh 4 MB. Returns whether it did.
    /// </summary>
    public bool LetGo()
    {
        lock (gate)
        {
            if (Version != 0 || failure is not null) return false;
            byte[]? painted = pixels;
            pixels = null;
            tried = false;
            if (painted is not null) HandBack?.Invoke(painted);
            return true;
        }
    }

    public void MarkChanged() => Version++;
}
