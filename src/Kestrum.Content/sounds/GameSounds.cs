/*
 * Synthesises the game's sound effects from layered tones, noise, bells and voices, and hands them
 * to the rules' fields in Stock. Each clip is a static field built by a recipe that adds layers to
 * one synth, with start times in seconds. Repeat, Shot, Cry and Groan hold the recipes that
 * several clips share, so a change there alters all of their clips.
 */
using static Kestrum.Content.Synth;

namespace Kestrum.Content;

/// <summary>Every sound that the rules play: short, soft and cartoonish.</summary>
internal static class GameSounds
{
    private static readonly SoundClip Confirm = Clip("confirm", 0.22f, 0.3f, s => s
        .Tone(0, _ => 880, Struck(0.03f)).Tone(0.055f, _ => 1320, Struck(0.045f)));

    private static readonly SoundClip Till = Clip("till", 0.8f, 0.4f, s => s
        .Noise(0, _ => 1800, 2, Struck(0.02f)).Bell(0.06f, 1976, 0.12f).Bell(0.15f, 2637, 0.18f));

    /// <summary>
    /// Gulps start at 0, 0.3 and 0.6, which leaves the last one 0.4 of the clip's second to finish.
    /// </summary>
    private static readonly SoundClip Drink = Clip("drink", 1, 0.4f, s => Repeat(3, 0.3f, at => s
        .Tone(at, t => 220 + 2600 * t, Breath(0.11f)).Tone(at, _ => 130, Struck(0.04f, 0.6f))));

    /// <summary>
    /// Each bite starts duller than the one before: 2400, 2193, 1986, then 1779. The cap on t
    /// limits the further drop to 900, so the frequency stays above zero however long the layer
    /// runs.
    /// </summary>
    private static readonly SoundClip Munch = Clip("munch", 1, 0.35f, s => Repeat(4, 0.23f, at => s
        .Noise(at, t => 2400 - 900 * at - 6000 * MathF.Min(t, 0.15f), 1.5f, Struck(0.035f)).Tone(at, _ => 150, Struck(0.03f, 0.3f))));

    /// <summary>
    /// The second layer gurgles: it joins at 0.5 and swings between 240 and 600, nearly seven times
    /// a second.
    /// </summary>
    private static readonly SoundClip Flush = Clip("flush", 2, 0.3f, s => s
        .Noise(0, t => 1500 - 500 * t, 1.2f, Breath(1.9f)).Noise(0.5f, t => 420 + 180 * MathF.Sin(43 * t), 14, Breath(1.4f, 0.8f)));

    /// <summary>
    /// The pitch drops from 220 towards 70 and is within 8 of it after a tenth of a second, which
    /// makes a knock rather than a note.
    /// </summary>
    private static readonly SoundClip Thump = Clip("thump", 0.25f, 0.55f, s => s
        .Tone(0, t => 70 + 150 * MathF.Exp(-30 * t), Struck(0.06f)).Noise(0, _ => 900, 1, Struck(0.015f)));

    private static readonly SoundClip Smack = Clip("smack", 0.3f, 0.5f, s => s
        .Noise(0, t => 400 + 1800 * MathF.Exp(-25 * t), 2, Struck(0.05f)).Tone(0, t => 90 + 200 * MathF.Exp(-40 * t), Struck(0.05f, 0.5f)));

    /// <summary>
    /// Three clicks and slides in turn, at 0, 0.12 and 0.32; the bell shares the last start to give
    /// that click a metallic ring.
    /// </summary>
    private static readonly SoundClip Reload = Clip("reload", 0.55f, 0.4f, s => s
        .Noise(0, _ => 2600, 6, Struck(0.015f)).Noise(0.12f, t => 1200 + 3000 * t, 3, Breath(0.12f, 0.3f))
        .Noise(0.32f, _ => 1900, 8, Struck(0.025f)).Bell(0.32f, 620, 0.02f, 0.3f));

    private static readonly SoundClip Flame = Clip("flame", 0.9f, 0.4f, s => s
        .Noise(0, t => 300 + 700 * MathF.Exp(-4 * t), 1, Breath(0.85f)).Noise(0, _ => 110, 2, Breath(0.7f, 2)));

    private static readonly SoundClip Blast = Clip("blast", 1.8f, 0.75f, s => s
        .Noise(0, t => 70 + 900 * MathF.Exp(-5 * t), 1, Struck(0.45f, 3)).Tone(0, t => 38 + 70 * MathF.Exp(-8 * t), Struck(0.3f, 0.7f)));

