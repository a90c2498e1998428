namespace Kestrum.Desktop;

/// <summary>Draws every camera's view at the render scale, and spreads the picture over the window.</summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    private readonly FrameUniforms frame = new();
    private readonly ViewPainter views;
    private readonly ScreenPass copy = new("present.frag", ShaderFeatures.None);
    private readonly ScreenPass smooth = new("present.frag", ShaderFeatures.Smoothed);
    private RenderTarget? target, spread;
    private bool isReady;

    public SceneRenderer() => views = new ViewPainter(frame);

    public void Dispose() => views.Dispose();

    /// <summary>Multisampling is nearly free on a graphics card. Without one it is kept for the view at full quality.</summary>
    private static int Samples => Gl.IsSoftware && Screen.MaxViewWidth < int.MaxValue ? 0 : 4;

    /// <summary>
    /// Draws every camera's view, short of spreading it over the window: <see cref="Spread"/> does that, and may be called
    /// once the caller has moved the world on, as it reads only the pictures.
    /// </summary>
    public void DrawViews()
    {
        GetReady();
        spread = null;
        if (Camera.All.Count > 0) spread = DrawAll();
        RestoreDefaults();
        isReady = false;
    }

    /// <summary>
    /// Spreads the picture of the views over the window, or clears it where there is none, calling <paramref name="toWindow"/>
    /// before it draws into the window.
    /// </summary>
    public void Spread(Action toWindow)
    {
        if (spread is not { } picture)
        {
            toWindow();
            ClearWindow();
            return;
        }

        picture.Resolve().Bind(GpuProgram.TextureUnit);
        toWindow();
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Viewport(0, 0, Screen.Width, Screen.Height);
        frame.SetPictureSize(picture.Width, picture.Height);
        (picture.Samples > 0 ? copy : smooth).Draw(frame);
        RestoreDefaults();
    }

    /// <summary>
    /// Does what comes before the drawing of the frame: sorts and sends what is new, and chooses what a lone camera sees. It
    /// draws nothing, so it may run while the driver still works on the last frame. The cameras must not move before
    /// <see cref="Draw"/>.
    /// </summary>
    public void GetReady()
    {
        if (isReady) return;
        isReady = true;
        if (Camera.All.Count == 0) return;
        views.BeginFrame();
        if (Camera.All.Count != 1) return;
        foreach (Camera only in Camera.All)
            if (only.Picture is null) views.ChooseAhead(only);
    }

    /// <summary>
    /// Whether the scene's scenery, merged while it waited to start, is not all sent yet: drawn now, the frame would wait for
    /// it and send the rest at once.
    /// </summary>
    public bool IsMergingScenery => views.IsMergingScenery;

    /// <summary>Gets the drawing of a scene that has all its parts ready, while it waits to start.</summary>
    public void PrepareAhead()
    {
        views.PrepareAhead();
        RestoreDefaults();
    }

    private static void ClearWindow()
    {
        Gl.ClearColor(0, 0, 0, 1);
        Gl.Clear(Gl.ColorBit);
    }

    /// <summary>Leaves the state that the window library expects for its own drawing.</summary>
    private static void RestoreDefaults()
    {
        Gl.Disable(Gl.DepthTest);
        Gl.DepthMask(1);
        Gl.Enable(Gl.Blend);
        Gl.BlendFuncSeparate(Gl.SourceAlpha, Gl.OneMinusSourceAlpha, Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
        Gl.Enable(Gl.Culling);
        Gl.CullFace(Gl.Back);
        Gl.FrontFace(Gl.CounterClockwise);
        Gl.ActiveTexture(Gl.Texture0);
        Gl.BindVertexArray(0);
    }

    private RenderTarget DrawAll()
    {
        RenderTarget picture = FitTarget();
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.FrontFace(Gl.Clockwise);
        foreach (Camera camera in Camera.All)
            if (camera.Picture is { } texture) views.DrawInto(texture, camera);
        foreach (Camera camera in Camera.All)
            if (camera.Picture is null) views.Draw(camera, picture);
        views.EndFrame();
        return picture;
    }

    private RenderTarget FitTarget()
    {
        (int width, int height) = (Scaled(Screen.Width), Scaled(Screen.Height));
        if (target is not null && (target.Width, target.Height, target.Samples) == (width, height, Samples)) return target;
        target?.Dispose();
        return target = new RenderTarget(width, height, Samples);

        static int Scaled(int pixels) => Math.Max(1, (int)MathF.Round(pixels * Screen.RenderScale));
    }
}
