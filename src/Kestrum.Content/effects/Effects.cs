/*
 * Registers the comic-strip effects as prefabs, each under its resource path. The public Register
 * pairs a path with a method or lambda that furnishes a node, and the internal overload wraps the
 * pair in a factory that makes the node, furnishes it and returns it. Spray, MuzzleFlash and
 * Explosion layer several emitters on top of a shared Flash. Fire and Hearts are public, so other
 * models can carry them without going through a prefab.
 */
namespace Kestrum.Content;

/// <summary>Puffs, flashes, flames and hearts, all in the manner of a comic strip.</summary>
public static class Effects
{
    private static readonly Color Lemon = Color.Hex(0xfff2a0), Amber = Color.Hex(0xffb030), Ember = Color.Hex(0xf0542a);

    /// <summary>
    /// Built once and shared by the pools: a flat outline of 28 corners, one every 12.9 degrees, at
    /// distances given by PuddleRadius.
    /// </summary>
    private static readonly Mesh Puddle = new MeshBuilder().Paint(EffectArt.Berry)
        .Face([.. Enumerable.Range(0, 28).Select(i => Quaternion.Euler(0, i * 360f / 28, 0) * Vector3.Forward * PuddleRadius(i))])
        .Build();

    public static void Register()
    {
        Register(ResourcePaths.BloodSpray, Spray);
        Register(ResourcePaths.BloodPool, Pool);
        Register(ResourcePaths.MuzzleFlash, MuzzleFlash);
        Register(ResourcePaths.Explosion, Explosion);
        Register(ResourcePaths.Smoke, Smoke);
        Register(ResourcePaths.Flames, node => node.Add(Fire(0.45f)));
        Register(ResourcePaths.HeartEffect, node => node.Add(Hearts(playing: true)));
        Register(ResourcePaths.FloatingText, node =>
        {
            node.Add(new TextMesh { LineHeight = 0.13f, Outline = Color.Hex(0x2C2840) });
            node.Add<point>();
        });
        // Projectiles are registered from here, so GameContent does not call them itself.
        Projectiles.Register();
    }

    /// <summary>A fire about that wide, which burns upwards however its node is turned.</summary>
    public static ParticleEmitter Fire(float width, bool playing = true) => new()
    {
        PlaysOnStart = playing,
        Loop = true,
        Rate = 26,
        Volume = new Vector3(width * 0.8f),
        Spread = 180,
        Speed = 0.1f,
        Acceleration = Vector3.Up * (2 + width * 2),
        Lifetime = new(0.45f, 0.75f),
        Size = new(width * 0.7f, width * 1.1f),
        Growth = 0.3f,
        Color = Color.Hex(0xffd84a),
        EndColor = Ember.WithAlpha(0.55f),
        Texture = EffectArt.Tongue,
    };

    /// <summary>
    /// With playing false the emitter does not begin by itself, and whoever asked for it has to
    /// start it. At 7 hearts a second, each lasting 1 to 1.6 seconds, about nine are in the air at
    /// once.
    /// </summary>
    public static ParticleEmitter Hearts(bool playing) => new()
    {
        PlaysOnStart = playing,
        Loop = true,
        Rate = 7,
        Volume = new(0.5f, 0.2f, 0.5f),
        Spread = 35,
        Speed = new(0.25f, 0.5f),
        Lifetime = new(1, 1.6f),
        Size = new(0.06f, 0.11f),
        Growth = 1.6f,
        Color = Color.Hex(0xff6fa5),
        Texture = EffectArt.Heart,
    };

    /// <summary>Registers a resource whose node bears the name of its path.</summary>
    internal static void Register(string path, Action<Node> furnish) => Resources.RegisterPrefab(path, () =>
    {
        // Made inside the factory, so that each call furnishes a new node instead of adding to an
        // earlier one.
        Node node = new(path);
        furnish(node);
        return node;
    });

    /// <summary>
    /// The waves go round 3 and 5 whole times, so the outline closes without a step. Corner 7 is at
    /// 90 degrees: 0.5 - 0.025 + 0.012 = 0.487. The radius stays between 0.463 and 0.537.
    /// </summary>
    private static float PuddleRadius(int corner) =>
        0.5f + 0.025f * Maths.Sin(corner * 360f / 28 * 3) + 0.012f * Maths.Sin(corner * 360f / 28 * 5);

    private static void Spray(Node node)
    {
        node.Add(Flash(0.32f, Color.White));
        node.Add(new ParticleEmitter
        {
            Burst = 12,
            Spread = 110,
            Speed = new(1, 2.2f),
            Acceleration = Vector3.Down * 7,
            Lifetime = new(0.35f, 0.6f),
            Size = new(0.03f, 0.07f),
            Growth = 0.5f,
            Color = EffectArt.Berry,
            Texture = EffectArt.Drop,
        });
        // Nothing pulls these stars down, unlike the drops above; drag brings them nearly to rest
        // in the air.
        node.Add(new ParticleEmitter
        {
            Burst = 4,
            Spread = 80,
            Speed = new(1.6f, 2.4f),
            Drag = 4,
            Lifetime = 0.55f,
            Size = new(0.09f, 0.14f),
            Spin = new(-300, 300),
            Color = Color.Hex(0xffd84a),
            Texture = EffectArt.Star,
        });
    }

