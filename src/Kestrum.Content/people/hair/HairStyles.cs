/*
 * Describes hair styles as chains of calls on a Hairdresser, which does the building. Girl picks a
 * chain by number, while Boy, Thinning and Slicked hold one each. Every chain starts with Cap,
 * directly or through Gathered, then adds fringe, sides, back and tied hair through private
 * helpers that return the hairdresser for the next call. Heights are centimetres about the head
 * bone; bearing 0 is the face and 180 the back. HairRig combs a style twice and numbers its tails
 * as they come, so a style must repeat the same calls in the same order.
 */
namespace Kestrum.Content;

/// <summary>Every hair style, made of a fringe, side locks, a back and whatever is tied on.</summary>
internal static class HairStyles
{
    /// <summary>The girls' styles by <see cref="Character.hairNo"/>. Styles 18, 20 and 21 are 1, 15 and 17 on springs.</summary>
    public static Hairdresser Girl(Hairdresser hair, int style) => style switch
    {
        1 or 18 => hair.Cap().Wisps().Sides(-13).Long(-31).Cowlick(),
        2 => hair.Cap().Swept().Sides(-3, flick: -2.4f).Bob(-4),
        3 => hair.Gathered().Wisps().Sides(-2).Ponytail(-17).Bow(new(0, 19.6f, -9.6f), new(7, 0, 0)),
        4 => hair.Gathered().Straight().Sides(0).Twice(side => side.TwinTail(-20)).Clips(-40),
        5 => hair.Cap().Parted().Sides(-7, flick: 1.5f).Flipped(-8).Clips(44),
        6 => hair.Gathered().Swept().Sides(-1).Bun(new(0, 21, -8), 5.4f).Bow(new(0, 15.5f, -12.4f), new(4.5f, 0, 0)),
        7 => hair.Cap().Swept().Sides(2).Cropped(),
        8 => hair.Gathered().Straight().Sides(-5)
            .Twice(side => side.Bun(new(10, 19.6f, -2), 4.7f).Band(new(11.4f, 15.2f, -1), 1.7f)),
        9 => hair.Gathered().Parted().Twice(side => side.Braid()),
        10 => hair.Cap().Parted().Sides(-17, wave: 1.2f).Long(-28, wave: 1.8f, body: 3.2f),
        11 => hair.Gathered().Wisps().Sides(1)
            .Twice(side => side.Tail(3.2f, new(8, 3, -6), new(13, 1, -6.5f), new(16, -4, -6), new(15.5f, -10, -5))
            .Band(new(9.6f, 2.6f, -6), 2.2f)),
        12 => hair.Cap().Swept().Sides(-8).Long(-17).Bow(new(0, 19, -9.6f), new(11, 0, 0)),
        13 => hair.Gathered().Straight().Sides(-1).Twice(side => side.Ringlet(-18)),
        14 => hair.Gathered().Swept().Sides(-3).TwinTail(-14, 4.6f).Bow(new(10.6f, 18, -1.5f), new(2.6f, -2.6f, 3.4f)),
        15 or 20 => hair.Cap().Straight().Pair(new Tress(64, -4, 30) { Blunt = true, Lift = 0.4f }).Pair(new Tress(86, -2, 26))
            .Long(-38, blunt: true),
        16 => hair.Cap().Wisps().Sides(-1, flick: -2).Bob(-0.5f, body: 2.2f).Cowlick()
            .Tail(1.9f, new(9, 17, 0), new(13, 19, 0), new(16, 16, 0), new(16.5f, 11, 0)).Band(new(10.2f, 17.6f, 0), 1.6f),
        17 or 21 => hair.Cap().Wisps().Sides(-15).Long(-40, body: 3).Twice(side => side.TwinTail(-4, 2.3f)),
        19 => hair.Gathered().Parted().Sides(-12).Ponytail(-42).Bow(new(0, 19.6f, -9.6f), new(9, 0, 0)),
        22 => hair.Gathered().Swept().Sides(-8).Twice(side => side.TwinTail(-38, 4.2f)),
        23 => hair.Cap().Wisps().Sides(-4, flick: -2).Bob(-3.5f).Twice(side => side.Ringlet(-9)),
        24 => hair.Cap().Wisps().Add(new Tress(24, -1, 36) { Lift = 0.8f, Sweep = 10 }).Sides(-19, wave: 1).Ragged(-27),
        25 => hair.Cap().Parted().Sides(-5, flick: 3).Ragged(-5).Cowlick()
            .Twice(side => side.Tuft(2, new(7, 18, -2), new(11.5f, 20, -2), new(15, 18, -2))),
        _ => throw new ArgumentOutOfRangeException(nameof(style)),
    };

