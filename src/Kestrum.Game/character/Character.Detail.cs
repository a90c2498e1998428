namespace Kestrum;

// How much of a character is drawn and animated, by its distance from the camera.
public sealed partial class Character
{
    private const int NearDetail = 1, MiddleDetail = 2, NoDetail = 3;

    /// <summary>
    /// Camera distances: beyond the first a girl, or a boy who has turned, is not drawn, and a crowd extra beyond the
    /// second.
    /// </summary>
    private const float PupilDrawnWithin = 50, CrowdDrawnWithin = 60;

    /// <summary>Within these a boy, a girl or a crowd extra is drawn in near detail, with what shows over the head.</summary>
    private const float BoysNearWithin = 15, GirlsNearWithin = 10, CrowdNearWithin = 10;

    /// <summary>How far a dead body is drawn: a zombie's, a boy's, anyone else's; within the last even out of view.</summary>
    private const float ZombieBodyWithin = 30, BoysBodyWithin = 40, BodyWithin = 50, BodyAlwaysWithin = 15;

    /// <summary>The level of detail that a pupil is at; 0 before the first.</summary>
    public int useLOD;

    /// <summary>The body was in view in the last frame.</summary>
    public bool isRendere;

    /// <summary>In pyjamas or swimwear that <see cref="cosNo"/> does not record; a change of detail must not undo them.</summary>
    public bool wearsOtherCostume;

    /// <summary>What was switched off with the body: headwear, and whatever was carried then.</summary>
    private readonly List<MeshRenderer> hiddenParts = [];
    private bool bodyHidden;

    /// <summary>The girls' school uniforms, which share a coarse body for the middle distance.</summary>
    private bool HasCoarseBody => !wearsOtherCostume
        && cosNo is Costume.GirlUniform or > Costume.Casual && Outfits.MeshOf(cosNo) == Outfits.MeshOf(Costume.GirlUniform);

    public void LOD()
    {
        if (IsPlayer || CharacterType.IsOnePiece(type)) return;
        bool pupil = type is CharacterType.Student or CharacterType.ZombieHuman;
        bool hasHair = myHair != null || myHair2 != null;
        if (isDead) DetailOfBody(type == CharacterType.Zombie ? ZombieBodyWithin : pupil && IsMale ? BoysBodyWithin : BodyWithin);
        else if (type == CharacterType.Zombie) Present(visible: true, near: true);
        else if (pupil && IsMale)
        {
            SetDetail(type != CharacterType.Student && distCamera >= PupilDrawnWithin ? NoDetail : DetailWithin(BoysNearWithin));
        }
        else if (pupil && hasHair) DetailOfGirl(distCamera >= PupilDrawnWithin ? NoDetail : DetailWithin(GirlsNearWithin));
        else if (hasHair && type <= CharacterType.CrowdVendor)
        {
            Present(distCamera < CrowdDrawnWithin, distCamera < CrowdNearWithin);
        }
    }

    /// <summary>Shows or hides the body with all that it wears.</summary>
    public void ShowBody(bool show)
    {
        if (!show && !bodyHidden) hiddenParts.AddRange(Node.GetAllInChildren<MeshRenderer>().Where(part => part.Enabled));
        bodyHidden = !show;
        for (int i = hiddenParts.Count - 1; i >= 0; i--)
        {
            // A thing that was put down meanwhile belongs to the world again.
            bool free = show || hiddenParts[i] == null || !hiddenParts[i].Node.IsWithin(Node);
            Switch(hiddenParts[i], free);
            if (free) hiddenParts.RemoveAt(i);
        }
        Switch(skinRender, show);
        Switch(myHair, show);
        Switch(myHair2, show);
        Switch(myMegane, show);
        Switch(armBand, show && isArmBand);
    }

    private int DetailWithin(float nearRange) => distCamera < nearRange || inPool ? NearDetail : MiddleDetail;

    private void SetDetail(int level)
    {
        useLOD = level;
        Present(level != NoDetail, level == NearDetail);
    }

    private void Present(bool visible, bool near)
    {
        ShowBody(visible);
        Switch(anim, visible);
        Switch(Baloon, near);
        Switch(LR, near);
    }

    private void DetailOfGirl(int level)
    {
        // In the pool she wears swimwear, whatever her costume is.
        if (level != useLOD && level != NoDetail && !inPool && HasCoarseBody && skinRender != null)
        {
            if (level == NearDetail) main.costumeEyeChange(no, cosNo, eyeColor, 0);
            else
            {
                Material cloth = main.costuneMaterials[main.env1.quality == 0 ? Costume.GirlUniform3 : cosNo];
                (skinRender.Mesh, skinRender.Materials) = (main.LODMESH_L, [main.LODFaceMat, cloth]);
            }
        }
        SetDetail(level);
    }

    private void DetailOfBody(float range)
    {
        bool visible = distCamera < range && (distCamera <= BodyAlwaysWithin || isRendere);
        Switch(anim, false);
        Switch(LR, false);
        ShowBody(visible);
        if (visible) Switch(Baloon, true);
    }
}
