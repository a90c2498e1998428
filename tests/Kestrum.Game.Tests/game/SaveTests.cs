/*
 * Checks that a run survives the trip through a save slot, and that the store beneath accepts bad
 * input and keeps its format. The first tests launch a run over a prepared store, change it and
 * pass it through Game.playSave and Game.playLoad. The later ones go below the game to SaveData
 * and Preferences, where the store is one JSON text under a single preference key. Game, Main,
 * Player and SaveData are static, so a test has to launch, start or reset before it reads them.
 */
namespace Kestrum.Tests;

public sealed class SaveTests : ManagerTest
{
    [Fact]
    public void ASaveThatIsLoadedInAnotherRunAndSavedAgainIsTheSame()
    {
        Launch(store: Store(("env1", """{"sex":1,"cosNo":2}""")));
        (Game.day, Player.money, Player.lover, Main.chcc[5]!.lover, Main.chcc[5]!.reputation[2]) = (4, 2500, 5, 2, 123.25f);
        Main.chcc[9]!.LayToRest();
        Game.playSave(2);
        string saved = SaveData.GetString("p2", "");

        // The second store holds p2 alone, without the env1 of the first launch, so the sex and
        // model checked below have to travel in the slot.
        Launch(store: Store(("p2", saved)));
        Game.playLoad(2);
        Game.playSave(2);
        // Comparing the whole text catches a field that loading drops or changes, without naming
        // it.
        Assert.Equal(saved, SaveData.GetString("p2", ""));
        Assert.Equal((Models.PlayerBoy, Sex.Male), (Player.Node.Name, Game.env1.sex));
        Run(2);
    }

    [Fact]
    public void AnEveningSaveOpensOnAFullSchoolAndAnEmptySlotUndoesDeaths()
    {
        Launch();
        Main.chcc[20]!.isExit = true;
        Main.chcc[21]!.LayToRest();
        Main.chcc[Slots.Clerk]!.LayToRest();
        Game.playSave(1);
        Game.playLoad(1);
        Run(1.5f);
        // The pupil who had only left is counted again, the one laid to rest is not: 48 less one
        // gives 47.
        Assert.Equal((47, 9), (Main.stuCount, Main.teaCount));

        Game.playLoad(2);
        Run(1.5f);
        Assert.Equal(48, Main.stuCount);
        Assert.Contains("noRag", Main.chcc[21]!.bodyModel!.Name);
    }

    [Fact]
    public void RecordsOutOfShapeAreRepaired()
    {
        Launch(store: Store(
            ("env1", """{"hairColor":-3,"polMax":99,"email":[1,7],"lockItem":null,"userName":null,"vol1":1e99,"new":1}"""),
            ("mis1", """{"locked":[9,1]}"""),
            ("p1", """{"day":-5,"lover":[900,69,5],"reputation":[1,2],"money":null,"model":40,"cosNo":77}""")));
        Game.playLoad(1);
        Run(2);
        Game.playSave(1);

        Assert.Equal((0, 2, 70, 50), (Game.env1.hairColor, Game.env1.polMax, Game.env1.email.Length, Game.env1.lockItem.Length));
        // The 9 falls back to 0, the 1 is kept, and the third entry, which the short list lacks,
        // reads 0.
        Assert.Equal([0, 1, 0], Game.mis1.locked[..3]);
        // Both 900 and 69 end as -1 while 5 is kept, so 69 already lies outside the valid numbers.
        Assert.Equal([-1, -1, 5], Game.p1!.lover[..3]);
    }

    /// <summary>
    /// The first case breaks the store's own text in mid-key; in the second the store reads well
    /// and only the mis1 record has a word where a number belongs.
    /// </summary>
    [Theory]
    [InlineData("""{"keys":["mis1"],"val""", "DATA.damaged-1")]
    [InlineData("""{"keys":["mis1"],"values":["{\"GP\":\"many\"}"]}""", "mis1.damaged-1")]
    public void WhatCannotBeReadIsKeptAsideAndTheLastGoodOneUsed(string damaged, string keptAs)
    {
        var options = new RuntimeOptions { DataFolder = Directory.CreateTempSubdirectory().FullName };
        Runtime.Start(options);
        // The good text goes in before the damaged one, so that there is an earlier copy to fall
        // back on.
        Preferences.SetString(SaveData.PreferenceKey, Store(("mis1", """{"GP":75}""")));
        Preferences.SetString(SaveData.PreferenceKey, damaged);

        Runtime.Start(options);
        Main.ResetForNewRun();
        Assert.Equal(75, SaveData.GetClass("mis1", new Main.missionData()).GP);
        SaveData.Save();
        // Looked for after the save, so the copy set aside must outlast a fresh write.
        Assert.Contains(keptAs.StartsWith("DATA") ? damaged : "many", Preferences.GetString(keptAs));
        Directory.Delete(options.DataFolder, recursive: true);
    }

    [Fact]
    public void TheStoreKeepsItsFormatAndItsOrder()
    {
        Main.ResetForNewRun();
        Preferences.SetString(SaveData.PreferenceKey, """{"keys":["b","a","unpaired"],"values":["1","x"]}""");
        SaveData.SetList("c", [1, 2]);
        SaveData.SetFloat("b", 0.5f);
        SaveData.Save();

        // A changed key keeps its place and a new one goes to the end, so b stays first though it
        // was set after c. The key without a value is dropped.
        Assert.Equal("""{"keys":["b","a","c"],"values":["0.5","x","{\"target\":[1,2]}"]}""", Preferences.GetString(SaveData.PreferenceKey));
        // The default is only for an absent key: "x" is present but no number, and gives 0 instead
        // of 7.
        Assert.Equal((0, 7), (SaveData.GetInt("a", 7), SaveData.GetInt("absent", 7)));
        Assert.Equal("invalid key!!", Assert.Throws<ArgumentException>(() => SaveData.SetInt("", 1)).Message);
        Assert.Matches("""^{"uuid":"[-0-9a-f]{36}","axis":0,"BloodOK":false,.*"vol2":1,"outline":false}$""", Json.Write(new Main.envData()));
    }
}
