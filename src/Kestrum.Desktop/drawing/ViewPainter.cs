using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kestrum.Desktop;

/// <summary>
/// Draws what one camera sees: shadows, solid things near to far, the sky behind them, and blended things far to near.
/// </summary>
internal sealed unsafe class ViewPainter : IDisposable
{
    /// <summary>The milliseconds a frame that a scene waiting to start may spend on sending its scenery ahead.</summary>
    private const double SendingAhead = 4;

    private readonly FrameUniforms frame;
    private readonly Surfaces surfaces;
    private readonly Scenery scenery;
    private readonly MeshPainter meshes;
    private readonly QuadPainter quads;
    private readonly ScreenPass plainSky =
        new("sky.frag", ShaderFeatures.None), starrySky = new("sky.frag", ShaderFeatures.Starry);
    private readonly GpuTexture noise = NoiseTexture.Create();
    private readonly OcclusionBuffer occlusion = new();
    private readonly List<SceneryPiece> standing = [];
    private readonly List<Renderer> loose = [];
    private readonly List<Sighting> seenMeshes = [], seenQuads = [];
    private readonly Dictionary<Texture, RenderTarget> pictureTargets = [];
    private readonly Preparation preparation;
    private readonly SideView? beside;
    private ShadowMap? shadows;
    private Camera? chosenFor;

    public ViewPainter(FrameUniforms frame)
    {
        this.frame = frame;
        surfaces = new Surfaces(frame);
        (scenery, meshes, quads) = (new Scenery(surfaces), new MeshPainter(surfaces), new QuadPainter(surfaces));
        preparation = new Preparation(meshes, quads);
        if (Gl.IsSoftware && SideContext.TryOpen() is { } side) beside = new SideView(side, frame, surfaces, meshes);
        Scene.Unloaded += scenery.Clear;
        Scene.Unloaded += meshes.Clear;
        Scene.Unloaded += preparation.Clear;
    }

    /// <summary>Lets go of the side context, if there is one: before the window's own goes.</summary>
    public void Dispose() => beside?.Dispose();

    /// <summary>For a scene that has all its parts and waits to start: its scenery, meshes, textures and programs.</summary>
    public void PrepareAhead()
    {
        scenery.MergeAhead(SendingAhead);
        preparation.Run();
    }

    /// <inheritdoc cref="Scenery.IsMerging"/>
    public bool IsMergingScenery => scenery.IsMerging;

    public void BeginFrame()
    {
        scenery.Sort(standing, loose);
        preparation.Run();
    }

    public void Draw(Camera camera, RenderTarget target)
    {
        bool timed = DrawStats.TimesBareDraw && camera.Picture is null;
        long start = timed ? Waited() : 0;
        DrawView(camera, target);
        if (!timed) return;
        DrawStats.ViewMilliseconds += Stopwatch.GetElapsedTime(start, Waited()).TotalMilliseconds;
        start = Stopwatch.GetTimestamp();
        DrawBare(target, camera.Viewport);
        DrawStats.BareMilliseconds += Stopwatch.GetElapsedTime(start, Waited()).TotalMilliseconds;
    }

    private static unsafe long Waited()
    {
        Gl.Finish();
        return Stopwatch.GetTimestamp();
    }

    /// <summary>What the view has just drawn, again into depth alone, leaving the colours and the counts as they are.</summary>
    private void DrawBare(RenderTarget target, Rect viewport)
    {
        using var uncounted = new DrawStats.Uncounted();
        Clear(target, viewport);
        Gl.ColorMask(0, 0, 0, 0);
        surfaces.Pass = ShaderFeatures.Depth;
        scenery.DrawChosen(blended: false);
        scenery.DrawChosen(blended: true);
        foreach (Sighting seen in seenMeshes)
        {
            meshes.Draw(seen, blended: false, bare: true);
            meshes.Draw(seen, blended: true, bare: true);
        }

        Gl.ColorMask(1, 1, 1, 1);
    }

    /// <summary>
    /// Chooses what the camera will show before its view is drawn, unless a shadow is to be drawn first, which chooses too. The
    /// camera must not move before then.
    /// </summary>
    public void ChooseAhead(Camera camera)
    {
        if (IsShadowed(camera)) return;
        Choose(camera);
        chosenFor = camera;
    }

    private static bool IsShadowed(Camera camera) => camera.Picture is null && Sun.Current != null && Sun.Current.CastsShadows;

    private void Choose(Camera camera)
    {
        View view = camera.View;
        scenery.Choose(standing, view, camera.Near, occlusion);
        ChooseLoose(view, camera.Overlooks);
    }

