namespace Kestrum.Content;

/// <summary>
/// The game scene's camera, with the right eye of the VR view, its two sound sources and the target that it follows.
/// </summary>
public static class CameraRig
{
    public static void Build()
    {
        _ = new Node(ScenePaths.CameraTarget);
        var rig = new Node(CameraNames.Main);
        rig.Add<Camera>();
        rig.Add(new SoundSource { Range = float.PositiveInfinity });
        rig.Add(new SoundSource { Range = float.PositiveInfinity });
        rig.Add(new TPSCamera { horizontalAngle = 100, verticalAngle = 10 });
        rig.AddChild(CameraNames.RightEye).Add(new Camera { IsMain = false });
    }
}
