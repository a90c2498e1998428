/*
 * Fits out the nodes of shots in flight and of spent cartridges. Register gives Effects one
 * routine per resource path, and each routine completes the node it is handed. Whatever flies goes
 * through Launch first, which adds a kinematic body, a trigger collider and the projectile
 * component, and then gets its looks. A cartridge bypasses Launch and is an ordinary solid body.
 * The meshes are built once and shared by the nodes that show them.
 */
namespace Kestrum.Content;

/// <summary>Whatever comes out of a gun. Each flies along its +z.</summary>
internal static class Projectiles
{
    private static readonly Color Gold = Color.Hex(0xffd75e);

    private static readonly Mesh Slug = new MeshBuilder().Ellipsoid(default, new Vector3(0.022f, 0.022f, 0.06f), 6).Build();

    private static readonly Mesh Case = new MeshBuilder().Paint(0xd9a441)
        .Cylinder(Vector3.Back * 0.018f, Vector3.Forward * 0.018f, 0.008f, 6).Build();

    private static readonly Mesh Missile = BuildMissile();

    public static void Register()
    {
        Effects.Register(ResourcePaths.Bullet, node => Round<bullet>(node, Gold, 1));
        Effects.Register(ResourcePaths.NpcBullet, node => Round<NPCbullet>(node, Color.Hex(0x8fe3ff), 1));
        Effects.Register(ResourcePaths.PoliceBullet, node => Round<PoliceBullet>(node, Color.Hex(0xff6b6b), 1.6f));
        Effects.Register(ResourcePaths.Rocket, Rocket);
        Effects.Register(ResourcePaths.Flame, node =>
        {
            Launch<FireBullet>(node, 0.2f);
            node.Add(Effects.Fire(0.4f));
        });
        Effects.Register(ResourcePaths.Cartridge, node =>
        {
            node.Layer = Layers.Projectiles;
            node.Show(Case);
            // Matches the Case mesh: a radius of 0.008 makes 0.016 across, and 0.018 each way
            // makes 0.036 long.
            node.Add(new BoxCollider { Size = new(0.016f, 0.016f, 0.036f) });
            node.Add(new RigidBody { Mass = 0.25f, Bounce = 0.3f });
        });
    }

    private static void Launch<T>(Node node, float radius) where T : Projectile, new()
    {
        node.Layer = Layers.Projectiles;
        node.Add(new RigidBody { IsKinematic = true });
        node.Add(new SphereCollider
        {
            Radius = radius,
            IsTrigger = true,
            Senses = Layers.SceneryMask | Layers.PeopleMask | Layers.ItemsMask,
        });
        // Added last, so that the body and the trigger are already on the node when the component
        // arrives.
        node.Add<T>();
    }

    private static void Round<T>(Node node, Color color, float size) where T : Projectile, new()
    {
        Launch<T>(node, 0.04f);
        Node look = node.AddChild("Slug");
        // Size changes only the looks: at 1.6 the trail is 0.056 wide with a lifetime of 0.192,
        // while the trigger radius stays 0.04.
        look.LocalScale = new Vector3(size);
        look.Show(Slug, new Material { Shader = Shaders.Unlit, Color = color }).CastsShadow = false;
        node.Add(new TrailRenderer { Width = 0.035f * size, Lifetime = 0.12f * size, Color = color.WithAlpha(0.8f) });
    }

    private static void Rocket(Node node)
    {
        Launch<Rocket>(node, 0.07f);
        node.Show(Missile);
        // The missile's body ends 0.2 behind the origin and its fins at 0.215, so trail and smoke
        // start clear of the mesh.
        Node nozzle = node.AddChild("Nozzle", Vector3.Back * 0.25f);
        nozzle.Add(new TrailRenderer { Width = 0.12f, Lifetime = 0.08f, Color = Color.Hex(0xffb030) });
        nozzle.Add(new ParticleEmitter
        {
            Loop = true,
            Rate = 60,
            Volume = new(0, 0, 0.5f),
            Spread = 180,
            Speed = 0.25f,
            Lifetime = 0.7f,
            Size = 0.14f,
            Growth = 3,
            Spin = new(-90, 90),
            Color = Color.White.WithAlpha(0.8f),
            Texture = EffectArt.Puff,
        });
    }

    private static Mesh BuildMissile()
    {
        MeshBuilder mesh = new MeshBuilder().Paint(0xf2efe6).Cylinder(Vector3.Back * 0.2f, Vector3.Forward * 0.1f, 0.05f);
        // Starts where the cylinder ends, with the same radius, so that nose and body join without
        // a step.
        mesh.Paint(0xe0484d).Cone(Vector3.Forward * 0.1f, Vector3.Forward * 0.26f, 0.05f, 0.004f);
        return mesh.Box(Vector3.Back * 0.17f, new(0.2f, 0.008f, 0.09f))
            .Box(Vector3.Back * 0.17f, new(0.008f, 0.2f, 0.09f)).Build();
    }
}
