/*
 * Turns a node it is given into a ball. Each public method picks size, weight and a colouring by
 * band and segment, and Make does the rest. Physics sits on the node itself and the mesh on a
 * child, so that Afloat can shift the look without disturbing the body.
 */
namespace Kestrum.Content;

/// <summary>The three practice balls. Their masses suit the fixed impulses with which the rules strike each.</summary>
public static class Balls
{
    /// <summary>
    /// Tied to the patterns above the mesh: twelve segments halved give indices 0 to 5 for the six
    /// beach ball gores, and more segments would run past that array.
    /// </summary>
    private const int Bands = 8, Segments = 12;

    public static void Tennis(Node node) =>
        Make(node, 0.11f, mass: 1, drag: 0.5f, (band, _) => band is 2 or 5 ? Paint.White : Color.Hex(0xD7EB4B));

    public static void Beach(Node node)
    {
        Color[] gores = [Paint.White, Paint.Red, Paint.White, Paint.Yellow, Paint.White, Paint.Blue];
        Make(node, 0.25f, mass: 3, drag: 1.1f, (band, segment) => band is 0 or Bands - 1 ? Paint.White : gores[segment / 2]);
    }

    public static void Basketball(Node node) =>
        Make(node, 0.15f, mass: 0.7f, drag: 0.4f, (_, segment) => segment % 3 == 0 ? Paint.Brick * 0.7f : Paint.Orange);

    private static void Make(Node node, float radius, float mass, float drag, Func<int, int, Color> colour)
    {
        node.Layer = Layers.Items;
        Node look = node.AddChild("Look");
        look.Show(Skin(radius, colour)).DrawDistance = 70;
        look.Add(new Afloat { Radius = radius });
        node.Add(new SphereCollider { Radius = radius });
        node.Add(new RigidBody { Mass = mass, Drag = drag, AngularDrag = 1.5f, Bounce = 0.6f });
        node.Add<ball>();
    }

    private static Mesh Skin(float radius, Func<int, int, Color> colour)
    {
        var mesh = new MeshBuilder();
        for (int band = 0; band < Bands; band++)
        {
            for (int segment = 0; segment < Segments; segment++)
            {
                // The colour is set before the corners are made, and every patch makes four of its
                // own, so neighbouring patches share no vertex and their colours keep hard edges.
                mesh.Paint(colour(band, segment));
                int a = Corner(band, segment), b = Corner(band + 1, segment), c = Corner(band + 1, segment + 1),
                    d = Corner(band, segment + 1);
                mesh.Triangle(a, b, c);
                mesh.Triangle(a, c, d);
            }
        }
        return mesh.Build("Ball");

        int Corner(int band, int segment)
        {
            // Bands run from pole to pole, pitch 90 to -90, with band 4 on the equator. At a pole
            // two corners of a patch coincide, so one of its triangles has no area.
            Vector3 normal = Quaternion.Euler(90 - 180f * band / Bands, -360f * segment / Segments, 0) * Vector3.Forward;
            return mesh.Vertex(normal * radius, normal);
        }
    }
}
