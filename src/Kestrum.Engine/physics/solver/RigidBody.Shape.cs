/*
 * Keeps the list of solid colliders and makes the solver's body from it. Hold and Release only
 * mark the body as reshaped; the next Prepare then calls Enter, which drops the old solver body
 * and builds a new one. AddShapes centres the shapes on massCenter, which Prepare and Conclude use
 * to convert between the node's position and the solver's.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kestrum.Engine;

// Builds the solver's body from the solid colliders, again whenever they or the settings change.
public sealed partial class RigidBody
{
    /// <summary>Thin things get the inertia of something this thick, or they spin and shiver for ever.</summary>
    private const float LeastHalfSize = 0.05f;

    private const float JointedLeastHalfSize = 0.2f;

    private readonly List<Collider> solids = [];
    private Vector3 massCenter;
    private Vector3 inertia = Vector3.One;
    private bool reshaped;

    internal bool HasSolids => solids.Count > 0;

    internal void Hold(Collider solid)
    {
        solids.Add(solid);
        reshaped = true;
    }

    /// <summary>
    /// The removal runs even when reshaped is already true, and a collider that was not held leaves
    /// the flag as it was.
    /// </summary>
    internal void Release(Collider solid) => reshaped |= solids.Remove(solid);

    private void Enter()
    {
        // Only a body not yet simulated starts from the node's pose; a rebuilt one keeps its
        // poses. Withdraw may reset Depth, so this test comes first.
        if (Depth == 0) previous = current = shown = new Pose(Node.Position, Node.Rotation);
        Withdraw();
        (Depth, reshaped, wasPlaced) = (DepthOf(Node), false, true);
        Solver.Reorder();
        if (Mount != null) return;
        Simulated = Solver.NewBody(MotionType.Dynamic);
        Simulated.Position = current.Position;
        // Must come before the mass is set, since it computes the inertia used there.
        AddShapes(Simulated);
        Simulated.SetMassInertia(new JSymmetricMatrix { M11 = inertia.X, M22 = inertia.Y, M33 = inertia.Z }, Mass);
        // The share of speed lost in a step: drag times step of 0.1 gives about 0.095, and no drag
        // gives 0.
        Simulated.Damping = (1 - MathF.Exp(-Drag * Time.PhysicsStep), 1 - MathF.Exp(-AngularDrag * Time.PhysicsStep));
        (Simulated.Friction, Simulated.Restitution) = (Friction, Bounce);
        Simulated.AffectedByGravity = UseGravity && (HasSolids || IsJointed);
        Simulated.AllowedMotion = MotionAxes.All & ~(MotionAxes)Frozen;
    }

    private void AddShapes(SolverBody simulated)
    {
        Bounds? whole = null;
        foreach (Collider solid in solids)
        {
            Convex shape = OwnShape(solid);
            Bounds bounds = Bounds.Around(shape.Center, shape.Extent * 2);
            whole = whole?.Including(bounds) ?? bounds;
        }
        massCenter = whole?.Center ?? Vector3.Zero;
        Vector3 half =
            Vector3.Max((whole?.Size ?? Vector3.One) / 2, new Vector3(IsJointed ? JointedLeastHalfSize : LeastHalfSize));
        // A solid box's inertia: half sizes 0.5, 1, 0.5 and mass 3 give 1.25, 0.5, 1.25.
        inertia = (new Vector3(half.LengthSquared()) - half * half) * (Mass / 3);
        foreach (Collider solid in solids)
            simulated.AddShape(new SolverShape(OwnShape(solid).Moved(-massCenter), solid.Group), MassInertiaUpdateMode.Preserve);
    }

    /// <summary>
    /// Only position and rotation are undone, so scale from the world matrix stays in the shape.
    /// </summary>
    private Convex OwnShape(Collider solid) => solid.ShapeOf(0, solid.Node.WorldMatrix).RelativeTo(Node.Position, Node.Rotation);

    private static int DepthOf(Node node) => node.Parent == null ? 1 : 1 + DepthOf(node.Parent);

    private record struct Pose(Vector3 Position, Quaternion Rotation)
    {
        public readonly bool IsAt(Pose other) => Vector3.DistanceSquared(Position, other.Position) < 1e-6f;

        /// <summary>
        /// A quaternion and its negative are the same rotation, hence the absolute value; the limit
        /// is about 0.004 radians.
        /// </summary>
        public readonly bool Faces(Pose other) => MathF.Abs(Quaternion.Dot(Rotation, other.Rotation)) > 1 - 2e-6f;

        public readonly bool IsNear(Pose other) => IsAt(other) && Faces(other);
    }
}
