namespace Kestrum.Tests;

public class HeapTests : EngineTest
{
    /// <summary>What a build made is old by the end of the settling, so that no collection in play has to copy it.</summary>
    [Fact]
    public void SettlingMovesWhatABuildMadeIntoTheOldGeneration()
    {
        var built = new List<int[]>();
        for (int i = 0; i < 100; i++) built.Add(new int[16]);

        Heap.SettleSoon();
        Frames(Heap.SettlingFrames);

        Assert.All(built, part => Assert.Equal(GC.MaxGeneration, GC.GetGeneration(part)));
    }
}
