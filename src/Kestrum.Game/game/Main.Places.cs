namespace Kestrum;

// The scene's fixed places, and who holds the ones that only one can use.
public sealed partial class Main
{
    public static Node? busStop;

    /// <summary>The two stalls of the school toilet.</summary>
    public static Node? Toilet01Pos, Toilet02Pos;

    /// <summary>The slot in each stall.</summary>
    public static int Toilet01, Toilet02;

    /// <summary>The seats for free time.</summary>
    public static Node?[] freeSeat = [];

    /// <summary>For each free seat, the slot that has reserved it, and the slot that sits on it.</summary>
    public static int[] FreeSeats = [], sittingSeat = [];

    /// <summary>The slots at the health check's height rod and scales.</summary>
    public static int mesure1, mesure2;

    /// <summary>Each student's seat in class, by slot.</summary>
    public static List<Node> studentChair = [];

    /// <summary>A spot for each slot to go to after school. Nothing fills it.</summary>
    public static List<Node> home = [];

    /// <summary>Fixed spots that the scene fills in; <see cref="Points"/> names them.</summary>
    public Node[] points = [];

    /// <summary>Where the living enter the world, and where zombies do.</summary>
    public Node Spawn = null!, Spawn2 = null!, SpawnZ = null!, SpawnZ2 = null!;

    /// <summary>The zombie ambush, which <see cref="spawnZ3flag"/> marks as sprung.</summary>
    public Node? SpawnZ3;

    public bool spawnZ3flag;

    public Node? liftStart, liftGoal;

    public Node[] CafeChair = [], CafeFood = [];

    public incinerator? incinerator;

    /// <summary>The player's blob shadow.</summary>
    public Node? shadow;

    private void FindPlaces()
    {
        (Spawn, Spawn2) = (Scene.Require(ScenePaths.Spawn), Scene.Require(ScenePaths.Spawn2));
        (SpawnZ, SpawnZ2) = (Scene.Require(ScenePaths.SpawnZ), Scene.Require(ScenePaths.SpawnZ2));
        SpawnZ3 = Scene.Find(ScenePaths.SpawnZ3);
        shadow = Scene.Find(ScenePaths.Shadow);
        busStop = Scene.Find(ScenePaths.BusStop);
        (liftStart, liftGoal) = (Scene.Find(ScenePaths.LiftStart), Scene.Find(ScenePaths.LiftGoal));
        (CafeChair, CafeFood) = (Scene.FindTagged(Tags.CafeChair), Scene.FindTagged(Tags.CafeFood));
        (home, studentChair) = ([], []);

        (Toilet01Pos, Toilet02Pos) = (Scene.Find(ScenePaths.Toilet01), Scene.Find(ScenePaths.Toilet02));
        (Toilet01, Toilet02) = (Slots.None, Slots.None);
        freeSeat = [.. Enumerable.Range(0, ScenePaths.FreeSeatCount).Select(index => Scene.Find(ScenePaths.FreeSeat(index)))];
        FreeSeats = [.. freeSeat.Select(_ => Slots.None)];
        sittingSeat = [.. FreeSeats];

        foreach (Node marker in Scene.FindTagged(Tags.Respawn)) marker.Get<MeshRenderer>()?.Enabled = false;
        Scene.Find(ScenePaths.PoolSurface)?.Get<MeshRenderer>()?.Enabled = false;
    }
}
