namespace Kestrum;

/// <summary>Counts frames, and once a second writes the rate on the scene's label.</summary>
public abstract class FrameRateMeter(string format) : Component
{
    private Label? fpsText;
    private float frameCount;
    private double nextTime;

    protected override void OnStart() => (fpsText, nextTime) = (Scene.Find(DevNames.FrameRate)?.Get<Label>(), Time.RealNow + 0.5);

    protected override void OnFrame()
    {
        frameCount++;
        if (Time.RealNow < nextTime || fpsText == null) return;
        fpsText.Text = string.Format(format, frameCount / (Time.RealNow - nextTime + 1));
        (frameCount, nextTime) = (0, Time.RealNow + 1);
    }
}
