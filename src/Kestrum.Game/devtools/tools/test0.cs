namespace Kestrum;

/// <summary>Shows the frame rate with the view drawn at most 800 pixels wide.</summary>
public sealed class test0() : FrameRateMeter("{0:f1} fps ")
{
    protected override void OnStart()
    {
        base.OnStart();
        Screen.MaxViewWidth = 800;
    }
}
