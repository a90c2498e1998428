using System.Runtime.InteropServices;

namespace Kestrum.Desktop;

/// <summary>The few things that only Linux's own libraries can do for us.</summary>
public static class Posix
{
    private const int TrimThreshold = -1, MapThreshold = -3, TerminateSignal = 15, StandardError = 2, WriteOnly = 1;

    /// <summary>Whether an X server answers. The window library crashes outright when none does.</summary>
    public static bool DisplayAnswers()
    {
        try
        {
            nint display = XOpenDisplay(0);

            // Left open on purpose: a server resets, or ends, when its last client goes.
            return display != 0;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    /// <summary>
    /// Points the native libraries at a display, or at none with null: the runtime keeps an environment of its own that they
    /// do not see. Gives the display that they were pointed at before.
    /// </summary>
    public static string? UseDisplay(string? display)
    {
        string? before = Marshal.PtrToStringUTF8(getenv("DISPLAY"));
        _ = display is null ? unsetenv("DISPLAY") : setenv("DISPLAY", display, 1);
        return before;
    }

    /// <summary>
    /// Handing freed memory back to the system after every frame makes software drawing two to three times slower.
    /// </summary>
    internal static void KeepFreedMemory()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out _))
        {
            _ = mallopt(TrimThreshold, 1 << 30);
            _ = mallopt(MapThreshold, 32 << 20);
        }
    }

    /// <summary>
    /// Hands back to the system the freed memory that the native heaps keep between what is still in use: at the title after
    /// the start, 11 to 45 MB that the driver, its compiler and the runtime used on the way and let go.
    /// </summary>
    internal static void GiveBackFreedMemory()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out _)) _ = malloc_trim(0);
    }

    /// <summary>Runs native code that would otherwise fill standard error with its own complaints.</summary>
    internal static void Quietly(Action action)
    {
        if (!OperatingSystem.IsLinux())
        {
            action();
            return;
        }

        (int kept, int nowhere) = (dup(StandardError), open("/dev/null", WriteOnly));
        _ = dup2(nowhere, StandardError);
        action();
        _ = dup2(kept, StandardError);
        _ = close(kept);
        _ = close(nowhere);
    }

    internal static void Terminate(int process) => _ = kill(process, TerminateSignal);

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(nint name);

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    private static extern int unsetenv(string name);

    [DllImport("libc")]
    private static extern nint getenv(string name);

    [DllImport("libc")]
    private static extern int mallopt(int parameter, int value);

    [DllImport("libc")]
    private static extern int malloc_trim(nuint pad);

    [DllImport("libc")]
    private static extern int kill(int process, int signal);

    [DllImport("libc")]
    private static extern int open(string path, int flags);

    [DllImport("libc")]
    private static extern int close(int file);

    [DllImport("libc")]
    private static extern int dup(int file);

    [DllImport("libc")]
    private static extern int dup2(int file, int target);
}
