/*
 * Flattens a mesh's corners, submesh after submesh, into one geometry, so that drawing a submesh
 * means drawing a range of it. The constructor sends everything once; after that only blend shapes
 * change what was sent. Deform must come before Draw for a renderer's shapes to show, since the
 * copy holds one set of weights at a time.
 */
namespace Kestrum.Desktop;

/// <summary>A mesh's copy in the driver.</summary>
internal sealed class UploadedMesh : IDisposable
{
    private readonly GpuGeometry geometry;
    private readonly int[] starts;
    private readonly float[] blendWeights;
    /// <summary>
    /// Made when a weight first changes, then reused, so a mesh that never deforms keeps no second
    /// set of vertices here.
    /// </summary>
    private Vertex[]? deformed;

    public UploadedMesh(Mesh mesh)
    {
        Source = mesh;
        blendWeights = new float[mesh.BlendShapes.Length];
        starts = new int[mesh.SubMeshes.Length];
        // Submeshes of 6, 9 and 3 corners start at 0, 6 and 15.
        for (int i = 1; i < starts.Length; i++) starts[i] = starts[i - 1] + mesh.SubMeshes[i - 1].Length;

        SkinVertex[] skin = [.. mesh.Skin.Select(Heaviest)];
        Skinning = SkinningOf(mesh);
        geometry = new GpuGeometry(VerticesOf(mesh), [.. mesh.SubMeshes.SelectMany(corners => corners)], skin);
        DrawStats.CountUpload();
    }

    public Mesh Source { get; }

    public ShaderFeatures Skinning { get; }

    /// <summary>How a mesh's copy is placed by its bones, known without making the copy.</summary>
    public static ShaderFeatures SkinningOf(Mesh mesh) =>
        mesh.Skin.Length == 0 ? ShaderFeatures.None
        : mesh.MostBones > 2 ? ShaderFeatures.Skinned | ShaderFeatures.FourBones
        : ShaderFeatures.Skinned;

    public static Vertex VertexOf(Mesh mesh, int i, Vector3 position, Vector3 normal) => new(
        position, normal, mesh.Colors.Length > 0
            ? mesh.Colors[i].Rgba
            : Vector4.One, mesh.Uvs.Length > 0 ? mesh.Uvs[i] : default);

    public static Vector3 NormalOf(Mesh mesh, int i) => mesh.Normals.Length > 0 ? mesh.Normals[i] : Vector3.UnitY;

    public void Draw(int subMesh) => geometry.Draw(starts[subMesh], Source.SubMeshes[subMesh].Length);

    /// <summary>Gives this copy the renderer's blend shapes.</summary>
    public void Deform(SkinnedMeshRenderer renderer)
    {
        bool changed = false;
        for (int shape = 0; shape < blendWeights.Length; shape++)
        {
            float weight = renderer.GetBlendWeight(shape) / 100;
            // The stored weights begin at zero, as the geometry was sent, so a renderer with all
            // weights at zero sends nothing.
            changed |= weight != blendWeights[shape];
            blendWeights[shape] = weight;
        }

        if (!changed) return;
        deformed ??= VerticesOf(Source);
        // Starts again from the source's positions, or offsets would pile up from one change to
        // the next. Normals stay as they were.
        for (int i = 0; i < deformed.Length; i++) deformed[i].Position = Source.Positions[i];
        for (int shape = 0; shape < blendWeights.Length; shape++)
        {
            if (blendWeights[shape] == 0) continue;
            Vector3[] offsets = Source.BlendShapes[shape].Offsets;
            for (int i = 0; i < deformed.Length; i++) deformed[i].Position += offsets[i] * blendWeights[shape];
        }

        geometry.Replace(deformed);
    }

    public void Dispose() => geometry.Dispose();

    private static Vertex[] VerticesOf(Mesh mesh) =>
        [.. mesh.Positions.Select((position, i) => VertexOf(mesh, i, position, NormalOf(mesh, i)))];

    private static SkinVertex Heaviest(BoneWeights skin)
    {
        // Negated so that the ascending sort puts the heaviest first, carrying the bones along:
        // weights 0.2, 0.7, 0.1, 0 become 0.7, 0.2, 0.1, 0, with bones 1, 0, 2, 3 of the four.
        Span<float> weights = [-skin.Weight0, -skin.Weight1, -skin.Weight2, -skin.Weight3];
        Span<byte> bones = [skin.Bone0, skin.Bone1, skin.Bone2, skin.Bone3];
        weights.Sort(bones);
        return new SkinVertex(BitConverter.ToUInt32(bones), -new Vector4(weights));
    }
}
