/*
 * Corrects an animated pose in place, in the figure's space: the body is shifted first, then trunk
 * and head turn toward the look point, and last the limbs with a place set are bent to reach it.
 * Solve drives this, and Trace fills the joints and facings that Look and Reach read. Those arrays
 * describe the pose only as last traced, so a change to the root or the trunk must be followed by
 * another Trace before limbs are solved.
 */
namespace Kestrum.Engine;

public sealed partial class Ik
{
    private const float ComfortableYaw = 70;
    private const float FarthestYaw = 130;
    private const float SteepestPitch = 55;

    /// <summary>The first bone of each goal's limb; the other two follow it.</summary>
    private static readonly HumanBone[] Chains =
        [HumanBone.LeftThigh, HumanBone.RightThigh, HumanBone.LeftUpperArm, HumanBone.RightUpperArm];

    // Each bone's place and turn in the figure's space.
    private readonly Vector3[] joints = new Vector3[HumanBones.Count];
    private readonly Quaternion[] facings = new Quaternion[HumanBones.Count];

    internal void Solve(Pose pose, ref Vector3 root)
    {
        // The root is the hips, so the centre's height is taken off, divided by the world scale to
        // match the figure's own units.
        if (bodyWeight > 0)
            root = Vector3.Lerp(root, bodyPlace - Vector3.Up * (pose.CentreHeight / figure.WorldScale.Y), bodyWeight);
        Trace(pose, root);
        if (lookPoint is { } point && lookWeights.Overall > 0)
        {
            Look(pose, figure.ToLocal(point));
            // Turning the trunk has moved the shoulders, from which the arms are measured.
            Trace(pose, root);
        }

        for (int goal = 0; goal < GoalCount; goal++)
        {
            // Recorded before Reach bends the limb, so Position reports the animation's end and
            // not the corrected one.
            animatedEnds[goal] = joints[(int)Chains[goal] + 2];
            if (places[goal] is { } place) Reach(pose, (IkGoal)goal, figure.ToLocal(place));
        }
    }

    private void Trace(Pose pose, Vector3 root)
    {
        (joints[0], facings[0]) = (root, pose.Turns[0]);
        // One pass is enough because the armature lists each bone after its parent.
        for (int bone = 1; bone < joints.Length; bone++)
        {
            int parent = rig.Parents[bone];
            joints[bone] = joints[parent] + facings[parent] * (rig.RestPositions[bone] - rig.RestPositions[parent]);
            facings[bone] = facings[parent] * pose.Turns[bone];
        }
    }

    /// <summary>Adds the turn from straight ahead to the point, so that nods and sways of the animation live on.</summary>
    private void Look(Pose pose, Vector3 point)
    {
        Vector3 toPoint = point - joints[(int)HumanBone.Head];
        // A clamp of 0 allows 130 degrees to either side, 0.5 allows 100 and 1 allows 70.
        float limit = Maths.Lerp(FarthestYaw, ComfortableYaw, lookWeights.Clamp);
        float pitch = Math.Clamp(MathF.Atan2(-toPoint.Y, toPoint.Flat.Length()) * Maths.RadToDeg, -SteepestPitch, SteepestPitch);
        Vector3 angles = new Vector3(pitch, Math.Clamp(toPoint.Yaw, -limit, limit), 0) * lookWeights.Overall;

        float trunk = lookWeights.Body;
        float head = trunk + (1 - trunk) * Maths.Clamp01(lookWeights.Head + lookWeights.Eyes / 2);
        Quaternion parent = facings[(int)HumanBone.Hips];
        // Shares are running totals from spine to head, not increments: Body 0.2, Head 0.5 and
        // Eyes 0.2 give 0.12, 0.2, 0.44 and 0.68.
        ReadOnlySpan<float> shares = [trunk * 0.6f, trunk, (trunk + head) / 2, head];
        for (int i = 0; i < shares.Length; i++)
        {
            int bone = (int)HumanBone.Spine + i;
            Quaternion facing = Quaternion.Euler(angles * shares[i]) * facings[bone];
            // Measured against the parent's new facing, since otherwise the turns would add up
            // along the spine.
            pose.Turns[bone] = parent.Inverted * facing;
            parent = facing;
        }
    }

    private void Reach(Pose pose, IkGoal goal, Vector3 place)
    {
        int upper = (int)Chains[(int)goal];
        bool isArm = goal is IkGoal.LeftHand or IkGoal.RightHand;
        float side = goal is IkGoal.LeftHand or IkGoal.LeftFoot ? -1 : 1;
        Vector3 upperBone = rig.RestPositions[upper + 1] - rig.RestPositions[upper];
        Vector3 lowerBone = rig.RestPositions[upper + 2] - rig.RestPositions[upper + 1];
        Quaternion parent = facings[rig.Parents[upper]];

        Vector3 toPlace = place - joints[upper];
        // Without a bend set, elbows point outward, down and back, while knees point forward of
        // the hips.
        Vector3 pole = bends[(int)goal] is { } bend ? figure.Rotation.Inverted * bend
            : isArm ? parent * new Vector3(0.6f * side, -0.7f, -0.6f) : Vector3.Cross(toPlace, parent * Vector3.Right);
        (Quaternion first, Quaternion second) = new Limb(upperBone.Length(), lowerBone.Length(), isArm).Reach(toPlace, pole);

        // The solution is for bones that hang plumb; a rig's may be a little off.
        Quaternion upperFacing = first * Quaternion.FromTo(upperBone, Vector3.Down);
        Quaternion lowerFacing = first * second * Quaternion.FromTo(lowerBone, Vector3.Down);
        pose.Turns[upper] = parent.Inverted * upperFacing;
        pose.Turns[upper + 1] = upperFacing.Inverted * lowerFacing;

        Quaternion levelled = isArm ? Quaternion.Euler(0, 0, 90 * side) * Quaternion.Euler(-90, 0, 0) : Quaternion.Identity;
        if (turns[(int)goal] is { } turn) pose.Turns[upper + 2] =
            lowerFacing.Inverted * figure.Rotation.Inverted * turn * levelled;
        else if (!isArm) pose.Turns[upper + 2] = lowerFacing.Inverted * facings[upper + 2];
    }
}
