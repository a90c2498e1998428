namespace Kestrum;

// The side-by-side view.
public sealed partial class Main
{
    private const float EyeDistance = 0.3f;

    /// <summary>The right eye's camera.</summary>
    public Node? subCamera;

    /// <summary>Applies <see cref="vr"/> to the cameras, the gyroscope and the in-game panel.</summary>
    public void setVRmode()
    {
        bool on = vr != 0;
        Gyroscope.Enabled = on;
        Show(CanvasPaths.Joypad, !on);
        foreach (int button in (int[])[GameButton.Title, GameButton.Missions, GameButton.Hint])
            ShowButton(CanvasPaths.Game, button, !on);
        if (subCamera == null) return;
        subCamera.Parent!.Require<Camera>().Viewport = on ? new Rect(0, 0, 0.5f, 1) : Rect.Unit;
        subCamera.Require<Camera>().Viewport = new Rect(0.5f, 0, 0.5f, 1);
        subCamera.LocalPosition = Vector3.Right * EyeDistance;
        subCamera.Active = on;
    }
}
