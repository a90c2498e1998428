using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kestrum.Engine;

/// <summary>An entry of the bounding-box tree of <see cref="Space"/>.</summary>
internal abstract class Leaf : IDynamicTreeProxy, IRayCastable
{
    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox { get; protected set; }

    public DynamicTree? Tree { get; set; }

    /// <summary>The layers of what it holds.</summary>
    public int LayerMask { get; set; }

    /// <summary>Adds the pieces that the search asks for.</summary>
    public abstract void Gather(in Search search);

    /// <summary>Offers the pieces to the ray; true when one became its nearest hit.</summary>
    public abstract bool Offer(RayCast ray);

    bool IRayCastable.RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var hit = Offer(Space.Ray);
        (normal, lambda) = (Space.Ray.Nearest.Normal, Space.Ray.Reach);
        return hit;
    }
}
