namespace Kestrum.Playtest;

internal static class ViewCommands
{
    [Command("camera X Y Z PITCH YAW [FIELD_OF_VIEW] | camera off")]
    public static void TakeCamera(Session session, Words words)
    {
        Scene.FindComponent<CameraHold>()?.Destroy();
        if (words.Count == 1)
        {
            if (words.Text() != "off") throw words.Misuse();
            return;
        }

        (Vector3 position, Quaternion rotation) = (words.Position(), Quaternion.Euler(words.Number(), words.Number(), 0));
        Camera camera = Camera.Main.OrNull() ?? new Node("Camera").Add<Camera>();
        float fieldOfView = words.Count > 0 ? Math.Clamp(words.Number(), 1, 170) : camera.FieldOfView;
        camera.Node.Add(new CameraHold(camera, (position, rotation, fieldOfView)));
    }

    /// <summary>
    /// Stands the camera <c>DISTANCE</c> from a character, at <c>BEARING</c> degrees round from its face (90 is its right
    /// side), at <c>HEIGHT</c>, looking at its chest; the camera stays there while the character moves on.
    /// </summary>
    [Command("camera-on SLOT BEARING DISTANCE [HEIGHT] [FIELD_OF_VIEW]")]
    public static void CameraOn(Session session, Words words)
    {
        int slot = words.Whole();
        Character who = Character.InSlot(slot).OrNull() ?? throw new CommandException($"slot {slot} is empty");
        (float bearing, float distance) = (words.Number(), words.Number());
        float height = words.Count > 0 ? words.Number() : 1.2f;
        Vector3 chest = who.Node.Position + Vector3.Up * 1.05f;
        Vector3 position = who.Node.Position + Quaternion.Euler(0, who.Node.Euler.Y + bearing, 0) * Vector3.Forward * distance
            + Vector3.Up * height;
        Scene.FindComponent<CameraHold>()?.Destroy();
        Camera camera = Camera.Main.OrNull() ?? new Node("Camera").Add<Camera>();
        float fieldOfView = words.Count > 0 ? Math.Clamp(words.Number(), 1, 170) : camera.FieldOfView;
        camera.Node.Add(new CameraHold(camera, (position, Quaternion.LookRotation(chest - position), fieldOfView)));
    }

    [Command("shot FILE.png")]
    public static void Shot(Session session, Words words)
    {
        string path = Path.GetFullPath(words.Text());
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            session.Draw(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new CommandException(exception.Message);
        }
    }

    [Command("stats")]
    public static StatsReport Stats(Session session, Words words) => session.Stats.Take();

    /// <summary>
    /// Moves the game's own camera, so that the rules' level of detail and the labels follow the new view. It has the last
    /// word over the follow camera, and what follows the view, such as a mirror, follows it.
    /// </summary>
    [LateOrder(LateOrderAttribute.Camera + 1)]
    private sealed class CameraHold(Camera camera, (Vector3, Quaternion, float) held) : Component
    {
        private (Vector3, Quaternion, float) before;

        protected override void OnCreate()
        {
            before = (Node.LocalPosition, Node.LocalRotation, camera.FieldOfView);
            OnLateFrame();
        }

        protected override void OnLateFrame() => (Node.Position, Node.Rotation, camera.FieldOfView) = held;

        protected override void OnDestroy() => (Node.LocalPosition, Node.LocalRotation, camera.FieldOfView) = before;
    }
}