    /// <summary>
    /// The cosine makes the fringe uneven without chance: End is 6.2 at place 0 and about 9 at
    /// place 0.5. The second fan ends at 11.5, far above the cropped hair, and so forms a short
    /// upper layer. A coarse figure goes without the two tufts, because Tuft adds nothing there.
    /// </summary>
    public static Hairdresser Boy(Hairdresser hair) => hair.Cap()
        .Fan(-56, 56, 5, (tress, place) => tress with
        {
            End = 7.6f - 1.4f * MathF.Cos(place * 6),
            Sweep = 12 * place + 9,
            Flick = 0.5f,
        })
        .Pair(new Tress(69, 2.2f, 24) { Flick = -1.2f })
        .Pair(new Tress(90, 6.4f, 32) { Flick = 1.8f, Sweep = 10 })
        .Cropped()
        .Fan(50, 310, 6, (tress, place) => tress with { End = 11.5f, Lift = 0.5f, Flick = 1.5f, Sweep = -16 * place, Span = 36 })
        .Tuft(1.9f, new(0, 20.4f, -3), new(2, 22.6f, -4.6f), new(5.4f, 23.4f, -6.4f))
        .Tuft(1.7f, new(0, 20, -4), new(-1.6f, 21.6f, -7.4f), new(-3.4f, 21.4f, -11.4f));

    /// <summary>Thin on top, with a few strands combed across.</summary>
    public static Hairdresser Thinning(Hairdresser hair) =>
        hair.Cap(combed: true).Cropped().Add(new Tress(-20, 9.5f, 14) { Sweep = 30 }).Add(new Tress(10, 10.5f, 14) { Sweep = 30 })
            .Fan(70, 290, 5, (tress, place) => tress with { End = 9, Lift = 0.5f, Flick = 2.6f, Sweep = 20 * place, Span = 26 });

    /// <summary>
    /// Uses the drawn-back hair of the tied styles with nothing tied on; one pair of locks at the
    /// temples is all that is added.
    /// </summary>
    public static Hairdresser Slicked(Hairdresser hair) => hair.Gathered().Pair(new Tress(72, 3, 18) { Flick = -1.2f });

    /// <summary>A fringe of pointed locks, the longest between the eyes.</summary>
    private static Hairdresser Wisps(this Hairdresser hair) => hair.Fan(-56, 56, 7, (tress, place) =>
        tress with
        {
            End = place == 0 ? 5.6f : 7.6f - 1.8f * place * place,
            Sweep = 5 - 9 * place * MathF.Abs(place) + 8 * place,
            Flick = -0.7f,
        });

    /// <summary>
    /// The middle is cut slightly higher than the sides: End is 8.4 at place 0 and 7.7 at place 1
    /// or -1.
    /// </summary>
    private static Hairdresser Straight(this Hairdresser hair) => hair.Fan(-54, 54, 6, (tress, place) =>
        tress with { End = 8.4f - 0.7f * place * place, Blunt = true, Flick = -0.6f });

    /// <summary>
    /// The five locks share one sweep and grow shorter across the forehead, from 5.7 at place -1 to
    /// 8.7 at place 1. The single lock at 42 covers the side where the fan stops and sweeps the
    /// other way.
    /// </summary>
    private static Hairdresser Swept(this Hairdresser hair) => hair
        .Fan(-56, 30, 5, (tress, place) => tress with { End = 7.2f + 1.5f * place, Sweep = -19, Flick = -0.6f })
        .Add(new Tress(42, 7, 30) { Sweep = 14, Flick = -0.5f });

    /// <summary>
    /// Each pair further from the middle ends lower, 8.6, then 6.2, then 4, which opens the fringe
    /// like a curtain. The narrow lock at bearing 0 hangs in the gap.
    /// </summary>
    private static Hairdresser Parted(this Hairdresser hair) => hair
        .Pair(new Tress(13, 8.6f, 26) { Sweep = 20, Lift = 0.4f }).Pair(new Tress(31, 6.2f, 28) { Sweep = 22, Lift = 0.2f })
        .Pair(new Tress(50, 4, 26) { Sweep = 12 }).Add(new Tress(0, 7.4f, 9) { Sweep = -5, Flick = -0.8f });

    /// <summary>The locks that frame the face.</summary>
    private static Hairdresser Sides(this Hairdresser hair, float end, float flick = -1.4f, float wave = 0)
    {
        var right = new Tress(68, end, 29) { Flick = flick, Wave = wave, Lift = 0.35f, Sweep = -5 };
        // Below Hangs, each side is a Lock of its own, and the left one is made by negating
        // bearing and sweep; the other properties are the same on both sides. Shorter locks go
        // through Pair in one call.
        return end < Hairdresser.Hangs
            ? hair.Lock(right).Lock(right with { Bearing = -right.Bearing, Sweep = -right.Sweep })
            : hair.Pair(right);
    }

    /// <summary>
    /// The pair at 86 bridges the side locks and the back. The back is described twice, as one lock
    /// and as a fan, so a change to Body, Wave or Blunt belongs in both. Unless blunt, the fan
    /// rises toward the sides: with end -31 it reaches -31 in the middle and -24 at place 1 or -1.
    /// </summary>
    private static Hairdresser Long(this Hairdresser hair, float end, float wave = 0, float body = 1.8f, bool blunt = false) =>
        hair.Pair(new Tress(86, -5, 28) { Body = 0.6f, Flick = -1 })
            .Back(new Tress(180, end, 28) { Body = body, Wave = wave, Blunt = blunt }, comb => comb.Fan(98, 262, 7,
                (tress, place) => tress with
                {
                    End = end + (blunt ? 0 : 7 * place * place),
                    Body = body,
                    Wave = wave,
                    Blunt = blunt,
                }));

