namespace Kestrum.Engine;

/// <summary>
/// What a scene and its cast are built of lives as long as they do, but it is young to the garbage collector, which copies it
/// into the old generation in the first collections that follow, whenever they come: 9 to 11 ms in one frame of play, minutes
/// later. So a build that has ended has that done at once, in two calm frames soon after it: the youngest generation in the
/// first, the next in the second. Collections after them cost a millisecond or two.
/// </summary>
public static class Heap
{
    /// <summary>The frames from the request to each step of the settling, clear of the frame that ended the build.</summary>
    public const int SettlingDelay = 3;

    /// <summary>
    /// Play allocates little, and left to itself the youngest generation fills about once in a day and a half of play, when its
    /// collection has all that the old generations took in since to look through: 2.4 to 3.1 ms in one frame. So it is
    /// collected at the start of a frame whenever this much has been allocated since the last collection.
    /// </summary>
    public const long YoungBytes = 4 << 20;

    private static int framesToSettle, collectionsSeen;
    private static long allocatedSeen;

    /// <summary>The frames to the end of the settling, from the request.</summary>
    public static int SettlingFrames => 2 * SettlingDelay;

    /// <summary>Collects the youngest generation <see cref="SettlingDelay"/> frames from now, the next as many later.</summary>
    public static void SettleSoon() => framesToSettle = SettlingFrames;

    /// <summary>Whether the settling asked for has yet to end; read on any thread.</summary>
    public static bool IsSettling => Volatile.Read(ref framesToSettle) > 0;

    internal static void BeginFrame()
    {
        if (framesToSettle > 0)
        {
            framesToSettle--;
            if (framesToSettle == SettlingDelay) GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            else if (framesToSettle == 0) GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        }
        else if (GC.CollectionCount(0) == collectionsSeen && GC.GetTotalAllocatedBytes() - allocatedSeen > YoungBytes)
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);

        if (GC.CollectionCount(0) == collectionsSeen) return;
        (collectionsSeen, allocatedSeen) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
    }

    /// <summary>
    /// Has the old generations collected beside the game. Once the pictures that a scene needs are sent, the pixels that they
    /// let go lie dead among the large objects until the next full collection, which may be minutes away: one in the
    /// background pauses the game for under a millisecond and hands back the room of those that filled whole regions.
    /// </summary>
    public static void CollectOldBeside() => GC.Collect(2, GCCollectionMode.Forced, blocking: false);

    internal static void Reset() => framesToSettle = 0;
}
