using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Kestrum.Desktop;

/// <summary>
/// A second drawing context on a thread of its own, sharing the window's meshes, textures and programs. A software driver
/// shades the corners of every triangle and sorts it into tiles on the thread that hands it over, so two contexts halve that
/// work where one alone waits for it. What one context draws the other sees once the first has finished.
/// </summary>
internal sealed unsafe partial class SideContext : IDisposable
{
    private const int FbConfigId = 0x8013, ScreenNumber = 0x800C;
    private const int MajorVersion = 0x2091, MinorVersion = 0x2092, ProfileMask = 0x9126, CoreProfile = 1;

    private readonly SemaphoreSlim woken = new(0), ended = new(0);
    private readonly ConcurrentQueue<Action> chores = [];
    private readonly Thread thread;
    private Action? work;
    private Exception? failure;
    private bool closing;

    private SideContext(nint display, nint context)
    {
        thread = new Thread(() => Run(display, context)) { IsBackground = true, Name = "Side drawing" };
        thread.Start();
        ended.Wait();
    }

    /// <summary>Which context the calling thread draws with: 0 for the window's, 1 for the side's.</summary>
    [field: ThreadStatic]
    public static int Current { get; private set; }

    /// <summary>The side context of the calling thread, if it is the side's.</summary>
    [field: ThreadStatic]
    public static SideContext? Here { get; private set; }

    /// <summary>A context beside the current one, or null where the system offers none.</summary>
    public static SideContext? TryOpen()
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            nint display = glXGetCurrentDisplay(), window = glXGetCurrentContext();
            if (display == 0 || window == 0) return null;
            int id, screen;
            if (glXQueryContext(display, window, FbConfigId, &id) != 0) return null;
            if (glXQueryContext(display, window, ScreenNumber, &screen) != 0) return null;
            int* wanted = stackalloc int[] { FbConfigId, id, 0 };
            int count;
            nint* configs = glXChooseFBConfig(display, screen, wanted, &count);
            if (configs == null || count == 0) return null;
            nint config = configs[0];
            XFree(configs);

            var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)Gl.Find("glXCreateContextAttribsARB");
            int* attributes = stackalloc int[] { MajorVersion, 3, MinorVersion, 3, ProfileMask, CoreProfile, 0 };
            nint context = create == null ? 0 : create(display, config, window, 1, attributes);
            if (context == 0) return null;
            var side = new SideContext(display, context);
            return side.Works ? side : null;
        }
        catch (Exception failed) when (failed is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Whether the side thread made its context current, and has not failed since.</summary>
    public bool Works { get; private set; }

    /// <summary>Has the side thread do something in its context soon, before any drawing that is begun after this.</summary>
    public void Post(Action chore)
    {
        chores.Enqueue(chore);
        woken.Release();
    }

    /// <summary>Deletes a vertex layout that this context made, in this context.</summary>
    public void Forget(uint layout) => Post(() => Gl.Delete(Gl.DeleteVertexArrays, layout));

    /// <summary>Lets the context go, and its thread end, once what was posted is done.</summary>
    public void Dispose()
    {
        Works = false;
        if (!thread.IsAlive) return;
        Post(() => closing = true);
        thread.Join();
    }

    /// <summary>Has the side thread start on the drawing, while this one goes on.</summary>
    public void Begin(Action draw)
    {
        Volatile.Write(ref work, draw);
        woken.Release();
    }

    /// <summary>Waits until the drawing is done and its pixels are finished; what failed on the side since, if anything.</summary>
    public Exception? End()
    {
        ended.Wait();
        Exception? failed = Interlocked.Exchange(ref failure, null);
        if (failed is not null) Works = false;
        return failed;
    }

    private void Run(nint display, nint context)
    {
        (Current, Here) = (1, this);
        bool made = glXMakeContextCurrent(display, 0, 0, context) != 0;
        Works = made;
        ended.Release();
        while (made && !closing)
        {
            woken.Wait();
            while (chores.TryDequeue(out Action? chore)) Attempt(chore);
            if (Interlocked.Exchange(ref work, null) is not { } draw) continue;
            Attempt(() =>
            {
                draw();
                Gl.Finish();
            });
            ended.Release();
        }

        if (made) glXMakeContextCurrent(display, 0, 0, 0);
        glXDestroyContext(display, context);
    }

    private void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (Exception failed)
        {
            Interlocked.CompareExchange(ref failure, failed, null);
        }
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentContext();

    [LibraryImport("libGL.so.1")]
    private static partial int glXQueryContext(nint display, nint context, int attribute, int* value);

    [LibraryImport("libGL.so.1")]
    private static partial nint* glXChooseFBConfig(nint display, int screen, int* attributes, int* count);

    [LibraryImport("libGL.so.1")]
    private static partial int glXMakeContextCurrent(nint display, nint draw, nint read, nint context);

    [LibraryImport("libGL.so.1")]
    private static partial void glXDestroyContext(nint display, nint context);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(void* data);
}
