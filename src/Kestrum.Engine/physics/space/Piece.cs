using Jitter2.LinearMath;

namespace Kestrum.Engine;

/// <summary>One convex part of a collider, in world space: all of a box, or one triangle of a mesh.</summary>
internal sealed class Piece(Collider collider, int index) : Leaf
{
    /// <summary>Anything that covers more than this in a step was put there, and met nothing on the way.</summary>
    private const float LongestPassage = 4;

    private Convex shape;
    private Convex sampled;
    private Convex before;
    private long sampledStep = long.MinValue;

    public Collider Collider => collider;

    public ref readonly Convex Shape => ref shape;

    /// <summary>What stands in for this piece in the solver while loose bodies are about.</summary>
    public SolverBody? StandIn { get; set; }

    public void Refresh()
    {
        shape = collider.ShapeOf(index, collider.Node.WorldMatrix);
        WorldBoundingBox = shape.Bounds();
    }

    /// <summary>The shape as of now. A rig's limbs are worked out only here, when something comes near.</summary>
    public ref readonly Convex Current()
    {
        if (Tree is null) Refresh();
        return ref shape;
    }

    /// <summary>The shape one step ago, if it was looked at then; otherwise the present one.</summary>
    public ref readonly Convex Before(long step)
    {
        if (sampledStep != step)
        {
            var travelled = sampledStep == step - 1 && Vector3.Distance(sampled.Center, shape.Center) < LongestPassage;
            (before, sampled, sampledStep) = (travelled ? sampled : shape, shape, step);
        }

        return ref before;
    }

    public override void Gather(in Search search)
    {
        if ((LayerMask & search.Mask) != 0 && !(search.SolidsOnly && (collider.IsTrigger || collider.IsCarried)))
        {
            Current();
            if (!JBoundingBox.Disjoint(search.Box, WorldBoundingBox)) search.Found.Add(this);
        }
    }

    public override bool Offer(RayCast ray) => ray.Try(this);
}
