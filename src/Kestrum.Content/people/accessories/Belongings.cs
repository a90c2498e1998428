namespace Kestrum.Content;

/// <summary>What people carry about: bag, umbrella, arm band, pen and chalk. Drawn in centimetres.</summary>
internal static class Belongings
{
    /// <summary>For club leaders, prefects, the council's president and its officers.</summary>
    public static readonly Material[] ArmBandColours =
        [.. new[] { 0xFFD040, 0x40B870, 0xE84048, 0x4890F0 }.Select(colour =>
            new Material { Shader = Shaders.Toon, Color = Color.Hex(colour) })];

    /// <summary>Where the umbrella's shaft meets the fist and the top of its canopy, in centimetres about the torso.</summary>
    internal static readonly Vector3 UmbrellaHand = new(-7.5f, 5, 15), UmbrellaApex = new(-19, 82, 3);

    private static readonly Lazy<Mesh> Bag = Trinkets.InCentimetres(DrawBag);

    /// <summary>In the left upper arm's space, where the arm runs along −x.</summary>
    private static readonly Lazy<Mesh> ArmBand = Trinkets.InCentimetres(
        mesh => mesh.Cylinder(new(-6.5f, 0, 0), new(-14.5f, 0, 0), 4.5f, 10).Paint(0x606060)
            .Cylinder(new(-9.8f, 0, 0), new(-11.2f, 0, 0), 4.6f, 10, caps: false),
        Pivot.Undo(new(-0.08f, -0.008f, 0.003f), new(-85.36f, 194.9f, 73.9f)));

    private static readonly Lazy<Mesh> Pen = Trinkets.InCentimetres(mesh =>
        mesh.Paint(0x3C78D8).Cylinder(new(0, 5, -6), new(0, -1, 2), 0.45f, 5).Paint(0xF0DCB0)
            .Cone(new(0, -1, 2), new(0, -2.5f, 4), 0.45f, 0, 5));

    private static readonly Lazy<Mesh> Chalk =
        Trinkets.InCentimetres(mesh => mesh.Cylinder(new(0, 1, -1), new(0, 2.5f, 6.5f), 0.6f, 5));

    public static void Register()
    {
        Resources.RegisterPrefab(ItemNames.Bag, () =>
            MakePickable(Shown(ItemNames.Bag, Bag), new(0, 0.125f, 0), new(0.3f, 0.25f, 0.1f)));
        Resources.RegisterPrefab(Models.ArmBand, () => Shown("ArmBand", ArmBand));
        RegisterUmbrella(Models.Umbrella, 0x38508C, 0x5878BC);
        RegisterUmbrella(Models.Umbrella2, 0xF490B0, 0xFFF0F4);
    }

    public static Node MakePickable(Node item, Vector3 centre, Vector3 size)
    {
        item.Layer = Layers.Items;
        item.Add(new BoxCollider { Center = centre, Size = size });
        item.Add<RigidBody>();
        return item;
    }

    /// <summary>Both are out to begin with: the character finds them, and puts them away until a lesson.</summary>
    public static void AddPenAndChalk(Node rightHand)
    {
        Grip(rightHand, Bones.Pen).Show(Pen.Value);
        Grip(rightHand, Bones.Chalk).Show(Chalk.Value);
    }

    /// <summary>A node in the right fist of a body in its rest pose, with z along the fingers and y toward the thumb.</summary>
    public static Node Grip(Node rightHand, string name) => new(name, rightHand)
    {
        Position = rightHand.Position + new Vector3(-0.02f, -0.085f, 0.01f),
        Rotation = Quaternion.LookRotation(Vector3.Down, Vector3.UnitZ),
    };

    private static void RegisterUmbrella(string name, int cloth, int trim)
    {
        var mesh = Trinkets.InCentimetres(builder => DrawUmbrella(builder, cloth, trim));
        Resources.RegisterPrefab(name, () => Trinkets.Fitted(name, mesh.Value, secondRigShift: new(-0.1f, -0.05f, -0.12f)));
    }

    private static Node Shown(string name, Lazy<Mesh> mesh)
    {
        var node = new Node(name);
        node.Show(mesh.Value).DrawDistance = 45;
        return node;
    }

    /// <summary>A satchel that stands on its pivot, with its flap toward −z.</summary>
    private static void DrawBag(MeshBuilder mesh)
    {
        mesh.Paint(0x8C5838).RoundedBox(new(0, 11.5f, 0), new(28, 23, 9), 2);
        mesh.Paint(0x74442C).RoundedBox(new(0, 16.6f, -0.5f), new(28.8f, 13.6f, 9.6f), 1.8f)
            .Tube([new(-5, 23, 0), new(-3.6f, 26.4f, 0), new(3.6f, 26.4f, 0), new(5, 23, 0)], 0.8f, 3);
        mesh.BothSides(() =>
        {
            mesh.Paint(0x54301F).Box(new(7.5f, 13.5f, -5.2f), new(2.4f, 16, 0.6f), Sides.Back | Sides.Left | Sides.Right);
            mesh.Paint(Cloth.Gold).Box(new(7.5f, 9.6f, -5.4f), new(3.4f, 2.8f, 0.8f), Sides.Back | Sides.Top);
        });
    }

    /// <summary>
    /// In the torso bone's space, as it is held: the left fist low before the chest, where the hand is led, and the shaft
    /// rising past the left cheek, so that the canopy sits a hand above the head, tipped a little over it.
    /// </summary>
    private static void DrawUmbrella(MeshBuilder mesh, int cloth, int trim)
    {
        const int Ribs = 10;
        Vector3 hand = UmbrellaHand, apex = UmbrellaApex;
        Vector3 axis = Vector3.Normalize(apex - hand);
        Vector3 across = Vector3.Normalize(Vector3.Cross(axis, Vector3.UnitZ)), ahead = Vector3.Cross(across, axis);
        mesh.Paint(0xB8BCC8).Cylinder(hand, apex + axis * 7, 0.55f, 4);
        using (mesh.At(hand))
            mesh.Paint(0x74442C).Tube([new(-0.8f, 9, 0), new(0.6f, -7, 0), new(1, -10, 3), new(1, -7, 6)], 1.1f, 5);
        (float Radius, float Drop)[] profile = [(52, 21), (41, 10.5f), (22, 2.8f), (0, 0)];
        for (var rib = 0; rib < Ribs; rib++)
        {
            Vector3 At(int side, (float Radius, float Drop) on) =>
                apex - axis * on.Drop + (ahead * Maths.Cos(360f * (rib + side) / Ribs)
                    - across * Maths.Sin(360f * (rib + side) / Ribs)) * on.Radius;
            mesh.Paint(rib % 2 == 0 ? cloth : trim)
                .Loft([.. profile.Select(on => new[] { At(0, on), At(1, on) })], closed: false);
            mesh.Loft([.. profile.Select(on => new[] { At(1, on), At(0, on) })], closed: false);
        }
    }
}
