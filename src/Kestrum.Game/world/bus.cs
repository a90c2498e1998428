/*
 * Each frame sets speed from the distance to way[index], moves index on once that waypoint is
 * reached, then turns and moves the bus. With index left at 0 the bus starts on its own goal, so
 * the first frame already heads for the stop.
 */
namespace Kestrum;

/// <summary>Drives round a loop of waypoints and waits at the stop, which is the second of them.</summary>
public sealed class bus : Component
{
    private const int Stop = 1;
    private const float SecondsAtStop = 5, BrakingDistance = 4, ArrivalDistance = 0.5f;
    private const float Acceleration = 5, CorneringSpeed = 2, TopSpeed = 6, SteeringRate = 3;

    public Node[] way = [];

    /// <summary>The waypoint being driven to.</summary>
    public int index;

    public float speed;

    private float timer = SecondsAtStop;

    protected override void OnCreate()
    {
        if (way.Length > 0) Node.Position = way[0].Position;
    }

    protected override void OnFrame()
    {
        if (way.Length == 0) return;
        float distance = Vector3.Distance(Node.Position, way[index].Position);
        // Braking from 6 to 2 takes 0.8 s and about 3.2 units, which fits into the braking
        // distance of 4.
        speed = distance < BrakingDistance
            ? Math.Clamp(speed - Acceleration * Time.Delta, CorneringSpeed, TopSpeed)
            : MathF.Min(speed + Acceleration * Time.Delta, TopSpeed);
        if (distance < ArrivalDistance)
        {
            // While the wait lasts, index stays put and steering and movement are skipped, so the
            // next frame comes back here.
            if (index == Stop && WaitsAtStop()) return;
            index = (index + 1) % way.Length;
        }
        Steer();
        Node.Position += Node.Forward * speed * Time.Delta;
    }

    private bool WaitsAtStop()
    {
        speed = 0;
        timer -= Time.Delta;
        if (timer > 0) return true;
        timer = SecondsAtStop;
        return false;
    }

    private void Steer()
    {
        Quaternion wanted = Quaternion.LookRotation(way[index].Position - Node.Position);
        Quaternion turned = Quaternion.Blend(Node.Rotation, wanted, SteeringRate * Time.Delta);
        // Pitch follows the slope at once, only yaw is eased, and roll stays zero.
        Node.Euler = new Vector3(wanted.EulerAngles.X, turned.EulerAngles.Y, 0);
    }
}
