namespace Kestrum.Engine;

/// <summary>The window's drawing area. The host keeps the size current.</summary>
public static class Screen
{
    public static int Width { get; set; } = 1280;

    public static int Height { get; set; } = 720;

    /// <summary>The share of the window's size at which the 3D view is rendered. The canvas is always drawn in full.</summary>
    public static float RenderScale { get; set; } = 1;
}
