namespace Kestrum.Engine;

public static partial class NavMesh
{
    /// <summary>
    /// Bakes the solid colliders of the scenery layer that no body or controller moves: beside the frames while the scene is
    /// built over several, at once otherwise.
    /// </summary>
    /// <param name="lowestFloor">Ground below this height is left out.</param>
    public static void Bake(float lowestFloor = -0.7f)
    {
        var geometry = new NavGeometry { LowestFloor = lowestFloor };
        foreach (Node root in Scene.RootList) Gather(root, surface: null, geometry);
        Scene.Beside(() => NavBaker.Bake(geometry), Use);
    }

    private static void Gather(Node node, NavSurface? surface, NavGeometry geometry)
    {
        if (!node.Active || node.Get<RigidBody>() != null || node.Get<CharacterController>() != null) return;
        NavSurface? own = node.Get<NavSurface>();
        if (own != null && own.Ignore) return;
        if (own != null) surface = own;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Collider { Enabled: true } collider
                && (own != null || (!collider.IsTrigger && node.Layer == Layers.Scenery)))
            {
                Add(collider, surface == null ? 0 : surface.Area, geometry);
            }
        }

        foreach (Node child in node.ChildList) Gather(child, surface, geometry);
    }

    /// <summary>Round shapes count as their boxes.</summary>
    private static void Add(Collider collider, int area, NavGeometry geometry)
    {
        Matrix4x4 world = collider.Node.WorldMatrix;
        switch (collider)
        {
            case BoxCollider box:
                geometry.AddBox(box.Center, box.Size, world, area);
                break;
            case SphereCollider sphere:
                geometry.AddBox(sphere.Center, new Vector3(2 * sphere.Radius), world, area);
                break;
            case CapsuleCollider capsule:
                Vector3 size = Vector3.Max(new Vector3(2 * capsule.Radius), capsule.Axis * capsule.Height);
                geometry.AddBox(capsule.Center, size, world, area);
                break;
            case MeshCollider mesh:
                geometry.AddTriangles(mesh.Vertices, mesh.Indices, world, area);
                break;
        }
    }
}
