namespace Kestrum.Engine;

/// <summary>What a cast met: the point on its surface, the outward normal there, and how far the cast had gone.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}
