/*
 * Builds the cat as a node tree with bones, a skinned coat and an animator. Build lays the bones
 * out from Shape.Joints, Coat sews its mesh to the same joints, and Graph makes clips that turn
 * those bones by Quadruped's numbering. All three must therefore go on using the one Shape. Each
 * call of Build makes a new mesh and a new graph.
 */
namespace Kestrum.Content;

/// <summary>A ginger cat with white socks and a bell.</summary>
public static class CatModel
{
    private const int Ginger = 0xf0a04b, Stripe = 0xcf7630, White = 0xfff8ec, Pink = 0xf29aa0;

    /// <summary>
    /// Hip.Y is also the leg length, so each half of a leg is 0.095 long. A change here moves the
    /// bones, legs and gaits, but not the coat's body and head, which are placed by their own
    /// numbers.
    /// </summary>
    private static readonly Quadruped Shape =
        new(Hip: new(0.045f, 0.19f, 0.115f), Neck: new(0, 0.24f, 0.15f), Rump: new(0, 0.24f, -0.17f));

    public static Node Build()
    {
        // The first piece of the path is skipped, the second names the root and the third the mesh
        // node, so a path of fewer than three pieces throws.
        string[] names = ScenePaths.CatMesh.Split('/');
        Node root = new(names[1]);
        Node[] bones = Hide.Bones(root, Shape.Joints);
        root.Add(new GroundShadow { Body = Hide.Wear(root.AddChild(names[2]), Coat(), bones, reach: 0.5f), Radius = 0.22f });
        root.Add(new Animator(Graph())).Bind(new Armature(root, bones));
        root.Add<SoundSource>();
        root.Add<cat>();
        return root;
    }

    private static AnimatorGraph Graph()
    {
        AnimatorGraph graph = new();
        graph.AddParameter(AnimParam.CatWalk);
        graph.AddParameter(AnimParam.CatRun);
        graph.AddTrigger(AnimParam.CatCry);
        AnimatorLayer layer = graph.AddLayer();
        AnimatorState idle = layer.Add(AnimState.Idle, Shape.Stand(
            "idle", 5, loops: true, t => new(0, 18 * Maths.Sin(360 * t), 6 * Maths.Sin(360 * t)), t =>
                new(0, 0, 22 * Maths.Sin(720 * t))));
        // Sin(180 * t) runs from 0 to 1 and back to 0, so the head lifts 32 degrees at half time
        // and is level again when the clip ends.
        AnimatorState cry = layer.Add(AnimParam.CatCry, Shape.Stand(
            "cry", 1.2f, loops: false, t => new Vector3(-32, 0, 12) * Maths.Sin(180 * t), t =>
                new(15 * Maths.Sin(180 * t), 0, 8 * Maths.Sin(1440 * t))));
        // Diagonal pairs land together: right front with left hind at 0, then the other two at
        // 0.5.
        AnimatorState walk = layer.Add(AnimParam.CatWalk, Shape.Gait("trot", 0.46f, 0.4f, bound: 0, [0, 0.5f, 0.5f, 0]));
        // Forelegs land at 0 and 0.08, hind legs at 0.5 and 0.58. With a contact of 0.22, no foot
        // is down from 0.30 to 0.50 or from 0.80 to 1.
        AnimatorState run = layer.Add(AnimParam.CatRun, Shape.Gait("bound", 0.95f, 0.22f, bound: 9, [0, 0.08f, 0.5f, 0.58f]));
        foreach (AnimatorState standing in new[] { idle, cry })
        {
            standing.To(walk, 0.1f, graph.On(AnimParam.CatWalk));
            standing.To(run, 0.1f, graph.On(AnimParam.CatRun));
        }
        idle.To(cry, 0.1f, graph.On(AnimParam.CatCry));
        cry.To(idle, 0.2f).After = 1;
        // The graph expects at most one of CatWalk and CatRun to be on, since with both on, walk
        // and run each meet the condition for changing to the other.
        walk.To(run, 0.15f, graph.On(AnimParam.CatRun));
        walk.To(idle, 0.2f, graph.Off(AnimParam.CatWalk));
        run.To(walk, 0.15f, graph.On(AnimParam.CatWalk));
        run.To(idle, 0.2f, graph.Off(AnimParam.CatRun));
        return graph;
    }

