/*
 * Builds goats that share one mesh and two clips, all made once in static fields from the same
 * Shape. Build gives each goat its own bones, collider and clip player, then adds the Goat
 * component. Fleece paints the mesh part by part, choosing a bone before each, and sews it to the
 * joints that the bones are made from.
 */
namespace Kestrum.Content;

/// <summary>A white goat whose back the player can ride on.</summary>
public static class GoatModel
{
    private const int Wool = 0xf4efe4, Horn = 0xa98e68, Hoof = 0x4d423c;

    private static readonly Quadruped Shape =
        new(Hip: new(0.105f, 0.5f, 0.27f), Neck: new(0, 0.58f, 0.32f), Rump: new(0, 0.66f, -0.42f));
    /// <summary>
    /// Each foot is down for 0.58 of the cycle, and the landings are spread so that two or three
    /// feet are on the ground at any moment.
    /// </summary>
    private static readonly Clip Walk = Shape.Gait(AnimState.GoatWalk, 0.72f, 0.58f, bound: 0, [0, 0.5f, 0.7f, 0.2f]);
    /// <summary>
    /// The first SmoothStep lowers the head between 0.05 and 0.2 of the clip, and the second, with
    /// its edges reversed, raises it between 0.75 and 0.9. At 0.5 both are 1 and the pitch is 92
    /// degrees. At both ends it is 0, so the loop joins up.
    /// </summary>
    private static readonly Clip Graze = Shape.Stand(
        AnimState.GoatIdle, 6, loops: true,
        t => new((92 + 3 * Maths.Sin(4320 * t)) * Maths.SmoothStep(0.05f, 0.2f, t) * Maths.SmoothStep(0.9f, 0.75f, t),
            8 * Maths.Sin(720 * t), 0),
        t => new(0, 25 * Maths.Sin(2880 * t), 0));

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Shape, which
    /// Fleece reads.
    /// </summary>
    private static readonly Mesh Coat = Fleece();

    public static Node Build()
    {
        Node root = new(Carriers.Goat);
        Node[] bones = Hide.Bones(root, Shape.Joints);
        root.Add(new GroundShadow { Body = Hide.Wear(root, Coat, bones, reach: 0.9f), Radius = 0.5f });
        // The top of the box, 0.5 + 0.22 = 0.72, meets the top of the back at 0.53 + 0.19, so a
        // rider stands on the wool. The legs below 0.28 are left out.
        root.Add(new BoxCollider { Center = new Vector3(0, 0.5f, 0), Size = new Vector3(0.4f, 0.44f, 0.9f) });
        root.Add(new NavSurface { Ignore = true });
        root.Add(new ClipPlayer(new Armature(root, bones), Walk, Graze));
        root.Add<Goat>();
        return root;
    }

    private static Mesh Fleece()
    {
        MeshBuilder mesh = new();
        mesh.On(Quadruped.Body).Paint(Wool).Fuselage(
            12, (-0.46f, 0.57f, 0, 0), (-0.41f, 0.57f, 0.11f, 0.12f), (-0.27f, 0.56f, 0.17f, 0.17f), (0, 0.53f, 0.19f, 0.19f),
            (0.27f, 0.56f, 0.165f, 0.18f), (0.4f, 0.58f, 0.1f, 0.13f), (0.44f, 0.58f, 0, 0));
        Shape.Legs(mesh, thigh: 0.07f, shank: 0.028f, Wool, Hoof);
        mesh.On(Quadruped.Tail).Paint(Wool)
            .Cone(Shape.Rump + new Vector3(0, -0.03f, 0.03f), Shape.Rump + new Vector3(0, 0.1f, -0.08f), 0.04f, 0.008f, 6);

        Vector3 skull = new(0, 0.88f, 0.5f);
        mesh.On(Quadruped.Head).Cone(Shape.Neck, skull, 0.11f, 0.068f, 10);
        // From here, places are relative to the skull and tilted 25 degrees nose down, with the
        // snout towards positive z.
        using (mesh.At(skull, new Vector3(25, 0, 0)))
        {
            mesh.Fuselage(10, (-0.09f, 0, 0, 0), (-0.05f, 0, 0.07f, 0.072f), (0.04f, 0, 0.082f, 0.082f),
                (0.13f, -0.012f, 0.055f, 0.056f), (0.2f, -0.018f, 0.04f, 0.04f), (0.22f, -0.018f, 0, 0));
            mesh.Paint(0xe9a3a3).Ellipsoid(new Vector3(0, -0.004f, 0.212f), new Vector3(0.022f, 0.014f, 0.012f), 6);
            mesh.Paint(0xd9d0bd).Cone(new(0, -0.05f, 0.15f), new(0, -0.16f, 0.19f), 0.028f, 0.004f, 6);
            mesh.BothSides(() =>
            {
                mesh.Paint(Horn)
                    .Tube(Curves.Through(7, new(0.035f, 0.06f, 0.01f), new(0.05f, 0.17f, -0.05f), new(0.075f, 0.19f, -0.18f)),
                        t => 0.024f * (1 - t));
                mesh.Paint(Hoof).Sphere(new Vector3(0.062f, 0.03f, 0.075f), 0.015f, 6);
                using (mesh.At(new Vector3(0.125f, 0.01f, -0.02f), new Vector3(0, 0, -20)))
                    mesh.Paint(Wool).Ellipsoid(default, new Vector3(0.07f, 0.028f, 0.016f), 8);
            });
        }
        return mesh.Sew(Shape.Joints);
    }
}
