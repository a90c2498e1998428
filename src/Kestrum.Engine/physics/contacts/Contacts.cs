/*
 * Keeps the listeners of colliders whose components handle contact callbacks, and runs them once
 * per step. Colliders add or remove their listener when reviewed, asking here whether a node has a
 * running component that overrides a callback. Report must follow the solver's step, so that
 * contacts are sought where the bodies ended up.
 */
using System.Reflection;

namespace Kestrum.Engine;

/// <summary>Finds, at each step, what the colliders that somebody listens to are touching. The others cost nothing.</summary>
internal static class Contacts
{
    private static readonly string[] Callbacks =
    [
        nameof(Component.OnTriggerEnter), nameof(Component.OnTriggerStay), nameof(Component.OnTriggerExit),
        nameof(Component.OnCollisionEnter),
    ];

    /// <summary>
    /// Reflection runs once per component type; the answer is kept, since a type's overrides do not
    /// change.
    /// </summary>
    private static readonly Dictionary<Type, bool> Hearers = [];
    private static long step;

    public static LiveList<Listener> Listeners { get; } = new();

    /// <summary>Forgets the listeners of an earlier run, whose colliders went without a last review.</summary>
    public static void Reset() => Listeners.Clear();

    public static bool AreHeardBy(Component component)
    {
        Type type = component.GetType();
        return Hearers.TryGetValue(type, out bool hears) ? hears : Hearers[type] = OverridesAnyCallback(type);
    }

    public static bool AreHeardOn(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i].IsRunning && AreHeardBy(node.Components[i])) return true;
        return false;
    }

    public static void BeginPassage(Piece piece)
    {
        piece.Current();
        piece.Before(step);
    }

    public static void Report()
    {
        step++;
        Space.CatchUp();
        // All listeners look before one tells, so a callback that moves things cannot alter what
        // others find this step.
        foreach (Listener listener in Listeners) listener.Look(step);
        foreach (Listener listener in Listeners) listener.Tell();
    }

    private static bool OverridesAnyCallback(Type type) => Callbacks.Any(name =>
        type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component));
}
