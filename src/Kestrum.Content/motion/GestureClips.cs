/*
 * Builds the non-combat animations from stances keyed by time in seconds, with Once making the
 * clips that play through. Named stances hold the poses that several keys share, and the helper
 * methods produce the poses that vary with one or two numbers. Twirl is the exception: it samples
 * its keys itself so that it can add a full turn on top. The stances must stay above the clips,
 * which read them during static initialisation, and several clips have key times that the game
 * rules rely on.
 */
using static Kestrum.Content.KeyPoses;

namespace Kestrum.Content;

/// <summary>Greetings, feelings and everyday acts.</summary>
public static class GestureClips
{
    private static readonly Stance Stand = Stance.Standing;
    private static readonly Arm Folded = Arm.At(0.09f, 0.87f, 0.16f).Elbow(1, 0, -0.5f).Flex(0, 40, -10);
    private static readonly Arm OnLap = Arm.At(0.1f, 0.95f, 0.23f).Elbow(1, -0.5f, -0.8f).Flex(0, 60, 0);
    private static readonly Arm Fist = Arm.At(0.13f, 1.17f, 0.19f).Elbow(0.3f, -1, 0);
    /// <summary>
    /// The hips move back 0.055 as the trunk tips forward, which keeps the weight over the feet.
    /// </summary>
    private static readonly Stance Bowed = Stand.Shift(0, -0.006f, -0.055f).Tilt(24).Bend(16).Look(8)
        .Arms(Arm.At(0.11f, 0.85f, 0.19f).Elbow(1, 0, -0.5f).Flex(0, 40, 0));
    /// <summary>
    /// A crouch with the fists up, used both to gather for a jump and to absorb a landing.
    /// </summary>
    private static readonly Stance Gathered = Stand.Shift(0, -0.1f, -0.03f).Tilt(12).Bend(8).Arms(Fist);
    private static readonly Stance Drooping =
        Stand.Shift(0, -0.012f, -0.015f).Bend(17).Look(28).Arms(Arm.At(0.2f, 0.825f, 0.12f));
    private static readonly Stance Saluting = Stand.Shift(0.02f, -0.003f, 0).Bend(-2, -6, -4).Look(0, 6, 7)
        .Arms(Arm.At(0.17f, 0.96f, 0.02f).Elbow(1, 0, -0.3f).Flex(0, 0, 25), Arm.Hanging.Elbow(1, -0.2f, 0.2f))
        .RightHand(0.21f, 1.43f, 0.12f, -25, -80, 100);

    /// <summary>
    /// The right foot is planted 0.22 behind. Surprised reaches and leaves this stance through keys
    /// with that foot lifted, so it steps back and returns without sliding.
    /// </summary>
    private static readonly Stance Startled = Stand.Shift(0, -0.025f, -0.11f).Tilt(-4).Bend(-9).Look(2)
        .Feet(Foot.Flat, Foot.Planted(0.1f, -0.22f, 0, 20)).Elbows(0.5f, -1, 0).Hands(0.17f, 1.2f, 0.06f, -75, 0, 70);

    /// <summary>
    /// The hips drop to an absolute height of 0.47 so that the right hand can get down to 0.2 in
    /// front of the feet; the left stays higher, at 0.5.
    /// </summary>
    private static readonly Stance Stooping = Stand.HipsAt(0, 0.47f, -0.14f).Tilt(44, -8).Bend(34, -10).Look(-22)
        .Feet(Foot.Flat, Foot.Planted(0.08f, 0, 14, 6)).LeftHand(0.14f, 0.5f, 0.22f, 30, -30, 80)
        .RightHand(0.12f, 0.2f, 0.36f, 60, 0, 40);

    private static readonly Stance Hearted = Stand.Elbows(1, -0.6f, 0).Hands(0.07f, 1.13f, 0.2f, -45, -35);

    /// <summary>
    /// A slight lean back precedes the bow, and the repeated stance holds it from 0.7 s to 1 s.
    /// </summary>
    public static readonly Clip Bow = Once("bow", (0, Stand), (0.25f, Stand.Bend(-2).Arms(Folded)), (0.7f, Bowed), (1, Bowed),
        (1.5f, Stand.Arms(Folded)), (1.7f, Stand));

