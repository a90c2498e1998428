namespace Kestrum.Engine;

/// <summary>
/// Nodes filed by where they stand on the ground, in square cells, and kept filed as they move, so that those near a point are
/// found without looking at all of them. Each node is known by a small number of the owner's choosing. A move is noted when
/// it happens and filed at the next question, so a question always sees where everyone is.
/// </summary>
public sealed class NodeGrid(float cellSize)
{
    private readonly List<Entry?> entries = [];
    private readonly Dictionary<(int X, int Z), List<int>> cells = [];
    private readonly List<int> moved = [];

    /// <summary>How many cells some node has ever stood in; a question never looks at more than these.</summary>
    public int CellCount => cells.Count;

    /// <summary>Files the node under that number, in place of whatever was there; null takes the number out.</summary>
    public void Set(int key, Node? node)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(key);
        while (entries.Count <= key) entries.Add(null);
        if (entries[key] is { } old)
        {
            old.Node.Moved -= old.Noted;
            cells[old.Cell].Remove(key);
            entries[key] = null;
        }

        if (node == null) return;
        var entry = new Entry(node, () => Note(key));
        entries[key] = entry;
        node.Moved += entry.Noted;
        File(key, entry);
    }

    /// <summary>
    /// Adds to the list the number of every node that stands within the reach of the centre along both level axes, and maybe
    /// some a little farther off, in no particular order. An infinite reach gathers all.
    /// </summary>
    public void Gather(Vector3 centre, float reach, List<int> found)
    {
        TakeInMoves();
        (int X, int Z) least = CellOf(centre - new Vector3(reach, 0, reach)), most = CellOf(centre + new Vector3(reach, 0, reach));
        if (float.IsFinite(reach) && (long)(most.X - least.X + 1) * (most.Z - least.Z + 1) < cells.Count)
        {
            for (int x = least.X; x <= most.X; x++)
                for (int z = least.Z; z <= most.Z; z++)
                    if (cells.TryGetValue((x, z), out List<int>? cell)) found.AddRange(cell);
            return;
        }

        foreach (((int X, int Z) at, List<int> cell) in cells)
            if (at.X >= least.X && at.X <= most.X && at.Z >= least.Z && at.Z <= most.Z) found.AddRange(cell);
    }

    private void Note(int key)
    {
        Entry entry = entries[key]!;
        if (entry.IsMoved) return;
        entry.IsMoved = true;
        moved.Add(key);
    }

    private void TakeInMoves()
    {
        foreach (int key in moved)
        {
            if (entries[key] is not { IsMoved: true } entry) continue;
            entry.IsMoved = false;
            (int X, int Z) was = entry.Cell;
            File(key, entry);
            if (entry.Cell != was) cells[was].Remove(key);
        }

        moved.Clear();
    }

    /// <summary>Reading the world matrix also asks the node to tell of its next move.</summary>
    private void File(int key, Entry entry)
    {
        (int X, int Z) cell = CellOf(entry.Node.WorldMatrix.Translation);
        if (entry.IsFiled && cell == entry.Cell) return;
        if (!cells.TryGetValue(cell, out List<int>? keys)) cells.Add(cell, keys = []);
        keys.Add(key);
        (entry.Cell, entry.IsFiled) = (cell, true);
    }

    private (int X, int Z) CellOf(Vector3 point) => (Index(point.X), Index(point.Z));

    private int Index(float coordinate) => (int)Math.Clamp(MathF.Floor(coordinate / cellSize), int.MinValue / 2, int.MaxValue / 2);

    private sealed class Entry(Node node, Action noted)
    {
        public Node Node { get; } = node;

        public Action Noted { get; } = noted;

        public (int X, int Z) Cell { get; set; }

        public bool IsFiled { get; set; }

        public bool IsMoved { get; set; }
    }
}
