namespace Kestrum.Content;

/// <summary>The faces of a box, for leaving out those that nobody sees.</summary>
[Flags]
public enum Sides { None = 0, Left = 1, Right = 2, Bottom = 4, Top = 8, Back = 16, Front = 32, Around = 51, NoBottom = 59, All = 63 }

// Shapes with flat faces.
public sealed partial class MeshBuilder
{
    public MeshBuilder Box(Vector3 center, Vector3 size, Sides sides = Sides.All) => BoxBetween(center - size / 2, center + size / 2, sides);

    /// <summary>A box by two opposite corners. Its front is the +z face.</summary>
    public MeshBuilder BoxBetween(Vector3 corner, Vector3 opposite, Sides sides = Sides.All)
    {
        Vector3 a = Vector3.Min(corner, opposite), b = Vector3.Max(corner, opposite);
        if ((sides & Sides.Left) != 0) Face(new(a.X, a.Y, b.Z), new(a.X, b.Y, b.Z), new(a.X, b.Y, a.Z), a);
        if ((sides & Sides.Right) != 0) Face(new(b.X, a.Y, a.Z), new(b.X, b.Y, a.Z), b, new(b.X, a.Y, b.Z));
        if ((sides & Sides.Bottom) != 0) Face(a, new(b.X, a.Y, a.Z), new(b.X, a.Y, b.Z), new(a.X, a.Y, b.Z));
        if ((sides & Sides.Top) != 0) Face(new(a.X, b.Y, a.Z), new(a.X, b.Y, b.Z), b, new(b.X, b.Y, a.Z));
        if ((sides & Sides.Back) != 0) Face(a, new(a.X, b.Y, a.Z), new(b.X, b.Y, a.Z), new(b.X, a.Y, a.Z));
        if ((sides & Sides.Front) != 0) Face(new(b.X, a.Y, b.Z), b, new(a.X, b.Y, b.Z), new(a.X, a.Y, b.Z));
        return this;
    }

    /// <summary>A bar of rectangular section from one point to another.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height)
    {
        using (Along(from, to)) return BoxBetween(new(-width / 2, -height / 2, 0), new(width / 2, height / 2, Vector3.Distance(from, to)));
    }

    /// <summary>An outline in the x-y plane, convex or not, in either direction, made thick along z about z = 0.</summary>
    public MeshBuilder Extrude(float thickness, params ReadOnlySpan<Vector2> outline)
    {
        Vector2[] points = Outlines.Clockwise(outline);
        float half = thickness / 2;
        foreach ((Vector2 a, Vector2 b, Vector2 c) in Outlines.Triangulate(points))
        {
            Face(new(a, -half), new(b, -half), new(c, -half));
            Face(new(c, half), new(b, half), new(a, half));
        }
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 a = points[i], b = points[(i + 1) % points.Length];
            Face(new(a, -half), new(a, half), new(b, half), new(b, -half));
        }
        return this;
    }

    /// <summary>The pen's space at <paramref name="from"/>, with +z towards <paramref name="to"/>.</summary>
    private Scope Along(Vector3 from, Vector3 to) =>
        At(Matrix4x4.CreateFromQuaternion(Quaternion.LookRotation(to - from)) * Matrix4x4.CreateTranslation(from));
}