    /// <summary>The bow of someone seated, hands on the lap.</summary>
    public static readonly Clip Nod = Once(
        "nod", (0, Stand.Arms(OnLap)), (0.5f, Stand.Bend(16).Look(16).Arms(OnLap)), (0.75f, Stand.Bend(16).Look(16).Arms(OnLap)),
        (1.3f, Stand.Arms(OnLap)));

    /// <summary>
    /// The palms meet at 0.4, 0.7 and 1 s. The clip begins and ends with the hands on the lap, the
    /// same pose as Nod, so it suits a seated figure too.
    /// </summary>
    public static readonly Clip Clap = Once(
        "clap", (0, Stand.Arms(OnLap)), (0.25f, Clapping(0.12f)), (0.4f, Clapping(0.04f)), (0.55f, Clapping(0.11f)),
        (0.7f, Clapping(0.04f)), (0.85f, Clapping(0.11f)), (1, Clapping(0.04f)), (1.4f, Stand.Arms(OnLap)));

    /// <summary>
    /// The key at 0.16 s brings the hand up in front of the body first; the last swing, at 0.6, is
    /// smaller so that the wave dies away.
    /// </summary>
    public static readonly Clip Wave = Once(
        "wave", (0, Stand), (0.16f, Stand.Arms(Arm.Hanging, Arm.At(0.28f, 1.08f, 0.24f))), (0.36f, Waving(1)),
        (0.58f, Waving(-1)), (0.8f, Waving(1)), (1.02f, Waving(-1)), (1.22f, Waving(0.6f)),
        (1.42f, Stand.Arms(Arm.Hanging, Arm.At(0.28f, 1.05f, 0.22f))), (1.6f, Stand));

    public static readonly Clip Salute = Once(
        "salute", (0, Stand), (0.2f, Stand.Arms(Arm.Hanging, Arm.At(0.3f, 1.1f, 0.2f))), (0.42f, Saluting),
        (1.1f, Saluting.Look(0, 8, 10)), (1.35f, Stand.Arms(Arm.Hanging, Arm.At(0.36f, 1.15f, 0.2f))), (1.6f, Stand));

    /// <summary>
    /// The body peaks 0.2 up at 0.55 s with both feet tucked. The keys on either side keep the feet
    /// planted on raised heels, for take-off and landing.
    /// </summary>
    public static readonly Clip Joy = Once(
        "joy", (0, Stand), (0.25f, Gathered), (0.38f, Cheering(0.03f, Foot.Planted(0.08f, 0, 35, 6))),
        (0.55f, Cheering(0.2f, Foot.Lifted(0.09f, 0.42f, -0.2f, 70))), (0.74f, Cheering(0.02f, Foot.Planted(0.08f, 0, 28, 6))),
        (0.88f, Gathered.Look(-10)), (1.15f, Stand.Look(-4, 0, 8).Arms(Fist)), (1.55f, Stand));

    /// <summary>
    /// The head, already hanging, turns 14 degrees to each side for a slow shake.
    /// </summary>
    public static readonly Clip Sad = Once(
        "sad", (0, Stand), (0.3f, Stand.Bend(-4).Look(-6)), (0.8f, Drooping), (1.15f, Drooping.Look(28, -14)),
        (1.5f, Drooping.Look(28, 14)), (1.8f, Drooping), (2.3f, Stand));

    public static readonly Clip Surprised = Once(
        "surprised", (0, Stand),
        (0.12f, Startled.Shift(0, 0.03f, 0.06f).Bend(-14).Feet(Foot.Flat, Foot.Lifted(0.1f, 0.16f, -0.12f))), (0.28f, Startled),
        (0.6f, Startled.Look(4, -6)), (0.95f, Startled.Look(4, 5)),
        (1.2f, Stand.Shift(0, -0.01f, -0.04f).Arms(Fist).Feet(Foot.Flat, Foot.Lifted(0.09f, 0.13f, -0.1f, 15))), (1.45f, Stand));

