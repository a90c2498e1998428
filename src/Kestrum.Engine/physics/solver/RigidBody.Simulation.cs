using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kestrum.Engine;

// A loose body's life in the solver. The solver's body stands at the centre of mass; the node is posed from it.
public sealed partial class RigidBody
{
    private const float WorldBottom = -200;

    private bool moving;
    private bool wasPlaced;
    private int seenVersion;
    private Pose previous;
    private Pose current;
    private Pose shown;

    internal SolverBody? Simulated { get; private set; }

    internal bool IsLoose => IsRunning && !IsKinematic;

    /// <summary>Whether a joint has ever tied it to another loose body: it is then a part of a ragdoll.</summary>
    internal bool IsJointed { get; set => Change(ref field, value); }

    /// <summary>The body that this one merely rides on, see <see cref="FixedJoint"/>.</summary>
    internal RigidBody? Mount { get; set => Change(ref field, value); }

    /// <summary>
    /// How deep its node lies in the scene, from 1; 0 until it is simulated. Parents are posed before their children.
    /// </summary>
    internal int Depth { get; private set; }

    /// <summary>The region whose scenery was last let into the solver for it, and when.</summary>
    internal (Bounds Region, double Time) Admission { get; set; }

    private RigidBody Leader => Mount == null ? this : Mount.Leader;

    /// <summary>Hands the solver whatever the game has changed since the last step. True if the body will move.</summary>
    internal bool Prepare()
    {
        if (reshaped || Depth == 0 || (Simulated is null && Mount == null)) Enter();
        if (Simulated is null) return false;
        if (wasPlaced)
            (Simulated.Position, Simulated.Orientation) = (current.Position + current.Rotation * massCenter, current.Rotation);
        bool changed = pushed || wasPlaced;
        if (changed)
        {
            (Simulated.Velocity, Simulated.AngularVelocity) = (velocity, angularVelocity);
            Simulated.SetActivationState(true);
        }
        (pushed, wasPlaced) = (false, false);
        return changed || Simulated.IsActive;
    }

    /// <summary>Where its shapes can get to in a step.</summary>
    internal Bounds Reach(float step)
    {
        JBoundingBox box = new(current.Position, current.Position);
        foreach (var shape in Simulated!.Shapes) box = JBoundingBox.CreateMerged(box, shape.WorldBoundingBox);
        return new Bounds(box.Min, box.Max).Expanded(0.3f + velocity.Length() * step);
    }

    /// <summary>Takes over the step's result.</summary>
    internal void Conclude()
    {
        if (Leader.Simulated is not { } solved) return;
        previous = current;
        moving = solved.IsActive;
        (velocity, angularVelocity) = moving ? (solved.Velocity, solved.AngularVelocity) : default;
        if (!moving) return;
        Quaternion rotation = solved.Orientation;
        current = Mount == null
            ? new Pose((Vector3)solved.Position - rotation * massCenter, rotation)
            : new Pose(solved.Position, Quaternion.Euler(0, current.Rotation.EulerAngles.Y, 0));
        if (current.Position.Y < WorldBottom) (UseGravity, Velocity) = (false, Vector3.Zero);
    }

    /// <summary>Poses the node that far between the last two steps, so that motion is smooth at any frame rate.</summary>
    internal void Show(float fraction)
    {
        if (Depth == 0 || (!moving && shown.IsNear(current))) return;
        Node.SetPose(
            Vector3.Lerp(previous.Position, current.Position, fraction),
            Quaternion.Lerp(previous.Rotation, current.Rotation, fraction));
        shown = new Pose(Node.Position, Node.Rotation);
    }

    /// <summary>Accepts a position or a rotation that the game gave the node. True if the game has pushed it.</summary>
    internal bool NoticeChanges()
    {
        if (Depth == 0 || Node.PoseVersion == seenVersion) return pushed;
        seenVersion = Node.PoseVersion;
        Pose actual = new(Node.Position, Node.Rotation);
        if (!actual.IsAt(shown)) (previous.Position, current.Position, wasPlaced) = (actual.Position, actual.Position, true);
        if (!actual.Faces(shown)) (previous.Rotation, current.Rotation, wasPlaced) = (actual.Rotation, actual.Rotation, true);
        shown = actual;
        return pushed;
    }

    /// <summary>As a kinematic body that a joint hangs on: moves a stand-in to the node's pose over the coming step.</summary>
    internal SolverBody Lead(float step)
    {
        Pose goal = new(Node.Position, Node.Rotation);
        if (Simulated is null)
        {
            Simulated = Solver.NewBody(MotionType.Kinematic);
            (Simulated.Position, Simulated.Orientation) = (goal.Position, goal.Rotation);
        }
        Quaternion turn = goal.Rotation * Quaternion.Conjugate(Simulated.Orientation);
        Simulated.Velocity = (goal.Position - (Vector3)Simulated.Position) / step;
        Simulated.AngularVelocity = new Vector3(turn.X, turn.Y, turn.Z) * (MathF.CopySign(2, turn.W) / step);
        return Simulated;
    }

    internal void Withdraw()
    {
        if (Simulated is not null) Solver.Remove(Simulated);
        Simulated = null;
        if (!IsLoose) (Depth, moving) = (0, false);
    }
}
