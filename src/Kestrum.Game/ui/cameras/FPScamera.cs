namespace Kestrum;

/// <summary>
/// The follow camera. It keeps a target on a character's head, turns that with the right stick or lets it drift aside, and
/// trails it at a distance that shrinks while walls block the view. It also works in a scene without the game manager.
/// </summary>
public sealed class FPScamera : Component
{
    /// <summary>Who is followed where there is no game manager.</summary>
    public const string TestCharacter = "f02_h_ragdoll";

    private const float IdleSeconds = 5;
    private const int BlockedFramesBeforeSwitchingSides = 50;

    /// <summary>The slot that is followed.</summary>
    public int targetNo = Slots.Player;

    /// <summary>The share of its offset that the camera keeps, 0.2 to 1.</summary>
    public float focus = 1;

    /// <summary>How lively the input has been; it scales every change of <see cref="focus"/>.</summary>
    public float alpha = 1;

    /// <summary>The target's pitch, upwards.</summary>
    public float rotationY = -10;

    /// <summary>The side of the idle swing: 1 right, 0 left.</summary>
    public int cameraSw;

    /// <summary>How briskly the camera glides, and how briskly the target recentres behind a walker.</summary>
    public float speed = 4, speed2 = 0.6f;

    /// <summary>The offset from the target: to the right, up and back.</summary>
    public float cameraX = 0.5f, cameraY = -0.5f, cameraZ = 2;

    private Main? main;
    private Node? target, targetChara, Head;
    private float freeTimer;
    private int NGcount;
    private Vector3 offset;

    protected override void OnStart()
    {
        main = Scene.Find(ScenePaths.Main)?.Get<Main>();
        target = Scene.Find(ScenePaths.CameraTarget);
        if (main == null) Follow(Scene.Find(TestCharacter));
        if (target == null) return;
        offset = OffsetFrom(target);
        Node.SetPose(target.Position + offset, target.Rotation);
        Pitch(target);
        if (main != null && Main.isTopMenu) Node.SetPose(new Vector3(-70.75f, 1.61f, 22.95f), Quaternion.Euler(10, 110, 0));
    }

    protected override void OnFrame()
    {
        if (target == null || (main != null && Main.isTopMenu)) return;
        if (targetChara == null || Head == null)
        {
            Follow(Character.InSlot(targetNo)?.Node);
            return;
        }
        bool walking = main != null
            ? main.joystickLx() != 0 || main.joystickLy() != 0
            : Input.Axis(Axes.Horizontal) != 0 || Input.Axis(Axes.Vertical) != 0;
        Vector2 look = main != null ? main.RightStick() : new(Input.Axis(Axes.Horizontal2), Input.Axis(Axes.Vertical2));
        if (Main.isGunUse && walking) alpha *= 3;
        if (look != Vector2.Zero) Turn(target, look);
        (cameraX, cameraY, cameraZ) = Main.isGunUse ? (0.5f, 0.1f, walking ? 1.6f : 2) : (0, -0.4f, 4);
        offset = OffsetFrom(target);
        alpha = Math.Clamp(alpha, 0.001f, 1);
        freeTimer -= Time.Delta;
        MindWalls(target, targetChara, isIdle: freeTimer <= 0 && !walking && look == Vector2.Zero);
        alpha *= 0.92f;
        focus = Math.Clamp(focus, 0.2f, 1);

        target.Position = Head.Position + Vector3.Up * 0.05f;
        if (walking) Drift(target, targetChara, -15, speed2);
        float share = Maths.Clamp01(Time.Delta * speed);
        Node.SetPose(Vector3.Lerp(Node.Position, target.Position + offset * focus, share),
            Quaternion.Blend(Node.Rotation, target.Rotation, share));
    }

    protected override void OnTriggerEnter(Collider other) => BackAwayFrom(other);

    protected override void OnTriggerStay(Collider other) => BackAwayFrom(other);

    protected override void OnCollisionEnter(Collision collision) => BackAwayFrom(collision.Other);

    private void BackAwayFrom(Collider other)
    {
        if (other.Node.Name == Bones.Head) focus += alpha * 0.2f;
    }

    private void Follow(Node? character)
    {
        targetChara = character;
        Head = character != null ? Main.FindActive(character, Bones.Head) : null;
    }

    // By the frame, not by the second.
    private void Turn(Node pivot, Vector2 look)
    {
        freeTimer = IdleSeconds;
        alpha *= 3;
        pivot.Rotate(0, look.X * (Main.isGunUse ? 2.5f : 4), 0);
        rotationY = Math.Clamp(rotationY + look.Y, -60, 30);
        Pitch(pivot);
    }

    private Vector3 OffsetFrom(Node pivot) => pivot.Rotation * new Vector3(cameraX, cameraY, -cameraZ);

    private void Pitch(Node pivot) => pivot.LocalEuler = new Vector3(-rotationY, pivot.LocalEuler.Y, 0);

    private void MindWalls(Node pivot, Node followed, bool isIdle)
    {
        Character? character = main != null ? followed.Get<Character>() : null;
        bool blocked = (character == null || !character.inPool) && IsViewBlocked(pivot.Position, Node.Position);
        focus += alpha * (blocked ? -0.1f : 0.1f);
        if (character == null) return;
        float side = cameraSw == 1 ? 1 : -1;
        if (blocked && ++NGcount >= BlockedFramesBeforeSwitchingSides) (NGcount, cameraSw) = (0, 1 - cameraSw);
        if (blocked || !isIdle) return;
        if (!character.isGoal) Drift(pivot, followed, 20 * side, 1);
        else if (Main.Auto) Drift(pivot, followed, -160 * side, 1);
    }

    /// <summary>
    /// A ball the size of the near plane, swept from the target to the lens, meets a wall; or, for a target that stands
    /// against one, a line back from the lens does.
    /// </summary>
    private bool IsViewBlocked(Vector3 from, Vector3 lens)
    {
        float reach = Node.Get<Camera>().OrNull() is { } camera ? TPSCamera.NearPlaneReach(camera) : 0.15f;
        Vector3 way = lens - from;
        return Physics.CastSphere(from, reach, way, way.Length(), Layers.SceneryMask, out _)
            || Physics.CastLine(lens, from, Layers.SceneryMask);
    }

    private static void Drift(Node pivot, Node followed, float yaw, float rate) =>
        pivot.Rotation = Quaternion.Blend(pivot.Rotation, followed.Rotation * Quaternion.Euler(0, yaw, 0), Time.Delta * rate);
}