    /// <summary>
    /// All nine locks end level; the strong negative Flick bends their tips the opposite way to
    /// those of Flipped.
    /// </summary>
    private static Hairdresser Bob(this Hairdresser hair, float end, float body = 1.7f) =>
        hair.Fan(74, 286, 9, (tress, _) => tress with { End = end, Body = body, Flick = -3.8f, Blunt = true });

    private static Hairdresser Flipped(this Hairdresser hair, float end) =>
        hair.Fan(76, 284, 9, (tress, place) => tress with { End = end + 2 * place * place, Body = -1.2f, Flick = 5.5f });

    /// <summary>
    /// End is -2 at the nape and rises to 2 at place 1 or -1.
    /// </summary>
    private static Hairdresser Cropped(this Hairdresser hair) =>
        hair.Fan(96, 264, 7, (tress, place) => tress with
        {
            End = -2 + 4 * place * place,
            Body = -1.4f,
            Flick = -0.6f,
            Sweep = -8 * place,
        });

    private static Hairdresser Ragged(this Hairdresser hair, float end)
    {
        // Sines stand in for chance, so both combings for a rig get the same locks. Near the face,
        // where place passes 0.9 either way, the base is -4 whatever the end: for end -27, place 0
        // gives -27, place 0.5 about -31.9 and place 1 about -1.9.
        Hairdresser Comb(Hairdresser comb) => comb.Fan(80, 280, 9, (tress, place) => tress with
        {
            End = (MathF.Abs(place) > 0.9f ? -4 : end) + 5 * MathF.Sin(place * 9),
            Flick = 3 + 2 * MathF.Cos(place * 13),
            Sweep = 9 * MathF.Sin(place * 7),
        });
        // Only hair that falls below Hangs goes through Back, which also needs the single-lock
        // description; shorter hair is just the fan.
        return end < Hairdresser.Hangs ? hair.Back(new Tress(180, end, 22) { Flick = 3 }, Comb) : Comb(hair);
    }

    /// <summary>Hair drawn close to the head, to be tied.</summary>
    private static Hairdresser Gathered(this Hairdresser hair) => hair.Cap(combed: true)
        .Fan(76, 284, 7, (tress, place) => tress with
        {
            End = -2.4f + 5.6f * place * place,
            Flick = -3.4f + 1.8f * place * place,
            Body = 0.2f,
            Blunt = true,
            Lift = 0,
        });

    private static Hairdresser Cowlick(this Hairdresser hair) =>
        hair.Tuft(0.5f, new(0, 21, 2), new(1, 23.4f, 3.4f), new(3.2f, 24.2f, 5), new(5.4f, 23, 6.4f));

    /// <summary>
    /// The tail rises from its tie before it falls. Only the last two points follow end, the fourth
    /// at 0.4 of it: -17 gives -6.8. That must stay below the fixed 8 of the third point, or the
    /// tail would double back.
    /// </summary>
    private static Hairdresser Ponytail(this Hairdresser hair, float end) =>
        hair.Tail(4.6f, new(0, 16.5f, -8.5f), new(0, 18.5f, -15.5f), new(0, 8, -19.5f), new(0.5f, end * 0.4f, -17.5f),
            new(2, end, -17));

    /// <summary>
    /// Makes the right tail only; callers wrap it in Twice for both, and style 14 wears just the
    /// one. The fourth point lies at 0.45 of end, so -20 gives -9, and must stay below the 7 before
    /// it.
    /// </summary>
    private static Hairdresser TwinTail(this Hairdresser hair, float end, float radius = 3.8f) => hair
        .Tail(radius, new(8.5f, 16, -3.5f), new(14, 17, -4.5f), new(17, 7, -6), new(17, end * 0.45f, -8.5f), new(15, end, -10))
        .Band(new(10.6f, 17, -3.8f), 2.3f);

    /// <summary>
    /// One side only, like TwinTail. Five turns give Plait 12 rings on a detailed figure, every
    /// other one narrowed to 0.62, which makes the deep coils.
    /// </summary>
    private static Hairdresser Ringlet(this Hairdresser hair, float end) => hair
        .Plait(4.6f, 5, 0.62f, new(10.5f, 16, -4), new(15.5f, 9, -5), new(16, end * 0.3f, -6.5f), new(15.5f, end, -8))
        .Band(new(10.8f, 16.4f, -4), 2.4f);

    /// <summary>
    /// One side only. The path ends in front of the head, at z 9, so Swinging asks for a front
    /// chain first. The band sits 3.5 above the tip and leaves a tuft below it; move the two
    /// together.
    /// </summary>
    private static Hairdresser Braid(this Hairdresser hair) => hair
        .Plait(2.7f, 6, 0.68f, new(9, 4, -3), new(10, -4, 1), new(8.6f, -11, 6.4f), new(7.6f, -24, 9))
        .Band(new(7.8f, -20.5f, 8.5f), 1.7f);
}
