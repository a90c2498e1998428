/*
 * Files nodes in a grid under numbers, moves them, and checks which numbers a search around a
 * point gathers. Nodes are never filed again after a move, so the grid has to learn of it by
 * itself.
 */
namespace Kestrum.Tests;

public class NodeGridTests : EngineTest
{
    private readonly NodeGrid grid = new(cellSize: 4);

    [Fact]
    public void FindsWhoStandsWithinReachWhereverTheyHaveMovedSince()
    {
        var near = new Node("near") { Position = new(1, 0, 1) };
        var far = new Node("far") { Position = new(30, 0, -30) };
        var carrier = new Node("carrier") { Position = new(50, 0, 50) };
        // The rider is filed but never moved itself; only its carrier moves, which must count as
        // well.
        Node rider = carrier.AddChild("rider");
        grid.Set(0, near);
        grid.Set(1, far);
        grid.Set(2, rider);
        Assert.Equal([0], Near(Vector3.Zero, 3));

        // Moved once and again before the next question, directly and by a parent.
        far.Position = new(20, 5, 20);
        // Height does not count: this is 9 up, but only about 2.83 away on the ground, within the
        // reach of 3.
        far.Position = new(2, 9, -2);
        carrier.Position = new(-1, 0, 2);
        Assert.Equal([0, 1, 2], Near(Vector3.Zero, 3));
        near.Position = new(-40, 0, 0);
        Assert.Equal([1, 2], Near(Vector3.Zero, 3));
        Assert.Equal([0, 1, 2], Near(Vector3.Zero, float.PositiveInfinity));
    }

    [Fact]
    public void ANumberFiledAgainOrTakenOutIsForgottenWhereItWas()
    {
        var first = new Node("first");
        var second = new Node("second") { Position = new(100, 0, 0) };
        grid.Set(3, first);
        // Number 3 now means the second node, so moving the first one near the centre must not
        // bring it back.
        grid.Set(3, second);
        first.Position = new(1, 0, 0);
        Assert.Empty(Near(Vector3.Zero, 10));
        Assert.Equal([3], Near(new(100, 0, 0), 1));
        grid.Set(3, null);
        second.Position = Vector3.Zero;
        Assert.Empty(Near(Vector3.Zero, float.PositiveInfinity));
    }

    private List<int> Near(Vector3 centre, float reach)
    {
        List<int> found = [];
        grid.Gather(centre, reach, found);
        // Sorted, so that the tests do not depend on the order in which numbers are gathered.
        found.Sort();
        return found;
    }
}
