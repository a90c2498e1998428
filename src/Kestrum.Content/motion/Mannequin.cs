/*
 * Turns a Stance into bone turns, solving each arm and leg from the place its wrist or ankle
 * should reach. A clip calls Assume with the stance for the moment, while stances call ArmFor as
 * they are put together, to change a wrist in the figure's space into one that rides on the chest.
 * Both solve the arm through the same Reach, so the hand keeps the direction it was given. Left
 * limbs are solved as right ones in a mirrored body, and their turns mirrored back.
 */
namespace Kestrum.Content;

/// <summary>The figure on which stances are written: it turns places of hands and feet into turns of bones.</summary>
public static class Mannequin
{
    private static readonly Vector3 RestHips = new(0, HumanBones.HipHeight, 0);
    private static readonly Vector3 RestSpine = new(0, 0.97f, 0);
    private static readonly Vector3 RestChest = new(0, 1.10f, 0);
    private static readonly Vector3 RestShoulder = new(0.14f, 1.245f, 0);
    private static readonly Vector3 RestThigh = new(0.075f, 0.83f, 0);
    private static readonly Limb ArmBones = new(0.235f, 0.215f, FoldsForward: true);
    /// <summary>
    /// The thigh joint at 0.83 less 0.37 and 0.385 leaves 0.075, which is Foot.AnkleHeight, so a
    /// straight leg just sets a flat foot on the floor. Change these together.
    /// </summary>
    private static readonly Limb LegBones = new(0.37f, 0.385f, FoldsForward: false);

    public static void Assume(Stance stance, Pose pose)
    {
        var turns = pose.Turns;
        pose.RootShift = stance.Hips - RestHips;
        turns[(int)HumanBone.Hips] = Quaternion.Euler(stance.Pelvis);
        turns[(int)HumanBone.Spine] = turns[(int)HumanBone.Chest] = Quaternion.Euler(stance.Trunk / 2);
        turns[(int)HumanBone.Neck] = turns[(int)HumanBone.Head] = Quaternion.Euler(stance.Head / 2);
        PoseArm(stance.Left, turns.AsSpan((int)HumanBone.LeftUpperArm, 3), left: true);
        PoseArm(stance.Right, turns.AsSpan((int)HumanBone.RightUpperArm, 3), left: false);
        PoseLeg(Mirror(stance), stance.LeftFoot, turns.AsSpan((int)HumanBone.LeftThigh, 4), left: true);
        PoseLeg(stance, stance.RightFoot, turns.AsSpan((int)HumanBone.RightThigh, 4), left: false);
    }

    /// <summary>
    /// The arm that has its wrist at a point of the figure's space. With no angles the hand is held as for a handshake:
    /// fingers forward, thumb up. A roll of 90 turns the palm down.
    /// </summary>
    public static Arm ArmFor(Stance stance, bool left, Vector3 wrist, Vector3 angles)
    {
        var arm = left ? stance.Left : stance.Right;
        stance = left ? Mirror(stance) : stance;
        var pelvis = Quaternion.Euler(stance.Pelvis);
        var spine = pelvis * Quaternion.Euler(stance.Trunk / 2);
        // Undoes the turn of the chest, with the trunk split in two halves just as Assume splits
        // it. The wrist is then stored relative to the chest, so a Tilt or Bend applied later
        // carries the hand along.
        var toChest = Quaternion.Conjugate(spine * Quaternion.Euler(stance.Trunk / 2));
        var chest =
            stance.Hips + Vector3.Transform(RestSpine - RestHips, pelvis) + Vector3.Transform(RestChest - RestSpine, spine);
        arm.Wrist = RestChest + Vector3.Transform(wrist - chest, toChest);

        var (upper, lower) = ArmBones.Reach(arm.Wrist - RestShoulder, arm.Pole);
        var hand = Quaternion.Conjugate(upper * lower) * toChest * Quaternion.Euler(angles) * Quaternion.Euler(-90, 0, 0);
        // A quaternion and its negative are the same turn, but KeyPoses.At draws curves through
        // the raw components, where keys of opposite sign would pass close to zero.
        return arm with { Hand = hand.W < 0 ? -hand : hand };
    }

    private static void PoseArm(Arm arm, Span<Quaternion> turns, bool left)
    {
        (turns[0], turns[1]) = ArmBones.Reach(arm.Wrist - RestShoulder, arm.Pole);
        // Curves through components lose unit length: halfway from no turn to 90 degrees about X
        // lies (0.354, 0, 0, 0.854), only 0.92 long.
        turns[2] = Quaternion.Normalize(arm.Hand);
        MirrorIf(left, turns);
    }

    private static void PoseLeg(Stance stance, Foot foot, Span<Quaternion> turns, bool left)
    {
        var pelvis = Quaternion.Euler(stance.Pelvis);
        var toPelvis = Quaternion.Conjugate(pelvis);
        var toAnkle = foot.Ankle - stance.Hips - Vector3.Transform(RestThigh - RestHips, pelvis);

        // The knee's hinge lies between the pelvis's and the foot's, so that knees follow the toes.
        var hinge = Vector3.Transform(Vector3.UnitX, pelvis) + Vector3.Transform(Vector3.UnitX, Quaternion.Euler(0, foot.Yaw, 0));
        // The cross product gives the side the knee points to: for a leg straight down, (0, -1, 0)
        // by (1, 0, 0) is (0, 0, 1), straight ahead.
        var (upper, lower) = LegBones.Reach(toAnkle, Vector3.Cross(toAnkle, hinge));
        (turns[0], turns[1]) = (toPelvis * upper, lower);
        turns[2] = Quaternion.Conjugate(upper * lower) * Quaternion.Euler(foot.Pitch, foot.Yaw, 0);
        // Takes back the pitch of a foot rocked onto its ball: Planted with a rock of 20 stores 20
        // as both Pitch and ToeBend, so the toes stay level.
        turns[3] = Quaternion.Euler(-foot.ToeBend, 0, 0);
        MirrorIf(left, turns);
    }

    private static Stance Mirror(Stance stance) => stance with
    {
        Hips = stance.Hips * new Vector3(-1, 1, 1),
        Pelvis = stance.Pelvis * new Vector3(1, -1, -1),
        Trunk = stance.Trunk * new Vector3(1, -1, -1),
    };

    private static void MirrorIf(bool left, Span<Quaternion> turns)
    {
        for (var i = 0; left && i < turns.Length; i++)
        {
            turns[i] = new Quaternion(turns[i].X, -turns[i].Y, -turns[i].Z, turns[i].W);
        }
    }
}
