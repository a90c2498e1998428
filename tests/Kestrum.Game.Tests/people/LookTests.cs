/*
 * Loads the real game scene and checks how the cast is dressed: costumes with their faces, wigs,
 * glasses, headwear and arm bands. The constructor runs the scene until Main has finished loading,
 * because the tests take people straight out of the static list Main.chcc. A test then calls one
 * of Main's dressing methods, or equips an item through Wear, and reads the outcome from the
 * person's renderers and head children. TopAboveHead and AssertWornRightly turn mesh points into
 * heights, so a piece in the wrong place fails even when its name and material are right.
 */
namespace Kestrum.Tests;

/// <summary>Dresses the real cast from the real wardrobe.</summary>
public sealed class LookTests : EngineTest
{
    private const int GirlSlot = 4, BoySlot = 7;

    private readonly Main main;

    public LookTests()
    {
        GameContent.Register();
        Scene.LoadNow(SceneNames.Game);
        main = Scene.Require(ScenePaths.Main).Require<Main>();
        RunUntil(() => main.loadComplete, 10);
        Frames(2);
    }

    private static Character Girl => Main.chcc[GirlSlot]!;

    private static Character Boy => Main.chcc[BoySlot]!;

    [Fact]
    public void EveryCostumeHasItsFaceOnTheHead()
    {
        foreach (int model in new[] { PlayerModel.Brisel, PlayerModel.Pelova })
        {
            Girl.model = model;
            for (int costume = 0; costume < main.costuneMaterials.Length; costume++)
            {
                // Eye colour 9 has to come out as face material 6, whatever the costume or model.
                main.costumeEyeChange(GirlSlot, costume, eyeColor: 9, 0);
                AssertWornRightly(Girl, main.faceMaterials[6]);
            }
        }
        for (int costume = 0; costume <= 9; costume++)
        {
            main.setupHair(BoySlot, 0, false, hairColor: 7, 0, 0, costume);
            AssertWornRightly(Boy, main.maleHairFace[4]);
            // Costumes past BoyLast share the mesh of BoyLast, so the loop can run to 9.
            Assert.Same(main.maleMesh[Math.Min(costume, Costume.BoyLast)], Boy.skinRender!.Mesh);
        }

        // The loop above left the girl as Pelova, for whom costume 12 is material 28 and comes
        // before the face. For Brisel it is material 12 and comes after. This differing order is
        // why AssertWornRightly looks up the face's slot instead of assuming it.
        main.costumeEyeChange(GirlSlot, 12, 2, 0);
        Assert.Equal([main.costuneMaterials[28], main.faceMaterials[2]], Girl.skinRender!.Materials);
        Girl.model = PlayerModel.Brisel;
        main.costumeEyeChange(GirlSlot, 12, 2, 0);
        Assert.Equal([main.faceMaterials[2], main.costuneMaterials[12]], Girl.skinRender.Materials);
    }

    [Fact]
    public void EveryHairStyleReplacesTheLastAndSitsOnTheHeadEvenWhenMirrored()
    {
        for (int style = 0; style <= 26; style++)
        {
            // Styles 0 and 26 lie just outside the wigs: 0 must give Hair001 and 26 must give
            // Hair0025. Asking for a single wig and a single pair of glasses among the head's
            // children proves that the previous ones are gone.
            main.setupHair(GirlSlot, style, reverse: style % 2 == 0, 9, 0, megane: 7, Costume.GirlUniform);
            Node wig = Assert.Single(Girl.playerHead!.Children, child => child.Name.StartsWith("Hair00"));
            Assert.Equal("Hair00" + Math.Clamp(style, 1, 25), wig.Name);
            // Exactly one of the two fields may be set: style 17 fills myHair and style 18 fills
            // myHair2.
            Assert.Equal((style >= 18, style < 18), (Girl.myHair2 != null, Girl.myHair != null));
            Assert.InRange(TopAboveHead(Girl, Girl.myHair != null ? Girl.myHair : Girl.myHair2!), 0.24f, 0.33f);
            Assert.Equal("megane3", Assert.Single(Girl.playerHead.Children, child => child.Name.StartsWith("megane")).Name);
        }

        // The player's style 15 is wig 20 in myHair2, whereas the same number on the girl above is
        // wig 15 in myHair.
        main.setupHair(Slots.Player, 15, false, 3, 0, 0, Costume.GirlUniform);
        Character player = Main.chcc[Slots.Player]!;
        Assert.Equal(("Hair0020", main.hair02[3]), (player.myHairObj!.Name, player.myHair2!.Material));

        main.setupHair(Slots.FirstMaid, 3, false, 3, 0, 1, Costume.GirlUniform);
        Assert.True(Main.chcc[Slots.FirstMaid]!.myMegane == null);
    }

    [Fact]
    public void HeadwearTakesTheWearersOffsetAndSitsAlikeOnEveryHead()
    {
        (Girl.height, Boy.height) = (1, 1.1f);
        AssertNear(new(0, -0.396f, 0.013f), Wear(Girl, ItemNames.CatEars).LocalPosition);
        Node hat = Wear(Boy, Models.HatPath(Models.ArmyHat));
        AssertNear(new(0.001f, 0.1548f, 0.013f), hat.LocalPosition);
        AssertNear(new(1.1f), hat.LocalScale);

        Character maid = Main.chcc[Slots.FirstMaid]!;
        // The offset grows by 0.8 of the height above 1, so a maid of height 1.1 would wear it at
        // 0.295.
        AssertNear(new(0, 0.215f + (maid.height - 1) * 0.8f, 0), Wear(maid, Models.Headphone).LocalPosition);
        foreach (string path in main.hats.Append(Models.PoliceCap).Select(Models.HatPath).Append(Models.Helmet)
            .Append(ItemNames.CatEars))
        {
            float[] tops =
                [.. new[] { Girl, Boy, maid }.Select(person =>
                TopAboveHead(person, Wear(person, path).GetInChildren<MeshRenderer>()!))];
            Assert.InRange(tops.Min(), 0.25f, 0.4f);
            Assert.InRange(tops.Max() - tops.Min(), 0, 0.001f);
        }
    }

    [Fact]
    public void ArmBandsAreWornFromTheStart() =>
        Assert.All(Main.chcc, person => Assert.Equal(person!.isArmBand, person.armBand != null));

    private static Node Wear(Character person, string path)
    {
        Node thing = Resources.Spawn(path);
        person.AcceEquip(thing);
        return thing;
    }

    /// <summary>
    /// Measures in the head bone's own space, where up is -X on the second rig and Y otherwise. A
    /// skinned piece is placed by its first bone, and one without bones by its node.
    /// </summary>
    private static float TopAboveHead(Character person, MeshRenderer worn)
    {
        Vector3 up = person.HasSecondRig ? -Vector3.UnitX : Vector3.UnitY;
        Node placed = worn is SkinnedMeshRenderer { Bones: [var first, ..] } ? first : worn.Node;
        return worn.Mesh!.Positions.Max(point => Vector3.Dot(up, person.playerHead!.ToLocal(placed.ToWorld(point))));
    }

    /// <summary>
    /// A face that is not worn gives index -1, and the submesh lookup then throws.
    /// </summary>
    private static void AssertWornRightly(Character person, Material face)
    {
        (Mesh mesh, int faceSlot) = (person.skinRender!.Mesh!, Array.IndexOf(person.skinRender.Materials, face));
        Assert.All(mesh.SubMeshes[faceSlot], corner => Assert.True(mesh.Positions[corner].Y > 1.2f));
    }
}
