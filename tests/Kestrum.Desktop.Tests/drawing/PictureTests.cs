using SkiaSharp;

namespace Kestrum.Tests;

public sealed class PictureTests
{
    private const string LookAtSamples = "camera 0 1.6 -5 2 0";

    [Fact]
    public void TheSamplesAreDrawnWhereTheyStandAndFollowChanges()
    {
        using var launch = Launch.Script("--scene Looks");
        Outcome outcome = launch.Finish($"""
            {LookAtSamples}
            shot plain.png
            set /Sun:Sun.CastsShadows true
            set /Hut:Position [-5,0,-50]
            set /Pond:Active false
            shot changed.png
            set /Camera:Camera.Viewport.Width 0.5
            set Screen.MaxViewWidth 640
            shot half.png
            """);
        Assert.True(outcome.ExitCode == 0, outcome.ToString());
        using SKBitmap plain = Shot("plain"), changed = Shot("changed"), half = Shot("half");

        Assert.Equal((1280, 720), (plain.Width, plain.Height));
        AssertHue(plain, 300, 300, "the hut's wall, on the left", 25, 55);
        AssertHue(plain, 1150, 450, "the pond, on the right", 180, 220);
        AssertHue(plain, 826, 425, "the mirrored, outlined ball", 20, 40);
        AssertHue(plain, 275, 422, "the limb's bent tip", 10, 35);
        Assert.True(plain.GetPixel(578, 390).Blue > 220, "snow lies on the second ball");
        Assert.True(changed.GetPixel(300, 300).Blue > changed.GetPixel(300, 300).Red, "the static hut has moved away");
        AssertHue(changed, 1150, 450, "the floor where the pond was", 60, 120);
        Assert.True(changed.GetPixel(525, 514).Green < plain.GetPixel(525, 514).Green - 20, "a shadow lies beside the box");
        AssertHue(half, 826 - 320, 425, "the ball in the left viewport", 20, 40);

        SKBitmap Shot(string name) => SKBitmap.Decode(Path.Combine(launch.Folder, name + ".png"));
    }

    [Fact]
    public void AFadingThingLeavesOutAShareOfItsPixelsAndAWholeOneNone()
    {
        using var launch = Launch.Script("--scene Looks");
        Outcome outcome = launch.Finish($"""
            {LookAtSamples}
            shot whole.png
            set /Shape3:MeshRenderer.Fade 0.5
            shot half.png
            set /Shape3:MeshRenderer.Fade 0
            shot again.png
            """);
        Assert.True(outcome.ExitCode == 0, outcome.ToString());

        Assert.Equal((64, 64), (BallPixels("whole"), BallPixels("again")));
        Assert.InRange(BallPixels("half"), 24, 40);

        // The mirrored ball's pixels in a block of 8 by 8 in its middle.
        int BallPixels(string shot)
        {
            using SKBitmap picture = SKBitmap.Decode(Path.Combine(launch.Folder, shot + ".png"));
            int count = 0;
            for (int y = 421; y < 429; y++)
                for (int x = 822; x < 830; x++)
                    if (picture.GetPixel(x, y).Hue is >= 20 and <= 40) count++;
            return count;
        }
    }

    private static void AssertHue(SKBitmap picture, int x, int y, string what, float from, float to) =>
        Assert.True(picture.GetPixel(x, y).Hue is var hue && hue >= from && hue <= to, $"{what} is {picture.GetPixel(x, y)}");
}
