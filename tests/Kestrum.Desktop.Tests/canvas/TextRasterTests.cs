namespace Kestrum.Tests;

public sealed class TextRasterTests
{
    /// <summary>New texts are painted on several threads at once when a panel opens; each must come out as it does alone.</summary>
    [Fact]
    public void TextsPaintedOnSeveralThreadsAtOnceAreThosePaintedOneByOne()
    {
        string[] texts = ["设置 Settings", "返回游戏", "Wash your hands\n手を洗おう", "系统速度:1 …"];
        TextStyle[] styles = [.. Enumerable.Range(0, 12).Select(i => new TextStyle
        {
            Size = 12 + 3 * i, Bold = i % 3 == 0, OutlineWidth = i % 2, Outline = Color.Hex(0x2C2840),
        })];
        byte[][] alone = [.. styles.Select((_, i) => PixelsOf(i))];
        for (int round = 0; round < 4; round++)
        {
            var together = new byte[styles.Length][];
            Parallel.For(0, styles.Length, i => together[i] = PixelsOf(i));
            Assert.Equal(alone, together);
        }

        byte[] PixelsOf(int i)
        {
            using Stamp.Painting painting = TextRaster.Painting(texts[i % texts.Length], styles[i], new Vector2(320, 90), 1.5f);
            return painting.Bitmap.Bytes;
        }
    }
}
