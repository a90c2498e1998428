namespace Kestrum.Engine;

/// <summary>
/// For a component whose creation callback takes long: a scene that is built over several frames creates it in a frame of
/// its own, in its turn.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class CreatedApartAttribute : Attribute
{
    private static readonly Dictionary<Type, bool> Known = [];

    internal static bool IsOn(Component component)
    {
        Type type = component.GetType();
        if (!Known.TryGetValue(type, out bool apart)) Known[type] = apart = IsDefined(type, typeof(CreatedApartAttribute));
        return apart;
    }
}
