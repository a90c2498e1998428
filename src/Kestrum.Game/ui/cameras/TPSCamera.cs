namespace Kestrum;

/// <summary>
/// The orbit camera. It places a target on a sphere around the player's head, pulls that in front of walls, and glides after
/// it. It also gives the first-person view and the head-tracked VR view. It comes after the late callbacks that move people,
/// so that it frames and fades them where they are drawn.
/// </summary>
[LateOrder(LateOrderAttribute.Camera)]
public sealed class TPSCamera : Component
{
    private const float SwingSpeed = 50, SwingFrom = 30, SwingUpTo = 150;
    private const float LowestPitch = -20, HighestPitch = 70;
    private const float TooClose = 0.4f, BackOff = 0.2f, LeftEyeOffset = 0.2f;

    /// <summary>The room that the lens needs around it for its near plane to stay out of a wall, with some to spare.</summary>
    private const float LensRadius = 0.17f;

    /// <summary>
    /// A move of the player farther than this in a frame, and faster than anyone runs or drives, is a jump to another place:
    /// the camera starts again behind them.
    /// </summary>
    private const float JumpFrom = 1, JumpSpeed = 40;

    /// <summary>How far from the middle of the picture the look point may drift while the camera catches up.</summary>
    private const float MostOffCentre = 14;

    /// <summary>
    /// Nearer than this to the look point the lens shows little but the player: it climbs its sphere in steps of the other
    /// until it has this much room.
    /// </summary>
    private const float RoomyReach = 1.6f, ClimbStep = 15;

    /// <summary>Nearer than this to the look point the lens would see nothing but the inside of the player's head.</summary>
    private const float Pressed = 0.5f;

    /// <summary>How far a wall may hold the glide back from its next step, close to the player, before the lens cuts.</summary>
    private const float StuckBehind = 0.3f;

    /// <summary>Degrees a second at which the camera turns behind a player who has just sat down.</summary>
    private const float SeatedTurn = 200;

    /// <summary>A swimmer's head is level with the unseen surface that carries them, and the view must stay above that.</summary>
    private const float LowestLookInPool = 0.35f;

    /// <summary>Degrees a second at full stick.</summary>
    public float cameraRotateSpeed;

    /// <summary>The orbit's yaw and pitch.</summary>
    public float horizontalAngle, verticalAngle;

    /// <summary>The orbit's radius, and what the walls leave of it.</summary>
    public float distance, dist;

    /// <summary>The look point, from the player's position.</summary>
    public Vector3 Offset;

    private Main? main;
    private Node target = null!;
    private readonly BodyFades fades = new();
    private Node?[] vehicles = [];

    /// <summary>What the player rides, whose own seat backs and spare wheel the camera looks past rather than through.</summary>
    private Node? ride;
    private Vector3 glidePosition, lastPlayerPosition;
    private Quaternion glideRotation;
    private bool wasSeated, turningBehind, placed;

    /// <summary>The player's chest, on the way from the feet to the head; none while riding, when the ride hides it.</summary>
    private Vector3? chest;

    private const float ChestHeight = 0.7f;

    /// <summary>Where the lens is swept out from this frame, when not from the look point.</summary>
    private Vector3? sweepFrom;

    private static readonly Vector3 TitlePosition = new(-71.74f, 1.41f, 22.85f);

    protected override void OnStart()
    {
        main = Scene.Find(ScenePaths.Main)?.Get<Main>();
        if (main == null) return;
        target = Scene.Require(ScenePaths.CameraTarget);
        foreach (Camera eye in Node.GetAllInChildren<Camera>(includeInactive: true)) eye.Overlooks = IsAroundTheLens;
        if (Main.isTopMenu) Node.SetPose(TitlePosition, Quaternion.Euler(7.82f, -250, 0));
        (glidePosition, glideRotation) = (Node.Position, Node.Rotation);
        target.SetPose(Node.Position, Node.Rotation);
    }

