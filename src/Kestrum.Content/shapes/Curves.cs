/*
 * Samples a cubic curve that passes through given points, with slopes taken from each point's
 * neighbours; it needs at least two points and two samples.
 */
namespace Kestrum.Content;

public static class Curves
{
    /// <summary>A smooth curve through all the points, as <paramref name="count"/> samples.</summary>
    public static Vector3[] Through(int count, params ReadOnlySpan<Vector3> points)
    {
        var samples = new Vector3[count];
        int last = points.Length - 1;
        for (int i = 0; i < count; i++)
        {
            float along = last * i / (count - 1f);
            // The last sample has no span of its own: with 4 points, along = 3 becomes span 2 with
            // t = 1, which gives the last point exactly.
            int span = Math.Min((int)along, last - 1);
            float t = along - span;
            Vector3 from = points[span], to = points[span + 1];
            Vector3 leaving = (to - points[Math.Max(span - 1, 0)]) / 2, arriving = (points[Math.Min(span + 2, last)] - from) / 2;
            samples[i] = Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * ((1 - t) * leaving - t * arriving);
        }
        return samples;
    }
}
