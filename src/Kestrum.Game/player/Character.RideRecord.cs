namespace Kestrum;

// What a character rides.
public sealed partial class Character
{
    /// <summary>The vehicles by <see cref="Vehicle"/> number; only the player knows them.</summary>
    public Node?[] mobiles = new Node?[10];
    public bool isMobile;
    public int mobileNo;

    /// <summary>The vehicle ridden last.</summary>
    public Node? Mobile;
    public CharacterController? MobileCC;
    public RigidBody? MobileRb;

    /// <summary>The helicopter's chosen weapon.</summary>
    public int weaponNo;
    public float bikeAngle;
    public Node? BikePedal, BikeHandle;

    /// <summary>Front (zenrin) and rear (kourin) wheels, or a helicopter's main and tail rotor.</summary>
    public Node? BikeZenrin, BikeKourin, CarZenrinL, CarZenrinR, CarKourinL, CarKourinR;

    /// <summary>Where the rider's hands, feet, gaze and hips (gravity) go. A pushed cart has the grips too.</summary>
    public Node? BikeRightGrip, BikeLeftGrip, BikeRightFoot, BikeLeftFoot, BikeLookAt, gravity;

    public bool isSki;
    public RigidBody? skiRb;
    public TrailRenderer? skiTrail;

    /// <summary>The player is carried by the bus or an animal, whose name is <see cref="busName"/>.</summary>
    public bool isBus;
    public string? busName;

    /// <summary>The slot of whoever carries the player piggyback.</summary>
    public int isStraddle = Slots.None;
}
