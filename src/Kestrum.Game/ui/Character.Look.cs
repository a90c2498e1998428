namespace Kestrum;

// What a character looks like. Changing these shows nothing until the look is applied.
public sealed partial class Character
{
    public int hairNo, hairColor, eyeColor;

    /// <summary>The hair is mirrored.</summary>
    public bool rev;

    /// <summary>The glasses; 0 for none.</summary>
    public int megane;

    /// <summary>The body's scale.</summary>
    public float height;

    /// <summary>A <see cref="Costume"/>.</summary>
    public int cosNo;
    public int hatNo, headphone;

    /// <summary>The cat ears; 0 for none.</summary>
    public int nekoMimi;

    /// <summary>1 while the indoor shoes are worn.</summary>
    public int shoes;
    public bool isArmBand;

    /// <summary>The expression last asked for: 0 normal, 1 angry, 2 scared, 3 dead.</summary>
    public int emotionFace;

    public bool WearsSwimwear => cosNo == (IsMale ? Costume.BoySwimwear : Costume.GirlSwimwear);

    /// <summary>Chooses the girl's uniform that belongs to her slot.</summary>
    public void setSchoolUniform() => cosNo = (no % 4, no % 20) switch
    {
        (2, _) => Costume.GirlUniform3,
        (_, 1) => Costume.GirlUniform4,
        (_, 3) => Costume.GirlUniform5,
        (_, 5) => Costume.GirlUniform6,
        (0, _) => Costume.GirlUniform2,
        _ => Costume.GirlUniform,
    };

    /// <summary>Dresses the model as the look fields say.</summary>
    public void ApplyLook() => main.setupHair(no, hairNo, rev, hairColor, eyeColor, megane, cosNo);

    public void NormalFace() => emotionFace = 0;

    public void AngryFace() => emotionFace = 1;

    public void ScaredFace() => emotionFace = 2;

    public void DeadFace() => emotionFace = 3;
}
