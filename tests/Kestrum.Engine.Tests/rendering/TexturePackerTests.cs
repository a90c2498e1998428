/*
 * Packs four plain textures, each filled with its own byte value, into a square atlas, then reads
 * pixels back to see which texture lies where.
 */
namespace Kestrum.Tests;

public sealed class TexturePackerTests
{
    [Theory]
    [InlineData(64, 16)]
    [InlineData(24, 8)]
    public void EachTextureFillsItsPlaceAndItsPaddingAndShrinksOnlyIfItMust(int side, int packedWidth)
    {
        Texture atlas = Plain(side, side, 0);
        // At side 64 a texture 16 wide keeps its 16 pixels; at side 24 the four only fit when it
        // shrinks to 8.
        Rect[] places =
            TexturePacker.Pack(atlas, [Plain(16, 8, 1), Plain(16, 16, 2), Plain(16, 12, 3), Plain(16, 16, 4)], padding: 2);
        foreach ((int i, Rect place) in places.Index())
        {
            Assert.Equal(packedWidth, place.Width * side, 0.01f);
            // A point 1.5 pixels outside a corner lies within the padding of 2 and must still
            // carry the texture's own value.
            foreach (Vector2 pixel in (Vector2[])[place.Min * side - new Vector2(1.5f), place.Center * side,
                place.Max * side + new Vector2(1.5f)])
                Assert.Equal(i + 1, atlas.Pixels[((int)pixel.Y * side + (int)pixel.X) * 4]);
        }
    }

    private static Texture Plain(int width, int height, byte value) =>
        new(width, height, () => [.. Enumerable.Repeat(value, width * height * 4)]);
}
