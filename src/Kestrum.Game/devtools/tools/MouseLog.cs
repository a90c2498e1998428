namespace Kestrum.Tools;

/// <summary>
/// Logs the mouse buttons while they are held. It has a namespace of its own because the walker has the same name.
/// </summary>
public sealed class test : Component
{
    protected override void OnFrame()
    {
        if (Input.Held(Keys.MouseLeft)) Log.Info("button0");
        if (Input.Held(Keys.MouseRight)) Log.Info("button1");
    }
}
