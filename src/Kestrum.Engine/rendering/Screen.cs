namespace Kestrum.Engine;

/// <summary>The window's drawing area. The host keeps the size current.</summary>
public static class Screen
{
    public static int Width { get; set; } = 1280;

    public static int Height { get; set; } = 720;

    /// <summary>
    /// In a wider window the 3D view is rendered at this width and stretched. The canvas is always drawn in full.
    /// </summary>
    public static int MaxViewWidth { get; set; } = int.MaxValue;

    /// <summary>The share of the window's size at which the 3D view is rendered.</summary>
    public static float RenderScale => MathF.Min(1, MaxViewWidth / (float)Width);
}
