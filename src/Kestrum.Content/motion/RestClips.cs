/*
 * Describes resting postures as stances and makes clips of them, mostly loops between small
 * variations of one stance. Static fields are set in the order they are written, so each stance
 * must stand above the stances and clips that use it. Sit and SitForward are methods because they
 * depend on the height at which the rules hold a seated body; PeopleGraph calls them when it
 * builds its body layer.
 */
using static Kestrum.Content.KeyPoses;

namespace Kestrum.Content;

/// <summary>Postures that are held: on a seat, on the floor, in bed, at the blackboard.</summary>
public static class RestClips
{
    /// <summary>The hips of someone on a seat 0.45 m high, whose place is marked on the floor at its front edge.</summary>
    public static readonly Vector3 SeatedHips = new(0, 0.555f, -0.16f);

    private static readonly Stance Stand = Stance.Standing;

    /// <summary>
    /// Sets the elbows but not yet the hands. Sit, SitForward and Playing place those afterwards,
    /// as ArmFor needs the final trunk and elbows to work out an arm.
    /// </summary>
    private static readonly Stance Seated = (Stand with { Hips = SeatedHips }).Tilt(-4).Bend(7).Look(-2)
        .Feet(Foot.Planted(0.06f, 0.23f)).Elbows(1, -0.5f, -0.8f);

    /// <summary>
    /// A foot pitch of 90 would point the toes straight down; 165 takes them past that, so they
    /// point back under the hips.
    /// </summary>
    private static readonly Stance Kneeling = Stand.HipsAt(0, 0.27f, -0.08f).Tilt(2).Bend(2)
        .Feet(Foot.Lifted(0.055f, 0.06f, -0.13f, 165)).Elbows(1, -0.3f, -0.6f).Hands(0.11f, 0.28f, 0.08f, 25, -25, 90);

    private static readonly Stance OnFloor = Stand.HipsAt(0, 0.13f, -0.1f).Tilt(-24).Bend(10).Look(10)
        .Feet(Foot.Lifted(0.06f, 0.07f, 0.672f, -45)).Hands(0.23f, 0.04f, -0.3f, 0, 120, 90);

    /// <summary>
    /// The tilt of -90 lays the figure on its back with the head towards negative z. Arm.At places
    /// wrists as if it stood upright, so 0.07 in front of the chest becomes about 0.07 above it.
    /// The wrists differ so that the hands do not meet in one place.
    /// </summary>
    private static readonly Stance Lying = Stand.HipsAt(0, 0.11f, 0.05f).Tilt(-90).Bend(12).Look(22, 18)
        .Feet(Foot.Lifted(0.07f, 0.07f, 0.855f, -55, 4))
        .Arms(Arm.At(0.1f, 0.97f, 0.07f).Elbow(1, 0, -0.3f).Flex(0, 0, -25), Arm.At(0.12f, 1.04f, 0.08f).Elbow(1, -0.3f, -0.3f)
        .Flex(0, 0, -25));

    private static readonly Stance AtBoard = Stand.Tilt(0, -8).Bend(0, -6).Look(-10, 14)
        .Arms(Arm.At(0.06f, 0.98f, -0.14f).Elbow(1, 0, -0.3f), Arm.Hanging.Elbow(1, -1, -0.2f));

    /// <summary>
    /// The wrists are given relative to the chest, at head height, so the hands stay by the head
    /// however far the trunk bends.
    /// </summary>
    private static readonly Stance Cowering = Stand.HipsAt(0, 0.4f, -0.12f).Tilt(28).Bend(30).Look(22)
        .Feet(Foot.Planted(0.075f, -0.06f, 30)).Arms(Arm.At(0.125f, 1.47f, 0.12f).Elbow(0.4f, -0.4f, 1).Flex(0, 0, -25));

    private static readonly Stance Peck = Stand.Shift(0, 0, 0.01f).Tilt(3).Bend(7).Look(-10, 0, 12)
        .Arms(Arm.At(0.07f, 0.9f, -0.16f).Elbow(1, 0, -0.5f));

    public static readonly Clip Kneel =
        Loop("kneel", 4, pose => pose.CentreHeight = 0.07f, (0, Kneeling), (2, Kneeling.Bend(0).Look(2)));
    public static readonly Clip FloorSit = Loop("floor sit", 5, (0, OnFloor),
        (2.5f, OnFloor.Look(2, 6, 5).Feet(OnFloor.LeftFoot with { Pitch = -65 }, OnFloor.RightFoot)));
    /// <summary>
    /// Breathing: the hips rise by 6 mm in 2 seconds and sink in the remaining 2.5, while the feet
    /// stay where they are.
    /// </summary>
    public static readonly Clip Sleep = Loop("sleep", 4.5f, (0, Lying), (2, Lying.Shift(0, 0.006f, 0).Bend(10).Look(24, 18)));
    public static readonly Clip Cower = Loop("cower", 0.9f, (0, Cowering.Look(22, -7)), (0.45f, Cowering.Bend(32).Look(22, 7)));

