/*
 * Script commands that read, write, call or check a value in the running game, each handing its
 * first word to Expression, which finds the value by reflection.
 */
using System.Text.Json.Nodes;

namespace Kestrum.Playtest;

internal static class ValueCommands
{
    [Command("get EXPR")]
    public static object? Get(Session session, Words words) => Expression.Parse(words.Text()).Get();

    [Command("set EXPR JSON")]
    public static void Set(Session session, Words words) => Expression.Parse(words.Text()).Set(words.Rest());

    [Command("call EXPR [JSON...]")]
    public static object? Call(Session session, Words words) =>
        Expression.Parse(words.Text()).Call([.. Enumerable.Range(0, words.Count).Select(_ => words.Text())]);

    [Command($"expect {Condition.Usage}")]
    public static JsonNode? Expect(Session session, Words words)
    {
        var condition = new Condition(words);
        // Holds fills in Actual, so it has to run before Actual is returned or reported.
        return condition.Holds() ? condition.Actual : throw new CommandException($"it is {Values.Write(condition.Actual)}");
    }
}
