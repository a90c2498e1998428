namespace Kestrum.Tests;

public sealed class CrowdCellsTests
{
    /// <summary>
    /// A crowd packed on cell edges and beside each other, with riders and one who stands nowhere, shuffled about: each
    /// question finds, in rising order, everyone after the asker within its reach, as a look at all of them would.
    /// </summary>
    [Fact]
    public void A_question_finds_everyone_near_in_order_however_they_have_moved()
    {
        const int Count = 300;
        var random = new Random(7);
        var at = new Vector3[Count];
        var riding = new bool[Count];
        var cells = new CrowdCells();
        var found = new List<int>();
        cells.Begin(Count);
        for (int one = 0; one < Count; one++)
        {
            // Steps of half the cells' side put many on their edges and half way across them.
            at[one] = new Vector3(random.Next(-20, 20) * 0.625f, 0, random.Next(-20, 20) * 0.625f) + Jitter(random, 0.01f);
            riding[one] = one % 37 == 5;
            if (one == 100) at[one] = new Vector3(float.NaN, 0, 0);
            cells.File(one, at[one], riding[one]);
        }

        for (int round = 0; round < 200; round++)
        {
            int asker = random.Next(Count);
            cells.Gather(at[asker], asker, found);
            Assert.Equal(found.Order().Distinct(), found);
            Assert.All(found, one => Assert.True(one > asker));
            for (int one = asker + 1; one < Count; one++)
            {
                Vector3 apart = at[one] - at[asker];
                bool near = !(MathF.Abs(apart.X) >= CrowdCells.Reach || MathF.Abs(apart.Z) >= CrowdCells.Reach);
                if (near || riding[one]) Assert.Contains(one, found);
            }

            // Riders are carried about without a word; the rest are refiled, one of them now and then off to nowhere.
            for (int moves = 0; moves < 20; moves++)
            {
                int one = random.Next(Count);
                at[one] += Jitter(random, 1.5f);
                if (random.Next(50) == 0) at[one] = new Vector3(0, 0, float.PositiveInfinity);
                if (!riding[one]) cells.Refile(one, at[one]);
            }
        }
    }

    private static Vector3 Jitter(Random random, float by) =>
        new((random.NextSingle() * 2 - 1) * by, 0, (random.NextSingle() * 2 - 1) * by);
}
