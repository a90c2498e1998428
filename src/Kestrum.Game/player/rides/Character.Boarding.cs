namespace Kestrum;

// Getting on and off the five vehicles, with a lover as the passenger.
public sealed partial class Character
{
    public void mobileRide(int no)
    {
        Node vehicle = mobiles[no]!;
        (Mobile, MobileCC, MobileRb) = (vehicle, vehicle.Get<CharacterController>(), vehicle.Get<RigidBody>());
        Switch(MobileCC, true);
        Switch(cc, false);
        (isMobile, mobileNo, isBus) = (true, no, false);
        if (no != Vehicle.Bicycle) playSoundLoop(no == Vehicle.Helicopter ? main.se35 : main.se25);
        FindMovingParts();
        PlaceMarkers(Seating.Of[no]);
        if (no is Vehicle.Car or Vehicle.Helicopter) Animate(AnimParam.SitDown, true);
        StopAnimating(AnimParam.Swim, AnimParam.Bath);
        if (no == Vehicle.Helicopter)
        {
            AimWeaponOn();
            weaponNo = HeliWeapon.Gun;
        }
        TakePassenger(vehicle);
        Node.SetParent(vehicle);
        default(Berth).Take(Node);
    }

    public void playSoundLoop(SoundClip? clip)
    {
        if (audioSource == null) return;
        (audioSource.Volume, audioSource.Loop, audioSource.Clip) = (main.env1.vol2, true, clip);
        audioSource.Play();
    }

    public void stopSound() => audioSource.OrNull()?.Stop();

    private bool MountStep()
    {
        if (isMobile || isSki || isStraddle != Slots.None || Holds(ItemNames.Cart)) return false;
        for (int number = Vehicle.Bicycle; number <= Vehicle.Helicopter; number++)
        {
            Node? vehicle = mobiles[number];
            if (!IsNear(vehicle, number is Vehicle.Bicycle or Vehicle.Scooter ? 1.2f : 2)) continue;
            if (Offer(Phrase.Pair($"(A){vehicle.Name}に乗る", $"(A)骑 ")))
            {
                isJump = false;
                AnimateFlight(Flight.Grounded);
                mobileRide(number);
            }
            return true;
        }
        return false;
    }

    /// <summary>The vehicle ridden last goes on settling after the player has left it.</summary>
    private bool RideStep()
    {
        if (Mobile == null || MobileCC == null) return false;
        SettleVehicle(Mobile, MobileCC);
        if (!isMobile) return false;
        if (mobileNo != Vehicle.Helicopter || !IsHelicopterArmed) showActionText2("(A)离开");
        else if (HeliWeaponStep()) return true;
        if (main.buttonA()) GetOff(Mobile);
        return true;
    }

    private void SettleVehicle(Node vehicle, CharacterController controller)
    {
        bool flies = vehicle == mobiles[Vehicle.Helicopter];
        if (vehicle == mobiles[Vehicle.Yacht]) return;
        bool found = Physics.CastRay(
            vehicle.Position + Vector3.Up * 0.05f, Vector3.Down, 10, Layers.SceneryMask, out hit, ignore: vehicle);
        // The one blob shadow is the player's own once on foot again, so a vehicle left behind does not keep it.
        if (found && isMobile && main.shadow != null) main.shadow.Position = hit.Point + Vector3.Up * 0.01f;

        // A helicopter left in the air hangs there while the stick moves, ridden or not.
        if (flies && IsStickMoved) return;

        controller.Move(Vector3.Down * ((flies ? 2.5f : 1) * Time.Delta));
        if (!flies && !controller.IsGrounded) controller.Move(Vector3.Down * (2 * Time.Delta));

        // On foot the player stands on its own ground, not on that of the vehicle it has left.
        if (isMobile) isGround = controller.IsGrounded;
    }

    private void FindMovingParts()
    {
        Node? Part(string name) => FindDeep(Mobile, name);
        switch (mobileNo)
        {
            case Vehicle.Bicycle:
                (BikePedal, BikeHandle) = (Part(VehicleParts.Crank), Part(VehicleParts.Handlebar));
                (BikeZenrin, BikeKourin) = (Part(VehicleParts.BicycleFrontWheel), Part(VehicleParts.BicycleRearWheel));
                break;
            case Vehicle.Scooter:
                (BikeZenrin, BikeKourin) = (Part(VehicleParts.ScooterFrontWheel), Part(VehicleParts.ScooterRearWheel));
                break;
            case Vehicle.Car:
                (CarZenrinL, CarZenrinR) = (Part(VehicleParts.CarFrontLeft), Part(VehicleParts.CarFrontRight));
                (CarKourinL, CarKourinR) = (Part(VehicleParts.CarRearLeft), Part(VehicleParts.CarRearRight));
                break;
            case Vehicle.Helicopter:
                (BikeZenrin, BikeKourin) = (Part(VehicleParts.MainRotor), Part(VehicleParts.TailRotor));
                break;
        }
    }

