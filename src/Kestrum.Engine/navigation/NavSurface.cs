namespace Kestrum.Engine;

/// <summary>Tells the bake what to make of the colliders on this node and under it. Those on it count even as triggers.</summary>
public sealed class NavSurface : Component
{
    /// <summary>Leaves them out: for doors and whatever else moves out of the way.</summary>
    public bool Ignore { get; set; }

    /// <summary>The area, 0 to 31, of the ground they form.</summary>
    public int Area { get; set; }
}
