/*
 * Builds combat animations from stances keyed by time in seconds. A few base stances are refined
 * into guard, step and lunge, and the helper methods at the end turn a handful of numbers into the
 * stances of a kick, a swing or an aim. Once makes a clip that plays through, Loop one that
 * repeats. The time of the striking key is a contract with the game rules, so retiming a clip can
 * separate the visible hit from its effect.
 */
using static Kestrum.Content.KeyPoses;

namespace Kestrum.Content;

/// <summary>
/// Blows, shots and flinches. Every blow lands about 0.4 s in, when the rules play its sound or let go of a throw.
/// </summary>
public static class FightClips
{
    /// <summary>
    /// Order matters among these fields: static initialisers run from top to bottom, and both the
    /// later stances and the clips, through the helper methods, read the earlier ones at once.
    /// </summary>
    private static readonly Stance Stand = Stance.Standing;
    private static readonly Arm Guard = Arm.At(0.13f, 1.19f, 0.21f).Elbow(0.4f, -1, 0);
    private static readonly Arm Trailing = Arm.At(0.34f, 0.98f, -0.18f);
    private static readonly Stance Ready = Stand.Shift(0, -0.04f, 0).Tilt(3, 10).Bend(4, 6).Look(-4, -14).Arms(Guard);
    /// <summary>
    /// The left foot is off the ground at z = 0.14, on its way to the 0.34 where Lunging plants it.
    /// Punch and Throw pass through this both going and returning, so the foot steps instead of
    /// sliding.
    /// </summary>
    private static readonly Stance Stepping = Ready.Feet(Foot.Lifted(0.09f, 0.14f, 0.14f, 0), Foot.Flat);
    private static readonly Stance Lunging = Stand.Shift(0, -0.09f, 0.17f).Tilt(8, -18).Bend(8, -20).Look(-12, 34)
        .Feet(Foot.Planted(0.1f, 0.34f), Foot.Planted(0.08f, 0, 22, 6)).Arms(Guard);

    /// <summary>
    /// The right foot is folded up at 0.5 before and after the kick's extension, so the leg snaps
    /// out and back instead of swinging straight from the floor.
    /// </summary>
    private static readonly Stance Chambered =
        Ready.Shift(-0.04f, 0.02f, 0.04f).Tilt(-6).Feet(Foot.Flat, Foot.Lifted(0.08f, 0.5f, 0.16f, 45));

    /// <summary>Both aims keep the right hand level and pointing straight ahead, as the gun in it must.</summary>
    private static readonly Stance Rifle =
        Stand.Bend(3, 30).Look(4, -30, -5).Arms(Arm.Hanging.Elbow(0.2f, -1, 0), Arm.Hanging.Elbow(1, -0.8f, -0.3f));
    private static readonly Stance Pistol = Stand.Bend(0, -22).Look(2, 22).Arms(Arm.Hanging, Arm.Hanging.Elbow(0.6f, -1, 0));

    public static readonly Clip Kick = Once(
        "kick", (0, Ready), (0.12f, Ready.Shift(-0.03f, 0, 0).Feet(Foot.Flat, Foot.Planted(0.08f, 0, 30, 6))), (0.26f, Chambered),
        (0.38f, Kicking(0.72f)), (0.48f, Kicking(0.76f)), (0.64f, Chambered), (0.82f, Ready), (1, Stand));

    /// <summary>
    /// The ankle crosses from x = 0.42 on the right to -0.16 past the midline while the hips turn
    /// to -88 degrees.
    /// </summary>
    public static readonly Clip RoundKick = Once(
        "round kick", (0, Ready), (0.12f, Ready.Tilt(3, 25).Bend(6, 20).Look(0, -40)),
        (0.27f, Sweeping(-25, new(0.42f, 0.66f, 0.12f))), (0.39f, Sweeping(-65, new(0.2f, 0.98f, 0.84f))),
        (0.5f, Sweeping(-88, new(-0.16f, 0.96f, 0.86f))), (0.7f, Sweeping(-45, new(0.04f, 0.5f, 0.26f))), (0.92f, Ready),
        (1.15f, Stand));

    /// <summary>
    /// The two nearly equal lunges at 0.38 s and 0.55 s hold the fist out around the moment of
    /// impact.
    /// </summary>
    public static readonly Clip Punch = Once(
        "punch", (0, Ready), (0.2f, Stepping.Bend(2, 26).Look(0, -34).Arms(Guard, Arm.At(0.2f, 1.05f, -0.02f))),
        (0.38f, Lunging.RightHand(0.04f, 1.14f, 0.78f, 0, 0, 80)), (0.55f, Lunging.RightHand(0.04f, 1.13f, 0.76f, 0, 0, 80)),
        (0.78f, Stepping), (1, Stand));

