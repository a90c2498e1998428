/*
 * Launches the real game and checks what a start builds: the cast, the town, and the parts of the
 * game that iOS holds back for the first launches. The last test needs no launch and checks the
 * sizes of the text tables and a few lookups.
 */
namespace Kestrum.Tests;

public sealed class CastTests : ManagerTest
{
    [Fact]
    public void TheCastAndTheTownAreTheSameOnEveryStart()
    {
        Launch();
        string[] first = Describe();
        Assert.Equal(63, Main.chcc.Count);
        Assert.All(Main.chcc.Take(Main.TeacherStartNo), student => Assert.True(student!.myChair != null && student.myDesk != null));
        // The end of a range is exclusive, so + 1 takes in the basketball leader.
        Assert.All(Game.leaders[Club.Tennis..(Club.Basketball + 1)], leader => Assert.True(Main.chcc[leader]!.isArmBand));

        // Language and clock both differ from the first launch, so a cast or town that drew on
        // either would not match.
        Launch(new RuntimeOptions { Language = SystemLanguage.Japanese, WallClock = () => new DateTime(2030, 1, 1, 0, 0, 0, 777) });
        Assert.Equal(first, Describe());

        static string[] Describe() =>
        [
            .. Main.chcc.Select(c => $"{Game.getFname(c!.no)} {Game.getLname(c.no)} {c.hairNo} {c.megane} {c.clubNo} {c.height} {c.cosNo} {c.bodyModel.OrNull()?.Name}"),
            .. Scene.Require(ScenePaths.TownPieces).Children.Select(piece => $"{piece.Name} {piece.Position}"),
        ];
    }

    [Theory]
    [InlineData(8, 61, false, false)]
    [InlineData(11, 63, false, true)]
    [InlineData(12, 63, true, true)]
    public void IosLiftsItsLimitsLaunchByLaunch(int earlierLaunches, int cast, bool items, bool shop)
    {
        // The limits lift in steps: with 11 earlier launches the cast is full and the shop is
        // there, with 12 come the items and blood. The store asks for blood each time, but the
        // limit overrides it.
        Launch(new RuntimeOptions { IsIos = true }, Store(("env1", $$"""{"playCount":{{earlierLaunches}},"BloodOK":true}""")));
        Assert.Equal((cast, items, items), (Main.chcc.Count, Main.BloodOk, Scene.Find(ScenePaths.Items) != null));
        Assert.Equal((shop, shop), (Scene.Find(ScenePaths.ShopItems) != null, Game.missionE[Mission.Kill5Unseen] != "5"));
    }

    [Fact]
    public void TheTablesHaveTheirSizes()
    {
        var main = new Main();
        // Counts distinct names, so a repeated one would fail as well as a missing one.
        Assert.Equal([246, 246, 303, 303], new[] { Main.lnames, Main.lnamesE, Main.fnames, Main.fnamesE }.Select(pool => pool.Distinct().Count()));
        Assert.Equal(
            [81, 81, 59, 35, 41, 54],
            new[] { main.help, main.helpE, main.HelpSpa, main.help_iOS, main.helpE_iOS, main.HelpSpa_iOS }.Select(hints => hints.Length));
        // Case matters: chair is 101 and Chair is 202. An unknown name gives -1.
        Assert.Equal([14, 108, 101, 202, -1], new[] { "bag", "Pistol", "chair", "Chair", "Shotgun" }.Select(main.getItemNo));
        // 12 and 111 take th although they end in 2 and 1.
        Assert.Equal("1st 3rd 12th 21st 22nd 23rd 111th", string.Join(' ', new[] { 1, 3, 12, 21, 22, 23, 111 }.Select(Main.numberName)));
    }
}
