namespace Kestrum.Engine;

/// <summary>A ribbon of one width and colour through given points.</summary>
public sealed class LineRenderer : Ribbon
{
    public List<Vector3> Points { get; } = [];

    public override int PointCount => Points.Count;

    public override RibbonPoint PointAt(int index) => new(Points[index], Width, Color);
}
