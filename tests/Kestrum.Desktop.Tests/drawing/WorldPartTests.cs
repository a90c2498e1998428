namespace Kestrum.Tests;

[Collection(InProcessEngine.Name)]
public sealed class WorldPartTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(-2)] // mirrored, and larger
    public void AnOccluderIsOutlinedWhereItsSurfaceEndsOrFolds(float scale)
    {
        Runtime.Start(new RuntimeOptions());

        // A wall of two triangles, 4 m by 3 m; a sloping roof of one more on its top edge; and, in the wall's plane on its
        // right, two panels of 2 m by 1.5 m, one above the other, whose corners meet the wall's right edge along it.
        Vector3[] corners =
        [
            new(0, 0, 0), new(0, 3, 0), new(4, 3, 0), new(4, 0, 0), new(2, 4, 1),
            new(4, 1.5f, 0), new(6, 0, 0), new(6, 1.5f, 0), new(6, 3, 0),
        ];
        int[] wall = [0, 1, 2, 0, 2, 3], roof = [1, 4, 2], panels = [3, 5, 7, 3, 7, 6, 5, 2, 8, 5, 8, 7];
        var mesh = new Mesh(corners) { SubMeshes = [[.. wall, .. roof, .. panels]] };
        var renderer = new MeshRenderer { Mesh = mesh, Materials = [new Material()], IsStatic = true };
        new Node("Wall") { Position = new(5, 0, 3), Euler = new(0, 30, 0), LocalScale = new(scale, 1, 1) }.Add(renderer);
        var piece = new SceneryPiece(renderer);
        FlatEdges.Find([piece]);

        Occluder[] occluders = [.. new WorldPart(piece, 0).Clusters.Single().Occluders];

        // The wall and the roof are the largest. Their edges run A to B, B to C and C to A, in the order in which each triangle
        // faces the eye: the wall goes on across its diagonal and into the panels, but not into the roof.
        Assert.Equal([0b011, 0b100, 0b111], occluders.Take(3).Select(occluder => occluder.Outline).Order());
    }
}
