namespace Kestrum.Tests;

public class HeapTests : EngineTest
{
    /// <summary>
    /// Whether what survives is promoted is the collector's choice, so the test holds the settling to what it asks for: a
    /// collection of the young generations by the end of its frames, which an idle engine would not make by itself.
    /// </summary>
    [Fact]
    public void SettlingCollectsTheYoungGenerationsByTheEndOfItsFrames()
    {
        int collected = GC.CollectionCount(1);

        Heap.SettleSoon();
        Frames(Heap.SettlingFrames);

        Assert.True(GC.CollectionCount(1) > collected);
    }

    /// <summary>
    /// A frame collects the youngest generation once enough has been allocated since the last collection. The collector may
    /// also collect by itself in the meantime, which the test allows: it holds only that a frame after a large allocation comes
    /// with a collection.
    /// </summary>
    [Fact]
    public void AFrameCollectsTheYoungestGenerationOnceEnoughIsAllocated()
    {
        Frames(1);
        int collected = GC.CollectionCount(0);

        byte[] allocated = new byte[2 * Heap.YoungBytes];
        Frames(1);

        Assert.True(GC.CollectionCount(0) > collected);
        GC.KeepAlive(allocated);
    }
}
