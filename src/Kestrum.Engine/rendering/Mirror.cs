namespace Kestrum.Engine;

/// <summary>
/// Draws into a texture what the main camera would see in a looking glass that lies in the node's x-y plane and faces +z.
/// The picture is taken from behind the glass, so its u runs along +x and its v upward, once the main camera has moved.
/// </summary>
[LateOrder(LateOrderAttribute.AfterCamera)]
public sealed class Mirror : Component
{
    private const float Depth = 40, Clearance = 0.02f;

    private Camera lens = null!;

    public required Vector2 Size { get; init; }

    /// <summary>What shows the picture. Nothing is drawn while it is out of view.</summary>
    public required MeshRenderer Glass { get; init; }

    protected internal override void OnCreate() =>
        lens = Node.AddChild("Lens").Add(new Camera { IsMain = false, Enabled = false, Picture = Glass.Material.Texture });

    protected internal override void OnLateFrame()
    {
        Camera? viewer = Camera.Main;
        Vector3 eye = viewer == null ? default : Node.ToLocal(viewer.Node.Position);
        lens.Enabled = Glass.IsVisible && eye.Z > Clearance;
        if (!lens.Enabled) return;
        lens.Node.LocalPosition = eye with { Z = -eye.Z };
        (lens.Near, lens.Far) = (eye.Z + Clearance, eye.Z + Depth);
        lens.Window = new Rect(-Size.X / 2 - eye.X, -Size.Y / 2 - eye.Y, Size.X, Size.Y);
    }
}
