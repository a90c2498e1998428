/*
 * Checks what physics queries answer against scenes built from boxes and meshes, above the ground
 * slab that the base class lays before each test. Some tests compare a query with numbers worked
 * out from the geometry. Others set two ways to one answer side by side: colliders taken in by
 * slices or at once, a tree updated by the library or by `Space.Move`, a short line or a long ray.
 * The random scenes come from fixed seeds, so a failure repeats. No test here runs a frame, so the
 * queries must see moved and destroyed nodes at once.
 */
using Jitter2.Collision;

namespace Kestrum.Tests;

public class CastTests : PhysicsTest
{
    [Fact]
    public void Casts_find_the_nearest_solid_of_their_layers_where_it_is_now()
    {
        // The wall is 0.2 thick and centred on z = 10, so its near face is at 9.9, which is where
        // the ray from z = 0 must end.
        Node wall = Box("wall", new(0, 1, 10), new(4, 2, 0.2f));
        Box("sensor", new(0, 1, 2), Vector3.One).Require<Collider>().IsTrigger = true;
        Person(new(0, 0, 5));
        Vector3 eye = new(0, 0.6f, 0);

        Assert.True(Physics.CastRay(eye, Vector3.Forward, 50, Layers.SceneryMask, out RayHit hit));
        Assert.Equal(wall, hit.Node);
        AssertNear(new(0, 0.6f, 9.9f), hit.Point);
        AssertNear(Vector3.Back, hit.Normal);
        // With people in the mask, the person at z = 5 comes before the wall; its side is 0.2
        // nearer, hence 4.8. The sensor at z = 2 is nearer still but is passed over until triggers
        // are asked for.
        Assert.True(Physics.CastRay(eye, Vector3.Forward, 50, Layers.AllMask, out hit));
        Assert.Equal(4.8f, hit.Distance, 0.002f);
        Assert.True(Physics.CastRay(eye, Vector3.Forward, 50, Layers.AllMask, out hit, triggers: true));
        Assert.Equal("sensor", hit.Node.Name);
        Assert.True(Physics.CastSphere(eye, 0.5f, Vector3.Forward, 20, Layers.SceneryMask, out hit));
        // The distance is how far the sphere's centre travels: it stops its radius short of the
        // face, at 9.9 - 0.5.
        Assert.Equal(9.4f, hit.Distance, 0.002f);
        Assert.False(Physics.CastLine(eye, new(0, 1, 9), Layers.SceneryMask));

        // The wall spanned x from -2 to 2 and now spans 3 to 7, so the ray along x = 0 misses it.
        // The overlap sphere reaches z = 10, just past the near face at 9.9.
        wall.Position += Vector3.Right * 5;
        Assert.False(Physics.CastRay(eye, Vector3.Forward, 50, Layers.SceneryMask));
        Assert.True(Physics.OverlapSphere(new(5, 1, 9.5f), 0.5f, Layers.SceneryMask));
        wall.Destroy();
        Assert.False(Physics.OverlapSphere(new(5, 1, 9.5f), 0.5f, Layers.SceneryMask));
    }

    [Fact]
    public void Colliders_taken_in_a_slice_at_a_time_are_found_as_if_taken_in_at_once()
    {
        // The arrays are compared in order, so the two runs must agree on the order of the
        // colliders found as well as on which they are.
        Assert.Equal(Found(sliced: false), Found(sliced: true));

        static string[] Found(bool sliced)
        {
            // Each run needs its own fresh start, or the second would also find the boxes of the
            // first.
            Runtime.Start(new RuntimeOptions());
            for (int i = 0; i < 200; i++) Box($"box{i}", new(i * 37 % 101 - 50, 0, i * 53 % 97 - 48), new(1 + i % 3, 1, 1));
            // Moved after its collider was added, so a place noted at that time would be out of
            // date by the time of the query.
            Box("moved", default, Vector3.One).Position = new(3, 0, 3);
            // 210 calls for 201 boxes. When not sliced the loop ends at once, and the overlap
            // below meets the boxes with none of these calls made.
            for (int i = 0; sliced && i < 210; i++) Space.CatchUpFor(0);
            List<Collider> touched = [];
            Physics.OverlapSphere(default, 40, Layers.AllMask, touched);
            return [.. touched.Select(collider => collider.Node.Name)];
        }
    }

