namespace Kestrum.Engine;

/// <summary>
/// An upright capsule that is moved by hand: it slides along walls, climbs steps and slopes, and nudges loose things.
/// </summary>
public sealed class CharacterController : Collider
{
    /// <summary>Loose bodies heavier than this are obstacles; lighter ones are pushed aside.</summary>
    private const float HeaviestPushed = 20;

    private const float PushSpeedGain = 1.2f;
    private const float FastestPush = 3.5f;

    private static readonly List<Piece> Nearby = [];

    private bool stoodLastTime;

    public Vector3 Center { get; set => Change(ref field, value); } = new(0, 0.6f, 0);

    public float Radius { get; set => Change(ref field, value); } = 0.2f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Change(ref field, value); } = 1.2f;

    public float StepHeight { get; set; } = 0.3f;

    /// <summary>The steepest ground that can be walked on, in degrees.</summary>
    public float SlopeLimit { get; set; } = 50;

    /// <summary>Whether the last move ended standing on something. Only a move with a downward part finds the ground.</summary>
    public bool IsGrounded { get; private set; }

    internal Rig OwnRig => field ??= new Rig(Node);

    /// <summary>Moves by up to this much; there is no gravity but what the caller adds.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsRunning) return;
        var start = ShapeOf(0, Node.WorldMatrix);
        Space.Gather(start.Bounds(motion.Length() * 1.5f + StepHeight + Walker.Skin * 2), Layers.AllMask, Nearby, Node,
            solidsOnly: true);
        var walker = new Walker(start.Grown(Walker.Skin), StepHeight, MathF.Cos(float.DegreesToRadians(SlopeLimit)));
        foreach (var piece in Nearby)
        {
            if (IsStoppedBy(piece.Collider)) walker.AddObstacle(piece.Shape, yields: piece.Collider is CharacterController);
        }

        walker.Free();
        walker.Walk(motion with { Y = 0 });
        IsGrounded = walker.RiseOrFall(motion.Y, hugGround: stoodLastTime);
        stoodLastTime = motion.Y == 0 ? stoodLastTime : IsGrounded;
        var moved = walker.Capsule.Center - start.Center;
        if (moved.LengthSquared() > 1e-10f)
        {
            Node.Position += moved;
            PushLooseBodies(walker.Capsule, moved with { Y = 0 });
        }
    }

    protected internal override void OnCreate() => ReviewAll(Node);

    protected internal override void OnDestroy() => ReviewAll(Node);

    internal override Convex ShapeOf(int piece, in Matrix4x4 world)
    {
        var scale = ScaleOf(world);
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        var half = MathF.Max(Height * scale.Y / 2 - radius, 0);
        return Convex.Capsule(Vector3.Transform(Center, world), new Vector3(0, half, 0), radius);
    }

    private bool IsStoppedBy(Collider other) => !IsPushed(other) && !other.Node.IsWithin(Node) && !IsRagdollPart(other);

    private static bool IsRagdollPart(Collider other) => other.IsLoose && other.Body!.IsJointed;

    private static bool IsPushed(Collider other) => other.IsLoose && other.Body!.Mass <= HeaviestPushed;

    private void PushLooseBodies(in Convex capsule, Vector3 moved)
    {
        foreach (var piece in Nearby)
        {
            var other = piece.Collider;
            if (!IsPushed(other) || IsRagdollPart(other) || Node.IsWithin(other.Body!.Node) || Time.Delta <= 0) continue;
            var gap = capsule.GapTo(piece.Shape);
            var away = -gap.Normal with { Y = 0 };
            if (gap.Distance < 0 && away.LengthSquared() > 0.01f)
            {
                away = Vector3.Normalize(away);
                var speed = MathF.Min(Vector3.Dot(moved, away) / Time.Delta * PushSpeedGain, FastestPush);
                var lacking = speed - Vector3.Dot(other.Body.Velocity, away);
                if (speed > 0 && lacking > 0) other.Body.AddVelocity(away * lacking);
            }
        }
    }
}
