namespace Kestrum.Engine;

/// <summary>The host's sound output.</summary>
public interface ISpeakers
{
    /// <summary>Starts a voice that follows the source's volume and place.</summary>
    void Play(SoundSource source, SoundClip clip, float volume, bool loop);

    /// <summary>Ends all the voices of the source.</summary>
    void Stop(SoundSource source);
}
