using System.Diagnostics;
using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kestrum.Engine;

/// <summary>Where every collider is. Changes are queued, and taken in just before the next question.</summary>
internal static class Space
{
    private static readonly List<Collider> QueuedColliders = [];
    private static readonly List<Rig> QueuedRigs = [];

    // Most questions are about the scenery alone, or about anything but it.
    private static DynamicTree scenery = NewTree(), others = NewTree();

    // A short cast through cells known to hold no scenery, or only pieces that it passes by, skips its tree, while no rig is
    // in it.
    private static readonly ClearCells Clear = new();
    private static int sceneryRigs;

    public static RayCast Ray { get; } = new();

    public static void Reset()
    {
        QueuedColliders.Clear();
        QueuedRigs.Clear();
        (scenery, others) = (NewTree(), NewTree());
        Clear.Forget();
        sceneryRigs = 0;
    }

    public static void Queue(Collider collider) => QueuedColliders.Add(collider);

    public static void Queue(Rig rig)
    {
        if (!rig.IsQueued)
        {
            rig.IsQueued = true;
            QueuedRigs.Add(rig);
        }
    }

    /// <summary>
    /// Takes in one queued collider and more for about so long, in the order in which they came, and the rigs once all of them
    /// are in: in slices, the trees grow as they would at once. Until it is done the next question takes in the rest.
    /// </summary>
    public static void CatchUpFor(double milliseconds)
    {
        long start = Stopwatch.GetTimestamp();
        int taken = 0;
        while (taken < QueuedColliders.Count && (taken == 0 || Stopwatch.GetElapsedTime(start).TotalMilliseconds < milliseconds))
            QueuedColliders[taken++].CatchUp();
        QueuedColliders.RemoveRange(0, taken);
        if (QueuedColliders.Count == 0) CatchUp();
    }

    public static void CatchUp()
    {
        foreach (var collider in QueuedColliders) collider.CatchUp();
        QueuedColliders.Clear();
        foreach (var rig in QueuedRigs)
        {
            rig.IsQueued = false;
            if (rig.IsEmpty)
            {
                Remove(rig);
                continue;
            }

            rig.Refresh();
            Place(rig);
        }

        QueuedRigs.Clear();
    }

    public static void Place(Leaf leaf)
    {
        DynamicTree tree = leaf.LayerMask == Layers.SceneryMask ? scenery : others;
        if (leaf.Tree != tree)
        {
            Remove(leaf);
            (leaf.Tree = tree).AddProxy(leaf, active: false);
            if (tree == scenery && leaf is Rig) sceneryRigs++;
        }
        else if (!tree.Nodes[leaf.NodePtr].ExpandedBox.Contains(leaf.WorldBoundingBox)) Move(tree, leaf);
        if (tree == scenery) Clear.Unlearn(leaf.WorldBoundingBox);
    }

    public static void Remove(Leaf leaf)
    {
        if (leaf.Tree == scenery && leaf is Rig) sceneryRigs--;
        leaf.Tree?.RemoveProxy(leaf);
        leaf.Tree = null;
    }

    /// <summary>Fills the list with the pieces whose bounds meet the box, their shapes up to date.</summary>
    /// <param name="skippedRig">The node of a rig that need not be looked into.</param>
    /// <param name="solidsOnly">Leaves out triggers and what is carried.</param>
    public static void Gather(in JBoundingBox box, int mask, List<Piece> found, Node? skippedRig = null, bool solidsOnly = false)
    {
        CatchUp();
        found.Clear();
        var search = new Search(box, mask, skippedRig, solidsOnly, found);
        if ((mask & Layers.SceneryMask) != 0) scenery.Query(ref search, box);
        if (mask != Layers.SceneryMask) others.Query(ref search, box);
    }

    /// <summary>Casts <see cref="Ray"/>.</summary>
    public static void Cast()
    {
        CatchUp();
        if ((Ray.Mask & Layers.SceneryMask) != 0 && !MissesScenery()) CastIn(scenery);
        if (Ray.Mask != Layers.SceneryMask) CastIn(others);
    }

    private static bool MissesScenery()
    {
        Vector3 end = Ray.Origin + Ray.Direction * Ray.Reach;
        return sceneryRigs == 0 && float.IsFinite(end.LengthSquared()) && Clear.Misses(scenery, Ray, end);
    }

    /// <summary>
    /// Takes the leaf out and puts it in again where it is now, as the tree's own update does. That update also walks every
    /// leaf that overlaps the old place and the new, to keep a cache of overlapping pairs for a broad phase; these trees refuse
    /// every pair, so the walks find nothing to keep, and in a packed crowd they cost more than the move. The two steps are the
    /// library's own and not public; a test holds the tree that they leave to the one that its update leaves.
    /// </summary>
    internal static void Move(DynamicTree tree, Leaf leaf)
    {
        TakeOut(tree, leaf, balance: false);
        PutIn(tree, leaf, balance: false);
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "InternalRemoveProxy")]
    private static extern void TakeOut(DynamicTree tree, IDynamicTreeProxy proxy, bool balance);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "InternalAddProxy")]
    private static extern void PutIn(DynamicTree tree, IDynamicTreeProxy proxy, bool balance);

    private static void CastIn(DynamicTree tree) =>
        tree.RayCast(Ray.Origin, Ray.Direction, Ray.Reach, null, null, out _, out _, out _);

    private static DynamicTree NewTree() => new((_, _) => false);
}
