using System.Runtime.CompilerServices;

namespace Kestrum;

/// <summary>
/// Composes lines that are asked for every frame, such as prompts with a number in them. A line that was composed before is
/// handed out again instead of being allocated.
/// </summary>
public static class Phrase
{
    private const int Capacity = 512;
    private static readonly HashSet<string> Known = [];

    public static string Of(ref DefaultInterpolatedStringHandler line)
    {
        if (!Known.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(line.Text, out string? text))
        {
            if (Known.Count >= Capacity) Known.Clear();
            Known.Add(text = line.Text.ToString());
        }
        line.Clear();
        return text;
    }

    /// <summary>As <see cref="Texts.Pair"/>.</summary>
    public static string Pair(ref DefaultInterpolatedStringHandler first, ref DefaultInterpolatedStringHandler second)
    {
        (Main.English ? ref first : ref second).Clear();
        return Of(ref Main.English ? ref second : ref first);
    }
}
