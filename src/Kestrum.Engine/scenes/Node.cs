namespace Kestrum.Engine;

/// <summary>An object in the scene: a named place in the tree, with a transform and components.</summary>
public sealed partial class Node : Entity
{
    private readonly List<Node> children = [];
    private bool active = true;

    /// <summary>Creates the node in the running scene, at its parent's origin.</summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        Attach(parent);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The physics layer, one of <see cref="Layers"/>. Layer 0 holds walls, floors and furniture.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            Collider.ReviewAll(this);
        }
    }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public Node Root => Parent == null ? this : Parent.Root;

    /// <summary>"/Root/Child/Name".</summary>
    public string Path => Parent == null ? "/" + Name : Parent.Path + "/" + Name;

    /// <summary>The prefab that this node was spawned from, if any: spawn that again for a copy.</summary>
    public Prefab? Source { get; internal set; }

    /// <summary>A root with this set outlives scene loads.</summary>
    public bool SurvivesLoad { get; set; }

    /// <summary>The node's own switch. Off, it and all below it are hidden, idle and skipped by scene searches.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether this node and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Adds an empty child at a local position and Euler rotation.</summary>
    public Node AddChild(string name, Vector3 position = default, Vector3 euler = default) =>
        new(name, this) { LocalPosition = position, LocalEuler = euler };

    /// <summary>Moves the node to the end of another's children (or of the roots), by default without moving it in the world.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed) return;
        if (parent != null && parent.IsWithin(this)) throw new ArgumentException($"{Path} cannot be put under itself");
        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        Attach(parent);
        if (keepWorldPose) SetWorldTransform(position, rotation, scale);
        NotifyParentChanged();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => ReferenceEquals(this, ancestor) || (Parent != null && Parent.IsWithin(ancestor));

    /// <summary>The descendant at a relative path such as "Arm/Hand", active or not.</summary>
    public Node? Find(string path) => FindAmong(children, path, activeOnly: false);

    /// <summary>As <see cref="Find"/>, for a child that the content must provide.</summary>
    public Node Require(string path) => Find(path) ?? throw new InvalidOperationException($"{Path} has no \"{path}\"");

    /// <summary>This node and all below it, depth first, active or not. Allocates: not for per-frame use.</summary>
    public IEnumerable<Node> SelfAndDescendants() => children.ToArray().SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>Removes the node and all below it at once. Their last transform can still be read.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        Active = false;
        while (children.Count > 0) children[^1].Destroy();
        while (components.Count > 0) components[^1].Destroy();
        Siblings.Remove(this);
        Parent = null;
        SetWorldTransform(position, rotation, scale);
        IsDestroyed = true;
    }

    public void DestroyAfter(float seconds) => DelayedCalls.Add(this, nameof(Destroy), Destroy, seconds);

    public override string ToString() => Path;

    internal static Node? FindAmong(List<Node> nodes, ReadOnlySpan<char> path, bool activeOnly)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> first = slash < 0 ? path : path[..slash];
        foreach (Node node in nodes)
        {
            if ((activeOnly && !node.active) || !first.SequenceEqual(node.Name)) continue;
            Node? found = slash < 0 ? node : FindAmong(node.children, path[(slash + 1)..], activeOnly);
            if (found != null) return found;
        }
        return null;
    }

    internal List<Node> ChildList => children;

    private List<Node> Siblings => Parent == null ? Scene.RootList : Parent.children;

    private void Attach(Node? parent)
    {
        Parent = parent.OrNull();
        Siblings.Add(this);
        MarkMoved();
        RefreshActivity();
    }

    private void RefreshActivity()
    {
        bool now = active && !IsDestroyed && (Parent == null || Parent.IsActiveInScene);
        if (now == IsActiveInScene) return;
        IsActiveInScene = now;
        for (int i = 0; i < components.Count; i++) components[i].RefreshActivity();
        for (int i = 0; i < children.Count; i++) children[i].RefreshActivity();
    }

    private void NotifyParentChanged()
    {
        for (int i = 0; i < components.Count; i++) components[i].Raise(static component => component.OnParentChanged());
        for (int i = 0; i < children.Count; i++) children[i].NotifyParentChanged();
    }
}
