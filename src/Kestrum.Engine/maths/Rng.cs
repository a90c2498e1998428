namespace Kestrum.Engine;

/// <summary>The game's one random generator. Content and effects keep their own, so that looks never change the rules' draws.</summary>
public static class Rng
{
    private static ulong state;

    /// <summary>0 up to, but not including, 1.</summary>
    public static float Value => (Next() >> 40) / (float)(1 << 24);

    public static void Seed(int seed) => state = (ulong)seed;

    /// <summary>A whole number that is never <paramref name="top"/>; an empty range gives <paramref name="bottom"/>.</summary>
    public static int Range(int bottom, int top) => (int)(bottom + (long)(Next() >> 33) * ((long)top - bottom) / (1L << 31));

    public static float Range(float from, float to) => from + (to - from) * Value;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    private static ulong Next()
    {
        ulong mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ mixed >> 30) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ mixed >> 27) * 0x94D049BB133111EB;
        return mixed ^ mixed >> 31;
    }
}
