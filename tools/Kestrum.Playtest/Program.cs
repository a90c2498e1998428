/*
 * Runs one script against a new session and turns the outcome into an exit code: 0 when Run
 * succeeds and no error was logged, 1 otherwise, or the code that a StartException carries.
 */
using System.Text;
using Kestrum.Playtest;

if (args is ["--help" or "-h"])
{
    Console.WriteLine(PlaytestOptions.Usage);
    return 0;
}

// Standard output carries the commands' answers and nothing else.
using var answers = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true, NewLine = "\n" };
// The answers writer holds its own stream, so this diverts only what is written through Console.
Console.SetOut(Console.Error);
try
{
    var options = PlaytestOptions.Parse(args);
    using var script = options.ScriptPath == "-"
        ? new StreamReader(Console.OpenStandardInput(), Encoding.UTF8)
        : File.OpenText(options.ScriptPath);
    using var session = new Session(options);
    return new ScriptRunner(session).Run(script, answers) && Log.ErrorCount == 0 ? 0 : 1;
}
catch (StartException exception)
{
    Console.Error.WriteLine(exception.Message);
    return exception.ExitCode;
}
