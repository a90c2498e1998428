/*
 * A look is put on in a fixed order: glasses, then hair, then costume. Glasses and wigs are
 * spawned and hung on the head bone, and the wearer's fields keep hold of them so that the next
 * call can destroy them first. Characters dressed as boys get no wig, since their hair is part of
 * the body mesh.
 */
namespace Kestrum;

// Puts a whole look onto a character's model.
public sealed partial class Main
{
    /// <summary>Applies glasses, hair and costume. The character's own look fields are neither read nor written.</summary>
    public void setupHair(int no, int hairNo, bool reverse, int hairColor, int eyeColor, int megane, int cosNo)
    {
        if (Character.InSlot(no) is not { } wearer || KeepsOwnLook(wearer)) return;
        if (wearer.IsPlayer) fullRestore();
        Node? head = FindDeep(wearer.Node, Bones.Head);
        PutOnGlasses(wearer, head, Math.Clamp(megane, 0, HairFit.LastGlasses));
        if (IsDressedAsBoy(wearer))
        {
            DressBoy(wearer, cosNo, hairColor);
            return;
        }

        int style = Math.Clamp(hairNo, 1, HairFit.LastStyle);
        // For the player 15 becomes 20, which hangs by its own fitting and counts as skinned, yet
        // still takes its material from hair02.
        PutOnHair(wearer, head, wearer.IsPlayer ? HairFit.ForPlayer(style) : style, hairColor, reverse);
        costumeEyeChange2(wearer, cosNo, eyeColor, 0);
    }

    /// <summary>Shows, after a delay, what the menus have changed of their character's look.</summary>
    public Routine ChangeElements(float delay)
    {
        yield return Wait.Seconds(delay);
        if (cc != null) cc.ApplyLook();
        yield return Wait.Seconds(0.4f);
    }

    public static void AllDestroy(Node? o) => o.OrNull()?.Destroy();

    private static void PutOnGlasses(Character wearer, Node? head, int megane)
    {
        if (wearer.myMegane != null) wearer.myMegane.Node.Destroy();
        wearer.myMegane = null;
        if (megane == 0) return;

        Node glasses = Resources.Spawn(Models.GlassesPath(megane));
        (wearer.IsMale ? HairFit.BoyGlasses : HairFit.GirlGlasses).Hang(glasses, head);
        wearer.myMegane = glasses.Get<MeshRenderer>();
    }

    private void PutOnHair(Character wearer, Node? head, int style, int colour, bool mirrored)
    {
        // A plain wig is held by myHair and a skinned one by myHairObj, with the other left null,
        // so these two lines together remove either kind.
        if (wearer.myHair != null) wearer.myHair.Node.Destroy();
        AllDestroy(wearer.myHairObj);

        Node wig = Resources.Spawn(Models.HairPath(style));
        // The head hangs on the neck, and the neck on the chest.
        HairFit.Hang(style, wig, head, head == null ? null : head.Parent.OrNull()?.Parent);
        bool skinned = HairFit.IsSkinned(style);
        MeshRenderer hair = (skinned ? wig.Require(Bones.HairSkin) : wig).Require<MeshRenderer>();
        (wearer.myHair, wearer.myHair2, wearer.myHairObj) =
            (skinned ? null : hair, skinned ? (SkinnedMeshRenderer)hair : null, skinned ? wig : null);
        // Styles 7 to 13 must be caught before the arm for 14 and below, or they would lose their
        // inner layer. Styles 17, 19 and 21 upwards keep their own materials and ignore the
        // colour.
        hair.Materials = style switch
        {
            _ when HairFit.HasInnerLayer(style) => [NakahairMaterials[colour], hairMaterials[colour]],
            <= 14 or 18 => [hairMaterials[colour]],
            15 or 20 => [hair02[colour]],
            16 => [hair01[colour]],
            _ => hair.Materials,
        };
        // Styles hung at -90 degrees, such as 3, flip z and the others x. The wig is newly
        // spawned, so an unmirrored one needs no reset.
        if (mirrored) hair.Node.LocalScale = HairFit.Mirror(style);
    }
}
