namespace Kestrum.Engine;

/// <summary>A behaviour or a capability of a node. Override the callbacks that it needs; the others cost nothing.</summary>
public abstract partial class Component : Entity
{
    private bool enabled = true;
    private bool created;
    private bool destroying;

    public Node Node { get; private set; } = null!;

    /// <summary>The component's own switch. Off, it gets no callbacks, but its routines and delayed calls go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshActivity();
        }
    }

    /// <summary>Created, enabled, and on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Once the prefab or scene that it is part of stands complete, active or not.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Whenever it begins to run.</summary>
    protected internal virtual void OnEnable() { }

    /// <summary>Before its first frame, when whoever made it has filled in its fields.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After the animator on the same node has posed the body: the moment to set IK goals.</summary>
    protected internal virtual void OnIk() { }

    /// <summary>After all animation.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    protected internal virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>A particle of this node's emitter has hit that node.</summary>
    protected internal virtual void OnParticleCollision(Node other) { }

    /// <summary>The node, or one above it, has a new parent.</summary>
    protected internal virtual void OnParentChanged() { }

    /// <summary>Whenever it stops running, also just before it is destroyed.</summary>
    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>The application is about to end.</summary>
    protected internal virtual void OnQuit() { }

    /// <summary>Removes this component alone; its node stays.</summary>
    public void Destroy()
    {
        if (destroying) return;
        destroying = true;
        Enabled = false;
        StopAllRoutines();
        Node.Remove(this);
        if (created) Raise(static component => component.OnDestroy());
        IsDestroyed = true;
    }

    public override string ToString() => $"{GetType().Name} on {Node}";

    internal void AttachTo(Node node)
    {
        if (!ReferenceEquals(Node, null)) throw new InvalidOperationException($"{this} is attached already");
        Node = node;
        Lifecycle.Admit(this);
    }

    internal void Create()
    {
        if (IsDestroyed) return;
        created = true;
        Raise(static component => component.OnCreate());
        RefreshActivity();
    }

    internal void RefreshActivity()
    {
        if (!created) return;
        if (!Node.IsActiveInScene) StopAllRoutines();
        bool running = enabled && !destroying && Node.IsActiveInScene;
        if (running == IsRunning) return;
        IsRunning = running;
        Lifecycle.SetRunning(this, running);
        Raise(running ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void Raise(Action<Component> callback) => Raise(static (component, action) => action(component), callback);

    /// <summary>A fault in one callback is logged, and the frame goes on.</summary>
    internal void Raise<TArgument>(Action<Component, TArgument> callback, TArgument argument)
    {
        try
        {
            callback(this, argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
