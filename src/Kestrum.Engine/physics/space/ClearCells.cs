using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Kestrum.Engine;

/// <summary>
/// Cells of space that hold no scenery, or only a few pieces of it, learned as short casts pass through them, so that a cast
/// that keeps within such cells, and passes by the pieces listed in them, is known to meet no scenery without a look down the
/// tree: in a crowd by a wall or a table the same few pieces lie beside most of the casts. Whatever the scenery takes in
/// afterwards unlearns the cells that it reaches into.
/// </summary>
internal sealed class ClearCells
{
    private const float Width = 1, Height = 0.5f;

    /// <summary>Far wider than any rounding of a cast: what a cast meets lies within this of the line.</summary>
    private const float Margin = 0.01f;

    /// <summary>
    /// A cell is clear when nothing comes this near it, so that a flat piece that lies on the side between two cells belongs
    /// to both.
    /// </summary>
    private const float Slack = 0.001f;

    /// <summary>A longer cast looks down the tree, as the cells would cost more than that.</summary>
    private const int MostCells = 12;

    /// <summary>A cell that holds more pieces than this is left to the tree.</summary>
    private const int MostListed = 8;

    /// <summary>The most pieces listed at once, in all cells together, with a gap after each cell's.</summary>
    private const int MostPooled = 1 << 14;

    private const int Farthest = 1 << 20, Axis = (1 << 21) - 1;
    private const long Vacant = long.MinValue;
    private const byte Unknown = 0, Clear = 1, Blocked = 2, Listed = 3;

    private long[] keys = NewKeys(1 << 12);
    private byte[] states = new byte[1 << 12];
    private int filled, knownCount;

    // The pieces of each listed cell lie together in one pool, each list ended by a gap, and where a cell's list begins is
    // kept by its key, so that listing allocates nothing. A cell unlearned leaves its share there; when the pool is full,
    // every listed cell is unlearned and the pool emptied. A list takes two places at least, so the keys of the lists since
    // then fill at most half of their table.
    private readonly Piece?[] pool = new Piece?[MostPooled];
    private readonly long[] listedKeys = NewKeys(MostPooled);
    private readonly int[] listedFirsts = new int[MostPooled];
    private int pooled;

    // Every cell known to be clear or to hold the pieces listed lies within these, so that what the scenery takes in
    // elsewhere is passed over at once.
    private (int X, int Y, int Z) least, most;

    private static readonly List<Piece> Found = [];

    /// <summary>Whether the ray, cast to <paramref name="to"/>, surely meets nothing in the tree, which holds no rigs.</summary>
    public bool Misses(DynamicTree tree, RayCast ray, Vector3 to)
    {
        Vector3 from = ray.Origin;
        Vector3 low = Vector3.Min(from, to) - new Vector3(Margin), high = Vector3.Max(from, to) + new Vector3(Margin);
        var reached = new JBoundingBox(low, high);
        if (!CellOf(low, out int x0, out int y0, out int z0) || !CellOf(high, out int x1, out int y1, out int z1)
            || (long)(x1 - x0 + 1) * (y1 - y0 + 1) * (z1 - z0 + 1) > MostCells)
        {
            return false;
        }

        for (int x = x0; x <= x1; x++)
            for (int y = y0; y <= y1; y++)
                for (int z = z0; z <= z1; z++)
                    if (!IsClear(tree, x, y, z, ray, reached)) return false;
        return true;
    }

    /// <summary>Unlearns the cells that the box reaches into, as something of the scenery now stands there.</summary>
    public void Unlearn(in JBoundingBox box)
    {
        if (knownCount == 0) return;
        Vector3 low = box.Min - new Vector3(Slack), high = box.Max + new Vector3(Slack);
        if (!CellOf(low, out int x0, out int y0, out int z0) || !CellOf(high, out int x1, out int y1, out int z1))
        {
            Forget();
            return;
        }

        (x0, y0, z0) = (Math.Max(x0, least.X), Math.Max(y0, least.Y), Math.Max(z0, least.Z));
        (x1, y1, z1) = (Math.Min(x1, most.X), Math.Min(y1, most.Y), Math.Min(z1, most.Z));
        if (x0 > x1 || y0 > y1 || z0 > z1) return;
        if ((long)(x1 - x0 + 1) * (y1 - y0 + 1) * (z1 - z0 + 1) > keys.Length)
        {
            for (int slot = 0; slot < keys.Length; slot++)
            {
                if (states[slot] is not (Clear or Listed)) continue;
                (int x, int y, int z) = Cell(keys[slot]);
                if (x >= x0 && x <= x1 && y >= y0 && y <= y1 && z >= z0 && z <= z1) Forget(slot);
            }
            return;
        }

        for (int x = x0; x <= x1; x++)
            for (int y = y0; y <= y1; y++)
                for (int z = z0; z <= z1; z++)
                    if (Find(Key(x, y, z)) is var slot && states[slot] is (Clear or Listed)) Forget(slot);
    }

    public void Forget()
    {
        Array.Fill(keys, Vacant);
        Array.Clear(states);
        Array.Clear(pool, 0, pooled);
        Array.Fill(listedKeys, Vacant);
        (filled, knownCount, pooled) = (0, 0, 0);
    }

    private void Forget(int slot)
    {
        states[slot] = Unknown;
        knownCount--;
    }