    /// <summary>
    /// The chalk zigzags to the right, from x 0.06 to 0.29. The last key draws the hand back from z
    /// 0.32 to 0.22, and the loop uses the 0.5 seconds after it to return to the first stroke.
    /// </summary>
    public static readonly Clip Blackboard = Loop(
        "blackboard", 2.8f, (0, Chalk(0.06f, 1.46f)), (0.3f, Chalk(0.1f, 1.38f)), (0.6f, Chalk(0.13f, 1.47f)),
        (0.9f, Chalk(0.17f, 1.37f)), (1.2f, Chalk(0.2f, 1.46f)), (1.5f, Chalk(0.25f, 1.38f)), (1.8f, Chalk(0.29f, 1.44f)),
        (2.3f, AtBoard.RightHand(0.18f, 1.3f, 0.22f, -50, -15, 40)));

    public static readonly Clip Piano = Loop("piano", 1.2f, pose => pose.Anchoring =
        1, (0, Playing(1)), (0.3f, Playing(0)), (0.6f, Playing(-1)), (0.9f, Playing(0.2f)));

    /// <summary>A brief peck with the hands behind the back, then a bashful look away.</summary>
    public static readonly Clip Kiss = Once(
        "kiss", (0, Stand), (0.7f, Stand.Look(8).Arms(Peck.Right)), (1.4f, Peck), (1.8f, Peck),
        (2.4f, Stand.Shift(0, 0, -0.03f).Look(10).Arms(Peck.Right)),
        (3.2f, Stand.Shift(0, 0, -0.03f).Bend(0, 8).Look(14, 24, 5).Arms(Peck.Right)), (5, Stand.Look(4, 6).Arms(Peck.Right)));

    public static readonly Clip Hug = Loop("hug", 3, (0, Embrace(2)), (1.5f, Embrace(-2)));

    /// <summary>
    /// Upright, hands on the lap. <paramref name="centre"/> is the height at which the rules hold a seated boy's body.
    /// </summary>
    public static Clip Sit(float centre)
    {
        var still = Seated.Hands(0.1f, 0.61f, 0.05f, 8, -22, 90);
        return Loop("sit", 6, OnSeat(centre), (0, still), (1.6f, still.Bend(5).Look(-1, 4)), (3.2f, still.Look(2, 0, 2)),
            (4.6f, still.Bend(5).Look(0, -4)));
    }

    /// <summary>Leaning forward with the ankles tucked in, taking notes.</summary>
    public static Clip SitForward(float centre)
    {
        var leaning = Seated.Tilt(8).Bend(14).Look(6, 0, 4).Feet(Foot.Planted(0.05f, 0.12f, 20), Foot.Planted(0.05f, 0.2f))
            .Elbows(1, -0.6f, -0.2f).LeftHand(0.11f, 0.76f, 0.22f, 0, -45, 90);
        // Only the right hand differs from key to key; the left one was placed once and holds the
        // paper.
        Stance Writing(float x, float z) => leaning.RightHand(x, 0.775f, z, 5, -30, 55);
        return Loop(
            "sit forward", 3, OnSeat(centre), (0, Writing(0.09f, 0.22f)), (0.4f, Writing(0.11f, 0.24f)),
            (0.8f, Writing(0.12f, 0.21f)), (1.2f, Writing(0.15f, 0.24f)), (1.6f, Writing(0.16f, 0.21f)),
            (2.3f, Writing(0.13f, 0.2f).Look(-10, 0, 2)));
    }

    /// <summary>
    /// Applied to each pose after the stance. CentreHeight is what the rules' height has over the
    /// hips of the stance: a centre of 0.6 would give 0.6 - 0.555 = 0.045.
    /// </summary>
    private static Action<Pose> OnSeat(float centre) => pose => (pose.Anchoring, pose.CentreHeight) = (1, centre - SeatedHips.Y);

    /// <summary>
    /// The head follows the chalk: at x 0.2 it is turned by 18 degrees.
    /// </summary>
    private static Stance Chalk(float x, float y) => AtBoard.Look(-10, x * 90).RightHand(x, y, 0.32f, -45, -10, 40);

    /// <summary>
    /// Left x points outward, so opposite signs move both hands the same way: a side of 1 puts the
    /// left at 0.11 and the right at 0.19, both further right, with the left raised and the right
    /// lowered by 0.02.
    /// </summary>
    private static Stance Playing(float side) => Seated.Tilt(4).Bend(8, 0, side * 3).Look(12, side * 6)
        .LeftHand(0.15f - side * 0.04f, 0.79f + side * 0.02f, 0.22f, 8, 0, 90)
        .RightHand(0.15f + side * 0.04f, 0.79f - side * 0.02f, 0.22f, 8, 0, 90);

    /// <summary>
    /// The hands are worked out anew for each rock, so they stay at the same points in space while
    /// the trunk sways beneath them.
    /// </summary>
    private static Stance Embrace(float rock) =>
        Stand.Bend(5, 0, rock).Look(0, 22, 8).Elbows(1, -0.3f, 0).LeftHand(0.17f, 1.2f, 0.4f, 0, -50)
            .RightHand(0.17f, 1.26f, 0.4f, 0, -50);
}