    /// <summary>The hand is lowest at half a second, when the rules put the thing into it.</summary>
    public static readonly Clip Pickup = Once("pick up", (0, Stand), (0.42f, Stooping), (0.54f, Stooping), (1.05f, Stand));

    /// <summary>
    /// A whole meal or drink, which the rules take five and a half seconds over: three rounds of bites, the food held
    /// before the chest while chewing, and the hand still at the mouth when the last of it is gone.
    /// </summary>
    public static readonly Clip Eat = Once(
        "eat", (0, Stand), (0.4f, Biting(0)), (0.65f, Biting(1)), (0.9f, Biting(0)), (1.15f, Biting(1)), (1.5f, Biting(0)),
        (1.9f, Chewing(1)), (2.4f, Chewing(-1)), (2.8f, Biting(0)), (3.05f, Biting(1)), (3.4f, Biting(0)), (3.8f, Chewing(1)),
        (4.3f, Chewing(-1)), (4.7f, Biting(0)), (4.95f, Biting(1)), (5.2f, Biting(0)), (5.45f, Biting(1)), (5.6f, Biting(0)),
        (6.1f, Stand));

    /// <summary>
    /// The hands sway with the body, draw back slightly at 1.3 s, then push from z = 0.2 out to
    /// 0.46 and stay there until 2.4 s.
    /// </summary>
    public static readonly Clip HeartBeam = Once(
        "heart beam", (0, Stand), (0.3f, Hearted), (0.6f, Hearted.Shift(-0.03f, -0.01f, 0).Bend(0, -10, 9).Look(0, 6, 8)),
        (1, Hearted.Shift(0.03f, -0.01f, 0).Bend(0, 10, -9).Look(0, -6, -8)), (1.3f, Hearted.Shift(0, -0.04f, -0.02f)),
        (1.55f, Beaming()), (2.4f, Beaming().Look(-6, 0, -8)), (2.8f, Stand));

    /// <summary>A twirl on the spot; the change of clothes falls at 1.4 s, while the back is turned.</summary>
    public static readonly Clip Twirl = new("twirl", 2.4f, (progress, pose) =>
    {
        var spinning = Stand.Shift(0, 0.035f, 0).Look(-5).Arms(Arm.At(0.46f, 0.98f, 0).Flex(0, 0, 30))
            .Feet(Foot.Planted(0.03f, -0.08f, 32), Foot.Lifted(0.06f, 0.24f, -0.14f, 60));
        var wound = Stand.Shift(0, -0.05f, 0).Bend(6, -28).Arms(Fist);
        // Progress runs from 0 to 1, so the factor has to equal the clip's length for the key
        // times below to be in seconds.
        var time = progress * 2.4f;
        // Assume has to come before the turn, since it writes the pose that the turn then
        // modifies.
        Mannequin.Assume(
            At([(0, Stand), (0.7f, wound), (1.05f, spinning), (1.7f, spinning),
                (1.95f, Stand.Shift(0, -0.04f, 0).Arms(spinning.Right)), (2.4f, Stand)], time), pose);
        // The turn runs from 0.9 s to 1.9 s, and SmoothStep is one half at its midpoint: at 1.4 s
        // the figure has turned 180 degrees, which is when the clothes change. It ends on 360
        // degrees, the same as none, so the clip finishes facing as it began. Multiplying from the
        // left applies the spin after the stance's own rotation.
        pose.Turns[0] = Quaternion.Euler(0, 360 * Maths.SmoothStep(0.9f, 1.9f, time), 0) * pose.Turns[0];
    });

