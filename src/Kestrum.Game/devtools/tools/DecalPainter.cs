namespace Kestrum;

/// <summary>
/// On a camera: the left button throws the picked decal, the right one wipes a thing, the middle one wipes them all.
/// </summary>
public sealed class DecalPainter : Component
{
    private const float Reach = 100;

    protected override void OnFrame()
    {
        if (Input.Pressed(Keys.MouseMiddle))
        {
            foreach (Node root in Scene.Roots.Where(root => root.Get<paintTest>() != null).ToArray()) Decals.Restore(root);
        }
        bool paints = Input.Pressed(Keys.MouseLeft);
        if (!paints && !Input.Pressed(Keys.MouseRight)) return;
        Vector3 ray = Node.Require<Camera>().DirectionThrough(Input.MousePosition);
        if (!Physics.CastRay(Node.Position, ray, Reach, Layers.SceneryMask, out RayHit hit) || hit.Node.Get<paintTest>() == null)
            return;
        if (!paints) Decals.Restore(hit.Node);
        else if (UIScaller.current is { } picture)
            Decals.Paint(hit.Node, Node.Position, Quaternion.LookRotation(ray), picture, UIScaller.DecalSize);
    }
}
