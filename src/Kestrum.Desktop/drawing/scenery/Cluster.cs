namespace Kestrum.Desktop;

/// <summary>A triangle big enough to hide things.</summary>
internal readonly record struct Occluder(Vector3 A, Vector3 B, Vector3 C, Vector3 AreaNormal);

/// <summary>
/// Neighbouring triangles of one static renderer that are shown or skipped together: a run of a batch's indices.
/// </summary>
internal sealed record Cluster(
    MaterialBatch Batch, int FirstIndex, int IndexCount, Bounds Bounds, bool IsIndoors, Occluder[] Occluders);

/// <summary>A static renderer as it was when it was merged.</summary>
internal sealed class SceneryPiece(MeshRenderer renderer)
{
    private readonly Mesh? mesh = renderer.Mesh;
    private readonly Material[] materials = [.. renderer.Materials];
    private readonly Matrix4x4 matrix = renderer.Node.WorldMatrix;
    private int poseVersion = renderer.Node.PoseVersion;

    public MeshRenderer Renderer => renderer;

    public Bounds Bounds { get; } = renderer.WorldBounds;

    public List<Cluster> Clusters { get; } = [];

    /// <summary>False once the renderer has moved or changed after all; it is then drawn on its own.</summary>
    public bool IsCurrent()
    {
        if (poseVersion != renderer.Node.PoseVersion && matrix != renderer.Node.WorldMatrix) return false;
        poseVersion = renderer.Node.PoseVersion;
        if (mesh != renderer.Mesh || materials.Length != renderer.Materials.Length) return false;
        for (int i = 0; i < materials.Length; i++)
            if (materials[i] != renderer.Materials[i]) return false;
        return true;
    }
}
