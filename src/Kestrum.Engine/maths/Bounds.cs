/*
 * Builds, grows, moves and tests boxes held as two opposite corners, each operation returning a
 * new value. The tests rely on Min being no greater than Max on each axis, which the constructor
 * leaves to its caller.
 */
namespace Kestrum.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty) return default;
        // Starting from a real point, not the default box, keeps the origin out of the result.
        var bounds = new Bounds(points[0], points[0]);
        foreach (Vector3 point in points) bounds = bounds.Including(point);
        return bounds;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Expanded(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Vector3 Nearest(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public bool Contains(Vector3 point) => Nearest(point) == point;

    /// <summary>
    /// Boxes that only touch count as overlapping.
    /// </summary>
    public bool Overlaps(Bounds other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y &&
        Min.Z <= other.Max.Z && other.Min.Z <= Max.Z;

    /// <summary>The box around this one after the transform.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        Vector3 half = Size / 2;
        // Each matrix row is where an axis lands; absolute values add up the furthest corner. Half
        // sizes (2, 1, 1) turned 90 degrees about z reach (1, 2, 1).
        Vector3 reach = Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * half.X
            + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * half.Y
            + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * half.Z;
        return Around(Vector3.Transform(Center, m), reach * 2);
    }
}
