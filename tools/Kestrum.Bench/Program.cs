using System.Diagnostics;
using Kestrum.Bench;
using Kestrum.Desktop;

// Each benchmark gets a process of its own, so that none inherits another's heap, window or compiled code.
const string RunHere = "--run-here";

Type[] all = [.. typeof(Benchmark).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Benchmark))).OrderBy(t => t.Name)];
if (args is [RunHere, var name]) return ((Benchmark)Activator.CreateInstance(all.Single(type => type.Name == name))!).Run();

Type[] chosen =
    [.. all.Where(t => args.Length == 0 || args.Any(part => t.Name.Contains(part, StringComparison.OrdinalIgnoreCase)))];
if (chosen.Length == 0)
{
    Console.Error.WriteLine(
        $"Name some of these benchmarks, or none for all: {string.Join(", ", all.Select(type => type.Name))}.");
    return 2;
}

// A player's desktop is there before the game starts, so one virtual screen, where there is no real one, serves them all.
DirectoryInfo? pixels =
    OperatingSystem.IsLinux() && !Posix.DisplayAnswers() ? Directory.CreateTempSubdirectory("kestrum-") : null;
VirtualScreen? screen = pixels is null ? null : new VirtualScreen(ScreenWidth, ScreenHeight, pixels.FullName);
if (screen is not null) Environment.SetEnvironmentVariable("DISPLAY", screen.Display);

// The budgets are for drawing without a graphics card, so Mesa is asked for its software driver even where there is one.
Environment.SetEnvironmentVariable(SoftwareDrawing, "1");

Console.WriteLine($"{Environment.ProcessorCount} processors; {LoadAverage()}.");
Console.WriteLine("| Benchmark | Figure | Measured | Budget | |\n|---|---|---|---|---|");
int status = 0;
try
{
    foreach (Type type in chosen)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Benchmark).Assembly.Location, RunHere, type.Name]);
        if (type.IsDefined(typeof(DriverRemembersNothingAttribute), inherit: false)) start.Environment[DriverCache] = "true";
        if (type.IsDefined(typeof(NoStartNoteAttribute), inherit: false)) File.Delete(GameOptions.StartNote);
        using var process = Process.Start(start)!;
        process.WaitForExit();
        if (process.ExitCode != 0) status = 1;
    }
}
finally
{
    screen?.Dispose();
    pixels?.Delete(recursive: true);
}

Console.WriteLine($"At the end: {LoadAverage()}.");
return status;

// What else the machine was doing bears on every timing.
static string LoadAverage() => File.Exists(LoadFile)
    ? $"load average over the last minute {File.ReadAllText(LoadFile).Split(' ')[0]}"
    : "load average unknown";

internal static partial class Program
{
    private const string LoadFile = "/proc/loadavg", SoftwareDrawing = "LIBGL_ALWAYS_SOFTWARE";

    /// <summary>Keeps Mesa from reading or writing the code that it makes for shaders, which it otherwise keeps on disk.</summary>
    private const string DriverCache = "MESA_SHADER_CACHE_DISABLE";
    private const int ScreenWidth = 1280, ScreenHeight = 720;
}
