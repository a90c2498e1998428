/*
 * Finds where a ray meets a shape, with one method for each kind. CastRay gives boxes and
 * triangles an origin relative to Center, but round shapes a world one, because those are met
 * through Sweep. The range check and the clamp to zero then apply to all three.
 */
namespace Kestrum.Engine;

internal readonly partial record struct Convex
{
    /// <summary>Where a ray of unit direction enters the shape. A ray that starts inside does not hit it.</summary>
    public bool CastRay(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        var hit = IsTriangle ? RayOnTriangle(origin - Center, direction, out distance, out normal)
            : IsRound ? RayOnRound(origin, direction, maxDistance, out distance, out normal)
            : RayOnBox(origin - Center, direction, out distance, out normal);
        // A surface up to Tolerance behind the origin still counts, at distance 0. A box entered
        // further back is a miss, which rules out a start inside.
        hit = hit && distance >= -Tolerance && distance <= maxDistance;
        distance = MathF.Max(distance, 0);
        return hit;
    }

    private bool RayOnRound(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        var tip = Sphere(origin, 0);
        (distance, normal) = (0, Vector3.Zero);
        if (tip.GapTo(this).Distance < 0 || !tip.Sweep(this, direction, maxDistance, out var hit)) return false;
        (distance, normal) = (hit.Distance, hit.Normal);
        return true;
    }

    private bool RayOnBox(Vector3 origin, Vector3 direction, out float enter, out Vector3 normal)
    {
        var leave = float.PositiveInfinity;
        (enter, normal) = (float.NegativeInfinity, Vector3.Zero);
        foreach (var edge in (ReadOnlySpan<Vector3>)[A, B, C])
        {
            float square = edge.LengthSquared(), start = Vector3.Dot(origin, edge), rate = Vector3.Dot(direction, edge);
            if (rate * rate < 1e-12f * square)
            {
                // A ray that grazes a face, as one along the floor does, is not stopped by it.
                if (MathF.Abs(start) >= square * (1 - 1e-6f)) return false;
                continue;
            }

            // With a half edge of 2 on X, an origin at -5 and a ray along +X, square is 4, start
            // -10 and rate 2, so near is 3 and leave at most 7.
            var side = MathF.CopySign(square, rate);
            var near = (-side - start) / rate;
            leave = MathF.Min(leave, (side - start) / rate);
            if (near > enter) (enter, normal) = (near, rate > 0 ? -edge : edge);
        }

        normal = Vector3.Normalize(normal);
        return enter <= leave;
    }

    private bool RayOnTriangle(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        normal = FaceNormal;
        normal = Vector3.Dot(normal, direction) > 0 ? -normal : normal;
        // A ray parallel to the plane divides by zero here; the infinite or NaN point then fails
        // the comparison below, so it misses.
        distance = Vector3.Dot(origin, normal) / -Vector3.Dot(normal, direction);
        var point = origin + direction * distance;
        return Vector3.DistanceSquared(NearestOnTriangle(point), point) < Tolerance * Tolerance;
    }
}
