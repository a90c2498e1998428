using static Kestrum.Engine.HumanBone;

namespace Kestrum.Content;

/// <summary>
/// A family of rigs. All have the bones of <see cref="Anatomy"/>; they differ in the names that the rules find them by and in the
/// axes of the bones that things are hung on.
/// </summary>
/// <param name="names">In the order of <see cref="HumanBone"/>.</param>
internal sealed class Skeleton(string[] names, Quaternion trunkAxes, Quaternion leftArmAxes, Quaternion rightArmAxes)
{
    private static readonly Quaternion LeftArmDown = Quaternion.Euler(0, 0, 90), RightArmDown = Quaternion.Euler(0, 0, -90);

    /// <summary>Every bone would have the character's own axes if the arms were held out to the sides.</summary>
    public static readonly Skeleton School = new(
        [
            Bones.Hips, Bones.Spine, "Spine1", "Neck", Bones.Head,
            "LeftShoulder", Bones.LeftArm, Bones.LeftForeArm, Bones.LeftHand,
            "RightShoulder", Bones.RightArm, Bones.RightForeArm, Bones.RightHand,
            Bones.LeftUpLeg, Bones.LeftLeg, Bones.LeftFoot, "LeftToes",
            Bones.RightUpLeg, Bones.RightLeg, Bones.RightFoot, "RightToes",
        ], Quaternion.Identity, LeftArmDown, RightArmDown);

    public static readonly Skeleton Zombie = new(
        [
            Bones.Zombie.Hips, Bones.Zombie.Torso, "joint_Chest", "joint_Neck", Bones.Zombie.Head,
            "joint_LeftShoulder", Bones.Zombie.LeftArm, Bones.Zombie.LeftElbow, "joint_" + Bones.LeftHand,
            "joint_RightShoulder", Bones.Zombie.RightArm, Bones.Zombie.RightElbow, "joint_" + Bones.RightHand,
            Bones.Zombie.LeftHip, Bones.Zombie.LeftKnee, Bones.Zombie.LeftFoot, "joint_LeftToes",
            Bones.Zombie.RightHip, Bones.Zombie.RightKnee, Bones.Zombie.RightFoot, "joint_RightToes",
        ], Quaternion.Identity, LeftArmDown, RightArmDown);

    /// <summary>The trunk's bones have −x up and y forward; the right hand's fingers run along −x, the left's along x.</summary>
    public static readonly Skeleton Second = new(
        [
            Bones.Second.Hips, Bones.Second.Torso, "Chest_M", "Neck_M", Bones.Second.Head,
            "Scapula_L", Bones.Second.LeftShoulder, Bones.Second.LeftElbow, Bones.Second.LeftHand,
            "Scapula_R", Bones.Second.RightShoulder, Bones.Second.RightElbow, Bones.Second.RightHand,
            Bones.Second.LeftHip, Bones.Second.LeftKnee, Bones.Second.LeftAnkle, "Toes_L",
            Bones.Second.RightHip, Bones.Second.RightKnee, Bones.Second.RightAnkle, "Toes_R",
        ], BoneFit.SecondRigUpright.Inverted, Quaternion.LookRotation(-Vector3.UnitZ, -Vector3.UnitX),
        Quaternion.LookRotation(Vector3.UnitX, Vector3.UnitZ));

    /// <summary>
    /// Makes the bones under a model that stands at the origin, in the order of <see cref="HumanBone"/>, and then those of
    /// <see cref="FlapRig"/>.
    /// </summary>
    public Node[] Grow(Node model, Physique physique)
    {
        var bones = new Node[HumanBones.Count];
        foreach (var bone in HumanBones.All)
        {
            var parent = Anatomy.Parent(bone) is { } above ? bones[(int)above] : model;
            bones[(int)bone] = new Node(names[(int)bone], parent)
            {
                Layer = Layers.People,
                Position = physique.Joint(bone),
                Rotation = Axes(bone),
            };
        }

        return [.. bones, .. FlapRig.Grow(bones, physique)];
    }

    public Matrix4x4[] BindPoses(Physique physique) =>
        [
            .. HumanBones.All.Select(bone =>
                Matrix4x4.CreateTranslation(-physique.Joint(bone)) * Matrix4x4.CreateFromQuaternion(Axes(bone).Inverted)),
            .. FlapRig.BindPoses(physique),
        ];

    private Quaternion Axes(HumanBone bone) => bone switch
    {
        <= Head => trunkAxes,
        >= LeftUpperArm and <= LeftHand => leftArmAxes,
        >= RightUpperArm and <= RightHand => rightArmAxes,
        _ => Quaternion.Identity,
    };
}
