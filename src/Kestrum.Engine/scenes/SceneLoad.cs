using System.Collections;

namespace Kestrum.Engine;

/// <summary>
/// A scene built over several frames: a stage of it a frame, then the creation callbacks of what they made, a number a frame,
/// then a few frames for the work that those callbacks left running beside them, which is waited for if it is not done by
/// then. How many frames it takes depends on nothing but the scene, so that a run is the same however fast it is drawn.
/// A component marked <see cref="CreatedApartAttribute"/> is created in a frame of its own. While it waits, the new colliders
/// are taken into the physics' trees a slice a frame, in the order in which the first question would have taken them. None
/// of its components starts before it is done.
/// </summary>
internal sealed class SceneLoad
{
    private const int CreatedAFrame = 500, FramesForWork = 10;

    /// <summary>The milliseconds a frame that waits for the work beside it may spend on taking in the new colliders.</summary>
    private const double PlacingAFrame = 4;

    private readonly Queue<(Task Work, Action Then)> awaited = [];
    private IEnumerator? stages;
    private List<Component>? uncreated;
    private int created, framesWaited = -1;

    public SceneLoad(IEnumerable stages)
    {
        Lifecycle.BeginAssembly();
        this.stages = stages.GetEnumerator();
    }

    public bool IsDone => IsAssembled && awaited.Count == 0;

    public bool IsAssembled => stages is null && uncreated is null;

    /// <summary>Whether frames run between its shares of the work, so that work may go on beside them.</summary>
    public bool IsSpread { get; private set; }

    /// <summary>Whether the scene's first frame has begun.</summary>
    public bool HasStarted { get; set; }

    /// <summary>Takes the result of the work on the game thread, before the scene starts.</summary>
    public void Await(Task work, Action then) => awaited.Enqueue((work, then));

    /// <summary>Goes on for a frame's share, or to the end. The frame that destroyed the old scene has had its share.</summary>
    public void Advance(bool toTheEnd)
    {
        IsSpread = !toTheEnd;
        if (toTheEnd)
        {
            while (!IsDone) Next();
        }
        else if (framesWaited++ >= 0)
        {
            Next();
        }
    }

    private void Next()
    {
        if (stages is not null) Build();
        else if (uncreated is not null) Create();
        else if (!IsSpread || framesWaited >= FramesForWork) TakeResults();
        else Space.CatchUpFor(PlacingAFrame);
    }

    private void Build()
    {
        framesWaited = 0;
        bool more = false;
        try
        {
            more = stages!.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"building the scene \"{Scene.Name}\"");
        }

        if (more) return;
        stages = null;
        uncreated = Lifecycle.EndAssembly();
    }

    private void Create()
    {
        framesWaited = 0;
        int first = created, last = IsSpread ? Math.Min(created + CreatedAFrame, uncreated!.Count) : uncreated!.Count;
        while (created < last)
        {
            Component component = uncreated[created];
            bool apart = IsSpread && CreatedApartAttribute.IsOn(component);
            if (apart && created > first) break;
            created++;
            component.Create();
            if (apart) break;
        }

        if (created == uncreated.Count) uncreated = null;
    }

    private void TakeResults()
    {
        while (awaited.TryDequeue(out (Task Work, Action Then) next))
        {
            try
            {
                next.Work.Wait();
                next.Then();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"loading the scene \"{Scene.Name}\"");
            }
        }
    }
}
