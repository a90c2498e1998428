/*
 * Starts the game from the command line: options are read, the engine starts before the window
 * opens, and a StartException on the way becomes a message on standard error and the exit code.
 */
using Kestrum.Desktop;

const string Usage = $"""
    Usage: scripts/play [OPTIONS]
    {GameOptions.Help}
    """;

if (args is ["--help" or "-h"])
{
    Console.WriteLine(Usage);
    return 0;
}

try
{
    var options = new GameOptions { DataFolder = GameOptions.UsersDataFolder, Language = UserLanguage.Detect() };
    // TryRead also gets the arguments, so an option can take its value from them.
    for (var arguments = new Arguments(args); arguments.TryNext(out string? option);)
        if (!options.TryRead(option, arguments)) throw StartException.BadOption($"Unknown option {option}: try --help.");

    string scene = options.StartEngine(static () => DateTime.Now);
    using var window = new GameWindow(Screen.Width, Screen.Height);
    Scene.LoadNow(scene);
    GameLoop.Run(window);
    return 0;
}
catch (StartException exception)
{
    Console.Error.WriteLine(exception.Message);
    return exception.ExitCode;
}
