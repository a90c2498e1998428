using System.Runtime.InteropServices;

namespace Kestrum.Engine;

public enum NavPathStatus
{
    /// <summary>Nothing was planned, or the start is nowhere near the mesh. There are no corners.</summary>
    Invalid,

    /// <summary>The goal cannot be reached; the path ends as near to it as one can walk.</summary>
    Partial,
    Complete,
}

/// <summary>A walk as corners with straight legs between them, the start first. Keep one and plan into it again.</summary>
public sealed class NavPath
{
    private const float LeastLeg = 0.1f;

    private readonly List<Vector3> corners = new(64);

    /// <summary>What the corners were last planned for, if they still are the plan: the same question has the same answer.</summary>
    private (Vector3 From, Vector3 To, object? Mesh) plannedFor;

    /// <summary>The walk that helpers plan for this path, which waits for it when first read; or none.</summary>
    private int later = -1;

    private NavPathStatus status;

    public NavPathStatus Status
    {
        get
        {
            Settle();
            return status;
        }
        internal set => status = value;
    }

    public int Count
    {
        get
        {
            Settle();
            return corners.Count;
        }
    }

    public ReadOnlySpan<Vector3> Corners
    {
        get
        {
            Settle();
            return CollectionsMarshal.AsSpan(corners);
        }
    }

    public float Length
    {
        get
        {
            Settle();
            float length = 0;
            for (int i = 1; i < corners.Count; i++)
            {
                length += Vector3.Distance(corners[i - 1], corners[i]);
            }

            return length;
        }
    }

    public Vector3 this[int index]
    {
        get
        {
            Settle();
            return corners[index];
        }
    }

    public void Clear()
    {
        if (later >= 0) NavMesh.Abandon(later);
        later = -1;
        corners.Clear();
        status = NavPathStatus.Invalid;
        plannedFor = default;
    }

    /// <summary>Waits for a walk that helpers plan for this path, if it does, and takes its corners.</summary>
    internal void Settle()
    {
        if (later < 0) return;
        int slot = later;
        later = -1;
        NavMesh.Settle(this, slot);
    }

    /// <summary>Leaves the walk to helpers: the path has no corners until it is read.</summary>
    internal void PlannedLater(int slot, Vector3 from, Vector3 to, object mesh)
    {
        Clear();
        (later, plannedFor) = (slot, (from, to, mesh));
    }

    internal void CopyFrom(NavPath other)
    {
        corners.Clear();
        for (int i = 0; i < other.corners.Count; i++) corners.Add(other.corners[i]);
        (status, plannedFor) = (other.status, other.plannedFor);
    }

    internal void NotePlanned(Vector3 from, Vector3 to, object mesh) => plannedFor = (from, to, mesh);

    /// <summary>Compares bit for bit, so that neither a negative nought nor a NaN passes for another value.</summary>
    internal bool IsPlannedFor(Vector3 from, Vector3 to, object? mesh) =>
        mesh != null && ReferenceEquals(plannedFor.Mesh, mesh) && Same(plannedFor.From, from) && Same(plannedFor.To, to);

    private static bool Same(Vector3 a, Vector3 b) =>
        BitConverter.SingleToInt32Bits(a.X) == BitConverter.SingleToInt32Bits(b.X)
        && BitConverter.SingleToInt32Bits(a.Y) == BitConverter.SingleToInt32Bits(b.Y)
        && BitConverter.SingleToInt32Bits(a.Z) == BitConverter.SingleToInt32Bits(b.Z);

    internal void Add(Vector3 corner)
    {
        if (corners.Count == 0 || Vector3.Distance(corners[^1], corner) >= LeastLeg)
        {
            corners.Add(corner);
        }
    }

    /// <summary>Makes the last corner exact, and sees to it that a path has a start and an end however short it is.</summary>
    internal void End(Vector3 point)
    {
        if (corners.Count > 1)
        {
            corners.RemoveAt(corners.Count - 1);
        }

        corners.Add(point);
    }
}
