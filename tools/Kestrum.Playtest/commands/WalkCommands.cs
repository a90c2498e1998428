namespace Kestrum.Playtest;

/// <summary>Getting the player to something.</summary>
internal static class WalkCommands
{
    private const float CornerRadius = 0.3f, StuckAfter = 5;

    /// <summary>Steers along the shortest way with the left stick, as a player would.</summary>
    [Command("walk TARGET [WITHIN]")]
    public static void Walk(Session session, Words words)
    {
        Node target = words.Node();
        float within = words.Count > 0 ? words.Number() : 0.4f;
        Character player = Character.ThePlayer;
        var path = new NavPath();
        (float shortest, double lastProgress) = (float.MaxValue, Time.Now);
        while (player.WalkingDistanceTo(target.Position) > within)
        {
            NavMesh.FindPath(player.Position, target.Position, path);
            int next = 1;
            while (next < path.Count && player.WalkingDistanceTo(path[next]) < CornerRadius) next++;
            Vector3 way = ((next < path.Count ? path[next] : target.Position) - player.Position).Flat.Normalized;

            // Whoever or whatever is in the way is tried on one side, and then on the other.
            double held = Time.Now - lastProgress;
            Steer(held % 1 < 0.6 ? way : Quaternion.Euler(0, held % 2 < 1 ? 80 : -80, 0) * way);
            session.Step();

            if (path.Length < shortest - 0.1f) (shortest, lastProgress) = (path.Length, Time.Now);
            if (Time.Now - lastProgress > StuckAfter) throw new CommandException($"stuck at {Values.Write(player.Position)}");
        }
        Steer(Vector3.Zero);
        session.Step();
    }

    /// <summary>Stands the player before the target, facing it, and gives the player's senses time to notice it.</summary>
    [Command("approach TARGET [DISTANCE]")]
    public static void Approach(Session session, Words words)
    {
        Node target = words.Node();
        float distance = words.Count > 0 ? words.Number() : 0.7f;
        Vector3 spot = target.Position;

        // The target's front is preferred, unless something stands there.
        for (float turn = 0, nearest = float.MaxValue; turn < 360 && nearest > 0.1f; turn += 45)
        {
            Vector3 wanted = target.Position + Quaternion.Euler(0, target.Euler.Y + turn, 0) * Vector3.Forward * distance;
            if (!NavMesh.Sample(wanted, out Vector3 ground, NavMesh.Reach)) continue;
            if ((ground - wanted).Flat.Length() is var off && off < nearest) (nearest, spot) = (off, ground);
        }
        Character.ThePlayer.Position = spot;
        Character.ThePlayer.LookAtNow2(target.Position);
        session.Run(0.5f);
    }

    internal static void Steer(Vector3 direction)
    {
        Node camera = Camera.Main!.Node;
        Vector3 right = camera.Right, ahead = camera.Forward.Flat;
        Vector3 stick =
            new Vector3(Vector3.Dot(direction, right), 0, Vector3.Dot(direction, ahead) / ahead.LengthSquared()).Normalized;
        InputFeed.Axis(Axes.Horizontal, stick.X);
        InputFeed.Axis(Axes.Vertical, stick.Z);
    }
}
