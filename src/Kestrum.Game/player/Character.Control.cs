/*
 * Moves the controlled character from the sticks. PlayerControl stores the stick axes and then
 * picks one way of moving: vehicle, bearer, zombie or walking. Walk lets Stride set the speed and
 * the facing and then moves the character controller itself, while Shamble and SteerBearer move
 * through HugGround. With SteersLikeATank the stick turns the body by degrees; otherwise it points
 * the body straight along the camera's view of the stick.
 */
namespace Kestrum;

// Moving the player on foot.
public sealed partial class Character
{
    private const float TopSpeed = 3;

    /// <summary>The left stick and the right stick, each axis from -1 to 1.</summary>
    public float ax, ay, ax2, ay2;

    /// <summary>The left stick's last direction in the world.</summary>
    public Vector3 input;

    /// <summary>Degrees a second, where the stick turns the body instead of pointing the way.</summary>
    public float cameraRotateSpeed = 90;
    /// <summary>
    /// Vertical speed, positive upwards. Walk adds it to each step it gives the controller, even
    /// with the stick at rest.
    /// </summary>
    public float upspeed;

    public float input_x => input.X;

    public float input_y => input.Y;

    public float input_z => input.Z;

    private bool IsStickMoved => ax != 0 || ay != 0;

    /// <summary>
    /// The square of the push, which makes small pushes gentle: half a push gives 0.25, a quarter
    /// of the full speed.
    /// </summary>
    private float StickPush => ax * ax + ay * ay;

    /// <summary>Where the left stick points, as the camera sees it.</summary>
    private Vector3 SteerDirection =>
        input = cameraTransform == null ? new Vector3(ax, 0, ay) : cameraTransform.Right * ax + cameraTransform.Forward * ay;

    private bool SteersLikeATank => Main.vr == 1 || main.env1.Fps;

    private bool IsRooted =>
        IsInAnyState(AnimState.Greet, AnimState.Greet2, AnimState.Apprehended, AnimState.Surprised, AnimState.Damage)
        || isAnimeTransit(AnimState.SitDownToIdle) || isAnimeTransit(AnimState.SitDown2ToIdle)
        || isAnimeTransit(AnimState.IdleToSitDown) || isAnimeTransit(AnimState.IdleToSitDown2);

    public void PlayerControl()
    {
        if (!IsControlled || Main.isGameOver || wait || sleep || freeze || isCommunicate) return;
        Vector2 right = main.RightStick();
        (ax, ay, ax2, ay2) = (main.joystickLx(), main.joystickLy(), right.X, right.Y);
        // The axes are stored before this return, so they stay current on skis although nothing
        // here moves the body.
        if (isSki) return;
        if (isMobile) DriveVehicle();
        else if (InSlot(isStraddle) is { } bearer) SteerBearer(bearer);
        else if (IsZombie) Shamble();
        else
        {
            Walk();
            if (isJump) EaseHeadOutOfWalls();
        }
    }

    private void Walk()
    {
        bool rooted = IsRooted;
        // In VR the right stick turns the body even while the left one rests.
        if (!rooted && Main.vr == 1) TurnBy(ax2);
        if (rooted || !IsStickMoved)
        {
            // Only the walking speed stops here. Unless the body is resting, the move below still
            // runs, so a flyer with a still stick keeps rising or sinking by upspeed.
            speed = 0;
            Animate(AnimParam.AnimSpeed, 0);
            Animate(AnimParam.Speed, 0);

            // Furniture would push a body that rests on it away.
            if (IsResting) return;
        }
        else Stride();

        // Pointing the way, a full push gives 1.5 * 3 = 4.5. Steering like a tank ignores speed
        // and goes by ay alone, and only when the stick leans more fore and aft than sideways: ay
        // = -0.5 with ax = 0.2 backs up at 1.5.
        float ahead = !SteersLikeATank ? 1.5f * speed : ay * ay > ax * ax ? ay * TopSpeed : 0;
        if (cc == null || !cc.Enabled) return;
        Vector3 before = Position;
        Vector3 step = SteerClearOfPeople((Node.Forward * ahead + Vector3.Up * upspeed) * Time.Delta);
        cc.Move(isJump ? KeepHeadClear(step) : step);
        // Left out when steering like a tank, where backing up would turn the body round to face
        // backwards.
        if (!SteersLikeATank) FaceTheWayGone(before);
    }

