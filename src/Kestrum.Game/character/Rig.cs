namespace Kestrum;

/// <summary>The bone names of one family of skeletons.</summary>
/// <param name="Exact">Whether a name must match whole, and not only be contained.</param>
/// <param name="Limbs">The bones, besides hips and torso, that are bodies of the ragdoll.</param>
public sealed record Rig(string Head, string Torso, string Hips, string RightHand, string LeftHand, bool Exact, string[] Limbs)
{
    public static readonly Rig School = new(Bones.Head, Bones.Spine, Bones.Hips, Bones.RightHand, Bones.LeftHand, Exact: false,
    [
        Bones.Head, Bones.LeftUpLeg, Bones.LeftLeg, Bones.LeftFoot, Bones.RightUpLeg, Bones.RightLeg, Bones.RightFoot,
        Bones.LeftArm, Bones.LeftForeArm, Bones.RightArm, Bones.RightForeArm,
    ]);

    public static readonly Rig Zombie = new(
        Bones.Zombie.Head, Bones.Zombie.Torso, Bones.Zombie.Hips, Bones.RightHand, Bones.LeftHand, Exact: false,
    [
        Bones.Zombie.Head, Bones.Zombie.LeftHip, Bones.Zombie.LeftKnee, Bones.Zombie.LeftFoot, Bones.Zombie.RightHip,
        Bones.Zombie.RightKnee, Bones.Zombie.RightFoot, Bones.Zombie.LeftArm, Bones.Zombie.LeftElbow, Bones.Zombie.RightArm,
        Bones.Zombie.RightElbow,
    ]);

    public static readonly Rig Second = new(
        Bones.Second.Head, Bones.Second.Torso, Bones.Second.Hips, Bones.Second.RightHand, Bones.Second.LeftHand, Exact: true,
    [
        Bones.Second.Head, Bones.Second.LeftHip, Bones.Second.LeftKnee, Bones.Second.RightHip, Bones.Second.RightKnee,
        Bones.Second.LeftShoulder, Bones.Second.LeftElbow, Bones.Second.RightShoulder, Bones.Second.RightElbow,
    ]);
}
