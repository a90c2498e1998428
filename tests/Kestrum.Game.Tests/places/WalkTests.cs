/*
 * Checks that people can get where the game sends them: that goals are on the walkable floor and
 * connected to the spawn points, that walks fit the time allowed, and that a physical body can
 * follow the routes. The first two tests rely on Walk, which gives infinity when there is no
 * complete path, so a broken route also fails the range checks. Goals gathers the destinations
 * from fixed paths, seats, tagged nodes, flats and lockers.
 */
namespace Kestrum.Tests;

public sealed class WalkTests : PlacesTest
{
    /// <summary>
    /// Shared by the reachability test and the walking test, so a place added here is covered by
    /// both.
    /// </summary>
    private static readonly string[] Waypoints =
    [
        .. ScenePaths.Ways, ScenePaths.Tennis, ScenePaths.Pool, ScenePaths.Basketball, ScenePaths.Karate, ScenePaths.GameClub,
        ScenePaths.AssemblyStand, ScenePaths.AssemblyRows, ScenePaths.AssemblyStaffLine, ScenePaths.NursePost,
        ScenePaths.HeightRod,
        ScenePaths.Scales, ScenePaths.InfirmaryQueue, ScenePaths.ChangingRoom, ScenePaths.StaffRoom, ScenePaths.Cafe,
        ScenePaths.Incinerator, ScenePaths.StoreCounter, ScenePaths.ClerkChair, ScenePaths.PrincipalChair, ScenePaths.Toilet01,
        ScenePaths.Toilet02, ScenePaths.Toilet03, ScenePaths.ColaMachine, ScenePaths.WaterMachine, ScenePaths.SecondColaMachine,
        ScenePaths.SpawnP, ScenePaths.SpawnZ, ScenePaths.SpawnZ2, ScenePaths.SpawnZ3, ScenePaths.Home, ScenePaths.MyDress,
        ScenePaths.EveningShop, ScenePaths.BusStop, ScenePaths.CrowdStart, ScenePaths.Sea, ScenePaths.LiftStart,
    ];

    private static IEnumerable<OneRoom> Flats => Scene.Require("/OneRooms").GetAllInChildren<OneRoom>();

