namespace Kestrum.Engine;

/// <summary>A recipe for a node with all its children and components. The builder names it and makes it at the origin.</summary>
public sealed class Prefab(Func<Node> build)
{
    public Node Spawn() => Make(static _ => { });

    public Node Spawn(Vector3 position) => Make(node => node.Position = position);

    public Node Spawn(Vector3 position, Quaternion rotation) => Make(node => node.SetPose(position, rotation));

    /// <summary>Spawns as a child, with the recipe's own transform as the local one.</summary>
    public Node Spawn(Node parent) => Make(node => node.SetParent(parent, keepWorldPose: false));

    // Creation callbacks see the node where it was asked for.
    private Node Make(Action<Node> place) => Scene.Assemble(() =>
    {
        Node node = build();
        node.Source = this;
        place(node);
        return node;
    });
}
