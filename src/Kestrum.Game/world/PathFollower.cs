namespace Kestrum;

/// <summary>
/// Carries a body along a planned path, a stride at a time, and keeps why it last stood still. A stride that reaches a corner
/// goes on round it, so that a fast walk neither stalls nor cuts through walls.
/// </summary>
public sealed class PathFollower
{
    public NavPath Path { get; } = new();

    /// <summary>The corner being walked to. The first corner is where the walk began.</summary>
    public int Index { get; private set; }

    /// <summary>Why the body last stood still, or <see cref="WalkStop.None"/> while it walks on.</summary>
    public WalkStop Stop { get; set; }

    /// <summary>The way from where the body stood to <see cref="Corner"/>, before the last stride.</summary>
    public Vector3 Heading { get; private set; }

    public Vector3 Corner => Path[Index];

    /// <summary>Plans afresh. A path that cannot be planned has no corners.</summary>
    public void Plan(Vector3 from, Vector3 to)
    {
        NavMesh.FindPath(from, to, Path);
        (Index, Stop) = (1, WalkStop.None);
    }

    /// <summary>
    /// Takes a stride along the path. Within <paramref name="endRadius"/> of its last corner the body is set on that corner and
    /// stops there, short of the destination unless its owner found it arrived before.
    /// </summary>
    public WalkStop Step(Node body, float stride, float endRadius)
    {
        int last = Path.Count - 1;
        Index = Math.Clamp(Index, 0, Math.Max(last, 0));
        if (last < 0) return Stop = WalkStop.NoPath;
        if (Index == last && Character.StoreyDistance(body.Position, Path[last]) < endRadius)
        {
            body.Position = Path[last];
            return Stop = WalkStop.Blocked;
        }

        for (; Index < last && Vector3.Distance(body.Position, Path[Index]) is var rest && rest <= stride; stride -= rest)
        {
            body.Position = Path[Index++];
        }
        Vector3 from = body.Position;
        Heading = Path[Index] - from;
        body.Position = Vector3.MoveTowards(from, Path[Index], stride);
        return Stop = WalkStop.None;
    }
}
