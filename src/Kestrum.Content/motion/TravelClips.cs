/*
 * Builds clips for standing and moving by two routes. Loops blend a few keyed stances derived from
 * Stand; gaits work out a stance for each point of the cycle, which ToClip can pass through Hunker
 * or UnderLoad to alter it. Static fields are set from top to bottom, so a stance must stay above
 * the clips and stances that use it, or they would read it unset.
 */
using static Kestrum.Content.KeyPoses;

namespace Kestrum.Content;

/// <summary>Standing about and getting about: on foot, crouched, in water and in the air.</summary>
public static class TravelClips
{
    private const float SwimmersRise = -0.2f;

    private static readonly Stance Stand = Stance.Standing;
    /// <summary>
    /// Left is −x, so the weight rests on the left foot here. The trunk rolls 4 against the hips'
    /// −2.5; OnRight does the reverse with slightly different numbers, so it is not an exact
    /// mirror.
    /// </summary>
    private static readonly Stance OnLeft = Stand.Shift(-0.02f, -0.004f, 0).Tilt(0, 3, -2.5f).Bend(0, -2, 4).Look(1, -3, -2);
    private static readonly Stance OnRight = Stand.Shift(0.018f, -0.004f, 0).Tilt(0, -2, 2).Bend(0, 2, -3).Look(0, 5, 2);

    /// <summary>
    /// Look takes back most of the forward lean: 30 + 16 − 36 leaves 10, so the face stays nearly
    /// level. Laden, Prone, Gliding and Soaring are balanced likewise, so a change to Tilt or Bend
    /// needs one to Look.
    /// </summary>
    private static readonly Stance Squat = Stand.HipsAt(0, 0.47f, -0.12f).Tilt(30).Bend(16).Look(-36)
        .Feet(Foot.Planted(0.085f, 0.06f, yaw: 2), Foot.Planted(0.085f, -0.12f, 32, 2)).Hands(0.15f, 0.53f, 0.27f, 30, -20, 70);

    /// <summary>With someone on the back: bent forward over the feet, the hands back at the rider's knees.</summary>
    private static readonly Stance Laden = Stand.HipsAt(0, 0.72f, 0.08f).Tilt(24).Bend(12).Look(-32)
        .Feet(Foot.Planted(0.09f, -0.02f, yaw: 4)).Hands(0.22f, 0.7f, 0.02f, 20, 0, 60);

    private static readonly Stance Prone = Stand.Tilt(72).Bend(-12).Look(-42);
    /// <summary>
    /// The feet hang at different heights, 0.13 and 0.24. Rise swaps them half way through its
    /// loop, which makes the pedalling; Hover leaves them as they are.
    /// </summary>
    private static readonly Stance Afloat =
        Stand.Tilt(6).Feet(Foot.Lifted(0.07f, 0.13f, -0.1f, 55), Foot.Lifted(0.07f, 0.24f, -0.14f, 65));

    /// <summary>
    /// The weight crosses to the right foot between 3 and 4.3, during a breath. The last key stands
    /// at 6.8, and none repeats the first stance at 8, the loop's length.
    /// </summary>
    public static readonly Clip Idle = Loop(
        "idle", 8, (0, OnLeft), (1.5f, Inhale(OnLeft)), (3, OnLeft.Look(2, -8, -3)), (4.3f, Inhale(OnRight)), (5.6f, OnRight),
        (6.8f, Inhale(OnRight)));

    /// <summary>
    /// From here to Sprint the first and third values rise with each gait and the second falls, so
    /// a gait added between two of them should keep between their values.
    /// </summary>
    public static readonly Clip Stroll = new Gait(0.72f, 0.62f, 0.03f, 0.862f, 0.006f, 1, 9, 10).ToClip("stroll");
    public static readonly Clip Walk = new Gait(1.14f, 0.58f, 0.04f, 0.852f, 0.015f, 3, 19, 12).ToClip("walk");
    public static readonly Clip Stride = new Gait(1.42f, 0.54f, 0.055f, 0.836f, 0.022f, 6, 27, 22).ToClip("stride");
    public static readonly Clip Jog = new Gait(1.8f, 0.37f, 0.16f, 0.848f, 0.024f, 9, 28, 76).ToClip("jog");
    public static readonly Clip Run = new Gait(2.75f, 0.27f, 0.27f, 0.846f, 0.03f, 15, 44, 80).ToClip("run");
    public static readonly Clip Sprint = new Gait(4.2f, 0.19f, 0.34f, 0.838f, 0.03f, 23, 56, 80).ToClip("sprint");

    /// <summary>Short steps, for creeping along a wall or into a crowd; still, it is all but standing.</summary>
    public static readonly Clip Shuffle = new Gait(0.3f, 0.66f, 0.02f, 0.866f, 0.003f, 0.5f, 4, 8).ToClip("shuffle");

    public static readonly Clip Crouch = Loop("crouch", 3, (0, Squat), (1.5f, Squat.Shift(0, 0.008f, 0).Bend(13).Look(-34, 6)));
    public static readonly Clip Creep = new Gait(0.8f, 0.6f, 0.05f, 0.58f, 0.008f, 48, 12, 60).ToClip("creep", Hunker);
    public static readonly Clip Scurry = new Gait(1.45f, 0.5f, 0.08f, 0.62f, 0.012f, 52, 24, 70).ToClip("scurry", Hunker);