    /// <summary>
    /// Where a wall or a person turns the step aside, the body turns the way it goes, so that its feet keep their hold.
    /// </summary>
    private void FaceTheWayGone(Vector3 before)
    {
        const float SlowestSlide = 0.15f;
        Vector3 gone = (Position - before).Flat;
        // In a frame of 0.02 s, a shift under 0.003 counts as standing still; so short a move
        // gives no dependable direction to face.
        if (Time.Delta <= 0 || gone.Length() < SlowestSlide * Time.Delta) return;
        Node.Rotation = Quaternion.Euler(0, gone.Yaw, 0);
    }

    private void Stride()
    {
        GetUp();
        // A full push gives 3, or 2.1 when hunger is above SluggishAbove. In VR only the fore and
        // aft axis counts, since the sideways one turns.
        speed = TopSpeed * (Main.vr == 1 ? ay * ay : StickPush) * (hungry > SluggishAbove ? 0.7f : 1);
        if (!SteersLikeATank) FaceStick();
        else if (ax * ax > ay * ay) TurnBy(ax);
        Animate(AnimParam.AnimSpeed, 1);
        Animate(AnimParam.Swim, false);
        if (isJump)
        {
            // In flight, the aiming poses and the crouching pace below do not apply.
            FlyForward();
            return;
        }
        // Sorts guns into two aiming poses; sharing this flag keeps AimP and Aim from being set
        // together.
        bool oneHanded = isItemHave == ItemNo.Pistol || Holds(ItemNames.MachinePistol) || Holds(ItemNames.Revolver);
        Animate(AnimParam.AimP, isAimWeapon() && oneHanded);
        Animate(AnimParam.Aim, isAimWeapon() && !oneHanded);
        if (isCrouch) speed *= 0.5f;
        Animate(AnimParam.Speed, speed);
    }

    /// <summary>
    /// Replaces the sitting and crouching poses with the zombie ones on each call, crawling if
    /// crouched. It moves through HugGround, so upspeed plays no part in this step.
    /// </summary>
    private void Shamble()
    {
        isSitdown = false;
        Animate(AnimParam.Speed, 0);
        StopAnimating(AnimParam.SitDown, AnimParam.SitDown2, AnimParam.Crouch);
        Animate(AnimParam.Zombie, true);
        Animate(AnimParam.ZomCrawl, isCrouch);
        Animate(AnimParam.ZomWalk, IsStickMoved && !isCrouch);
        if (Main.vr == 1) TurnBy(ax2);
        speed = TopSpeed * (Main.vr == 1 ? ay * ay : StickPush);
        if (!IsStickMoved) return;
        if (!SteersLikeATank) FaceStick();
        else TurnBy(Main.vr != 1 ? ax2 : ax * ax > ay * ay ? ax : 0);
        // Speed comes from a square and has lost the stick's sign, so backing up needs the sign
        // restored from ay.
        HugGround(main.env1.Fps && ay < 0 ? -speed : speed);
    }

    /// <summary>
    /// The bearer hangs from the player's hips, so the player's node does the moving while the
    /// bearer plays the walk and the rider kneels.
    /// </summary>
    private void SteerBearer(Character bearer)
    {
        speed = TopSpeed * StickPush;
        bearer.Animate(AnimParam.AnimSpeed, IsStickMoved ? 1 : 0);
        bearer.Animate(AnimParam.Speed, speed);
        if (IsStickMoved)
        {
            FaceStick();
            bearer.Animate(AnimParam.Crouch, true);
            CrossFade(AnimState.Seiza);
            HugGround(speed);
        }
        // Set on each call, since a child of the hip bone would otherwise turn with the rider's
        // pose.
        bearer.Node.Rotation = Node.Rotation;
    }

    /// <summary>Moves ahead with a firm step down, which keeps the controller on the ground.</summary>
    private void HugGround(float pace)
    {
        Vector3 step = SteerClearOfPeople(Node.Forward * (pace * Time.Delta));
        // Without an enabled controller the position is set directly, with no collision and no
        // push down.
        if (cc != null && cc.Enabled) cc.Move(step + Vector3.Down);
        else Position += step;
    }

    /// <summary>
    /// Reading SteerDirection also stores the direction in input, so this call updates that field
    /// too.
    /// </summary>
    private void FaceStick() => Node.Rotation = Quaternion.Euler(0, SteerDirection.Yaw, 0);

    /// <summary>
    /// Only the sign of the stick counts: any push turns at the full rate, 90 * 0.02 = 1.8 degrees
    /// in a frame of 0.02 s.
    /// </summary>
    private void TurnBy(float stick) => Node.Rotate(0, MathF.Sign(stick) * cameraRotateSpeed * Time.Delta, 0);
}
