namespace Kestrum.Content;

/// <summary>The girls' hair as separate models, which hang on the head bone by the offsets of <see cref="HairFit"/>.</summary>
internal static class Wigs
{
    /// <summary>By hair colour.</summary>
    public static readonly Material[] Dyes = [.. HairColour.Girls.Select(Dye)];

    private static readonly MeshRack Meshes = new(HairFit.LastStyle + 1, Sculpt);

    private static readonly HairRig?[] Rigs = new HairRig?[HairFit.LastStyle + 1];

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

    /// <summary>
    /// A style whose locks hang is skinned: a head bone where the wearer's is, the chains that its tails and long hair
    /// swing on, and a torso bone that follows the wearer's chest, so that the hair keeps out of the back whichever way the
    /// head turns. Styles from 18 on carry the mesh on a child, the others on the model itself.
    /// </summary>
    /// <param name="dyed">A colour in place of the style's own.</param>
    public static Node Build(int style, Material? dyed = null)
    {
        var wig = new Node(Models.HairName(style));
        var dye = dyed ?? OwnDyes.GetValueOrDefault(style, Dyes[0]);
        Material[] dyes = HairFit.HasInnerLayer(style) ? [dye, dye] : [dye];
        var rig = RigOf(style);
        if (!IsSkinned(style))
        {
            wig.Show(Meshes[style], dyes);
            return wig;
        }

        var skin = HairFit.IsSkinned(style) ? wig.AddChild(Bones.HairSkin) : wig;
        var fit = HairFit.Of(style);
        var undo = Quaternion.Inverse(Quaternion.Euler(fit.Euler));
        Node AtHead(string name) =>
            new(name, skin) { LocalRotation = undo, LocalPosition = Vector3.Transform(-fit.Position, undo) };
        var head = AtHead(SpringSetup.HeadBone);
        AtHead(SpringSetup.TorsoBone).Add(new FollowBone { Follow = true });
        List<Node> bones = [head];
        foreach (var chain in rig.Chains)
        {
            var (parent, above) = (head, Quaternion.Identity);
            for (var k = 0; k < chain.Joints.Length; k++)
            {
                var turn = Along(chain, k);
                var link = new Node(k == 0 ? chain.Name : chain.Name + "Link" + k, parent)
                {
                    LocalPosition = Vector3.Transform(chain.Joints[k] - (k == 0 ? Vector3.Zero : chain.Joints[k - 1]),
                        Quaternion.Inverse(above)),
                    LocalRotation = Quaternion.Inverse(above) * turn,
                };
                bones.Add(link);
                (parent, above) = (link, turn);
            }
        }

        skin.Add(new SkinnedMeshRenderer { Mesh = Meshes[style], Materials = dyes, Bones = [.. bones], Reach = 0.6f });
        wig.Add<SpringSetup>();
        return wig;
    }

    /// <summary>The style's mesh, sculpted on first use.</summary>
    public static Mesh MeshOf(int style) => Meshes[style];

    /// <summary>A link's turn about the head: its bones hang along their −y, toward the next joint.</summary>
    private static Quaternion Along(HairRig.Chain chain, int k)
    {
        var joints = chain.Joints;
        var run = k < joints.Length - 1 ? joints[k + 1] - joints[k] : joints[k] - joints[k - 1];
        return Quaternion.FromTo(Vector3.Down, run);
    }

    private static bool IsSkinned(int style) => HairFit.IsSkinned(style) || RigOf(style).Chains.Count > 0;

    private static HairRig RigOf(int style) => Rigs[style] ??= HairRig.Of(hair => HairStyles.Girl(hair, style));

    public static Material Dye(HairColour colour) => new()
    {
        Name = Bones.HairSkin,
        Shader = Shaders.Toon,
        Texture = Brush.Texture(64, 512, brush => HairAtlas.Whole.Paint(brush, colour)),
    };

    private static Mesh Sculpt(int style)
    {
        var rig = RigOf(style);
        var skinned = IsSkinned(style);
        var fit = HairFit.Of(style);
        Matrix4x4[]? bindPoses = skinned
            ?
            [
                Matrix4x4.Identity, .. rig.Chains.SelectMany(chain => chain.Joints.Select((joint, k) =>
                    Matrix4x4.CreateTranslation(-joint) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Along(chain, k))))),
            ]
            : null;
        return Figure.Sculpt(Models.HairName(style), figure =>
        {
            rig.Begin();
            figure.Skin = skinned ? HairRig.OnHead : null;
            figure.Placement = HeadSculpt.ToMetres * (skinned ? Matrix4x4.Identity : Pivot.Undo(fit.Position, fit.Euler));
            var lockSlot = HairFit.HasInnerLayer(style) ? 1 : 0;
            HairStyles.Girl(new Hairdresser(figure, HairAtlas.Whole, 0, lockSlot) { Rig = skinned ? rig : null }, style);
        }, bindPoses);
    }
}
