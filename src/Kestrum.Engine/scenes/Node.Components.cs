namespace Kestrum.Engine;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component whose fields are filled in: <c>node.Add(new MeshRenderer { Mesh = mesh })</c>.</summary>
    public T Add<T>(T component) where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>The first component of this class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>As <see cref="Get"/>, for a component that the content must provide.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}");

    public T[] GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The first such component on this node or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
            if (includeInactive || children[i].active) found = children[i].GetInChildren<T>(includeInactive);
        return found;
    }

    /// <summary>Every such component on this node and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent.OrNull()?.GetInParents<T>();

    /// <summary>Raises a callback on each of the node's running components, logging what any of them throws.</summary>
    internal void Raise<TArgument>(Action<Component, TArgument> callback, TArgument argument)
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i].IsRunning) components[i].Raise(callback, argument);
    }

    internal void Remove(Component component) => components.Remove(component);

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (Component component in components)
            if (component is T match) found.Add(match);
        foreach (Node child in children)
            if (includeInactive || child.active) child.Collect(found, includeInactive);
    }
}
