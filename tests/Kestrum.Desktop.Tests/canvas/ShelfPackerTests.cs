/*
 * Checks how ShelfPacker lays rectangles on shelves within pages of a fixed size, hands freed room
 * out again and drops pages that hold nothing. Two tests fix exact positions for a handful of
 * spots; the last runs a long seeded mix of Take and Give, then compares the surviving spots pair
 * by pair.
 */
namespace Kestrum.Tests;

public sealed class ShelfPackerTests
{
    private const int Width = 100, Height = 60;

    [Fact]
    public void NearHeightsShareAShelfAndOthersStartOne()
    {
        var packer = new ShelfPacker(Width, Height);
        ShelfPacker.Spot first = packer.Take(30, 16);
        ShelfPacker.Spot alike = packer.Take(30, 14);
        // At 24 high this does not join the 16-high shelf but opens one at Y 16, which ends at 40.
        // The 20 rows left cannot hold the next spot of 28, hence the second page.
        ShelfPacker.Spot taller = packer.Take(30, 24);
        ShelfPacker.Spot nextPage = packer.Take(30, 28);

        Assert.Equal((0, 0, 30, 0), (first.X, first.Y, alike.X, alike.Y));
        Assert.Equal((0, 16), (taller.X, taller.Y));
        Assert.NotSame(first.Page, nextPage.Page);
        Assert.Equal(2, packer.Pages.Count);
    }

    [Fact]
    public void WhatIsGivenBackIsTakenAgainAndEmptyPagesGo()
    {
        var packer = new ShelfPacker(Width, Height);
        ShelfPacker.Spot[] row = [.. Enumerable.Range(0, 4).Select(_ => packer.Take(25, 10))];
        // Give answers false while the page still holds another spot, and true for the last one,
        // when the page leaves Pages too.
        Assert.False(packer.Give(row[1]));
        Assert.False(packer.Give(row[2]));

        // The two freed runs are joined, so one twice as wide fits where they were.
        ShelfPacker.Spot wide = packer.Take(50, 10);
        Assert.Equal((25, 0), (wide.X, wide.Y));

        Assert.False(packer.Give(row[0]));
        Assert.False(packer.Give(row[3]));
        Assert.True(packer.Give(wide));
        Assert.Empty(packer.Pages);
    }

    [Fact]
    public void NoTwoSpotsOverlapThroughLongUse()
    {
        var packer = new ShelfPacker(Width, Height);
        var random = new Random(3);
        List<ShelfPacker.Spot> live = [];
        // Holds the size asked for at the same index as its spot in live, so both lists must gain
        // and lose entries together.
        List<(int Width, int Height)> sizes = [];
        for (int step = 0; step < 4000; step++)
        {
            if (live.Count > 0 && random.Next(3) == 0)
            {
                int gone = random.Next(live.Count);
                packer.Give(live[gone]);
                live.RemoveAt(gone);
                sizes.RemoveAt(gone);
                continue;
            }

            (int w, int h) = (random.Next(1, 40), random.Next(1, 30));
            live.Add(packer.Take(w, h));
            sizes.Add((w, h));
        }

        for (int i = 0; i < live.Count; i++)
        {
            (ShelfPacker.Spot a, (int w, int h)) = (live[i], sizes[i]);
            Assert.True(a.X >= 0 && a.Y >= 0 && a.X + w <= Width && a.Y + h <= Height, $"spot {i} within its page");
            for (int j = 0; j < i; j++)
            {
                (ShelfPacker.Spot b, (int bw, int bh)) = (live[j], sizes[j]);
                // Edges may touch: a spot 30 wide at X 0 is apart from one at X 30, as 0 + 30 <=
                // 30.
                bool apart = a.Page != b.Page || a.X + w <= b.X || b.X + bw <= a.X || a.Y + h <= b.Y || b.Y + bh <= a.Y;
                Assert.True(apart, $"spots {j} and {i} overlap");
            }
        }

        foreach (ShelfPacker.Spot spot in live) packer.Give(spot);
        Assert.Empty(packer.Pages);
    }
}
