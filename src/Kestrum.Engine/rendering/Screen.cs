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

    /// <summary>
    /// Asks the host to have the driver make, at the next picture, the code for every way of drawing that the scene has met,
    /// which it otherwise spreads over frames, a way a frame: for a frame that nobody plays through. The host clears it.
    /// </summary>
    public static bool AllWaysAtOnce { get; set; }
}
