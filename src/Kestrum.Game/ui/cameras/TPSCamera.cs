namespace Kestrum;

/// <summary>
/// The orbit camera. It places a target on a sphere around the player's head, pulls that in front of walls, and glides after
/// it. It also gives the first-person view and the head-tracked VR view.
/// </summary>
public sealed class TPSCamera : Component
{
    private const float SwingSpeed = 50, SwingFrom = 30, SwingUpTo = 150;
    private const float LowestPitch = -20, HighestPitch = 70;
    private const float TooClose = 0.4f, BackOff = 0.2f, LeftEyeOffset = 0.2f;

    /// <summary>The room that the lens needs around it for its near plane to stay out of a wall.</summary>
    private const float LensRadius = 0.16f;

    private const float CrampedFrom = 1.5f, CrampedFully = 0.7f, CrampedLift = 0.85f, CrampedPitch = 30, CrampedRate = 3;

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
    private Vector3 glidePosition;
    private Quaternion glideRotation;
    private float cramped;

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
        Vector2 stick = main.RightStick();
        if (settings.autoCam && stick == Vector2.Zero) SwingBehind(player);
        if (Main.vr == 0) Orbit(stick, player);

        Vector3 lookPoint = player.Position + Offset;
        PlaceTarget(lookPoint, player);
        bool mindsWalls = !(Main.iOS && player.isSleep) && !(player.type != CharacterType.Student && player.isCrouch);
        if (mindsWalls) PullTargetBeforeWalls(lookPoint);
        if (settings.Fps)
        {
            Node.SetPose(head, stick != Vector2.Zero ? target.Rotation : player.Node.Rotation);
            (glidePosition, glideRotation) = (Node.Position, Node.Rotation);
        }
        else
        {
            Glide(lookPoint, isCarried: player.Node.Parent != null || player.freeze);
        }
    }

    private void Glide(Vector3 lookPoint, bool isCarried)
    {
        float share = Maths.Clamp01(Time.Delta * (Main.vr != 0 ? 15 : 3));
        Vector3 next = Vector3.Lerp(glidePosition, target.Position, share);
        glidePosition = InSightOf(lookPoint, isCarried ? KeepingUp(next) : next);
        glideRotation = Quaternion.Blend(glideRotation, target.Rotation, share);
        Node.SetPose(glidePosition, glideRotation);

        // A lens that walls press against the player shows nothing of the place: it rises, and looks down over their head.
        float squeeze = 1 - Maths.SmoothStep(CrampedFully, CrampedFrom, Vector3.Distance(glidePosition, lookPoint));
        cramped = Maths.MoveTowards(cramped, squeeze, Time.Delta * CrampedRate);
        if (cramped <= 0) return;
        Node.Position = InSightOf(lookPoint, glidePosition + Vector3.Up * (cramped * CrampedLift));
        Vector3 view = glideRotation.EulerAngles;
        if (Main.vr == 0) Node.Euler = view with { X = Maths.LerpAngle(view.X, CrampedPitch, cramped) };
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

    /// <summary>A fast ride may pull away from the camera, but neither leave the picture nor run into the lens.</summary>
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

    private void PullTargetBeforeWalls(Vector3 lookPoint)
    {
        Vector3 unobstructed = target.Position;
        if (Physics.CastLine(lookPoint, unobstructed, Layers.SceneryMask, out RayHit hit)) target.Position = hit.Point;
        dist = Vector3.Distance(target.Position, lookPoint);
        if (dist < TooClose) target.Position = Vector3.MoveTowards(target.Position, unobstructed, BackOff);
    }

    /// <summary>The target may lie on a wall, and the glide may cut a corner; the lens itself stays clear of both.</summary>
    private static Vector3 InSightOf(Vector3 lookPoint, Vector3 wanted)
    {
        Vector3 way = (wanted - lookPoint).Normalized;
        float reach = Vector3.Distance(wanted, lookPoint);
        if (Physics.CastSphere(lookPoint, LensRadius, way, reach, Layers.SceneryMask, out RayHit hit) && hit.Distance > 0)
            return lookPoint + way * hit.Distance;
        return Physics.CastLine(lookPoint, wanted, Layers.SceneryMask, out hit)
            ? lookPoint + way * MathF.Max(0, hit.Distance - LensRadius) : wanted;
    }
}
