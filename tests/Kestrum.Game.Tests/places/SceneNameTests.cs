/*
 * Compares the names that the code declares with what the scene and the resource registry hold, so
 * that a renamed node or a missing resource fails here. Constants reads the declared strings by
 * reflection, and paths that are built by a method are added by hand. A last test checks the
 * names, tags and order of points that the rules depend on.
 */
using System.Reflection;

namespace Kestrum.Tests;

public sealed class SceneNameTests : PlacesTest
{
    [Fact]
    public void EveryDeclaredPathIsInTheScene()
    {
        // Reflection finds constants but not the results of methods, so a new path-building method
        // has to be added to this list to be covered.
        IEnumerable<string> paths =
        [
            .. Constants(typeof(ScenePaths)), .. Students.Select(ScenePaths.StudentSeat),
            .. Lockers.Select(ScenePaths.LockerDoor),
            .. ShoeDoors, .. Classes.Select(ScenePaths.TeacherPost), .. Classes.Select(ScenePaths.StaffChair),
            .. Enumerable.Range(0, ScenePaths.FreeSeatCount).Select(ScenePaths.FreeSeat),
        ];
        // Paths from the root are also looked up among hidden nodes, the others by the plain
        // search. The failing paths are listed in the assertion's message.
        Assert.Empty(
            paths.Where(path => (path.StartsWith('/') ? Scene.FindEvenHidden(path) : Scene.Find(path)) == null).ToArray());
        // A flat has several candidate paths, and one that exists is enough.
        for (int slot = ScenePaths.FirstFlatSlot; slot <= ScenePaths.LastFlatSlot; slot++)
            Assert.Contains(ScenePaths.Flat(slot), flat => Scene.Find(flat) != null);
    }

    [Fact]
    public void EveryDeclaredResourceIsRegistered()
    {
        IEnumerable<string> paths =
            [.. Constants(typeof(ResourcePaths)), .. Constants(typeof(SchoolFurniture)),
                .. ItemCatalog.All.Select(item => item.Path).OfType<string>()];
        Assert.Empty(paths.Except(Resources.Paths, StringComparer.OrdinalIgnoreCase).ToArray());
    }

    [Fact]
    public void ThingsBearTheNamesAndTagsThatTheRulesGoBy()
    {
        // Compares sequences, so the dishes must stand in the scene in the same order as on the
        // menu.
        Assert.Equal(ItemCatalog.Menu.Select(dish => dish.Name), Scene.FindTagged(Tags.CafeFood).Select(dish => dish.Name));
        Assert.NotEmpty(Scene.FindTagged(Tags.CafeChair));
        Assert.All(Scene.FindTagged(Tags.CafeChair), seat =>
            Assert.True(seat.Name == PlaceNames.Chair && seat.Get<chair>() != null));

        Node[] points = Spots.AllPoints();
        (string Name, int[] Indices)[] roles =
        [
            (PlaceNames.ShopKeeperSeat, [Points.ShopKeeper]),
            (PlaceNames.Sofa, [Points.PlayerSofa, Points.Sofa0, Points.Sofa1, Points.Sofa3]),
            (PlaceNames.Bed, [Points.PlayerBed, Points.Bed0, Points.Bed1, Points.Bed3]),
        ];
        // Ties the numeric indices to the scene: a point inserted earlier in the list would shift
        // them and bring up a wrong name.
        Assert.All(roles, role => Assert.All(role.Indices, index => Assert.Contains(role.Name, points[index].Name)));

        // Of the spots within reach the player is offered only the last, which must not shut out one that has a use.
        int[] usable =
        [
            Points.PlayerSofa, Points.PlayerBed, Points.TownSeat, Points.FootBath, Points.SecondFootBath, Points.InfirmarySeat,
            Points.InfirmaryBed, Points.HomeToilet,
        ];
        // Looks just at later points, because an earlier neighbour cannot take the place of this
        // one. Moving a point in the list can therefore break this as easily as moving it in the
        // scene.
        Assert.All(usable, index => Assert.DoesNotContain(points[(index + 1)..], later =>
            Vector3.Distance(later.Position, points[index].Position) < 1.7f));

        Assert.Equal(Classroom.Count, Scene.Require(ScenePaths.Classrooms).Children.Count(
            room => room.Name == PlaceNames.Classroom && room.Find($"{PlaceNames.Clock}/{PlaceNames.LongHand}") != null));
    }

    /// <summary>
    /// Static fields need no instance, hence the null. OfType leaves out constants that are not
    /// strings.
    /// </summary>
    private static IEnumerable<string> Constants(Type names) =>
        names.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<string>();
}
