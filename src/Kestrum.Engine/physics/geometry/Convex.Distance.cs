namespace Kestrum.Engine;

/// <summary>How far a round shape is from another: negative when sunk in. The normal points away from the other.</summary>
internal readonly record struct Gap(float Distance, Vector3 Point, Vector3 Normal);

// Closed forms, which stay exact on a ground slab a kilometre wide, where an iterative search in floats does not.
internal readonly partial record struct Convex
{
    private const int SegmentBisections = 12;
    private const int MaxAdvances = 16;
    private const float Tolerance = 5e-4f;

    /// <summary>The point of the core nearest to a point.</summary>
    public Vector3 NearestTo(Vector3 point)
    {
        var p = point - Center;
        return IsTriangle ? Center + NearestOnTriangle(p)
            : IsRound ? Center + Along(A, p)
            : point - Beyond(A, p) - Beyond(B, p) - Beyond(C, p);
    }

    /// <summary>The gap between this sphere or capsule and any shape.</summary>
    public Gap GapTo(in Convex other)
    {
        var mine = Center + A * NearestParameter(other);
        var theirs = other.NearestTo(mine);
        var apart = mine - theirs;
        var length = apart.Length();
        if (length < Tolerance) return WayOutOf(other, theirs);
        var normal = apart / length;
        return new Gap(length - Radius - other.Radius, theirs + normal * other.Radius, normal);
    }

    /// <summary>
    /// Moves this sphere or capsule along a unit direction until it touches the other shape. The gap between convex shapes
    /// is a convex function of the travel, so stepping to its tangent's zero never overshoots.
    /// </summary>
    public bool Sweep(in Convex other, Vector3 direction, float maxDistance, out Gap hit)
    {
        var travel = 0f;
        for (var i = 0; i < MaxAdvances && travel <= maxDistance; i++)
        {
            var gap = Moved(direction * travel).GapTo(other);
            var closing = -Vector3.Dot(direction, gap.Normal);
            if (closing < 1e-3f) break;
            if (gap.Distance < Tolerance)
            {
                hit = gap with { Distance = travel };
                return true;
            }

            travel += gap.Distance / closing;
        }

        hit = default;
        return false;
    }

    /// <summary>How level the most level face at a point of the surface is: 1 for a floor, 0 for a wall.</summary>
    public float LevelAt(Vector3 point)
    {
        var p = point - Center;
        return IsTriangle ? MathF.Abs(FaceNormal.Y)
            : IsRound ? 0
            : MathF.Max(FaceLevel(A, p), MathF.Max(FaceLevel(B, p), FaceLevel(C, p)));
    }

    private static float FaceLevel(Vector3 edge, Vector3 p)
    {
        var length = edge.Length();
        var offset = Vector3.Dot(p, edge) / length;
        return MathF.Abs(offset) > length - 4 * Tolerance ? MathF.Sign(offset) * edge.Y / length : 0;
    }

    private static Vector3 Along(Vector3 edge, Vector3 p)
    {
        var square = edge.LengthSquared();
        return square > 0 ? edge * Math.Clamp(Vector3.Dot(p, edge) / square, -1, 1) : Vector3.Zero;
    }

    private static Vector3 Beyond(Vector3 edge, Vector3 p)
    {
        var t = Vector3.Dot(p, edge) / edge.LengthSquared();
        return edge * (t - Math.Clamp(t, -1, 1));
    }

    private Vector3 NearestOnTriangle(Vector3 p)
    {
        var normal = Vector3.Cross(B - A, C - A);
        if (Vector3.Dot(Vector3.Cross(B - A, p - A), normal) >= 0 && Vector3.Dot(Vector3.Cross(C - B, p - B), normal) >= 0
            && Vector3.Dot(Vector3.Cross(A - C, p - C), normal) >= 0)
        {
            return p - normal * (Vector3.Dot(p, normal) / normal.LengthSquared());
        }

        return Nearer(OnEdge(A, B), Nearer(OnEdge(B, C), OnEdge(C, A)));

        Vector3 OnEdge(Vector3 from, Vector3 to) => (from + to) / 2 + Along((to - from) / 2, p - (from + to) / 2);
        Vector3 Nearer(Vector3 x, Vector3 y) => Vector3.DistanceSquared(x, p) <= Vector3.DistanceSquared(y, p) ? x : y;
    }

    /// <summary>Where on this shape's segment, from -1 to 1, the other's core is nearest.</summary>
    private float NearestParameter(in Convex other)
    {
        float low = -1, high = 1;
        if (Slope(other, low) >= 0) return low;
        if (Slope(other, high) <= 0) return high;
        for (var i = 0; i < SegmentBisections; i++)
        {
            var middle = (low + high) / 2;
            (low, high) = Slope(other, middle) >= 0 ? (low, middle) : (middle, high);
        }

        return high;
    }

    private float Slope(in Convex other, float t)
    {
        var point = Center + A * t;
        return Vector3.Dot(A, point - other.NearestTo(point));
    }

    /// <summary>The shortest way out once the cores themselves meet.</summary>
    private Gap WayOutOf(in Convex other, Vector3 point)
    {
        ReadOnlySpan<Vector3> faces = other.IsTriangle ? [other.FaceNormal]
            : other.IsRound ? [Vector3.UnitX, Vector3.UnitZ]
            : [other.A, other.B, other.C];
        var best = new Gap(float.NegativeInfinity, point, Vector3.UnitY);
        foreach (var face in faces)
        {
            var normal = Vector3.Normalize(Vector3.Dot(face, Center - other.Center) < 0 ? -face : face);
            var distance = Vector3.Dot(Farthest(-normal) - other.Farthest(normal), normal);
            if (distance > best.Distance) best = new Gap(distance, point, normal);
        }

        return best;
    }
}
