namespace Kestrum.Desktop;

/// <summary>Turns materials into the driver's state: program, texture, blending and culling.</summary>
internal sealed unsafe class Surfaces(FrameUniforms frame, Surfaces? sharing = null)
{
    private const ShaderFeatures Placing = ShaderFeatures.Skinned | ShaderFeatures.FourBones | ShaderFeatures.Unmoved;

    private readonly Dictionary<ShaderFeatures, GpuProgram> programs = [];

    /// <summary>
    /// A software driver makes the code of a program for the state that it draws in and the kind of texture that it samples,
    /// the first time that it so draws: 40 to 180 ms on a machine that has never drawn it, as when the first snow falls or the
    /// lamps come on at dusk. So what preparing meets is drawn once beforehand, into no pixels, one a frame.
    /// </summary>
    private readonly Queue<Warming> unwarmed = [];
    private readonly HashSet<Warming> expected = [];
    private readonly HashSet<DrawnState> drawn = [];
    private readonly Dictionary<TextureSampling, GpuTexture> standIns = [];
    private GpuGeometry? plainTriangle, skinnedTriangle;

    /// <summary>A copy that the original has let go of is kept: painting it again would cost the frame that needs it.</summary>
    public GpuCache<Texture, UploadedTexture> Textures { get; } = sharing?.Textures ?? new(static texture =>
    {
        DrawStats.CountUpload();
        return new UploadedTexture(texture);
    }, static copy => copy.IsOnlyCopy);

    /// <summary>The textures that a camera has drawn into.</summary>
    public Dictionary<Texture, GpuTexture> LivePictures { get; } = sharing?.LivePictures ?? [];

    /// <summary>Added to every material's own: depth only, or shadowed.</summary>
    public ShaderFeatures Pass { get; set; }

    public static bool IsBlended(Material material) => material.Blend is BlendMode.Transparent or BlendMode.Additive;

    public static float OpacityOf(Material material) =>
        material.Color.A * (material is { GlowsAtNight: true, Blend: BlendMode.Additive } ? 1 - FrameUniforms.Daylight : 1);

    public static bool HasOutline(Material material) => material.Shader.EndsWith("Outline", StringComparison.Ordinal);

    public GpuProgram Use(Material material, ShaderFeatures extra = ShaderFeatures.None)
    {
        ShaderFeatures features = Pass == ShaderFeatures.Depth ? Pass | extra & Placing : FeaturesOf(material) | extra | Pass;
        if ((features & ShaderFeatures.Textured) != 0) Bind(material.Texture!);
        GpuProgram program = Use(features, material.Blend, material.DoubleSided);
        float glow = material.GlowsAtNight ? 1 - FrameUniforms.Daylight : material.Glow;
        var settings = new Vector4(material.GetFloat(Shaders.SnowAmount), material.Shading, glow, 0);
        program.SetMaterial(material.Color.WithAlpha(OpacityOf(material)).Rgba, settings, material.TextureOffset);
        return program;
    }

    /// <summary>The program that <see cref="Use(Material, ShaderFeatures)"/> would take, made if need be but not taken.</summary>
    public GpuProgram ProgramFor(Material material, ShaderFeatures extra)
    {
        ShaderFeatures features = Pass == ShaderFeatures.Depth ? Pass | extra & Placing : FeaturesOf(material) | extra | Pass;
        return ProgramFor(material.Blend == BlendMode.Additive ? features | ShaderFeatures.Additive : features);
    }

    /// <summary>Sends the driver the texture and makes the program that drawing the material will need, unshadowed.</summary>
    public void Prepare(Material material, ShaderFeatures extra)
    {
        PrepareOne(material, extra);
        if (material.Alternate is { } other) PrepareOne(other, extra);
    }

    /// <summary>
    /// Adds the pictures of the material, and of the look that it switches to, that are yet to be painted and that the driver
    /// does not hold.
    /// </summary>
    public void CollectUnpainted(Material material, List<Texture> found)
    {
        for (Material? look = material; look is not null; look = look == material ? material.Alternate : null)
        {
            if (look.Texture is { IsPainted: false } texture && !Textures.Holds(texture) && !LivePictures.ContainsKey(texture)
                && !found.Contains(texture))
                found.Add(texture);
        }
    }

    /// <summary>
    /// Has the driver make ahead the code for drawing the material, and the look that it switches to, unshadowed: known as soon
    /// as the renderer is, long before its turn to be sent comes.
    /// </summary>
    public void Expect(Material material, ShaderFeatures extra)
    {
        ExpectOne(material, extra);
        if (material.Alternate is { } other) ExpectOne(other, extra);
    }

