/*
 * Paint works out the spot's projection once, has Project cut a patch from each enabled surface
 * under the target, and hangs each patch on a new child node of that surface. The child's name is
 * the only record of what was painted: Paint goes by it to skip and count decals, and Restore to
 * find them. No other node in a target may therefore bear NodeName.
 */
namespace Kestrum.Engine;

/// <summary>
/// Paints pictures onto a model. Each is a second skin over the triangles that it falls on, moved by the same bones, so the
/// model's own meshes and textures stay shared and untouched.
/// </summary>
public static class Decals
{
    private const string NodeName = "Decal";
    private const int MostOnOneRenderer = 10;
    private const float Lift = 0.003f;

    /// <summary>Throws a square picture, which must be clear at its rim, from a spot along the spot's +z.</summary>
    public static void Paint(Node target, Vector3 spot, Quaternion orientation, Texture picture, float size)
    {
        // Puts the spot at the origin with its +z as depth; the move must come before the turn.
        Matrix4x4 toSpot = Matrix4x4.CreateTranslation(-spot) * Matrix4x4.CreateFromQuaternion(orientation.Inverted);
        Material material = new() { Name = NodeName, Shader = Shaders.Toon, Texture = picture, Blend = BlendMode.Cutout };
        foreach (MeshRenderer surface in target.GetAllInChildren<MeshRenderer>())
        {
            if (!surface.Enabled || surface.Node.Name == NodeName || surface.Mesh is null) continue;
            if (Project(surface, surface.Mesh, toSpot, size) is not { } patch) continue;
            Node[] older = [.. surface.Node.Children.Where(child => child.Name == NodeName)];
            if (older.Length >= MostOnOneRenderer) older[0].Destroy();
            MeshRenderer decal =
                surface is SkinnedMeshRenderer skin ? new SkinnedMeshRenderer { Bones = skin.Bones } : new MeshRenderer();
            (decal.Mesh, decal.Material, decal.CastsShadow) = (patch, material, false);
            surface.Node.AddChild(NodeName).Add(decal);
        }
    }

    /// <summary>Removes everything painted on the target.</summary>
    public static void Restore(Node target)
    {
        // Listed in full first, since destroying nodes changes the tree being walked.
        foreach (Node decal in target.SelfAndDescendants().Where(node => node.Name == NodeName).ToArray()) decal.Destroy();
    }

    private static Mesh? Project(MeshRenderer surface, Mesh mesh, Matrix4x4 toSpot, float size)
    {
        // In units of the picture's size, so the picture spans -0.5 to 0.5. With size 0.2, a
        // vertex 0.05 to the right gets x 0.25 and so u 0.75.
        Vector3[] seen = [.. mesh.Positions.Select((_, i) => Vector3.Transform(WorldPosition(surface, mesh, i), toSpot) / size)];
        Bounds frame = new(new(-0.5f, -0.5f, 0), new(0.5f, 0.5f, float.MaxValue));
        int[] corners = [.. mesh.SubMeshes.SelectMany(list => list.Chunk(3)).Where(IsHit).SelectMany(triangle => triangle)];
        if (corners.Length == 0 || mesh.Normals.Length == 0) return null;
        // Corners are not shared, so the indexes simply count up. The lift along the normals keeps
        // the patch from coinciding with the surface.
        return new Mesh([.. corners.Select(i => mesh.Positions[i] + mesh.Normals[i] * Lift)])
        {
            Normals = [.. corners.Select(i => mesh.Normals[i])],
            Uvs = [.. corners.Select(i => new Vector2(0.5f + seen[i].X, 0.5f - seen[i].Y))],
            Skin = mesh.Skin.Length == 0 ? [] : [.. corners.Select(i => mesh.Skin[i])],
            BindPoses = mesh.BindPoses,
            SubMeshes = [[.. Enumerable.Range(0, corners.Length)]],
        };

        // Takes triangles that face back towards the spot. They are kept whole, so texture
        // coordinates can run outside 0..1, where only the picture's clear rim should show.
        bool IsHit(int[] t) => Vector3.Cross(seen[t[1]] - seen[t[0]], seen[t[2]] - seen[t[0]]).Z < 0
            && Bounds.Of([seen[t[0]], seen[t[1]], seen[t[2]]]).Overlaps(frame);
    }

    private static Vector3 WorldPosition(MeshRenderer surface, Mesh mesh, int vertex)
    {
        Vector3 position = mesh.Positions[vertex];
        if (surface is not SkinnedMeshRenderer skin || mesh.Skin.Length == 0) return surface.Node.ToWorld(position);
        BoneWeights w = mesh.Skin[vertex];
        // Slots of weight 0 are looked up too, so their bone indexes must also be valid.
        return By(w.Bone0) * w.Weight0 + By(w.Bone1) * w.Weight1 + By(w.Bone2) * w.Weight2 + By(w.Bone3) * w.Weight3;

        Vector3 By(int bone) => skin.Bones[bone].ToWorld(Vector3.Transform(position, mesh.BindPoses[bone]));
    }
}