    /// <summary>
    /// Whether the ray surely meets no scenery in the cell, whose pieces lie within <paramref name="reached"/> where it could:
    /// the cell holds none, or the ray passes by each piece listed there, all of them still in the tree.
    /// </summary>
    private bool IsClear(DynamicTree tree, int x, int y, int z, RayCast ray, in JBoundingBox reached)
    {
        long key = Key(x, y, z);
        int slot = Find(key);
        if (keys[slot] == Vacant)
        {
            if ((filled + 1) * 4 > keys.Length * 3)
            {
                Grow();
                slot = Find(key);
            }
            (keys[slot], filled) = (key, filled + 1);
        }

        if (states[slot] == Unknown)
        {
            var box = new JBoundingBox(new Vector3(x * Width - Slack, y * Height - Slack, z * Width - Slack),
                new Vector3((x + 1) * Width + Slack, (y + 1) * Height + Slack, (z + 1) * Width + Slack));
            Found.Clear();
            var look = new Look(box, Found);
            tree.Query(ref look, box);
            byte state = look.HasRig || Found.Count > MostListed ? Blocked : Found.Count == 0 ? Clear : Listed;
            if (state == Listed) List(key);
            states[slot] = state;
            if (state != Blocked)
            {
                (least, most) = knownCount == 0 ? ((x, y, z), (x, y, z))
                    : ((Math.Min(least.X, x), Math.Min(least.Y, y), Math.Min(least.Z, z)),
                        (Math.Max(most.X, x), Math.Max(most.Y, y), Math.Max(most.Z, z)));
                knownCount++;
            }
        }

        if (states[slot] != Listed) return states[slot] == Clear;
        for (int i = listedFirsts[FindListed(key)]; pool[i] is { } piece; i++)
        {
            if (piece.Tree != tree || (!JBoundingBox.Disjoint(reached, piece.WorldBoundingBox) && ray.MayMeet(piece)))
                return false;
        }
        return true;
    }

    /// <summary>Puts the pieces found into the pool for the cell.</summary>
    private void List(long key)
    {
        if (pooled + Found.Count + 1 > pool.Length) ForgetListed();
        int at = FindListed(key);
        (listedKeys[at], listedFirsts[at]) = (key, pooled);
        foreach (Piece piece in Found) pool[pooled++] = piece;
        pool[pooled++] = null;
    }

    /// <summary>Unlearns every listed cell, to be listed again when next asked; seldom, so compiled whole ahead.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void ForgetListed()
    {
        for (int slot = 0; slot < states.Length; slot++)
            if (states[slot] == Listed) Forget(slot);
        Array.Clear(pool, 0, pooled);
        Array.Fill(listedKeys, Vacant);
        pooled = 0;
    }

    private int Find(long key) => Find(keys, key);

    private int FindListed(long key) => Find(listedKeys, key);

    private static int Find(long[] keys, long key)
    {
        int mask = keys.Length - 1, slot = (int)((ulong)(key * -7046029254386353131L) >> 40) & mask;
        while (keys[slot] != Vacant && keys[slot] != key) slot = (slot + 1) & mask;
        return slot;
    }

    /// <summary>Doubles the table. It happens a few times a day, so it is compiled whole ahead, not halfway through its loop.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Grow()
    {
        (long[] oldKeys, byte[] oldStates) = (keys, states);
        (keys, states) = (NewKeys(oldKeys.Length * 2), new byte[oldKeys.Length * 2]);
        for (int i = 0; i < oldKeys.Length; i++)
        {
            if (oldKeys[i] == Vacant) continue;
            int slot = Find(oldKeys[i]);
            (keys[slot], states[slot]) = (oldKeys[i], oldStates[i]);
        }
    }

    private static long[] NewKeys(int length)
    {
        var keys = new long[length];
        Array.Fill(keys, Vacant);
        return keys;
    }

    private static long Key(int x, int y, int z) =>
        ((long)(x + Farthest) << 42) | ((long)(y + Farthest) << 21) | (long)(z + Farthest);

    private static (int X, int Y, int Z) Cell(long key) =>
        ((int)(key >> 42) - Farthest, (int)((key >> 21) & Axis) - Farthest, (int)(key & Axis) - Farthest);

    private static bool CellOf(Vector3 point, out int x, out int y, out int z)
    {
        float cx = MathF.Floor(point.X / Width), cy = MathF.Floor(point.Y / Height), cz = MathF.Floor(point.Z / Width);
        bool near = MathF.Abs(cx) < Farthest - 1 && MathF.Abs(cy) < Farthest - 1 && MathF.Abs(cz) < Farthest - 1;
        (x, y, z) = near ? ((int)cx, (int)cy, (int)cz) : (0, 0, 0);
        return near;
    }

    /// <summary>The pieces in the tree whose bounds are in the box, and whether a rig is there, not looked into.</summary>
    private struct Look(JBoundingBox box, List<Piece> found) : ISink<IDynamicTreeProxy>
    {
        public bool HasRig { get; private set; }

        public void Add(in IDynamicTreeProxy item)
        {
            if (item is not Piece piece) HasRig = true;
            else if (!JBoundingBox.Disjoint(box, piece.WorldBoundingBox)) found.Add(piece);
        }
    }
}