    private void ExpectOne(Material material, ShaderFeatures extra)
    {
        ShaderFeatures features = FeaturesOf(material) | extra;
        GpuTexture? texture = material.Texture is null ? null : StandInFor(SamplingOf(material.Texture));
        Expect(features, material.Blend, material.DoubleSided, texture);

        // Snow settles on plain surfaces by changing their shader.
        if (material.Shader == Shaders.Diffuse)
            Expect(features | ShaderFeatures.Snow, material.Blend, material.DoubleSided, texture);
    }

    private void PrepareOne(Material material, ShaderFeatures extra)
    {
        if (material.Texture is { } texture) CopyOf(texture);
        ExpectOne(material, extra);
        ShaderFeatures features = FeaturesOf(material) | extra;
        ProgramFor(material.Blend == BlendMode.Additive ? features | ShaderFeatures.Additive : features);
    }

    /// <summary>
    /// Raised for each way of drawing met, and for each program made: the side context makes its own, ahead, for the people.
    /// </summary>
    public event Action<Warming>? WayMet;

    public event Action<ShaderFeatures>? ProgramMade;

    /// <summary>Sends the texture, or what was painted on it, unless the driver holds it as it is.</summary>
    public void Freshen(Texture texture)
    {
        if (!LivePictures.ContainsKey(texture)) Textures[texture].Current();
    }

    /// <summary>The driver's copy of a texture, sent now if it has not been.</summary>
    public GpuTexture CopyOf(Texture texture) =>
        LivePictures.TryGetValue(texture, out GpuTexture? live) ? live : Textures[texture].Copy;

    /// <summary>How the texture is sampled, or will be once it is sent.</summary>
    public TextureSampling SamplingOf(Texture texture) => LivePictures.TryGetValue(texture, out GpuTexture? live)
        ? live.Sampling
        : new TextureSampling(int.IsPow2(texture.Width), int.IsPow2(texture.Height), texture.Repeats, Mipmapped: true);

    /// <summary>A texture of two or three pixels a side, sampled as any of that kind is: for drawing into no pixels.</summary>
    public GpuTexture StandInFor(TextureSampling kind)
    {
        if (standIns.TryGetValue(kind, out GpuTexture? standIn)) return standIn;
        (int width, int height) = (kind.WidthIsPow2 ? 2 : 3, kind.HeightIsPow2 ? 2 : 3);
        if (kind.OneChannel) return standIns[kind] = new GpuTexture(width, height, levels: kind.Mipmapped ? 2 : 1);
        byte[] nothing = new byte[width * height * 4];
        standIn = kind.Mipmapped
            ? GpuTexture.WithRoomForHalves(width, height, kind.Repeats).WithMipmapsOf(width, height, nothing)
            : new GpuTexture(width, height, nothing, kind.Repeats);
        return standIns[kind] = standIn;
    }

    /// <summary>Has the driver make ahead the code for drawing so, unless it has drawn so already.</summary>
    public void Expect(ShaderFeatures features, BlendMode blend, bool doubleSided, GpuTexture? texture)
    {
        var warming = new Warming(features, blend, doubleSided, texture);
        WayMet?.Invoke(warming);
        if (!drawn.Contains(StateOf(warming, Pass)) && expected.Add(warming)) unwarmed.Enqueue(warming);
    }

    /// <summary>Draws the next of what is expected and not yet drawn, or all, into no pixels: at the start of a view.</summary>
    public void WarmNext(bool all)
    {
        if (Pass == ShaderFeatures.Depth) return;
        while (unwarmed.TryDequeue(out Warming next))
        {
            expected.Remove(next);
            if (drawn.Contains(StateOf(next, Pass))) continue;
            next.Texture?.Bind(GpuProgram.TextureUnit);
            Use(next.Features | Pass, next.Blend, next.DoubleSided).SetPlacement(GpuProgram.Unmoved, indoors: false);
            GpuGeometry triangle = (next.Features & ShaderFeatures.Skinned) != 0
                ? skinnedTriangle ??= new GpuGeometry(new Vertex[3], [0, 1, 2], new SkinVertex[3])
                : plainTriangle ??= new GpuGeometry(new Vertex[3], [0, 1, 2]);
            using var uncounted = new DrawStats.Uncounted();
            Gl.Enable(Gl.ScissorTest);
            Gl.Scissor(0, 0, 0, 0);
            triangle.Draw(0, 3);
            Gl.Disable(Gl.ScissorTest);
            DrawStats.CountWarmed();
            if (!all) return;
        }
    }

