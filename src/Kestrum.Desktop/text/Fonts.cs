using System.Collections.Concurrent;
using SkiaSharp;

namespace Kestrum.Desktop;

/// <summary>Finds the system's typefaces, on any thread. The game ships none of its own.</summary>
internal static class Fonts
{
    private const int SampleIdeograph = '学';
    private static readonly string[] Languages = ["zh-CN", "ja"];
    private static readonly SKTypeface? Ideographic = Match(SampleIdeograph);
    private static readonly ConcurrentDictionary<int, SKTypeface> Fallbacks = [];

    public static bool HasIdeographs => Ideographic is not null;

    /// <summary>The typeface for Chinese and Japanese, which also serves for Latin letters.</summary>
    public static SKTypeface Primary => Ideographic ?? SKTypeface.Default;

    /// <summary>The primary typeface, or another of the system's when it lacks the character.</summary>
    public static SKTypeface For(int codePoint) => Fallbacks.GetOrAdd(codePoint, static codePoint =>
    {
        using var font = new SKFont(Primary);
        return font.ContainsGlyph(codePoint) ? Primary : Match(codePoint) ?? Primary;
    });

    private static SKTypeface? Match(int codePoint) =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Normal, Languages, codePoint);
}
