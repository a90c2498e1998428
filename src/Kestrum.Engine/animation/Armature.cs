namespace Kestrum.Engine;

/// <summary>
/// The bones that a pose moves. Their rest pose is recorded in the figure's space, so that poses need know nothing of the
/// bones' own axes or of the nodes between them.
/// </summary>
public sealed class Armature
{
    private readonly Node[] bones;
    private readonly Quaternion[] restTurns;
    private readonly Quaternion[] toParents;
    private readonly Vector3[] restLocalPositions;
    private readonly Matrix4x4 figureToRootsParent;
    private readonly Vector3 authoredRoot;

    /// <param name="figure">The node in whose axes poses are given.</param>
    /// <param name="bones">In their rest pose, each after its parent.</param>
    /// <param name="authoredHeight">The height of bone 0 that the clips were written for, if it differs.</param>
    public Armature(Node figure, Node[] bones, float? authoredHeight = null)
    {
        this.bones = bones;
        Quaternion toFigure = figure.Rotation.Inverted;
        restTurns = [.. bones.Select(bone => toFigure * bone.Rotation)];
        toParents = [.. bones.Select(bone => (toFigure * bone.Parent!.Rotation).Inverted)];
        restLocalPositions = [.. bones.Select(bone => bone.LocalPosition)];
        RestPositions = [.. bones.Select(bone => figure.ToLocal(bone.Position))];
        Parents = [.. bones.Select(bone => Array.FindLastIndex(bones, other => other != bone && bone.IsWithin(other)))];
        Matrix4x4.Invert(bones[0].Parent!.WorldMatrix, out Matrix4x4 worldToParent);
        figureToRootsParent = figure.WorldMatrix * worldToParent;
        authoredRoot = RestPositions[0].WithY(authoredHeight ?? RestPositions[0].Y);
        Size = authoredHeight is { } height ? RestPositions[0].Y / height : 1;
    }

    public int BoneCount => bones.Length;

    /// <summary>A bone by its place in the list; for a human, by <see cref="HumanBone"/>.</summary>
    public Node this[int bone] => bones[bone];

    /// <summary>How much larger this figure is than the one its clips were written for.</summary>
    internal float Size { get; }

    internal Vector3[] RestPositions { get; }

    internal int[] Parents { get; }

    /// <summary>
    /// Where the pose puts bone 0 in the space of a figure that is scaled by <paramref name="scale"/> in the world.
    /// </summary>
    internal Vector3 RootPosition(Pose pose, float scale) =>
        Vector3.Lerp(RestPositions[0] + pose.RootShift * Size, (authoredRoot + pose.RootShift) / scale, pose.Anchoring);

    internal void Show(Pose pose, Vector3 rootPosition)
    {
        bones[0].LocalPosition = Vector3.Transform(rootPosition, figureToRootsParent);
        for (int i = 0; i < bones.Length; i++) bones[i].LocalRotation = toParents[i] * pose.Turns[i] * restTurns[i];
    }

    /// <summary>Closes the gaps that a spell as a ragdoll leaves in the joints.</summary>
    internal void Reassemble()
    {
        for (int i = 1; i < bones.Length; i++) bones[i].LocalPosition = restLocalPositions[i];
    }
}
