/*
 * Checks rendered pictures by reading chosen pixels after a script has run on the samples scene.
 * SampleShots.Take launches the program, feeds it the camera line and the script, and decodes the
 * pictures it leaves, which the tests look up by shot name. Script lines act in order on one
 * running scene, so each shot also shows the changes made before earlier shots. The pixel
 * positions hold only for this camera line and a picture of 1280 by 720; changing either means
 * finding them anew.
 */
using SkiaSharp;

namespace Kestrum.Tests;

public sealed class PictureTests
{
    private const string LookAtSamples = "camera 0 1.6 -5 2 0";

    /// <summary>The middle of the mirrored, outlined ball in a picture of the samples, and the hues it has there.</summary>
    private const int BallX = 826, BallY = 425;
    private const float BallHueFrom = 20, BallHueTo = 40;

    [Fact]
    public void TheSamplesAreDrawnWhereTheyStandAndFollowChanges()
    {
        using var shots = SampleShots.Take("""
            shot plain.png
            set /Sun:Sun.CastsShadows true
            set /Hut:Position [-5,0,-50]
            set /Pond:Active false
            shot changed.png
            set /Camera:Camera.Viewport.Width 0.5
            set Screen.MaxViewWidth 640
            shot half.png
            """);
        (SKBitmap plain, SKBitmap changed, SKBitmap half) = (shots["plain"], shots["changed"], shots["half"]);

        Assert.Equal((1280, 720), (plain.Width, plain.Height));
        AssertHue(plain, 300, 300, "the hut's wall, on the left", 25, 55);
        AssertHue(plain, 1150, 450, "the pond, on the right", 180, 220);
        AssertHue(plain, BallX, BallY, "the mirrored, outlined ball", BallHueFrom, BallHueTo);
        AssertHue(plain, 275, 422, "the limb's bent tip", 10, 35);
        Assert.True(plain.GetPixel(578, 390).Blue > 220, "snow lies on the second ball");
        // A hue of 25 to 55, as the wall has, means more red than blue, so more blue than red
        // shows that the wall is no longer here.
        Assert.True(changed.GetPixel(300, 300).Blue > changed.GetPixel(300, 300).Red, "the static hut has moved away");
        AssertHue(changed, 1150, 450, "the floor where the pond was", 60, 120);
        Assert.True(changed.GetPixel(525, 514).Green < plain.GetPixel(525, 514).Green - 20, "a shadow lies beside the box");
        // The left viewport is 640 wide, so its centre lies at 320 instead of 640 and the ball
        // moves left by 320, to X 506.
        AssertHue(half, BallX - 320, BallY, "the ball in the left viewport", BallHueFrom, BallHueTo);
    }

    [Fact]
    public void AFadingThingLeavesOutAShareOfItsPixelsAndAWholeOneNone()
    {
        using var shots = SampleShots.Take("""
            shot whole.png
            set /Shape3:MeshRenderer.Fade 0.5
            shot half.png
            set /Shape3:MeshRenderer.Fade 0
            shot again.png
            """);

        Assert.Equal((64, 64), (BallPixels(shots["whole"]), BallPixels(shots["again"])));
        // Half of 64 is 32; the 8 allowed either way leave room for how the dropped pixels fall
        // within the block.
        Assert.InRange(BallPixels(shots["half"]), 24, 40);

        // The ball's pixels in a block of 8 by 8 in its middle.
        static int BallPixels(SKBitmap picture)
        {
            int count = 0;
            for (int y = BallY - 4; y < BallY + 4; y++)
                for (int x = BallX - 4; x < BallX + 4; x++)
                    if (picture.GetPixel(x, y).Hue is >= BallHueFrom and <= BallHueTo) count++;
            return count;
        }
    }

    /// <summary>
    /// The bounds are inclusive degrees and cannot wrap past 360. A pure grey pixel has hue 0, so
    /// it fails each range used here.
    /// </summary>
    private static void AssertHue(SKBitmap picture, int x, int y, string what, float from, float to) =>
        Assert.True(picture.GetPixel(x, y).Hue is var hue && hue >= from && hue <= to, $"{what} is {picture.GetPixel(x, y)}");

    /// <summary>The pictures that a script takes of the samples, by name, looked at from before them.</summary>
    private sealed class SampleShots : IDisposable
    {
        private readonly Dictionary<string, SKBitmap> pictures = [];

        public SKBitmap this[string name] => pictures[name];

        /// <summary>
        /// The pictures are decoded into memory before launch is disposed on return. The caller
        /// owns the result and must dispose it to free the bitmaps.
        /// </summary>
        public static SampleShots Take(string script)
        {
            using var launch = Launch.Script("--scene Looks");
            Outcome outcome = launch.Finish($"{LookAtSamples}\n{script}");
            Assert.True(outcome.ExitCode == 0, outcome.ToString());
            var shots = new SampleShots();
            foreach (string file in Directory.GetFiles(launch.Folder, "*.png"))
                shots.pictures[Path.GetFileNameWithoutExtension(file)] = SKBitmap.Decode(file);
            return shots;
        }

        public void Dispose()
        {
            foreach (SKBitmap picture in pictures.Values) picture.Dispose();
        }
    }
}
