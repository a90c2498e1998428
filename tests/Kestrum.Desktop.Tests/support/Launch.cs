/*
 * Starts a built program with dotnet, talks to it over its standard input and gathers what it
 * prints. A caller may Send lines while it runs, then calls Finish, or Kill to cut it short, and
 * gets an Outcome with the exit status and both streams as lines. Dispose ends whatever still runs
 * and removes the working folder.
 */
using System.Diagnostics;

namespace Kestrum.Tests;

internal sealed record Outcome(int ExitCode, string[] Output, string[] Errors)
{
    /// <summary>
    /// Keeps failure messages short: the last five answers, where a run stopped, and the first
    /// thirty errors.
    /// </summary>
    public override string ToString() =>
        string.Join('\n', [$"exit status {ExitCode}", .. Output.TakeLast(5), .. Errors.Take(30)]);
}

/// <summary>The game or the playtest tool in a process of its own.</summary>
internal sealed class Launch : IDisposable
{
    public const string Game = "Kestrum.Desktop", Playtest = "Kestrum.Playtest";
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private readonly Process process;
    private readonly Task<string> output, errors;

    /// <summary>A variable whose value is null is removed from the environment.</summary>
    public Launch(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        // Folder is already set here, because property initializers run before the constructor's
        // body.
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, program + ".dll"), .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardOutputEncoding = System.Text.Encoding.UTF8,
            StandardInputEncoding = new System.Text.UTF8Encoding(false),
            WorkingDirectory = Folder,
        };
        foreach ((string name, string? value) in environment) start.Environment[name] = value;
        // Both streams are read from the start: a process that fills a pipe nobody reads would
        // block and never end.
        process = Process.Start(start)!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    /// <summary>Its working folder, which is deleted afterwards.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("kestrum-test-").FullName;

    public bool HasEnded => process.HasExited;

    /// <summary>
    /// The options are split at each space, so no value may contain one. The final dash has the
    /// tool take its script from standard input.
    /// </summary>
    public static Launch Script(string options) => new(Playtest, [.. options.Split(' '), "-"]);

    public void Send(string line) => process.StandardInput.WriteLine(line);

    /// <summary>Gives it the input and waits for its end.</summary>
    public Outcome Finish(string input = "")
    {
        // Closing the input tells the program that no more commands come, so Send can't be used
        // after this. The results are read only after the exit, when the streams reach their end.
        process.StandardInput.Write(input);
        process.StandardInput.Close();
        Assert.True(process.WaitForExit(Patience), $"still running after {Patience}");
        return new Outcome(process.ExitCode, Lines(output.Result), Lines(errors.Result));
    }

    public Outcome Kill()
    {
        process.Kill(entireProcessTree: true);
        return Finish();
    }

    /// <summary>
    /// Also runs after Finish, when there is nothing left to kill. The wait comes before the
    /// deletion so that the process no longer uses the folder.
    /// </summary>
    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>
    /// Empty lines are dropped, so indexes and counts in the tests refer to lines with text.
    /// </summary>
    private static string[] Lines(string text) => text.Split(['\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
}
