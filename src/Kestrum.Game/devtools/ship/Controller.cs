namespace Kestrum;

/// <summary>A sailing ship under the arrow keys, which heels in a turn and rocks on the swell.</summary>
public sealed partial class Controller : Component
{
    /// <summary>The speed at which the sails stop pulling, and their pull.</summary>
    public float maxSpeed = 10, speed = 7;

    /// <summary>Where the camera settles, and the limits within which the wheel moves that.</summary>
    public float maxHeight = 14, maxDist = 10, maxHeightM = 16, maxDistM = 16, minHeightM = 8, minDistM = 8;

    /// <summary>The helm turns the ship no faster than this, in radians a second.</summary>
    private const float FastestTurn = 1;

    private RigidBody hull = null!;
    private Node cameraPivot = null!;

    /// <summary>The swell's phase.</summary>
    private float t;

    /// <summary>In degrees, -180 to 180.</summary>
    private float Heel => Maths.DeltaAngle(0, Node.Euler.Z);

    protected override void OnCreate()
    {
        (hull, cameraPivot) = (Node.Require<RigidBody>(), Node.Require(DevNames.CameraPivot));
        ManTheCannons();
    }

    protected override void OnFrame()
    {
        float way = hull.Velocity.Length();
        if (Input.Held(Keys.Up) && way < maxSpeed) hull.AddForce(Node.Forward * (speed * Time.Delta * 60));
        Steer(Input.Between(Keys.Left, Keys.Right), way);
        Rock(way);
        TakeFiringOrders();
        Zoom(way);
        if (Input.Held(Keys.MouseLeft)) cameraPivot.Rotate(0, Input.MouseDelta.X * 0.1f, 0);
    }

    private void Steer(float helm, float way)
    {
        if (helm == 0 || hull.AngularVelocity.Length() >= FastestTurn) return;
        float stiffness = (MathF.Abs(Heel) + 10) / 10;
        Node.Rotate(0, 0, helm * way * Time.Delta * 10 / stiffness);
        hull.AddTorque(Node.Up * (helm * Time.Delta * 30 * (way + 1)));
    }

    private void Rock(float way)
    {
        float change = MathF.Sin(t) * (way + 1) * 3 - Heel;
        Node.Euler = new Vector3(0, Node.Euler.Y, Heel + change * Time.Delta);
        t += Time.Delta;
    }

    private void Zoom(float way)
    {
        float wheel = Input.Wheel * 0.1f;
        bool nearest = maxHeight <= minHeightM || maxDist <= minDistM, farthest = maxHeight >= maxHeightM || maxDist >= maxDistM;
        if (wheel > 0 ? !nearest : !farthest) (maxHeight, maxDist) = (maxHeight - 8 * wheel, maxDist - 2 * wheel);

        // Speed draws the camera in, but never past halfway: an overshoot would grow with every frame.
        FollowShip.height = Maths.Lerp(Maths.Lerp(FollowShip.height, maxHeight / 2, way / 3), maxHeight, 0.1f);
        FollowShip.distance = Maths.Lerp(Maths.Lerp(FollowShip.distance, maxDist / 2, way / 15), maxDist, 0.2f);
    }
}
