namespace Kestrum.Content;

/// <summary>A sound being made: voices are added on top of each other, and the result is brought to a chosen peak.</summary>
internal sealed class Synth(float seconds)
{
    private const float Rate = SoundClip.SampleRate;

    private readonly float[] samples = new float[(int)(seconds * Rate)];
    private readonly Random dice = new(1);

    /// <summary>A value over the seconds since its voice began.</summary>
    public delegate float Curve(float t);

    public static SoundClip Clip(string name, float seconds, float peak, Action<Synth> play, bool loops = false) => new(name, () =>
    {
        var synth = new Synth(seconds);
        play(synth);
        return synth.Finish(peak, loops);
    });

    /// <summary>Rises at once, and falls to a third in the given time.</summary>
    public static Curve Struck(float decay, float level = 1) => t => level * MathF.Min(1, t / 0.002f) * MathF.Exp(-t / decay);

    /// <summary>Swells and fades over the given time.</summary>
    public static Curve Breath(float length, float level = 1) =>
        t => t >= length ? 0 : level * MathF.Pow(MathF.Sin(MathF.PI * MathF.Pow(t / length, 0.6f)), 0.7f);

    public Synth Tone(float start, Curve pitch, Curve loudness)
    {
        float phase = 0;
        return Add(start, t => MathF.Sin(MathF.Tau * (phase = (phase + pitch(t) / Rate) % 1)) * loudness(t));
    }

    /// <summary>A struck metal note with a bright overtone.</summary>
    public Synth Bell(float start, float pitch, float decay, float level = 1) =>
        Tone(start, _ => pitch, Struck(decay, level)).Tone(start, _ => pitch * 2.76f, Struck(decay / 3, level / 4));

    /// <summary>Noise around a pitch: a hiss at a sharpness of 1, nearly a whistle at 20.</summary>
    public Synth Noise(float start, Curve pitch, float sharpness, Curve loudness)
    {
        var filter = new Resonator();
        return Add(start, t => filter.Pass(2 * dice.NextSingle() - 1, pitch(t), sharpness) * loudness(t));
    }

    /// <summary>A buzzing throat heard through the two resonances that make a vowel.</summary>
    public Synth Voice(float start, Curve pitch, Curve lowFormant, Curve highFormant, Curve loudness, float rasp = 0.1f)
    {
        float phase = 0;
        Resonator low = new(), high = new();
        return Add(start, t =>
        {
            phase = (phase + pitch(t) / Rate) % 1;
            float buzz = 2 * phase - 1 + rasp * (2 * dice.NextSingle() - 1);
            return (low.Pass(buzz, lowFormant(t), 5) + 0.5f * high.Pass(buzz, highFormant(t), 7)) * loudness(t);
        });
    }

    private Synth Add(float start, Curve voice)
    {
        for (int first = (int)(start * Rate), i = first; i < samples.Length; i++) samples[i] += voice((i - first) / Rate);
        return this;
    }

    private float[] Finish(float peak, bool loops)
    {
        // A loop's end is folded onto its beginning; anything else fades out. Either way nothing clicks.
        int fade = (int)((loops ? 0.1f : 0.02f) * Rate), tail = samples.Length - fade;
        for (int i = 0; i < fade; i++)
        {
            if (loops) samples[i] = float.Lerp(samples[tail + i], samples[i], (float)i / fade);
            else samples[tail + i] *= 1 - (float)i / fade;
        }
        float gain = peak / samples.Max(MathF.Abs);
        return [.. samples.Take(loops ? tail : samples.Length).Select(sample => sample * gain)];
    }

    private sealed class Resonator
    {
        private float low, band;

        public float Pass(float input, float pitch, float sharpness)
        {
            float step = 2 * MathF.Sin(MathF.PI * MathF.Min(pitch, Rate / 6.5f) / Rate);
            low += step * band;
            band += step * (input - low - band / sharpness);
            return band / MathF.Sqrt(sharpness);
        }
    }
}
