namespace Kestrum.Content;

/// <summary>A thing that can be picked up. It is modelled as <see cref="Grips"/> expects, and its collider follows from its mesh.</summary>
internal sealed class ItemModel(string name, Action<MeshBuilder> draw)
{
    private const float DrawDistance = 45, LeastThickness = 0.04f;

    private readonly Lazy<Mesh> mesh = new(() =>
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.Build(name);
    });

    public string Name => name;

    public Mesh Mesh => mesh.Value;

    public Material[] Materials { get; init; } = [];

    public float Mass { get; init; } = 1;

    /// <summary>It rolls.</summary>
    public bool IsRound { get; init; }

    /// <summary>A dish or a drink, which a hand keeps upright.</summary>
    public bool StaysLevel { get; init; }

    /// <summary>Bulky, and carried by a hand that hangs against the hip: it is held out from the body.</summary>
    public bool HangsClear { get; init; }

    /// <summary>A gun's muzzle.</summary>
    public Vector3? Muzzle { get; init; }

    /// <summary>Adds what only this item has.</summary>
    public Action<Node>? FitOut { get; init; }

    public Node Build()
    {
        var item = new Node(name) { Layer = Layers.Items };
        bool askew = name == ItemNames.Rifle;
        Node picture = StaysLevel || askew || HangsClear ? item.AddChild("Picture") : item;
        picture.Show(Mesh, Materials).DrawDistance = DrawDistance;
        Bounds shape = Mesh.Bounds;
        if (IsRound) item.Add(new SphereCollider { Center = shape.Center, Radius = shape.Size.Y / 2 });
        else item.Add(new BoxCollider { Center = shape.Center, Size = Vector3.Max(shape.Size, new Vector3(LeastThickness)) });
        item.Add(new RigidBody { Mass = Mass, AngularDrag = IsRound ? 1.5f : 0.3f });
        if (StaysLevel) item.Add(new KeptLevel(picture) { Enabled = false });
        if (askew) item.Add(new KeptInFist(picture));
        if (HangsClear) item.Add(new KeptClear(picture) { Enabled = false });
        if (Muzzle is { } muzzle) picture.AddChild(Bones.Muzzle, muzzle);
        FitOut?.Invoke(item);
        return Armoury.Arm(item);
    }

    /// <summary>Undoes the rifle's own grip, which is askew in a different way on each rig.</summary>
    private sealed class KeptInFist(Node picture) : Component
    {
        protected override void OnParentChanged()
        {
            (picture.LocalPosition, picture.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
            if (Node.GetInParents<Character>() is not { } holder || Node.Parent != holder.playerRightHand) return;
            Grip given = Grips.InHand(Node.Name, holder.HasSecondRig), wanted = Grips.InFist(holder.HasSecondRig);
            Quaternion undo = Quaternion.Euler(given.Euler).Inverted;
            picture.LocalPosition = undo * (wanted.Position - given.Position);
            picture.LocalRotation = undo * Quaternion.Euler(wanted.Euler);
        }
    }

    /// <summary>Out from the hip on the side of the hand that carries it, where a skirt flares.</summary>
    private sealed class KeptClear(Node picture) : Component
    {
        private const float Outward = 0.08f;

        private Character? bearer;

        protected override void OnParentChanged()
        {
            Character? holder = Node.GetInParents<Character>();
            bool inHand = holder != null && (Node.Parent == holder.playerRightHand || Node.Parent == holder.playerLeftHand);
            bearer = inHand ? holder : null;
            Enabled = inHand;
            picture.LocalPosition = Vector3.Zero;
        }

        protected override void OnLateFrame()
        {
            if (bearer == null) return;
            float side = Node.Parent == bearer.playerLeftHand ? -1 : 1;
            picture.Position = Node.Position + bearer.Node.Right * (side * Outward);
        }
    }

    /// <summary>
    /// Upright, and facing the bearer's way. In the left hand it faces back instead, so that what is modelled to hang off the
    /// grip to the right, such as a bin held by its rim, hangs outward there too.
    /// </summary>
    private sealed class KeptLevel(Node picture) : Component
    {
        private const float AboutTurn = 180;

        private bool inLeftHand;

        protected override void OnParentChanged()
        {
            Character? holder = Node.GetInParents<Character>();
            Enabled = holder != null;
            inLeftHand = holder != null && Node.Parent == holder.playerLeftHand;
            picture.LocalRotation = Quaternion.Identity;
        }

        protected override void OnLateFrame() =>
            picture.Rotation = Quaternion.Euler(0, Node.Root.Forward.Yaw + (inLeftHand ? AboutTurn : 0), 0);
    }
}
