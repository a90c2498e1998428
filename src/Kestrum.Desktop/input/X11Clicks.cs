using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Kestrum.Desktop;

/// <summary>
/// The window library keeps only a mouse button's latest state, so a click that begins and ends within one slow frame would
/// be lost. On X11 this listens in as the window's connection decodes its events, and notes every press and release.
/// </summary>
internal static unsafe class X11Clicks
{
    private const int ButtonPress = 4, ButtonRelease = 5;

    private static delegate* unmanaged<nint, ButtonEvent*, nint, int> decode;

    /// <summary>
    /// Positions are pixels from the window's top left corner. Whichever thread reads the connection decodes the events, so the
    /// queue takes them from any thread.
    /// </summary>
    public static ConcurrentQueue<(string Button, bool IsDown, Vector2 Position)> Heard { get; } = new();

    /// <summary>Call it once, with the window's drawing context current. False where there is no X11 connection.</summary>
    public static bool Listen()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out nint gl)) return false;
        nint display = ((delegate* unmanaged<nint>)NativeLibrary.GetExport(gl, "glXGetCurrentDisplay"))();
        if (display == 0) return false;

        // Both kinds of event have the same standard decoder.
        decode = XESetWireToEvent(display, ButtonPress, &Overhear);
        XESetWireToEvent(display, ButtonRelease, &Overhear);
        return true;
    }

    [UnmanagedCallersOnly]
    private static int Overhear(nint display, ButtonEvent* decoded, nint wire)
    {
        int result = decode(display, decoded, wire);
        string? button = decoded->Button switch { 1 => Keys.MouseLeft, 2 => Keys.MouseMiddle, 3 => Keys.MouseRight, _ => null };
        if (button != null) Heard.Enqueue((button, decoded->Type == ButtonPress, new Vector2(decoded->X, decoded->Y)));
        return result;
    }

    [DllImport("libX11.so.6")]
    private static extern delegate* unmanaged<nint, ButtonEvent*, nint, int> XESetWireToEvent(
        nint display, int type, delegate* unmanaged<nint, ButtonEvent*, nint, int> decoder);

    /// <summary>The fields of a button event that matter here, in a 64-bit process.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private readonly struct ButtonEvent
    {
        [FieldOffset(0)] public readonly int Type;
        [FieldOffset(64)] public readonly int X;
        [FieldOffset(68)] public readonly int Y;
        [FieldOffset(84)] public readonly int Button;
    }
}
