using System.Runtime.CompilerServices;

namespace Kestrum.Engine;

/// <summary>A flat piece of walkable ground, a rectangle when seen from above. Its 2D vectors are (x, z).</summary>
internal struct NavPatch
{
    public Vector2 Min, Max, Slope;

    /// <summary>The height at <see cref="Min"/>.</summary>
    public float Y;
    public int Area;

    /// <summary>Patches of one island can be walked between. <see cref="Scrap"/> marks one too small to stand on.</summary>
    public int Island;
    public int FirstPortal, PortalCount;

    public const int Scrap = -1;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly Vector3 Lift(Vector2 point) => new(point.X, Y + Vector2.Dot(point - Min, Slope), point.Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly Vector3 Nearest(Vector3 point) => Lift(Vector2.ClampNative(new Vector2(point.X, point.Z), Min, Max));
}

/// <summary>The edge over which patch <see cref="To"/> is entered; left and right as the walker sees them.</summary>
internal readonly record struct NavPortal(int To, Vector2 Left, Vector2 Right)
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector2 Nearest(Vector2 point) =>
        Vector2.ClampNative(point, Vector2.MinNative(Left, Right), Vector2.MaxNative(Left, Right));
}

/// <summary>A point on the mesh and the patch that holds it.</summary>
internal readonly record struct NavPlace(int Patch, Vector3 Point)
{
    public Vector2 Flat => new(Point.X, Point.Z);
}
