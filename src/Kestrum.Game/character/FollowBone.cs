namespace Kestrum;

/// <summary>Keeps its node where another is.</summary>
public sealed class FollowBone : Component
{
    public Node? Target;
    public bool Follow;

    /// <summary>After the animation, so that it follows this frame's pose.</summary>
    protected override void OnLateFrame()
    {
        if (Follow && Target != null) Node.Position = Target.Position;
    }
}
