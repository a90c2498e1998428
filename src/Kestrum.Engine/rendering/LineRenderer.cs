namespace Kestrum.Engine;

/// <summary>An unlit ribbon through points in the world, facing the camera.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector3> Points { get; } = [];

    public float Width { get; set; } = 0.02f;

    public Color Color { get; set; } = Color.White;

    public override Bounds WorldBounds => Bounds.Of(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Points)).Expanded(Width);
}
