/*
 * Holds the node names of three differently named rigs, plus face parts, skins and props. The
 * outer constants describe one rig, and the nested classes Zombie and Second repeat some of the
 * same constant names with other values, so code must pick the class that fits the body: Hips is
 * "Hips", "joint_HipMaster" or "Root_M".
 */
namespace Kestrum;

/// <summary>The names of the parts of a body that the rules look for.</summary>
public static class Bones
{
    public const string Hips = "Hips", Spine = "Spine", Head = "Head";
    public const string LeftArm = "LeftArm", LeftForeArm = "LeftForeArm", LeftHand = "LeftHand";
    public const string RightArm = "RightArm", RightForeArm = "RightForeArm", RightHand = "RightHand";
    public const string LeftUpLeg = "LeftUpLeg", LeftLeg = "LeftLeg", LeftFoot = "LeftFoot";
    public const string RightUpLeg = "RightUpLeg", RightLeg = "RightLeg", RightFoot = "RightFoot";

    /// <summary>
    /// Face parts put the side at the end of the name, unlike the limbs above.
    /// </summary>
    public const string Jaw = "jaw";
    public const string LeftBrow = "eyebrow_b_Left", RightBrow = "eyebrow_b_Right";
    public const string LeftEye = "eye_Left", RightEye = "eye_Right";
    /// <summary>
    /// Separate nodes from LeftHand and RightHand, so the two pairs are not interchangeable.
    /// </summary>
    public const string LeftHandTarget = "LIK", RightHandTarget = "RIK";

    /// <summary>The nodes that carry the skinned meshes.</summary>
    public const string GirlSkin = "f02_h_Merged", BoySkin = "m01_schoolwear_000_h", ZombieSkin = "U_Char", HairSkin = "Hair";

    public const string Pen = "writing_implements01_pen", Chalk = "chalk01_white";
    public const string Muzzle = "gunFire";

    /// <summary>The rig of the zombie that comes with the waves.</summary>
    public static class Zombie
    {
        /// <summary>
        /// This class names no hands: its arms end at the elbow, so code that needs a hand cannot
        /// simply swap Bones for Bones.Zombie.
        /// </summary>
        public const string Hips = "joint_HipMaster", Torso = "joint_Torso", Head = "joint_Head";
        public const string LeftArm = "joint_LeftArm", LeftElbow = "joint_LeftElbow";
        public const string RightArm = "joint_RightArm", RightElbow = "joint_RightElbow";
        /// <summary>
        /// LeftHip is the joint of one leg, while Hips is a different node.
        /// </summary>
        public const string LeftHip = "joint_LeftHip", LeftKnee = "joint_LeftKnee", LeftFoot = "joint_LeftFoot";
        public const string RightHip = "joint_RightHip", RightKnee = "joint_RightKnee", RightFoot = "joint_RightFoot";
    }

    /// <summary>The rig of the maids, the armed girls and the zombie girl.</summary>
    public static class Second
    {
        /// <summary>
        /// The suffixes M, L and R take the place of the side words used in the other rigs.
        /// </summary>
        public const string Hips = "Root_M", Torso = "Spine1_M", Head = "Head_M";
        /// <summary>
        /// LeftHand maps to the wrist node.
        /// </summary>
        public const string LeftShoulder = "Shoulder_L", LeftElbow = "Elbow_L", LeftHand = "Wrist_L";
        public const string RightShoulder = "Shoulder_R", RightElbow = "Elbow_R", RightHand = "Wrist_R";
        /// <summary>
        /// The leg ends in LeftAnkle here, where the other two rigs have LeftFoot.
        /// </summary>
        public const string LeftHip = "Hip_L", LeftKnee = "Knee_L", LeftAnkle = "Ankle_L";
        public const string RightHip = "Hip_R", RightKnee = "Knee_R", RightAnkle = "Ankle_R";
    }
}
