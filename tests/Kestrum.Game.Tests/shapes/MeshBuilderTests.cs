/*
 * Draws each kind of solid twice, once as it is and once mirrored, and checks the finished mesh by
 * its volume and its normals. The table pairs each drawing with the volume known from geometry,
 * and its keys name the test cases.
 */
namespace Kestrum.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// The beam is 5 long, from the sides 3 and 4, and 1 by 2 across, which gives 10. The outline
    /// is a 2 by 2 square without one corner, so 3 times the depth of 2 gives 6.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Vector3.One, new(1, 2, 3)), 6),
        ["beam"] = (m => m.Beam(Vector3.Zero, new(3, 4, 0), 1, 2), 10),
        ["rounded box"] = (m => m.RoundedBox(Vector3.One, new(1, 2, 3), 0.05f), 6),
        ["sphere"] = (m => m.Sphere(Vector3.One, 1, 48), 4.19f),
        ["cone"] = (m => m.Cone(Vector3.One, new(1, 1, 4), 1, 0, 48), 3.14f),
        ["cylinder"] = (m => m.Cylinder(Vector3.One, new(1, -1, 1), 1, 48), 6.28f),
        ["torus"] = (m => m.Torus(Vector3.One, 2, 0.5f, 48, 48), 9.87f),
        ["concave outline"] = (m => m.Extrude(2, new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)), 6),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory, MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwardsAlsoInAMirror(string name)
    {
        var builder = new MeshBuilder();
        builder.BothSides(() => Solids[name].Draw(builder));
        Mesh mesh = builder.Build();

        float volume = 0;
        foreach (int[] corners in mesh.SubMeshes[0].Chunk(3))
        {
            Vector3 a = mesh.Positions[corners[0]];
            Vector3 facing = Vector3.Cross(mesh.Positions[corners[1]] - a, mesh.Positions[corners[2]] - a);
            // Each triangle spans a tetrahedron with the origin, whose signed volume is added. In
            // a closed solid the parts outside cancel out; a triangle facing inwards is subtracted
            // and spoils the sum.
            volume += Vector3.Dot(a, facing) / 6;
            // The stored normals must point to the same side as the winding of the corners, or
            // light and visibility would disagree.
            Assert.All(corners, corner => Assert.True(Vector3.Dot(mesh.Normals[corner], facing) > 0));
        }
        // The sum covers the solid and its mirror image. The tolerance allows for round shapes
        // built from 48 flat sides and for the rounded edges of the box.
        Assert.Equal(2 * Solids[name].Volume, volume, tolerance: 0.2);
    }
}
