using System.Reflection;

namespace Kestrum.Engine;

/// <summary>Decides when components are created and started, and keeps the lists that each phase of a frame calls.</summary>
internal static class Lifecycle
{
    public static readonly CallbackList PhysicsStep = new(nameof(Component.OnPhysicsStep), static c => c.OnPhysicsStep());
    public static readonly CallbackList Frame = new(nameof(Component.OnFrame), static c => c.OnFrame());
    public static readonly CallbackList LateFrame =
        new(nameof(Component.OnLateFrame), static c => c.OnLateFrame(), ordered: true);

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

    /// <summary>
    /// The components that override one callback, in order of arrival; for an ordered list, in bands by their late order
    /// first.
    /// </summary>
    internal sealed class CallbackList(string methodName, Action<Component> callback, bool ordered = false)
    {
        private readonly List<(int Order, LiveList<Component> Members)> bands = [];
        private readonly Dictionary<Type, int?> orderOf = [];

        public void Set(Component component, bool running)
        {
            if (OrderOf(component.GetType()) is not { } order) return;
            if (running) Band(order).Add(component);
            else Band(order).Remove(component);
        }

        public void Call()
        {
            StartNewComponents();

            // A band made during the walk is walked only if it comes after the one being walked.
            int? walked = null;
            for (int band = 0; band < bands.Count; band++)
            {
                if (bands[band].Order <= walked) continue;
                walked = bands[band].Order;
                foreach (Component component in bands[band].Members)
                    if (component.HasStarted) component.Raise(callback);
            }
        }

        private LiveList<Component> Band(int order)
        {
            int at = 0;
            while (at < bands.Count && bands[at].Order < order) at++;
            if (at == bands.Count || bands[at].Order != order) bands.Insert(at, (order, new LiveList<Component>()));
            return bands[at].Members;
        }

        /// <summary>The type's late order, or none if it does not override the callback.</summary>
        private int? OrderOf(Type type)
        {
            if (orderOf.TryGetValue(type, out int? order)) return order;
            MethodInfo method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, [])!;
            bool overrides = method.DeclaringType != typeof(Component);
            if (!overrides) return orderOf[type] = null;
            return orderOf[type] = ordered ? type.GetCustomAttribute<LateOrderAttribute>()?.Order ?? 0 : 0;
        }
    }
}
