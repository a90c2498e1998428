using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;

namespace Kestrum.Desktop;

/// <summary>The window, and the drawing of a frame into it. There is one in a process.</summary>
public sealed class GameWindow : IDisposable
{
    private const int LeastWidth = 320, LeastHeight = 200, UsualRefreshRate = 60, FramesAloneToSpreadLate = 30;

    private readonly SceneRenderer scene;
    private readonly CanvasPainter canvas = new();
    private readonly HeldPicture held = new();
    private readonly InputReader input;

    /// <summary>
    /// A software driver works through the calls on the thread that makes them and shades the pixels on threads of its own,
    /// which are still at work on the frame when its last call returns. There the frame is shown once they are done, by the
    /// presenter, or where there is none when the next one is drawn, so that the input is read, the next step runs and the next
    /// view is begun while those threads finish. The input is read once the frame's calls are made, so the step still has the
    /// freshest; a graphics card shows the frame at once.
    /// </summary>
    private readonly bool showsLate;

    private readonly Presenter? presenter;
    private readonly Action waitShown;
    private bool waitsToBeShown, handedOver, isLeftOver, takesHeld;
    private int framesAlone;
    private double framePeriod;
    private long paced = Stopwatch.GetTimestamp();

    public GameWindow(int width, int height, bool hidden = false)
    {
        if (OperatingSystem.IsLinux())
        {
            if (!Posix.DisplayAnswers())
                throw new StartException(
                    "There is no display: start the game from a desktop session, or set DISPLAY to a running X server.");
            Posix.KeepFreedMemory();
        }

        if (!Fonts.HasIdeographs)
            throw new StartException("No font has Chinese and Japanese characters: install one, on Debian fonts-wqy-microhei.");

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (hidden ? ConfigFlags.HiddenWindow : 0));
        Raylib.InitWindow(width, height, "Kestrum");
        if (!Raylib.IsWindowReady()) throw new StartException("The window did not open: install a driver for OpenGL 3.3.");
        Raylib.SetWindowMinSize(LeastWidth, LeastHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        scene = new SceneRenderer();
        showsLate = Gl.IsSoftware;
        presenter = showsLate ? Presenter.TryOpen() : null;
        waitShown = WaitShown;
        input = new InputReader();
        ReadSize();
        held.Warm();
    }

    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>Makes <see cref="Draw"/> wait, so that no more frames are drawn than the monitor shows.</summary>
    public void KeepToRefreshRate()
    {
        Raylib.SetWindowState(ConfigFlags.VSyncHint);
        int rate = Math.Max(Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()), UsualRefreshRate);
        Raylib.SetTargetFPS(rate);
        framePeriod = 1.0 / rate;
    }

    /// <summary>Tells the engine what the player did to the window since the last frame.</summary>
    public void ReadInput()
    {
        ReadSize();
        input.Read();
    }

    /// <summary>
    /// Draws the frame and shows it, or on a software driver has it shown once the driver is done with it; saves it as a PNG
    /// file when given a path. Where the presenter shows the frames, the view is spread over the window and the canvases are
    /// drawn at the start of the next call, so that the world's next step runs while the driver finishes the view's pixels.
    /// </summary>
    public void Draw(string? picturePath = null)
    {
        // A frame left over is counted with the next, which has its own left over in turn.
        DrawStats.Reset();

        // A scene that has just started goes on showing the last picture of the one before until its scenery is all sent.
        bool holds = Scene.IsLoading || (picturePath is null && scene.IsMergingScenery);
        if (waitsToBeShown)
        {
            if (!holds) scene.GetReady();
            Raylib.SwapScreenBuffer();
        }

        waitsToBeShown = false;
        Raylib.BeginDrawing();
        if (isLeftOver)
        {
            // Getting ready draws nothing, so it goes first, while the driver finishes the view left over: on the roof a frame
            // 0.21 to 0.39 ms shorter.
            if (!holds) scene.GetReady();
            EndFrame(spreads: true, picturePath: null);
        }

        if (holds)
        {
            takesHeld = false;
            WaitShown();
            DrawLoading();
            EndFrame(spreads: false, picturePath);
        }
        else
        {
            held.Forget();
            scene.DrawViews();
            canvas.Record();
            takesHeld = Scene.IsLoadPending;
            framesAlone = DrawStats.TrianglesBeside > 0 ? 0 : framesAlone + 1;
            isLeftOver = picturePath is null && presenter is not null && DrawStats.ShowsBeside && DrawStats.SpreadsLate
                && framesAlone >= FramesAloneToSpreadLate;

            // Left over, the view's last passes still go to the driver at once, to be shaded while the world steps.
            if (isLeftOver) HandOn();
            else EndFrame(spreads: true, picturePath);
        }

        if (!showsLate) return;
        KeepPace();
        Raylib.PollInputEvents();
    }

    /// <summary>Spreads the view and draws the canvases, if they are to be, and shows the frame or hands it on.</summary>
    private void EndFrame(bool spreads, string? picturePath)
    {
        isLeftOver = false;
        if (spreads)
        {
            scene.Spread(waitShown);
            canvas.Draw();
        }

        Rlgl.DrawRenderBatchActive();
        if (takesHeld) held.Take();
        if (picturePath is not null) Save(picturePath);
        if (!showsLate)
        {
            Raylib.EndDrawing();
            return;
        }

        handedOver = presenter is not null && DrawStats.ShowsBeside;
        if (handedOver) presenter!.Show();
        else HandOn();
        waitsToBeShown = !handedOver;
    }

    public void Dispose()
    {
        presenter?.Dispose();
        scene.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>Before the window is drawn into again, waits until the presenter has shown the frame handed to it.</summary>
    private void WaitShown()
    {
        if (handedOver) presenter!.WaitShown();
    }

    /// <summary>Lets the driver's threads start on all that the frame has drawn.</summary>
    private static unsafe void HandOn() => Gl.Flush();

    /// <summary>Keeps to the monitor's rate, as the window library does when it shows a frame itself.</summary>
    private void KeepPace()
    {
        if (framePeriod == 0) return;
        double left = framePeriod - Stopwatch.GetElapsedTime(paced).TotalSeconds;
        if (left > 0) Raylib.WaitTime(left);
        paced = Stopwatch.GetTimestamp();
    }

    /// <summary>
    /// While a scene is built over several frames, and then till its scenery is sent, the window shows the last picture of the
    /// one before.
    /// </summary>
    private void DrawLoading()
    {
        held.Show();
        if (Scene.IsLoading && !Scene.IsAssembled) return;
        scene.PrepareAhead();
        canvas.PrepareAhead();
    }

    private static void ReadSize() =>
        (Screen.Width, Screen.Height) = (Math.Max(Raylib.GetScreenWidth(), 1), Math.Max(Raylib.GetScreenHeight(), 1));

    private static unsafe void Save(string path)
    {
        // The driver's rows run from the bottom, and its alpha is whatever blending left there.
        using var upsideDown = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        Gl.ReadPixels(0, 0, Screen.Width, Screen.Height, Gl.Rgba, Gl.UnsignedByte, (void*)upsideDown.GetPixels());
        using var picture = new SKBitmap(upsideDown.Info.WithColorType(SKColorType.Rgba8888));
        using var canvas = new SKCanvas(picture);
        using var source = SKImage.FromBitmap(upsideDown);
        canvas.Scale(1, -1, 0, Screen.Height / 2f);
        canvas.DrawImage(source, 0, 0, SKSamplingOptions.Default);
        using SKData png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