    /// <summary>A look to either side, the knife drawn back, and the thrust at 3.2 s, when the rules let it tell.</summary>
    public static readonly Clip Stab = Once(
        "stab", (0, Ready), (0.5f, Ready.Look(0, 55)), (0.9f, Ready.Look(0, 55)), (1.5f, Ready.Look(0, -70)),
        (1.9f, Ready.Look(0, -70)), (2.4f, Ready), (3, Ready.Bend(4, 30).Look(0, -38).RightHand(0.25f, 1, -0.08f, 50)),
        (3.2f, Ready.Bend(8, -20).RightHand(0.05f, 1, 0.42f, 65)), (3.45f, Ready), (3.7f, Stand));

    /// <summary>A shoulder throw, practised on thin air.</summary>
    public static readonly Clip Throw = Once(
        "throw", (0, Ready), (0.2f, Stepping), (0.4f, Lunging.Tilt(4).Bend(4).Look(0).Hands(0.14f, 1.16f, 0.6f)),
        (0.7f, Lunging.Shift(0, -0.1f, -0.03f).Tilt(6, 35).Bend(-4, 40).Look(0, -30)
            .Arms(Arm.At(-0.08f, 1.32f, 0.2f).Elbow(0, -1, 1), Arm.At(0.2f, 1.42f, 0.08f).Elbow(0.4f, -0.4f, 1))),
        (1, Lunging.Shift(0, -0.07f, -0.1f).Tilt(38, -22).Bend(28, -25).Look(-20, 20)
            .Arms(Arm.At(0.2f, 0.95f, 0.15f), Arm.At(0.02f, 1.05f, 0.36f))),
        (1.4f, Stepping), (1.7f, Stand));

    /// <summary>
    /// The head and chest snap back within 0.09 s, then the body curls forward before it recovers.
    /// </summary>
    public static readonly Clip Flinch = Once(
        "flinch", (0, Stand), (0.09f, Stand.Shift(0, -0.02f, -0.07f).Bend(-16, 8).Look(-18, 0, 8).Arms(Arm.At(0.3f, 1, 0.24f))),
        (0.32f, Stand.Shift(0, -0.07f, -0.09f).Tilt(14).Bend(20).Look(6).Arms(Arm.At(0.07f, 0.99f, 0.15f).Elbow(1, -0.3f, 0))),
        (0.8f, Stand));

    public static readonly Clip Chop = Once(
        "chop", (0, Stand), (0.12f, Wielding(10, 0, new(0.2f, 1.22f, 0.28f), -30)),
        (0.27f, Wielding(24, -10, new(0.2f, 1.55f, 0), -85)), (0.39f, Wielding(-8, 8, new(0.08f, 1.3f, 0.47f), 35)),
        (0.5f, Wielding(-22, 24, new(0.02f, 0.92f, 0.46f), 95)), (0.66f, Wielding(-20, 22, new(0.02f, 0.86f, 0.38f), 105)),
        (1, Stand));

    /// <summary>
    /// The twist runs from 45 to -50 degrees and carries the wrist from x = 0.36 across the body to
    /// -0.26.
    /// </summary>
    public static readonly Clip Slash = Once(
        "slash", (0, Stand), (0.24f, Wielding(45, -3, new(0.36f, 1.34f, -0.08f), -30, 70, -55)),
        (0.33f, Wielding(15, 5, new(0.36f, 1.22f, 0.34f), 0, 10, -80)),
        (0.42f, Wielding(-15, 10, new(0.05f, 1.12f, 0.52f), 10, -75, -88)),
        (0.54f, Wielding(-50, 12, new(-0.26f, 1.02f, 0.3f), 15, -150, -90)),
        (0.7f, Wielding(-46, 10, new(-0.24f, 0.98f, 0.26f), 25, -150, -85)), (1.05f, Stand));

    /// <summary>A big two-armed heave from over the shoulder: for bats and furniture, and for throwing things.</summary>
    public static readonly Clip Heave = Once(
        "heave", (0, Stand), (0.12f, Heaving(20, 0, new(0.2f, 1.18f, 0.2f), -25, 0)),
        (0.27f, Heaving(48, -10, new(0.24f, 1.44f, -0.08f), -70, -20)), (0.4f, Heaving(-5, 8, new(0.1f, 1.28f, 0.46f), 45, -25)),
        (0.54f, Heaving(-42, 22, new(-0.16f, 0.96f, 0.38f), 100, -45)),
        (0.72f, Heaving(-38, 18, new(-0.14f, 0.92f, 0.32f), 105, -45)), (1.1f, Stand));

