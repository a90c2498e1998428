/*
 * Measures what the mixer puts out by mixing a stretch of sound and reading its last sample. The
 * constructor runs before each test and sets up the engine, the speakers, a camera to hear from
 * and a looping source, which the tests then move, play or destroy.
 */
namespace Kestrum.Tests;

/// <summary>The mixer, with its sources in a running engine.</summary>
[Collection(InProcessEngine.Name)]
public sealed class MixerTests
{
    /// <summary>
    /// A constant level lets one sample tell the volume: 0.2 played at volume 0.5 reads 0.1.
    /// </summary>
    private static readonly SoundClip TenthOfASecond =
        new("level", () => [.. Enumerable.Repeat(0.2f, SoundClip.SampleRate / 10)]);

    private readonly Mixer mixer = new();
    private readonly SoundSource source;

    public MixerTests()
    {
        Runtime.Start(new RuntimeOptions());
        SoundSource.Speakers = mixer;
        new Node("Ear").Add<Camera>();
        source = new Node("Source").Add(new SoundSource { Clip = TenthOfASecond, Loop = true });
    }

    [Fact]
    public void ALoopFollowsItsSourceAndEndsWithIt()
    {
        source.Node.Position = Vector3.Right * 100;
        source.Play();
        Assert.Equal(Vector2.Zero, LevelAfter(0.3f));

        source.Node.Position = Vector3.Right * 10;
        Vector2 onTheRight = LevelAfter(0.3f);
        // X is the left ear and Y the right, which must be more than twice as loud yet stay below
        // the clip's own 0.2.
        Assert.InRange(onTheRight.Y, 2 * onTheRight.X + 0.01f, 0.18f);

        source.Node.Destroy();
        Assert.True(LevelAfter(0.1f).Length() < 0.001f);
    }

    [Theory]
    [InlineData(1, 0.09f, 0.11f)]
    [InlineData(2, 0.04f, 0.06f)]
    public void ASingleSoundLastsAsLongAsItsPitchSays(float pitch, float sounding, float over)
    {
        // At pitch 2 the clip of 0.1 s lasts 0.05 s: heard at 0.04, silent at 0.06.
        source.Pitch = pitch;
        source.PlayOnce(TenthOfASecond, volume: 0.5f);
        Assert.Equal(0.1, LevelAfter(sounding).X, precision: 2);
        Assert.Equal(Vector2.Zero, LevelAfter(over - sounding));
    }

    /// <summary>
    /// Each call carries the mix on from where the last one stopped, which is why the second wait
    /// above is only the difference.
    /// </summary>
    private Vector2 LevelAfter(float seconds)
    {
        var output = new Vector2[(int)(seconds * Mixer.SampleRate)];
        mixer.Follow();
        mixer.Mix(output);
        return output[^1];
    }
}
