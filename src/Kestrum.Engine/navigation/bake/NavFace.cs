namespace Kestrum.Engine;

/// <summary>A flat convex face of four corners (a triangle repeats its last), solid for <see cref="Depth"/> below it.</summary>
internal readonly struct NavFace
{
    public readonly Vector3 A, B, C, D, Min, Max;

    /// <summary>Rise per metre along x and z; zero for a face too steep to walk on.</summary>
    public readonly Vector2 Slope;
    public readonly float Depth;
    public readonly int Area;
    public readonly bool Walkable, IsWall;

    public NavFace(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal, float depth, int area)
    {
        (A, B, C, D, Depth, Area) = (a, b, c, d, depth, area);
        Min = Vector3.Min(Vector3.Min(a, b), Vector3.Min(c, d));
        Max = Vector3.Max(Vector3.Max(a, b), Vector3.Max(c, d));
        Walkable = MathF.Abs(normal.Y) >= NavBody.MinUp;
        IsWall = MathF.Abs(normal.Y) < 0.1f;
        Slope = Walkable ? new Vector2(-normal.X, -normal.Z) / normal.Y : default;
    }

    public float HeightAt(float x, float z) => A.Y + (x - A.X) * Slope.X + (z - A.Z) * Slope.Y;
}
