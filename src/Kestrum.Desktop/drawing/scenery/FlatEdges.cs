using System.Collections.Concurrent;

namespace Kestrum.Desktop;

/// <summary>
/// The edges of a mesh's opaque triangles, by the line that each runs along: what tells the occlusion buffer where a surface
/// goes on past a triangle, whether the next one meets it corner to corner or along its side. Made once for every renderer
/// of the mesh with the same opaque sub-meshes.
/// </summary>
internal sealed class FlatEdges
{
    /// <summary>How nearly two triangles must face the same way to be one flat surface.</summary>
    private const float SamePlane = 0.99999f;

    /// <summary>How far apart two triangles along a line may end and still be taken to meet, in metres.</summary>
    private const float Seam = 1e-4f;

    /// <summary>An outline not yet found.</summary>
    private const int Unknown = -1;

    private readonly Mesh mesh;

    /// <summary>The edges noted, in the order of the lines they run along, and along each line of where they start.</summary>
    private readonly Stretch[] stretches;

    /// <summary>For each opaque sub-mesh, the outline of each triangle, once it has been asked for.</summary>
    private readonly int[]?[] outlines;

    /// <summary>Notes the edges of the triangles in planes that hold more than one, in the mesh's own space.</summary>
    private FlatEdges(Mesh mesh, bool[] opaqueSubMeshes)
    {
        this.mesh = mesh;
        outlines = [.. mesh.SubMeshes.Select((corners, i) => opaqueSubMeshes[i] ? Unknowns(corners.Length / 3) : null)];
        int[] corners = [.. mesh.SubMeshes.Where((_, subMesh) => opaqueSubMeshes[subMesh]).SelectMany(corners => corners)];
        Vector3[] positions = mesh.Positions;
        var planes = new Plane[corners.Length / 3];
        Dictionary<Plane, int> counts = [];
        for (int i = 0; i < planes.Length; i++)
        {
            (Vector3 a, Vector3 b, Vector3 c) = Corners(i);
            planes[i] = Plane.Of(a, Vector3.Cross(b - a, c - a).Normalized);
            counts[planes[i]] = counts.GetValueOrDefault(planes[i]) + 1;
        }

        stretches = new Stretch[3 * planes.Count(plane => counts[plane] > 1)];
        int noted = 0;
        for (int i = 0; i < planes.Length; i++)
        {
            if (counts[planes[i]] == 1) continue;
            (Vector3 a, Vector3 b, Vector3 c) = Corners(i);
            Vector3 facing = Vector3.Cross(b - a, c - a).Normalized;
            stretches[noted++] = Stretch.Along(a, b, facing);
            stretches[noted++] = Stretch.Along(b, c, facing);
            stretches[noted++] = Stretch.Along(c, a, facing);
        }

        Array.Sort(stretches);

        (Vector3, Vector3, Vector3) Corners(int triangle) =>
            (positions[corners[3 * triangle]], positions[corners[3 * triangle + 1]], positions[corners[3 * triangle + 2]]);
    }

    /// <summary>
    /// The outline of a triangle of an opaque sub-mesh: a bit for each of its edges, from its first corner to its second, its
    /// second to its third and its third to its first, where no other triangle goes on beyond it in the same plane.
    /// </summary>
    public int OutlineOf(int subMesh, int triangle)
    {
        int[] known = outlines[subMesh]!;
        if (known[triangle] != Unknown) return known[triangle];
        ReadOnlySpan<int> corners = mesh.SubMeshes[subMesh].AsSpan(3 * triangle, 3);
        (Vector3 a, Vector3 b, Vector3 c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
        Vector3 facing = Vector3.Cross(b - a, c - a).Normalized;
        return known[triangle] = (GoOn(a, b, facing) ? 0 : 1) | (GoOn(b, c, facing) ? 0 : 2) | (GoOn(c, a, facing) ? 0 : 4);
    }

    /// <summary>
    /// Whether triangles lie all along the far side of the edge from one point to the other, in the plane of a triangle that
    /// faces that way.
    /// </summary>
    private bool GoOn(Vector3 from, Vector3 to, Vector3 facing)
    {
        Stretch edge = Stretch.Along(from, to, facing);
        float reached = edge.Start;
        for (int i = FirstAlong(edge.Line); i < stretches.Length && stretches[i].Line == edge.Line; i++)
        {
            ref readonly Stretch other = ref stretches[i];
            if (other.Forward == edge.Forward || Vector3.Dot(other.Facing, facing) < SamePlane) continue;
            if (other.Start > reached + Seam) return false;
            reached = MathF.Max(reached, other.End);
        }

        return reached >= edge.End - Seam;
    }

    private int FirstAlong(Line line)
    {
        (int low, int high) = (0, stretches.Length);
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (stretches[middle].Line.CompareTo(line) < 0) low = middle + 1;
            else high = middle;
        }

        return low;
    }

