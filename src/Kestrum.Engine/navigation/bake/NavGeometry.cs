namespace Kestrum.Engine;

/// <summary>The solids and surfaces, in world space, that a navigation mesh is baked from.</summary>
public sealed class NavGeometry
{
    private static readonly int[] BoxIndices =
        [0, 1, 3, 0, 3, 2, 4, 6, 7, 4, 7, 5, 0, 4, 5, 0, 5, 1, 2, 3, 7, 2, 7, 6, 0, 2, 6, 0, 6, 4, 1, 5, 7, 1, 7, 3];

    /// <summary>Ground below this height is left out, so that nobody is led along the sea bed.</summary>
    public float LowestFloor { get; init; } = float.MinValue;

    internal List<NavFace> Faces { get; } = [];

    public void AddBox(Vector3 centre, Vector3 size, int area = 0) => AddBox(centre, size, Matrix4x4.Identity, area);

    public void AddBox(Vector3 centre, Vector3 size, in Matrix4x4 toWorld, int area = 0)
    {
        Vector3 middle = Vector3.Transform(centre, toWorld);
        Vector3 x = Vector3.TransformNormal(new Vector3(size.X / 2, 0, 0), toWorld);
        Vector3 y = Vector3.TransformNormal(new Vector3(0, size.Y / 2, 0), toWorld);
        Vector3 z = Vector3.TransformNormal(new Vector3(0, 0, size.Z / 2), toWorld);
        if (TryAddUpright(middle, y, x, z, area) || TryAddUpright(middle, x, y, z, area) || TryAddUpright(middle, z, x, y, area))
        {
            return;
        }

        Span<Vector3> corners = stackalloc Vector3[8];
        for (int i = 0; i < corners.Length; i++)
        {
            corners[i] = middle + ((i & 4) == 0 ? -x : x) + ((i & 2) == 0 ? -y : y) + ((i & 1) == 0 ? -z : z);
        }

        AddTriangles(corners, BoxIndices, Matrix4x4.Identity, area);
    }

    /// <summary>Adds a surface. Winding does not matter: whatever is level enough and has room above is a floor.</summary>
    public void AddTriangles(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> indices, in Matrix4x4 toWorld, int area = 0)
    {
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            Vector3 a = Vector3.Transform(vertices[indices[i]], toWorld);
            Vector3 b = Vector3.Transform(vertices[indices[i + 1]], toWorld);
            Vector3 c = Vector3.Transform(vertices[indices[i + 2]], toWorld);
            Vector3 normal = Vector3.Cross(b - a, c - a);
            if (normal.LengthSquared() > 1e-12f)
            {
                Faces.Add(new NavFace(a, b, c, c, Vector3.Normalize(normal), 0, area));
            }
        }
    }

    /// <summary>An upright box is one filled slab: cheaper than twelve triangles, and it has no floor inside.</summary>
    private bool TryAddUpright(Vector3 middle, Vector3 up, Vector3 u, Vector3 v, int area)
    {
        const float Level = 1e-3f;
        if (MathF.Abs(u.Y) > Level || MathF.Abs(v.Y) > Level)
        {
            return false;
        }

        float half = MathF.Abs(up.Y);
        Vector3 top = middle + new Vector3(0, half, 0);
        Faces.Add(new NavFace(top - u - v, top + u - v, top + u + v, top - u + v, Vector3.UnitY, 2 * half, area));
        return true;
    }
}
