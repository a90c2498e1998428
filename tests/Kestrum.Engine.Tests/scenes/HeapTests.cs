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
}
