/*
 * Bakes small worlds into the navigation mesh and checks the paths, samples and rays taken on it.
 * Most tests fill a NavGeometry, often starting from Field or House, hand it to NavMesh.Bake and
 * then query the static NavMesh, so a query answers for the latest bake. PointsAlong breaks a path
 * into close points that are checked against the geometry. Walks planned inside a NavMesh.Burst
 * are compared with the same walks planned singly. One test goes to NavBaker and the graph's
 * patches directly, another bakes from the scene's colliders.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kestrum.Tests;

public class NavMeshTests : EngineTest
{
    private const float UpperFloor = 3.6f;

    private readonly NavPath path = new();

    [Theory]
    [InlineData(0, false)]
    [InlineData(90, true)]
    [InlineData(33, false)]
    [InlineData(200, true)]
    public void APathLeadsUpstairsThroughADoorwayAndStaysOnTheGround(float yaw, bool ramp)
    {
        Matrix4x4 placed = Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw)) * Matrix4x4.CreateTranslation(13.07f, 0, -2.4f);
        NavMesh.Bake(House(placed, ramp));
        Vector3 goal = Vector3.Transform(new Vector3(-3, UpperFloor, 0), placed);

        Assert.True(NavMesh.FindPath(Vector3.Transform(new Vector3(-15, 0, 2), placed), goal, path));

        Assert.Equal(NavPathStatus.Complete, path.Status);
        Assert.True(Vector3.Distance(goal, path[^1]) < 0.01f);
        // The way leads round a corner of the house to the door at Z -5, up along the east wall
        // and back across the upper floor.
        Assert.InRange(path.Length, 35, 38);
        Assert.InRange(path.Count, 6, 16);
        Matrix4x4.Invert(placed, out Matrix4x4 toHouse);
        foreach (Vector3 point in PointsAlong(path).Select(point => Vector3.Transform(point, toHouse)))
        {
            // A path must keep 0.15 m clear of the door's frame: the door is open up to 0.6, and
            // beyond 0.45 counts as wall.
            Assert.False(MathF.Abs(point.Z + 5) < 0.25f && MathF.Abs(point.X) is > 0.45f and < 5, $"in the wall at {point}");
            // The stair rises 3.6 m over the 6 m from Z -3 to 3, so at Z 0 the ground is at 1.8.
            // The tolerance of 0.25 below takes in a step's 0.18.
            float ground = point.X is > 3 and < 5 && point.Z > -5 ? Math.Clamp((point.Z + 3) * 0.6f, 0, UpperFloor) : 0;
            Assert.True(MathF.Abs(point.Y - ground) < 0.25f || MathF.Abs(point.Y - UpperFloor) < 0.1f, $"afloat at {point}");
        }
    }

    [Fact]
    public void PathsAmongObstaclesNeverCrossOneAndOpenGroundIsCrossedStraight()
    {
        var random = new Random(5);
        Vector3 Anywhere() => new(random.NextSingle() * 60 - 30, 0, random.NextSingle() * 60 - 30);
        NavGeometry geometry = Field();
        var toBlocks = new List<Matrix4x4>();
        for (int i = 0; i < 150; i++)
        {
            Matrix4x4 placed = Matrix4x4.CreateRotationY(i % 3 == 0 ? i : 0) * Matrix4x4.CreateTranslation(Anywhere());
            geometry.AddBox(Vector3.Zero, new Vector3(4, 3, 1), placed);
            Matrix4x4.Invert(placed, out Matrix4x4 toBlock);
            toBlocks.Add(toBlock);
        }

        NavMesh.Bake(geometry);

        for (int i = 0; i < 300; i++)
        {
            Assert.True(NavMesh.Sample(Anywhere(), out Vector3 start, 5));
            Assert.True(NavMesh.FindPath(start, Anywhere(), path));
            // Half a block is 2 by 0.5, and 0.1 is added as the least clearance. Heights from 1 m
            // up are not counted, so a point on a block's top at 1.5 m passes.
            Assert.DoesNotContain(PointsAlong(path), point => toBlocks
                .Select(toBlock => Vector3.Abs(Vector3.Transform(point, toBlock)))
                .Any(inside => inside.X < 2.1f && inside.Z < 0.6f && inside.Y < 1));
        }

        // The blocks' centres stay within 30 m of the middle, so this line at Z 36 to 48 is open
        // and needs its two ends alone.
        NavMesh.FindPath(new Vector3(-48, 0, 36), new Vector3(45, 0, 48), path);
        Assert.Equal(2, path.Count);
    }

    [Fact]
    public void ARampThatEndsOnACellBorderLeadsOntoItsLanding()
    {
        NavGeometry geometry = Field();
        geometry.AddBox(new Vector3(0, 0.45f, 4), new Vector3(5, 0.9f, 4));
        // The ramp rises 0.9 m over 2 m, which makes it 2.19 m long and lets its upper edge meet
        // the landing's front at Z 2.
        float length = MathF.Sqrt(0.9f * 0.9f + 4);
        Matrix4x4 tilted = Matrix4x4.CreateRotationX(-MathF.Atan(0.45f));
        geometry.AddBox(new Vector3(0, -0.1f, length / 2), new Vector3(5, 0.2f, length), tilted);
        NavMesh.Bake(geometry);

        // False means that nothing stopped the ray between floor and landing.
        Assert.False(NavMesh.Raycast(new Vector3(0, 0, -3), new Vector3(0, 0.9f, 4), out _));
    }

    [Fact]
    public void APathFollowsAHill()
    {
        static float Height(float x, float z) => 12 * MathF.Exp(-(x * x + z * z) / 500);
        var geometry = new NavGeometry();
        for (int x = -50; x < 50; x += 2)
        {
            for (int z = -50; z < 50; z += 2)
            {
                Vector3 At(int dx, int dz) => new(x + dx, Height(x + dx, z + dz), z + dz);
                geometry.AddTriangles([At(0, 0), At(0, 2), At(2, 2), At(2, 0)], [0, 1, 2, 0, 2, 3], Matrix4x4.Identity);
            }
        }

        NavMesh.Bake(geometry);
        NavMesh.FindPath(new Vector3(-45, 0, -20), new Vector3(3, 12, 2), path);

        Assert.Equal(NavPathStatus.Complete, path.Status);
        Assert.All(PointsAlong(path), point => Assert.InRange(point.Y - Height(point.X, point.Z), -0.25f, 0.25f));
    }

    [Fact]
    public void AWalkPlannedAgainKeepsItsCornersUntilTheMeshIsBakedAnew()
    {
        NavMesh.Bake(Field());
        (Vector3 from, Vector3 to) = (new Vector3(-20, 0, 0), new Vector3(20, 0, 0));
        Assert.True(NavMesh.FindPath(from, to, path));
        Vector3[] straight = [.. path.Corners];
        Assert.True(NavMesh.FindPath(from, to, path));
        Assert.Equal(straight, path.Corners.ToArray());

        NavGeometry walled = Field();
        walled.AddBox(new Vector3(0, 3, 0), new Vector3(1, 6, 20));
        NavMesh.Bake(walled);
        Assert.True(NavMesh.FindPath(from, to, path));
        // Straight across is 40 m; round the wall's end, 10 m to the side, it is about 44.8 m.
        Assert.True(path.Length > 42, $"{path.Length} m straight through the wall");
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(50, false)]
    [InlineData(0, true)]
    public void WalksPlannedInABurstAreTheWalksPlannedOneByOne(int millisecondsBeforeReading, bool bakedAnewBeforeReading)
    {
        var random = new Random(9);
        Vector3 Anywhere() => new(random.NextSingle() * 60 - 30, 0, random.NextSingle() * 60 - 30);
        NavGeometry geometry = Field();
        for (int i = 0; i < 60; i++) geometry.AddBox(Vector3.Zero, new Vector3(4, 3, 1), Matrix4x4.CreateTranslation(Anywhere()));
        geometry.AddBox(new Vector3(40, 3, 40), new Vector3(10, 6, 10));
        NavMesh.Bake(geometry);
        // Two walks with known trouble: the first starts 30 m up, off the mesh, and the second
        // ends on a block 6 m high. They provide the False and the Partial looked for at the end.
        List<(Vector3 From, Vector3 To)> walks = [(new Vector3(0, 30, 0), Vector3.Zero), (new Vector3(-20, 0, 40), new Vector3(40, 6, 40))];
        for (int i = 0; i < 300; i++) walks.Add((Anywhere(), Anywhere()));
        string[] alone = [.. walks.Select(walk => Printed(NavMesh.FindPath(walk.From, walk.To, path), path))];

        NavPath[] paths = [.. walks.Select(_ => new NavPath())];
        bool[] found = new bool[walks.Count];
        using (NavMesh.Burst())
        {
            for (int i = 0; i < walks.Count; i++) found[i] = NavMesh.FindPath(walks[i].From, walks[i].To, paths[i]);
        }

        Thread.Sleep(millisecondsBeforeReading);
        // Paths planned before a bake must keep the answers of the mesh they were planned on.
        if (bakedAnewBeforeReading) NavMesh.Bake(Field());
        Assert.Equal(alone, walks.Select((_, i) => Printed(found[i], paths[i])));
        Assert.Contains(alone, walk => walk.StartsWith("False"));
        Assert.Contains(alone, walk => walk.Contains("Partial"));
        // The R format round-trips a float, so equal text means equal coordinates.
        static string Printed(bool found, NavPath path) =>
            $"{found} {path.Status} {string.Join(" ", path.Corners.ToArray().Select(corner => $"{corner.X:R},{corner.Y:R},{corner.Z:R}"))}";
    }

    [Fact]
    public void AMeshBakedAnewLetsTheOldOneGoThoughHelpersPlannedOnIt()
    {
        WeakReference old = PlannedInABurst();
        NavMesh.Bake(Field());
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(old.IsAlive);

        // Kept out of line so that no local or temporary of this work stays on the caller's stack
        // and holds the old graph when the collector runs.
        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference PlannedInABurst()
        {
            NavMesh.Bake(Field());
            NavPath[] paths = [.. Enumerable.Range(0, 200).Select(_ => new NavPath())];
            using (NavMesh.Burst())
            {
                for (int i = 0; i < paths.Length; i++) NavMesh.FindPath(new Vector3(-20, 0, i % 40 - 20), new(20, 0, 0), paths[i]);
            }

            Assert.All(paths, path => Assert.Equal(NavPathStatus.Complete, path.Status));
            // The graph is found by its field's name, so renaming the field breaks this at run
            // time and not at compile time.
            FieldInfo baked = typeof(NavMesh).GetField("graph", BindingFlags.NonPublic | BindingFlags.Static)!;
            return new WeakReference(baked.GetValue(null));
        }
    }

    [Fact]
    public void APathOfABurstHasItsLastPlan()
    {
        (Vector3 from, Vector3 to) = (new Vector3(-20, 0, 0), new Vector3(20, 0, 0));
        NavPath cleared = new();
        NavMesh.Bake(Field());
        using (NavMesh.Burst())
        {
            // The same path is planned twice within the burst, and the second plan must win though
            // the first leads elsewhere.
            NavMesh.FindPath(from, new Vector3(0, 0, 25), path);
            NavMesh.FindPath(from, to, path);
            NavMesh.FindPath(from, to, cleared);
            // Clearing discards the plan: it must not fill the path later, when the burst ends.
            cleared.Clear();
        }

        Assert.Equal(0, cleared.Count);
        Assert.Equal(2, path.Count);
        AssertNear(to, path[^1]);
    }

    [Fact]
    public void AnUnreachableGoalGivesAPartialPathAndAStartOffTheMeshNone()
    {
        NavGeometry geometry = Field();
        geometry.AddBox(new Vector3(0, 3, 0), new Vector3(10, 6, 10));
        NavMesh.Bake(geometry);

        // One goal is on top of the block, the other inside it. The path must go round to the east
        // face at X 5, the nearest to both, and stop 0.25 m short of it.
        foreach (Vector3 goal in new Vector3[] { new(4, 6, 0), new(1, 0, 0) })
        {
            Assert.True(NavMesh.FindPath(new Vector3(-20, 0, 0), goal, path));
            Assert.Equal(NavPathStatus.Partial, path.Status);
            Assert.True(Vector3.Distance(new Vector3(5.25f, 0, 0), path[^1]) < 0.2f);
        }

        // The path still holds corners from the loop; a failed plan must empty it.
        Assert.False(NavMesh.FindPath(new Vector3(0, 30, 0), Vector3.Zero, path));
        Assert.Equal(0, path.Count);
    }

    [Fact]
    public void SamplingHonoursRadiusAndAreaAndAvoidsTableTops()
    {
        NavGeometry geometry = Field();
        geometry.AddBox(new Vector3(0, 0.36f, 0), new Vector3(1, 0.72f, 3));
        geometry.AddBox(new Vector3(20, 0, 0), new Vector3(10, 0.02f, 10), area: 1);
        NavMesh.Bake(geometry);

        // From the table's middle the nearest ground is 0.75 m aside and 0.72 m below, about 1.04
        // m away, so a radius of 0.7 finds nothing.
        Assert.False(NavMesh.Sample(new Vector3(0, 0.72f, 0), out _, 0.7f));
        Assert.True(NavMesh.Sample(new Vector3(0.1f, 0.72f, 0), out Vector3 point, 1.3f));
        Assert.Equal(new Vector3(0.75f, 0, 0), point);
        Assert.True(NavMesh.Sample(new Vector3(20, 0, 0), out _, 0.1f));
        Assert.True(NavMesh.Sample(new Vector3(20, 0, 0), out _, 3));
        // The ground of area 1 reaches 5 m from here, so within 3 m there is no plain ground.
        Assert.False(NavMesh.Sample(new Vector3(20, 0, 0), out _, 3, NavMesh.PlainGround));
        Assert.True(NavMesh.Raycast(new Vector3(-5, 0, 0), new Vector3(5, 0, 0), out point));
        Assert.Equal(-0.75f, point.X, 0.01f);
        // At Z 2 to 3 the ray passes the table, which ends at 1.5, and the change of area does not
        // stop it.
        Assert.False(NavMesh.Raycast(new Vector3(-5, 0, 2), new Vector3(40, 0, 3), out _));
    }

    /// <summary>On every patch, at its corners and middle, and above and below those, as on a stair and its landing.</summary>
    [Fact]
    public void TheNearestGroundIsWhatALookAtEveryPatchFinds()
    {
        Matrix4x4 placed = Matrix4x4.CreateRotationY(0.6f) * Matrix4x4.CreateTranslation(13.07f, 0, -2.4f);
        NavGeometry geometry = House(placed, ramp: false);
        geometry.AddBox(new Vector3(-20, 0, 10), new Vector3(6, 0.02f, 6), area: 1);
        NavGraph graph = NavBaker.Bake(geometry);
        var random = new Random(7);
        var points = new List<Vector3>();
        foreach (NavPatch patch in graph.Patches)
        {
            foreach (Vector2 at in new[] { patch.Min, patch.Max, new(patch.Min.X, patch.Max.Y), (patch.Min + patch.Max) / 2 })
            {
                Vector3 on = patch.Lift(at);
                points.AddRange([on, on + new Vector3(0, 0.3f, 0), on - new Vector3(0, 0.05f, 0)]);
            }
        }
        for (int i = 0; i < 2000; i++)
            points.Add(new Vector3(random.NextSingle() * 60 - 30, random.NextSingle() * 5, random.NextSingle() * 60 - 30));

        foreach (Vector3 point in points)
            foreach (var (radius, areas) in new[] { (2f, NavMesh.AllAreas), (0.3f, NavMesh.AllAreas), (2f, NavMesh.PlainGround) })
            {
                bool found = graph.Nearest(point, radius, areas, NavGraph.AnyIsland, out NavPlace place);
                int best = -1;
                // The radius has 1 mm of slack. The strict comparison below keeps the first of
                // equally near patches, so the graph must settle ties for the lowest index too.
                float nearest = (radius + 1e-3f) * (radius + 1e-3f);
                for (int i = 0; i < graph.Patches.Length; i++)
                {
                    NavPatch patch = graph.Patches[i];
                    float distance = Vector3.DistanceSquared(patch.Nearest(point), point);
                    if (distance < nearest && (areas & (1 << patch.Area)) != 0 && patch.Island != NavPatch.Scrap)
                        (best, nearest) = (i, distance);
                }
                Assert.Equal(best >= 0, found);
                Assert.Equal(best, found ? place.Patch : -1);
            }
    }

    [Fact]
    public void TheSceneBakeLeavesOutWhatMovesAndAnAgentStandsOnTheResult()
    {
        // A wall of length 10 spans the ground's whole width, so one that was baked would cut the
        // ground in two and stop a ray along X.
        static Node Wall(float x, float z, float length)
        {
            var wall = new Node("wall") { Position = new Vector3(x, 1, z) };
            wall.Add(new BoxCollider { Size = new Vector3(0.2f, 2, length) });
            return wall;
        }

        new Node("ground").Add(new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(30, 1, 10) });
        Wall(-6, 0, 10).Add(new NavSurface { Ignore = true });
        Wall(-3, 0, 10).Add(new RigidBody { IsKinematic = true });
        Wall(0, 0, 10).Require<BoxCollider>().IsTrigger = true;
        Wall(6, 0, 10);
        NavMesh.Bake();
        // Starts at the face of the last wall, X 5.9, and 0.4 m up; the agent must bring it down
        // and clear of the wall.
        var walker = new Node("walker") { Position = new Vector3(5.9f, 0.4f, 0) };
        walker.Add<NavAgent>();
        Frames(1);

        AssertNear(new Vector3(5.5f, 0, 0), walker.Position, 0.15f);
        Assert.False(NavMesh.Raycast(walker.Position, new Vector3(-10, 0, 0), out _));
        Assert.True(NavMesh.Raycast(walker.Position, new Vector3(10, 0, 0), out _));
    }

    private static NavGeometry Field()
    {
        var geometry = new NavGeometry();
        geometry.AddBox(new Vector3(0, -0.5f, 0), new Vector3(120, 1, 120));
        return geometry;
    }

    /// <summary>A 10 m room with a 1.2 m doorway in the south wall and a way up along the east wall.</summary>
    private static NavGeometry House(Matrix4x4 placed, bool ramp)
    {
        NavGeometry geometry = Field();
        void Block(float x0, float x1, float y0, float y1, float z0, float z1) =>
            geometry.AddBox(new Vector3(x0 + x1, y0 + y1, z0 + z1) / 2, new Vector3(x1 - x0, y1 - y0, z1 - z0), placed);

        Block(-5.1f, -5, 0, 7, -5, 5);
        Block(5, 5.1f, 0, 7, -5, 5);
        Block(-5, 5, 0, 7, 5, 5.1f);
        Block(-5, -0.6f, 0, 7, -5.1f, -4.9f);
        Block(0.6f, 5, 0, 7, -5.1f, -4.9f);
        Block(-0.6f, 0.6f, 2.1f, 7, -5.1f, -4.9f);
        Block(-5, 3, UpperFloor - 0.2f, UpperFloor, -5, 5);
        Block(3, 5, UpperFloor - 0.2f, UpperFloor, 3, 5);
        // This partition shuts off the stair's side up to 1 m above the upper floor, so the stair
        // is entered at its foot and left at its head.
        Block(2.9f, 3, 0, 4.6f, -3, 3);
        for (int i = 0; !ramp && i < 20; i++)
        {
            // Twenty solid steps of 0.18 by 0.3 m: the last tops out at 3.6 m, level with the
            // upper floor, and ends at Z 3.
            Block(3, 5, 0, 0.18f * (i + 1), -3 + 0.3f * i, -2.7f + 0.3f * i);
        }

        if (ramp)
        {
            // Tilted about its own middle, then lifted to half the climb. Its 7 m cover 6 m of
            // ground and 3.6 m of height, as the steps do.
            Matrix4x4 tilted = Matrix4x4.CreateRotationX(-MathF.Atan(0.6f)) * Matrix4x4.CreateTranslation(4, 1.8f, 0) * placed;
            geometry.AddBox(new Vector3(0, -0.1f, 0), new Vector3(2, 0.2f, 7), tilted);
        }

        return geometry;
    }

    /// <summary>
    /// A leg gets points at most 0.2 m apart, with its end left to the next leg: 0.5 m gives 1 + 2
    /// = 3 points. The path's last corner is left out, and an empty path throws, as the count for
    /// Range would be -1.
    /// </summary>
    private static IEnumerable<Vector3> PointsAlong(NavPath path) =>
        from leg in Enumerable.Range(1, path.Count - 1)
        let steps = 1 + (int)(Vector3.Distance(path[leg - 1], path[leg]) / 0.2f)
        from step in Enumerable.Range(0, steps)
        select Vector3.Lerp(path[leg - 1], path[leg], (float)step / steps);
}
