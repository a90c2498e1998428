/*
 * Walks through objects by reflection, with one Place for each step of an expression. Member and
 * Element open the current value and return a new Place whose delegates read and write inside it,
 * while Call runs a method on it. A null Set marks a place that cannot be written, as with those
 * that Of makes. Writing to a struct's member also calls the Set of the Place it came from, and so
 * on up the chain.
 */
using System.Collections;
using System.Reflection;

namespace Kestrum.Playtest;

/// <summary>Somewhere that holds a value of that type: a field, a property or an entry of a list.</summary>
internal sealed record Place(Type Type, Func<object?> Get, Action<object?>? Set)
{
    /// <summary>
    /// DeclaredOnly because MembersOf climbs the base types itself: reflection on a derived type
    /// leaves out the private members of its bases.
    /// </summary>
    private const BindingFlags Any =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    public static Place Of(Type type, object? value) => new(type, () => value, null);

    public Place Member(string name)
    {
        (Type type, object? target) = Open();
        // Methods of the same name are passed over, and the most derived field or property comes
        // first.
        switch (MembersOf(type, name).FirstOrDefault(member => member is FieldInfo or PropertyInfo))
        {
            case FieldInfo field:
                object? holder = Receiver(field.IsStatic, target, name);
                return new(field.FieldType, () => field.GetValue(holder), Writing(value => field.SetValue(holder, value)));
            case PropertyInfo property:
                // Either accessor will do, since a property's getter and setter are both static or
                // both not.
                object? owner = Receiver(property.GetAccessors(nonPublic: true)[0].IsStatic, target, name);
                Action<object?>? set = property.CanWrite ? Writing(value => property.SetValue(owner, value)) : null;
                return new(property.PropertyType, () => property.GetValue(owner), set);
            default:
                throw new CommandException($"{type.Name} has no field or property {name}");
        }

        // A member of a struct is changed in a copy, which then goes back where it came from.
        Action<object?> Writing(Action<object?> write) => target is ValueType ? write + (_ => Set?.Invoke(target)) : write;
    }

    public Place Element(int index)
    {
        (Type type, object? target) = Open();
        // A missing list is a NoValueException, as is an index past the end, while a value of the
        // wrong kind is a CommandException.
        if (target is null) throw new NoValueException("the list is missing");
        // Index 1 becomes the member Y, so that a write takes the struct's way back to where the
        // vector is held.
        if (target is Vector3 && index < 3) return Member("XYZ"[index].ToString());
        if (target is not IList list) throw new CommandException($"a {type.Name} is not a list");
        if (index >= list.Count) throw new NoValueException($"there are only {list.Count} entries");
        // An array gives its element type and a generic list its first type argument; other lists
        // take entries as plain objects.
        Type entry = type.GetElementType() ?? type.GenericTypeArguments.FirstOrDefault(typeof(object));
        return new(entry, () => list[index], value => list[index] = value);
    }

    /// <summary>
    /// Calls the first overload that the arguments suit. A routine that it returns is started on its component.
    /// </summary>
    public object? Call(string name, string[] arguments)
    {
        (Type type, object? target) = Open();
        // Thrown when no overload fits; a failed conversion replaces it below, as that message
        // tells more.
        var failure = new CommandException($"{type.Name} has no method {name} for {arguments.Length} arguments");
        // Shorter overloads are tried first, and because the sort is stable, a derived class's
        // method comes before its base's of equal length.
        foreach (MethodInfo method in MembersOf(type, name).OfType<MethodInfo>().OrderBy(m => m.GetParameters().Length))
        {
            ParameterInfo[] parameters = method.GetParameters();
            // With two required parameters and one optional, two or three arguments pass.
            if (arguments.Length > parameters.Length || arguments.Length < parameters.Count(p => !p.IsOptional)) continue;
            // Parameters left at Type.Missing get their default values from Invoke.
            object?[] values = [.. parameters.Select(_ => Type.Missing)];
            try
            {
                for (int i = 0; i < arguments.Length; i++) values[i] = Values.Read(arguments[i], parameters[i].ParameterType);
            }
            catch (CommandException unsuitable)
            {
                failure = unsuitable;
                continue;
            }

            object? receiver = Receiver(method.IsStatic, target, name);
            // Without this flag an exception from the called method would arrive wrapped in a
            // TargetInvocationException.
            object? result = method.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, values, null);
            if (result is not Routine routine || target is not Component component) return result;
            component.StartRoutine(routine);
            return null;
        }

        throw failure;
    }

    private static IEnumerable<MemberInfo> MembersOf(Type? type, string name) =>
        type is null ? [] : type.GetMember(name, Any).Concat(MembersOf(type.BaseType, name));

    /// <summary>
    /// Reflection takes null as the receiver of a static member, so those work even where there is
    /// no object.
    /// </summary>
    private static object? Receiver(bool isStatic, object? target, string name) =>
        isStatic ? null : target ?? throw new NoValueException($"there is nothing to take {name} from");

    /// <summary>The value, none for a destroyed one, with its own type where there is a value.</summary>
    private (Type Type, object? Value) Open() =>
        Get() is { } value and not Entity { IsDestroyed: true } ? (value.GetType(), value) : (Type, null);
}
