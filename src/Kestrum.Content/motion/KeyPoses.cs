using System.Runtime.InteropServices;

namespace Kestrum.Content;

/// <summary>Makes clips out of timed stances.</summary>
public static class KeyPoses
{
    /// <summary>A clip that ends at its last key.</summary>
    public static Clip Once(string name, params (float Time, Stance Stance)[] keys) =>
        new(name, keys[^1].Time, (progress, pose) => Mannequin.Assume(At(keys, progress * keys[^1].Time), pose));

    /// <summary>A clip that comes round to its first key after <paramref name="seconds"/>.</summary>
    public static Clip Loop(string name, float seconds, params (float Time, Stance Stance)[] keys) =>
        Loop(name, seconds, _ => { }, keys);

    /// <summary>The same, with a last touch to every pose.</summary>
    public static Clip Loop(string name, float seconds, Action<Pose> finish, params (float Time, Stance Stance)[] keys)
    {
        (float, Stance)[] ring =
            [(keys[^1].Time - seconds, keys[^1].Stance), .. keys, (seconds, keys[0].Stance),
                (seconds + keys[1].Time, keys[1].Stance)];
        return new Clip(name, seconds, (progress, pose) =>
        {
            Mannequin.Assume(At(ring, progress * seconds), pose);
            finish(pose);
        })
        { Loops = true };
    }

    /// <summary>
    /// A smooth curve that never overshoots a key, so that whatever two keys agree on stays still between them.
    /// </summary>
    public static Stance At(ReadOnlySpan<(float Time, Stance Stance)> keys, float time)
    {
        var from = 0;
        while (from < keys.Length - 2 && time > keys[from + 1].Time)
        {
            from++;
        }

        var span = keys[from + 1].Time - keys[from].Time;
        var t = Math.Clamp((time - keys[from].Time) / span, 0, 1);
        Stance result = default;
        var channels = MemoryMarshal.Cast<Stance, float>(new Span<Stance>(ref result));
        for (var c = 0; c < channels.Length; c++)
        {
            var bend = Slope(keys, from, c) * t * (1 - t) * (1 - t) - Slope(keys, from + 1, c) * t * t * (1 - t);
            channels[c] = float.Lerp(Channel(keys, from, c), Channel(keys, from + 1, c), Maths.SmoothStep(0, 1, t)) + bend * span;
        }

        return result;
    }

    private static float Channel(ReadOnlySpan<(float Time, Stance Stance)> keys, int key, int channel) =>
        MemoryMarshal.Cast<Stance, float>(new ReadOnlySpan<Stance>(in keys[key].Stance))[channel];

    private static float Slope(ReadOnlySpan<(float Time, Stance Stance)> keys, int key, int channel)
    {
        if (key == 0 || key == keys.Length - 1)
        {
            return 0;
        }

        var here = Channel(keys, key, channel);
        var before = (here - Channel(keys, key - 1, channel)) / (keys[key].Time - keys[key - 1].Time);
        var after = (Channel(keys, key + 1, channel) - here) / (keys[key + 1].Time - keys[key].Time);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }
}
