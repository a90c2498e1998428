/*
 * Builds three scenes of physical toys: a bear on a rope that an arm and a lamp follow, a limp
 * dummy to toss, and a balloon spawner. The public methods set up the scene and hand its nodes to
 * the test components, while the private ones build the parts. In Rope the order matters: the
 * handle comes first, the rope hangs from it, the bear from the rope, and the arm and lamp take
 * their targets from the bear.
 */
namespace Kestrum.Content;

/// <summary>The developer scenes in which things are poked, pulled and spawned.</summary>
internal static class ToyScenes
{
    public static void Rope()
    {
        Stage.Garden(4);
        var plane = new Node("Plane") { Layer = Layers.Sensors };
        // An upright, thin sheet in the plane z = 0, where the handle starts. It spans y from 5.6
        // - 4 = 1.6 to 9.6. With the handle at the lower edge, the rope of 1 ends at 0.6 and the
        // bear's feet hang just above the ground.
        var sheet = plane.Add(new BoxCollider
        {
            IsTrigger = true,
            Center = Vector3.Up * 5.6f,
            Size = new(12, 8, 0.01f),
            Senses = 0,
        });
        var handle = new Node("Handle") { Position = new(-0.3f, 2.5f, 0), Layer = Layers.Items };
        handle.Show(new MeshBuilder().Paint(Paint.Red).Sphere(default, 0.14f, 16).Build());
        var grip = handle.Add(new SphereCollider { IsTrigger = true, Radius = 0.2f, Senses = 0 });
        handle.Add(new RopeController { ropeCollider = grip, planeCollider = sheet });

        // The handle's body is kinematic, so the weight of rope and bear can't pull it down; the
        // joints below hang from it.
        Node bear = Teddy.HangFrom(HangRope(handle.Add(new RigidBody { IsKinematic = true })), 180);
        var follower = new Node("Follower") { Position = bear.Position };
        follower.Add(new FollowBone { Target = bear, Follow = true });
        // The arm aims at a point beside the bear, on the side where the arm stands, and not at
        // the bear's own origin at the top of its head.
        Feeler(new(1.3f, 0, 0.3f), follower.AddChild("Paw", new(0.3f, -0.28f, 0)));
        Spotlight(new(-2.2f, 1.2f, 0.4f), bear);
        Stage.Camera(new(0, 1.7f, -5), new(0, 1.55f, 0), 40);
        Stage.Legend("Rope", ("Left drag", "move the red handle"), ("The arm", "reaches for the bear"),
            ("The lamp", "turns after it"));
    }

    public static void Ragdoll()
    {
        Stage.Garden(4, site =>
        {
            site.Cushion(0, 0, 0, 4, 0.25f, 4, Paint.Blue);
            // The solid has the cushion's measures, so the dummy comes to rest on what is seen.
            site.Solid(0, 0, 0, 4, 0.25f, 4);
        });
        Body zombie = Body.Of("Dummy", Personas.Zombie).Living(BonePhysics.Limp);
        zombie.Node.SetPose(new(0, 0.4f, 0), Quaternion.Euler(-10, 130, 0));
        // The spine has to have its rigid body by now, as Require looks it up at once; so Living
        // comes first.
        zombie.Node.Add(new RagdollTest { rb = zombie[HumanBone.Spine].Require<RigidBody>(), force = 140 });
        Stage.Camera(new(0, 3.4f, -4.2f), new(0, 0.9f, 0));
        Stage.Legend("Ragdoll", ("Space", "toss the dummy"));
    }

    public static void Balloons()
    {
        Stage.Garden(8, centre: new(0, -21, 15));
        int made = 0;
        var tools = new Node("Tools");
        // The counter is captured by the factory, so each balloon it makes takes the next colour
        // and starts over after the last.
        tools.Add(new Test { testObject = new Prefab(() => Balloon(Paint.Assorted[made++ % Paint.Assorted.Count])) });
        tools.Add<test0>();
        tools.Add<Tools.test>();
        Stage.Camera(new(0, -4, -36), new(0, -3, 15), 56);
        Stage.Legend("Spawner, at low resolution", ("Space", "a balloon for five seconds"),
            ("Mouse buttons", "are logged")).AddFrameRate();
    }

