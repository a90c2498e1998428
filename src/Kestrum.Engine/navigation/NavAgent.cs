namespace Kestrum.Engine;

/// <summary>Keeps its node on the navigation mesh: at the end of every frame in which it is enabled. It never steers.</summary>
public sealed class NavAgent : Component
{
    public bool UpdatePosition { get; set; } = true;

    /// <summary>Puts the node on the mesh near a position, or at the position itself where there is no mesh.</summary>
    public void Warp(Vector3 position)
    {
        NavMesh.Sample(position, out Vector3 point, NavMesh.Reach);
        Node.Position = point;
    }

    protected internal override void OnLateFrame()
    {
        if (UpdatePosition) Warp(Node.Position);
    }
}
