namespace Kestrum.Engine;

public enum BlendMode
{
    Opaque,

    /// <summary>Opaque, with holes where the alpha is below a half.</summary>
    Cutout,
    Transparent,
    Additive,
}

/// <summary>How a surface looks. Materials are shared: changing one changes everything that wears it.</summary>
public sealed class Material
{
    private Dictionary<string, float> values = [];

    public string Name { get; init; } = "";

    /// <summary>One of <see cref="Shaders"/>.</summary>
    public string Shader { get; set; } = Shaders.Diffuse;

    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>Added to the mesh's texture coordinates.</summary>
    public Vector2 TextureOffset { get; set; }

    public BlendMode Blend { get; set; }

    public bool DoubleSided { get; set; }

    /// <summary>How much darker the side away from the light is, 0..1. A face wants little of it.</summary>
    public float Shading { get; set; } = 1;

    /// <summary>How far it shows its own colour whatever the light, 0..1.</summary>
    public float Glow { get; set; }

    /// <summary>Glows as the daylight fades: windows and street lamps. An additive one is gone by day.</summary>
    public bool GlowsAtNight { get; set; }

    /// <summary>
    /// Another look that a slot wearing this one switches to now and then while it is drawn, such as the same face with its
    /// eyes shut: what the host needs for it is made ready with this one's, before it is first shown.
    /// </summary>
    public Material? Alternate { get; set; }

    public float GetFloat(string name) => values.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => values[name] = value;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.values = new(values);
        copy.Alternate = null;
        return copy;
    }
}
