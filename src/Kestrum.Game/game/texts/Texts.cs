namespace Kestrum;

/// <summary>Every shown line exists twice: in Japanese, and in the second language (mostly Chinese).</summary>
public static class Texts
{
    /// <summary>The one of the two that the language setting selects.</summary>
    public static string Pair(string first, string second) => Main.English ? second : first;
}