    private static Mesh Coat()
    {
        MeshBuilder mesh = new();
        mesh.On(Quadruped.Body).Paint(Ginger).Fuselage(
            12, (-0.2f, 0.21f, 0, 0), (-0.175f, 0.21f, 0.05f, 0.05f), (-0.11f, 0.205f, 0.074f, 0.072f), (0, 0.2f, 0.07f, 0.068f),
            (0.11f, 0.205f, 0.072f, 0.074f), (0.17f, 0.23f, 0.052f, 0.056f), (0.19f, 0.25f, 0, 0));
        mesh.Paint(White).Ellipsoid(new Vector3(0, 0.195f, 0.15f), new Vector3(0.045f, 0.05f, 0.04f), 8);
        // A stripe's top is at 0.222 + 0.058 = 0.28, just above the back at about 0.27, while its
        // underside stays inside the body, so it shows only across the back.
        foreach (float z in new[] { -0.11f, -0.04f, 0.03f })
            mesh.Paint(Stripe).Ellipsoid(new Vector3(0, 0.222f, z), new Vector3(0.07f, 0.058f, 0.018f));
        mesh.Paint(0xffd24a).Sphere(new Vector3(0, 0.215f, 0.2f), 0.013f, 6);
        Shape.Legs(mesh, thigh: 0.032f, shank: 0.017f, Ginger, White);

        // Legs leaves the mesh skinned to the last leg, so the tail has to choose its bone again.
        // It starts at Rump, where that bone turns, and so stays attached.
        Vector3[] tail = Curves.Through(10, Shape.Rump, new(0, 0.28f, -0.24f), new(0, 0.38f, -0.26f), new(0, 0.45f, -0.23f));
        mesh.On(Quadruped.Tail).Paint(Ginger).Tube(tail, 0.017f).Paint(White).Sphere(tail[^1], 0.02f, 8);

        Vector3 head = new(0, 0.3f, 0.2f);
        mesh.On(Quadruped.Head).Paint(Ginger).Ellipsoid(head, new Vector3(0.078f, 0.066f, 0.068f), 14);
        mesh.Paint(Pink).Ellipsoid(head + new Vector3(0, -0.01f, 0.072f), new Vector3(0.008f, 0.006f, 0.006f), 6);
        mesh.BothSides(() =>
        {
            mesh.Paint(White).Ellipsoid(head + new Vector3(0.014f, -0.024f, 0.054f), new Vector3(0.022f, 0.017f, 0.02f), 8);
            mesh.Paint(Ginger)
                .Cone(head + new Vector3(0.042f, 0.04f, 0), head + new Vector3(0.062f, 0.105f, 0.005f), 0.03f, 0.002f, 6);
            mesh.Paint(Pink)
                .Cone(head + new Vector3(0.043f, 0.045f, 0.014f), head + new Vector3(0.06f, 0.095f, 0.011f), 0.019f, 0.001f, 6);
            mesh.Paint(0x2c3a2a).Ellipsoid(head + new Vector3(0.032f, 0.008f, 0.057f), new Vector3(0.013f, 0.016f, 0.008f), 8);
            mesh.Paint(White).Sphere(head + new Vector3(0.029f, 0.014f, 0.064f), 0.004f, 5);
            // The whiskers take the white of the eye's glint, the last colour painted.
            foreach (float rise in new[] { -0.03f, -0.01f })
                mesh.Cylinder(head + new Vector3(0.03f, -0.022f, 0.062f), head + new Vector3(0.105f, rise, 0.06f), 0.0013f, 3);
        });
        return mesh.Sew(Shape.Joints);
    }
}
