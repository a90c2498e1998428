namespace Kestrum.Tests;

/// <summary>The real world without its people.</summary>
public abstract class PlacesTest : EngineTest
{
    protected PlacesTest()
    {
        GameContent.Register();
        Scene.Register(nameof(PlacesTest), GameScene.BuildPlaces);
        Scene.LoadNow(nameof(PlacesTest));
    }

    protected static IEnumerable<int> Students => Enumerable.Range(0, Classroom.Count * Classroom.Seats);

    protected static IEnumerable<string> Lockers =>
        [.. Students.Select(ScenePaths.GirlsLocker), .. Enumerable.Range(1, ScenePaths.MensLockerCount).Select(ScenePaths.MensLocker)];

    protected static IEnumerable<string> ShoeDoors =>
        from bank in Enumerable.Range(0, Classroom.Count).Append(ScenePaths.StaffShoeBank)
        from door in Enumerable.Range(1, ScenePaths.DoorsPerShoeBank)
        select ScenePaths.ShoeLockerDoor(bank, door);

    protected static Vector3 At(string path) => Scene.Require(path).Position;

    /// <summary>Where someone stands to open a locker.</summary>
    protected static Vector3 Before(string locker) => At(locker) + Scene.Require(locker).Forward * 0.5f;

    /// <summary>The walk's length; infinite when it does not get there.</summary>
    protected static float Walk(Vector3 from, Vector3 to)
    {
        var path = new NavPath();
        return NavMesh.FindPath(from, to, path) && path.Status == NavPathStatus.Complete ? path.Length : float.PositiveInfinity;
    }
}
