using System.Collections;

namespace Kestrum.Engine;

/// <summary>The building of a scene over several frames, and what a host and the engine may do beside it.</summary>
public static partial class Scene
{
    private static SceneLoad? loading;

    /// <summary>
    /// Whether a scene is being built over several frames. Until it is done a frame only goes on with the building; then its
    /// first frame runs. Till after that a host shows what it showed before.
    /// </summary>
    public static bool IsLoading => loading is not null;

    /// <summary>Whether another scene is to replace the running one at the start of the next frame.</summary>
    public static bool IsLoadPending => requested is not null;

    /// <summary>
    /// Whether a scene that is being built over several frames has all its parts, created, and waits only for work beside the
    /// frames: a host may then prepare to draw it.
    /// </summary>
    public static bool IsAssembled => loading is { IsAssembled: true };

    /// <summary>Goes on with a scene that is built over several frames. True when the frame is to run.</summary>
    internal static bool ContinueLoading()
    {
        if (loading is null || loading.HasStarted)
        {
            loading = null;
            return true;
        }

        loading.Advance(toTheEnd: false);
        return loading.HasStarted = loading.IsDone;
    }

    /// <summary>
    /// While a scene is built over several frames, runs the work on another thread beside them, and hands its result on the
    /// game thread before the scene starts. Otherwise does both at once.
    /// </summary>
    internal static void Beside<T>(Func<T> work, Action<T> then)
    {
        if (loading is not { IsSpread: true } load)
        {
            then(work());
            return;
        }

        Task<T> task = Task.Run(work);
        load.Await(task, () => then(task.Result));
    }

    private static void FinishLoading()
    {
        loading?.Advance(toTheEnd: true);
        loading = null;
    }

    private static IEnumerable AtOnce(Action build)
    {
        build();
        yield break;
    }
}
