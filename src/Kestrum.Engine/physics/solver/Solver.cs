using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kestrum.Engine;

/// <summary>
/// Moves the loose bodies. Scenery enters the solver piece by piece, only as a moving body comes near it, and bones,
/// triggers and controllers never do. While every body sleeps it does not run at all.
/// </summary>
internal static class Solver
{
    /// <summary>Ragdolls hold together only at substeps about this short.</summary>
    private const float Substep = 0.01f;

    /// <summary>A body that travels less than this in a step cannot get through anything.</summary>
    private const float SafeTravel = 0.03f;

    /// <summary>Scenery is let in this much farther out than needed, so that a body need not ask at every step.</summary>
    private const float SpareReach = 0.4f;

    private const double AdmissionLasts = 0.25;
    private const float RestingSpin = 0.5f;
    private const float RestingSpeed = 0.15f;

    private static readonly List<RigidBody> Loose = [];
    private static readonly List<Piece> Nearby = [];
    private static World? world;
    private static bool unordered;
    private static bool disturbed;
    private static double lastEviction;

    public static LiveList<Joint> Joints { get; } = new();

    public static World World => world ??= NewWorld();

    public static void Reset()
    {
        world?.Dispose();
        (world, lastEviction) = (null, 0);
    }

    public static void SetLoose(RigidBody body, bool loose)
    {
        Loose.Remove(body);
        if (loose) Loose.Add(body);
    }

    public static void Reorder() => unordered = true;

    public static SolverBody NewBody(MotionType motion)
    {
        SolverBody body = World.CreateRigidBody();
        body.MotionType = motion;
        (body.Friction, body.Restitution, body.Damping) = (0, 0, (0, 0));
        body.DeactivationThreshold = (RestingSpin, RestingSpeed);
        body.DeactivationTime = TimeSpan.FromSeconds(0.5);
        return body;
    }

    /// <summary>Removes a body, and wakes whatever lay on it or hung from it.</summary>
    public static void Remove(SolverBody body)
    {
        if (body.World != world) return;
        foreach (Arbiter contact in body.Contacts)
            (contact.Body1 == body ? contact.Body2 : contact.Body1).SetActivationState(true);
        foreach (SolverBody other in body.Connections) other.SetActivationState(true);
        disturbed |= body.Contacts.Count + body.Constraints.Count > 0;
        World.Remove(body);
    }

    /// <summary>Takes a piece that has moved or gone out of the solver. It is let in again when it is needed.</summary>
    public static void Evict(Piece piece)
    {
        if (piece.StandIn is null) return;
        Remove(piece.StandIn);
        (piece.StandIn, lastEviction) = (null, Time.Now);
    }

    public static void Step(float step)
    {
        bool jolted = false;
        foreach (RigidBody body in Loose) jolted |= body.NoticeChanges();
        foreach (Joint joint in Joints) joint.MarkBodies();
        foreach (RigidBody body in Loose)
        {
            if (!body.Prepare()) continue;
            disturbed = true;

            // Sweeping is dear. A slow body needs it only when a push may reach it through a joint.
            body.Simulated!.EnableCcd = jolted || body.Velocity.Length() * step > SafeTravel;
            if (body.HasSolids) AdmitSceneryNear(body, step);
        }
        foreach (Joint joint in Joints) disturbed |= joint.Prepare(step);
        if (unordered) Loose.Sort(static (a, b) => a.Depth - b.Depth);
        if (disturbed)
        {
            World.SubstepCount = (int)MathF.Ceiling(step / Substep - 0.01f);
            World.Step(step, multiThread: false);
        }
        (unordered, disturbed) = (false, false);
        foreach (RigidBody body in Loose) body.Conclude();
    }

    /// <summary>Poses the loose bodies' nodes for a moment that far into the step under way.</summary>
    public static void Show(float fraction)
    {
        foreach (RigidBody body in Loose) body.NoticeChanges();
        foreach (RigidBody body in Loose) body.Show(fraction);
    }

    private static void AdmitSceneryNear(RigidBody body, float step)
    {
        Bounds reach = body.Reach(step);
        (Bounds covered, double since) = body.Admission;
        if (since > Math.Max(lastEviction, Time.Now - AdmissionLasts) && covered.Including(reach) == covered) return;
        reach = reach.Expanded(SpareReach);
        body.Admission = (reach, Time.Now);
        Space.Gather(new JBoundingBox(reach.Min, reach.Max), Layers.AllMask, Nearby, solidsOnly: true);
        foreach (Piece piece in Nearby)
        {
            if (piece.StandIn is not null || piece.Collider.IsLoose || piece.Collider is CharacterController) continue;
            piece.StandIn = NewBody(MotionType.Static);
            piece.StandIn.Position = piece.Shape.Center;
            SolverShape shape = new(piece.Shape with { Center = Vector3.Zero }, piece.Collider.Group);
            piece.StandIn.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }
    }

    private static World NewWorld()
    {
        SolverShape.Rules rules = new();
        return new World
        {
            Gravity = Vector3.Down * Physics.Gravity,
            BroadPhaseFilter = rules,
            NarrowPhaseFilter = rules,
            SolverIterations = (4, 2),

            // Otherwise the order of contacts differs from run to run, and one bounce changes the whole day.
            SolveMode = SolveMode.Deterministic,
        };
    }
}