    protected override void OnLateFrame()
    {
        if (main == null || !main.loadComplete || Main.isTopMenu || Character.InSlot(Slots.Player) is not { } player) return;
        Main.envData settings = main.env1;
        Vector3 head = player.playerHead.OrNull()?.Position ?? player.Position;
        Frame(player, head, settings);
        chest = player.isMobile ? null : Vector3.Lerp(player.Position, head, ChestHeight);
        Vector2 stick = main.RightStick();
        Vector3 lookPoint = player.Position + Offset;

        // Pressed against a wall, as when flying along one, the look point may lie too near it for the lens to be swept out
        // from there: it starts from the nearest clear spot beside the head instead.
        sweepFrom = Physics.OverlapSphere(lookPoint, LensRadius, Layers.SceneryMask) ? BesideTheHead(head) : null;
        if (vehicles.Length == 0) vehicles = [.. ScenePaths.Vehicles.Select(Scene.Find)];
        ride = player.isMobile && player.mobileNo >= 0 && player.mobileNo < vehicles.Length ? vehicles[player.mobileNo] : null;
        bool jumped = HasJumped(player);
        if (jumped) (horizontalAngle, turningBehind) = (player.Node.Euler.Y, false);
        else if (SitsDown(player)) turningBehind = true;
        if (stick != Vector2.Zero) turningBehind = false;
        if (turningBehind) TurnBehind(player);
        else if (settings.autoCam && stick == Vector2.Zero) SwingBehind(player);
        if (Main.vr == 0) Orbit(stick, player);

        PlaceTarget(lookPoint, player);
        bool mindsWalls = !(Main.iOS && player.isSleep) && !(player.type != CharacterType.Student && player.isCrouch);
        if (mindsWalls) PullTargetBeforeWalls(lookPoint);
        if (settings.Fps)
        {
            Node.SetPose(head, stick != Vector2.Zero ? target.Rotation : player.Node.Rotation);
            (glidePosition, glideRotation) = (Node.Position, Node.Rotation);
            fades.Clear();
            return;
        }

        if (jumped) (glidePosition, glideRotation) = (InSightOf(lookPoint, target.Position), target.Rotation);
        Glide(lookPoint);
        fades.Update(Node.Position, lookPoint, player);
    }

    protected override void OnDisable() => fades.Clear();

    private void Glide(Vector3 lookPoint)
    {
        float share = Maths.Clamp01(Time.Delta * (Main.vr != 0 ? 15 : 3));
        Vector3 next = KeepingUp(RoundThePlayer(lookPoint, share));
        glidePosition = InSightOf(lookPoint, next);

        // Held up by a wall on its way, in close to the player, the lens cuts straight to where the target has room.
        float near = Vector3.Distance(glidePosition, lookPoint), held = Vector3.Distance(glidePosition, next);
        bool stuck = near < Pressed || near < Roomy && held > StuckBehind;
        if (stuck && Vector3.Distance(target.Position, lookPoint) > near + StuckBehind) glidePosition = target.Position;
        glideRotation = Quaternion.Blend(glideRotation, target.Rotation, share);

        // However far behind the glide is, the player stays near the middle of the picture.
        Vector3 toLook = lookPoint - glidePosition;
        if (toLook.LengthSquared() > 1e-4f && Main.vr == 0)
        {
            Quaternion facing = Quaternion.LookRotation(toLook, Vector3.Up);
            // The nearer the lens, the more of the picture the player fills, and the less room there is to drift.
            float off = Quaternion.Angle(glideRotation, facing);
            float most = MostOffCentre * Maths.InverseLerp(Pressed, RoomyReach, toLook.Length());
            if (off > most) glideRotation = Quaternion.Blend(facing, glideRotation, most / off);
        }

        Node.SetPose(glidePosition, glideRotation);
    }

    /// <summary>The glide towards the target, which goes round the player rather than through them.</summary>
    private Vector3 RoundThePlayer(Vector3 lookPoint, float share)
    {
        Vector3 next = Vector3.Lerp(glidePosition, target.Position, share), fromLook = next - lookPoint;
        float keep = Maths.Lerp(Vector3.Distance(glidePosition, lookPoint), Vector3.Distance(target.Position, lookPoint), share);
        if (fromLook.Length() >= keep) return next;
        Vector3 way = fromLook.Length() > 1e-3f ? fromLook.Normalized : (target.Position - lookPoint).Normalized;
        return lookPoint + way * keep;
    }

    /// <summary>A teleport, a ride's seat or the move menu puts the player somewhere new in a single frame.</summary>
    private bool HasJumped(Character player)
    {
        Vector3 moved = player.Position - lastPlayerPosition;
        lastPlayerPosition = player.Position;
        bool jumped = !placed || moved.Length() > MathF.Max(JumpFrom, JumpSpeed * Time.Delta);
        placed = true;
        return jumped;
    }

    private bool SitsDown(Character player)
    {
        bool seated = player.isSitdown && !player.isMobile;
        bool sat = seated && !wasSeated;
        wasSeated = seated;
        return sat;
    }

