namespace Kestrum.Engine;

/// <summary>A ribbon of one width through given points.</summary>
public sealed class LineRenderer : Ribbon
{
    public List<Vector3> Points { get; } = [];

    /// <summary>When set, the colour fades to this one along the line.</summary>
    public Color? EndColor { get; set; }

    public override int PointCount => Points.Count;

    public override RibbonPoint PointAt(int index) =>
        new(Points[index], Width, Color.Lerp(Color, EndColor ?? Color, index / MathF.Max(1, Points.Count - 1)));
}
