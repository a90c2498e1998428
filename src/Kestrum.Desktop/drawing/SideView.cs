namespace Kestrum.Desktop;

/// <summary>
/// Draws the people nearest the camera in the side context, into a picture and a depth of its own, while the window's context
/// draws the scenery and the rest, and then lays that picture over the view wherever it is nearer. The people are what a
/// software driver spends its corners on, and two threads then share that work. The picture is the same to the pixel: the
/// side draws with the same programs, and its depth is kept exactly, to be tested as the window's own would be.
/// </summary>
internal sealed unsafe class SideView : IDisposable
{
    /// <summary>Fewer solid triangles than this are not worth the side's clearing and the laying over of its picture.</summary>
    private const int LeastShare = 8000;

    /// <summary>
    /// The side's share of the view's solid triangles, at most: half, so that both threads are done at about the same time.
    /// Measured best at the assembly, where people are most of the view; elsewhere they are fewer than that.
    /// </summary>
    private const float Share = 0.5f;

    /// <summary>
    /// The most of the view that the side copies for the window's context to read at once. The copy costs the side by the
    /// pixel, and where its people cover more, as the pupils at a lunch table do, it took longer than the window's waiting.
    /// </summary>
    private const float MostCopied = 0.8f;

    private readonly SideContext context;
    private readonly FrameUniforms frame;
    private readonly Surfaces windows;
    private readonly MeshPainter windowMeshes;
    private readonly List<Sighting> people = [];
    private readonly HashSet<Warming> mirrored = [];
    private readonly ScreenPass composite = new("composite.frag", ShaderFeatures.None, keepsDepth: true);
    private readonly Action drawOrdered;
    private int[] triangles = new int[64];
    private Surfaces? own;
    private MeshPainter? meshes;
    private uint framebuffer, color, depth, handedColor, handedDepth;
    private int width, height;

    // Whether the side can copy its picture into the pictures that it hands over.
    private volatile bool copies;

    // Sides of pictures, the width in the high half: the target's, the side's own picture's, and that last laid over nothing.
    private long wanted = 1L << 32 | 1, pictured, laidOver;
    private (int Triangles, int Calls, int Uploads) counted;

    // The part of the target that the side's people cover, in pixels.
    private (int X, int Y, int Width, int Height) covered;
    private Order order;

    public SideView(SideContext context, FrameUniforms frame, Surfaces windows, MeshPainter windowMeshes)
    {
        (this.context, this.frame, this.windows, this.windowMeshes) = (context, frame, windows, windowMeshes);
        drawOrdered = Draw;
        context.Post(() =>
        {
            own = new Surfaces(frame, windows);
            meshes = new MeshPainter(own, windowMeshes);
            copies = Gl.Offers("GL_ARB_copy_image");
        });

        // The side makes its own programs for people, and their code for each way of drawing, as soon as the window's do.
        windows.ProgramMade += features =>
        {
            if ((features & ShaderFeatures.Skinned) != 0) context.Post(() => own!.ProgramFor(features));
        };
        windows.WayMet += way =>
        {
            if ((way.Features & ShaderFeatures.Skinned) == 0 || !mirrored.Add(way)) return;
            context.Post(() =>
            {
                own!.Expect(way.Features, way.Blend, way.DoubleSided, way.Texture);
                WarmAhead();
            });
        };
    }

    public bool Works => context.Works;

    /// <summary>Lets the side context go, with what it made.</summary>
    public void Dispose() => context.Dispose();

