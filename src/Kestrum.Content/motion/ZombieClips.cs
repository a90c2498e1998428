/*
 * Builds the zombies' clips from a few lopsided stances. Idle and Bite start from Slumped, and
 * Bite returns to it; Shamble and Chase keep the legs of a Gait while Lurch replaces the upper
 * body; Crawl computes its stance from the cycle through Crawling and Clawing. The stances must
 * stay above the clips, since static fields are set in order.
 */
using static Kestrum.Content.KeyPoses;

namespace Kestrum.Content;

/// <summary>The undead: lopsided, arms first, more comic than grim.</summary>
public static class ZombieClips
{
    /// <summary>
    /// Serves both as the clip's Stride and in Clawing, where a hand on the ground goes back by
    /// half of it in half a cycle. The two must agree, or the hand would slide over the ground.
    /// </summary>
    private const float CrawlStride = 0.6f;

    private static readonly Stance Slumped =
        Stance.Standing.Shift(0, -0.035f, -0.02f).Tilt(6, 0, 3).Bend(14, 6, -8).Look(4, -8, 18)
        .Feet(Foot.Planted(0.1f, 0.05f, 0, -12), Foot.Planted(0.11f, -0.06f, 0, 10))
        .Arms(Arm.At(0.22f, 0.84f, 0.14f), Arm.At(0.2f, 0.9f, 0.24f).Flex(30, 60, 0));

    private static readonly Stance Feeding =
        Stance.Standing.HipsAt(0, 0.36f, -0.2f).Tilt(42).Bend(22).Feet(Foot.Lifted(0.08f, 0.07f, -0.36f, 160));

    public static readonly Clip Idle =
        Loop("zombie idle", 3.4f, (0, Slumped), (1.7f, Slumped.Shift(-0.035f, 0, 0.02f).Bend(18, -6, 5).Look(10, 10, -10)));
    public static readonly Clip Shamble = new Gait(0.7f, 0.64f, 0.02f, 0.835f, 0.012f, 12, 10, 10).ToClip("shamble", Lurch);
    public static readonly Clip Chase = new Gait(1.6f, 0.44f, 0.09f, 0.815f, 0.02f, 20, 20, 10).ToClip("chase", Lurch);

    /// <summary>
    /// Computed at each point of the cycle instead of blended from keys, which keeps the hand's
    /// pull perfectly even.
    /// </summary>
    public static readonly Clip Crawl =
        new("crawl", 1, (cycle, pose) => Mannequin.Assume(Crawling(cycle), pose)) { Loops = true, Stride = CrawlStride };
    public static readonly Clip Sprawl = Loop("sprawl", 3, (0, Crawling(0)), (1.5f, Crawling(0).Look(-25, 15, 12)));

    public static readonly Clip Bite = Once(
        "bite", (0, Slumped),
        (0.3f, Slumped.Bend(-10).Look(-16).Arms(Arm.At(0.36f, 1.48f, 0.2f).Elbow(1, -1, 0).Flex(0, 70, -30))),
        (0.55f, Grabbing(0)), (0.8f, Grabbing(1)), (1.05f, Grabbing(-1)), (1.3f, Grabbing(1)), (1.55f, Grabbing(0)),
        (2, Slumped));

    public static readonly Clip Meal = Loop(
        "meal", 1.1f, (0, Feeding.Look(0, 8).LeftHand(0.16f, 0.14f, 0.34f, 30, 0, 90).RightHand(0.07f, 0.4f, 0.3f, -30, -50)),
        (0.55f, Feeding.Bend(28).Look(8, -8).RightHand(0.16f, 0.14f, 0.34f, 30, 0, 90).LeftHand(0.07f, 0.38f, 0.3f, -30, -50)));

    /// <summary>
    /// Keeps the gait's forward pitch and adds 4, but sets the arms anew, so their swing is lost.
    /// The head's roll runs from 8 to 24 and never reaches upright, which keeps the walk lopsided.
    /// </summary>
    private static Stance Lurch(Stance stance, float cycle)
    {
        var sway = MathF.Sin(cycle * MathF.Tau);
        return stance.Shift(sway * 0.02f, 0, 0).Bend(stance.Trunk.X + 4, sway * 7, -5 - sway * 7).Look(-6, 0, 16 + sway * 8)
            .Elbows(1, -0.6f, 0)
            .LeftHand(0.17f, 1.1f + sway * 0.04f, 0.52f, 35, 0, 90).RightHand(0.19f, 1.17f - sway * 0.04f, 0.54f, 28, 0, 90);
    }

    /// <summary>
    /// The hands hold still while the trunk turns by 6 and the head by 16 more, so Bite worries its
    /// victim by going from 1 to −1 and back.
    /// </summary>
    private static Stance Grabbing(float shake) => Slumped.Shift(0, -0.02f, 0.06f).Bend(20, shake * 6).Look(-6, shake * 16, 20)
        .Elbows(1, -0.5f, 0).Hands(0.18f, 1.16f, 0.5f, 0, -30, 20);

    /// <summary>On the belly, hauled along by one hand after the other.</summary>
    private static Stance Crawling(float cycle)
    {
        var sway = MathF.Cos(cycle * MathF.Tau);
        // The hands are half a cycle apart, and the remainder keeps both within 0 to 1 as Clawing
        // needs. At 0 the right hand is at full reach, 0.5, and the left furthest back, 0.2.
        var (left, right) = (Clawing((cycle + 0.5f) % 1), Clawing(cycle % 1));
        return Stance.Standing.HipsAt(0, 0.14f, -0.15f).Tilt(82, 0, sway * 5).Bend(-30, 0, sway * 6).Look(-36, 0, 8)
            .Feet(Foot.Lifted(0.1f + sway * 0.04f, 0.09f, -1, 155), Foot.Lifted(0.1f - sway * 0.04f, 0.09f, -1, 155))
            .Elbows(1, -0.6f, -0.4f).LeftHand(left.X, left.Y, left.Z, 0, 0, 90).RightHand(right.X, right.Y, right.Z, 0, 0, 90);
    }

    /// <summary>
    /// In the first half the hand is down at 0.035 and is drawn evenly from z 0.5 to 0.2; in the
    /// second it swings forward again in an arc. At 0.75, swing is 0.5, so the hand is at its
    /// highest, 0.125, and half way, at z 0.35.
    /// </summary>
    private static Vector3 Clawing(float cycle)
    {
        var swing = Math.Max(0, cycle * 2 - 1);
        var back = cycle < 0.5f ? cycle * 2 : 1 - Maths.SmoothStep(0, 1, swing);
        return new Vector3(0.22f, 0.035f + 0.09f * MathF.Sin(swing * MathF.PI), 0.5f - back * CrawlStride / 2);
    }
}
