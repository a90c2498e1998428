using Jitter2.Dynamics.Constraints;

namespace Kestrum.Engine;

/// <summary>Ties the body of its node to another body, for as long as at least one of the two is loose.</summary>
public abstract class Joint : Component
{
    private readonly List<Constraint> constraints = [];
    private Quaternion restRotation;
    private RigidBody? own;

    /// <summary>The other body; none ties to nothing. How the two are turned when this is set is the joint's rest pose.</summary>
    public RigidBody? Connected
    {
        get;
        set
        {
            Untie();
            field = value;
            if (IsRunning) RecordRest();
        }
    }

    /// <summary>Where the bodies are joined, in this node's space.</summary>
    public Vector3 Anchor { get; set; }

    private protected virtual bool OnlyRides => false;

    private bool IsAtWork => Connected != null && own != null && Connected.IsRunning && (own.IsLoose || Connected.IsLoose);

    internal void MarkBodies()
    {
        if (!IsAtWork || !own!.IsLoose || !Connected!.IsLoose) return;
        if (OnlyRides) own.Mount = Connected;
        else own.IsJointed = Connected.IsJointed = true;
    }

    /// <summary>True if the solver has to run for this joint's sake.</summary>
    internal bool Prepare(float step)
    {
        if (!IsAtWork)
        {
            Untie();
            return false;
        }
        SolverBody? mine = own!.IsLoose ? own.Simulated : own.Lead(step);
        SolverBody? theirs = Connected!.IsLoose ? Connected.Simulated : Connected.Lead(step);
        if (mine is null || theirs is null) return false;
        if (constraints.Count == 0 || !constraints[0].IsValid) Tie(mine, theirs);
        return mine.Velocity != theirs.Velocity;
    }

    protected internal override void OnCreate() => RecordRest();

    protected internal override void OnEnable() => Solver.Joints.Add(this);

    protected internal override void OnDisable()
    {
        Untie();
        Solver.Joints.Remove(this);
    }

    /// <summary>Adds the constraints on turning. The bodies are turned to the rest pose meanwhile.</summary>
    private protected abstract void LimitRotation(SolverBody mine, SolverBody theirs);

    private protected T Constrain<T>(SolverBody mine, SolverBody theirs) where T : Constraint, new()
    {
        T constraint = Solver.World.CreateConstraint<T>(theirs, mine);
        constraints.Add(constraint);
        return constraint;
    }

    private void RecordRest()
    {
        own = Node.Get<RigidBody>();
        if (Connected != null) restRotation = Connected.Node.Rotation.Inverted * Node.Rotation;
    }

    private void Tie(SolverBody mine, SolverBody theirs)
    {
        constraints.Clear();
        Solver.Show(1);
        Constrain<BallSocket>(mine, theirs).Initialize(Node.ToWorld(Anchor));
        Quaternion actual = mine.Orientation;
        mine.Orientation = Quaternion.Normalize((Quaternion)theirs.Orientation * restRotation);
        LimitRotation(mine, theirs);
        mine.Orientation = actual;
        mine.SetActivationState(true);
        theirs.SetActivationState(true);
    }

    private void Untie()
    {
        if (own != null && OnlyRides) own.Mount = null;
        if (constraints.Count == 0) return;
        foreach (Constraint constraint in constraints)
            if (constraint.IsValid) Solver.World.Remove(constraint);
        constraints.Clear();
        own.OrNull()?.Withdraw();
        Connected.OrNull()?.Withdraw();
    }
}
