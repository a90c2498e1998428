/*
 * Reads the pad each frame and turns it into walking, animator parameters and navigation probes.
 * OnCreate fetches the controller and the camera's node; OnStart finds the face bones and the
 * animator and gives the body to the animation. OnFrame relies on both having run.
 */
namespace Kestrum;

/// <summary>Walks a model relative to the camera, crouches, swings, and probes the walkable ground about it.</summary>
public sealed partial class test : Component
{
    private const float TopSpeed = 12, ProbeReach = 5;
    private const int ProbeAttempts = 50;

    public bool isCrouch;

    /// <summary>How many points the last probe could reach in a straight line.</summary>
    public int reached;

    private CharacterController cc = null!;
    private Animator anim = null!;
    private Node cameraTransform = null!;

    /// <summary>
    /// With <paramref name="flag"/> the bones follow the animation; <paramref name="flag2"/> makes them triggers.
    /// </summary>
    public void restoreRagDoll(bool flag, bool flag2) => RagdollSwitch.Set(Node, flag, flag2);

    protected override void OnCreate() =>
        (cc, cameraTransform) = (Node.Require<CharacterController>(), Scene.Require(DevNames.Camera));

    protected override void OnStart()
    {
        FindFaceBones();
        anim = Node.Require<Animator>();
        restoreRagDoll(true, true);
    }

    protected override void OnFrame()
    {
        Walk(Input.Axis(Axes.Horizontal), Input.Axis(Axes.Vertical));
        if (Input.Pressed(Keys.PadB)) anim.SetBool(AnimParam.Crouch, isCrouch = !isCrouch);
        if (Input.Pressed(Keys.PadX)) anim.SetTrigger(AnimParam.Swing);
        if (Input.Pressed(Keys.PadA)) Probe();
    }

    private void Walk(float ax, float ay)
    {
        // The stick's squared length sets the pace, so small tilts walk gently: 0.5 on one axis
        // gives 0.25 * 12 = 3, a full 1 gives 12.
        float speed = (ax * ax + ay * ay) * TopSpeed;
        anim.SetFloat(AnimParam.Speed, speed);
        // The animator has its zero by now; leaving here keeps the last heading while the stick is
        // at rest.
        if (speed == 0) return;
        // Only the yaw is used, so a camera that looks down does not tilt the model.
        Node.Rotation = Quaternion.Euler(0, (cameraTransform.Right * ax + cameraTransform.Forward * ay).Yaw, 0);
        cc.Move((Node.Forward * speed + Vector3.Down * TopSpeed) * Time.Delta);
    }

    private void Probe()
    {
        static float Scatter() => Rng.Range(-ProbeReach, ProbeReach);
        reached = 0;
        for (int attempt = 0; attempt < ProbeAttempts; attempt++)
        {
            Vector3 guess = Node.Position + new Vector3(Scatter(), Scatter(), Scatter());
            if (!NavMesh.Sample(guess, out Vector3 point, ProbeReach, NavMesh.PlainGround)) continue;
            // A hit means the straight way to the point is blocked, so the point is not counted.
            if (NavMesh.Raycast(Node.Position, point, out _)) continue;
            reached++;
            Log.Info($"flag={true}/{false} x={point.X} y={point.Y} z={point.Z}");
        }
    }
}
