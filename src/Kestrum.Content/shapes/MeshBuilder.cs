namespace Kestrum.Content;

/// <summary>
/// Gathers coloured triangles into one mesh. Set the pen (<see cref="Color"/>, <see cref="SubMesh"/>, <see cref="Skin"/>,
/// <see cref="At(Vector3, Vector3)"/>), then add shapes. Corners go clockwise as seen from the front, also under a mirror.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Color> colors = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<BoneWeights> weights = [];
    private readonly List<List<int>> subMeshes = [];
    private Matrix4x4 normalTransform = Matrix4x4.Identity;
    private bool mirrored;

    public Color Color { get; set; } = Color.White;

    /// <summary>Which material the next triangles wear.</summary>
    public int SubMesh { get; set; }

    /// <summary>Gives each next vertex its bones, from its position in the mesh.</summary>
    public Func<Vector3, BoneWeights>? Skin { get; set; }

    /// <summary>From the space that shapes are now given in to the mesh's.</summary>
    public Matrix4x4 Transform { get; private set; } = Matrix4x4.Identity;

    public bool IsEmpty => positions.Count == 0;

    public MeshBuilder Paint(Color color)
    {
        Color = color;
        return this;
    }

    public MeshBuilder Paint(int rgb) => Paint(Color.Hex(rgb));

    /// <summary>Moves the pen's space until the result is disposed: <c>using (mesh.At(door, yaw: 90)) ...</c>.</summary>
    public Scope At(Matrix4x4 local)
    {
        var scope = new Scope(this, Transform);
        SetTransform(local * Transform);
        return scope;
    }

    public Scope At(Vector3 position, float yaw = 0) => At(position, new Vector3(0, yaw, 0));

    public Scope At(Vector3 position, Vector3 euler) => At(position, euler, Vector3.One);

    public Scope At(Vector3 position, Vector3 euler, Vector3 scale) => At(Pivot.Matrix(position, euler, scale));

    /// <summary>Draws something twice: as given, and mirrored across x = 0.</summary>
    public void BothSides(Action draw)
    {
        draw();
        using (At(Matrix4x4.CreateScale(-1, 1, 1))) draw();
    }

    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        Vector3 placed = Vector3.Transform(position, Transform);
        positions.Add(placed);
        normals.Add(Vector3.TransformNormal(normal, normalTransform).Normalized);
        colors.Add(Color);
        uvs.Add(uv);
        weights.Add(Skin?.Invoke(placed) ?? BoneWeights.Rigid(0));
        return positions.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        while (subMeshes.Count <= SubMesh) subMeshes.Add([]);
        subMeshes[SubMesh].AddRange(a, mirrored ? c : b, mirrored ? b : c);
    }

    /// <summary>A flat convex face.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        Vector3 normal = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++) normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        int first = positions.Count;
        foreach (Vector3 corner in corners) Vertex(corner, normal / MathF.Max(normal.Length(), 1e-20f));
        for (int i = 2; i < corners.Length; i++) Triangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>An upright picture, read when looking along +z, that shows a part of the texture (by default all of it).</summary>
    public MeshBuilder Picture(Vector3 center, Vector2 size, Rect? textureArea = null)
    {
        Rect area = textureArea ?? Rect.Unit;
        int first = positions.Count;
        foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[new(0, 1), new(0, 0), new(1, 0), new(1, 1)])
            Vertex(center + new Vector3((corner.X - 0.5f) * size.X, (0.5f - corner.Y) * size.Y, 0), Vector3.Back, area.Min + corner * area.Size);
        Triangle(first, first + 1, first + 2);
        Triangle(first, first + 2, first + 3);
        return this;
    }

    /// <summary>Adds a copy of a finished mesh in the pen's space, with its own colours.</summary>
    public MeshBuilder Append(Mesh mesh)
    {
        Color pen = Color;
        int first = positions.Count;
        for (int i = 0; i < mesh.Positions.Length; i++) Paint(mesh.Colors[i]).Vertex(mesh.Positions[i], mesh.Normals[i], mesh.Uvs[i]);
        foreach (int[] corners in mesh.SubMeshes)
            for (int i = 0; i < corners.Length; i += 3) Triangle(first + corners[i], first + corners[i + 1], first + corners[i + 2]);
        return Paint(pen);
    }

    /// <summary>The mesh; with bind poses, a skinned one.</summary>
    public Mesh Build(string name = "", Matrix4x4[]? bindPoses = null, BlendShape[]? blendShapes = null) => new([.. positions])
    {
        Name = name,
        Normals = [.. normals],
        Colors = [.. colors],
        Uvs = [.. uvs],
        SubMeshes = [.. subMeshes.Select(corners => corners.ToArray())],
        Skin = bindPoses is null ? [] : [.. weights],
        BindPoses = bindPoses ?? [],
        BlendShapes = blendShapes ?? [],
    };

    private void SetTransform(Matrix4x4 transform)
    {
        Transform = transform;
        Matrix4x4.Invert(transform, out Matrix4x4 inverse);
        normalTransform = Matrix4x4.Transpose(inverse);
        mirrored = transform.GetDeterminant() < 0;
    }

    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.SetTransform(outer);
    }
}
