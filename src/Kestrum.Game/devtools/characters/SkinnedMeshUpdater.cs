namespace Kestrum;

/// <summary>The space key gives a model another's mesh, bound to its own bones of the same names.</summary>
public sealed class SkinnedMeshUpdater : Component
{
    public required SkinnedMeshRenderer original;

    public void UpdateMeshRenderer(SkinnedMeshRenderer source)
    {
        if (Node.GetInChildren<SkinnedMeshRenderer>() is not { } skin) return;
        skin.Mesh = source.Mesh;

        // What hangs on a bone that this rig lacks stays with the root.
        skin.Bones = [.. source.Bones.Select(bone =>
            Node.SelfAndDescendants().FirstOrDefault(own => own.Name == bone.Name, Node))];
    }

    protected override void OnFrame()
    {
        if (Input.Pressed(Keys.Space)) UpdateMeshRenderer(original);
    }
}
