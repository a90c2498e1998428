namespace Kestrum.Content;

// Smooth shapes, all of them lofts.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// A smooth surface through rows of equally many points. Seen from the front, a row runs to the right and the rows follow
    /// upwards: for a closed loft, use <see cref="Ring"/>s from the bottom to the top.
    /// </summary>
    /// <param name="closed">Joins each row's last point to its first.</param>
    /// <param name="uv">The texture coordinate of (row, column).</param>
    /// <param name="color">The colour of (row, column), in place of the pen's.</param>
    public MeshBuilder Loft(
        IReadOnlyList<Vector3[]> rows, bool closed = true, Func<int, int, Vector2>? uv = null, Func<int, int, Color>? color = null)
    {
        int columns = rows[0].Length, first = positions.Count;
        Color pen = Color;
        for (int row = 0; row < rows.Count; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                Color = color?.Invoke(row, column) ?? pen;
                Vertex(rows[row][column], LoftNormal(rows, row, column, closed), uv?.Invoke(row, column) ?? default);
            }
        }
        for (int row = 0; row + 1 < rows.Count; row++)
        {
            for (int column = 0; column < (closed ? columns : columns - 1); column++)
            {
                int next = (column + 1) % columns, low = first + row * columns, high = low + columns;
                if (!Coincide(rows[row + 1][column], rows[row + 1][next])) Triangle(low + column, high + column, high + next);
                if (!Coincide(rows[row][column], rows[row][next])) Triangle(low + column, high + next, low + next);
            }
        }
        return Paint(pen);
    }

    /// <summary>A level ellipse that begins at +z and runs by way of -x: one row of a loft that rises along y.</summary>
    public static Vector3[] Ring(Vector3 center, float radiusX, float radiusZ, int sides)
    {
        var ring = new Vector3[sides];
        for (int i = 0; i < sides; i++)
            ring[i] = center + new Vector3(-Maths.Sin(360f * i / sides) * radiusX, 0, Maths.Cos(360f * i / sides) * radiusZ);
        return ring;
    }

    /// <summary>A profile of (radius, height) points, from the bottom up, turned about y. Repeat a point for a sharp edge.</summary>
    public MeshBuilder Lathe(Vector3 origin, int sides, params ReadOnlySpan<(float Radius, float Height)> profile)
    {
        List<Vector3[]> rows = [];
        foreach ((float radius, float height) in profile) rows.Add(Ring(origin + Vector3.Up * height, radius, radius, sides));
        return Loft(rows);
    }

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = 10) => Ellipsoid(center, new Vector3(radius), sides);

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, int sides = 10)
    {
        int bands = Math.Max(2, (sides + 1) / 2);
        var rows = new Vector3[bands + 1][];
        for (int i = 0; i <= bands; i++)
        {
            float width = Maths.Sin(180f * i / bands);
            rows[i] = Ring(center - Vector3.Up * radii.Y * Maths.Cos(180f * i / bands), radii.X * width, radii.Z * width, sides);
        }
        return Loft(rows);
    }

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 8, bool caps = true) =>
        Cone(from, to, radius, radius, sides, caps);

    public MeshBuilder Cone(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 8, bool caps = true)
    {
        Vector3[] bottom = Ring(Vector3.Zero, fromRadius, fromRadius, sides);
        Vector3[] top = Ring(Vector3.Up * Vector3.Distance(from, to), toRadius, toRadius, sides);
        using (At(Matrix4x4.CreateFromQuaternion(Quaternion.FromTo(Vector3.Up, to - from)) * Matrix4x4.CreateTranslation(from)))
        {
            Loft([bottom, top]);
            Array.Reverse(top);
            if (caps && fromRadius > 0) Face(bottom);
            if (caps && toRadius > 0) Face(top);
        }
        return this;
    }

    /// <summary>A round tube along a path, open at the ends unless the radius, given for 0..1 along it, falls to 0 there.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, Func<float, float> radius, int sides = 6)
    {
        var rows = new Vector3[path.Count][];
        Quaternion frame = Quaternion.Identity;
        for (int i = 0; i < path.Count; i++)
        {
            // Turning the last frame as little as possible keeps the tube from twisting.
            frame = Quaternion.FromTo(frame * Vector3.Up, path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]) * frame;
            float size = radius(i / (path.Count - 1f));
            rows[i] = Ring(Vector3.Zero, size, size, sides);
            for (int k = 0; k < sides; k++) rows[i][k] = path[i] + frame * rows[i][k];
        }
        return Loft(rows);
    }

    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, int sides = 6) => Tube(path, _ => radius, sides);

    /// <summary>A ring that lies level about its centre.</summary>
    public MeshBuilder Torus(Vector3 center, float radius, float tubeRadius, int sides = 14, int tubeSides = 6)
    {
        var profile = new (float, float)[tubeSides + 1];
        for (int i = 0; i <= tubeSides; i++)
            profile[i] = (radius - tubeRadius * Maths.Cos(360f * i / tubeSides), -tubeRadius * Maths.Sin(360f * i / tubeSides));
        return Lathe(center, sides, profile);
    }

    /// <summary>A box with softened edges, in 44 triangles: cushions, cases, bodywork.</summary>
    public MeshBuilder RoundedBox(Vector3 center, Vector3 size, float bevel)
    {
        Vector3 inner = size / 2 - new Vector3(bevel);
        (int X, int Z)[] edges = [(1, 1), (-1, 1), (-1, -1), (1, -1)];
        int Corner(int edge, int y, Vector3 normal) =>
            Vertex(center + inner * new Vector3(edges[edge].X, y, edges[edge].Z) + normal * bevel, normal);
        var rings = new int[4][];
        for (int row = 0; row < 4; row++)
        {
            int y = row < 2 ? -1 : 1;
            rings[row] = new int[8];
            for (int edge = 0; edge < 4; edge++)
            {
                Vector3 alongX = new(edges[edge].X, 0, 0), alongZ = new(0, 0, edges[edge].Z);
                bool isCap = row is 0 or 3;
                rings[row][2 * edge] = Corner(edge, y, isCap ? Vector3.Up * y : edge % 2 == 0 ? alongX : alongZ);
                rings[row][2 * edge + 1] = isCap ? rings[row][2 * edge] : Corner(edge, y, edge % 2 == 0 ? alongZ : alongX);
            }
        }
        for (int row = 0; row < 3; row++)
            for (int i = 0; i < 8; i++) Quad(rings[row][i], rings[row + 1][i], rings[row + 1][(i + 1) % 8], rings[row][(i + 1) % 8]);
        Quad(rings[0][0], rings[0][2], rings[0][4], rings[0][6]);
        Quad(rings[3][6], rings[3][4], rings[3][2], rings[3][0]);
        return this;
    }

    private void Quad(int a, int b, int c, int d)
    {
        if (b != c) Triangle(a, b, c);
        if (a != d) Triangle(a, c, d);
    }

    private static bool Coincide(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-11f;

    private static Vector3 LoftNormal(IReadOnlyList<Vector3[]> rows, int row, int column, bool closed)
    {
        int columns = rows[0].Length;
        int left = closed ? (column + columns - 1) % columns : Math.Max(column - 1, 0);
        int right = closed ? (column + 1) % columns : Math.Min(column + 1, columns - 1);
        Vector3[] here = rows[row], below = rows[Math.Max(row - 1, 0)], above = rows[Math.Min(row + 1, rows.Count - 1)];
        Vector3 upwards = (above[column] - here[column]).Normalized + (here[column] - below[column]).Normalized;
        // At a pole the row has no width, and its neighbour's stands in.
        Vector3 across = Coincide(here[right], here[left]) ? above[right] - above[left] + below[right] - below[left] : here[right] - here[left];
        return Vector3.Cross(upwards, across.Normalized).Normalized;
    }
}
