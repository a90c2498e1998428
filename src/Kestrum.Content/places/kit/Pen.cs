namespace Kestrum.Content;

/// <summary>
/// Draws coloured shapes in one material of a mesh. Shapes are placed as a builder would place them: x and z are the
/// middle, y is the underside.
/// </summary>
public class Pen(MeshBuilder mesh, int subMesh)
{
    /// <summary>The builder underneath, ready for a shape that the pen lacks.</summary>
    public MeshBuilder With(Color colour)
    {
        mesh.SubMesh = subMesh;
        return mesh.Paint(colour);
    }

    public void Block(float x, float y, float z, float width, float height, float depth, Color colour) =>
        With(colour).Box(new(x, y + height / 2, z), new(width, height, depth), y == 0 ? Sides.NoBottom : Sides.All);

    /// <summary>A block with soft edges.</summary>
    public void Cushion(float x, float y, float z, float width, float height, float depth, Color colour) =>
        With(colour)
            .RoundedBox(new(x, y + height / 2, z), new(width, height, depth), MathF.Min(0.05f, MathF.Min(height, depth) / 3));

    /// <summary>An upright cylinder, or a cone when the top has another radius.</summary>
    public void Pole(float x, float y, float z, float radius, float height, Color colour, int sides = 8, float? top = null) =>
        With(colour).Cone(new(x, y, z), new(x, y + height, z), radius, top ?? radius, sides, caps: radius > 0.04f);

    public void Rod(Vector3 from, Vector3 to, float radius, Color colour, int sides = 4) =>
        With(colour).Cylinder(from, to, radius, sides, caps: false);

    public void Ball(Vector3 centre, Vector3 radii, Color colour, int sides = 8) => With(colour).Ellipsoid(centre, radii, sides);

    /// <summary>A ball too small to need more than eight triangles.</summary>
    public void Bead(Vector3 centre, float radius, Color colour) => With(colour).Sphere(centre, radius, 4);

    /// <summary>An upright rectangle that faces +z; with a second colour it shades toward that at the top.</summary>
    public void Panel(float x, float y, float z, float width, float height, Color colour, Color? top = null)
    {
        float left = x + width / 2, right = x - width / 2;
        int a = With(colour).Vertex(new(left, y, z), Vector3.Forward), d = mesh.Vertex(new(right, y, z), Vector3.Forward);
        int b = With(top ?? colour).Vertex(new(left, y + height, z), Vector3.Forward);
        int c = mesh.Vertex(new(right, y + height, z), Vector3.Forward);
        mesh.Triangle(a, b, c);
        mesh.Triangle(a, c, d);
    }

    /// <summary>A round <see cref="Panel"/> about its centre.</summary>
    public void Disc(float x, float y, float z, float radius, Color colour, int sides = 14)
    {
        using (mesh.At(new Vector3(x, y, z), new Vector3(-90, 0, 0)))
            With(colour).Face(MeshBuilder.Ring(Vector3.Zero, radius, radius, sides));
    }

    /// <summary>A level rectangle that faces up.</summary>
    public void Mat(float x, float y, float z, float width, float depth, Color colour)
    {
        float w = width / 2, d = depth / 2;
        With(colour).Face(new(x - w, y, z - d), new(x - w, y, z + d), new(x + w, y, z + d), new(x + w, y, z - d));
    }

    /// <summary>A <see cref="Panel"/> that shows from both sides.</summary>
    public void Sheet(float x, float y, float z, float width, float height, Color colour)
    {
        float w = width / 2;
        Sheet(new(x - w, y, z), new(x - w, y + height, z), new(x + w, y + height, z), new(x + w, y, z), colour);
    }

    public void Sheet(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color colour) => With(colour).Face(a, b, c, d).Face(d, c, b, a);

    public void Sheet(Vector3 a, Vector3 b, Vector3 c, Color colour) => With(colour).Face(a, b, c).Face(c, b, a);
}
