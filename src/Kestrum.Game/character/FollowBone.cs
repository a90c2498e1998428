namespace Kestrum;

/// <summary>Keeps its node where another is.</summary>
public sealed class FollowBone : Component
{
    public Node? Target;
    public bool Follow;

    protected override void OnFrame()
    {
        if (Follow && Target != null) Node.Position = Target.Position;
    }
}
