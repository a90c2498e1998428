using Jitter2.LinearMath;

namespace Kestrum.Engine;

// Every cast takes a mask of Layers, passes through triggers unless asked not to, and ignores what it starts inside.
public static partial class Physics
{
    private static readonly List<Piece> Found = [];

    /// <summary>Takes in what has moved since the last question, as every question does first.</summary>
    public static void CatchUp() => Space.CatchUp();

    public static bool CastRay(Vector3 origin, Vector3 direction, float maxDistance, int mask) =>
        CastRay(origin, direction, maxDistance, mask, out _);

    /// <summary>Finds the nearest collider along a ray, passing through <paramref name="ignore"/> and all under it.</summary>
    public static bool CastRay(
        Vector3 origin, Vector3 direction, float maxDistance, int mask, out RayHit hit,
        bool triggers = false, Node? ignore = null)
    {
        hit = default;
        if (direction.LengthSquared() > 0)
        {
            Space.Ray.Begin(origin, Vector3.Normalize(direction), maxDistance, mask, triggers, ignore);
            Space.Cast();
            hit = Space.Ray.Nearest;
        }

        return hit.Collider != null;
    }

    public static bool CastLine(Vector3 from, Vector3 to, int mask) => CastLine(from, to, mask, out _);

    public static bool CastLine(Vector3 from, Vector3 to, int mask, out RayHit hit, bool triggers = false, Node? ignore = null) =>
        CastRay(from, to - from, Vector3.Distance(from, to), mask, out hit, triggers, ignore);

    /// <summary>Rolls a sphere along a short ray; the hit's distance is how far its centre got.</summary>
    public static bool CastSphere(Vector3 origin, float radius, Vector3 direction, float maxDistance, int mask, out RayHit hit)
    {
        hit = default;
        if (direction.LengthSquared() == 0) return false;
        direction = Vector3.Normalize(direction);
        var sphere = Convex.Sphere(origin, radius);
        Space.Gather(JBoundingBox.CreateMerged(sphere.Bounds(), sphere.Moved(direction * maxDistance).Bounds()), mask, Found);
        foreach (var piece in Found)
        {
            if (!piece.Collider.IsTrigger && sphere.Sweep(piece.Shape, direction, maxDistance, out var gap))
            {
                maxDistance = gap.Distance;
                hit = new RayHit(piece.Collider, gap.Point, gap.Normal, gap.Distance);
            }
        }

        return hit.Collider != null;
    }

    /// <summary>Whether a sphere touches any collider. A list, if given, is filled with all that it touches.</summary>
    public static bool OverlapSphere(
        Vector3 center, float radius, int mask, List<Collider>? touched = null, bool triggers = false)
    {
        var sphere = Convex.Sphere(center, radius);
        var any = false;
        touched?.Clear();
        Space.Gather(sphere.Bounds(), mask, Found);
        foreach (var piece in Found)
        {
            if ((triggers || !piece.Collider.IsTrigger) && sphere.GapTo(piece.Shape).Distance <= 0)
            {
                any = true;
                if (touched?.Contains(piece.Collider) == false) touched.Add(piece.Collider);
            }
        }

        return any;
    }

    /// <summary>
    /// Adds three corners for each triangle of every solid collider on the mask's layers that no body or controller moves.
    /// The cross product of a box triangle's first two edges points outwards; round shapes count as their boxes.
    /// </summary>
    public static void StaticTriangles(int mask, List<Vector3> corners)
    {
        var pieces = new List<Piece>();
        Space.Gather(JBoundingBox.LargeBox, mask, pieces);
        foreach (var piece in pieces)
        {
            if (!piece.Collider.IsTrigger && piece.Collider.IsStatic) piece.Shape.AddTriangles(corners);
        }
    }
}
