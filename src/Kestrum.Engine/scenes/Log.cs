namespace Kestrum.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The log. Errors are counted, and any error fails a test or a playtest.</summary>
public static class Log
{
    /// <summary>Where lines go. By default warnings and errors go to standard error, and the rest nowhere.</summary>
    public static Action<LogLevel, string> Sink { get; set; } = static (level, text) =>
    {
        if (level != LogLevel.Info) Console.Error.WriteLine($"{level.ToString().ToLowerInvariant()}: {text}");
    };

    public static int ErrorCount { get; internal set; }

    /// <summary>Drops the chatter. Warnings and errors always get through.</summary>
    public static bool IsQuiet { get; set; }

    public static void Info(string text)
    {
        if (!IsQuiet) Sink(LogLevel.Info, text);
    }

    public static void Warning(string text) => Sink(LogLevel.Warning, text);

    public static void Error(string text)
    {
        ErrorCount++;
        Sink(LogLevel.Error, text);
    }

    public static void Exception(Exception exception, object source) => Error($"{source}: {exception}");
}
