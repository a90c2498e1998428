namespace Kestrum.Engine;

/// <summary>Up to four bones that move a vertex, as indexes into the renderer's bones, with weights that add up to 1.</summary>
public readonly record struct BoneWeights(
    byte Bone0, float Weight0, byte Bone1 =
        0, float Weight1 = 0, byte Bone2 = 0, float Weight2 = 0, byte Bone3 = 0, float Weight3 = 0)
{
    public static BoneWeights Rigid(int bone) => new((byte)bone, 1);

    /// <summary>All <paramref name="from"/> at 0 and all <paramref name="to"/> at 1.</summary>
    public static BoneWeights Between(int from, int to, float t) => new((byte)from, 1 - t, (byte)to, t);
}

/// <summary>A named deformation: how far each vertex moves at full weight.</summary>
public sealed record BlendShape(string Name, Vector3[] Offsets);

/// <summary>
/// Triangles that never change once made, so that any number of renderers can share them. A triangle (a, b, c) faces along
/// Cross(b - a, c - a), which is clockwise as seen from the front. The arrays after the positions are empty or as long.
/// </summary>
public sealed class Mesh(Vector3[] positions)
{
    private int? mostBones;

    public string Name { get; init; } = "";

    public Vector3[] Positions { get; } = positions;

    public Vector3[] Normals { get; init; } = [];

    /// <summary>Multiplied with the material's colour and texture.</summary>
    public Color[] Colors { get; init; } = [];

    /// <summary>(0, 0) is the texture's top left corner.</summary>
    public Vector2[] Uvs { get; init; } = [];

    /// <summary>One list of triangle corners for each material of the renderer.</summary>
    public int[][] SubMeshes { get; init; } = [];

    public BoneWeights[] Skin { get; init; } = [];

    /// <summary>The most bones that weigh on one corner.</summary>
    public int MostBones => mostBones ??= Skin.Length == 0 ? 0 : Skin.Max(static skin =>
        (skin.Weight0 > 0 ? 1 : 0) + (skin.Weight1 > 0 ? 1 : 0) + (skin.Weight2 > 0 ? 1 : 0) + (skin.Weight3 > 0 ? 1 : 0));

    /// <summary>For each bone, from mesh space to that bone's space as it stood when the mesh was modelled.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];

    public BlendShape[] BlendShapes { get; init; } = [];

    public Bounds Bounds { get; } = Bounds.Of(positions);

    /// <summary>
    /// A simpler stand-in with the same sub-meshes and bones, drawn beyond <see cref="CoarseDistance"/>. It may have its own.
    /// </summary>
    public Mesh? Coarse { get; set; }

    public float CoarseDistance { get; set; } = 12;

    public int TriangleCount => SubMeshes.Sum(corners => corners.Length) / 3;

    /// <summary>The same vertices with other texture coordinates or other triangles, and without a coarse version.</summary>
    public Mesh Copy(Vector2[]? uvs = null, int[][]? subMeshes = null) => new(Positions)
    {
        Name = Name,
        Normals = Normals,
        Colors = Colors,
        Uvs = uvs ?? Uvs,
        SubMeshes = subMeshes ?? SubMeshes,
        Skin = Skin,
        BindPoses = BindPoses,
        BlendShapes = BlendShapes,
    };

    /// <summary>The version to draw at that distance from the camera.</summary>
    public Mesh At(float distance) => Coarse is not null && distance > CoarseDistance ? Coarse.At(distance) : this;
}
