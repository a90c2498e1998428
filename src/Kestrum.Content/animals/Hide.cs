namespace Kestrum.Content;

/// <summary>Builds an animal's bones, and puts a skinned mesh on them.</summary>
public static class Hide
{
    /// <summary>Bones whose places are given in the animal's space, each after its parent; the first has none.</summary>
    public static Node[] Bones(Node animal, IReadOnlyList<(int Parent, Vector3 Place)> joints)
    {
        var bones = new Node[joints.Count];
        foreach ((int i, (int parent, Vector3 place)) in joints.Index())
            bones[i] = i == 0 ? animal.AddChild("Bone", place) : bones[parent].AddChild("Bone", place - joints[parent].Place);
        return bones;
    }

    public static Mesh Sew(this MeshBuilder mesh, IEnumerable<(int Parent, Vector3 Place)> joints) =>
        mesh.Build(bindPoses: [.. joints.Select(joint => Matrix4x4.CreateTranslation(-joint.Place))]);

    /// <summary>The next shapes follow this bone.</summary>
    public static MeshBuilder On(this MeshBuilder mesh, int bone)
    {
        mesh.Skin = _ => BoneWeights.Between(bone, bone, 0);
        return mesh;
    }

    public static Renderer Wear(Node node, Mesh mesh, Node[] bones, float reach) =>
        node.Add(new SkinnedMeshRenderer
        {
            Mesh = mesh,
            Bones = bones,
            Materials = [Materials.Toon],
            Reach = reach,
            DrawDistance =
            80
        });
}