    public GpuProgram Use(ShaderFeatures features, BlendMode blend, bool doubleSided)
    {
        bool hull = (features & ShaderFeatures.Hull) != 0, blended = blend is BlendMode.Transparent or BlendMode.Additive;
        Gl.Switch(Gl.Culling, hull || !doubleSided);
        Gl.CullFace(hull ? Gl.Front : Gl.Back);
        Gl.Switch(Gl.Blend, blended);
        Gl.DepthMask((byte)(blended ? 0 : 1));
        if (blended)
            Gl.BlendFuncSeparate(Gl.SourceAlpha, blend == BlendMode.Additive ? Gl.One : Gl.OneMinusSourceAlpha, Gl.Zero, Gl.One);
        if (blend == BlendMode.Additive) features |= ShaderFeatures.Additive;

        GpuProgram program = ProgramFor(features);
        program.Use(frame);
        bool textured = (features & ShaderFeatures.Textured) != 0;
        drawn.Add(new DrawnState(features, blend, doubleSided, textured ? GpuTexture.Bound?.Sampling : null));
        return program;
    }

    public GpuProgram ProgramFor(ShaderFeatures features)
    {
        if (!programs.TryGetValue(features, out GpuProgram? program))
        {
            programs[features] = program = new GpuProgram("surface.vert", "surface.frag", features);
            DrawStats.CountUpload();
            ProgramMade?.Invoke(features);
        }

        return program;
    }

    private void Bind(Texture texture)
    {
        if (LivePictures.TryGetValue(texture, out GpuTexture? live)) live.Bind(GpuProgram.TextureUnit);
        else Textures[texture].Bind();
    }

    private static DrawnState StateOf(Warming warming, ShaderFeatures pass)
    {
        ShaderFeatures features = warming.Features | pass;
        if (warming.Blend == BlendMode.Additive) features |= ShaderFeatures.Additive;
        return new DrawnState(features, warming.Blend, warming.DoubleSided, warming.Texture?.Sampling);
    }

    private static ShaderFeatures FeaturesOf(Material material) =>
        (material.Texture is null ? ShaderFeatures.None : ShaderFeatures.Textured)
        | (material.Blend == BlendMode.Cutout ? ShaderFeatures.Cutout : ShaderFeatures.None)
        | material.Shader switch
        {
            Shaders.Snow => ShaderFeatures.Snow,
            Shaders.Water => ShaderFeatures.Water,
            Shaders.Unlit => ShaderFeatures.Unlit,
            string name when name.StartsWith(Shaders.Toon, StringComparison.Ordinal) => ShaderFeatures.Toon,
            _ => ShaderFeatures.None,
        };
}

/// <summary>What a software driver makes a program's code anew for.</summary>
internal readonly record struct DrawnState(
    ShaderFeatures Features, BlendMode Blend, bool DoubleSided, TextureSampling? Sampling);

/// <summary>A way of drawing that preparing has met, with the texture to draw it with.</summary>
internal readonly record struct Warming(ShaderFeatures Features, BlendMode Blend, bool DoubleSided, GpuTexture? Texture);

/// <summary>
/// A texture's copy in the driver, sent again when the original was painted on. The original lets go of its pixels once they
/// are sent: only this copy is drawn, and the two would keep every picture of the world twice.
/// </summary>
internal sealed class UploadedTexture : IDisposable
{
    private readonly Texture source;
    private readonly GpuTexture copy;
    private int version;

    public UploadedTexture(Texture source)
    {
        (this.source, version) = (source, source.Version);
        copy = GpuTexture.WithRoomForHalves(source.Width, source.Height, source.Repeats)
            .WithMipmapsOf(source.Width, source.Height, source.Pixels);
        IsOnlyCopy = source.LetGo();
    }

    /// <summary>Whether the original let go of its pixels when they were sent.</summary>
    public bool IsOnlyCopy { get; }

    public GpuTexture Copy => copy;

    public void Bind() => Current().Bind(GpuProgram.TextureUnit);

    /// <summary>The copy, sent again first if the original was painted on since.</summary>
    public GpuTexture Current()
    {
        if (version != source.Version)
        {
            version = source.Version;
            copy.WithMipmapsOf(source.Width, source.Height, source.Pixels);
        }

        return copy;
    }

    public void Dispose() => copy.Dispose();
}
