namespace Kestrum.Engine;

public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>One for each sub-mesh; the last serves for any beyond it.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>The first material.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.Skip(1)];
    }

    /// <summary>A promise that it never moves or changes its mesh, so that the host may merge it with its neighbours.</summary>
    public bool IsStatic { get; set; }

    public override Bounds WorldBounds => (Mesh?.Bounds ?? default).Transformed(Node.WorldMatrix);
}