    private static int[] Unknowns(int count)
    {
        var unknowns = new int[count];
        Array.Fill(unknowns, Unknown);
        return unknowns;
    }

    private static int Round(float value) => (int)MathF.Round(value);

    /// <summary>Gives each piece the edges of its mesh, made once for all the pieces that share them, side by side.</summary>
    public static void Find(IEnumerable<SceneryPiece> pieces)
    {
        IGrouping<(Mesh Mesh, string Opaque), SceneryPiece>[] sharing =
        [
            .. from piece in pieces
            let renderer = piece.Renderer
            let opaque = renderer.Mesh!.SubMeshes.Select((_, i) => MeshPainter.MaterialOf(renderer, i).Blend == BlendMode.Opaque)
            where opaque.Contains(true)
            group piece by (renderer.Mesh, string.Concat(opaque.Select(isOpaque => isOpaque ? '1' : '0'))) into same
            orderby same.Key.Mesh.TriangleCount descending
            select same,
        ];

        // The largest first, each to the next thread free, so that no thread is left with several of them.
        Parallel.ForEach(Partitioner.Create(sharing, loadBalance: true), same =>
        {
            var edges = new FlatEdges(same.Key.Mesh, [.. same.Key.Opaque.Select(which => which == '1')]);
            foreach (SceneryPiece piece in same) piece.Edges = edges;
        });
    }

    /// <summary>
    /// A plane, rounded to tell which triangles surely lie in another: its distance from the origin to 10 cm, in steps that
    /// fall between those that walls are laid out in, so that the triangles of one wall seldom round apart.
    /// </summary>
    private readonly record struct Plane(int X, int Y, int Z, int Offset)
    {
        /// <summary>Steps of the normal, and of the distance from the origin a metre.</summary>
        private const float Turn = 100, Shift = 10;

        /// <summary>Where the distance is rounded from, in steps: off the tenths and halves that walls stand at.</summary>
        private const float OffStep = 0.3183f;

        public static Plane Of(Vector3 point, Vector3 normal) =>
            new(Round(normal.X * Turn), Round(normal.Y * Turn), Round(normal.Z * Turn),
                Round(Vector3.Dot(point, normal) * Shift + OffStep));
    }

    /// <summary>A part of a line that a triangle's edge runs along, one way or the other, from its start to its end.</summary>
    private readonly record struct Stretch(Line Line, float Start, float End, bool Forward, Vector3 Facing)
        : IComparable<Stretch>
    {
        public static Stretch Along(Vector3 from, Vector3 to, Vector3 facing)
        {
            (Line line, float start, float end, bool forward) = Line.Through(from, to);
            return new Stretch(line, MathF.Min(start, end), MathF.Max(start, end), forward, facing);
        }

        public int CompareTo(Stretch other) =>
        Line.CompareTo(other.Line) is var byLine and not 0 ? byLine : Start.CompareTo(other.Start);
    }

    /// <summary>A straight line, rounded so that the edges along it meet under one key.</summary>
    private readonly record struct Line(int X, int Y, int Z, int FootX, int FootY, int FootZ) : IComparable<Line>
    {
        private const float Turn = 1e4f, Shift = 1e3f;

        /// <summary>The line through two points, and where they lie along it; forward if it runs from one to the other.</summary>
        public static (Line, float, float, bool) Through(Vector3 from, Vector3 to)
        {
            Vector3 along = (to - from).Normalized;
            (int x, int y, int z) = (Round(along.X * Turn), Round(along.Y * Turn), Round(along.Z * Turn));
            bool forward = x > 0 || (x == 0 && (y > 0 || (y == 0 && z > 0)));
            if (!forward) (along, x, y, z) = (-along, -x, -y, -z);
            Vector3 foot = from - Vector3.Dot(from, along) * along;
            var line = new Line(x, y, z, Round(foot.X * Shift), Round(foot.Y * Shift), Round(foot.Z * Shift));
            return (line, Vector3.Dot(from, along), Vector3.Dot(to, along), forward);
        }

        public int CompareTo(Line other) =>
            X != other.X ? X.CompareTo(other.X) : Y != other.Y ? Y.CompareTo(other.Y) : Z != other.Z ? Z.CompareTo(other.Z)
            : FootX != other.FootX ? FootX.CompareTo(other.FootX) : FootY != other.FootY ? FootY.CompareTo(other.FootY)
            : FootZ.CompareTo(other.FootZ);
    }
}
