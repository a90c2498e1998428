using System.Runtime.InteropServices;

namespace Kestrum.Desktop;

/// <summary>
/// The driver's copies of engine objects: made when first drawn, and freed when they have not been for a while.
/// </summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> make)
    where TSource : class
    where TCopy : IDisposable
{
    private const int FramesKept = 1800;

    private readonly Dictionary<TSource, (TCopy Copy, int LastFrame)> entries = new(ReferenceEqualityComparer.Instance);
    private int frame;

    public TCopy this[TSource source]
    {
        get
        {
            if (!entries.ContainsKey(source)) entries[source] = (make(source), frame);
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, source);
            entry.LastFrame = frame;
            return entry.Copy;
        }
    }

    public bool Holds(TSource source) => entries.ContainsKey(source);

    public void EndFrame()
    {
        if (++frame % FramesKept == 0) Release(olderThan: frame - FramesKept);
    }

    public void Clear() => Release(olderThan: int.MaxValue);

    private void Release(int olderThan)
    {
        foreach ((TSource source, (TCopy copy, int lastFrame)) in entries)
        {
            if (lastFrame >= olderThan) continue;
            copy.Dispose();
            entries.Remove(source);
        }
    }
}
