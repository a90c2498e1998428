namespace Kestrum.Content;

/// <summary>
/// A piece of scenery being built: everything drawn on it merges into one mesh, with box colliders beside it. Shapes,
/// colliders and spots are given in the current frame, which <see cref="At(float, float, float)"/> moves.
/// </summary>
public sealed partial class Site : Pen
{
    /// <summary>How far a marking lies off the surface that it is painted on, so that the two never flicker.</summary>
    public const float Lift = 0.008f;

    private const string SceneryRoot = "/Scenery";

    private readonly MeshBuilder mesh;
    private readonly List<Material> materials;
    private readonly List<(Matrix4x4 Pose, Vector3 Size)> solids = [];

    // Scenery has dice of its own: the game's generator must reach the town in the same state whatever is built here.
    private readonly Random dice;

    private Site(MeshBuilder mesh, Material material, string name) : base(mesh, 0)
    {
        this.mesh = mesh;
        materials = [material];
        dice = new Random(name.Aggregate(0, (hash, letter) => hash * 31 + letter) & int.MaxValue);
    }

    /// <summary>-1 and 1, for what comes in mirrored pairs.</summary>
    public static ReadOnlySpan<int> LeftAndRight => [-1, 1];

    public Pen Glow => PenFor(Materials.Glow);

    /// <summary>As see-through as the colour's alpha, and seen from both sides.</summary>
    public Pen Glass => PenFor(Materials.Glass);

    /// <summary>Builds fixed scenery into the scene.</summary>
    public static MeshRenderer Raise(
        string name, Material material, Action<Site> build, float drawDistance = float.PositiveInfinity)
    {
        var site = new Site(new MeshBuilder(), material, name);
        build(site);
        var node = new Node(name, Spots.Group(SceneryRoot));
        foreach (var (pose, size) in site.solids) AddCollider(node, pose, size);
        MeshRenderer renderer = site.ToModel(name).ShowOn(node, drawDistance);
        renderer.IsStatic = true;
        return renderer;
    }

    /// <summary>
    /// Builds scenery that is flat, small or under a roof, and so not worth drawing again for the sun's shadows.
    /// </summary>
    public static void RaiseUnshadowed(
        string name, Material material, Action<Site> build, float drawDistance = float.PositiveInfinity) =>
        Raise(name, material, build, drawDistance).CastsShadow = false;

    /// <summary>Builds the look of something that moves or is spawned, without colliders.</summary>
    public static SceneryModel Model(string name, Material material, Action<Site> build)
    {
        var site = new Site(new MeshBuilder(), material, name);
        build(site);
        return site.ToModel(name);
    }

    public Pen PenFor(Material material)
    {
        if (!materials.Contains(material)) materials.Add(material);
        return new Pen(mesh, materials.IndexOf(material));
    }

    public MeshBuilder.Scope At(float x, float z, float yaw = 0) => mesh.At(new Vector3(x, 0, z), yaw);

    public MeshBuilder.Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0) =>
        mesh.At(position, new Vector3(pitch, yaw, roll));

    /// <summary>Builds one thing at a place on the floor.</summary>
    public void Put(float x, float z, float yaw, Action<Site> build)
    {
        using (At(x, z, yaw)) build(this);
    }

    /// <summary>Builds one thing on a table or a shelf.</summary>
    public void Put(Vector3 position, float yaw, Action<Site> build)
    {
        using (At(position, yaw)) build(this);
    }

    /// <summary>An unseen block that stops walkers, placed as <see cref="Pen.Block"/> is.</summary>
    public void Solid(float x, float y, float z, float width, float height, float depth) =>
        solids.Add((Matrix4x4.CreateTranslation(x, y + height / 2, z) * mesh.Transform, new(width, height, depth)));

    public void SolidBlock(float x, float y, float z, float width, float height, float depth, Color colour)
    {
        Block(x, y, z, width, height, depth, colour);
        Solid(x, y, z, width, height, depth);
    }

    /// <summary>Makes a named object at a scene path, placed in the current frame.</summary>
    public Node Spot(string path, float x = 0, float z = 0, float yaw = 0) => Spot(path, new Vector3(x, 0, z), yaw);

    public Node Spot(string path, Vector3 position, float yaw = 0) => Spots.Add(
        path, ToWorld(position), Vector3.TransformNormal(Vector3.Forward, mesh.Transform).Yaw + yaw);

    /// <summary>Where a point of the current frame lies in the scene.</summary>
    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, mesh.Transform);

    public float Between(float min, float max) => float.Lerp(min, max, dice.NextSingle());

    public T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    // Most boxes stand square to the world and can share one node.
    private static void AddCollider(Node node, Matrix4x4 pose, Vector3 size)
    {
        bool square = pose.M22 > 0.9999f && MathF.Abs(pose.M11 * pose.M13) < 1e-4f;
        if (square)
        {
            node.Add(new BoxCollider { Center = pose.Translation, Size = Vector3.Abs(Vector3.TransformNormal(size, pose)) });
            return;
        }
        var turned = new Node("Solid", node);
        turned.SetPose(pose.Translation, Quaternion.CreateFromRotationMatrix(pose));
        turned.Add(new BoxCollider { Size = size });
    }

    private SceneryModel ToModel(string name) => new(mesh.Build(name), [.. materials]);
}
