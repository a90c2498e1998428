namespace Kestrum.Desktop;

/// <summary>An RGBA image in the graphics driver's keeping.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    /// <summary>Leaves the picture undefined when <paramref name="pixels"/> is empty.</summary>
    public GpuTexture(int width, int height, ReadOnlySpan<byte> pixels, bool repeats)
    {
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

    public uint Id { get; } = Gl.Create(Gl.GenTextures);

    public void Bind(uint unit)
    {
        Gl.ActiveTexture(Gl.Texture0 + unit);
        Gl.BindTexture(Gl.Texture2D, Id);
    }

    /// <summary>Adds the halved copies that keep a far surface from shimmering.</summary>
    public GpuTexture WithMipmaps(uint mostLevels = 16)
    {
        Bind(GpuProgram.TextureUnit);
        Gl.TexParameteri(Gl.Texture2D, Gl.MaxLevel, mostLevels - 1);
        Gl.GenerateMipmap(Gl.Texture2D);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.IsSoftware ? Gl.LinearMipmapNearest : Gl.LinearMipmapLinear);
        return this;
    }

    public void Write(int level, int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        Bind(GpuProgram.TextureUnit);
        fixed (byte* data = pixels)
        {
            Gl.TexSubImage2D(Gl.Texture2D, level, x, y, width, height, Gl.Rgba, Gl.UnsignedByte, data);
        }
    }

    public void Dispose() => Gl.Delete(Gl.DeleteTextures, Id);
}
