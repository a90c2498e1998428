namespace Kestrum.Content;

/// <summary>A kind of fish: it swims at sea, and is a food once caught. The big ones can be stood on.</summary>
/// <param name="Girth">Half the body's depth, as a share of its length.</param>
/// <param name="Dorsal">The height of the back fin, as a share of its length.</param>
public sealed record FishModel(string Name, float Length, float Girth, float Dorsal, int Back, int Fins, float Speed)
{
    public static readonly FishModel Small = new(ItemNames.Fish, 0.42f, 0.16f, 0.08f, 0xf08a4b, 0xffc46b, 1);
    public static readonly FishModel Tuna = new(ItemNames.Tuna, 1.5f, 0.15f, 0.1f, 0x2f56a0, 0xf2cf4a, 1.6f);
    public static readonly FishModel Shark = new(ItemNames.Shark, 2.6f, 0.115f, 0.17f, 0x74889e, 0x657990, 1.3f);

    private const int Belly = 0xf1f5f7;

    /// <summary>A fish longer than this is dragged by the tail.</summary>
    private const float ArmsLength = 0.6f;

    /// <summary>From the tail to the snout: how far along, and how thick.</summary>
    private static readonly (float Z, float Size)[] Outline =
        [(-0.4f, 0), (-0.38f, 0.18f), (-0.25f, 0.45f), (-0.08f, 0.86f), (0.1f, 1), (0.28f, 0.86f), (0.42f, 0.48f), (0.5f, 0)];

    private static readonly Clip Swim = new("swim", 0.9f, (t, pose) =>
    {
        for (int bone = 0; bone < pose.Turns.Length; bone++)
            pose.Turns[bone] = Quaternion.Euler(0, (4 + bone * 9) * Maths.Sin(360 * t - bone * 75), 0);
    })
    { Loops = true };

    private Mesh? scales;

    private (int, Vector3)[] Joints => [(0, default), (0, Vector3.Back * Length * 0.08f), (1, Vector3.Back * Length * 0.28f)];

    public Node Build()
    {
        // Only what is on the scenery layer can carry someone.
        Node root = new(Name) { Layer = Length > 1 ? Layers.Scenery : Layers.Items };
        Node[] bones = Hide.Bones(root, Joints);
        Hide.Wear(root, scales ??= Skin(), bones, Length * 0.6f);
        root.Add(new BoxCollider { Size = new Vector3(Girth * 1.6f, Girth * 2, 0.8f) * Length });
        root.Add<RigidBody>();
        root.Add(new ClipPlayer(new Armature(root, bones), Swim)).Play(Swim.Name);
        root.Add(new fish { speed = Speed });
        if (Length > ArmsLength) root.Add(new DraggedByTheTail(Length));
        return root;
    }

    private Mesh Skin()
    {
        MeshBuilder mesh = new()
        {
            Skin = point => point.Z / Length is var along and > -0.18f
                ? BoneWeights.Between(0, 1, Maths.InverseLerp(0.05f, -0.18f, along))
                : BoneWeights.Between(1, 2, Maths.InverseLerp(-0.18f, -0.36f, point.Z / Length)),
        };
        using (mesh.At(Vector3.Zero, Vector3.Zero, new Vector3(Length)))
        {
            Vector3[][] rings =
                [.. Outline.Select(s => MeshBuilder.Ring(Vector3.Up * s.Z, Girth * 0.75f * s.Size, Girth * s.Size, 12))];
            using (mesh.At(Vector3.Zero, new Vector3(90, 0, 0)))
                mesh.Loft(rings, closed: true, color: (_, around) => Color.Hex(around is <= 2 or >= 10 ? Belly : Back));
            mesh.Paint(Fins).Profile(0, 0.012f, new(-0.34f, 0), new(-0.53f, 0.19f), new(-0.46f, 0), new(-0.51f, -0.14f));
            mesh.Profile(0, 0.014f, new(0.17f, Girth * 0.85f), new(-0.04f, Girth + Dorsal), new(-0.05f, Girth * 0.8f));
            mesh.BothSides(() =>
            {
                using (mesh.At(new Vector3(Girth * 0.55f, Girth * -0.4f, 0.2f), new Vector3(0, 0, -115)))
                    mesh.Paint(Fins).Profile(0, 0.008f, new(0.04f, 0), new(-0.1f, 0.05f + Dorsal * 0.7f), new(-0.07f, 0));
                Vector3 eye = new(Girth * 0.44f, Girth * 0.18f, 0.37f);
                mesh.Paint(Belly).Sphere(eye, Girth * 0.15f, 8).Paint(0x1f2530)
                    .Sphere(eye + new Vector3(0.08f, 0.01f, 0.03f) * Girth, Girth * 0.09f, 6);
            });
        }
        return mesh.Sew(Joints);
    }
}
