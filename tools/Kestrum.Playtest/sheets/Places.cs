namespace Kestrum.Playtest;

/// <summary>The world without its people or screens, for looking at the scenery and counting what it costs.</summary>
public sealed class Places : ISheet
{
    public void Build()
    {
        GameScene.BuildPlaces();
        GameScene.FinishPlaces();
        new Node("Camera") { Position = Campus.Gate + new Vector3(-6, 1.6f, 0), Euler = new Vector3(-6, 90, 0) }.Add<Camera>();
    }
}
