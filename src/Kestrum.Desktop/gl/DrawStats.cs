namespace Kestrum.Desktop;

/// <summary>
/// What the last drawn frame's 3D view cost. Each thread that draws counts for itself; what the side context draws is added to
/// the window's counts once it is done.
/// </summary>
public static class DrawStats
{
    [field: ThreadStatic]
    public static int Triangles { get; private set; }

    [field: ThreadStatic]
    public static int DrawCalls { get; private set; }

    /// <summary>The part of <see cref="Triangles"/> that went into the sun's shadow map.</summary>
    [field: ThreadStatic]
    public static int ShadowTriangles { get; private set; }

    /// <summary>The meshes, textures and shader programs that drawing the frame had to send to the driver first.</summary>
    [field: ThreadStatic]
    public static int Uploads { get; private set; }

    /// <summary>The ways of drawing that the frame drew once ahead, into no pixels, for the driver to make their code.</summary>
    [field: ThreadStatic]
    public static int WaysWarmed { get; private set; }

    /// <summary>Whether the people nearest the camera may be drawn in the side context, where there is one.</summary>
    public static bool DrawsBeside { get; set; } = true;

    /// <summary>Whether a view's solid scenery is handed over to a software driver in two halves, the first as soon as drawn.</summary>
    public static bool HandsOverHalfway { get; set; } = true;

    /// <summary>Whether the merged scenery is drawn as standing where its buffers hold it, in place of through its rows.</summary>
    public static bool DrawsSceneryUnmoved { get; set; } = true;

    /// <summary>Whether a software driver's frames are shown from a thread of their own, where the system offers one.</summary>
    public static bool ShowsBeside { get; set; } = true;

    /// <summary>
    /// Whether a frame that the presenter shows is spread over the window, with the canvases, at the start of the next drawing,
    /// after the world's next step, in place of at once.
    /// </summary>
    public static bool SpreadsLate { get; set; } = true;

    /// <summary>The part of <see cref="Triangles"/> that the side context drew.</summary>
    [field: ThreadStatic]
    public static int TrianglesBeside { get; internal set; }

    /// <summary>
    /// While set, each view is also drawn bare, for a measure of the driver's floor: the same triangles of the same meshes in
    /// the same calls, outlines included, into depth alone. The picture is kept; the timings below are filled in.
    /// </summary>
    public static bool TimesBareDraw { get; set; }

    /// <summary>With <see cref="TimesBareDraw"/>: the views of the last frame, drawn and waited for, in milliseconds.</summary>
    public static double ViewMilliseconds { get; internal set; }

    /// <summary>With <see cref="TimesBareDraw"/>: the same triangles drawn bare, and waited for.</summary>
    public static double BareMilliseconds { get; internal set; }

    /// <summary>What this thread has counted since its last reset.</summary>
    internal static (int Triangles, int Calls, int Uploads) Counted => (Triangles, DrawCalls, Uploads);

    /// <summary>Adds what another thread counted.</summary>
    internal static void Add((int Triangles, int Calls, int Uploads) counted) =>
        (Triangles, DrawCalls, Uploads) = (Triangles + counted.Triangles, DrawCalls + counted.Calls, Uploads + counted.Uploads);

    internal static void Reset()
    {
        ResetCounts();
        (TrianglesBeside, ViewMilliseconds, BareMilliseconds) = (0, 0, 0);
    }

    /// <summary>Sets this thread's counts to nought.</summary>
    internal static void ResetCounts() => (Triangles, DrawCalls, ShadowTriangles, Uploads, WaysWarmed) = (0, 0, 0, 0, 0);

    internal static void CountWarmed() => WaysWarmed++;

    /// <summary>While it lasts, what is drawn is not counted.</summary>
    internal readonly struct Uncounted() : IDisposable
    {
        private readonly (int Triangles, int Calls) before = (Triangles, DrawCalls);

        public void Dispose() => (Triangles, DrawCalls) = before;
    }

    /// <summary>While set, what is sent to the driver is sent ahead of sight, and not counted in <see cref="Uploads"/>.</summary>
    internal static bool IsPreparing { get; set; }

    internal static void CountUpload()
    {
        if (!IsPreparing) Uploads++;
    }

    /// <summary>Counts the triangles drawn since <paramref name="trianglesBefore"/> as the shadow map's.</summary>
    internal static void CountAsShadows(int trianglesBefore) => ShadowTriangles += Triangles - trianglesBefore;

    internal static void Count(int triangles)
    {
        Triangles += triangles;
        DrawCalls++;
    }
}