    public static readonly Clip Carry = Loop("carry", 3, (0, Laden), (1.5f, Laden.Shift(0, -0.008f, 0).Bend(14).Look(-30)));
    public static readonly Clip Trudge = new Gait(0.9f, 0.6f, 0.05f, 0.72f, 0.01f, 34, 0, 40).ToClip("trudge", UnderLoad);

    /// <summary>Breaststroke, which keeps the face above water.</summary>
    public static readonly Clip Swim = Loop(
        "swim", 1.3f, pose => pose.CentreHeight = SwimmersRise,
        (0, Prone.Arms(Arm.At(0.07f, 1.66f, 0.14f).Elbow(1, 0, -0.2f)).Feet(Foot.Lifted(0.06f, 0.66f, -0.77f, 150))),
        (0.4f, Prone.Tilt(66).Arms(Arm.At(0.47f, 1.44f, 0.16f).Elbow(1, 0, -0.6f)).Feet(Foot.Lifted(0.06f, 0.64f, -0.75f, 150))),
        (0.7f, Prone.Tilt(58).Look(-32).Arms(Arm.At(0.1f, 1.2f, 0.24f).Elbow(1, -1, 0))
            .Feet(Foot.Lifted(0.11f, 0.8f, -0.42f, 130))),
        (0.98f, Prone.Arms(Arm.At(0.06f, 1.55f, 0.18f).Elbow(1, -0.3f, 0)).Feet(Foot.Lifted(0.2f, 0.68f, -0.68f, 125))));

    /// <summary>Sculling arms and slowly pedalling legs serve for rising through air and for treading water alike.</summary>
    public static readonly Clip Rise = Loop(
        "rise", 1.2f, (0, Afloat.Look(-8).Arms(Arm.At(0.47f, 1.04f, 0.14f).Flex(0, 0, 20))),
        (0.6f, Afloat.Look(-10).Feet(Afloat.RightFoot, Afloat.LeftFoot).Arms(Arm.At(0.42f, 0.92f, -0.05f).Flex(0, 0, 35))));

    public static readonly Clip Hover = Loop(
        "hover", 2.2f, (0, Afloat.Look(10).Arms(Arm.At(0.5f, 1.02f, 0.03f).Flex(0, 0, 25))),
        (1.1f, Afloat.Tilt(3, 0, 2).Look(12).Arms(Arm.At(0.53f, 1.1f, 0.03f).Flex(0, 0, 10))));

    public static readonly Clip Fly = Loop("fly", 2, (0, Soaring(1)), (1, Soaring(-1)));

    public static readonly Clip Ski = Loop("ski", 2.4f, (0, Gliding(1)), (1.2f, Gliding(-1)));

    /// <summary>
    /// The feet stay planted while the hips cross from 0.035 to −0.035, so the weight swings over
    /// them without their sliding.
    /// </summary>
    private static Stance Gliding(float sway) => Stand.HipsAt(sway * 0.035f, 0.75f, -0.06f).Tilt(22, 0, sway * -3)
        .Bend(10, sway * 5, sway * 5).Look(-26).Feet(Foot.Planted(0.085f, 0)).Arms(Arm.At(0.33f, 1.02f, 0.22f));

    /// <summary>
    /// Adds to the stance it is given, so it serves for either foot: the trunk leans back by 2, the
    /// head nods forward by 1 to make up for part of that, and the hips rise by 0.002.
    /// </summary>
    private static Stance Inhale(Stance stance) =>
        stance with
        {
            Trunk = stance.Trunk - Vector3.UnitX * 2,
            Head = stance.Head + Vector3.UnitX,
            Hips =
            stance.Hips + Vector3.UnitY * 0.002f
        };

    /// <summary>The walk of someone carrying another: hips as far ahead of the feet, and hands as far back, as standing.</summary>
    private static Stance UnderLoad(Stance stance, float cycle) =>
        stance with { Hips = stance.Hips with { Z = Laden.Hips.Z }, Left = Laden.Left, Right = Laden.Right };

    /// <summary>
    /// Takes the body back by 0.17, much as Squat has its hips at −0.12, to balance a trunk that
    /// leans forward. The amount is the same all through the cycle, so that goes unread.
    /// </summary>
    private static Stance Hunker(Stance stance, float cycle) => stance.Shift(0, 0, -0.17f);

    /// <summary>
    /// The head's roll undoes the hips'. The feet are not mirrored: at bank 1 they are at 0.59 and
    /// 0.60, nearly level, and at −1 at 0.51 and 0.68, so Fly's two keys make a slow kick.
    /// </summary>
    private static Stance Soaring(float bank) => Stand.Tilt(62, 0, bank * 3).Bend(-10).Look(-40, 0, -bank * 3)
        .Arms(Arm.At(0.52f, 1.05f + bank * 0.03f, -0.1f).Flex(0, 0, 15), Arm.At(0.52f, 1.05f - bank * 0.03f, -0.1f)
        .Flex(0, 0, 15))
        .Feet(Foot.Lifted(0.06f, 0.55f + bank * 0.04f, -0.7f, 135), Foot.Lifted(0.06f, 0.64f - bank * 0.04f, -0.66f, 145));
}
