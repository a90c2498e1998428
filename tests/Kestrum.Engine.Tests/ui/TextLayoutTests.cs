namespace Kestrum.Tests;

public sealed class TextLayoutTests
{
    // Every character is one size wide; the box holds five by two of them at the full size, ten by four at the smallest.
    [Theory]
    [InlineData("ab cde fg", false, "ab cde|fg", true)]
    [InlineData("ab cd efg", false, "ab cd|efg", false)]
    [InlineData("你好世界啊，再见", false, "你好世界|啊，再见", false)]
    [InlineData("a\r\nb\n", false, "a|b", false)]
    [InlineData("aaaaaaaaaabbbbbbbbbbccccccccccdddddddddde", false, "aaaaaaaaaa|bbbbbbbbbb|cccccccccc|ddddddddd…", true)]
    [InlineData("first\nthe last", true, "… the last", true)]
    public void TextWrapsThenShrinksThenIsCutShort(string text, bool singleLine, string lines, bool isShrunk)
    {
        var style = new TextStyle { Size = 20, MinSize = 10, SingleLine = singleLine };
        var room = new Vector2(100, 52);
        var layout = TextLayout.Fit(text, style, room, _ => 1);

        Assert.Equal(isShrunk, layout.Size < style.Size);
        Assert.True(layout.Extent.X <= room.X && layout.Extent.Y <= room.Y, $"{layout.Extent} overflows");
        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => string.Concat(line.Runes))));
    }
}
