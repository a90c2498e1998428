namespace Kestrum.Playtest;

/// <summary>Logs an error, which fails the run, when the camera is in or behind a wall or the player leaves the world.</summary>
internal static class CameraWatch
{
    private const float LowestGround = -2.5f;

    [Command("watch-camera")]
    public static void Begin(Session session, Words words) => session.Stepping += Check;

    private static void Check()
    {
        if (Log.ErrorCount > 0 || Main.isTopMenu || Main.Current.env1.Fps || Camera.Main == null) return;
        Character player = Character.ThePlayer;
        Node lens = Camera.Main.Node;
        Vector3 lookPoint = player.Position + lens.Require<TPSCamera>().Offset;
        if (player.Position.Y < LowestGround) Log.Error($"the player has fallen to {player.Position}");
        else if (Physics.CastLine(lookPoint, lens.Position, Layers.SceneryMask, out RayHit hit))
            Log.Error($"{hit.Node} is between the player at {player.Position} and the camera at {lens.Position}");
    }
}