    /// <summary>Returns its lower end.</summary>
    private static Node HangRope(RigidBody above)
    {
        const float Length = 0.2f;
        Mesh cord = new MeshBuilder().Paint(Paint.Walnut).Cylinder(default, Vector3.Down * Length, 0.018f)
            .Sphere(default, 0.026f, 6).Build();
        Vector3 top = above.Node.Position;
        for (int i = 0; i < 5; i++)
        {
            var link = new Node("Link") { Position = top + Vector3.Down * (i * Length), Layer = Layers.People };
            link.Show(cord);
            link.Add(new SphereCollider { Center = Vector3.Down * Length / 2, Radius = Length / 2 });
            RigidBody body = link.Add(new RigidBody { Mass = 1, Drag = 0.6f, AngularDrag = 2 });
            link.Add(new CharacterJoint { TwistMin = -80, TwistMax = 80, Swing = 80, Connected = above });
            // The new link becomes the anchor of the next; without this step all would hang from
            // the handle.
            above = body;
        }
        return above.Node.AddChild("RopeEnd", Vector3.Down * Length);
    }

    private static void Feeler(Vector3 foot, Node target)
    {
        const float Length = 0.5f;
        var stand = new Node("Arm") { Position = foot };
        stand.Show(new MeshBuilder().Paint(Paint.Slate).Cone(default, Vector3.Up * 0.3f, 0.28f, 0.12f, 14).Build());
        Mesh segment = new MeshBuilder().Paint(Paint.Yellow).Cylinder(default, Vector3.Up * Length, 0.045f)
            .Paint(Paint.Slate).Sphere(default, 0.08f).Build();
        // Five segments in all, each a child of the one before, so their angles add up: -30, 5,
        // 40, 75 and 110 degrees. The arm starts out curled, with a full reach of 5 * 0.5 = 2.5
        // for the solver to use.
        Node shoulder = stand.Part("Joint", segment, Vector3.Up * 0.33f, new(0, 0, -30)), joint = shoulder;
        for (int i = 0; i < 4; i++) joint = joint.Part("Joint", segment, Vector3.Up * Length, new(0, 0, 35));
        Node tip = joint.Part("Tip", new MeshBuilder().Paint(Paint.White).Sphere(default, 0.08f).Build(), Vector3.Up * Length);
        // The solver gets only the two ends of the chain; the joints between are the nodes from
        // shoulder to tip.
        shoulder.Add(new ChainSolver { Tip = tip, Target = target });
    }

    private static void Spotlight(Vector3 position, Node target)
    {
        var tripod = new MeshBuilder().Paint(Paint.Steel);
        // The stand's origin is the lamp's pivot, so each leg goes down by the pivot's own height
        // to end on ground at y = 0.
        for (int leg = 0; leg < 3; leg++)
            tripod.Cylinder(default, Quaternion.Euler(0, leg * 120, 0) * new Vector3(0, -position.Y, 0.45f), 0.02f);
        var stand = new Node("Tripod") { Position = position };
        stand.Show(tripod.Build());
        // The lamp's wide end points along +z, the forward axis, so that turning the node to the
        // target aims the light.
        Mesh lamp = new MeshBuilder().Paint(Paint.Teal).Cone(Vector3.Back * 0.2f, Vector3.Forward * 0.25f, 0.1f, 0.22f, 14)
            .Paint(Paint.Yellow).Sphere(Vector3.Forward * 0.2f, 0.15f).Build();
        stand.Part("Lamp", lamp).Add(new LookAtTarget { _target = target, _speed = 2 });
    }

    private static Node Balloon(Color colour)
    {
        var mesh = new MeshBuilder();
        (float Radius, float Y)[] profile = [(0.4f, -1.6f), (1.3f, -0.5f), (1.9f, 0.7f), (1.8f, 1.7f), (1.1f, 2.5f), (0, 2.8f)];
        Vector3[][] rows = [.. profile.Select(row => MeshBuilder.Ring(Vector3.Up * row.Y, row.Radius, row.Radius, 16))];
        mesh.Loft(rows, color: (row, _) => row == 2 ? Paint.White : colour);
        mesh.Paint(Paint.Walnut).Box(Vector3.Down * 2.6f, new(0.7f, 0.5f, 0.7f));
        // Each cord ends at x = 0.4, y = -1.6, on the rim of the lowest ring, so a change to the
        // profile's first row must move it too.
        mesh.BothSides(() => mesh.Cylinder(new(0.3f, -2.4f, 0), new(0.4f, -1.6f, 0), 0.04f));
        var balloon = new Node("Balloon");
        balloon.Show(mesh.Build());
        return balloon.Add<LODshader>().Node;
    }
}
