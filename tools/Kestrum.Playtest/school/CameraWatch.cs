namespace Kestrum.Playtest;

/// <summary>
/// Logs an error, which fails the run, when the lens is inside a wall, a wall hides the player's head or chest from it, either
/// is out of its picture, a body that stands in the way is drawn whole, or the player leaves the world.
/// </summary>
internal static class CameraWatch
{
    private const float LowestGround = -2.5f, JumpFrom = 1;

    private static Vector3 lastPlayerPosition;

    /// <summary>How far inside the picture's edge the player's head and chest must be, as a share of its size.</summary>
    private const float FrameMargin = 0.02f;

    /// <summary>The frames watched.</summary>
    public static int Frames { get; private set; }

    /// <summary>The first faults, with when and where.</summary>
    public static List<string> Faults { get; } = [];

    [Command("watch-camera")]
    public static void Begin(Session session, Words words)
    {
        session.Stepping -= Check;
        session.Stepping += Check;
    }

    private static void Check()
    {
        // A scene that is loading has not yet placed its camera, nor run a frame.
        if (Scene.IsLoading || Main.isTopMenu || Main.Current.env1.Fps || Camera.Main.OrNull() is not { } camera) return;
        Character player = Character.ThePlayer;
        Frames++;

        // A script that moves the player does so between frames, before the camera has had its turn.
        bool moved = Vector3.Distance(player.Position, lastPlayerPosition) > JumpFrom;
        lastPlayerPosition = player.Position;
        if (moved) return;
        if (player.Position.Y < LowestGround) Report("fallen", $"the player has fallen to {player.Position}");
        else if (Fault(camera, player) is ({ } kind, { } fault))
            Report(kind, $"{fault}; the player at {player.Position:0.00}, the lens at {camera.Node.Position:0.00}");
    }

    private static (string? Kind, string? Text) Fault(Camera camera, Character player)
    {
        Vector3 lens = camera.Node.Position, lookPoint = player.Position + camera.Node.Require<TPSCamera>().Offset;
        float nearPlane = TPSCamera.NearPlaneReach(camera) - 0.01f;
        if (Physics.OverlapSphere(lens, nearPlane, Layers.SceneryMask, Touched)) return ("in a wall", $"the lens is inside {Touched[0].Node}");
        if (Physics.OverlapSphere(lookPoint, 0.02f, Layers.SceneryMask, Touched))
            return ("head in a wall", $"the player's head is inside {Touched[0].Node}");
        if (Physics.CastLine(lens, lookPoint, Layers.SceneryMask, out RayHit hit)) return ("hidden", $"{hit.Node} hides the player");
        Vector3 head = player.playerHead.OrNull()?.Position ?? lookPoint, chest = Vector3.Lerp(player.Position, head, 0.7f);

        // A swimmer's body is under the water, which is carried by an unseen floor.
        if (!player.inPool && Physics.CastLine(lens, chest, Layers.SceneryMask, out hit))
            return ("body hidden", $"{hit.Node} hides all but the head");
        foreach (Vector3 part in (ReadOnlySpan<Vector3>)[head, chest])
        {
            Vector3 onScreen = camera.ToScreen(part);
            var share = new Vector2(onScreen.X / Screen.Width, onScreen.Y / Screen.Height);
            if (onScreen.Z <= 0 || share.X is < FrameMargin or > 1 - FrameMargin || share.Y is < FrameMargin or > 1 - FrameMargin)
                return ("out of the picture", $"the player is out of the picture at {share:0.00}");
        }

        foreach (Character other in Census.Everyone)
        {
            if (other == player || other.skinRender.OrNull() is not { IsRunning: true } body || body.Fade > 0) continue;
            if (other.Node.IsWithin(player.Node) || player.Node.IsWithin(other.Node)) continue;
            if (BodyFades.Blocks(other, lens, lookPoint)) return ("a body in the way", $"{other.Node} stands before the lens, drawn whole");
        }

        return (null, null);
    }

    private static readonly List<Collider> Touched = [];

    /// <summary>The frames with a fault. Only the first is logged, and fails the run; the rest are counted.</summary>
    public static int FaultyFrames { get; private set; }

    /// <summary>The faulty frames by kind of fault.</summary>
    public static Dictionary<string, int> FaultKinds { get; } = [];

    public static string FaultSummary => string.Join(", ", FaultKinds.Select(kind => $"{kind.Key} {kind.Value}"));

    private static void Report(string kind, string fault)
    {
        FaultKinds[kind] = FaultKinds.GetValueOrDefault(kind) + 1;
        if (FaultyFrames++ == 0) Log.Error(fault);
        if (Faults.Count < 400) Faults.Add($"{Time.Now:0.0} s: {fault}");
    }
}