    [Fact]
    public void EveryPlaceThatAnyoneIsSentToIsReachedFromBothSpawnPoints()
    {
        // Faults are collected rather than asserted one at a time, so one run names them all.
        List<string> faults = [];
        foreach (var (name, goal) in Goals())
        {
            // The rules snap a goal to the nearest walkable point, which must be its own and not one behind a wall.
            float reach = name.Contains(PlaceNames.Bed) ? 1.3f : 0.5f;
            if (!NavMesh.Sample(goal, out Vector3 stand, reach)) faults.Add($"{name} is off the floor");
            foreach (string spawn in (string[])[ScenePaths.Spawn, ScenePaths.Spawn2])
                if (float.IsInfinity(Walk(At(spawn), stand))) faults.Add($"{name} is cut off from {spawn}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void DistancesFitTheSchoolDay()
    {
        // Times and lengths are mixed here: a walk divided by a speed is a time, and an undivided
        // one counts as walked at 1 per second. A walk of 240 to the shoes takes 200, which with
        // the shoe change leaves 149.5 for the way to the seat.
        const float hour = 360, shoeChange = 10.5f;
        Node[] points = Spots.AllPoints();
        Vector3[] starts =
        [
            At(ScenePaths.Spawn), At(ScenePaths.Spawn2), At(ScenePaths.Home), points[Points.Home0].Position,
            points[Points.Home1].Position, points[Points.Home3].Position, .. Flats.Select(flat => flat.home.Position),
        ];
        foreach (int slot in Students)
        {
            // Eight pupils share a bank and its doors count from 1, so slot 13 has door 6 of bank
            // 1.
            Vector3 shoes = Before(ScenePaths.ShoeLockerDoor(slot / 8, slot % 8 + 1));
            // Takes the farthest of the homes and spawn points, so a pupil is on time from
            // wherever she starts.
            float toShoes = starts.Max(start => Walk(start, shoes)) / 1.2f;
            Assert.InRange(toShoes + shoeChange + Walk(shoes, At(ScenePaths.StudentSeat(slot))), 0, hour);
        }

        Assert.InRange(Walk(At(ScenePaths.PrincipalChair), At(ScenePaths.AssemblyStand)), 0, 90);

        // One unit inside the edge, so that the corners are on the campus ground.
        Vector2 min = Campus.Extent.Min + Vector2.One, max = Campus.Extent.Max - Vector2.One;
        Vector3[] corners = [new(min.X, 0, min.Y), new(min.X, 0, max.Y), new(max.X, 0, min.Y), new(max.X, 0, max.Y)];
        // At a speed of 4 the limit of 40 allows a walk of 160 from the farthest corner.
        foreach (int index in Classes)
            Assert.InRange(corners.Max(corner => Walk(corner, At(ScenePaths.TeacherPost(index)))) / 4, 0, 40);
    }

    [Fact]
    public void ThePlayersBodyFollowsEveryRouteOnCampusWithoutSticking()
    {
        const float stride = 0.12f;
        var node = new Node("Walker") { Layer = Layers.People };
        var body = node.Add(new CharacterController { Height = 1.6f, Radius = 0.25f, Center = new(0, 0.8f, 0) });
        var path = new NavPath();
        foreach (string goal in Waypoints.Concat(Classes.Select(ScenePaths.TeacherPost)))
        {
            // The walk starts at the gate, so goals beyond the campus are left out.
            if (!Campus.Extent.Contains(new(At(goal).X, At(goal).Z))) continue;
            node.Position = Campus.Gate;
            NavMesh.FindPath(node.Position, At(goal), path);
            for (int corner = 1; corner < path.Count; corner++)
            {
                // Allows half as many strides again as the straight line needs, plus ten. A leg of
                // 2.5 needs about 21 and gets 41, so sliding along a wall is tolerated but a stuck
                // body cannot loop for ever.
                int strides = 10 + (int)(1.5f * Vector3.Distance(node.Position, path[corner]) / stride);
                // The small downward push keeps the body on the floor where the route descends.
                while (strides-- > 0 && (path[corner] - node.Position).Flat.Length() > stride)
                    body.Move((path[corner] - node.Position).Flat.Normalized * stride + Vector3.Down * 0.07f);
                // This distance includes height, unlike the loop's, so a body on the wrong level
                // fails too.
                Assert.True(
                    Vector3.Distance(node.Position, path[corner]) < 0.4f, $"stuck at {node.Position} on the way to {goal}");
            }
        }
    }

    private static IEnumerable<(string Name, Vector3 Position)> Goals()
    {
        IEnumerable<string> paths =
        [
            .. Waypoints, .. Students.Select(ScenePaths.StudentSeat), .. Classes.Select(ScenePaths.TeacherPost),
            .. Classes.Select(ScenePaths.StaffChair),
            .. Enumerable.Range(0, ScenePaths.FreeSeatCount).Select(ScenePaths.FreeSeat),
        ];
        IEnumerable<Node> nodes =
        [
            .. paths.Select(Scene.Require), .. Spots.AllPoints(), .. Scene.FindTagged(Tags.CafeChair),
            .. Scene.FindTagged(Tags.CafeFood), .. Flats.SelectMany(flat => (Node[])[flat.home, flat.chair, flat.bed]),
        ];
        // Lockers and shoe doors are replaced by the spot in front of them. Assembly places form
        // rows of eight: slot 13 stands at (-7.5, 0, 1.2) from the start of the rows.
        return
        [
            .. nodes.Select(node => (node.Path, node.Position)),
            .. Lockers.Concat(ShoeDoors).Select(locker => (locker, Before(locker))),
            .. Students.Select(slot =>
                ($"assembly place {slot}", At(ScenePaths.AssemblyRows) + new Vector3(slot % 8 * -1.5f, 0, slot / 8 * 1.2f))),
        ];
    }
}
