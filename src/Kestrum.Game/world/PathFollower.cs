namespace Kestrum;

/// <summary>Carries a body along a planned path, a stride at a time, and keeps why it last stood still.</summary>
/// <param name="endReach">As near as this to the last corner, on the level, the walk is at its end.</param>
/// <param name="cornerReach">
/// Without it, a stride that reaches a corner goes on round it, so that a fast walk neither stalls nor cuts through walls, and
/// a walk at its end is set down on its last corner. With it, the body heads for one corner at a time with its whole stride,
/// counts a corner that near as passed, and stands where it is at the end.
/// </param>
/// <param name="firstCorner">The corner that a new path is taken up at: the first one is where the walk begins.</param>
public sealed class PathFollower(float endReach, float? cornerReach = null, int firstCorner = 1)
{
    public NavPath Path { get; } = new();

    /// <summary>The corner being walked to.</summary>
    public int Index { get; private set; }

    /// <summary>Why the body last stood still, or <see cref="WalkStop.None"/> while it walks on.</summary>
    public WalkStop Stop { get; set; }

    /// <summary>The way from where the body stood to <see cref="Corner"/>, before the last stride.</summary>
    public Vector3 Heading { get; private set; }

    public Vector3 Corner => Path[Index];

    private readonly List<Vector3> detour = [];

    /// <summary>Points off the path, gone by in turn before <see cref="Corner"/>, round something in the way.</summary>
    public IReadOnlyList<Vector3> Detour => detour;

    /// <summary>Plans afresh. A path that cannot be planned has no corners.</summary>
    public void Plan(Vector3 from, Vector3 to)
    {
        NavMesh.FindPath(from, to, Path);
        (Index, Stop) = (firstCorner, WalkStop.None);
        detour.Clear();
    }

    /// <summary>Goes by those points first, then on to the corner <paramref name="onward"/>, leaving out those before.</summary>
    public void GoBy(ReadOnlySpan<Vector3> points, int onward)
    {
        detour.Clear();
        detour.AddRange(points);
        Index = Math.Clamp(onward, Index, Math.Max(Path.Count - 1, 0));
    }

    /// <summary>Takes a stride along the path, whose end lies short of the destination unless the owner saw it arrive.</summary>
    public WalkStop Step(Node body, float stride)
    {
        int last = Path.Count - 1;
        Index = Math.Clamp(Index, 0, Math.Max(last, 0));
        if (last < 0) return Stop = WalkStop.NoPath;
        while (detour.Count > 0)
        {
            Vector3 at = body.Position, by = detour[0];
            float rest = Vector3.Distance(at, by);
            if (rest > stride)
            {
                Heading = by - at;
                body.Position = Vector3.MoveTowards(at, by, stride);
                return Stop = WalkStop.None;
            }
            body.Position = by;
            detour.RemoveAt(0);
            stride -= rest;
        }
        bool strides = cornerReach == null;
        while (!strides && Index < last && Within(Vector3.Distance(body.Position, Path[Index]), cornerReach!.Value)) Index++;
        if (Index == last && Within(Character.StoreyDistance(body.Position, Path[last]), endReach))
        {
            if (strides) body.Position = Path[last];
            return Stop = WalkStop.Blocked;
        }

        while (strides && Index < last && Vector3.Distance(body.Position, Path[Index]) is var rest && rest <= stride)
        {
            body.Position = Path[Index++];
            stride -= rest;
        }
        Vector3 from = body.Position;
        Heading = Path[Index] - from;
        body.Position = Vector3.MoveTowards(from, Path[Index], stride);
        return Stop = WalkStop.None;
    }

    /// <summary>Nearer than the reach, or on the very spot.</summary>
    private static bool Within(float distance, float reach) => distance < reach || distance == 0;
}
