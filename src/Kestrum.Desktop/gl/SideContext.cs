using System.Collections.Concurrent;

namespace Kestrum.Desktop;

/// <summary>
/// A second drawing context on a thread of its own, sharing the window's meshes, textures and programs. A software driver
/// shades the corners of every triangle and sorts it into tiles on the thread that hands it over, so two contexts halve that
/// work where one alone waits for it. What one context draws the other sees once the first has finished.
/// </summary>
internal sealed unsafe class SideContext : IDisposable
{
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
        (nint display, _, nint context) = Glx.MakeBeside();
        if (context == 0) return null;
        var side = new SideContext(display, context);
        return side.Works ? side : null;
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
        bool made = Glx.MakeCurrent(display, 0, context);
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

        Glx.Destroy(display, context, made);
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
}
