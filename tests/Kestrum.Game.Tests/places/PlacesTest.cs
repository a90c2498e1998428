namespace Kestrum.Tests;

/// <summary>The real game scene before its first frame, while the seats are still where their paths say.</summary>
public abstract class PlacesTest : EngineTest
{
    protected PlacesTest()
    {
        GameContent.Register();
        Scene.LoadNow(SceneNames.Game);
    }

    protected static IEnumerable<int> Classes => Enumerable.Range(0, Classroom.Count);

    protected static IEnumerable<int> Students => Enumerable.Range(0, Classroom.Count * Classroom.Seats);

    protected static IEnumerable<string> Lockers =>
        [.. Students.Select(ScenePaths.GirlsLocker),
            .. Enumerable.Range(1, ScenePaths.MensLockerCount).Select(ScenePaths.MensLocker)];

    protected static IEnumerable<string> ShoeDoors =>
        from bank in Classes.Append(ScenePaths.StaffShoeBank)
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
