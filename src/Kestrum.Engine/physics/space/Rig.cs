using Jitter2.LinearMath;

namespace Kestrum.Engine;

/// <summary>
/// Everything that a character controller's node carries about: its bones, sensors and held things. The tree holds one
/// roomy box for all of them, so a thousand animated bones cost nothing until something looks inside it.
/// </summary>
internal sealed class Rig(Node node) : Leaf
{
    /// <summary>Enough for any pose of a person, flat on a bed included.</summary>
    private static readonly Vector3 LeastReach = new(1.3f, 2, 1.3f);

    private const float Slack = 0.3f;

    private readonly List<Piece> limbs = [];

    // The solver lets in a stand-in only for a solid that neither the animation nor the solver moves; few limbs are that.
    private readonly List<Piece> solids = [];
    private Vector3 reach;
    private bool changed;

    public Node Node => node;

    public bool IsEmpty => limbs.Count == 0;

    public bool IsQueued { get; set; }

    public void Add(Piece piece)
    {
        if (IsEmpty) node.Moved += Queue;
        limbs.Add(piece);
        if (MayStandIn(piece.Collider)) solids.Add(piece);
        Queue();
        changed = true;
    }

    public void Remove(Piece piece)
    {
        limbs.Remove(piece);
        solids.Remove(piece);
        if (IsEmpty) node.Moved -= Queue;
        Queue();
        changed = true;
    }

    public void Refresh()
    {
        var position = node.WorldMatrix.Translation;
        if (changed) Measure(position);
        foreach (var limb in solids) Solver.Evict(limb);
        WorldBoundingBox = new JBoundingBox(position - reach, position + reach);
    }

    public override void Gather(in Search search)
    {
        if ((LayerMask & search.Mask) == 0 || ReferenceEquals(node, search.SkippedRig)) return;
        foreach (var limb in limbs) limb.Gather(search);
    }

    public override bool Offer(RayCast ray)
    {
        var hit = false;
        for (var i = 0; (LayerMask & ray.Mask) != 0 && i < limbs.Count; i++)
        {
            hit |= ray.Try(limbs[i]);
        }

        return hit;
    }

    private void Queue() => Space.Queue(this);

    private static bool MayStandIn(Collider limb) =>
        !limb.IsTrigger && !limb.IsCarried && !limb.IsLoose && limb is not CharacterController;

    private void Measure(Vector3 position)
    {
        (reach, LayerMask, changed) = (LeastReach, 0, false);
        foreach (var limb in limbs)
        {
            ref readonly var shape = ref limb.Current();
            Vector3 offset = shape.Center - position;
            float aside = offset.Flat.Length(), around = shape.Extent.Length() + Slack;
            reach = Vector3.Max(reach, new Vector3(aside, MathF.Abs(offset.Y), aside) + new Vector3(around));
            LayerMask |= limb.LayerMask;
        }
    }
}
