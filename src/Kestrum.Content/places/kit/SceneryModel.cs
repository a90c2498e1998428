namespace Kestrum.Content;

/// <summary>A finished mesh with its materials, which any number of nodes can share.</summary>
public sealed record SceneryModel(Mesh Mesh, Material[] Materials)
{
    public MeshRenderer ShowOn(Node node, float drawDistance = float.PositiveInfinity)
    {
        MeshRenderer renderer = node.Show(Mesh, Materials);
        renderer.DrawDistance = drawDistance;
        return renderer;
    }
}