    private void DrawView(Camera camera, RenderTarget target)
    {
        View view = camera.View;
        bool shadowed = IsShadowed(camera);
        if (shadowed) DrawShadows(camera, view);
        surfaces.Pass = shadowed ? ShaderFeatures.Shadowed : ShaderFeatures.None;
        noise.Bind(GpuProgram.NoiseUnit);
        frame.Set(camera, view);
        Clear(target, camera.Viewport);
        bool warmAll = camera.Picture is null && Screen.AllWaysAtOnce;
        if (camera.Picture is null)
        {
            surfaces.WarmNext(all: warmAll);
            Screen.AllWaysAtOnce = false;
        }

        if (chosenFor != camera) Choose(camera);
        chosenFor = null;
        if (camera.Picture is null) beside?.WarmLayingOver(target);

        // The nearest people may go to the side context, which draws them beside this one.
        bool split = beside is { Works: true } && DrawStats.DrawsBeside && camera.Picture is null && !shadowed
            && beside.Begin(seenMeshes, scenery.ChosenTriangles(), target, camera, warmAll);

        // A software driver shades pixels on other threads, but only once flushed. So what is dear in pixels goes first,
        // and is shaded while this thread works through the people, who are dear in vertices. Its first half is handed over
        // on its own: against the scenery handed over whole, a frame 0.8 to 1.3 ms shorter at the gate, the roof and lunch.
        scenery.DrawChosen(blended: false, handOverHalfway: Gl.IsSoftware && DrawStats.HandsOverHalfway);
        (Sky.Current.Stars > 0 ? starrySky : plainSky).Draw(frame);
        Gl.Flush();
        foreach (Sighting seen in seenMeshes)
            if (!seen.IsBeside) meshes.Draw(seen, blended: false);

        // Blended things are laid over all the solid ones, those drawn beside too, which waiting for costs this thread the
        // pixels still to be shaded: so it waits only once it has handed over its own.
        // The laying over is then handed over at once, to be shaded while this thread works through the blended things: a
        // frame 0.26 to 0.48 ms shorter at the gate, in a lesson and at lunch.
        if (split)
        {
            if (!beside!.End())
            {
                foreach (Sighting seen in seenMeshes)
                    if (seen.IsBeside) meshes.Draw(seen, blended: false);
            }

            Gl.Flush();
        }
        noise.Bind(GpuProgram.NoiseUnit);
        scenery.DrawChosen(blended: true);
        for (int i = seenMeshes.Count - 1; i >= 0; i--) meshes.Draw(seenMeshes[i], blended: true);
        quads.Draw(seenQuads, camera.Node);
    }

    /// <summary>From now on the texture shows what was last drawn into it, in place of its own pixels.</summary>
    public void DrawInto(Texture texture, Camera camera)
    {
        if (!pictureTargets.TryGetValue(texture, out RenderTarget? target))
            pictureTargets[texture] = target = new RenderTarget(texture.Width, texture.Height, samples: 0);
        Draw(camera, target);
        surfaces.LivePictures[texture] = target.Resolve();
    }

    public void EndFrame()
    {
        surfaces.Textures.EndFrame();
        meshes.EndFrame();
    }

    private static void Clear(RenderTarget target, Rect part)
    {
        (int x, int y, int width, int height) = target.PixelsOf(part);
        target.Bind();
        Gl.Viewport(x, y, width, height);
        Gl.Scissor(x, y, width, height);
        Gl.Switch(Gl.ScissorTest, part != Rect.Unit);
        Gl.DepthMask(1);
        Gl.Clear(Gl.DepthBit);
        Gl.Disable(Gl.ScissorTest);
    }

    private void ChooseLoose(View view, Predicate<Renderer>? isOverlooked)
    {
        seenMeshes.Clear();
        seenQuads.Clear();
        foreach (Renderer renderer in loose)
        {
            Bounds bounds = renderer.WorldBounds;
            if (!view.Shows(renderer, bounds) || Detail.IsSpeck(bounds, view.Eye) || occlusion.Hides(bounds.Min, bounds.Max))
                continue;
            if (isOverlooked?.Invoke(renderer) == true) continue;
            float distance = Vector3.Distance(view.Eye, bounds.Center);
            if (renderer is MeshRenderer) seenMeshes.Add(new Sighting(renderer, distance, Indoors.Holds(bounds.Center)));
            else seenQuads.Add(new Sighting(renderer, distance, IsIndoors: false));
        }

        CollectionsMarshal.AsSpan(seenMeshes).Sort();
    }

    private void DrawShadows(Camera camera, View view)
    {
        int trianglesBefore = DrawStats.Triangles;
        View fromSun = (shadows ??= new ShadowMap()).Begin(camera);
        frame.Set(fromSun);
        frame.ShadowMatrix = frame.ViewProjection;
        surfaces.Pass = ShaderFeatures.Depth;
        scenery.ChooseShadowCasters(standing, view, fromSun);
        scenery.DrawChosen(blended: false);
        foreach (Renderer renderer in loose)
        {
            if (renderer is not MeshRenderer { CastsShadow: true }) continue;
            Bounds bounds = renderer.WorldBounds;
            if (!view.IsInRange(renderer, bounds) || !fromSun.Touches(bounds) || Indoors.Holds(bounds.Center)) continue;

            // The coarsest mesh will do for a shadow.
            meshes.Draw(new Sighting(renderer, float.PositiveInfinity, IsIndoors: false), blended: false);
        }

        shadows.End();
        DrawStats.CountAsShadows(trianglesBefore);
    }
}
