namespace Kestrum.Content;

/// <summary>The meshes and materials that the game manager dresses the school with. Each is made once, when first worn.</summary>
public static class Wardrobe
{
    /// <summary>A face in full shade would lose its features.</summary>
    private const float FaceShading = 0.35f;

    private static readonly Dictionary<Material, Lazy<Material>> TurnedLooks = [];
    private static readonly Dictionary<Material, Material> LivingLooks = [];

    private static readonly Material[] Costumes =
        Forms.Row(GirlCostumes.Count, costume => Fabric("Costume" + costume, cloth => GirlCostumes.Paint(cloth, costume)));

    private static readonly Material[] BoyFabrics =
        [.. BoyCostumes.All.Select((costume, i) => Fabric("BoyCostume" + i, costume.Paint))];
    private static readonly Material[] GirlFaces = [.. Faces.Girls.Select(face => Complexion(face))];
    private static readonly Material[] BoyHeads = [.. Faces.Boys.Select((face, i) => Complexion(face, HairColour.Boys[i]))];

    private static readonly MeshRack Brisel = new(GirlCostumes.Cuts.Length, cut => GirlMesh(cut, PlayerModel.Brisel));
    private static readonly MeshRack Pelova = new(GirlCostumes.Cuts.Length, cut => GirlMesh(cut, PlayerModel.Pelova));
    private static readonly MeshRack Boys = new(BoyCostumes.All.Length, costume =>
        Body(Physique.Boy, Skeleton.School, BoyCostumes.All[costume].Cut, Outfits.BoyFaceComesFirst(costume), HairStyles.Boy));

    private static readonly Lazy<Mesh> FarSailor =
        new(() => Body(Physique.Girl, Skeleton.School, GirlCostumes.Sailor, faceFirst: true).Coarse!);

    /// <summary>Gives the game manager its look tables.</summary>
    public static void Stock(Main main)
    {
        (main.humanoidMeshes, main.humanoidMeshes2, main.maleMesh) = (Brisel, Pelova, Boys);
        (main.costuneMaterials, main.faceMaterials) = (Costumes, GirlFaces);
        (main.maleCos, main.maleHairFace) = (BoyFabrics, BoyHeads);
        main.hairMaterials = main.NakahairMaterials = main.hair01 = main.hair02 = Wigs.Dyes;
        (main.LODMESH_L, main.LODFaceMat) = (FarSailor.Value, GirlFaces[0]);
        main.armBands = Belongings.ArmBandColours;
        main.madeAhead = UndeadLook.MakeAhead().GetEnumerator();
    }

    /// <summary>What a girl's body wears until its look is applied.</summary>
    internal static Dressing Girl(int model) => model == PlayerModel.Pelova
        ? new(Pelova[Outfits.SailorMesh], [GirlFaces[0], Costumes[Costume.GirlUniform]])
        : new(Brisel[Outfits.SailorMesh], [Costumes[Costume.GirlUniform], GirlFaces[0]]);

    internal static Dressing Boy() => new(Boys[Costume.BoyUniform], [BoyHeads[0], BoyFabrics[Costume.BoyUniform]]);

    internal static Material Fabric(string name, Func<Cloth, Cloth> paint, int skin = Face.FairSkin)
    {
        Material Painted(int tone) => new()
        {
            Name = name,
            Shader = Shaders.Toon,
            Texture = Brush.Texture(ClothAtlas.Size, ClothAtlas.Size, brush => paint(new Cloth(brush, tone))),
        };
        var living = Painted(skin);
        TurnedLooks[living] = new(() => Painted(Turning.PaleSkin(skin)));
        return living;
    }

    /// <summary>
    /// The same material on somebody who has turned: the skin and the eyes change, the clothes and the hair stay. Painted
    /// when first needed; a material with no skin in it is its own.
    /// </summary>
    internal static Material Turned(Material living)
    {
        if (!TurnedLooks.TryGetValue(living, out var turned)) return living;
        if (!turned.IsValueCreated) LivingLooks[turned.Value] = living;
        return turned.Value;
    }

    /// <summary>The other way: the material as it was before its wearer turned.</summary>
    internal static Material Living(Material turned) => LivingLooks.GetValueOrDefault(turned, turned);

    /// <param name="hair">For a head whose hair is part of it.</param>
    internal static Material Complexion(Face face, HairColour? hair = null)
    {
        var open = PaintedFace(face, hair);
        var turned = new Lazy<Material>(() => PaintedFace(Turning.Pale(face), hair));
        TurnedLooks[open] = turned;
        TurnedLooks[Eyelids.Shut(open)] = new(() => Eyelids.Shut(Turned(open)));
        return open;
    }

    private static Material PaintedFace(Face face, HairColour? hair)
    {
        Texture Painted(bool eyesShut) => Brush.Texture(HeadSculpt.TextureSize, HeadSculpt.TextureSize, brush =>
        {
            face.Paint(brush, eyesShut);
            HeadSculpt.Hair.Paint(brush, hair ?? new HairColour(face.Skin, face.Skin, face.Skin));
        });
        var shading = hair is null ? FaceShading : 0.6f;
        var open = new Material { Name = nameof(Face), Shader = Shaders.Toon, Shading = shading, Texture = Painted(false) };
        return Eyelids.Pair(open, Painted(true));
    }

    /// <param name="faceFirst">The face takes material slot 0 and the costume slot 1, not the other way round.</param>
    /// <param name="hair">Hair that is part of the body.</param>
    internal static Mesh Body(Physique physique, Skeleton skeleton, Cut cut, bool faceFirst, Func<Hairdresser,
        Hairdresser>? hair = null) =>
        Figure.Sculpt(nameof(Body), figure =>
        {
            var faceSlot = faceFirst ? 0 : 1;
            figure.Slot = 1 - faceSlot;
            new Tailor(figure, physique, cut).Dress();
            figure.Slot = faceSlot;
            figure.AddHead(physique);
            hair?.Invoke(new Hairdresser(figure, HeadSculpt.Hair, faceSlot, faceSlot));
        }, skeleton.BindPoses(physique));

    private static Mesh GirlMesh(int cut, int model)
    {
        var physique = Physique.OfGirl(model);
        if (physique == Physique.Girl && cut == Outfits.MeshOf(Costume.Suit)) physique = Physique.Woman;
        var costume = Enumerable.Range(0, GirlCostumes.Count).FirstOrDefault(worn => Outfits.MeshOf(worn) == cut);
        return Body(physique, Skeleton.School, GirlCostumes.Cuts[cut], Outfits.GirlFaceComesFirst(model, costume));
    }
}

/// <summary>A body mesh with its materials.</summary>
internal sealed record Dressing(Mesh Mesh, Material[] Materials);
