namespace Kestrum.Engine;

/// <summary>
/// A mesh that follows bones: a vertex lands at position * bind pose * bone's world matrix, wherever this node is.
/// </summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    private readonly Dictionary<int, float> blendWeights = [];

    /// <summary>In the order of the mesh's bind poses. The first one is the centre of the bounds.</summary>
    public Node[] Bones { get; set; } = [];

    /// <summary>How far from the first bone the mesh reaches in any pose.</summary>
    public float Reach { get; set; } = 1.1f;

    public override Bounds WorldBounds => Bounds.Around((Bones.Length > 0 ? Bones[0] : Node).Position, new Vector3(2 * Reach));

    /// <summary>The weight of one of the mesh's blend shapes, 0..100.</summary>
    public float GetBlendWeight(int shape) => blendWeights.GetValueOrDefault(shape);

    public void SetBlendWeight(int shape, float weight) => blendWeights[shape] = weight;
}
