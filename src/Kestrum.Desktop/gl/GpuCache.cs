using System.Runtime.InteropServices;

namespace Kestrum.Desktop;

/// <summary>
/// The driver's copies of engine objects: made when first drawn, and freed when they have not been for a while, unless
/// <paramref name="kept"/> holds for the copy.
/// </summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> make, Func<TCopy, bool>? kept = null)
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
        if (++frame % FramesKept == 0) Release(olderThan: frame - FramesKept, kept);
    }

    public void Clear() => Release(olderThan: int.MaxValue, keeping: null);

    private void Release(int olderThan, Func<TCopy, bool>? keeping)
    {
        foreach ((TSource source, (TCopy copy, int lastFrame)) in entries)
        {
            if (lastFrame >= olderThan || keeping?.Invoke(copy) == true) continue;
            copy.Dispose();
            entries.Remove(source);
        }
    }
}
