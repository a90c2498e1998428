using System.Diagnostics;

namespace Kestrum.Desktop;

public static class GameLoop
{
    /// <summary>Plays the loaded scene in real time, with sound, until the window is closed or the game quits.</summary>
    public static void Run(GameWindow window)
    {
        using Speakers? speakers = Speakers.Open();
        window.KeepToRefreshRate();
        long last = Stopwatch.GetTimestamp();
        while (!window.IsClosing && !Runtime.QuitRequested)
        {
            long now = Stopwatch.GetTimestamp();
            window.ReadInput();
            Runtime.Step((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            speakers?.Follow();
            window.Draw();
        }

        Runtime.Quit();
    }
}
