namespace Kestrum.Engine;

/// <summary>World axes along which, or about which, a body does not move.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
}

/// <summary>
/// Lets its node fall, roll and be pushed, unless it is kinematic. Moving the node moves the body there. A body without a
/// solid collider does not fall, since nothing could ever stop it.
/// </summary>
public sealed partial class RigidBody : Component
{
    private Vector3 velocity;
    private Vector3 angularVelocity;
    private bool pushed;

    /// <summary>Moved only through its node. Forces and velocities have no effect on it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            (velocity, angularVelocity) = (Vector3.Zero, Vector3.Zero);
            if (IsRunning) Review();
        }
    }

    /// <summary>In kilograms.</summary>
    public float Mass { get; set => Change(ref field, value); } = 1;

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float Drag { get; set => Change(ref field, value); }

    public float AngularDrag { get; set => Change(ref field, value); } = 1;

    /// <summary>Against scenery this one counts alone; of two loose bodies, the greater.</summary>
    public float Friction { get; set => Change(ref field, value); } = 0.6f;

    /// <summary>The share of its speed that it keeps in a bounce.</summary>
    public float Bounce { get; set => Change(ref field, value); }

    public bool UseGravity { get; set => Change(ref field, value); } = true;

    public Freeze Frozen { get; set => Change(ref field, value); }

    public Vector3 Velocity
    {
        get => velocity;
        set => Push(ref velocity, value);
    }

    /// <summary>In radians per second, about world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => Push(ref angularVelocity, value);
    }

    public void AddVelocity(Vector3 change) => Velocity += change;

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Applies a force for the length of one physics step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Time.PhysicsStep);

    /// <summary>Applies a torque, about world axes, for the length of one physics step.</summary>
    public void AddTorque(Vector3 torque) =>
        AngularVelocity += Node.Rotation * (Node.Rotation.Inverted * torque / inertia) * Time.PhysicsStep;

    protected internal override void OnEnable() => Review();

    protected internal override void OnParentChanged() => reshaped = true;

    protected internal override void OnDisable() => Review();

    private void Review()
    {
        Withdraw();
        Collider.ReviewAll(Node);
        Solver.SetLoose(this, IsLoose);
    }

    private void Push(ref Vector3 speed, Vector3 value)
    {
        if (IsKinematic || speed == value) return;
        if (!value.IsValid) throw new ArgumentException($"{this} was given the velocity {value}");
        (speed, pushed) = (value, true);
    }

    private void Change<T>(ref T setting, T value)
    {
        reshaped |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }
}