    private void PlaceMarkers(Seating seating)
    {
        seating.RightGrip.Take(BikeRightGrip = FindDeep(Mobile, ItemNames.RightGrip)!);
        seating.LeftGrip.Take(BikeLeftGrip = FindDeep(Mobile, ItemNames.LeftGrip)!);
        seating.Hips.Take(gravity = FindDeep(Mobile, VehicleParts.Hips)!);
        seating.Gaze.Take(BikeLookAt = FindDeep(Mobile, VehicleParts.Gaze)!);
        seating.RightFoot.Take(BikeRightFoot = FindDeep(Mobile, VehicleParts.RightFoot)!);
        seating.LeftFoot.Take(BikeLeftFoot = FindDeep(Mobile, VehicleParts.LeftFoot)!);
    }

    private void TakePassenger(Node vehicle)
    {
        bool afloat = mobileNo == Vehicle.Yacht;
        if (lover == isDrag2 || InSlot(lover) is not { isDead: false, IsHuman: true } passenger) return;
        if (DistanceTo(passenger.Node) > (afloat ? 4 : 3)) return;

        // On the bicycle's pegs and the yacht's deck the passenger stands.
        bool seated = !afloat && mobileNo != Vehicle.Bicycle;
        passenger.stopTaklingEachOther();
        passenger.freeze = true;

        // Dispatched afresh, the passenger's state waits for the end of the ride instead of going on aboard.
        passenger.newGoal();
        passenger.wait |= seated;
        passenger.Animate(AnimParam.SitDown, seated);
        Switch(passenger.agent, false);
        passenger.Node.SetParent(vehicle);
        Seating.Of[mobileNo].Passenger.Take(passenger.Node);
    }

    /// <summary>The room that a rider needs beside a vehicle to step out.</summary>
    private const float ExitRoom = 0.3f;

    /// <summary>Out from the middle of the vehicle, as far as walls allow, and still within reach of it.</summary>
    private void StepClear(Node vehicle, Vector3 way)
    {
        Switch(cc, true);
        Switch(MobileCC, false);
        cc.OrNull()?.Move(way * (MobileCC!.Radius * vehicle.WorldScale.X + 0.35f));
        Switch(MobileCC, true);
    }

    /// <summary>The driver's own side, unless a wall stands there: then the other, or the back, or the front.</summary>
    private Vector3 SideWithRoom(Node vehicle)
    {
        Vector3 chest = Node.Position + Vector3.Up;
        float step = MobileCC!.Radius * vehicle.WorldScale.X + 0.35f + ExitRoom;
        foreach (Vector3 way in (ReadOnlySpan<Vector3>)[-vehicle.Right, vehicle.Right, -vehicle.Forward, vehicle.Forward])
            if (!Physics.CastSphere(chest, ExitRoom, way, step, Layers.SceneryMask, out _)
                && !Physics.CastLine(chest, chest + way * step, Layers.SceneryMask)) return way;
        return -vehicle.Right;
    }

    private void GetOff(Node vehicle)
    {
        bool afloat = mobileNo == Vehicle.Yacht;
        stopSound();
        Click();
        Node.SetParent(null);

        // On land the rider steps down to the ground, rather than standing for a moment at the height of the axles.
        Vector3 stand = vehicle.Position + Vector3.Up * (afloat ? 1.5f : 0);
        if (!afloat && Physics.CastRay(stand + Vector3.Up * 0.5f, Vector3.Down, 3, Layers.SceneryMask, out RayHit ground))
            stand = ground.Point;
        Node.SetPose(stand, Quaternion.Euler(0, vehicle.Forward.Yaw, 0));
        vehicle.Rotation = Node.Rotation;
        StepClear(vehicle, afloat ? -vehicle.Forward : SideWithRoom(vehicle));
        (isMobile, mobileNo) = (false, Vehicle.None);
        if (isAimWeapon()) AimWeaponOn();
        else AimWeaponOff();
        Animate(AnimParam.SitDown, false);
        if (InSlot(lover) is not { } passenger || passenger.Node.Parent != vehicle) return;
        passenger.Alight(vehicle.Position + (afloat ? Vector3.Up - vehicle.Forward : vehicle.Forward * -1.5f));
        passenger.Say("楽しかった", "我真的很高兴");
        passenger.LookAtNow(no);
    }

    /// <summary>Ends a passenger's ride on whatever lies under that point: nothing else would bring them down.</summary>
    private void Alight(Vector3 landing)
    {
        wait = freeze = false;
        Animate(AnimParam.SitDown, false);
        Node.SetParent(null);
        if (Physics.CastRay(landing + Vector3.Up * 0.5f, Vector3.Down, 200, Layers.SceneryMask, out hit)) landing = hit.Point;
        Node.SetPose(landing, Quaternion.Identity);
    }
}
