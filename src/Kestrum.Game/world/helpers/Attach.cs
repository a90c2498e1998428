namespace Kestrum;

/// <summary>Keeps a thing, <see cref="bear"/>, at the end of an animated rope.</summary>
public sealed class Attach : Component
{
    public Node? ropeEnd, bear;
    public Vector3 offset;

    protected override void OnLateFrame()
    {
        if (ropeEnd != null && bear != null) bear.Position = ropeEnd.Position + offset;
    }
}
