using static Kestrum.Engine.HumanBone;

namespace Kestrum.Content;

/// <summary>The one skeleton behind all rigs, in sculpted centimetres, and how the surface follows it.</summary>
internal static class Anatomy
{
    public const float ArmX = 13.9f;
    public const float ArmZ = -0.6f;
    public const float LegX = 7.2f;

    private const float Elbow = 101;
    private const float Wrist = 79.5f;
    private const float Knee = 46;
    private const float Ankle = 7.5f;

    /// <summary>How far before and behind the knees a skirt passes from riding on the thighs to hanging from the shins.</summary>
    private const float KneeFront = 4;

    /// <summary>From this far below the knees a skirt's front hangs from the shins like its back.</summary>
    private const float KneeDrop = 14;

    /// <summary>
    /// The shins' least share in a skirt's front just below the knees: enough that over a raised knee the front falls
    /// before the shin instead of riding up and opening at the side, and little enough that the knee stays under it.
    /// </summary>
    private const float FrontDrape = 0.75f;

    /// <summary>The shins' share in the back of a skirt below the knees.</summary>
    private const float BackDrape = 0.3f;

    /// <summary>How far either side of the middle a skirt passes from one leg to the other.</summary>
    private const float SkirtSpread = 14;

    private static readonly Dictionary<HumanBone, (HumanBone? Parent, Vector3 Joint)> Table = new()
    {
        [Hips] = (null, new(0, 88, 0)),
        [Spine] = (Hips, new(0, 97, 0)),
        [Chest] = (Spine, new(0, 110, 0)),
        [Neck] = (Chest, new(0, 129.5f, -1)),
        [Head] = (Neck, new(0, 138, 0)),
        [LeftShoulder] = (Chest, new(-3, 125.5f, ArmZ)),
        [LeftUpperArm] = (LeftShoulder, new(-ArmX, 123.5f, ArmZ)),
        [LeftForearm] = (LeftUpperArm, new(-ArmX, Elbow, ArmZ)),
        [LeftHand] = (LeftForearm, new(-ArmX, Wrist, ArmZ)),
        [RightShoulder] = (Chest, new(3, 125.5f, ArmZ)),
        [RightUpperArm] = (RightShoulder, new(ArmX, 123.5f, ArmZ)),
        [RightForearm] = (RightUpperArm, new(ArmX, Elbow, ArmZ)),
        [RightHand] = (RightForearm, new(ArmX, Wrist, ArmZ)),
        [LeftThigh] = (Hips, new(-LegX, 83, 0)),
        [LeftShin] = (LeftThigh, new(-LegX, Knee, 0)),
        [LeftFoot] = (LeftShin, new(-LegX, Ankle, 0)),
        [LeftToes] = (LeftFoot, new(-LegX, 2, 9.5f)),
        [RightThigh] = (Hips, new(LegX, 83, 0)),
        [RightShin] = (RightThigh, new(LegX, Knee, 0)),
        [RightFoot] = (RightShin, new(LegX, Ankle, 0)),
        [RightToes] = (RightFoot, new(LegX, 2, 9.5f)),
    };

    public static HumanBone? Parent(HumanBone bone) => Table[bone].Parent;

    public static Vector3 Joint(HumanBone bone) => Table[bone].Joint;

    public static Func<Vector3, BoneWeights> Rigid(HumanBone bone) => _ => BoneWeights.Rigid((int)bone);

    /// <summary>The trunk and whatever hangs from it: a hem below the hips goes with the nearer thigh.</summary>
    public static BoneWeights Trunk(Vector3 point)
    {
        if (point.Y > 102)
        {
            return Blend(Spine, Chest, Maths.SmoothStep(102, 116, point.Y));
        }

        if (point.Y > 90)
        {
            return Blend(Hips, Spine, Maths.SmoothStep(90, 102, point.Y));
        }

        var legs = Seat(point);
        var right = Maths.SmoothStep(-6, 6, point.X);
        return new BoneWeights((byte)Hips, 1 - legs, (byte)RightThigh, legs * right, (byte)LeftThigh, legs * (1 - right));
    }

    /// <summary>
    /// Below the knees a skirt goes with the shins, so that it falls over them and stays down when its wearer sits. Just
    /// below them a share of its front rides on the thighs, over the knees, which it would cut into if it folded with them.
    /// Its sides follow their own legs and its middle both, so that the hem stays whole between legs that stride apart,
    /// and the back holds to the thighs as much as to the shins, so that a heel kicked up behind does not flip it out.
    /// </summary>
    public static BoneWeights Skirt(Vector3 point)
    {
        if (point.Y > 90) return Trunk(point);
        var right = Maths.SmoothStep(-SkirtSpread, SkirtSpread, point.X);
        if (point.Y > Knee + 12)
        {
            var legs = Seat(point);
            return new BoneWeights((byte)Hips, 1 - legs, (byte)RightThigh, legs * right, (byte)LeftThigh, legs * (1 - right));
        }

        var round = float.Lerp(FrontDrape, BackDrape, Maths.SmoothStep(KneeFront, -KneeFront, point.Z));
        var behind = float.Lerp(round, BackDrape, Maths.InverseLerp(Knee - 6, Knee - KneeDrop, point.Y));
        var shins = Maths.InverseLerp(Knee + 7, Knee - 6, point.Y) * behind;
        return new BoneWeights((byte)RightThigh, right * (1 - shins), (byte)LeftThigh, (1 - right) * (1 - shins),
            (byte)RightShin, right * shins, (byte)LeftShin, (1 - right) * shins);
    }

    public static BoneWeights Throat(Vector3 point) =>
        point.Y > 132 ? Blend(Neck, Head, Maths.SmoothStep(132, 139, point.Y))
            : Blend(Chest, Neck, Maths.SmoothStep(127, 132, point.Y));

    public static Func<Vector3, BoneWeights> Arm(int side)
    {
        var (shoulder, upper, fore, hand) = side > 0
            ? (RightShoulder, RightUpperArm, RightForearm, RightHand)
            : (LeftShoulder, LeftUpperArm, LeftForearm, LeftHand);
        return point => point.Y switch
        {
            > 115 => Blend(upper, shoulder, 0.6f * Maths.SmoothStep(121, 128, point.Y)),
            > 90 => Blend(upper, fore, Maths.SmoothStep(Elbow + 5, Elbow - 5, point.Y)),
            _ => Blend(fore, hand, Maths.SmoothStep(Wrist + 1.5f, Wrist - 1.5f, point.Y)),
        };
    }

    public static Func<Vector3, BoneWeights> Leg(int side)
    {
        var (thigh, shin, foot, toes) = side > 0
            ? (RightThigh, RightShin, RightFoot, RightToes)
            : (LeftThigh, LeftShin, LeftFoot, LeftToes);
        return point => point.Y switch
        {
            > 60 => Blend(Hips, thigh, Seat(point)),
            > 25 => Blend(thigh, shin, Maths.SmoothStep(Knee + 5, Knee - 6, point.Y)),
            > 6 => Blend(shin, foot, Maths.SmoothStep(Ankle + 5, Ankle - 1, point.Y)),
            _ => Blend(foot, toes, Maths.SmoothStep(8, 13, point.Z)),
        };
    }

    /// <summary>The thighs' share below the hips. The back lets go later, so that it stays round when sitting.</summary>
    private static float Seat(Vector3 point) =>
        point.Z < -3 ? Maths.SmoothStep(88, 66, point.Y) : Maths.SmoothStep(90, 74, point.Y);

    private static BoneWeights Blend(HumanBone from, HumanBone to, float share) => BoneWeights.Between((int)from, (int)to, share);
}
