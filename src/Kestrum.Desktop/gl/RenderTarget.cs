/*
 * Wraps a texture and the framebuffers that draw into it. With multisampling, drawing goes to a
 * second framebuffer with multisampled buffers, and Resolve blits that into the texture; without
 * it, both framebuffer names are the same and drawing lands in the texture directly. A
 * multisampled frame therefore runs Bind, the drawing, then Resolve, and only after that do
 * ShowInWindow and readers of the texture get the new picture.
 */
namespace Kestrum.Desktop;

/// <summary>An off-screen picture with a depth buffer, optionally multisampled.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly GpuTexture picture;
    private readonly uint resolved = Gl.Create(Gl.GenFramebuffers);
    private readonly uint drawn;
    private readonly List<uint> buffers = [];

    /// <summary>No multisampling when <paramref name="samples"/> is 0.</summary>
    public RenderTarget(int width, int height, int samples)
    {
        (Width, Height, Samples) = (width, height, samples);
        picture = new GpuTexture(width, height, [], repeats: false);
        Gl.BindFramebuffer(Gl.Framebuffer, resolved);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, picture.Id, 0);
        drawn = samples > 0 ? Gl.Create(Gl.GenFramebuffers) : resolved;
        Gl.BindFramebuffer(Gl.Framebuffer, drawn);
        if (samples > 0)
        {
            AttachBuffer(Gl.ColorAttachment, Gl.Rgba8);
        }

        AttachBuffer(Gl.DepthAttachment, Gl.Depth24);
    }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    public void Bind() => Gl.BindFramebuffer(Gl.Framebuffer, drawn);

    /// <summary>The pixels of a part of the picture, given as shares of its sides.</summary>
    public (int X, int Y, int Width, int Height) PixelsOf(Rect part)
    {
        // The edges are rounded, not the size, so parts that share an edge meet without gap or
        // overlap: at 100 pixels wide, a split at 0.333 gives 33 and 67.
        var size = new Vector2(Width, Height);
        (Vector2 min, Vector2 max) = (Vector2.Round(part.Min * size), Vector2.Round(part.Max * size));
        return ((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    /// <summary>Copies what the window shows into the picture, which must not be multisampled.</summary>
    public void TakeFromWindow() => Copy(0, resolved);

    /// <summary>Copies the finished picture into the window.</summary>
    public void ShowInWindow() => Copy(resolved, 0);

    /// <summary>
    /// Name 0 is the window's own framebuffer, and it is left bound afterwards. Both rectangles are
    /// equal, so nothing is scaled: the window has to be the picture's size to be covered exactly.
    /// </summary>
    private void Copy(uint from, uint to)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, from);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, to);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBit, Gl.Nearest);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
    }

    /// <summary>The finished picture.</summary>
    public GpuTexture Resolve()
    {
        if (Samples > 0)
        {
            Gl.BindFramebuffer(Gl.ReadFramebuffer, drawn);
            Gl.BindFramebuffer(Gl.DrawFramebuffer, resolved);
            Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBit, Gl.Nearest);
        }

        return picture;
    }

    public void Dispose()
    {
        picture.Dispose();
        buffers.ForEach(buffer => Gl.Delete(Gl.DeleteRenderbuffers, buffer));
        Gl.Delete(Gl.DeleteFramebuffers, resolved);
        // Without multisampling this is the name just deleted, which OpenGL ignores.
        Gl.Delete(Gl.DeleteFramebuffers, drawn);
    }

    private void AttachBuffer(uint attachment, uint format)
    {
        uint buffer = Gl.Create(Gl.GenRenderbuffers);
        buffers.Add(buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        // A sample count of 0 gives plain storage, so one call serves both kinds of target.
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
    }
}
