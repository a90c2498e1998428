using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Kestrum.Desktop;

/// <summary>
/// Sends the driver, before they are first in view, the meshes at every level of detail, the textures and the shader programs
/// that the running renderers will need, a few milliseconds a frame: so the first sight of a place after a jump across the
/// world draws only what is there. It looks again whenever the number of renderers changes, and now and then in any case,
/// which also keeps what they hold from being let go as unused while they are out of sight. Pictures that are yet to be
/// painted are painted on other threads first: a renderer out of sight that needs them steps out of line till they are, and
/// then comes next.
/// </summary>
internal sealed class Preparation(MeshPainter meshes, QuadPainter quads)
{
    private const double MillisecondsAFrame = 2;
    private const int FramesBetweenLooks = 600;

    /// <summary>Pictures painted ahead at once, and how long those painted may keep the next from being painted.</summary>
    private const int PicturesAtOnce = 8, MostFramesAPainting = 60;

    private readonly List<MeshRenderer> waiting = [], unpainted = [];
    private readonly List<Texture> pictures = [];
    private readonly ConditionalWeakTable<MeshRenderer, object?> expected = [];
    private Task painting = Task.CompletedTask;
    private Texture[] lastPainted = [];
    private int renderersSeen = -1, framesSinceLook, framesSincePainting;
    private bool hiddenMet, paintedSinceAllSent;

    public void Run()
    {
        if (Renderer.All.Count != renderersSeen || ++framesSinceLook >= FramesBetweenLooks) Look();
        for (int i = unpainted.Count - 1; i >= 0; i--)
        {
            if (!IsPainted(unpainted[i])) continue;
            waiting.Add(unpainted[i]);
            unpainted.RemoveAt(i);
        }

        long start = Stopwatch.GetTimestamp();
        DrawStats.IsPreparing = true;
        while (waiting.Count > 0 && Stopwatch.GetElapsedTime(start).TotalMilliseconds < MillisecondsAFrame)
        {
            MeshRenderer renderer = waiting[^1];
            waiting.RemoveAt(waiting.Count - 1);
            if (!renderer.IsRunning) continue;
            if (IsPainted(renderer)) meshes.Prepare(renderer);
            else if (renderer.IsVisible)
            {
                PaintInView(renderer);
                meshes.Prepare(renderer);
            }
            else unpainted.Add(renderer);
        }

        DrawStats.IsPreparing = false;
        PaintAhead();
        if (!paintedSinceAllSent || waiting.Count > 0 || unpainted.Count > 0 || !painting.IsCompleted) return;
        paintedSinceAllSent = false;
        Heap.CollectOldBeside();
    }

    private bool IsPainted(MeshRenderer renderer)
    {
        pictures.Clear();
        meshes.CollectUnpainted(renderer, pictures);
        return pictures.Count == 0;
    }

    /// <summary>
    /// A renderer in view is prepared in its turn, its pictures painted first. When one is met, the pictures that it and every
    /// other waiting renderer in view lack are painted together, on several threads at once, as when new clothes are handed
    /// out to a class in view: one by one, they cost a frame 15 ms.
    /// </summary>
    private void PaintInView(MeshRenderer first)
    {
        pictures.Clear();
        meshes.CollectUnpainted(first, pictures);
        foreach (MeshRenderer renderer in waiting)
            if (renderer.IsVisible) meshes.CollectUnpainted(renderer, pictures);
        Parallel.ForEach(pictures, static picture => picture.PaintAhead());
        paintedSinceAllSent = true;
    }

    /// <summary>
    /// Paints on other threads some of the pictures that the renderers out of line lack, unless it paints already, and the next
    /// few once most of those are sent: a picture sent hands its pixels on to one painted after it.
    /// </summary>
    private void PaintAhead()
    {
        framesSincePainting++;
        if (!painting.IsCompleted || unpainted.Count == 0) return;
        if (framesSincePainting < MostFramesAPainting && lastPainted.Count(static picture => picture.IsPainted) > PicturesAtOnce / 2)
            return;
        pictures.Clear();
        foreach (MeshRenderer renderer in unpainted)
        {
            meshes.CollectUnpainted(renderer, pictures);
            if (pictures.Count >= PicturesAtOnce) break;
        }

        lastPainted = [.. pictures.Take(PicturesAtOnce)];
        (framesSincePainting, paintedSinceAllSent) = (0, true);
        painting = PaintBeside(lastPainted);
    }

    private static Task PaintBeside(Texture[] pictures) =>
        Task.Run(() => Parallel.ForEach(pictures, static picture => picture.PaintAhead()));

    /// <summary>A new scene's ways of drawing are looked for once in what it holds hidden as well.</summary>
    public void Clear() => hiddenMet = false;

    /// <summary>
    /// Also what the static scenery is merged from: its meshes are not drawn, but their materials are. The ways of drawing a
    /// renderer are known at once, so that the driver makes their code in the first frames, long before the renderer's turn.
    /// </summary>
    private void Look()
    {
        if (!hiddenMet) ExpectWithin(Scene.Roots);
        (renderersSeen, framesSinceLook, hiddenMet) = (Renderer.All.Count, 0, true);
        waiting.Clear();
        unpainted.Clear();
        foreach (Renderer renderer in Renderer.All)
        {
            if (renderer is MeshRenderer { Mesh: not null, Materials.Length: > 0 } mesh)
            {
                waiting.Add(mesh);
                Expect(mesh);
            }
            else quads.Prepare(renderer);
        }
    }

    /// <summary>
    /// What a scene holds hidden, such as the glass that shows a reflection only while the player is near, is drawn in ways of
    /// its own that nothing else may meet before it shows.
    /// </summary>
    private void ExpectWithin(IReadOnlyList<Node> nodes)
    {
        foreach (Node node in nodes)
        {
            foreach (Component component in node.Components)
                if (component is MeshRenderer { Mesh: not null, Materials.Length: > 0 } renderer) Expect(renderer);
            ExpectWithin(node.Children);
        }
    }

    private void Expect(MeshRenderer renderer)
    {
        if (expected.TryAdd(renderer, null)) meshes.Expect(renderer);
    }
}
