namespace Kestrum.Desktop;

/// <summary>Where things lie on the screen, from -1 to 1 across and up.</summary>
internal static class Outline
{
    /// <summary>
    /// How little of its depth a ball may keep clear of the plane of the eye, squared, and still be outlined: nearer than that
    /// the outline's sides run off towards the infinite, and all of the screen is taken.
    /// </summary>
    private const float LeastClear = 1e-6f;

    /// <summary>All of the screen.</summary>
    public static (Vector2 Least, Vector2 Most) Whole => (-Vector2.One, Vector2.One);

    /// <summary>
    /// Where a ball lies on the screen: all of it where the ball reaches the plane of the eye. A person reaches no farther from
    /// the hips than a ball, whose outline covers two thirds to three quarters of the area of the box round the ball.
    /// </summary>
    public static (Vector2 Least, Vector2 Most) OfBall(Matrix4x4 viewProjection, Vector3 centre, float radius)
    {
        Matrix4x4 m = viewProjection;
        var depth = new Vector4(m.M14, m.M24, m.M34, m.M44);
        if (Touching(new Vector4(m.M11, m.M21, m.M31, m.M41), depth, centre, radius) is not var (left, right)) return Whole;
        if (Touching(new Vector4(m.M12, m.M22, m.M32, m.M42), depth, centre, radius) is not var (bottom, top)) return Whole;
        return (new Vector2(left, bottom), new Vector2(right, top));
    }

    /// <summary>
    /// The two values k of the planes through the eye, where the clip coordinate of that row is k times the depth's, that touch
    /// the ball: the ball's centre lies its radius from them, (a - k b)^2 = r^2 |u - k v|^2. None where the ball reaches the
    /// plane of the eye, or lies behind it.
    /// </summary>
    private static (float Least, float Most)? Touching(Vector4 row, Vector4 depth, Vector3 centre, float radius)
    {
        (Vector3 u, Vector3 v) = (new Vector3(row.X, row.Y, row.Z), new Vector3(depth.X, depth.Y, depth.Z));
        (float a, float b, float r2) = (Vector3.Dot(u, centre) + row.W, Vector3.Dot(v, centre) + depth.W, radius * radius);
        float squared = b * b - r2 * v.LengthSquared(), half = a * b - r2 * Vector3.Dot(u, v);
        float plain = a * a - r2 * u.LengthSquared();
        float spread = half * half - squared * plain;
        if (b <= 0 || squared <= LeastClear * b * b || spread < 0) return null;
        float root = MathF.Sqrt(spread);
        return ((half - root) / squared, (half + root) / squared);
    }
}
