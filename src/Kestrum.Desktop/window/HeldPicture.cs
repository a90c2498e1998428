namespace Kestrum.Desktop;

/// <summary>
/// The window's picture as it was in the last frame before another scene replaced the running one, to show while the new
/// one is built over several frames.
/// </summary>
internal sealed class HeldPicture
{
    private RenderTarget? copy;

    /// <summary>Keeps what the window shows now.</summary>
    public void Take()
    {
        if (copy is not null && (copy.Width, copy.Height) != (Screen.Width, Screen.Height)) Forget();
        copy ??= new RenderTarget(Screen.Width, Screen.Height, samples: 0);
        copy.TakeFromWindow();
    }

    /// <summary>Shows it again, or black if none was kept.</summary>
    public unsafe void Show()
    {
        if (copy is not null && (copy.Width, copy.Height) == (Screen.Width, Screen.Height))
        {
            copy.ShowInWindow();
            return;
        }

        Gl.ClearColor(0, 0, 0, 1);
        Gl.Clear(Gl.ColorBit);
    }

    /// <summary>
    /// Copies the window both ways once, at the start: a software driver makes the code for each kind of copy the first time,
    /// which would otherwise fall in the frame that a scene is replaced in.
    /// </summary>
    public void Warm()
    {
        Take();
        Show();
        Forget();
    }

    public void Forget()
    {
        copy?.Dispose();
        copy = null;
    }
}
