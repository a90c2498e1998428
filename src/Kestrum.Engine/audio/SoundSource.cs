namespace Kestrum.Engine;

/// <summary>Where sounds come from.</summary>
public sealed class SoundSource : Component
{
    /// <summary>Set by a host that has sound.</summary>
    public static ISpeakers? Speakers { get; set; }

    /// <summary>What <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; set; }

    public bool Loop { get; set; }

    public bool PlaysOnStart { get; init; }

    public float Volume { get; set; } = 1;

    /// <summary>The playing speed: 2 is an octave higher.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Fades with the distance from the camera and cannot be heard beyond this; infinity is heard everywhere alike.</summary>
    public float Range { get; set; } = 30;

    /// <summary>The clip that it last began to play.</summary>
    public SoundClip? LastPlayed { get; private set; }

    /// <summary>Plays <see cref="Clip"/> from its beginning, in place of whatever the source was playing.</summary>
    public void Play()
    {
        Stop();
        Begin(Clip, 1, Loop);
    }

    /// <summary>Plays a clip once, over whatever else the source is playing.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1) => Begin(clip, volume, loop: false);

    public void Stop() => Speakers?.Stop(this);

    protected internal override void OnStart()
    {
        if (PlaysOnStart) Play();
    }

    protected internal override void OnDisable() => Stop();

    private void Begin(SoundClip? clip, float volume, bool loop)
    {
        if (clip is null || !IsRunning) return;
        LastPlayed = clip;
        Speakers?.Play(this, clip, volume, loop);
    }
}
