namespace Kestrum.Playtest;

/// <summary>What a script can see of an object. It is active when it is shown: when all above it are active too.</summary>
internal sealed record Found(bool Active, Vector3 Position, string? Text)
{
    public static Found Of(Node node) => new(
        node.IsActiveInScene,
        node.Position,
        node.Get<TextField>()?.Text ?? node.Get<Label>()?.Text ?? node.Get<TextMesh>()?.Text);
}

internal static class Lookup
{
    /// <summary>
    /// The object at a path, a shown one before a hidden one. Without a leading slash it may begin at any depth.
    /// </summary>
    public static Node? Node(string path) =>
        Scene.Find(path) ?? Scene.FindEvenHidden(path) ?? (path.StartsWith('/') ? null : HiddenAtAnyDepth(path));

    private static Node? HiddenAtAnyDepth(string path) =>
        Scene.Roots.SelectMany(root => root.SelfAndDescendants()).Select(node => node.Find(path)).FirstOrDefault(n => n != null);
}
