namespace Kestrum.Content;

/// <summary>The girls' hair as separate models, which hang on the head bone by the offsets of <see cref="HairFit"/>.</summary>
internal static class Wigs
{
    /// <summary>By hair colour.</summary>
    public static readonly Material[] Dyes = [.. HairColour.Girls.Select(Dye)];

    /// <summary>The joints of the chain that long hair swings on, about the head bone.</summary>
    private static readonly Vector3[] Chain = Forms.Row(4, link => new Vector3(0, 0.04f - 0.17f * link, -0.125f));

    private static readonly MeshRack Meshes = new(HairFit.LastStyle + 1, Sculpt);

    /// <summary>The styles that keep their own colour.</summary>
    private static readonly Dictionary<int, Material> OwnDyes = new()
    {
        [17] = Dye(HairColour.Pelova),
        [19] = Dye(HairColour.Zarine),
        [21] = Dye(HairColour.Pelova),
        [22] = Dye(HairColour.Velino),
        [23] = Dye(HairColour.Temira),
        [24] = Dye(HairColour.Zombie),
        [25] = Dye(HairColour.Ashen),
    };

    public static void Register()
    {
        foreach (var style in Enumerable.Range(1, HairFit.LastStyle))
            Resources.RegisterPrefab(Models.HairPath(style), () => Build(style));
    }

    /// <param name="dyed">A colour in place of the style's own.</param>
    public static Node Build(int style, Material? dyed = null)
    {
        var wig = new Node(Models.HairName(style));
        var dye = dyed ?? OwnDyes.GetValueOrDefault(style, Dyes[0]);
        if (!HairFit.IsSkinned(style))
        {
            wig.Show(Meshes[style], HairFit.HasInnerLayer(style) ? [dye, dye] : [dye]);
            return wig;
        }

        var head = wig.AddChild(SpringSetup.HeadBone, -HairFit.Of(style).Position);
        head.AddChild(SpringSetup.TorsoBone, new Vector3(0, -0.33f, 0));
        List<Node> bones = [head, head.AddChild(SpringSetup.Strands[0], Chain[0])];
        for (var link = 1; link < Chain.Length; link++)
            bones.Add(bones[^1].AddChild("Link" + link, Chain[link] - Chain[link - 1]));
        wig.AddChild(Bones.HairSkin)
            .Add(new SkinnedMeshRenderer { Mesh = Meshes[style], Materials = [dye], Bones = [.. bones], Reach = 0.5f });
        wig.Add<SpringSetup>();
        return wig;
    }

    public static Material Dye(HairColour colour) => new()
    {
        Name = Bones.HairSkin,
        Shader = Shaders.Toon,
        Texture = Brush.Texture(64, 512, brush => HairAtlas.Whole.Paint(brush, colour)),
    };

    private static Mesh Sculpt(int style)
    {
        var skinned = HairFit.IsSkinned(style);
        var fit = HairFit.Of(style);
        return Figure.Sculpt(Models.HairName(style), figure =>
        {
            figure.Skin = skinned ? Swinging : null;
            figure.Placement = HeadSculpt.ToMetres * (skinned ? Matrix4x4.Identity : Pivot.Undo(fit.Position, fit.Euler));
            HairStyles.Girl(new Hairdresser(figure, HairAtlas.Whole, 0, HairFit.HasInnerLayer(style) ? 1 : 0), style);
        }, skinned ? [Matrix4x4.Identity, .. Chain.Select(joint => Matrix4x4.CreateTranslation(-joint))] : null);
    }

    /// <summary>What hangs behind the ears passes from the head down the chain; the fringe and the side locks stay put.</summary>
    private static BoneWeights Swinging(Vector3 point)
    {
        var links = point.Z > -2.5f ? 0 : Math.Clamp((8 - point.Y) / 15, 0, Chain.Length - 1.001f);
        return BoneWeights.Between((int)links, (int)links + 1, links % 1);
    }
}
