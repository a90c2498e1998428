namespace Kestrum;

public enum GripBone { RightHand, LeftHand, Torso, Head }

/// <summary>Where a carried thing is fastened: a bone, and the local pose under it.</summary>
public readonly record struct Grip(GripBone Bone, Vector3 Position, Vector3 Euler);

/// <summary>
/// How each item is carried, on the school rig and on the second rig. Guns are modelled with the origin in the grip and the
/// barrel along +z; blades and tools with the origin in the grip and the business end along +y.
/// </summary>
public static class Grips
{
    /// <summary>Turns the body's own axes into those of the second rig's spine and head.</summary>
    private static readonly Quaternion SecondSpine = Quaternion.Euler(-90, 90, 0);

    public static Grip InHand(string item, bool secondRig) => (item, secondRig) switch
    {
        (ItemNames.Bag, true) => new(GripBone.Torso, new(0.387f, -0.087f, -0.238f), new(5.42f, -172.18f, -88.5f)),
        (ItemNames.Bag, false) => new(GripBone.Torso, new(0.274f, -0.21f, -0.1f), new(26.9f, -87.6f, -5.36f)),
        (ItemNames.Rifle, true) => new(GripBone.RightHand, new(-0.0354f, 0.0093f, -0.0236f), new(22.2f, 289, 6.926f)),
        (ItemNames.Rifle, false) => new(GripBone.RightHand, new(0.0441f, -0.0292f, -0.0016f), new(-19.291f, 101, 83.984f)),
        (ItemNames.Rock, true) => new(GripBone.Head, new(-0.94f, 0.28f, 0.19f), new(0, 0, 90)),
        (ItemNames.Rock, false) => new(GripBone.Head, new(0, 1, 0), default),
        (ItemNames.Ski, _) => OnTorso(secondRig, new(0.27f, -0.2f, 0.02f), new(-84, 0, 90)),
        (ItemNames.Shield, _) => Shield(crouching: false, secondRig),
        (ItemNames.Laptop, _) => InFist(secondRig, new(0, 0, 0.12f), new(0, 0, 90)),
        (ItemNames.LooseChair or ItemNames.Seat, _) => InFist(secondRig, new(0.22f, 0.05f, 0.45f), new(-90, 0, 0)),
        (ItemNames.CatEars or ItemNames.CatEars2, _) => InFist(secondRig, new(0, -0.55f, 0)),
        (ItemNames.Sword or ItemNames.Knife or ItemNames.Axe or ItemNames.Bat or ItemNames.TacticalKnife or ItemNames.Katana
            or ItemNames.Broom or ItemNames.Lighter or ItemNames.Syringe or ItemNames.Pistol or ItemNames.Revolver
            or ItemNames.MachinePistol or ItemNames.FlameGun or ItemNames.AssaultRifle or ItemNames.Shotgun
            or ItemNames.RocketLauncher, _) => InFist(secondRig),
        (_, true) => new(GripBone.RightHand, new(-0.0958f, 0.0068f, -0.0094f), default),
        (_, false) => new(GripBone.RightHand, new(0.086f, -0.048f, 0.007f), default),
    };

    public static Grip Stowed(string item, bool secondRig) => (item, secondRig) switch
    {
        (ItemNames.AnimalMask, true) => new(GripBone.Head, new(-0.02f, -0.03f, -0.008f), new(-81.1f, 52.7f, 37.8f)),
        (ItemNames.AnimalMask, false) => new(GripBone.Head, new(0.0007f, -0.0038f, 0.0042f), default),
        (ItemNames.CatEars or ItemNames.CatEars2, true) => new(GripBone.LeftHand, new(0.12f, -0.58f, -0.014f), default),
        (ItemNames.CatEars or ItemNames.CatEars2, false) => new(GripBone.LeftHand, new(-0.059f, -0.6f, -0.01f), new(0, -65, 0)),
        (ItemNames.LooseChair or ItemNames.Seat, _) => OnTorso(secondRig, new(0, -0.222f, -0.29f), new(0, 180, 0)),
        (ItemNames.RocketLauncher, true) => new(GripBone.Torso, new(0.145f, -0.461f, -0.137f), new(-1.4f, -86.3f, -12.6f)),
        (ItemNames.Rock, _) => InHand(item, secondRig),
        (ItemNames.Bag, _) => OnTorso(secondRig, new(0, -0.02f, -0.138f), default),
        (ItemNames.Laptop, _) => OnTorso(secondRig, new(0, 0.1f, -0.13f), new(-90, 0, 0)),
        (ItemNames.Shield, _) => OnTorso(secondRig, new(0, 0.05f, -0.16f), new(0, 180, 0)),
        (ItemNames.Ski, _) => OnTorso(secondRig, new(0, 0.05f, -0.15f), new(-70, 90, 90)),
        (ItemNames.Sword or ItemNames.Katana, _) => OnTorso(secondRig, new(0.17f, 0.38f, -0.14f), new(0, 0, 152)),
        (ItemNames.Bat or ItemNames.Broom or ItemNames.Axe, _) => OnTorso(secondRig, new(-0.12f, -0.12f, -0.15f), new(0, 0, -28)),
        (ItemNames.Rifle or ItemNames.AssaultRifle or ItemNames.Shotgun or ItemNames.MachinePistol
            or ItemNames.RocketLauncher, _) => OnTorso(secondRig, new(-0.02f, 0, -0.16f), new(-60, 90, 0)),
        (ItemNames.Pistol or ItemNames.Revolver, _) => OnTorso(secondRig, new(0.17f, -0.03f, -0.03f), new(90, 0, 0)),
        (ItemNames.Knife or ItemNames.TacticalKnife or ItemNames.Syringe or ItemNames.Lighter, _) =>
            OnTorso(secondRig, new(-0.15f, 0, 0), new(0, 0, 170)),
        (_, true) => new(GripBone.LeftHand, new(0.1f, -0.06f, 0.021f), default),
        (_, false) => new(GripBone.LeftHand, new(-0.0488f, -0.0629f, 0.0206f), default),
    };

    /// <summary>A crouching bearer raises the shield over the head.</summary>
    public static Grip Shield(bool crouching, bool secondRig) => crouching
        ? OnTorso(secondRig, new(-0.143f, 0.589f, 0.106f), new(-52, -19.4f, 5.97f))
        : OnTorso(secondRig, new(-0.216f, 0.065f, 0.2f), new(0, -39.5f, 0));

    /// <summary>A pose given from the middle of the right fist, with +z along the fingers and +y towards the thumb.</summary>
    public static Grip InFist(bool secondRig, Vector3 position = default, Vector3 euler = default) => secondRig
        ? Turned(GripBone.RightHand, new(-0.075f, 0, -0.025f), Quaternion.Euler(0, -90, 0), position, euler)
        : Turned(GripBone.RightHand, new(0.075f, -0.025f, 0), Quaternion.Euler(0, 90, 90), position, euler);

    /// <summary>A pose given from the waist, in the body's own axes.</summary>
    private static Grip OnTorso(bool secondRig, Vector3 position, Vector3 euler) =>
        secondRig ? Turned(GripBone.Torso, default, SecondSpine, position, euler) : new(GripBone.Torso, position, euler);

    private static Grip Turned(GripBone bone, Vector3 origin, Quaternion axes, Vector3 position, Vector3 euler) =>
        new(bone, origin + axes * position, (axes * Quaternion.Euler(euler)).EulerAngles);
}
