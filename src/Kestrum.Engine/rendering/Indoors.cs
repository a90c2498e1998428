namespace Kestrum.Engine;

/// <summary>A box that never moves, inside which lamps give the light, day and night, and no weather reaches.</summary>
public sealed class Indoors : Component
{
    private static readonly List<Indoors> All = [];
    private Bounds bounds;

    /// <summary>In the node's space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>Out to the outer faces of the walls.</summary>
    public Vector3 Size { get; init; }

    public static bool Holds(Vector3 point)
    {
        foreach (Indoors room in All)
            if (room.bounds.Contains(point)) return true;
        return false;
    }

    protected internal override void OnEnable()
    {
        bounds = Bounds.Around(Center, Size).Transformed(Node.WorldMatrix);
        All.Add(this);
    }

    protected internal override void OnDisable() => All.Remove(this);
}