    /// <summary>
    /// A squat vault. The rules carry the figure half a metre up and reach the box after two thirds of a second.
    /// </summary>
    public static readonly Clip Vault = Once(
        "vault", (0, Gathered.Arms(Arm.At(0.22f, 0.9f, -0.25f))),
        (0.25f, Stand.Shift(0, -0.08f, -0.1f).Tilt(40).Look(-22).Feet(Foot.Lifted(0.07f, 0.18f, -0.5f, 70))
            .Hands(0.14f, 0.8f, 0.45f, 0, 0, 90)),
        (0.55f, Stand.HipsAt(0, 0.67f, -0.14f).Tilt(60).Bend(16).Look(-48).Feet(Foot.Lifted(0.07f, 0.44f, -0.52f, 100))
            .Hands(0.16f, 0.33f, 0.2f, 0, 0, 90)),
        (0.85f, Stand.HipsAt(0, 0.66f, 0).Tilt(28).Bend(18).Look(-30).Feet(Foot.Lifted(0.07f, 0.36f, 0.06f, 30))
            .Hands(0.24f, 0.52f, 0, 40, 0, 90)),
        (1.25f, Stand.Shift(0, -0.08f, 0).Feet(Foot.Lifted(0.07f, 0.1f, 0.16f, 20)).Arms(Arm.At(0.5f, 1.2f, 0.1f))),
        (1.75f, Gathered.Shift(0, -0.08f, -0.03f).Arms(Arm.At(0.2f, 1.2f, 0.42f))), (2.1f, Stand));

    /// <summary>The hand sways well out from the head and a little before it, clear of the widest side hair.</summary>
    private static Stance Waving(float side) => Stand.Shift(-0.012f, -0.002f, 0).Bend(0, 0, 4).Look(-2, 0, -6)
        .Arms(Arm.Hanging, Arm.Hanging.Elbow(0.6f, -1, 0.2f))
        .RightHand(0.39f + side * 0.06f, 1.41f - side * 0.015f, 0.19f, -90 + side * 22, 90, 0);

    /// <summary>
    /// The distance is from the midline to each hand, so 0.04 is the palms meeting and 0.11 or more
    /// is the hands apart.
    /// </summary>
    private static Stance Clapping(float apart) => Hearted.Look(-5, 0, 6).Hands(apart, 1.14f, 0.22f, -55, -10);

    /// <summary>
    /// The height lifts the hips only; the feet come from the caller, which must lift them too when
    /// the body leaves the ground.
    /// </summary>
    private static Stance Cheering(float height, Foot feet) =>
        Stand.Shift(0, height, 0).Bend(-8).Look(-12).Feet(feet).Arms(Arm.At(0.3f, 1.64f, 0.08f).Elbow(1, -0.2f, 0));

    /// <summary>
    /// From 0 to 1 the hand rises from 1.23 to 1.27 and comes in from z = 0.21 to 0.175, while the
    /// head and chest tip down to meet it. Eat alternates the two ends for its bites, and its 1 at
    /// 5.45 s is what leaves the hand at the mouth when the food is gone.
    /// </summary>
    private static Stance Biting(float near) =>
        Stand.Bend(2 + near * 2).Look(4 + near * 4).Arms(Arm.Hanging, Arm.Hanging.Elbow(0.7f, -1, 0))
            .RightHand(0.085f, 1.23f + near * 0.04f, 0.21f - near * 0.035f, -30 - near * 12, -55);

    /// <summary>
    /// The hand waits about 0.1 below the biting pose. Going from 1 to -1 turns the head by 8
    /// degrees in all and lowers the hand by 0.02.
    /// </summary>
    private static Stance Chewing(float sway) =>
        Stand.Bend(2).Look(3, sway * 4, 0).Arms(Arm.Hanging, Arm.Hanging.Elbow(0.7f, -1, 0))
            .RightHand(0.1f, 1.13f + sway * 0.01f, 0.25f, -24, -55);

    /// <summary>
    /// The right foot kicks up behind, to 0.3 high and 0.28 back, while the hands reach forward.
    /// </summary>
    private static Stance Beaming() => Stand.Shift(0, -0.005f, 0.02f).Tilt(6).Bend(4).Look(-8, 0, 8)
        .Feet(Foot.Flat, Foot.Lifted(0.09f, 0.3f, -0.28f, 85)).Elbows(1, -0.6f, 0).Hands(0.07f, 1.2f, 0.46f, -50, -30);
}
