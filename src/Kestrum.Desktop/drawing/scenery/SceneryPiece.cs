namespace Kestrum.Desktop;

/// <summary>A static renderer as it was when it was merged.</summary>
internal sealed class SceneryPiece(MeshRenderer renderer)
{
    private readonly Mesh? mesh = renderer.Mesh;
    private readonly Material[] materials = [.. renderer.Materials];
    private int poseVersion = renderer.Node.PoseVersion;

    public MeshRenderer Renderer => renderer;

    public Matrix4x4 Matrix { get; } = renderer.Node.WorldMatrix;

    public Bounds Bounds { get; } = renderer.WorldBounds;

    public List<Cluster> Clusters { get; } = [];

    /// <summary>False once the renderer has moved or changed after all; it is then drawn on its own.</summary>
    public bool IsCurrent()
    {
        if (poseVersion != renderer.Node.PoseVersion && Matrix != renderer.Node.WorldMatrix) return false;
        poseVersion = renderer.Node.PoseVersion;
        if (mesh != renderer.Mesh || materials.Length != renderer.Materials.Length) return false;
        for (int i = 0; i < materials.Length; i++)
            if (materials[i] != renderer.Materials[i]) return false;
        return true;
    }
}