    /// <summary>
    /// Readies every sighting, takes out of the window's drawing the nearest people, up to the side's share of the solid
    /// triangles, and has the side context start on them into a picture the size of the target. False where it took too few
    /// to be worth it.
    /// </summary>
    public bool Begin(List<Sighting> seen, int sceneryTriangles, RenderTarget target, Camera camera, bool warmAll)
    {
        if (triangles.Length < seen.Count) triangles = new int[seen.Count * 2];
        int total = sceneryTriangles;
        people.Clear();
        for (int i = 0; i < seen.Count; i++)
        {
            // Only what is placed by bones may go beside: the side's programs are made for those alone.
            (int count, ShaderFeatures skinning) = windowMeshes.Ready(seen[i]);
            total += count;
            triangles[i] = skinning == ShaderFeatures.None ? 0 : count;
        }

        int taken = 0, chosen = 0;
        for (int i = 0; i < seen.Count && taken + triangles[i] <= total * Share; i++)
        {
            if (triangles[i] <= 0) continue;
            taken += triangles[i];
            chosen++;
        }

        if (taken < LeastShare) return false;
        (Vector2 least, Vector2 most) = (Vector2.One, -Vector2.One);
        Matrix4x4 viewProjection = camera.View.ViewProjection;
        for (int i = 0; people.Count < chosen; i++)
        {
            if (triangles[i] <= 0) continue;
            people.Add(seen[i]);
            seen[i] = seen[i] with { IsBeside = true };
            var skinned = (SkinnedMeshRenderer)seen[i].Renderer;
            (Vector2 from, Vector2 to) = Outline.OfBall(viewProjection, skinned.Bones[0].Position, skinned.Reach);
            (least, most) = (Vector2.Min(least, from), Vector2.Max(most, to));
        }

        Gl.Flush();
        ShaderFeatures pass = windows.Pass;
        (int x, int y, int w, int h) = target.PixelsOf(camera.Viewport);
        (least, most) = (Vector2.Clamp(least, -Vector2.One, Vector2.One), Vector2.Clamp(most, -Vector2.One, Vector2.One));
        int left = x + (int)MathF.Floor((least.X + 1) / 2 * w) - 1, bottom = y + (int)MathF.Floor((least.Y + 1) / 2 * h) - 1;
        int right = x + (int)MathF.Ceiling((most.X + 1) / 2 * w) + 1, top = y + (int)MathF.Ceiling((most.Y + 1) / 2 * h) + 1;
        (left, bottom, right, top) = (Math.Max(left, x), Math.Max(bottom, y), Math.Min(right, x + w), Math.Min(top, y + h));
        covered = (left, bottom, Math.Max(right - left, 0), Math.Max(top - bottom, 0));
        bool handed = copies && (float)covered.Width * covered.Height <= MostCopied * w * h;
        order = new Order((target.Width, target.Height), (x, y, w, h), covered, pass, warmAll, handed);
        context.Begin(drawOrdered);
        return true;
    }

    /// <summary>Waits for the side's people and lays them over the view. False, with the error logged, if the side failed.</summary>
    public bool End()
    {
        if (context.End() is { } failed)
        {
            Log.Error($"Drawing people beside the window failed, and is given up: {failed}");
            return false;
        }

        DrawStats.Add(counted);
        DrawStats.TrianglesBeside = counted.Triangles;
        LayOver(covered.X, covered.Y, covered.Width, covered.Height, order.Handed);
        return true;
    }

    private void LayOver(int x, int y, int w, int h, bool handed)
    {
        Gl.ActiveTexture(Gl.Texture0 + GpuProgram.TextureUnit);
        Gl.BindTexture(Gl.Texture2D, handed ? handedColor : color);
        Gl.ActiveTexture(Gl.Texture0 + GpuProgram.DepthUnit);
        Gl.BindTexture(Gl.Texture2D, handed ? handedDepth : depth);
        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor(x, y, w, h);
        composite.Draw(frame);
        Gl.Disable(Gl.ScissorTest);
    }

    /// <summary>
    /// Draws once, into no pixels, the next way that the side expects to draw and has not yet: on the side thread, long before
    /// the side's first people, in whatever picture it has. One at a time, as each comes: the driver makes such code one piece
    /// at a time for all its contexts, and a long run of it would hold up the window's own. The window's thread meanwhile does
    /// the same for laying the picture over.
    /// </summary>
    private void WarmAhead()
    {
        long size = Interlocked.Read(ref wanted);
        Fit((int)(size >> 32), (int)size);
        Use(pass: ShaderFeatures.None);
        own!.WarmNext(all: false);
        Gl.Flush();
        Interlocked.Exchange(ref pictured, size);
    }

