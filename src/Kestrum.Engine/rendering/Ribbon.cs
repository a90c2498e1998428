namespace Kestrum.Engine;

public readonly record struct RibbonPoint(Vector3 Position, float Width, Color Color);

/// <summary>An unlit band through points in the world.</summary>
public abstract class Ribbon : Renderer
{
    public float Width { get; set; } = 0.02f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Lies level, like a track in the snow, instead of facing the camera.</summary>
    public bool LiesFlat { get; set; }

    public abstract int PointCount { get; }

    public override Bounds WorldBounds
    {
        get
        {
            Bounds bounds = Bounds.Around(PointCount > 0 ? PointAt(0).Position : Node.Position, Vector3.Zero);
            for (int i = 1; i < PointCount; i++) bounds = bounds.Including(PointAt(i).Position);
            return bounds.Expanded(Width);
        }
    }

    public abstract RibbonPoint PointAt(int index);
}
