using System.Diagnostics;

namespace Kestrum.Desktop;

/// <summary>
/// Sends the driver, before they are first in view, the meshes at every level of detail, the textures and the shader programs
/// that the running renderers will need, a few milliseconds a frame: so the first sight of a place after a jump across the
/// world draws only what is there. It looks again whenever the number of renderers changes, and now and then in any case,
/// which also keeps what they hold from being let go as unused while they are out of sight. Pictures that are yet to be
/// painted are painted on another thread first, and the renderers that need them wait in line till they are.
/// </summary>
internal sealed class Preparation(MeshPainter meshes)
{
    private const double MillisecondsAFrame = 2;
    private const int FramesBetweenLooks = 600;

    /// <summary>The most pictures painted beside the frames at a time.</summary>
    private const int PaintedAtOnce = 8;

    private readonly List<MeshRenderer> waiting = [];
    private readonly List<Texture> unpainted = [];
    private Task painting = Task.CompletedTask;
    private int renderersSeen = -1, framesSinceLook;

    public void Run()
    {
        if (Renderer.All.Count != renderersSeen || ++framesSinceLook >= FramesBetweenLooks) Look();
        long start = Stopwatch.GetTimestamp();
        DrawStats.IsPreparing = true;
        while (waiting.Count > 0 && Stopwatch.GetElapsedTime(start).TotalMilliseconds < MillisecondsAFrame)
        {
            MeshRenderer renderer = waiting[^1];
            if (renderer.IsRunning && !IsPainted(renderer))
            {
                PaintAhead();
                break;
            }

            waiting.RemoveAt(waiting.Count - 1);
            if (renderer.IsRunning) meshes.Prepare(renderer);
        }

        DrawStats.IsPreparing = false;
    }

    private bool IsPainted(MeshRenderer renderer)
    {
        unpainted.Clear();
        meshes.CollectUnpainted(renderer, unpainted);
        return unpainted.Count == 0;
    }

    /// <summary>Paints on another thread the pictures that the next renderers in line lack, unless it paints already.</summary>
    private void PaintAhead()
    {
        if (!painting.IsCompleted) return;
        unpainted.Clear();
        for (int i = waiting.Count - 1; i >= 0 && unpainted.Count < PaintedAtOnce; i--)
            if (waiting[i].IsRunning) meshes.CollectUnpainted(waiting[i], unpainted);
        Texture[] pictures = [.. unpainted];
        painting = Task.Run(() =>
        {
            foreach (Texture picture in pictures) picture.PaintAhead();
        });
    }

    /// <summary>Also what the static scenery is merged from: its meshes are not drawn, but their materials are.</summary>
    private void Look()
    {
        (renderersSeen, framesSinceLook) = (Renderer.All.Count, 0);
        waiting.Clear();
        foreach (Renderer renderer in Renderer.All)
            if (renderer is MeshRenderer { Mesh: not null, Materials.Length: > 0 } mesh) waiting.Add(mesh);
    }
}
