namespace Kestrum.Content;

/// <summary>A corner of a sheet: where it lies, how far across and down the sheet, and the middle of its quad.</summary>
internal readonly record struct SheetPoint(Vector3 Position, float Across, float Down, Vector3 QuadCentre);

/// <summary>
/// A textured, skinned surface put together from sheets of points. People are sculpted in centimetres;
/// <see cref="Placement"/> takes a sheet into the metres of the finished mesh.
/// </summary>
internal sealed class Figure(bool coarse)
{
    private readonly MeshBuilder mesh = new();

    /// <summary>Whether this is the version for distance, which leaves out small parts and every other ring.</summary>
    public bool Coarse => coarse;

    /// <summary>The material slot, 0 or 1, of the sheets that follow.</summary>
    public int Slot { set => mesh.SubMesh = value; }

    public Matrix4x4 Placement { get; set; } = Matrix4x4.CreateScale(0.01f);

    /// <summary>The bones of a point, by its sculpted position; none for a rigid mesh.</summary>
    public Func<Vector3, BoneWeights>? Skin { get; set; }

    /// <summary>Replaces a point's normal. Cel shading needs calmer normals than locks and cheeks have.</summary>
    public Func<Vector3, Vector3, Vector3>? Shading { get; set; }

    /// <summary>Sculpts twice: the mesh, and its stand-in for distance.</summary>
    public static Mesh Sculpt(string name, Action<Figure> sculpt, Matrix4x4[]? bindPoses = null)
    {
        Figure near = new(coarse: false), far = new(coarse: true);
        sculpt(near);
        sculpt(far);
        Mesh made = near.mesh.Build(name, bindPoses);
        made.Coarse = far.mesh.Build(name, bindPoses);
        return made;
    }

    public int Sides(int fine) => coarse ? Math.Max(4, fine / 4 * 2) : fine;

    /// <summary>The rings to use at this detail; the two ends always stay.</summary>
    public T[] Thin<T>(T[] rings) => coarse ? [.. rings.Where((_, i) => i % 2 == 0 || i == rings.Length - 1)] : rings;

    /// <summary>Runs <paramref name="sculpt"/> for the right side (+1), then mirrored for the left (−1).</summary>
    public void BothSides(Action<int> sculpt)
    {
        var right = Placement;
        sculpt(1);
        Placement = Matrix4x4.CreateScale(-1, 1, 1) * right;
        sculpt(-1);
        Placement = right;
    }

    /// <summary>Adds a smooth sheet. Seen from outside, its rows run downward and each row runs to the viewer's left.</summary>
    public void Sheet(Vector3[][] rows, bool closed, Func<SheetPoint, Vector2> uv)
    {
        var width = rows[0].Length;
        var spans = closed ? width : width - 1;
        var smooth = SmoothNormals(rows, spans);
        var made = new (int Index, Vector2 Uv)?[rows.Length, width];
        using var placed = mesh.At(Placement);
        for (var row = 0; row < rows.Length - 1; row++)
        {
            for (var column = 0; column < spans; column++)
            {
                var next = (column + 1) % width;
                var centre = (rows[row][column] + rows[row][next] + rows[row + 1][column] + rows[row + 1][next]) / 4;
                int a = Corner(row, column, centre), b = Corner(row + 1, column, centre);
                int c = Corner(row + 1, column + 1, centre), d = Corner(row, column + 1, centre);
                if (!Coincide(rows[row + 1][column], rows[row + 1][next])) mesh.Triangle(a, b, c);
                if (!Coincide(rows[row][column], rows[row][next])) mesh.Triangle(a, c, d);
            }
        }

        int Corner(int row, int column, Vector3 centre)
        {
            var wrapped = column % width;
            var point = rows[row][wrapped];
            var mapped = uv(new SheetPoint(point, (float)column / spans, (float)row / (rows.Length - 1), centre));
            if (made[row, wrapped] is { } known && known.Uv == mapped) return known.Index;

            mesh.Skin = Skin is null ? null : _ => Skin(point);
            var index = mesh.Vertex(point, Shading?.Invoke(point, smooth[row, wrapped]) ?? smooth[row, wrapped], mapped);
            made[row, wrapped] = (index, mapped);
            return index;
        }
    }

    private static bool Coincide(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-6f;

    private static Vector3[,] SmoothNormals(Vector3[][] rows, int spans)
    {
        var width = rows[0].Length;
        var sums = new Vector3[rows.Length, width];
        for (var row = 0; row < rows.Length - 1; row++)
        {
            for (var column = 0; column < spans; column++)
            {
                var next = (column + 1) % width;
                var facing = Vector3.Cross(rows[row + 1][next] - rows[row][column], rows[row][next] - rows[row + 1][column])
                    .Normalized;
                sums[row, column] += facing;
                sums[row, next] += facing;
                sums[row + 1, column] += facing;
                sums[row + 1, next] += facing;
            }
        }

        for (var row = 0; row < rows.Length; row++)
        {
            // A row drawn together into one point has one normal, or the outline would split there.
            var isPoint = rows[row].All(point => Coincide(point, rows[row][0]));
            var whole = Enumerable.Range(0, width).Aggregate(Vector3.Zero, (sum, column) => sum + sums[row, column]);
            for (var column = 0; column < width; column++)
            {
                var normal = (isPoint ? whole : sums[row, column]).Normalized;
                sums[row, column] = normal == Vector3.Zero ? Vector3.UnitY : normal;
            }
        }

        return sums;
    }
}
