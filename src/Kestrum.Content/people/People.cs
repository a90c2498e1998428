/*
 * Registers a builder for each person's model under its path and starts the registration of wigs,
 * glasses, hats and belongings. A builder takes a Body, hangs things on its bones, then gives it
 * physics, motion and, for characters, the components of Person. Girls, boys and zombies come as
 * twins, one animated and one limp, while OnePiece makes a single model with switchable physics.
 * Gunman and Ghost get motion only, with neither physics nor a Character.
 */
namespace Kestrum.Content;

/// <summary>Every person's model, and everything that people wear and carry.</summary>
public static class People
{
    /// <summary>
    /// Made when the first ghost is built and then shared by all ghosts, so a change to one of
    /// these materials shows on each of them.
    /// </summary>
    private static readonly Lazy<Material[]> Spectral = new(() => [.. Personas.Ghost.Dressing.Materials.Select(Glowing)]);

    public static void Register()
    {
        // The root alone, without a body: it has the components of a character but no skeleton or
        // skin.
        Register(Models.Npc, name => Person(new Node(name)));
        RegisterTwins(Models.Girl, Models.GirlRagdoll, name => Body.Girl(name));
        RegisterTwins(Models.Boy, Models.BoyRagdoll, Body.Boy);
        RegisterTwins(Models.Zombie, Models.ZombieRagdoll, name => UndeadLook.Dress(name, UndeadLook.Men));
        RegisterTwins(Models.ZombieGirl, Models.ZombieGirlRagdoll, name => UndeadLook.Dress(name, UndeadLook.Girls));

        Register(Models.PlayerBrisel, name => Player(Body.Girl(name)));
        Register(Models.PlayerPelova, name => Player(Body.Girl(name, PlayerModel.Pelova)));
        Register(Models.PlayerBoy, name => Player(Body.Boy(name)));
        // Body.Girl and Body.Boy already put pen and chalk in the hand, but Body.Of does not,
        // hence WithPen here. Adding it to the others would give them two sets.
        Register(Models.PlayerTemira, name => Player(WithPen(Body.Of(name, Personas.Temira))));
        Register(Models.PlayerVelino, name => Player(WithPen(Body.Of(name, Personas.Velino))));

        Register(Models.Temira, name => OnePiece(Body.Of(name, Personas.Temira)));
        Register(Models.Velino, ArmedGirl);
        Register(Models.Gunman, Gunman);
        Register(Models.Ghost, Ghost);

        Wigs.Register();
        Glasses.Register();
        Hats.Register();
        Belongings.Register();
    }

    private static void Register(string name, Func<string, Node> build) =>
        Resources.RegisterPrefab(Models.PathOf(name), () => build(name));

    private static void RegisterTwins(string animated, string limp, Func<string, Body> build)
    {
        Register(animated, name =>
        {
            var model = build(name).Living(BonePhysics.HitZones).Animated().Node;
            model.Add<IK>();
            return model;
        });
        Register(limp, name =>
        {
            // No motion is attached, so nothing animates the limbs out of the pose that Staggering
            // gives them.
            var body = build(name).Living(BonePhysics.Limp).Staggering();
            body.Node.Add<RigidBody>();
            // Ties the root to the hips, so that it goes where the body falls. This must follow
            // Living, which fits the physics to the bones, because Require needs the hips'
            // RigidBody.
            body.Node.Add(new FixedJoint { Connected = body[HumanBone.Hips].Require<RigidBody>() });
            return body.Node;
        });
    }

    /// <summary>What every character's root carries.</summary>
    private static Node Person(Node root)
    {
        root.Layer = Layers.People;
        root.Add(new RigidBody { IsKinematic = true });
        root.Add<FixedJoint>();
        root.Add<CharacterController>();
        root.Add<NavAgent>();
        root.Add<SoundSource>();
        root.Add(new LineRenderer { Width = 0.01f, Color = Color.Hex(0xFF6070, 0.7f), Enabled = false });
        // The box reaches from the ground to 0.6, as it is 0.6 high about a centre at 0.3.
        Sensor(root, "WaterSensor", new(0, 0.3f, 0), new(0.3f, 0.6f, 0.3f), Layers.WaterMask | Layers.ItemsMask).Add<water>();
        OverheadParts.AddTo(root);
        root.Add<Character>();
        return root;
    }

    private static Node OnePiece(Body body, bool isPlayer = false) =>
        Person(body.Living(BonePhysics.Switchable).Animated(isPlayer).Node);

    /// <summary>
    /// Everything is hung on the bones before OnePiece, so it is in place when Person adds the
    /// Character.
    /// </summary>
    private static Node Player(Body body)
    {
        Armoury.AddKick(body[HumanBone.RightFoot]);
        body[HumanBone.RightHand].AddChild(Bones.RightHandTarget);
        body[HumanBone.LeftHand].AddChild(Bones.LeftHandTarget);
        // Reaches mostly forward, from z −0.15 to 0.95, and senses every layer but people, so the
        // player's own body does not set it off.
        Sensor(body.Node, "PickupSensor", new(0, 0.7f, 0.4f), new(0.8f, 1.7f, 1.1f), Layers.AllMask & ~Layers.PeopleMask)
            .Add<itemGetter>();
        return OnePiece(body, isPlayer: true);
    }

    private static Body WithPen(Body body)
    {
        Belongings.AddPenAndChalk(body[HumanBone.RightHand]);
        return body;
    }

    /// <summary>
    /// A node has one layer, so the trigger gets a child of its own and the root can stay on the
    /// people's layer. The child is returned for the caller to add the component that reacts.
    /// </summary>
    private static Node Sensor(Node root, string name, Vector3 centre, Vector3 size, int senses)
    {
        var sensor = new Node(name, root) { Layer = Layers.Sensors };
        sensor.Add(new BoxCollider { IsTrigger = true, Center = centre, Size = size, Senses = senses });
        return sensor;
    }

    private static Node ArmedGirl(string name)
    {
        var body = Body.Of(name, Personas.Velino);
        Sidearms.AddCarbine(body[HumanBone.RightHand]);
        return OnePiece(body);
    }

    private static Node Gunman(string name)
    {
        var body = Body.Of(name, Personas.Gunman);
        body.OnHead(nameof(Glasses.Shades)).Show(Glasses.Shades.Value);
        Sidearms.AddPistol(body[HumanBone.RightHand]);
        return body.Animated().Node;
    }

    private static Node Ghost(string name)
    {
        var ghost = Body.Of(name, Personas.Ghost).Animated().Node;
        // Cannot be null, since the constructor of Body gives every body a skin.
        var skin = ghost.GetInChildren<SkinnedMeshRenderer>()!;
        (skin.Materials, skin.CastsShadow) = (Spectral.Value, false);
        OverheadParts.AddLabel(ghost.AddChild(Overhead.Group, new Vector3(0, 1.75f, 0)));
        return ghost;
    }

    private static Material Glowing(Material solid)
    {
        // Works on a copy, so that the solid material keeps its own glow.
        var material = solid.Copy();
        material.Glow = 0.5f;
        return material;
    }
}
