/*
 * Fit lays a text out by trial: it splits the text into paragraphs, wraps them at the style's size
 * and tries again at sizes 5% smaller, until the lines fit the room or the smallest size is
 * reached, where CutShort drops the excess and adds an ellipsis. Character widths are shares of
 * the size, so they hold for every trial and only the room is converted. Single-line text is
 * measured without wrapping.
 */
using System.Text;

namespace Kestrum.Engine;

/// <summary>A text broken into lines at the size at which it fits its box.</summary>
public sealed record TextLayout(float Size, IReadOnlyList<TextLayout.Line> Lines)
{
    /// <summary>The distance between two lines, as a share of the size.</summary>
    public const float LineHeight = 1.28f;

    private const float ShrinkStep = 0.95f;
    private const string NeverStartsALine = ",.!?:;)]}%、。，！？：；）」』】ーっゃゅょ…";
    private const string NeverEndsALine = "([{（「『【";
    private static readonly Rune ellipsis = new('…');

    /// <summary>The characters of a line, and their width as a share of the size.</summary>
    public readonly record struct Line(Rune[] Runes, float Width);

    /// <summary>
    /// Needs at least one line, which Fit provides even for an empty text.
    /// </summary>
    public Vector2 Extent => new Vector2(Lines.Max(line => line.Width), Lines.Count * LineHeight) * Size;

    /// <summary>Lays a text out; <paramref name="widthOf"/> gives a character's advance as a share of the size.</summary>
    public static TextLayout Fit(string text, TextStyle style, Vector2 room, Func<Rune, float> widthOf)
    {
        // Tabs become spaces here because the filter below removes control characters.
        text = text.ReplaceLineEndings(style.SingleLine ? " " : "\n").Replace('\t', ' ');
        Rune[][] paragraphs =
        [
            .. (style.SingleLine ? text : text.TrimEnd()).Split('\n')
                .Select(paragraph => paragraph.EnumerateRunes().Where(rune => !Rune.IsControl(rune)).ToArray()),
        ];
        for (float size = style.Size; ; size = MathF.Max(size * ShrinkStep, style.MinSize))
        {
            float width = room.X / size;
            // A room 60 high at size 20 gives 60 / 25.6, so 2 rows. A room too low for one still
            // gives 1, so that CutShort has a line to keep; the fit test therefore checks the
            // height again.
            int rows = Math.Max(1, (int)(room.Y / (size * LineHeight)));
            List<Line> lines = style.SingleLine
                ? [Measure(paragraphs[0], widthOf)]
                : [.. paragraphs.SelectMany(paragraph => Wrap(paragraph, width, widthOf))];
            if (lines.Count <= rows && lines[0].Width <= width && size * LineHeight <= room.Y) return new TextLayout(size, lines);
            if (size <= style.MinSize) return new TextLayout(size, CutShort(lines, rows, width, style.SingleLine, widthOf));
        }
    }

    private static IEnumerable<Line> Wrap(Rune[] runes, float room, Func<Rune, float> widthOf)
    {
        int start = 0;
        // Runs at least once, so an empty paragraph keeps its blank line.
        do
        {
            int end = start, lastBreak = start;
            for (float width = 0; end < runes.Length; end++)
            {
                lastBreak = end > start && MayBreak(runes[end - 1], runes[end]) ? end : lastBreak;
                width += widthOf(runes[end]);
                // With widths of 1 and a room of 4, "aa bb" overflows at the last b and goes back
                // to the break before "bb"; "aaaaa" has no break and splits after four. Requiring
                // end > start puts at least one character on each line, so the loop advances even
                // in a tiny room.
                if (width > room && end > start && !Rune.IsWhiteSpace(runes[end]))
                {
                    end = lastBreak > start ? lastBreak : end;
                    break;
                }
            }

            int last = end;
            while (last > start && Rune.IsWhiteSpace(runes[last - 1]))
            {
                last--;
            }

            yield return Measure(runes[start..last], widthOf);
            start = end;
        }
        while (start < runes.Length);
    }

    /// <summary>
    /// The IsBmp checks keep the casts to char from cutting a higher code point down to an
    /// unrelated character.
    /// </summary>
    private static bool MayBreak(Rune before, Rune after) =>
        !Rune.IsWhiteSpace(after)
        && (Rune.IsWhiteSpace(before) || IsIdeographic(before) || IsIdeographic(after))
        && !(after.IsBmp && NeverStartsALine.Contains((char)after.Value))
        && !(before.IsBmp && NeverEndsALine.Contains((char)before.Value));

    /// <summary>
    /// Wider than its name: kana, Hangul and emoji count too, while the private use area from
    /// 0xE000 to 0xF8FF does not.
    /// </summary>
    private static bool IsIdeographic(Rune rune) => rune.Value is (>= 0x2E80 and < 0xE000) or >= 0xF900;

    private static List<Line> CutShort(List<Line> lines, int rows, float room, bool keepEnd, Func<Rune, float> widthOf)
    {
        if (lines.Count <= rows && lines[^1].Width <= room) return lines;
        var kept = lines.Take(rows).ToList();
        var runes = keepEnd ? Enumerable.Reverse(kept[^1].Runes) : kept[^1].Runes;
        float used = widthOf(ellipsis);
        // The query adds to used as it runs, so it must be enumerated only once. With widths of 1
        // and a room of 4, "abcdef" becomes "abc…", or "…def" when the end is kept.
        var fitting = runes.TakeWhile(rune => (used += widthOf(rune)) <= room).Append(ellipsis);
        kept[^1] = Measure([.. keepEnd ? fitting.Reverse() : fitting], widthOf);
        return kept;
    }

    private static Line Measure(Rune[] runes, Func<Rune, float> widthOf) => new(runes, runes.Sum(widthOf));
}
