namespace Kestrum.Tests;

public class PassageTests
{
    /// <summary>
    /// A passage whose end holds the other's centre in its box, or whose end's centre lies in the other's box, is met without a
    /// search; among boxes turned and sheared, capsules and spheres, still and moving, it answers as the search does.
    /// </summary>
    [Fact]
    public void A_passage_met_without_a_search_answers_as_the_search_does()
    {
        var random = new Random(11);
        int shortCut = 0;
        for (int i = 0; i < 4000; i++)
        {
            Convex to = Shape(random, Vector3.Zero), other = Shape(random, Scatter(random, 1f));
            Convex from = random.Next(2) == 0 ? to : to.Moved(Scatter(random, 0.6f));
            var passage = new Passage(from, to);
            bool searched = passage.Searches(other);
            if (to.CoreHolds(other.Center) || other.CoreHolds(to.Center)) shortCut++;

            // A still sphere or capsule is measured apart, before any of this.
            if (to.IsRound && from == to) continue;
            Assert.True(passage.Touches(other) == searched, $"case {i}: {to} and {other}: searched {searched}");
        }
        Assert.InRange(shortCut, 300, 4000);
    }

    [Theory]
    [InlineData(0.9f, 0.4f, 0.2f, true)]
    [InlineData(1.1f, 0, 0, false)]
    [InlineData(0, 0.51f, 0, false)]
    [InlineData(-0.99f, -0.49f, 0.29f, true)]
    public void A_box_core_holds_the_points_within_its_half_edges(float x, float y, float z, bool held)
    {
        Quaternion turn = Quaternion.Euler(20, 35, 10);
        Vector3 a = turn * new Vector3(1, 0, 0), b = turn * new Vector3(0, 0.5f, 0), c = turn * new Vector3(0, 0, 0.3f);
        Convex box = Convex.Box(new Vector3(5, 1, -2), a, b, c);
        Assert.Equal(held, box.CoreHolds(box.Center + turn * new Vector3(x, y, z)));
        Assert.False(Convex.Sphere(box.Center, 3).CoreHolds(box.Center));
    }

    private static Convex Shape(Random random, Vector3 center)
    {
        Quaternion turn = Quaternion.Euler(random.Next(360), random.Next(360), random.Next(360));
        Vector3 Edge(Vector3 axis) => turn * (axis * (0.05f + random.NextSingle()));
        return random.Next(4) switch
        {
            0 => Convex.Sphere(center, 0.05f + random.NextSingle() * 0.5f),
            1 => Convex.Capsule(center, Edge(Vector3.UnitY), 0.05f + random.NextSingle() * 0.3f),
            2 => Convex.Box(center, Edge(Vector3.UnitX), Edge(Vector3.UnitY), Edge(Vector3.UnitZ)),
            _ => Convex.Box(center, Edge(Vector3.UnitX), Edge(Vector3.UnitY) + Edge(Vector3.UnitX) * 0.5f, Edge(Vector3.UnitZ)),
        };
    }

    private static Vector3 Scatter(Random random, float reach) =>
        new Vector3(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1) * reach;
}