    /// <summary>The space moves a leaf without the library's walks for pairs; the tree must come out as its own update leaves it.</summary>
    [Fact]
    public void A_leaf_moved_in_the_tree_leaves_it_as_the_trees_own_update_does()
    {
        var random = new Random(5);
        // The filters turn down every pair, since only the form of the trees matters here. Both
        // trees get equal leaves in the same order, so their node numbers can be compared
        // directly.
        var (own, ours) = (new DynamicTree((_, _) => false), new DynamicTree((_, _) => false));
        var (ownLeaves, ourLeaves) = (new TestLeaf[60], new TestLeaf[60]);
        for (int i = 0; i < ownLeaves.Length; i++)
        {
            Vector3 at = new(random.Next(-20, 20), 0, random.Next(-20, 20));
            own.AddProxy(ownLeaves[i] = new TestLeaf(at), active: false);
            ours.AddProxy(ourLeaves[i] = new TestLeaf(at), active: false);
        }
        for (int move = 0; move < 500; move++)
        {
            int i = random.Next(ownLeaves.Length);
            Vector3 by = new(random.NextSingle() * 4 - 2, 0, random.NextSingle() * 4 - 2);
            // Both leaves take their new boxes before either tree is told, because the trees read
            // the box from the leaf.
            ownLeaves[i].MoveBy(by);
            ourLeaves[i].MoveBy(by);
            own.Update(ownLeaves[i]);
            Space.Move(ours, ourLeaves[i]);
        }
        Assert.Equal(own.Root, ours.Root);
        Assert.Equal(Shape(own), Shape(ours));

        // Writes out each node's links, height and widened box, so a tree that holds the same
        // leaves but is linked or balanced differently does not pass.
        static string[] Shape(DynamicTree tree) =>
            [.. tree.Nodes.ToArray().Select(n => $"{n.Left} {n.Right} {n.Parent} {n.Height} {n.ExpandedBox.Min} {n.ExpandedBox.Max}")];
    }

    [Fact]
    public void Standing_on_the_ground_a_ray_finds_it_below_but_not_above_or_ahead()
    {
        // The feet are exactly level with the top of the slab, so the ray ahead runs within its
        // surface and the ray up starts on it; neither may count as a hit.
        Vector3 feet = new(312.3f, 0, -207.7f);
        Assert.True(Physics.CastRay(feet, Vector3.Down, 10, Layers.SceneryMask));
        Assert.False(Physics.CastRay(feet, Vector3.Up, 30, Layers.SceneryMask));
        Assert.False(Physics.CastRay(feet, Vector3.Forward, 30, Layers.SceneryMask));
    }

    [Fact]
    public void Static_triangles_leave_out_what_moves_and_face_outwards_under_a_mirror()
    {
        // The ground is static too, and its triangles would spoil the count below.
        Scene.Require("/ground").Destroy();
        Box("mirrored", default, Vector3.One).LocalScale = new(-1, 2, 1);
        Box("door", default, Vector3.One).Add(new RigidBody { IsKinematic = true });
        List<Vector3> corners = [];
        Physics.StaticTriangles(Layers.SceneryMask, corners);
        // One box gives 6 faces of 2 triangles with 3 corners each, so 36. The door, with a
        // kinematic body, must add nothing.
        Assert.Equal(36, corners.Count);
        // The box is centred on the origin, so an outward normal points the same way as any corner
        // of its face and the dot product is positive. A scale of -1 along one axis turns the
        // winding round, so corners that were only scaled would give negative values.
        Assert.All(corners.Chunk(3), t => Assert.True(Vector3.Dot(Vector3.Cross(t[1] - t[0], t[2] - t[0]), t[0]) > 0));
    }

