/*
 * Turns a text into a starting place and a list of steps, and follows the steps by reflection
 * whenever the value is read, written or called. Parse splits the text at its last colon: before
 * it stands the path of a scene object, after it a chain of names and indexes. Without a colon the
 * first name is a class. Resolve starts again from the root each time, so an expression that is
 * kept follows the game as its objects change.
 */
using System.Text.RegularExpressions;

namespace Kestrum.Playtest;

/// <summary>
/// A way to a member by reflection: <c>Main.chcc[5].reputation[2]</c> from a class of the game or the engine, or
/// <c>/Canvas/Game:active</c> and <c>/Sun:Sun.Intensity</c> from a scene object.
/// </summary>
internal sealed partial class Expression(Func<Place> root, string[] steps)
{
    /// <summary>
    /// Names are matched without their namespace, and Parse takes the first type found under a
    /// name.
    /// </summary>
    private static readonly ILookup<string, Type> Classes =
        new[] { typeof(Main), typeof(Node), typeof(GameContent), typeof(Census) }
        .SelectMany(type => type.Assembly.GetTypes()).Where(type => !type.IsNested).ToLookup(type => type.Name);

    public static Expression Parse(string text)
    {
        // Without a colon the index is -1, so colon + 1 below takes the whole text.
        int colon = text.LastIndexOf(':');
        Match match = Shape().Match(text[(colon + 1)..]);
        if (!match.Success) throw new CommandException($"\"{text}\" is not an expression such as Main.chcc[2].money");
        string first = match.Groups["first"].Value;
        // Both step groups share one name, so their captures stay in written order:
        // Main.chcc[5].reputation[2] gives chcc, 5, reputation, 2.
        string[] steps = [.. match.Groups["step"].Captures.Select(step => step.Value)];
        if (colon >= 0) return new Expression(() => OnObject(text[..colon], first), steps);

        Type type = Classes[first].FirstOrDefault() ?? throw new CommandException($"there is no class {first}");
        Component? instance = null;
        // The search through the scene waits until the expression is used. The instance found is
        // kept, and looked for again once it equals null.
        return new Expression(() => Place.Of(type, instance = instance == null ? InstanceOf(type) : instance), steps);
    }

    public object? Get() => Resolve(steps).Get();

    public void Set(string json)
    {
        Place place = Resolve(steps);
        (place.Set ?? throw new CommandException("that cannot be written"))(Values.Read(json, place.Type));
    }

    /// <summary>
    /// The last step names the method, and the steps before it lead to the object that has it.
    /// </summary>
    public object? Call(string[] arguments) =>
        steps.Length > 0 ? Resolve(steps[..^1]).Call(steps[^1], arguments) : throw new CommandException("name a method");

    /// <summary>
    /// A name cannot begin with a digit, which lets Resolve tell an index from a member by parsing
    /// it.
    /// </summary>
    [GeneratedRegex(@"^(?<first>\w+)(\.(?<step>[^\W\d]\w*)|\[(?<step>\d+)\])*$")]
    private static partial Regex Shape();

    /// <summary>
    /// A class that is no component has no instance here, so just its static members can be
    /// reached.
    /// </summary>
    private static Component? InstanceOf(Type type) => type.IsAssignableTo(typeof(Component))
        ? Scene.Roots.SelectMany(node => node.GetAllInChildren<Component>()).FirstOrDefault(type.IsInstanceOfType)
        : null;

    private static Place OnObject(string path, string name)
    {
        Node? node = Lookup.Node(path);
        // Asked before the null check, so that a missing object answers false instead of failing.
        if (name == "exists") return Place.Of(typeof(bool), node != null);
        if (node == null) throw new NoValueException($"there is no {path}");
        // The fixed names win over a component's type name, and that wins over a member of the
        // node itself.
        return name switch
        {
            "active" => Place.Of(typeof(bool), Found.Of(node).Active),
            "position" => Place.Of(typeof(Vector3), node.Position),
            "text" => Place.Of(typeof(string), Found.Of(node).Text),
            _ when node.Components.FirstOrDefault(c => c.GetType().Name == name) is { } match => Place.Of(match.GetType(), match),
            _ => Place.Of(typeof(Node), node).Member(name),
        };
    }

    private Place Resolve(string[] way) =>
        way.Aggregate(root(), (place, step) => int.TryParse(step, out int index) ? place.Element(index) : place.Member(step));
}