    /// <summary>On the side thread: the people of the order.</summary>
    private void Draw()
    {
        DrawStats.ResetCounts();
        Fit(order.Size.Width, order.Size.Height);
        Use(order.Pass);
        Gl.Viewport(order.Viewport.X, order.Viewport.Y, order.Viewport.Width, order.Viewport.Height);
        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor(order.Covered.X, order.Covered.Y, order.Covered.Width, order.Covered.Height);
        Gl.ClearColor(0, 0, 0, 0);
        Gl.DepthMask(1);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
        own!.WarmNext(order.WarmsAll);
        foreach (Sighting one in people) meshes!.Draw(one, blended: false);
        counted = DrawStats.Counted;
        if (order.Handed) HandOver(order.Covered);
    }

    /// <summary>
    /// Copies the part that the people cover into the pictures that the window's context reads. A software driver, asked to
    /// read a picture that another context drew into, first waits for all that its own context has handed over and not yet
    /// shaded, 1.3 to 2 ms in a busy view; a picture that was only copied into it reads at once. The copy first waits for the
    /// side's own pixels, as the end of its drawing would, and then costs the side by the pixel copied.
    /// </summary>
    private void HandOver((int X, int Y, int Width, int Height) part)
    {
        if (part.Width <= 0 || part.Height <= 0) return;
        Gl.CopyImageSubData(color, Gl.Texture2D, 0, part.X, part.Y, 0, handedColor, Gl.Texture2D, 0, part.X, part.Y, 0,
            part.Width, part.Height, 1);
        Gl.CopyImageSubData(depth, Gl.Texture2D, 0, part.X, part.Y, 0, handedDepth, Gl.Texture2D, 0, part.X, part.Y, 0,
            part.Width, part.Height, 1);
    }

    /// <summary>The side's picture, and the state in which the window's context draws its views.</summary>
    private void Use(ShaderFeatures pass)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.FrontFace(Gl.Clockwise);
        own!.Pass = pass;
    }

    /// <summary>
    /// Lays the side's picture over nothing, once it is the target's size, so that the driver has the code for it before the
    /// first people are drawn beside: that code differs with the sides of the pictures that it reads, powers of two or not. On
    /// the window's thread, at the start of a view into the target.
    /// </summary>
    public void WarmLayingOver(RenderTarget target)
    {
        long size = (long)target.Width << 32 | (uint)target.Height;
        if (laidOver == size) return;
        if (Interlocked.Exchange(ref wanted, size) != size) context.Post(WarmAhead);
        if (Interlocked.Read(ref pictured) != size) return;
        laidOver = size;
        using var uncounted = new DrawStats.Uncounted();
        LayOver(0, 0, 0, 0, copies);
    }

    private void Fit(int w, int h)
    {
        if (framebuffer != 0 && (w, h) == (width, height)) return;
        if (framebuffer != 0)
        {
            Gl.Delete(Gl.DeleteFramebuffers, framebuffer);
            foreach (uint picture in (ReadOnlySpan<uint>)[color, depth, handedColor, handedDepth])
                Gl.Delete(Gl.DeleteTextures, picture);
        }

        (width, height) = (w, h);
        (color, depth) = (Picture(Gl.Rgba8, Gl.Rgba, Gl.UnsignedByte), Picture(Gl.Depth32F, Gl.Depth, Gl.Float));
        if (copies)
            (handedColor, handedDepth) = (Picture(Gl.Rgba8, Gl.Rgba, Gl.UnsignedByte), Picture(Gl.Depth32F, Gl.Depth, Gl.Float));
        framebuffer = Gl.Create(Gl.GenFramebuffers);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, color, 0);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, depth, 0);
    }

    private uint Picture(uint format, uint layout, uint type)
    {
        uint id = Gl.Create(Gl.GenTextures);
        Gl.BindTexture(Gl.Texture2D, id);
        Gl.TexImage2D(Gl.Texture2D, 0, format, width, height, 0, layout, type, null);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Nearest);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Nearest);
        return id;
    }

    /// <summary>
    /// What the side is to draw into, and how: made on the window's thread, read on the side's. Handed: whether it copies what
    /// it drew into the pictures that it hands over.
    /// </summary>
    private readonly record struct Order(
        (int Width, int Height) Size, (int X, int Y, int Width, int Height) Viewport,
        (int X, int Y, int Width, int Height) Covered, ShaderFeatures Pass, bool WarmsAll, bool Handed);
}
