using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kestrum.Engine;

/// <summary>The space a shape passed through between two poses, taken as their convex hull.</summary>
internal readonly struct Passage(Convex from, Convex to) : ISupportMappable
{
    private const int TimeBisections = 7;

    public bool Touches(in Convex other)
    {
        if (to.IsRound && from == to) return to.GapTo(other).Distance <= 0;

        // Where the centre of one lies in the other's box, as for most of a crowd in a doorway's trigger, no search is needed.
        return to.CoreHolds(other.Center) || other.CoreHolds(to.Center) || Searches(other);
    }

    /// <summary>The answer in general: a search for a point that both share.</summary>
    internal bool Searches(in Convex other)
    {
        // The search loses its precision far from the origin and on huge boxes.
        var local = new Passage(from.Moved(-to.Center), to.Moved(-to.Center));
        var reach = Vector3.Distance(from.Center, to.Center) + from.Extent.Length() + to.Extent.Length();
        return NarrowPhase.Overlap(local, Cropped(other.Moved(-to.Center), reach), JQuaternion.Identity, JVector.Zero);
    }

    /// <summary>How far along the passage, from 0 to 1, a shape that it touches was first met.</summary>
    public float FirstTouch(in Convex other)
    {
        float early = 0, late = 1;
        for (var i = 0; i < TimeBisections; i++)
        {
            var middle = (early + late) / 2;
            (early, late) = new Passage(from, Convex.Lerp(from, to, middle)).Touches(other) ? (early, middle) : (middle, late);
        }

        return late;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 first = from.Farthest(direction), second = to.Farthest(direction);
        result = Vector3.Dot(first - second, direction) > 0 ? first : second;
    }

    public void GetCenter(out JVector point) => point = (from.Center + to.Center) / 2;

    /// <summary>A box cut down to the part of it that can lie within reach of the origin.</summary>
    private static Convex Cropped(Convex shape, float reach)
    {
        if (shape.IsRound || shape.IsTriangle) return shape;
        var center = shape.Center;
        Vector3 a = Crop(shape.A), b = Crop(shape.B), c = Crop(shape.C);
        return Convex.Box(center, a, b, c);

        Vector3 Crop(Vector3 edge)
        {
            var length = edge.Length();
            if (length <= reach) return edge;
            var unit = edge / length;
            center += unit * Math.Clamp(-Vector3.Dot(shape.Center, unit), reach - length, length - reach);
            return unit * reach;
        }
    }
}
