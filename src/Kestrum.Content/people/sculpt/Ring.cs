namespace Kestrum.Content;

/// <summary>A level cross-section: its height, half its width, the z of its front and back, and its middle along x.</summary>
internal readonly record struct Ring(float Y, float HalfWidth, float Front, float Back, float X = 0)
{
    public static Ring Round(float y, float radius, float x = 0, float z = 0) => new(y, radius, z + radius, z - radius, x);

    /// <summary>The point at a bearing (0° front, 90° right). A squareness above 2 fills out the ellipse's corners.</summary>
    public Vector3 At(float bearing, float squareness = 2)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(bearing));
        var fill = MathF.Pow(MathF.Pow(MathF.Abs(sin), squareness) + MathF.Pow(MathF.Abs(cos), squareness), -1 / squareness);
        return new Vector3(X + sin * fill * HalfWidth, Y, (Front + Back + cos * fill * (Front - Back)) / 2);
    }

    public Ring Grown(float by) => this with { HalfWidth = HalfWidth + by, Front = Front + by, Back = Back - by };

    /// <summary>The section at height <paramref name="y"/> of a shape whose rings are listed from the top down.</summary>
    public static Ring Along(Ring[] rings, float y)
    {
        var below = Math.Clamp(rings.Count(ring => ring.Y > y), 1, rings.Length - 1);
        var (a, b) = (rings[below - 1], rings[below]);
        var t = Math.Clamp((a.Y - y) / (a.Y - b.Y), 0, 1);
        return new Ring(y, float.Lerp(a.HalfWidth, b.HalfWidth, t), float.Lerp(a.Front, b.Front, t),
            float.Lerp(a.Back, b.Back, t), float.Lerp(a.X, b.X, t));
    }

    /// <summary>The stretch of a shape between two heights, with rings of its own at both ends.</summary>
    public static Ring[] Between(Ring[] rings, float top, float bottom) =>
        [Along(rings, top), .. rings.Where(ring => ring.Y < top - 1 && ring.Y > bottom + 1), Along(rings, bottom)];
}
