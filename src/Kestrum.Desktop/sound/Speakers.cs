/*
 * Opens the sound device and has its callback fill each buffer from one shared mixer, which is
 * also set as SoundSource.Speakers from construction until Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kestrum.Desktop;

/// <summary>The sound device, playing what the mixer makes.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int FloatBits = 32, Channels = 2;
    /// <summary>
    /// Static because the device calls a static method, which has no instance to reach the mixer
    /// through.
    /// </summary>
    private static readonly Mixer Mixer = new();

    private readonly AudioStream stream = Raylib.LoadAudioStream(Mixer.SampleRate, FloatBits, Channels);

    private Speakers()
    {
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        SoundSource.Speakers = Mixer;
    }

    /// <summary>Null on a machine without a sound device, where the game is silent.</summary>
    public static Speakers? Open()
    {
        Posix.Quietly(Raylib.InitAudioDevice);
        return Raylib.IsAudioDeviceReady() ? new Speakers() : null;
    }

    public void Follow() => Mixer.Follow();

    public void Dispose()
    {
        SoundSource.Speakers = null;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>
    /// A frame is two 32-bit floats, left and right, which is just one Vector2, so the frame count
    /// is the span's length.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Mix(new Span<Vector2>(buffer, (int)frames));
}
