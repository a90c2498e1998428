using System.Runtime.CompilerServices;

namespace Kestrum.Engine;

/// <summary>
/// The part of the world that can be seen from somewhere. Depth runs from 0 at the near plane to 1 at the far one.
/// </summary>
public readonly struct View
{
    private readonly Sides sides;

    public View(Vector3 eye, Quaternion facing, Matrix4x4 projection)
    {
        Eye = eye;
        ViewProjection = Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(facing.Inverted) * projection;
        Matrix4x4 m = Matrix4x4.Transpose(ViewProjection);
        ReadOnlySpan<Vector4> planes = [m.W + m.X, m.W - m.X, m.W + m.Y, m.W - m.Y, m.Z, m.W - m.Z];
        planes.CopyTo(sides);
    }

    public Vector3 Eye { get; }

    public Matrix4x4 ViewProjection { get; }

    public float DistanceTo(Bounds bounds) => Vector3.Distance(Eye, bounds.Nearest(Eye));

    /// <summary>False only when the box lies wholly outside.</summary>
    public bool Touches(Bounds bounds)
    {
        (Vector4 centre, Vector4 half) = (new(bounds.Center, 1), new(bounds.Size / 2, 0));
        foreach (Vector4 side in sides)
            if (Vector4.Dot(side, centre) + Vector4.Dot(Vector4.Abs(side), half) < 0) return false;
        return true;
    }

    /// <summary>Whether the renderer, with those bounds, is within its draw distances.</summary>
    public bool IsInRange(Renderer renderer, Bounds bounds) =>
        DistanceTo(bounds) is var distance && distance >= renderer.MinDrawDistance && distance <= renderer.DrawDistance;

    public bool Shows(Renderer renderer, Bounds bounds) => Touches(bounds) && IsInRange(renderer, bounds);

    [InlineArray(6)]
    private struct Sides
    {
        private Vector4 first;
    }
}
