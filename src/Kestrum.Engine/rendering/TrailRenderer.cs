namespace Kestrum.Engine;

/// <summary>A ribbon along the way that its node has come, which narrows and fades with age. Switching it off wipes it.</summary>
public sealed class TrailRenderer : Ribbon
{
    /// <summary>Oldest first. The last one moves with the node until it is far enough from the one before.</summary>
    private readonly List<(Vector3 Position, double Time)> marks = [];

    /// <summary>How long a point lasts, in seconds.</summary>
    public float Lifetime { get; set; } = 1;

    /// <summary>The width at the old end, as a share of the width at the node.</summary>
    public float EndWidth { get; set; }

    /// <summary>The least distance between two points.</summary>
    public float Spacing { get; set; } = 0.2f;

    public override int PointCount => marks.Count;

    public override RibbonPoint PointAt(int index)
    {
        float age = Maths.Clamp01((float)(Time.Now - marks[index].Time) / Lifetime);
        return new(marks[index].Position, Width * Maths.Lerp(1, EndWidth, age), Color.WithAlpha(Color.A * (1 - age * age)));
    }

    public void Clear() => marks.Clear();

    protected internal override void OnStart() => marks.Add((Node.Position, Time.Now));

    protected internal override void OnLateFrame()
    {
        while (marks.Count > 1 && Time.Now - marks[1].Time > Lifetime) marks.RemoveAt(0);
        if (marks.Count > 1 && Vector3.Distance(marks[^1].Position, marks[^2].Position) < Spacing)
            marks.RemoveAt(marks.Count - 1);
        marks.Add((Node.Position, Time.Now));
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }
}
