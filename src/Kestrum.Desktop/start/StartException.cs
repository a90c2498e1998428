namespace Kestrum.Desktop;

/// <summary>The game cannot start on this machine or with these options. The message is one line that says what to do.</summary>
public sealed class StartException(string message, int exitCode = 1) : Exception(message)
{
    public int ExitCode { get; } = exitCode;

    public static StartException BadOption(string message) => new(message, exitCode: 2);
}
