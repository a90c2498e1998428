/*
 * Builds a test scene on Blank's floor, with solid shapes in four shaders, water, a hut, a skinned
 * limb, text, a line and particles. Each helper adds its own nodes and shares no state with the
 * others. A new sample needs a place in view of Blank's camera, which stands at z = −4 and looks
 * along +z.
 */
namespace Kestrum.Playtest;

/// <summary>One sample of everything that the renderer draws.</summary>
public sealed class Looks : ISheet
{
    public void Build()
    {
        new Blank().Build();
        Shapes();
        Hut();
        Limb(new Node("Limb") { Position = new Vector3(-2.6f, 0, 0) });
        Flat();
    }

    private static void Shapes()
    {
        Mesh shape = new MeshBuilder().Paint(0xf2a65a).Sphere(new Vector3(0, 0.9f, 0), 0.35f, 24)
            .Paint(0x5a8cd8).RoundedBox(new Vector3(0, 0.25f, 0), new Vector3(0.5f), 0.06f).Build();
        string[] shaders = [Shaders.Diffuse, Shaders.Snow, Shaders.Toon, Shaders.ToonOutline];
        foreach ((int i, string shader) in shaders.Index())
        {
            var material = new Material { Shader = shader };
            material.SetFloat(Shaders.SnowAmount, 0.6f);
            // Odd samples are mirrored in x (i = 1 gives 1 − 2 = −1), so negative scales are drawn
            // too.
            var mirroredIfOdd = new Vector3(1 - i % 2 * 2, 1, 1);
            new Node($"Shape{i}") { Position = new Vector3(i - 1.5f, 0, 0), LocalScale = mirroredIfOdd }.Show(shape, material);
        }

        MeshBuilder pond = new MeshBuilder().Paint(Color.Hex(0x2f9fd0, 0.8f));
        // The top lies at y = 0.05, just clear of the floor's top at 0, so that the two surfaces
        // don't coincide.
        pond.Box(new Vector3(33, 0, 30), new Vector3(60, 0.1f, 64), Sides.Top);
        var water = new Material { Shader = Shaders.Water, Blend = BlendMode.Transparent };
        new Node("Pond").Show(pond.Build(), water).IsStatic = true;
    }

    private static void Hut()
    {
        var hut = new Node("Hut") { Position = new Vector3(-5, 0, 6) };
        MeshBuilder walls = new MeshBuilder().Paint(0xf4ead8).Box(new Vector3(0, 1.5f, 2), new Vector3(4, 3, 0.2f));
        walls.BothSides(() => walls.Box(new Vector3(1.9f, 1.5f, 0), new Vector3(0.2f, 3, 4)));
        walls.Paint(0xc0604c).Box(new Vector3(0, 3.1f, 0), new Vector3(4.6f, 0.2f, 4.6f));
        walls.Paint(0xc89a68).Box(Vector3.Zero, new Vector3(3.8f, 0.1f, 3.9f));
        hut.Show(walls.Build(), Materials.Outdoors).IsStatic = true;
        // The volume reaches from the ground to y = 3, where the roof's underside begins, and
        // spans the walls' outer faces.
        hut.Add(new Indoors { Center = new Vector3(0, 1.5f, 0), Size = new Vector3(4, 3, 4) });
    }

    private static void Limb(Node root)
    {
        Node elbow = root.AddChild("Elbow", new Vector3(0, 0.6f, 0));
        // The weight moves from bone 0 to bone 1 around the elbow's height of 0.6: none at y =
        // 0.4, half at 0.6, all from 0.8 up.
        var builder = new MeshBuilder { Skin = point => BoneWeights.Between(0, 1, Maths.SmoothStep(0.4f, 0.8f, point.Y)) };
        builder.Paint(0xffdcc4).Tube([.. Enumerable.Range(0, 13).Select(i => Vector3.Up * i / 10)], 0.12f, 12);
        // Each bind pose undoes its bone's unbent place in the root, hence −0.6 for the elbow.
        // Their order must match Bones and the indices in Skin.
        Mesh mesh = builder.Build(bindPoses: [Matrix4x4.Identity, Matrix4x4.CreateTranslation(0, -0.6f, 0)]);
        var outlined = new Material { Shader = Shaders.ToonOutline };
        root.Add(new SkinnedMeshRenderer { Mesh = mesh, Bones = [root, elbow], Materials = [outlined] });
        elbow.LocalEuler = new Vector3(0, 0, 50);
    }

    private static void Flat()
    {
        new Node("Text") { Position = new Vector3(0, 2.1f, 0) }
            .Add(new TextMesh { Text = "学校の一日 你好\n¿Qué tal, señor?", LineHeight = 0.3f, Outline = Color.Hex(0x303a60) });
        new Node("Line")
            .Add(new LineRenderer { Color = Color.Red, Points = { new(-2, 0.1f, -1), new(0, 0.3f, -1), new(2, 0.1f, -1) } });
        new Node("Sparks") { Position = new Vector3(2.6f, 0.1f, 0) }.Add(new ParticleEmitter
        {
            Loop = true,
            Rate = 60,
            Spread = 15,
            Speed = new Between(3, 4),
            Acceleration = Vector3.Down * 5,
            Color = Color.Yellow,
        });
    }
}
