using System.Reflection;

namespace Kestrum.Engine;

/// <summary>Decides when components are created and started, and keeps the lists that each phase of a frame calls.</summary>
internal static class Lifecycle
{
    public static readonly CallbackList PhysicsStep = new(nameof(Component.OnPhysicsStep), static c => c.OnPhysicsStep());
    public static readonly CallbackList Frame = new(nameof(Component.OnFrame), static c => c.OnFrame());
    public static readonly CallbackList LateFrame = new(nameof(Component.OnLateFrame), static c => c.OnLateFrame());

    private static readonly Queue<Component> Unstarted = [];
    private static List<Component>? assembling;

    public static void Admit(Component component)
    {
        if (assembling is null) component.Create();
        else assembling.Add(component);
    }

    /// <summary>Runs the builder and holds back the creation callbacks of what it makes until it is done.</summary>
    public static T Assemble<T>(Func<T> build)
    {
        if (assembling is not null) return build();
        BeginAssembly();
        try
        {
            return build();
        }
        finally
        {
            foreach (Component component in EndAssembly()) component.Create();
        }
    }

    /// <summary>Holds back the creation callbacks of what is made from now on, for as long as it takes.</summary>
    public static void BeginAssembly() => assembling = [];

    /// <summary>What was made since the assembly began, in the order in which it is to be created.</summary>
    public static List<Component> EndAssembly()
    {
        List<Component> made = assembling ?? [];
        assembling = null;
        // The engine's own come first, so that a creation callback finds colliders, cameras and texts working.
        return [.. made.Where(IsEngines), .. made.Where(component => !IsEngines(component))];
    }

    public static void SetRunning(Component component, bool running)
    {
        if (running && !component.HasStarted) Unstarted.Enqueue(component);
        PhysicsStep.Set(component, running);
        Frame.Set(component, running);
        LateFrame.Set(component, running);
        if (Contacts.AreHeardBy(component)) Collider.ReviewAll(component.Node);
    }

    public static void StartNewComponents()
    {
        while (Unstarted.TryDequeue(out Component? component))
        {
            if (component.HasStarted || !component.IsRunning) continue;
            component.HasStarted = true;
            component.Raise(static c => c.OnStart());
        }
    }

    private static bool IsEngines(Component component) => component.GetType().Assembly == typeof(Component).Assembly;

    /// <summary>The running components that override one callback.</summary>
    internal sealed class CallbackList(string methodName, Action<Component> callback)
    {
        private readonly LiveList<Component> members = new();
        private readonly Dictionary<Type, bool> overriddenBy = [];

        public void Set(Component component, bool running)
        {
            if (!Overrides(component.GetType())) return;
            if (running) members.Add(component);
            else members.Remove(component);
        }

        public void Call()
        {
            StartNewComponents();
            foreach (Component component in members)
                if (component.HasStarted) component.Raise(callback);
        }

        private bool Overrides(Type type)
        {
            if (overriddenBy.TryGetValue(type, out bool overrides)) return overrides;
            MethodInfo method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, [])!;
            return overriddenBy[type] = method.DeclaringType != typeof(Component);
        }
    }
}
