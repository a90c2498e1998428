namespace Kestrum.Content;

/// <summary>
/// A key pose as one would describe it to a person: where the hips, feet and hands are and how the trunk and head are
/// turned (Euler degrees). Left limbs are written as if they were right ones, with x pointing outward, and mirrored.
/// Every field is made of floats, so that <see cref="KeyPoses"/> can draw curves through them.
/// </summary>
public record struct Stance(
    Vector3 Hips, Vector3 Pelvis, Vector3 Trunk, Vector3 Head, Arm Left, Arm Right, Foot LeftFoot, Foot RightFoot)
{
    public static readonly Stance Standing =
        new(new(0, 0.879f, 0), default, default, default, Arm.Hanging, Arm.Hanging, Foot.Flat, Foot.Flat);

    public readonly Stance Shift(float x, float y, float z) => this with { Hips = Hips + new Vector3(x, y, z) };

    public readonly Stance HipsAt(float x, float y, float z) => this with { Hips = new(x, y, z) };

    public readonly Stance Tilt(float pitch, float yaw = 0, float roll = 0) => this with { Pelvis = new(pitch, yaw, roll) };

    public readonly Stance Bend(float pitch, float yaw = 0, float roll = 0) => this with { Trunk = new(pitch, yaw, roll) };

    public readonly Stance Look(float pitch, float yaw = 0, float roll = 0) => this with { Head = new(pitch, yaw, roll) };

    public readonly Stance Arms(Arm both) => Arms(both, both);

    public readonly Stance Arms(Arm left, Arm right) => this with { Left = left, Right = right };

    public readonly Stance Feet(Foot both) => Feet(both, both);

    public readonly Stance Feet(Foot left, Foot right) => this with { LeftFoot = left, RightFoot = right };

    /// <summary>
    /// Puts the right hand at a point of the figure's space; see <see cref="Mannequin.ArmFor"/> for the angles.
    /// </summary>
    public readonly Stance RightHand(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
        this with { Right = Mannequin.ArmFor(this, left: false, new(x, y, z), new(pitch, yaw, roll)) };

    public readonly Stance LeftHand(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
        this with { Left = Mannequin.ArmFor(this, left: true, new(x, y, z), new(pitch, yaw, roll)) };

    public readonly Stance Hands(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
        RightHand(x, y, z, pitch, yaw, roll).LeftHand(x, y, z, pitch, yaw, roll);

    /// <summary>Where the elbows point; takes effect on the hands placed after it.</summary>
    public readonly Stance Elbows(float x, float y, float z) => Arms(Left.Elbow(x, y, z), Right.Elbow(x, y, z));
}

/// <summary>An arm that moves with the chest: the wrist's place is given as if the figure stood upright.</summary>
public record struct Arm(Vector3 Wrist, Vector3 Pole, Quaternion Hand)
{
    public static readonly Arm Hanging = At(0.235f, 0.812f, 0.025f).Flex(0, 0, 6);

    public static Arm At(float x, float y, float z) => new(new(x, y, z), new(0.45f, -0.45f, -1), Quaternion.Identity);

    public readonly Arm Elbow(float x, float y, float z) => this with { Pole = new(x, y, z) };

    public readonly Arm Flex(float pitch, float twist, float outward) =>
        this with { Hand = Quaternion.Euler(pitch, twist, outward) };
}

/// <summary>An ankle's place in the figure's space; positive pitch points the toes down, positive yaw out.</summary>
public record struct Foot(Vector3 Ankle, float Pitch, float Yaw, float ToeBend)
{
    public const float AnkleHeight = 0.075f;

    private const float BallAhead = 0.11f;
    private const float HeelBehind = 0.05f;

    public static readonly Foot Flat = Planted(0.08f, 0, yaw: 6);

    public static Foot Lifted(float x, float y, float z, float pitch = 30, float yaw = 0) => new(new(x, y, z), pitch, yaw, 0);

    /// <summary>
    /// A foot on the floor whose ankle would be at x, z if it lay flat, rocked onto its ball or (below 0) its heel.
    /// </summary>
    public static Foot Planted(float x, float z, float rock = 0, float yaw = 0)
    {
        var pivot = new Vector3(0, -AnkleHeight, rock > 0 ? BallAhead : -HeelBehind);
        var moved =
            Vector3.Transform(pivot, Quaternion.Euler(0, yaw, 0)) - Vector3.Transform(pivot, Quaternion.Euler(rock, yaw, 0));
        return new(new Vector3(x, AnkleHeight, z) + moved, rock, yaw, Math.Max(rock, 0));
    }
}
