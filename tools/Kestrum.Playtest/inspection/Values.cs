/*
 * Converts the game's values to JSON and a script's text back to values. On the way out, ToJson
 * writes scene objects as their paths, vectors and colours as arrays, and other objects member by
 * member. On the way in, Read parses the text and lets the wanted type decide whether it is a list
 * of parts, an enum name, a scene object, an expression or plain JSON. The helpers of Read report
 * a misfit with a JsonException, which Read turns into a CommandException; Place.Call relies on
 * that to try its next overload.
 */
using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kestrum.Playtest;

/// <summary>Between the game's values and a script's JSON.</summary>
internal static class Values
{
    /// <summary>
    /// Lists and objects are opened at depths 0 to 4 and written with ToString from depth 5, which
    /// also ends the descent when objects refer to each other in a circle.
    /// </summary>
    private const int MostDepth = 4;
    private const BindingFlags Visible = BindingFlags.Public | BindingFlags.Instance;

    private static readonly JsonSerializerOptions Options =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, IncludeFields = true };

    public static string Write(object? value) => ToJson(value)?.ToJsonString(Options) ?? "null";

    /// <summary>
    /// The order of the cases matters. Enums and strings are IConvertible, so enums must come
    /// earlier to be written as numbers, and strings must be caught before IEnumerable would split
    /// them into characters. NaN and the infinities become text, as JSON has no number for them. A
    /// JSON node is cloned because it can have just one parent. Vectors, colours and scene objects
    /// stand before the depth check, so they keep their short form at any depth.
    /// </summary>
    public static JsonNode? ToJson(object? value, int depth = 0) => value switch
    {
        null or Entity { IsDestroyed: true } => null,
        JsonNode json => json.DeepClone(),
        Node node => node.Path,
        Component component => component.Node.Path,
        Enum => Convert.ToInt64(value),
        float or double when !double.IsFinite(Convert.ToDouble(value)) => value.ToString(),
        IConvertible or TimeSpan => JsonSerializer.SerializeToNode(value, Options),
        Vector2 v => ToJson(new[] { v.X, v.Y }),
        Vector3 v => ToJson(new[] { v.X, v.Y, v.Z }),
        Quaternion q => ToJson(new[] { q.X, q.Y, q.Z, q.W }),
        Color c => ToJson(new[] { c.R, c.G, c.B, c.A }),
        Mesh mesh => mesh.Name,
        SoundClip clip => clip.Name,
        _ when depth > MostDepth => value.ToString(),
        IEnumerable items => new JsonArray([.. items.Cast<object?>().Select(item => ToJson(item, depth + 1))]),
        _ => new JsonObject(Members(value).Select(member => KeyValuePair.Create(member.Name, ToJson(member.Value, depth + 1)))),
    };

    /// <summary>Text that is not JSON is a string, because the script's own quoting takes one pair of quotes away.</summary>
    public static JsonNode? Parse(string text)
    {
        try
        {
            // The text null parses to a null node, not to a string.
            return JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            return text;
        }
    }

    /// <summary>The text as a value of that type.</summary>
    public static object? Read(string text, Type type)
    {
        JsonNode? json = Parse(text);
        // For a string, 10 or true stays as typed. A quoted text goes on to lose its quotes, and
        // null goes on to become a null string.
        if (type == typeof(string) && json is not null && json.GetValueKind() != JsonValueKind.String) return text;
        try
        {
            // The cases look at the type inside a Nullable, so an array suits a Vector3? as well.
            // The last case keeps the full type, so null is accepted for an int? and refused for
            // an int.
            Type plain = Nullable.GetUnderlyingType(type) ?? type;
            return json switch
            {
                JsonArray when plain.IsValueType => ReadParts(json.Deserialize<float[]>()!, plain),
                JsonValue name when plain.IsEnum => Enum.Parse(plain, name.ToString()),
                JsonValue name when plain.IsAssignableTo(typeof(Entity)) => ReadEntity(name.ToString(), plain),
                JsonValue when !plain.IsValueType && plain != typeof(string) => ReadHeld(text, plain),
                _ => json.Deserialize(type, Options),
            };
        }
        catch (Exception fault) when (fault is JsonException or ArgumentException or NotSupportedException)
        {
            // A CommandException from a nested expression is not caught here and keeps its own
            // message.
            throw new CommandException($"{text} is not a {type.Name}");
        }
    }

    /// <summary>
    /// The number of parts must fit the type: [1,2,3] makes a Vector3, but [1,2] for one is
    /// refused.
    /// </summary>
    private static object ReadParts(float[] parts, Type type) => (type.Name, parts) switch
    {
        (nameof(Vector2), [var x, var y]) => new Vector2(x, y),
        (nameof(Vector3), [var x, var y, var z]) => new Vector3(x, y, z),
        (nameof(Quaternion), [var x, var y, var z, var w]) => new Quaternion(x, y, z, w),
        (nameof(Color), [var r, var g, var b, var a]) => new Color(r, g, b, a),
        _ => throw new JsonException(),
    };

    /// <summary>An object that the game holds already, such as Skies.Night.</summary>
    private static object ReadHeld(string expression, Type type) =>
        Expression.Parse(expression).Get() is { } held && type.IsInstanceOfType(held) ? held : throw new JsonException();

    /// <summary>From a path, or from an expression that leads to an object: many characters share one path.</summary>
    private static Entity ReadEntity(string name, Type type)
    {
        // The switch binds tighter than ??, so it sorts just the expression's result, and the name
        // is parsed as an expression only if no object has that path.
        Node node = Lookup.Node(name) ?? Expression.Parse(name).Get() switch
        {
            Node found => found,
            Component component => component.Node,
            _ => throw new JsonException(),
        };
        // A component type gets the node's first component that fits, even where the expression
        // led to another one on the same node.
        return type == typeof(Node) ? node : node.Components.FirstOrDefault(type.IsInstanceOfType) ?? throw new JsonException();
    }

    /// <summary>Public fields under their own names; for a type without any, its settable properties in camel case.</summary>
    private static IEnumerable<(string Name, object? Value)> Members(object value) =>
        value.GetType().GetFields(Visible) is { Length: > 0 } fields
            ? fields.Select(field => (field.Name, field.GetValue(value)))
            : value.GetType().GetProperties(Visible).Where(p => p.CanWrite && p.GetIndexParameters().Length == 0)
                .Select(property => (JsonNamingPolicy.CamelCase.ConvertName(property.Name), property.GetValue(value)));
}
