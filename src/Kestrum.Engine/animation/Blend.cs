namespace Kestrum.Engine;

/// <summary>Clips laid out along one parameter; the two on either side of its value are mixed, in step with each other.</summary>
public sealed class Blend(int parameter, params (float At, Clip Clip)[] clips)
{
    public static implicit operator Blend(Clip clip) => new(0, (0, clip));

    internal bool Loops => clips[0].Clip.Loops;

    /// <summary>How long the first clip plays once.</summary>
    public float Seconds => clips[0].Clip.Seconds;

    /// <summary>How much of the motion one second covers, for a figure moving at <paramref name="pace"/>.</summary>
    internal float Rate(float[] values, float pace)
    {
        var (low, high, share) = Around(values);
        return low.Stride > 0
            ? pace / float.Lerp(low.Stride, high.Stride, share) : 1 / float.Lerp(low.Seconds, high.Seconds, share);
    }

    internal void Sample(float[] values, float progress, Pose into, Pose scratch)
    {
        var (low, high, share) = Around(values);
        low.Sample(progress, into);
        if (share > 0)
        {
            high.Sample(progress, scratch);
            into.BlendToward(scratch, share);
        }
    }

    private (Clip Low, Clip High, float Share) Around(float[] values)
    {
        var value = values[parameter];
        for (var i = 1; i < clips.Length; i++)
        {
            if (value < clips[i].At)
            {
                return (clips[i - 1].Clip, clips[i].Clip,
                    Math.Max(0, (value - clips[i - 1].At) / (clips[i].At - clips[i - 1].At)));
            }
        }

        return (clips[^1].Clip, clips[^1].Clip, 0);
    }
}
