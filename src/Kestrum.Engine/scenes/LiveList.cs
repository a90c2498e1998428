namespace Kestrum.Engine;

/// <summary>
/// A set in order of arrival that may change while it is walked: what is removed is not visited, and what is added waits for
/// the next walk. Adding and removing take constant time, and a foreach allocates nothing.
/// </summary>
public sealed class LiveList<T> where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int walkers;

    public int Count => slotOf.Count;

    public void Add(T item)
    {
        if (slots.Count > 2 * slotOf.Count + 16) Compact();
        if (slotOf.TryAdd(item, slots.Count)) slots.Add(item);
    }

    public void Remove(T item)
    {
        if (slotOf.Remove(item, out int slot)) slots[slot] = null;
    }

    public void Clear()
    {
        foreach (T item in this) Remove(item);
    }

    public Enumerator GetEnumerator() => new(this);

    private void Compact()
    {
        if (walkers > 0) return;
        slots.RemoveAll(static item => item is null);
        for (int i = 0; i < slots.Count; i++) slotOf[slots[i]!] = i;
    }

    public struct Enumerator : IDisposable
    {
        private readonly LiveList<T> list;
        private readonly int end;
        private int next;

        internal Enumerator(LiveList<T> list)
        {
            this.list = list;
            end = list.slots.Count;
            list.walkers++;
        }

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (list.slots[next++] is not { } item) continue;
                Current = item;
                return true;
            }
            return false;
        }

        public readonly void Dispose() => list.walkers--;
    }
}
