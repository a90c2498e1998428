namespace Kestrum.Content;

/// <summary>The shared materials of meshes that carry their own colours.</summary>
public static class Materials
{
    /// <summary>Scenery under a roof.</summary>
    public static Material Indoors { get; } = new() { Name = nameof(Indoors), Shading = 0.6f };

    /// <summary>Scenery that snow settles on.</summary>
    public static Material Outdoors { get; } = new() { Name = nameof(Outdoors) };

    /// <summary>Things that move: items, vehicles, creatures.</summary>
    public static Material Toon { get; } = new() { Name = nameof(Toon), Shader = Shaders.Toon };

    /// <summary>Lamps and screens.</summary>
    public static Material Glow { get; } = new() { Name = nameof(Glow), Shader = Shaders.Unlit };

    /// <summary>As see-through as its vertex colours' alpha.</summary>
    public static Material Glass { get; } = new() { Name = nameof(Glass), Blend = BlendMode.Transparent, DoubleSided = true };

    /// <summary>Shows the mesh on the node, by default as <see cref="Toon"/>.</summary>
    public static MeshRenderer Show(this Node node, Mesh mesh, params Material[] materials) =>
        node.Add(new MeshRenderer { Mesh = mesh, Materials = materials.Length > 0 ? materials : [Toon] });
}
