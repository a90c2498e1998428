using System.Diagnostics;

namespace Kestrum.Playtest;

/// <summary>The real game on a stepped clock. The window opens only when something is to be drawn.</summary>
public sealed class Session : IDisposable
{
    private static readonly DateTime Noon = new(2026, 4, 6, 12, 0, 0);

    private readonly PlaytestOptions options;
    private readonly DirectoryInfo? temporaryFolder;
    private VirtualScreen? screen;
    private string? displayBefore;
    private GameWindow? window;

    public Session(PlaytestOptions options)
    {
        this.options = options;
        options.Game.DataFolder ??= (temporaryFolder = Directory.CreateTempSubdirectory("kestrum-")).FullName;
        (Screen.Width, Screen.Height) = options.Size;
        try
        {
            // The wall clock goes by whole stepped seconds, so its milliseconds are always the seed.
            string scene = options.Game.StartEngine(
                () => Noon.AddSeconds(Math.Floor(Time.RealNow)).AddMilliseconds(options.Seed), Sheets.Register);
            Scene.LoadNow(scene);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public FrameStats Stats { get; } = new();

    /// <summary>Raised before each frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after each frame, before it is drawn.</summary>
    public event Action? Stepped;

    public float FrameTime => 1f / options.FramesPerSecond;

    /// <summary>The seed of the run, for whatever draws chances of its own.</summary>
    public int Seed => options.Seed;

    public GameWindow Window => window ??= OpenWindow();

    /// <summary>The display of the virtual screen that the session has made for its window, if it has.</summary>
    public string? OwnDisplay => screen?.Display;

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        Stepping?.Invoke();
        (long bytes, long start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        Runtime.Step(FrameTime);
        Stats.AddFrame(Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
        Stepped?.Invoke();
        if (options.DrawsEveryFrame) Draw();
    }

    public void Run(float seconds)
    {
        for (long frames = (long)Math.Ceiling((double)seconds * options.FramesPerSecond - 0.001); frames > 0; frames--) Step();
    }

    /// <summary>Draws the present frame, into a PNG file too when given a path.</summary>
    public void Draw(string? picturePath = null)
    {
        GameWindow target = Window;
        long start = Stopwatch.GetTimestamp();
        target.Draw(picturePath);
        Stats.AddDrawing(Stopwatch.GetElapsedTime(start), DrawStats.Triangles, DrawStats.DrawCalls);
    }

    public void Dispose()
    {
        window?.Dispose();

        // Once the screen is gone another may be given its number, and a later session must not take that one for its own.
        if (screen is not null) Posix.UseDisplay(displayBefore);
        screen?.Dispose();
        if (Directory.Exists(temporaryFolder?.FullName)) temporaryFolder.Delete(recursive: true);
    }

    private GameWindow OpenWindow()
    {
        (int width, int height) = options.Size;
        if (OperatingSystem.IsLinux() && !Posix.DisplayAnswers())
        {
            screen = new VirtualScreen(width, height);
            displayBefore = Posix.UseDisplay(screen.Display);
        }

        return new GameWindow(width, height, hidden: !options.DrawsEveryFrame && screen is null);
    }
}
