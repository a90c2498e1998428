namespace Kestrum.Desktop;

/// <summary>What the last drawn frame's 3D view cost.</summary>
public static class DrawStats
{
    public static int Triangles { get; private set; }

    public static int DrawCalls { get; private set; }

    /// <summary>The part of <see cref="Triangles"/> that went into the sun's shadow map.</summary>
    public static int ShadowTriangles { get; private set; }

    /// <summary>The meshes, textures and shader programs that drawing the frame had to send to the driver first.</summary>
    public static int Uploads { get; private set; }

    /// <summary>The ways of drawing that the frame drew once ahead, into no pixels, for the driver to make their code.</summary>
    public static int WaysWarmed { get; private set; }

    /// <summary>
    /// While set, each view is also drawn bare, for a measure of the driver's floor: the same triangles of the same meshes in
    /// the same calls, outlines included, into depth alone. The picture is kept; the timings below are filled in.
    /// </summary>
    public static bool TimesBareDraw { get; set; }

    /// <summary>With <see cref="TimesBareDraw"/>: the views of the last frame, drawn and waited for, in milliseconds.</summary>
    public static double ViewMilliseconds { get; internal set; }

    /// <summary>With <see cref="TimesBareDraw"/>: the same triangles drawn bare, and waited for.</summary>
    public static double BareMilliseconds { get; internal set; }

    internal static void Reset() => (Triangles, DrawCalls, ShadowTriangles, Uploads, WaysWarmed, ViewMilliseconds,
        BareMilliseconds) = (0, 0, 0, 0, 0, 0, 0);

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
