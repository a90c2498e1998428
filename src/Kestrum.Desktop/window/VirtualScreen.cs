using System.ComponentModel;
using System.Diagnostics;

namespace Kestrum.Desktop;

/// <summary>An X server without a monitor. It picks a free display number itself, so any number can run side by side.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process server;

    /// <summary>With a <paramref name="pixelFolder"/>, the server keeps its pixels in a file there.</summary>
    public VirtualScreen(int width, int height, string? pixelFolder = null)
    {
        // With -terminate the server follows its last client even when that one is killed.
        string[] mode = pixelFolder is null ? ["-terminate"] : ["-noreset", "-fbdir", pixelFolder];
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", .. mode];
        try
        {
            server = Process.Start(new ProcessStartInfo("Xvfb", arguments)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        }
        catch (Win32Exception)
        {
            throw new StartException("There is no display and no Xvfb to stand in for one: install the package xvfb.");
        }

        server.BeginErrorReadLine();
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new StartException("Xvfb did not start: try it by hand."));
    }

    /// <summary>The value for the DISPLAY variable.</summary>
    public string Display { get; }

    public void Dispose()
    {
        Posix.Terminate(server.Id);
        server.WaitForExit();
        server.Dispose();
    }
}
