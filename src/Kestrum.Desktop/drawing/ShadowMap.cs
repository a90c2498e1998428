/*
 * Keeps a square depth texture that is drawn into from the sun's side. Begin sets the state and
 * returns the view to draw with; once the caller has drawn, End stops the depth offset and binds
 * the map for shaders. Neither restores the framebuffer or viewport, so the caller must set its
 * own.
 */
namespace Kestrum.Desktop;

/// <summary>The depth of what the sun sees of the ground before the camera.</summary>
internal sealed unsafe class ShadowMap
{
    private const float Width = 64, Depth = 260, Ahead = 22;

    private readonly int size = Gl.IsSoftware ? 1536 : 4096;
    private readonly uint texture = Gl.Create(Gl.GenTextures);
    private readonly uint framebuffer = Gl.Create(Gl.GenFramebuffers);

    public ShadowMap()
    {
        Gl.ActiveTexture(Gl.Texture0 + GpuProgram.ShadowUnit);
        Gl.BindTexture(Gl.Texture2D, texture);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth24, size, size, 0, Gl.Depth, Gl.UnsignedInt, null);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, texture, 0);
        // No colour is attached, so none may be drawn or read.
        Gl.DrawBuffer(Gl.None);
        Gl.ReadBuffer(Gl.None);
    }

    /// <summary>Clears the map, makes it the target, and returns the sun's view.</summary>
    public View Begin(Camera camera)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, size, size);
        // The clear obeys the depth mask, which a ScreenPass may have left at 0.
        Gl.DepthMask(1);
        Gl.Clear(Gl.DepthBit);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 4);

        // Moving by whole texels keeps the shadows' edges from crawling.
        Quaternion facing = Quaternion.LookRotation(-FrameUniforms.ToSun);
        // With 4096 texels this is 64 / 4096 = 0.015625 units. The rounding is done in the sun's
        // frame, whose axes the texels follow.
        float texel = Width / size;
        Vector3 centre =
            facing * (Vector3.Round(facing.Inverted * (camera.Node.Position + camera.Node.Forward * Ahead) / texel) * texel);
        // The eye stands 156 units sunward of the centre, so the view reaches 104 beyond it.
        Vector3 eye = centre + FrameUniforms.ToSun * Depth * 0.6f;
        return new View(eye, facing, Matrix4x4.CreateOrthographicLeftHanded(Width, Width, 0, Depth));
    }

    public void End()
    {
        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.ActiveTexture(Gl.Texture0 + GpuProgram.ShadowUnit);
        Gl.BindTexture(Gl.Texture2D, texture);
    }
}
