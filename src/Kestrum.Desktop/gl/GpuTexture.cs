using System.Buffers;

namespace Kestrum.Desktop;

/// <summary>An RGBA image in the graphics driver's keeping.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly uint format = Gl.Rgba;

    /// <summary>Leaves the picture undefined when <paramref name="pixels"/> is empty.</summary>
    public GpuTexture(int width, int height, ReadOnlySpan<byte> pixels, bool repeats)
    {
        Sampling = new TextureSampling(int.IsPow2(width), int.IsPow2(height), repeats, Mipmapped: false);
        Bind(GpuProgram.TextureUnit);
        fixed (byte* data = pixels)
        {
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, data);
        }

        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, repeats ? Gl.Repeat : Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, repeats ? Gl.Repeat : Gl.ClampToEdge);
    }

    /// <summary>
    /// Room for a picture of one channel and its halved copies, <paramref name="levels"/> in all, that the caller paints itself:
    /// the channel is sampled as red. Made at once, as the driver would otherwise make it again, and copy it, as each half came.
    /// </summary>
    public GpuTexture(int width, int height, int levels)
        : this(width, height, levels, oneChannel: true, repeats: false, mipmapped: levels > 1)
    {
    }

    private GpuTexture(int width, int height, int levels, bool oneChannel, bool repeats, bool mipmapped)
    {
        format = oneChannel ? Gl.Red : Gl.Rgba;
        Sampling = new TextureSampling(int.IsPow2(width), int.IsPow2(height), repeats, Mipmapped: false, oneChannel);
        Bind(GpuProgram.TextureUnit);
        Gl.TexStorage2D(Gl.Texture2D, levels, oneChannel ? Gl.R8 : Gl.Rgba8, width, height);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, repeats ? Gl.Repeat : Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, repeats ? Gl.Repeat : Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.MaxLevel, (uint)levels - 1);
        if (mipmapped) UseMipmaps();
        else Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
    }

    /// <summary>Room for an RGBA picture and all its halved copies, made at once, for <see cref="WithMipmapsOf"/>.</summary>
    public static GpuTexture WithRoomForHalves(int width, int height, bool repeats) =>
        new(width, height, Mipmap.Levels(width, height), oneChannel: false, repeats, mipmapped: true);

    public uint Id { get; } = Gl.Create(Gl.GenTextures);

    /// <summary>What a software driver makes new shading code for, when a program first samples such a texture.</summary>
    public TextureSampling Sampling { get; private set; }

    /// <summary>The texture that programs sample as theirs, last bound.</summary>
    [field: ThreadStatic]
    public static GpuTexture? Bound { get; private set; }

    public void Bind(uint unit)
    {
        if (unit == GpuProgram.TextureUnit) Bound = this;
        Gl.ActiveTexture(Gl.Texture0 + unit);
        Gl.BindTexture(Gl.Texture2D, Id);
    }

    /// <summary>
    /// Replaces the picture with <paramref name="pixels"/> and the halved copies that keep a far surface from shimmering, in the
    /// room that <see cref="WithRoomForHalves"/> made. They are averaged here: a driver without a graphics card builds shaders
    /// for its own averaging on first use, at a tenth of a second. The halves are made in two borrowed arrays in turn, since
    /// the driver copies each as it is handed over: a copy of the picture and a new array for each half would leave the
    /// collector a picture and a third for every picture sent.
    /// </summary>
    public GpuTexture WithMipmapsOf(int width, int height, byte[] pixels)
    {
        int level = 0;
        Write(level, 0, 0, width, height, pixels);
        byte[] larger = pixels, half = ArrayPool<byte>.Shared.Rent(Mipmap.HalfBytes(width, height)),
            quarter = ArrayPool<byte>.Shared.Rent(Mipmap.HalfBytes(Math.Max(width / 2, 1), Math.Max(height / 2, 1)));
        byte[] smaller = half;
        while (width > 1 || height > 1)
        {
            (int halfWidth, int halfHeight) = Mipmap.Halve(larger, width, height, smaller);
            Write(++level, 0, 0, halfWidth, halfHeight, smaller);
            (larger, width, height) = (smaller, halfWidth, halfHeight);
            smaller = smaller == half ? quarter : half;
        }

        ArrayPool<byte>.Shared.Return(half);
        ArrayPool<byte>.Shared.Return(quarter);
        return this;
    }

    public void Write(int level, int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        Bind(GpuProgram.TextureUnit);
        fixed (byte* data = pixels)
        {
            Gl.TexSubImage2D(Gl.Texture2D, level, x, y, width, height, format, Gl.UnsignedByte, data);
        }
    }

    public void Dispose()
    {
        if (Bound == this) Bound = null;
        Gl.Delete(Gl.DeleteTextures, Id);
    }

    private void UseMipmaps()
    {
        Sampling = Sampling with { Mipmapped = true };
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.IsSoftware ? Gl.LinearMipmapNearest : Gl.LinearMipmapLinear);
    }
}

/// <summary>
/// The kind of texture that a program samples: sides powers of two or not, repeated or not, halved or not, of four channels or
/// of one.
/// </summary>
internal readonly record struct TextureSampling(
    bool WidthIsPow2, bool HeightIsPow2, bool Repeats, bool Mipmapped, bool OneChannel = false);
