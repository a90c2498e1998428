using System.Collections;
using System.Diagnostics;

namespace Kestrum.Engine;

/// <summary>
/// A scene built over several frames, a share of the work in each: its stages, then the creation callbacks of what they made,
/// then the work that those callbacks left running beside the frames. None of its components starts before it is done.
/// </summary>
internal sealed class SceneLoad
{
    /// <summary>A frame goes on to the next piece of work only while it has spent less than this.</summary>
    private const double MillisecondsAFrame = 4;

    private readonly Queue<(Task Work, Action Then)> awaited = [];
    private IEnumerator? stages;
    private List<Component>? uncreated;
    private int created;
    private bool begun;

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

    /// <summary>Takes the result of the work on the game thread once it is done, before the scene starts.</summary>
    public void Await(Task work, Action then) => awaited.Enqueue((work, then));

    /// <summary>Goes on for about a share of a frame, or to the end.</summary>
    public void Advance(bool toTheEnd)
    {
        (long start, IsSpread) = (Stopwatch.GetTimestamp(), !toTheEnd);

        // The frame that the old scene was destroyed in has had its share.
        if (!begun && !toTheEnd)
        {
            begun = true;
            return;
        }

        while (!IsDone && (toTheEnd || Stopwatch.GetElapsedTime(start).TotalMilliseconds < MillisecondsAFrame))
        {
            if (stages is not null) Build();
            else if (uncreated is not null) Create();
            else if (toTheEnd || awaited.Peek().Work.IsCompleted) TakeResult();
            else return;
        }
    }

    private void Build()
    {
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
        if (created < uncreated!.Count) uncreated[created++].Create();
        else uncreated = null;
    }

    private void TakeResult()
    {
        (Task work, Action then) = awaited.Dequeue();
        try
        {
            work.Wait();
            then();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"loading the scene \"{Scene.Name}\"");
        }
    }
}
