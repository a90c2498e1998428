/*
 * Clothes are changed through Wear, which replaces the mesh and both materials of the wearer's
 * skinRender. Before that, costumeEyeChange2 turns away characters that keep their own look and
 * picks the boys' or the girls' tables. Outfits supplies the girls' mesh and material numbers and
 * the slot order for both, and these have to fit each other.
 */
namespace Kestrum;

// Changing clothes: an instant swap of the body's mesh and its two materials.
public sealed partial class Main
{
    private const int LastBoySlot = 59;

    /// <summary>Dresses a slot. The character's own <see cref="Character.cosNo"/> is left to the caller.</summary>
    /// <param name="LOD">Always 0, the full detail.</param>
    public void costumeEyeChange(int no, int cosNo, int eyeColor, int LOD) =>
        costumeEyeChange2(Character.InSlot(no), cosNo, eyeColor, LOD);

    /// <inheritdoc cref="costumeEyeChange"/>
    public void costumeEyeChange2(Character? ob, int cosNo, int eyeColor, int LOD)
    {
        if (ob == null || KeepsOwnLook(ob)) return;
        ob.wearsOtherCostume = cosNo != ob.cosNo;
        if (IsDressedAsBoy(ob)) DressBoy(ob, cosNo, ob.hairColor);
        else if (ob.IsMale) DressGirl(ob, Math.Clamp(cosNo, 0, Costume.BoyLast), Math.Min(eyeColor, Outfits.LastBoyColour));
        else DressGirl(ob, cosNo, eyeColor);
    }

    private static bool KeepsOwnLook(Character wearer) =>
        CharacterType.IsOnePiece(wearer.type) || CharacterType.IsBornZombie(wearer.type)
        || (wearer.IsPlayer && !wearer.IsMale && wearer.model > PlayerModel.Pelova);

    private static bool IsDressedAsBoy(Character wearer) => wearer.IsMale && wearer.no <= LastBoySlot;

    private void DressBoy(Character boy, int cosNo, int hairColor)
    {
        int costume = Math.Clamp(cosNo, 0, Costume.BoyLast);
        Material head = maleHairFace[Math.Clamp(hairColor, 0, Outfits.LastBoyColour)];
        Wear(boy, maleMesh[costume], maleCos[costume], head, Outfits.BoyFaceComesFirst(costume));
    }

    private void DressGirl(Character girl, int costume, int eyeColor)
    {
        bool pelova = girl.model == PlayerModel.Pelova;
        // The return comes before Wear, so the previous clothes and eye colour both stay.
        if (pelova && costume == Outfits.NotForPelova) return;
        Mesh mesh = (pelova ? humanoidMeshes2 : humanoidMeshes)[Outfits.MeshOf(costume)];
        Material face = faceMaterials[Math.Clamp(eyeColor, 0, Outfits.LastGirlEyeColour)];
        // Nurse on Pelova pairs Casual's mesh with material 28, costume first; on other models the
        // material number is the costume's own and the face comes first.
        Wear(girl, mesh, costuneMaterials[Outfits.MaterialOf(girl.model, costume)], face,
            Outfits.GirlFaceComesFirst(girl.model, costume));
    }

    private static void Wear(Character wearer, Mesh mesh, Material costume, Material face, bool faceFirst)
    {
        if (wearer.skinRender == null) return;
        wearer.skinRender.Mesh = mesh;
        wearer.skinRender.Materials = faceFirst ? [face, costume] : [costume, face];
    }
}