    /// <summary>
    /// Breath serves here as a curve as well as a loudness: as it goes from 0 to 1, the pitch goes
    /// from 560 to 780 and the first resonance from 600 to 1300.
    /// </summary>
    private static readonly SoundClip Miaow = Clip("miaow", 0.7f, 0.3f, s => s
        .Voice(0, t => 560 + 220 * Breath(0.7f)(t), t => 600 + 700 * Breath(0.7f)(t), t => 2700 - 2000 * t, Breath(0.65f), 0.03f));

    private static readonly SoundClip Growl = Groan("growl", 1.2f, 78), ZombieHurt = Groan("zombie hurt", 0.5f, 120);

    private static readonly SoundClip Gnaw = Clip("gnaw", 1.2f, 0.35f, s => Repeat(4, 0.28f, at => s
        .Noise(at, _ => 1100, 2, Struck(0.04f)).Voice(at + 0.04f, t => 105 - 90 * t, _ => 420, _ => 900, Breath(0.2f, 0.5f), 0.6f)));

    /// <summary>
    /// Steady levels leave no fade at the loop's seam. In 1.1 seconds the frequencies 50 and 100
    /// make 55 and 110 whole cycles, so keep that true when changing the length or pitch.
    /// </summary>
    private static readonly SoundClip Engine = Clip("engine", 1.1f, 0.2f, s => s
        .Voice(0, _ => 50, _ => 160, _ => 480, _ => 1, 0.3f).Tone(0, _ => 100, _ => 0.25f), loops: true);

    /// <summary>
    /// The remainder restarts the envelope 12 times a second: each beat of the blades begins at 4.5
    /// and falls to about 0.53.
    /// </summary>
    private static readonly SoundClip Rotor = Clip("rotor", 1.1f, 0.35f, s => s
        .Noise(0, _ => 190, 1.2f, t => 0.5f + 4 * MathF.Exp(-5 * (t * 12 % 1))).Tone(0, _ => 840, _ => 0.015f), loops: true);

    private static readonly SoundClip RifleShot = Shot("rifle shot", 0.07f, 1300), PistolShot = Shot("pistol shot", 0.045f, 2100);
    private static readonly SoundClip Yelp = Cry("yelp", 620), Squeak = Cry("squeak", 740), Ouch = Cry("ouch", 210);

    /// <summary>The clips for music and footsteps stay empty: the rules hand them only to hooks that play nothing.</summary>
    public static void Stock(Main main)
    {
        (main.se1, main.se2, main.se9, main.se33, main.se34) = (RifleShot, PistolShot, Reload, Flame, Blast);
        (main.se3, main.se4, main.se28, main.se6, main.se27) = (Yelp, Squeak, Ouch, Smack, Thump);
        (main.se5, main.se15, main.se21) = (ZombieHurt, Gnaw, Growl);
        (main.se11, main.se12, main.se22, main.se23, main.se24) = (Till, Flush, Confirm, Drink, Munch);
        (main.se25, main.se26, main.se35) = (Engine, Miaow, Rotor);
    }

    /// <summary>
    /// Calls play with the start times 0, interval, 2 * interval and so on; the callback must add
    /// its layers at the time it is given.
    /// </summary>
    private static void Repeat(int times, float interval, Action<float> play)
    {
        for (int i = 0; i < times; i++) play(i * interval);
    }

    /// <summary>
    /// The length follows the decay: at six decays the sweep's extra brightness is down to 0.25%.
    /// The rifle's 0.07 gives 0.42 seconds, with noise falling from 1600 to about 303.
    /// </summary>
    private static SoundClip Shot(string name, float decay, float crack) => Clip(name, 6 * decay, 0.55f, s => s
        .Noise(0, t => 300 + crack * MathF.Exp(-t / decay), 1, Struck(decay, 2)).Tone(0, t => 60 + 160 * MathF.Exp(-50 * t), Struck(decay, 0.6f)));

    /// <summary>
    /// Pitch moves between 0.8 and 1.15 times the given one as Breath goes from 0 to 1, so 620
    /// spans 496 to 713.
    /// </summary>
    private static SoundClip Cry(string name, float pitch) => Clip(name, 0.36f, 0.35f, s => s
        .Voice(0, t => pitch * (0.8f + 0.35f * Breath(0.36f)(t)), t => 950 - 900 * t, t => 1500 - 1200 * t, Breath(0.33f)));

    /// <summary>
    /// Dividing by the length makes the pitch sag from 1.1 to 0.8 times the given one over any
    /// duration, while the wobble keeps its pace of about six a second.
    /// </summary>
    private static SoundClip Groan(string name, float seconds, float pitch) => Clip(name, seconds, 0.4f, s => s
        .Voice(0, t => pitch * (1.1f - 0.3f * t / seconds + 0.06f * MathF.Sin(38 * t)), t => 380 + 220 * Breath(seconds)(t), _ => 880, Breath(seconds), 0.7f));
}
