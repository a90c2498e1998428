using System.Buffers.Binary;
using System.Diagnostics;

namespace Kestrum.Tests;

/// <summary>A virtual monitor whose pixels can be read, with a keyboard and a mouse that send real X events.</summary>
internal sealed class Desk : IDisposable
{
    public const int Width = 1280, Height = 720;

    // The server keeps the screen as an X window dump: a header, a colour table, and then rows of blue, green, red and padding.
    private const int ColorCountOffset = 76, BytesPerColor = 12, BytesPerPixel = 4;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly string folder = Directory.CreateTempSubdirectory("kestrum-screen-").FullName;
    private readonly VirtualScreen screen;

    public Desk() => screen = new VirtualScreen(Width, Height, folder);

    public Launch Start(string program, string options) => new(program, options.Split(' '), ("DISPLAY", screen.Display));

    /// <summary>Runs a chain of xdotool commands.</summary>
    public void Do(string commands)
    {
        using var xdotool =
            Process.Start(new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = screen.Display } });
        xdotool!.WaitForExit();
        Assert.Equal(0, xdotool.ExitCode);
    }

    /// <summary>The screen now, as the colour at a pixel from the top left.</summary>
    public Func<int, int, Vector3> Look()
    {
        using var file =
            new FileStream(Path.Combine(folder, "Xvfb_screen0"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        byte[] dump = new byte[file.Length];
        file.ReadExactly(dump);
        int colors = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(ColorCountOffset));
        int first = BinaryPrimitives.ReadInt32BigEndian(dump) + colors * BytesPerColor;
        return (x, y) =>
        {
            int at = first + (y * Width + x) * BytesPerPixel;
            return new Vector3(dump[at + 2], dump[at + 1], dump[at]) / byte.MaxValue;
        };
    }

    /// <summary>Waits until the screen shows something, and fails if the program ends first or it never does.</summary>
    public void Await(Launch program, string what, Func<Func<int, int, Vector3>, bool> isShown)
    {
        for (var clock = Stopwatch.StartNew(); !isShown(Look()); Thread.Sleep(50))
            if (program.HasEnded || clock.Elapsed > Patience) Assert.Fail($"Never saw {what}: {program.Kill()}");
    }

    public void Dispose()
    {
        screen.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
