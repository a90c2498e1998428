namespace Kestrum;

/// <summary>The parts of the vehicles and skis that the rules look for.</summary>
public static class VehicleParts
{
    public const string Crank = "PedalPivot";
    public const string Handlebar = "HandleSet";
    public const string BicycleFrontWheel = "Cylinder098";
    public const string BicycleRearWheel = "Cylinder105";
    public const string ScooterFrontWheel = "TireFront";
    public const string ScooterRearWheel = "TireBack";
    public const string CarFrontLeft = "wheel_F_L_LOD2";
    public const string CarFrontRight = "wheel_F_R_LOD2";
    public const string CarRearLeft = "wheel_B_L_LOD2";
    public const string CarRearRight = "wheel_B_R_LOD2";
    public const string MainRotor = "Special_Forces_Helicopter_mainrotor8";
    public const string TailRotor = "Special_Forces_Helicopter_backrotor8";
    public const string SkiTrail = "SkiTrail";

    // The rider's markers, beside the two grips that the cart has too.
    public const string Hips = "gravity";
    public const string Gaze = "BikeLookAt";
    public const string RightFoot = "RightFoot";
    public const string LeftFoot = "LeftFoot";
}
