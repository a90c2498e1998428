namespace Kestrum.Engine;

/// <summary>The ray being cast, and the nearest thing it has met so far.</summary>
internal sealed class RayCast
{
    private bool meetsTriggers;
    private Node? ignored;

    public Vector3 Origin { get; private set; }

    public Vector3 Direction { get; private set; }

    public float Reach { get; private set; }

    public int Mask { get; private set; }

    public RayHit Nearest { get; private set; }

    public void Begin(Vector3 origin, Vector3 direction, float reach, int mask, bool triggers, Node? ignore) =>
        (Origin, Direction, Reach, Mask, meetsTriggers, ignored, Nearest) =
            (origin, direction, reach, mask, triggers, ignore, default);

    /// <summary>Whether the ray may meet the piece: true wherever <see cref="Try"/> would be. The nearest hit stays.</summary>
    public bool MayMeet(Piece piece) => (piece.LayerMask & Mask) != 0 && !(piece.Collider.IsTrigger && !meetsTriggers)
        && piece.Current().CastRay(Origin, Direction, Reach, out _, out _);

    public bool Try(Piece piece)
    {
        var collider = piece.Collider;
        if ((piece.LayerMask & Mask) == 0 || (collider.IsTrigger && !meetsTriggers)
            || !piece.Current().CastRay(Origin, Direction, Reach, out var distance, out var normal)
            || (ignored != null && collider.Node.IsWithin(ignored)))
        {
            return false;
        }

        Reach = distance;
        Nearest = new RayHit(collider, Origin + Direction * distance, normal, distance);
        return true;
    }
}