    /// <summary>
    /// A kick of 0.06 at mid-loop is a slight sway like breathing; the loop then returns to its
    /// first key.
    /// </summary>
    public static readonly Clip AimRifle = Loop("aim rifle", 3, (0, Shouldered(0)), (1.5f, Shouldered(0.06f)));
    public static readonly Clip AimPistol = Loop("aim pistol", 3, (0, Pointed(0)), (1.5f, Pointed(0.06f)));
    /// <summary>
    /// Starts and ends on the first key of the aiming loop, so the two can follow each other
    /// without a jump.
    /// </summary>
    public static readonly Clip RifleRecoil =
        Once("rifle recoil", (0, Shouldered(0)), (0.05f, Shouldered(1)), (0.26f, Shouldered(0)));
    public static readonly Clip PistolRecoil = Once("pistol recoil", (0, Pointed(0)), (0.05f, Pointed(1)), (0.3f, Pointed(0)));

    /// <summary>Raising a gun and firing it; the shot leaves at half a second.</summary>
    public static readonly Clip Fire = Once(
        "fire", (0, Stand), (0.32f, Shouldered(0)), (0.5f, Shouldered(0)), (0.56f, Shouldered(1)), (0.8f, Shouldered(0)),
        (1, Shouldered(0)), (1.35f, Stand));

    private static Stance Kicking(float height) => Stand.Shift(-0.04f, -0.035f, 0.13f).Tilt(-22, -10).Bend(6, 16).Look(14)
        .Feet(Foot.Flat, Foot.Lifted(0.03f, height, 0.89f, -45)).Arms(Guard, Trailing);

    /// <summary>
    /// Spine and head turn back against the hips by 0.35 and 0.55 of the yaw, which keeps the eyes
    /// on the target: at -88 degrees they give back 30.8 and 48.4, leaving the head about 9 degrees
    /// off straight ahead.
    /// </summary>
    private static Stance Sweeping(float yaw, Vector3 ankle) =>
        Stand.Shift(-0.05f, -0.025f, 0.1f).Tilt(-6, yaw, -yaw * 0.42f).Bend(6, -yaw * 0.35f, yaw * 0.2f)
            .Look(0, -yaw * 0.55f).Feet(Foot.Planted(0.08f, 0, 8, -yaw * 0.8f), new Foot(ankle, 20, yaw * 0.5f, 0))
        .Arms(Guard, Trailing);

    /// <summary>
    /// The head undoes four fifths of the twist to keep looking forward. The free left hand moves
    /// with the twist, from z = 0.24 at 45 degrees to -0.14 at -50.
    /// </summary>
    private static Stance Wielding(float twist, float lean, Vector3 wrist, float pitch, float yaw = 0, float roll = 0) =>
        Stand.Bend(lean, twist).Look(-lean * 0.6f, -twist * 0.8f)
            .Arms(Arm.At(0.27f, 0.98f, 0.06f + twist * 0.004f), Arm.Hanging.Elbow(1, -0.8f, 0))
            .RightHand(wrist.X, wrist.Y, wrist.Z, pitch, yaw, roll);

    /// <summary>
    /// Each hand's x counts outward from the midline, so 0.05 - wrist.X puts the left hand on the
    /// right hand's side, 0.05 nearer the middle and 0.07 lower, as on one shaft. For a wrist at
    /// 0.24 it is -0.19.
    /// </summary>
    private static Stance Heaving(float twist, float lean, Vector3 wrist, float pitch, float yaw) =>
        Wielding(twist, lean, wrist, pitch, yaw).Elbows(0.7f, -1, 0.2f)
            .LeftHand(0.05f - wrist.X, wrist.Y - 0.07f, wrist.Z + 0.01f, pitch, -yaw);

    /// <summary>
    /// A kick of 0 is the steady aim and 1 the full recoil. The left hand rises 0.035 but the right
    /// only 0.015, so the muzzle climbs as both move back 0.04.
    /// </summary>
    private static Stance Shouldered(float kick) => Rifle.Bend(3 - kick * 5, 30 + kick * 3)
        .RightHand(0.11f, 1.14f + kick * 0.015f, 0.18f - kick * 0.04f, -kick * 5)
        .LeftHand(-0.06f, 1.14f + kick * 0.035f, 0.41f - kick * 0.04f, -10, -35, -70);

    /// <summary>
    /// At full kick the hand rises 0.05, comes back 0.04 and pitches by 16 degrees.
    /// </summary>
    private static Stance Pointed(float kick) => Pistol.RightHand(0.11f, 1.24f + kick * 0.05f, 0.485f - kick * 0.04f, -kick * 16);
}
