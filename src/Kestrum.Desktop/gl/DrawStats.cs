namespace Kestrum.Desktop;

/// <summary>What the last drawn frame's 3D view cost.</summary>
public static class DrawStats
{
    public static int Triangles { get; private set; }

    public static int DrawCalls { get; private set; }

    internal static void Reset() => (Triangles, DrawCalls) = (0, 0);

    internal static void Count(int triangles)
    {
        Triangles += triangles;
        DrawCalls++;
    }
}
