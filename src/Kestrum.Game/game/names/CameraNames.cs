namespace Kestrum;

public static class CameraNames
{
    public const string Main = "Main Camera";

    /// <summary>The main camera's child that shows the right half of the VR view.</summary>
    public const string RightEye = "Camera";
}
