namespace Kestrum;

/// <summary>The A button draws the walk to the goal, and puts markers on its first corners.</summary>
public sealed class navtest : Component
{
    /// <summary>The corners before <see cref="index"/> count as passed; <see cref="length"/> is the number of them all.</summary>
    public int index, length;

    private readonly NavPath path = new();
    private LineRenderer LR = null!;

    protected override void OnStart()
    {
        LR = Node.Require<LineRenderer>();
        (LR.Enabled, LR.Width, LR.Color, LR.EndColor) = (true, 0.1f, Color.Red, Color.Blue);
        Node.Require<NavAgent>().UpdatePosition = false;
    }

    protected override void OnFrame()
    {
        if (!Input.Pressed(Keys.PadA)) return;
        NavMesh.FindPath(Node.Position, Scene.Require(DevNames.Goal).Position, path);
        length = path.Count;
        LR.Points.Clear();
        for (int i = 0; i < length; i++)
        {
            LR.Points.Add((i < index ? Node.Position : path[i]) + Vector3.Up * 0.5f);
            if (i < DevNames.CornerMarkers.Length) Scene.Require(DevNames.CornerMarkers[i]).Position = path[i];
        }
    }
}
