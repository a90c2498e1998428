namespace Kestrum.Engine;

/// <summary>
/// The bones by which clips address a person. A rig is bound standing upright, facing +z, with arms and legs hanging
/// straight down and the palms toward the thighs; its bones may have any local axes.
/// </summary>
public enum HumanBone
{
    Hips, Spine, Chest, Neck, Head,
    LeftShoulder, LeftUpperArm, LeftForearm, LeftHand,
    RightShoulder, RightUpperArm, RightForearm, RightHand,
    LeftThigh, LeftShin, LeftFoot, LeftToes,
    RightThigh, RightShin, RightFoot, RightToes,
}

public static class HumanBones
{
    public const int Count = (int)HumanBone.RightToes + 1;

    /// <summary>Human clips are written for hips at this height; a rig's hip movement and stride scale with its own.</summary>
    public const float HipHeight = 0.88f;

    public static readonly IReadOnlyList<HumanBone> All = Enum.GetValues<HumanBone>();

    /// <summary>A layer mask of the bones from <paramref name="first"/> to <paramref name="last"/>, both included.</summary>
    public static uint Mask(HumanBone first, HumanBone last) => (2u << (int)last) - (1u << (int)first);
}
