namespace Kestrum.Desktop;

/// <summary>What the last drawn frame's 3D view cost.</summary>
public static class DrawStats
{
    public static int Triangles { get; private set; }

    public static int DrawCalls { get; private set; }

    /// <summary>The part of <see cref="Triangles"/> that went into the sun's shadow map.</summary>
    public static int ShadowTriangles { get; private set; }

    internal static void Reset() => (Triangles, DrawCalls, ShadowTriangles) = (0, 0, 0);

    /// <summary>Counts the triangles drawn since <paramref name="trianglesBefore"/> as the shadow map's.</summary>
    internal static void CountAsShadows(int trianglesBefore) => ShadowTriangles += Triangles - trianglesBefore;

    internal static void Count(int triangles)
    {
        Triangles += triangles;
        DrawCalls++;
    }
}
