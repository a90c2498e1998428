namespace Kestrum;

/// <summary>The push and the damage of a blow.</summary>
public readonly record struct Blow(float Power, float Damage);

/// <summary>
/// Every blow's push and damage, and what each part of the body makes of the damage. The fights and the playtest tool read
/// these alone.
/// </summary>
public static class Blows
{
    public static readonly Blow Swing = new(13, 80), LastSwing = new(13, 70);

    public static readonly Blow Kick = new(16, 3), KarateKick = new(20, 6);

    /// <summary>The kick that ends a run of kicks.</summary>
    public static readonly Blow Finisher = new(30, 100), KarateFinisher = new(30, 150);

    /// <summary>On iOS a kick only pushes a living person.</summary>
    public static readonly Blow GentleKick = new(13, 0);

    public static readonly Blow Stab = new(10, 60);

    public static readonly Blow Injection = new(5, 5), Poison = new(0, 200);

    public static readonly Blow Rotor = new(50, 50);

    /// <summary>Run over by the player's scooter or car: a zombie, a fleeing pupil, a fleeing member of staff.</summary>
    public static readonly Blow RunOver = new(50, 30), PupilRunOver = new(50, 40), StaffRunOver = new(10, 5);

    /// <summary>The bullets of the others: a pupil's or the gunman's, and a policeman's.</summary>
    public static readonly Blow Shot = new(30, 30), PoliceShot = new(30, 20);

    /// <summary>The push of a heavy thing thrown, which kills outright.</summary>
    public const int Thrown = 15;

    /// <summary>What any hit does to the damage, and then a hit on the trunk or the head on top of that.</summary>
    public const float AnyPart = 1.3f, OnTrunk = 1.5f, OnHead = 2;

    /// <summary>How much harder a hit on the trunk pushes.</summary>
    public const float TrunkPush = 2;

    /// <summary>The damage that a hit costs for each point of a blow's, on a limb, the trunk and the head.</summary>
    public static readonly float[] PartFactors = [AnyPart, AnyPart * OnTrunk, AnyPart * OnHead];
}