    /// <summary>
    /// The sensor's box runs from 0 to 1000 in the node's own space, so on a node scaled to a
    /// thousandth in height it stands one unit tall. At full scale it would be 1000 units tall.
    /// </summary>
    private static void Pool(Node node)
    {
        node.Layer = Layers.Sensors;
        node.Show(Puddle, Materials.Indoors).CastsShadow = false;
        // The pool is a thousandth high; its sensor reaches up to a broom that is carried over it.
        node.Add(
            new BoxCollider { IsTrigger = true, Senses = Layers.ItemsMask, Center = Vector3.Up * 500, Size = new(1, 1000, 1) });
        node.Add<Blood>();
    }

    private static void MuzzleFlash(Node node)
    {
        // The two flashes sit on child nodes to be offset along the node's forward axis, so that
        // axis has to point out of the barrel. The puffs below use the same direction from the
        // node itself.
        node.AddChild("Flash", Vector3.Forward * 0.1f).Add(Flash(0.3f, Amber));
        node.AddChild("Core", Vector3.Forward * 0.08f).Add(Flash(0.16f, Lemon));
        node.Add(new ParticleEmitter
        {
            Burst = 3,
            Direction = Vector3.Forward,
            Spread = 25,
            Speed = new(0.8f, 2.2f),
            Drag = 5,
            Acceleration = Vector3.Up * 1.5f,
            Lifetime = 0.5f,
            Size = 0.05f,
            Growth = 3,
            Spin = new(-90, 90),
            Color = Color.White.WithAlpha(0.6f),
            Texture = EffectArt.Puff,
        });
    }

    /// <summary>At scale 1 a bullet's strike; a blast is the same, made larger.</summary>
    private static void Explosion(Node node)
    {
        node.Add(Flash(0.7f, Amber));
        // The burst of 24 is followed by 160 a second for 0.2 seconds, about 32 more, so the
        // fireball goes on filling for a moment after the flash.
        node.Add(new ParticleEmitter
        {
            Burst = 24,
            Rate = 160,
            Duration = 0.2f,
            Spread = 120,
            Speed = new(0.8f, 3.6f),
            Drag = 7,
            Acceleration = Vector3.Up * 6,
            Lifetime = new(0.16f, 0.42f),
            Size = new(0.09f, 0.16f),
            Growth = 2,
            Spin = new(-120, 120),
            Color = Color.Hex(0xfff27a),
            EndColor = Ember,
            Texture = EffectArt.Puff,
        });
        // Sparks that fall while the fire above rises, so the two separate as the blast fades.
        node.Add(new ParticleEmitter
        {
            Burst = 12,
            Spread = 130,
            Speed = new(1.5f, 2.8f),
            Drag = 2.5f,
            Acceleration = Vector3.Down * 6,
            Lifetime = new(0.3f, 0.5f),
            Size = new(0.035f, 0.06f),
            Spin = new(-400, 400),
            Color = Color.Hex(0xffe066),
            Texture = EffectArt.Star,
        });
        node.Add<EffectScale>();
    }

    /// <summary>
    /// Loop is not set here, so the smoke gives about 9 * 2.2 = 20 puffs and stops. The last have
    /// gone some 5.4 seconds after the start, fading to an alpha of 0 rather than vanishing.
    /// </summary>
    private static void Smoke(Node node) => node.Add(new ParticleEmitter
    {
        Rate = 9,
        Duration = 2.2f,
        Volume = new(1.2f, 0.2f, 1.2f),
        Spread = 30,
        Speed = new(0.9f, 1.8f),
        Drag = 0.5f,
        Lifetime = new(2, 3.2f),
        Size = new(0.4f, 0.7f),
        Growth = 2.8f,
        Spin = new(-30, 30),
        Color = Color.Hex(0x77727e, 0.9f),
        EndColor = Color.Hex(0xd8d6de, 0),
        Texture = EffectArt.Puff,
    });

    /// <summary>
    /// A single particle with no speed, so it swells on the spot. In its 0.12 seconds, a spin of at
    /// most 60 degrees a second turns it by about 7 degrees.
    /// </summary>
    private static ParticleEmitter Flash(float size, Color color) => new()
    {
        Burst = 1,
        Speed = 0,
        Lifetime = 0.12f,
        Size = size,
        Growth = 1.5f,
        Spin = new(-60, 60),
        Color = color,
        Texture = EffectArt.Bang,
    };
}
