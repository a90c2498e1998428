namespace Kestrum.Desktop;

/// <summary>
/// Shows the window's frames from a thread of its own. A software driver shows a frame only once its last pixels are shaded,
/// and those of the last passes, which spread the view over the window and draw the canvases, keep its threads two to three
/// milliseconds after the frame's last call. Here the drawing thread hands the frame over and goes on with the next, and waits
/// for it to be shown only when it next draws into the window.
/// </summary>
internal sealed unsafe class Presenter : IDisposable
{
    /// <summary>How long to wait for the driver to pass a fence: for as long as it takes.</summary>
    private const ulong Forever = ulong.MaxValue;

    private readonly SemaphoreSlim asked = new(0), shown = new(0);
    private readonly Thread thread;
    private nint fence;
    private bool works, showing, closing;

    private Presenter(nint display, nint window, nint context)
    {
        thread = new Thread(() => Run(display, window, context)) { IsBackground = true, Name = "Showing frames" };
        thread.Start();
        shown.Wait();
    }

    /// <summary>A presenter for the window that the current context draws to, or null where the system offers none.</summary>
    public static Presenter? TryOpen()
    {
        (nint display, nint window, nint context) = Glx.MakeBeside();
        if (context == 0) return null;
        var presenter = new Presenter(display, window, context);
        return presenter.works ? presenter : null;
    }

    /// <summary>Hands over all that the window's context has drawn, to be shown once the driver has finished it.</summary>
    public void Show()
    {
        WaitShown();
        fence = Gl.FenceSync(Gl.SyncGpuCommandsComplete, 0);
        Gl.Flush();
        showing = true;
        asked.Release();
    }

    /// <summary>Waits until the frame handed over is on the screen: nothing may draw into the window or read it before.</summary>
    public void WaitShown()
    {
        if (!showing) return;
        shown.Wait();
        showing = false;
    }

    public void Dispose()
    {
        WaitShown();
        closing = true;
        asked.Release();
        thread.Join();
    }

    private void Run(nint display, nint window, nint context)
    {
        works = window != 0 && Glx.MakeCurrent(display, window, context);
        shown.Release();
        while (works)
        {
            asked.Wait();
            if (closing) break;
            _ = Gl.ClientWaitSync(fence, 0, Forever);
            Gl.DeleteSync(fence);
            Glx.SwapBuffers(display, window);
            shown.Release();
        }

        Glx.Destroy(display, context, works);
    }
}
