/*
 * Makes a toy bear and hangs it from a rope. The mesh is built on first use and shared by the
 * bears that HangFrom makes; each has its own node and an Attach that ties it to the rope's end.
 */
namespace Kestrum.Content;

/// <summary>A toy bear, half a metre tall, that faces +z and hangs by the top of its head.</summary>
internal static class Teddy
{
    private static readonly Lazy<Mesh> Model = new(() =>
    {
        // The head's centre is one radius below the origin, so its top is at 0, the point it hangs
        // by. The feet reach -0.57.
        var mesh = new MeshBuilder().Paint(Paint.Oak).Sphere(new(0, -0.12f, 0), 0.12f, 14);
        mesh.Ellipsoid(new(0, -0.34f, 0), new(0.12f, 0.15f, 0.1f), 12);
        mesh.Paint(Paint.Cream).Ellipsoid(new(0, -0.15f, 0.1f), new(0.05f, 0.04f, 0.04f));
        mesh.Ellipsoid(new(0, -0.35f, 0.05f), new(0.08f, 0.1f, 0.06f));
        mesh.Paint(Paint.Ink).Sphere(new(0, -0.135f, 0.137f), 0.015f, 6);
        mesh.BothSides(() =>
        {
            // Paint holds until the next call. The block runs once a side and ends in red, so it
            // must start by choosing oak again.
            mesh.Paint(Paint.Oak).Sphere(new(0.09f, -0.025f, 0), 0.045f, 8);
            mesh.Ellipsoid(new(0.14f, -0.29f, 0.02f), new(0.08f, 0.04f, 0.04f), 8);
            mesh.Ellipsoid(new(0.07f, -0.49f, 0.03f), new(0.05f, 0.08f, 0.055f), 8);
            mesh.Paint(Paint.Ink).Sphere(new(0.045f, -0.1f, 0.105f), 0.013f, 6);
            mesh.Paint(Paint.Red).Cone(new(0, -0.235f, 0.085f), new(0.07f, -0.235f, 0.085f), 0.008f, 0.03f, 6);
        });
        return mesh.Build(nameof(Teddy));
    });

    /// <summary>Keeps a bear, upright, at the end of a rope.</summary>
    public static Node HangFrom(Node ropeEnd, float yaw)
    {
        // The bear starts at the rope's end but is not its child, so it doesn't inherit the swing
        // of the last link.
        var bear = new Node(nameof(Teddy)) { Position = ropeEnd.Position, Euler = Vector3.Up * yaw };
        bear.Show(Model.Value).DrawDistance = 60;
        bear.Add(new Attach { ropeEnd = ropeEnd, bear = bear, offset = Vector3.Up * 0.02f });
        return bear;
    }
}
