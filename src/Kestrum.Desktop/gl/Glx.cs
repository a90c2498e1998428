using System.Runtime.InteropServices;

namespace Kestrum.Desktop;

/// <summary>The few calls into the X server's GL layer that the window library does not make for us.</summary>
internal static unsafe partial class Glx
{
    private const int FbConfigId = 0x8013, ScreenNumber = 0x800C;
    private const int MajorVersion = 0x2091, MinorVersion = 0x2092, ProfileMask = 0x9126, CoreProfile = 1;

    /// <summary>
    /// A new context made like the calling thread's current one, sharing its meshes, textures, programs and fences, and the
    /// display and window that the current one draws to; a context of 0 where the system offers none.
    /// </summary>
    public static (nint Display, nint Window, nint Context) MakeBeside()
    {
        if (!OperatingSystem.IsLinux()) return (0, 0, 0);
        try
        {
            nint display = glXGetCurrentDisplay(), current = glXGetCurrentContext();
            if (display == 0 || current == 0) return (0, 0, 0);
            int id, screen;
            if (glXQueryContext(display, current, FbConfigId, &id) != 0) return (0, 0, 0);
            if (glXQueryContext(display, current, ScreenNumber, &screen) != 0) return (0, 0, 0);
            int* wanted = stackalloc int[] { FbConfigId, id, 0 };
            int count;
            nint* configs = glXChooseFBConfig(display, screen, wanted, &count);
            if (configs == null || count == 0) return (0, 0, 0);
            nint config = configs[0];
            XFree(configs);

            var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)Gl.Find("glXCreateContextAttribsARB");
            int* attributes = stackalloc int[] { MajorVersion, 3, MinorVersion, 3, ProfileMask, CoreProfile, 0 };
            nint context = create == null ? 0 : create(display, config, current, 1, attributes);
            return (display, glXGetCurrentDrawable(), context);
        }
        catch (Exception failed) when (failed is DllNotFoundException or EntryPointNotFoundException)
        {
            return (0, 0, 0);
        }
    }

    /// <summary>Makes the context current on the calling thread, drawing to that window, or to none with 0.</summary>
    public static bool MakeCurrent(nint display, nint window, nint context) =>
        glXMakeContextCurrent(display, window, window, context) != 0;

    /// <summary>Lets the calling thread's context go, and deletes it.</summary>
    public static void Destroy(nint display, nint context, bool wasCurrent)
    {
        if (wasCurrent) glXMakeContextCurrent(display, 0, 0, 0);
        glXDestroyContext(display, context);
    }

    /// <summary>Shows what has been drawn into the window's back buffer.</summary>
    public static void SwapBuffers(nint display, nint window) => glXSwapBuffers(display, window);

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentContext();

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDrawable();

    [LibraryImport("libGL.so.1")]
    private static partial int glXQueryContext(nint display, nint context, int attribute, int* value);

    [LibraryImport("libGL.so.1")]
    private static partial nint* glXChooseFBConfig(nint display, int screen, int* attributes, int* count);

    [LibraryImport("libGL.so.1")]
    private static partial int glXMakeContextCurrent(nint display, nint draw, nint read, nint context);

    [LibraryImport("libGL.so.1")]
    private static partial void glXDestroyContext(nint display, nint context);

    [LibraryImport("libGL.so.1")]
    private static partial void glXSwapBuffers(nint display, nint drawable);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(void* data);
}