    /// <summary>
    /// Short casts among crates, a slope and a moving wall, over cell edges and along faces, answer just as a long cast down
    /// the same line does, which always looks down the tree: the same hit, at the same distance, as the scenery comes and goes.
    /// </summary>
    [Fact]
    public void A_short_cast_through_open_space_answers_as_a_look_down_the_tree()
    {
        var random = new Random(3);
        Hill(0.3f);

        // A shelf without thickness, on the level between two layers of cells.
        new Node("shelf").Add(new MeshCollider
        {
            Vertices = [new(-6, 1, -6), new(-2, 1, -6), new(-2, 1, -2), new(-6, 1, -2)],
            Indices = [0, 2, 1, 0, 3, 2],
        });
        List<Node> crates = [];
        for (int i = 0; i < 25; i++)
        {
            Vector3 size = new(0.2f + random.NextSingle() * 1.5f, 0.2f + random.NextSingle() * 2, 0.2f + random.NextSingle());
            Vector3 at = new(random.Next(-12, 12) * 0.5f, size.Y / 2, random.Next(-12, 12) * 0.5f);
            // Half the height as the centre stands the crate on the ground; the turns are 0, 30,
            // 60 or 90 degrees.
            crates.Add(Box("crate", at, size, new Vector3(0, random.Next(4) * 30, 0)));
        }

        for (int round = 0; round < 6; round++)
        {
            for (int cast = 0; cast < 2000; cast++)
            {
                // Whole and half metres put the ends on the edges of cells, and at a whole height along faces.
                Vector3 from = new(random.Next(-16, 16) * 0.5f, random.Next(1, 6) * 0.5f, random.Next(-16, 16) * 0.5f);
                Vector3 jitter = new(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
                if (cast % 2 == 0) from += jitter;
                Vector3 way = new(random.NextSingle() * 2 - 1, (random.NextSingle() * 2 - 1) * (cast % 3 == 0 ? 0 : 0.5f),
                    random.NextSingle() * 2 - 1);
                // Too short to give a dependable direction when normalised.
                if (way.LengthSquared() < 1e-4f) continue;
                float length = random.NextSingle() * 1.5f;
                Vector3 direction = Vector3.Normalize(way), to = from + direction * length;
                bool near = Physics.CastLine(from, to, Layers.SceneryMask, out RayHit hit);
                // The long ray is given `to - from`, so it starts from the same two ends as the
                // line. A hit beyond the far end is one that the short cast must not report.
                bool far = Physics.CastRay(from, to - from, 100, Layers.SceneryMask, out RayHit farHit)
                    && farHit.Distance <= Vector3.Distance(from, to);
                Assert.True(near == far, $"round {round}: from {from} to {to}, {near} but {far}");
                // Compared without a tolerance: both ways must come to the very same number.
                if (near) Assert.Equal(farHit.Distance, hit.Distance);
            }

            // The scenery changes between rounds: a crate slides, one goes, one comes.
            crates[round].Position += new Vector3(1.3f, 0, 0.7f);
            // Destroyed crates stay in the list and late ones go to its end, so the indexes hold:
            // 0 to 5 slide, 10 to 15 go, and none is used twice.
            crates[round + 10].Destroy();
            crates.Add(Box("late crate", new(random.Next(-12, 12) * 0.5f, 0.5f, random.Next(-12, 12) * 0.5f), Vector3.One));
        }
    }

    private sealed class TestLeaf : Leaf
    {
        public TestLeaf(Vector3 at) => MoveBy(at);

        public void MoveBy(Vector3 by)
        {
            // Only the low corner is moved and the high one is worked out from it, so rounding
            // over many moves cannot add up in the size.
            Vector3 min = WorldBoundingBox.Min + by;
            WorldBoundingBox = new(min, min + new Vector3(0.6f, 1.8f, 0.6f));
        }

        /// <summary>
        /// The trees are only built and compared, never searched, so this and `Offer` have nothing
        /// to do.
        /// </summary>
        public override void Gather(in Search search) { }

        public override bool Offer(RayCast ray) => false;
    }
}
