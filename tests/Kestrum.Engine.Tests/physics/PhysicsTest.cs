/*
 * Gives the physics tests their ground and the builders and listeners they share. The constructor
 * lays the slab, and since xUnit makes a new instance for each test, each starts with its own. A
 * `Recorder` goes on the node whose contacts are to be heard, and a `Mover` on one that is to be
 * driven every frame.
 */
namespace Kestrum.Tests;

/// <summary>A ground slab as wide as the game's, with its top at y = 0.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected PhysicsTest() => Box("ground", new(0, -0.5f, 0), new(1000, 1, 1000));

    protected static Node Box(string name, Vector3 center, Vector3 size, Vector3 euler = default)
    {
        Node node = new(name) { Position = center, Euler = euler };
        // The size goes to the collider and the node's scale is left alone, so children hung on it
        // are not stretched.
        node.Add(new BoxCollider { Size = size });
        return node;
    }

    protected static RigidBody Crate(Vector3 position)
    {
        Node node = Box("crate", position, new(0.2f));
        node.Layer = Layers.Items;
        return node.Add<RigidBody>();
    }

    protected static CharacterController Person(Vector3 position) =>
        new Node("person") { Position = position, Layer = Layers.People }.Add<CharacterController>();

    /// <summary>A mesh that rises along +x from x = 0 at the given gradient.</summary>
    protected static void Hill(float gradient)
    {
        const int Side = 21;
        // The squares' low corners: the last vertex of each row has no neighbour at +x and is left
        // out, which leaves 20 by 20 of them. Each gives two triangles wound to face up.
        int[] corners = [.. Enumerable.Range(0, Side * (Side - 1)).Where(i => i % Side != Side - 1)];
        new Node("hill").Add(new MeshCollider
        {
            Vertices =
                [.. Enumerable.Range(0, Side * Side).Select(i => new Vector3(i % Side, i % Side * gradient, i / Side - 10))],
            Indices = [.. corners.SelectMany(i => new[] { i, i + Side, i + 1, i + 1, i + Side, i + Side + 1 })],
        });
    }

    protected sealed class Recorder : Component
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Counts across all colliders inside, so two of them add two at each step.
        /// </summary>
        public int Stays { get; private set; }

        protected internal override void OnTriggerEnter(Collider other) => Heard.Add("enter " + other.Node.Name);

        protected internal override void OnTriggerStay(Collider other) => Stays++;

        protected internal override void OnTriggerExit(Collider other) => Heard.Add("exit " + other.Node.Name);

        protected internal override void OnCollisionEnter(Collision collision) => Heard.Add("hit " + collision.Other.Node.Name);
    }

    protected sealed class Mover(Action<Node> move) : Component
    {
        protected internal override void OnFrame() => move(Node);
    }
}
