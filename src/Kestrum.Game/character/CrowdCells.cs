using System.Runtime.InteropServices;

namespace Kestrum;

/// <summary>
/// Those being parted, known by their number in the round, filed in square cells by where they stand, so that whoever may
/// stand within a shoulder's width of one of them is found among a few. One who moves is filed again when told. One who rides
/// on something, or stands nowhere, is found by every question, since it may move with whatever carries it.
/// </summary>
internal sealed class CrowdCells
{
    /// <summary>Everyone nearer than this to a point along both level axes is found by a question about it.</summary>
    public const float Reach = 0.6f;

    // A little over twice the reach, so that the four cells nearest to a point hold all that is within it.
    private const float CellSize = 2 * Reach + 0.05f;
    private const int Empty = -1, Loose = int.MinValue;

    private int[] heads = [];
    private int[] next = [];
    private int[] cellX = [], cellZ = [];
    private readonly List<int> loose = [];

    /// <summary>Empties the cells for a round of that many.</summary>
    public void Begin(int count)
    {
        int buckets = 64;
        while (buckets < count * 2) buckets *= 2;
        if (heads.Length != buckets) heads = new int[buckets];
        Array.Fill(heads, Empty);
        if (next.Length < count) (next, cellX, cellZ) = (new int[buckets], new int[buckets], new int[buckets]);
        loose.Clear();
    }

    /// <summary>Files one where it stands; one who rides on something is found by every question.</summary>
    public void File(int one, Vector3 position, bool riding)
    {
        if (!riding && CellOf(position, out int x, out int z)) Link(one, x, z);
        else MakeLoose(one);
    }

    /// <summary>Files that one again where it stands now.</summary>
    public void Refile(int one, Vector3 position)
    {
        if (cellX[one] == Loose) return;
        bool standing = CellOf(position, out int x, out int z);
        if (standing && x == cellX[one] && z == cellZ[one]) return;
        Unlink(one);
        if (standing) Link(one, x, z);
        else MakeLoose(one);
    }

    /// <summary>
    /// Fills the list, in rising order, with everyone after <paramref name="after"/> who may stand within the reach of the
    /// point, and some who are farther off.
    /// </summary>
    public void Gather(Vector3 at, int after, List<int> found)
    {
        found.Clear();
        foreach (int one in loose)
            if (one > after) found.Add(one);
        if (!CellOf(at, out int x, out int z))
        {
            for (int bucket = 0; bucket < heads.Length; bucket++)
                for (int one = heads[bucket]; one != Empty; one = next[one])
                    if (one > after) found.Add(one);
            found.Sort();
            return;
        }

        // The cells beside the one of the point on the sides of it that the point is nearer to.
        int besideX = at.X / CellSize - x < 0.5f ? x - 1 : x + 1, besideZ = at.Z / CellSize - z < 0.5f ? z - 1 : z + 1;
        foreach (int cx in (ReadOnlySpan<int>)[x, besideX])
        {
            foreach (int cz in (ReadOnlySpan<int>)[z, besideZ])
            {
                for (int one = heads[Bucket(cx, cz)]; one != Empty; one = next[one])
                    if (one > after && cellX[one] == cx && cellZ[one] == cz) found.Add(one);
            }
        }
        CollectionsMarshal.AsSpan(found).Sort();
    }

    private void MakeLoose(int one)
    {
        (cellX[one], cellZ[one]) = (Loose, Loose);
        int place = loose.BinarySearch(one);
        if (place < 0) loose.Insert(~place, one);
    }

    private void Link(int one, int x, int z)
    {
        (cellX[one], cellZ[one]) = (x, z);
        int bucket = Bucket(x, z);
        next[one] = heads[bucket];
        heads[bucket] = one;
    }

    private void Unlink(int one)
    {
        int bucket = Bucket(cellX[one], cellZ[one]);
        if (heads[bucket] == one)
        {
            heads[bucket] = next[one];
            return;
        }
        int before = heads[bucket];
        while (next[before] != one) before = next[before];
        next[before] = next[one];
    }

    private int Bucket(int x, int z) => (int)((uint)(x * 73856093 ^ z * 19349663) & (uint)(heads.Length - 1));

    /// <summary>The cell of a point; false where it lies nowhere, or so far off that its cell has no neighbours.</summary>
    private static bool CellOf(Vector3 point, out int x, out int z)
    {
        const float Farthest = 1 << 24;
        bool near = MathF.Abs(point.X) < Farthest && MathF.Abs(point.Z) < Farthest;
        (x, z) = near ? ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Z / CellSize)) : (0, 0);
        return near;
    }
}
