namespace Kestrum;

// Driving the vehicle that the player rides.
public sealed partial class Character
{
    /// <summary>Open water lies south of this.</summary>
    private const float SeaBorder = -210;
    private const float YachtWaterline = -0.514f;
    private const float WheelDegreesPerSpeed = 600;

    /// <summary>The helicopter tips further forward while the stick is pushed beyond this.</summary>
    private const float TipsFurtherAbove = 0.5f;

    /// <summary>
    /// By <see cref="Vehicle"/> number. A vehicle covers twice its speed in metres a second, at sea four times.
    /// </summary>
    private static readonly float[] TopVehicleSpeeds = [3.5f, 5, 5, 6, 4];

    private void DriveVehicle()
    {
        if (Mobile == null || MobileCC == null) return;
        Animate(AnimParam.Speed, 0);
        Animate(AnimParam.Crouch, false);
        if (mobileNo is not (Vehicle.Car or Vehicle.Helicopter)) StopAnimating(AnimParam.SitDown, AnimParam.SitDown2);
        Steer(Mobile);
        Accelerate();
        int steps = Position.Z < SeaBorder ? 2 : mobileNo is Vehicle.Yacht or Vehicle.Helicopter ? 0 : 1;
        MobileCC.Move(Node.Forward.Flat * (steps * 2 * speed * Time.Delta));
        if (mobileNo == Vehicle.Helicopter) FlyHelicopter(Mobile, MobileCC);
        else if (mobileNo == Vehicle.Yacht) KeepAfloat(Mobile);
        else TurnWheels();
    }

    /// <summary>Holds the yacht on the water, off the shallows and the pier; held back, it stops.</summary>
    private void KeepAfloat(Node yacht)
    {
        const float Shallows = SeaBorder - 0.3f;
        bool aground = yacht.Position.Z > Shallows;
        yacht.Position = new Vector3(yacht.Position.X, YachtWaterline, MathF.Min(yacht.Position.Z, Shallows));
        Vector3 push = HullClearance(yacht);
        yacht.Position += push;
        if (aground || push != Vector3.Zero) speed = 0;
    }

    /// <summary>
    /// The controller is a post in the cabin, which stops the yacht only where the post meets something: the rest of the hull
    /// would sail into a pier's piles and planks. This is how far to back off so that the hull's outline clears them.
    /// </summary>
    private static Vector3 HullClearance(Node yacht)
    {
        const float HalfBeam = 1, HalfLength = 2.2f, DeckHeight = 0.62f, Margin = 0.05f;
        Vector3 middle = yacht.Position + Vector3.Up * DeckHeight, push = Vector3.Zero;
        ReadOnlySpan<Vector2> outline = [new(-1, 1), new(1, 1), new(1, -1), new(-1, -1), new(0, 1), new(0, -1), new(1, 0), new(-1, 0)];
        foreach (Vector2 corner in outline)
        {
            Vector3 edge = middle + yacht.Right.Flat * (corner.X * HalfBeam) + yacht.Forward.Flat * (corner.Y * HalfLength);
            if (!Physics.CastLine(middle, edge, Layers.SceneryMask, out RayHit hit, ignore: yacht)) continue;
            Vector3 back = (hit.Point - edge) - Vector3.Normalize(edge - middle) * Margin;
            if (back.LengthSquared() > push.LengthSquared()) push = back;
        }
        return push with { Y = 0 };
    }

    private void Steer(Node vehicle)
    {
        if (Main.vr == 1)
        {
            int turn = MathF.Sign(ax2) + (ax * ax > ay * ay ? MathF.Sign(ax) : 0);
            vehicle.Rotate(0, turn * cameraRotateSpeed * Time.Delta, 0);
            if (IsStickMoved) speed = ay * ay * 3;
        }
        else if (IsStickMoved && !main.env1.Fps) TurnToStick(vehicle);
    }

    private void TurnToStick(Node ride) =>
        ride.Rotation = Quaternion.Blend(ride.Rotation, Quaternion.Euler(0, SteerDirection.Yaw, 0), Time.Delta * 10);

    private void Accelerate()
    {
        speed = Math.Clamp(speed + Time.Delta * (StickPush * 4 - 2), 0, TopVehicleSpeeds[mobileNo]);
        if (main.env1.Fps && ay < 0) speed *= 0.9f;
    }

    private void FlyHelicopter(Node helicopter, CharacterController controller)
    {
        // The angle is the rotors' step, so they wind up for as long as they run.
        bikeAngle = Maths.Repeat(bikeAngle + Time.Delta * 3, 360);
        BikeZenrin!.Rotate(0, 0, bikeAngle);
        BikeKourin!.Rotate(bikeAngle, 0, 0);

        float climb = (main.buttonRdown() ? 5 : 0) + (IsStickMoved ? 1.1f : 0);
        controller.Move((Node.Forward * (2 * speed) + Vector3.Up * climb) * Time.Delta);
        helicopter.Euler = helicopter.Euler with { X = !IsStickMoved ? 0 : StickPush > TipsFurtherAbove ? 10 : 8 };
    }

    private void TurnWheels()
    {
        bikeAngle = Maths.Repeat(bikeAngle + Time.Delta * speed, 360);
        float degrees = speed * WheelDegreesPerSpeed * Time.Delta;
        if (mobileNo == Vehicle.Car)
        {
            foreach (Node? wheel in (ReadOnlySpan<Node?>)[CarZenrinL, CarZenrinR, CarKourinL, CarKourinR])
                wheel!.Rotate(degrees, 0, 0);
            return;
        }
        BikeZenrin!.Rotate(0, 0, degrees);
        BikeKourin!.Rotate(0, 0, degrees);
        if (mobileNo == Vehicle.Bicycle && IsStickMoved) BikePedal!.Rotate(0, 0, cameraRotateSpeed * speed * Time.Delta);
    }
}
