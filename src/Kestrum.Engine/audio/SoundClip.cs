namespace Kestrum.Engine;

/// <summary>A mono sound that is synthesised when it is first heard, which in a headless run is never.</summary>
public sealed class SoundClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 22050;

    private readonly Lazy<float[]> samples = new(synthesise);

    public string Name { get; } = name;

    /// <summary>-1..1.</summary>
    public float[] Samples => samples.Value;
}
