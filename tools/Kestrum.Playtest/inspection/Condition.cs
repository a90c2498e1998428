/*
 * Tests the live value of an expression against a value written in a script. The constructor takes
 * the words in their order: the expression, the operator, which chooses the test, and all the rest
 * as the expected value. Holds reads the expression anew at each call, keeps the result in Actual
 * as JSON and runs the chosen test on it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kestrum.Playtest;

/// <summary>An expression compared with a value: <c>Main.day != 1</c>, <c>/Canvas/Game/Status:text contains 07:</c>.</summary>
internal sealed class Condition
{
    public const string Usage = "EXPR ==|!=|<|<=|>|>=|contains|lacks JSON";

    /// <summary>Numbers this close are equal: a script writes 0.3, and the game holds a float near it.</summary>
    private const double Tolerance = 1e-4;

    private readonly Expression expression;
    private readonly Func<JsonNode?, bool> test;
    private readonly string written;
    private readonly JsonNode? expected;

    public Condition(Words words)
    {
        expression = Expression.Parse(words.Text());
        // The lambdas look at the expected value when they run, not here, so it can be assigned
        // after the switch.
        test = words.Text() switch
        {
            "==" => IsExpected,
            "!=" => actual => !IsExpected(actual),
            "<" => actual => Number(actual) < Number(expected),
            "<=" => actual => Number(actual) <= Number(expected),
            ">" => actual => Number(actual) > Number(expected),
            ">=" => actual => Number(actual) >= Number(expected),
            "contains" => Contains,
            "lacks" => actual => !Contains(actual),
            _ => throw words.Misuse(),
        };
        written = words.Rest();
        expected = Values.Parse(written);
    }

    /// <summary>The expression's value when it was last checked.</summary>
    public JsonNode? Actual { get; private set; }

    /// <summary>
    /// A quoted string counts without its quotes, anything else as it was typed: the text 10 can be
    /// matched by typing 10, though that parses as a number.
    /// </summary>
    private string ExpectedText => Is(expected, JsonValueKind.String) ? (string)expected! : written;

    public bool Holds() => test(Actual = Values.ToJson(expression.Get()));

    private static bool Is(JsonNode? json, JsonValueKind kind) => json?.GetValueKind() == kind;

    /// <summary>
    /// A missing value throws here too, so an ordering test on null ends in an error and not in
    /// false.
    /// </summary>
    private static double Number(JsonNode? json) => Is(json, JsonValueKind.Number)
        ? json.Deserialize<double>()
        : throw new CommandException($"{Values.Write(json)} is not a number");

    /// <summary>
    /// Lists must agree in length and order, and the tolerance reaches numbers inside nested lists,
    /// but not those inside objects, which DeepEquals compares.
    /// </summary>
    private static bool Same(JsonNode? a, JsonNode? b) => (a, b) switch
    {
        (JsonArray left, JsonArray right) => left.Count == right.Count && left.Zip(right, Same).All(same => same),
        _ when Is(a, JsonValueKind.Number) && Is(b, JsonValueKind.Number) => Math.Abs(Number(a) - Number(b)) <= Tolerance,
        _ => JsonNode.DeepEquals(a, b),
    };

    private bool IsExpected(JsonNode? actual) =>
        Is(actual, JsonValueKind.String) && expected is not null ? (string)actual! == ExpectedText : Same(actual, expected);

    private bool Contains(JsonNode? actual) => actual switch
    {
        JsonArray items => items.Any(IsExpected),
        _ when Is(actual, JsonValueKind.String) => ((string)actual!).Contains(ExpectedText),
        _ => throw new CommandException($"{Values.Write(actual)} is neither a text nor a list"),
    };
}
