/*
 * Builds an atlas by trying Arrange at full size, then at a half, a quarter and so on. Copy runs
 * only once every texture has a place, so a failed try writes nothing to the atlas. Places are in
 * pixels, without their padding, until Pack divides them by the atlas's size.
 */
namespace Kestrum.Engine;

/// <summary>Copies several textures into one.</summary>
public static class TexturePacker
{
    private const int PixelBytes = 4;

    /// <summary>
    /// Lays them out in rows, tallest first, halving them all until they fit. The padding repeats each texture's rim, so that
    /// filtering never picks up a neighbour. Returns where each one went, in texture coordinates.
    /// </summary>
    public static Rect[] Pack(Texture atlas, IReadOnlyList<Texture> textures, int padding)
    {
        // At the last power of two within the longest side, each texture is down to one pixel a
        // side, so halving further gains nothing: 300 ends at 256. An empty list throws here.
        int largest = textures.Max(texture => Math.Max(texture.Width, texture.Height));
        for (int shrink = 1; shrink <= largest; shrink *= 2)
        {
            if (Arrange(atlas, textures, padding, shrink) is not { } places) continue;
            foreach ((Texture texture, Rect place) in textures.Zip(places)) Copy(texture, atlas, place, padding);
            // Raises Version, after which LetGo keeps the atlas's pixels.
            atlas.MarkChanged();
            var size = new Vector2(atlas.Width, atlas.Height);
            return [.. places.Select(place => Rect.Between(place.Min / size, place.Max / size))];
        }
        throw new ArgumentException("The atlas is too small for so many textures.", nameof(atlas));
    }

    private static Rect[]? Arrange(Texture atlas, IReadOnlyList<Texture> textures, int padding, int shrink)
    {
        var places = new Rect[textures.Count];
        int x = 0, top = 0, bottom = 0;
        // The index survives the sort, so that places line up with textures again in Pack.
        foreach ((int i, Texture texture) in textures.Index().OrderByDescending(entry => entry.Item.Height))
        {
            int width = Math.Max(1, texture.Width / shrink), height = Math.Max(1, texture.Height / shrink);
            if (x + width + 2 * padding > atlas.Width) (x, top) = (0, bottom);
            places[i] = new Rect(x + padding, top + padding, width, height);
            (x, bottom) = (x + width + 2 * padding, Math.Max(bottom, top + height + 2 * padding));
            // The width is tested too, since a texture wider than the atlas overruns even a fresh
            // row.
            if (x > atlas.Width || bottom > atlas.Height) return null;
        }
        return places;
    }

    private static void Copy(Texture from, Texture to, Rect place, int padding)
    {
        (int left, int top, int width, int height) = ((int)place.X, (int)place.Y, (int)place.Width, (int)place.Height);
        for (int y = -padding; y < height + padding; y++)
        {
            // Takes the nearest source row: from 64 rows to 32, y = 5 reads row 10, while y = -2
            // is clamped to row 0 and so fills the padding.
            int row = Math.Clamp(y, 0, height - 1) * from.Height / height;
            for (int x = -padding; x < width + padding; x++)
            {
                int source = row * from.Width + Math.Clamp(x, 0, width - 1) * from.Width / width;
                Array.Copy(from.Pixels, source * PixelBytes, to.Pixels, ((top + y) * to.Width + left + x) * PixelBytes,
                    PixelBytes);
            }
        }
    }
}
