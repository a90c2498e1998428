using System.Buffers;
using SkiaSharp;

namespace Kestrum.Desktop;

/// <summary>
/// Textures that the small stamps share, so that a canvas of many labels is drawn in a call or two in place of one for each: a
/// software driver spends some microseconds on every call that samples another texture, 0.4 ms a frame for the sixty-odd
/// stamps of the game's bar and labels. Each stamp is kept inside a border of copies of its own edge pixels, so that it is
/// sampled as it would be alone in a texture that stops at its edges.
/// </summary>
internal sealed class StampAtlas
{
    /// <summary>
    /// No side is a power of two, as no stamp's is: the driver makes its shading code anew for such a side. The title and the
    /// game's bar fill about 550 rows.
    /// </summary>
    public const int PageWidth = 1023, PageHeight = 575;

    /// <summary>Larger stamps keep a texture of their own.</summary>
    public const int MostWidth = 340, MostHeight = 126;

    private readonly ShelfPacker packer = new(PageWidth, PageHeight);

    /// <summary>Copies the bitmap into a page, with its border, and tells where; none if it is too large to share one.</summary>
    public ShelfPacker.Spot? Take(SKBitmap bitmap)
    {
        if (bitmap.Width > MostWidth || bitmap.Height > MostHeight) return null;
        ShelfPacker.Spot spot = packer.Take(bitmap.Width + 2, bitmap.Height + 2);
        spot.Page.Tag ??= new GpuTexture(PageWidth, PageHeight, [], repeats: false);
        Write(TextureOf(spot), spot.X, spot.Y, bitmap);
        return spot;
    }

    /// <summary>Frees the spot, and the page's texture once nothing else is on it.</summary>
    public void Give(ShelfPacker.Spot spot)
    {
        if (packer.Give(spot)) TextureOf(spot).Dispose();
    }

    public static GpuTexture TextureOf(ShelfPacker.Spot spot) => (GpuTexture)spot.Page.Tag!;

    /// <summary>The bitmap inside a border of its edge pixels: a corner pixel fills the border's corner.</summary>
    private static void Write(GpuTexture page, int x, int y, SKBitmap bitmap)
    {
        (int width, int height) = (bitmap.Width, bitmap.Height);
        int rowBytes = (width + 2) * 4, size = rowBytes * (height + 2);
        byte[] bordered = ArrayPool<byte>.Shared.Rent(size);
        try
        {
            ReadOnlySpan<byte> source = bitmap.GetPixelSpan();
            for (int row = 0; row < height + 2; row++)
            {
                ReadOnlySpan<byte> from = source.Slice(Math.Clamp(row - 1, 0, height - 1) * bitmap.RowBytes, width * 4);
                Span<byte> into = bordered.AsSpan(row * rowBytes, rowBytes);
                from.CopyTo(into[4..]);
                from[..4].CopyTo(into);
                from[^4..].CopyTo(into[^4..]);
            }

            page.Write(0, x, y, width + 2, height + 2, bordered.AsSpan(0, size));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bordered);
        }
    }
}