    /// <summary>A seat faces what there is to see from it: the camera comes round behind, the short way.</summary>
    private void TurnBehind(Character player)
    {
        float yaw = player.Node.Euler.Y, left = Maths.DeltaAngle(horizontalAngle, yaw);
        float turn = MathF.CopySign(MathF.Min(MathF.Abs(left), SeatedTurn * Time.Delta), left);
        horizontalAngle = Maths.Repeat(horizontalAngle + turn, 360);
        turningBehind = MathF.Abs(left) > 0.5f;
    }

    /// <summary>How far the corners of a camera's near plane lie from its eye: the room that the lens needs around it.</summary>
    public static float NearPlaneReach(Camera camera)
    {
        float up = MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2);
        return camera.Near * MathF.Sqrt(1 + up * up * (1 + camera.Aspect * camera.Aspect));
    }

    /// <summary>In the first-person view the lens is inside the player's head, and would see the body cut open.</summary>
    private bool IsAroundTheLens(Renderer renderer) =>
        main != null && main.env1.Fps && !Main.isTopMenu && Character.InSlot(Slots.Player) is { } player
        && (renderer == player.skinRender || (player.playerHead != null && renderer.Node.IsWithin(player.playerHead)));

    private void Frame(Character player, Vector3 head, Main.envData settings)
    {
        bool aiming = Main.isGunUse;
        cameraRotateSpeed = Math.Clamp(settings.cameraSpeed, 0.2f, 1.5f) * (aiming ? 45 : 70);
        Vector3 aside = aiming ? Node.Right * 0.5f : Vector3.Zero;
        Offset = head - player.Position + (settings.Fps ? player.Node.Forward * 0.1f : aside + Vector3.Down * 0.2f);
        if (player.inPool) Offset.Y = MathF.Max(Offset.Y, LowestLookInPool);
        distance = settings.Fps ? 0.5f
            : player.isMobile && player.mobileNo is Vehicle.Yacht or Vehicle.Helicopter ? 10
            : Main.iOS && player.isSleep && !player.IsMale ? 5
            : Main.vr != 0 ? 2
            : aiming ? 2.5f : 3;
    }

    /// <summary>A fast walker or ride may pull away from the camera, but not leave the picture or run into the lens.</summary>
    private Vector3 KeepingUp(Vector3 next)
    {
        Vector3 lag = target.ToLocal(next), most = new Vector3(0.3f, 0.06f, 0.3f) * distance;
        return target.ToWorld(Vector3.Clamp(lag, (-most) with { Z = float.MinValue }, most));
    }

    // A player who faces the camera is looking at it on purpose.
    private void SwingBehind(Character player)
    {
        float turn = Maths.DeltaAngle(horizontalAngle, player.Node.Euler.Y);
        if (MathF.Abs(turn) is >= SwingFrom and <= SwingUpTo) horizontalAngle += MathF.CopySign(SwingSpeed * Time.Delta, turn);
    }

    private void Orbit(Vector2 stick, Character player)
    {
        float lowest = Main.iOS && player.isCrouch ? 20 : Main.iOS && player.isJump ? 50 : LowestPitch;
        horizontalAngle = Maths.Repeat(horizontalAngle + stick.X * Time.Delta * cameraRotateSpeed * 1.2f, 360);
        verticalAngle = Math.Clamp(verticalAngle - stick.Y * Time.Delta * cameraRotateSpeed, lowest, HighestPitch);
    }

    private void PlaceTarget(Vector3 lookPoint, Character player)
    {
        Vector3 back = Main.vr != 0 ? -player.Node.Forward : Quaternion.Euler(verticalAngle, horizontalAngle, 0) * Vector3.Back;
        target.Position = lookPoint + back * distance;
        target.LookAt(lookPoint);
        if (Main.vr == 0) return;
        target.Position -= target.Right * LeftEyeOffset;
        Quaternion attitude = Gyroscope.Attitude;
        target.Rotation *= Quaternion.Euler(90, 0, 0) * new Quaternion(-attitude.X, -attitude.Y, attitude.Z, attitude.W);
    }

    // The lens is swept out from the look point as a ball the size of its near plane, and stops where the ball meets a wall.
    private void PullTargetBeforeWalls(Vector3 lookPoint)
    {
        Vector3 unobstructed = target.Position;
        target.Position = InSightOf(lookPoint, unobstructed);
        if (Main.vr == 0 && RoomAt(target.Position, lookPoint) < Roomy)
        {
            target.Position = OverTheWalls(lookPoint, target.Position);
            target.LookAt(lookPoint);
        }

        dist = Vector3.Distance(target.Position, lookPoint);
        if (dist >= TooClose) return;

        // Too near the head, the lens backs off towards where it would be without walls, unless that puts it in one.
        Vector3 backedOff = Vector3.MoveTowards(target.Position, unobstructed, BackOff);
        if (!Physics.OverlapSphere(backedOff, LensRadius, Layers.SceneryMask)) target.Position = backedOff;
    }

    private float Roomy => MathF.Min(distance, RoomyReach);

    /// <summary>
    /// How far a place for the lens is from the look point; none if the player's own ride hides them from it, or a wall hides
    /// all of them but the head, as a stair's parapet can from above.
    /// </summary>
    private float RoomAt(Vector3 place, Vector3 lookPoint)
    {
        if (ride != null && BodyFades.Hides(ride, place, lookPoint)) return 0;
        if (chest is { } body && Physics.CastLine(place, body, Layers.SceneryMask)) return 0;
        return Vector3.Distance(place, lookPoint);
    }

    /// <summary>
    /// Where walls hem the player in, the camera tries other places on its sphere, the least different first: a little
    /// higher or lower, then to one side or the other, and only at the last over the top of the head.
    /// </summary>
    private Vector3 OverTheWalls(Vector3 lookPoint, Vector3 reached)
    {
        float best = RoomAt(reached, lookPoint);
        foreach ((float up, float aside) in Alternatives)
        {
            if (best >= Roomy) break;
            float pitch = verticalAngle + up;
            if (pitch < LowestPitch || pitch > HighestPitch + ClimbStep) continue;
            best = TryView(lookPoint, MathF.Min(pitch, HighestPitch), horizontalAngle + aside, best, ref reached);
        }

        return reached;
    }

    private static readonly (float Up, float Aside)[] Alternatives =
    [
        (15, 0), (-15, 0), (0, 30), (0, -30), (30, 0), (15, 45), (15, -45), (0, 60), (0, -60), (45, 0), (15, 90), (15, -90),
        (-30, 0), (60, 0), (15, 120), (15, -120), (75, 0),
    ];

    private float TryView(Vector3 lookPoint, float pitch, float yaw, float best, ref Vector3 reached)
    {
        Vector3 there = InSightOf(lookPoint, lookPoint + Quaternion.Euler(pitch, yaw, 0) * Vector3.Back * distance);
        float room = RoomAt(there, lookPoint);
        if (room <= best + 0.1f) return best;
        reached = there;
        return room;
    }

    /// <summary>The head, or where a wall is as near as the lens needs room, the clear spot round it nearest the lens.</summary>
    private Vector3 BesideTheHead(Vector3 head)
    {
        if (!Physics.OverlapSphere(head, LensRadius, Layers.SceneryMask)) return head;
        for (float step = LensRadius; step <= 3 * LensRadius; step += LensRadius)
        {
            (Vector3 Spot, float Off)? best = null;
            for (int turn = 0; turn < 360; turn += 45)
            {
                Vector3 spot = head + Quaternion.Euler(0, turn, 0) * Vector3.Forward * step;
                float off = Vector3.Distance(spot, Node.Position);
                if ((best == null || off < best.Value.Off) && !Physics.OverlapSphere(spot, LensRadius, Layers.SceneryMask))
                    best = (spot, off);
            }

            if (best != null) return best.Value.Spot;
        }

        return head;
    }

    /// <summary>
    /// The farthest point towards the wanted one that the lens can reach from the look point with its near plane clear of
    /// every wall. The line test catches a wall that the ball starts against, which a sweep passes through.
    /// </summary>
    private Vector3 InSightOf(Vector3 lookPoint, Vector3 wanted)
    {
        lookPoint = sweepFrom ?? lookPoint;
        Vector3 way = (wanted - lookPoint).Normalized;
        float free = Vector3.Distance(wanted, lookPoint);
        if (free < 1e-4f) return lookPoint;
        if (Physics.CastSphere(lookPoint, LensRadius, way, free, Layers.SceneryMask, out RayHit hit) && hit.Distance > 0)
            free = hit.Distance;
        if (Physics.CastLine(lookPoint, lookPoint + way * (free + LensRadius), Layers.SceneryMask, out hit))
            free = MathF.Min(free, MathF.Max(0, hit.Distance - LensRadius));

        // A ball that starts against a wall is swept through it, and may run along it: it comes back until it is clear.
        for (int pull = 0; pull < 4 && free > 0; pull++)
        {
            if (!Physics.OverlapSphere(lookPoint + way * free, LensRadius, Layers.SceneryMask)) break;
            free *= 0.6f;
        }

        return lookPoint + way * free;
    }
}
