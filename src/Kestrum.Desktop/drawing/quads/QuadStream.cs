namespace Kestrum.Desktop;

/// <summary>Collects unlit quads, and draws those that follow each other with the same look in one call.</summary>
internal sealed class QuadStream(Surfaces surfaces)
{
    private const int Capacity = 4096;
    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private readonly Vertex[] vertices = new Vertex[4 * Capacity];
    private readonly GpuGeometry geometry =
        new([], [.. Enumerable.Range(0, 6 * Capacity).Select(i => i / 6 * 4 + QuadCorners[i % 6])]);
    private (Texture? Texture, GpuTexture? Glyphs, BlendMode Blend) look;
    private int count;

    public void Use(Texture? texture, BlendMode blend) => Use((texture, null, blend));

    public void Use(GlyphAtlas atlas) => Use((null, atlas.Texture, BlendMode.Transparent));

    /// <summary>A parallelogram from its top left corner.</summary>
    public void Add(Vector3 corner, Vector3 across, Vector3 down, Color color, Vector2 uvMin, Vector2 uvMax)
    {
        Span<Vertex> quad = Next();
        quad[0] = quad[1] = quad[2] = quad[3] = new Vertex(corner, default, color.Rgba, uvMin);
        (quad[1].Position, quad[1].Uv.X) = (corner + across, uvMax.X);
        (quad[2].Position, quad[2].Uv) = (corner + across + down, uvMax);
        (quad[3].Position, quad[3].Uv.Y) = (corner + down, uvMax.Y);
    }

    public void AddCentred(Vector3 centre, Vector3 across, Vector3 up, Color color) =>
        Add(centre - across / 2 + up / 2, across, -up, color, Vector2.Zero, Vector2.One);

    /// <summary>The four vertices of a new quad, in order round it, for the caller to fill.</summary>
    public Span<Vertex> Next()
    {
        if (count == Capacity) Flush();
        return vertices.AsSpan(4 * count++, 4);
    }

    /// <summary>Has the driver ready for quads of a look before they are first drawn: plain, or textured of that kind.</summary>
    public void Expect(TextureSampling? kind, BlendMode blend, bool glyphs = false)
    {
        ShaderFeatures features = FeaturesOf(textured: kind is not null, glyphs);
        surfaces.Expect(features, blend, doubleSided: true, kind is { } some ? surfaces.StandInFor(some) : null);
    }

    public void Flush()
    {
        if (count == 0) return;
        if (look.Texture is not null) surfaces.Textures[look.Texture].Bind();
        else look.Glyphs?.Bind(GpuProgram.TextureUnit);
        bool glyphs = look.Texture is null && look.Glyphs is not null;
        GpuProgram program = surfaces.Use(FeaturesOf(look.Texture is not null || glyphs, glyphs), look.Blend, doubleSided: true);
        program.SetMaterial(Vector4.One, default, default);
        program.SetPlacement(GpuProgram.Unmoved, indoors: false);
        geometry.Replace(vertices.AsSpan(0, 4 * count));
        geometry.Draw(0, 6 * count);
        count = 0;
    }

    private static ShaderFeatures FeaturesOf(bool textured, bool glyphs) => ShaderFeatures.Unlit
        | (textured ? ShaderFeatures.Textured : ShaderFeatures.None) | (glyphs ? ShaderFeatures.Glyphs : ShaderFeatures.None);

    private void Use((Texture?, GpuTexture?, BlendMode) next)
    {
        if (next != look) Flush();
        look = next;
    }
}
