using System.Reflection;

namespace Kestrum.Playtest;

/// <summary>Runs a script's lines as commands.</summary>
public sealed class ScriptRunner(Session session)
{
    private static readonly Dictionary<string, (MethodInfo Method, string Usage)> Commands = (
        from type in typeof(ScriptRunner).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let command = method.GetCustomAttribute<CommandAttribute>()
        where command is not null
        select (command.Name, (method, command.Usage))).ToDictionary();

    /// <summary>Answers each command with one line. False when one failed, which ends the run.</summary>
    public bool Run(TextReader script, TextWriter answers)
    {
        for (int number = 1; script.ReadLine()?.Trim() is { } line; number++)
        {
            try
            {
                if (ScriptLine.Split(line) is not [_, ..] words) continue;
                string value = Values.Write(Execute(words));
                answers.WriteLine($$"""{"command": {{Values.Write(line)}}, "value": {{value}}}""");
            }
            catch (Exception exception)
            {
                string reason = exception is CommandException or StartException ? exception.Message : exception.ToString();
                Console.Error.WriteLine($"line {number}: {line}: {reason}");
                return false;
            }
        }

        return true;
    }

    /// <summary>Runs one command and returns its value.</summary>
    public object? Execute(string line) => Execute(ScriptLine.Split(line));

    private object? Execute(List<string> line)
    {
        if (!Commands.TryGetValue(line[0], out var command))
            throw new CommandException($"unknown command; there are {string.Join(", ", Commands.Keys.Order())}");
        var words = new Words(line.Skip(1), command.Usage);
        object? value = command.Method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [session, words], null);

        // A scene that a command has begun to load is loaded before the next command, as a player can do nothing meanwhile.
        while (Scene.IsLoading) session.Step();
        return words.Count == 0 ? value : throw words.Misuse();
    }
}
