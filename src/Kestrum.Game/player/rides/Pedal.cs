namespace Kestrum;

/// <summary>Stays level while its crank turns.</summary>
public sealed class Pedal : Component
{
    protected override void OnLateFrame() => Node.Rotation = Node.Parent!.Parent!.Rotation;
}
