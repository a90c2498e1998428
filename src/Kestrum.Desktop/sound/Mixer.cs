namespace Kestrum.Desktop;

/// <summary>
/// Adds the playing sounds up to stereo. The game's thread steers the voices, and the sound device's mixes them.
/// </summary>
internal sealed class Mixer : ISpeakers
{
    public const int SampleRate = 44100;
    private const int MostVoices = 32;

    /// <summary>Sounds this near are heard in full: the camera stands about so far behind the player.</summary>
    private const float FullVolumeDistance = 4;
    private const float WidestPan = 0.6f;

    /// <summary>The share of the way to its new loudness that a voice goes each sample, so that changes do not click.</summary>
    private const float Glide = 0.004f;

    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();

    public void Play(SoundSource source, SoundClip clip, float volume, bool loop)
    {
        Vector2 gain = GainOf(source) * volume;
        if (!loop && gain == Vector2.Zero || clip.Samples.Length == 0) return;
        var voice = new Voice(source, clip.Samples, volume, loop) { Gain = gain, Target = gain, Step = StepOf(source) };
        lock (gate)
        {
            int oldest = voices.FindIndex(static old => !old.Loop);
            if (voices.Count >= MostVoices && oldest >= 0) voices.RemoveAt(oldest);
            voices.Add(voice);
        }
    }

    public void Stop(SoundSource source)
    {
        lock (gate)
        {
            foreach (Voice voice in voices)
                if (ReferenceEquals(voice.Source, source)) (voice.IsStopped, voice.Target) = (true, Vector2.Zero);
        }
    }

    /// <summary>Brings every voice up to date with its source and the camera.</summary>
    public void Follow()
    {
        lock (gate)
        {
            foreach (Voice voice in voices)
                if (!voice.IsStopped) (voice.Target, voice.Step) = (GainOf(voice.Source) * voice.Volume, StepOf(voice.Source));
        }
    }

    /// <summary>Fills the buffer with the next left and right samples.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
                if (!voices[i].AddTo(output)) voices.RemoveAt(i);
        }

        // Rounds off what would clip.
        foreach (ref Vector2 sample in output) sample = new Vector2(MathF.Tanh(sample.X), MathF.Tanh(sample.Y));
    }

    private static double StepOf(SoundSource source) => Math.Max(source.Pitch, 0) * SoundClip.SampleRate / SampleRate;

    private static Vector2 GainOf(SoundSource source)
    {
        if (float.IsInfinity(source.Range) || Camera.Main.OrNull() is not { } ear) return new Vector2(source.Volume);
        Vector3 offset = source.Node.Position - ear.Node.Position;
        float near = Maths.InverseLerp(source.Range, MathF.Min(FullVolumeDistance, source.Range / 2), offset.Length());
        float pan = WidestPan * Vector3.Dot(offset, ear.Node.Right) / MathF.Max(offset.Length(), FullVolumeDistance);
        return Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One) * near * near * source.Volume;
    }

    private sealed record Voice(SoundSource Source, float[] Samples, float Volume, bool Loop)
    {
        private const float Inaudible = 0.001f;
        private double position;

        public Vector2 Gain { get; set; }

        public Vector2 Target { get; set; }

        public double Step { get; set; }

        public bool IsStopped { get; set; }

        /// <summary>False once it has ended.</summary>
        public bool AddTo(Span<Vector2> output)
        {
            foreach (ref Vector2 sample in output)
            {
                if (position >= Samples.Length && !Loop) return false;
                if (position >= Samples.Length) position %= Samples.Length;
                int at = (int)position;
                float next = at + 1 < Samples.Length ? Samples[at + 1] : Loop ? Samples[0] : 0;
                Gain = Vector2.Lerp(Gain, Target, Glide);
                sample += Gain * float.Lerp(Samples[at], next, (float)(position - at));
                position += Step;
            }

            return !IsStopped || Gain.Length() > Inaudible;
        }
    }
}
