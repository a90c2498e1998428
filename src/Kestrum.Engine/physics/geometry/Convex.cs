using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kestrum.Engine;

/// <summary>
/// The one shape that physics computes with: a core, grown by <see cref="Radius"/>. The core is a triangle, or a box
/// whose half edges may be zero, which makes it a capsule's segment or a sphere's centre.
/// </summary>
internal readonly partial record struct Convex : ISupportMappable
{
    public Vector3 Center { get; init; }

    /// <summary>A box's half edges, or a triangle's corners relative to <see cref="Center"/>.</summary>
    public Vector3 A { get; init; }

    public Vector3 B { get; init; }

    public Vector3 C { get; init; }

    public float Radius { get; init; }

    public bool IsTriangle { get; init; }

    /// <summary>A sphere or a capsule; its segment reaches <see cref="A"/> to either side of the centre.</summary>
    public bool IsRound => !IsTriangle && B == Vector3.Zero;

    public Vector3 FaceNormal => Vector3.Normalize(Vector3.Cross(B - A, C - A));

    /// <summary>Half the size of the axis-aligned box about <see cref="Center"/> that holds the shape.</summary>
    public Vector3 Extent => IsTriangle
        ? Vector3.Max(Vector3.Abs(A), Vector3.Max(Vector3.Abs(B), Vector3.Abs(C)))
        : Vector3.Abs(A) + Vector3.Abs(B) + Vector3.Abs(C) + new Vector3(Radius);

    public static Convex Box(Vector3 center, Vector3 a, Vector3 b, Vector3 c) => new() { Center = center, A = a, B = b, C = c };

    public static Convex Capsule(Vector3 center, Vector3 halfSegment, float radius) =>
        new() { Center = center, A = halfSegment, Radius = MathF.Max(radius, 1e-4f) };

    public static Convex Sphere(Vector3 center, float radius) => Capsule(center, Vector3.Zero, radius);

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var center = (a + b + c) / 3;
        return new() { Center = center, A = a - center, B = b - center, C = c - center, IsTriangle = true };
    }

    public static Convex Lerp(in Convex from, in Convex to, float t) => to with
    {
        Center = Vector3.Lerp(from.Center, to.Center, t),
        A = Vector3.Lerp(from.A, to.A, t),
        B = Vector3.Lerp(from.B, to.B, t),
        C = Vector3.Lerp(from.C, to.C, t),
    };

    public Convex Moved(Vector3 offset) => this with { Center = Center + offset };

    public Convex Grown(float margin) => this with { Radius = Radius + margin };

    /// <summary>The same shape as seen from a frame at that position and rotation.</summary>
    public Convex RelativeTo(Vector3 position, Quaternion rotation)
    {
        var inverse = Quaternion.Conjugate(rotation);
        return this with
        {
            Center = Vector3.Transform(Center - position, inverse),
            A = Vector3.Transform(A, inverse),
            B = Vector3.Transform(B, inverse),
            C = Vector3.Transform(C, inverse),
        };
    }

    public JBoundingBox Bounds(float margin = 0)
    {
        var extent = Extent + new Vector3(margin);
        return new JBoundingBox(Center - extent, Center + extent);
    }

    /// <summary>Whether the point lies within the core of a box, its rounding left out.</summary>
    public bool CoreHolds(Vector3 point)
    {
        if (IsTriangle || IsRound) return false;
        Vector3 offset = point - Center, acrossBC = Vector3.Cross(B, C);
        float volume = Vector3.Dot(A, acrossBC);
        if (!(MathF.Abs(volume) > 1e-12f)) return false;
        return MathF.Abs(Vector3.Dot(offset, acrossBC)) <= MathF.Abs(volume)
            && MathF.Abs(Vector3.Dot(offset, Vector3.Cross(C, A))) <= MathF.Abs(volume)
            && MathF.Abs(Vector3.Dot(offset, Vector3.Cross(A, B))) <= MathF.Abs(volume);
    }

    /// <summary>The point of the shape that lies farthest along a direction.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        float a = Vector3.Dot(A, direction), b = Vector3.Dot(B, direction), c = Vector3.Dot(C, direction);
        var corner = IsTriangle
            ? a >= b && a >= c ? A : b >= c ? B : C
            : (a < 0 ? -A : A) + (b < 0 ? -B : B) + (c < 0 ? -C : C);
        var length = Radius > 0 ? direction.Length() : 0;
        return length > 0 ? Center + corner + direction * (Radius / length) : Center + corner;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    void ISupportMappable.GetCenter(out JVector point) => point = Center;
}
