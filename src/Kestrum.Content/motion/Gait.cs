namespace Kestrum.Content;

/// <summary>
/// A way of walking. A planted foot moves back at exactly the pace that the stride implies, rolling from heel to ball; the
/// cycle starts as the right heel lands.
/// </summary>
/// <param name="Stride">Metres for two steps.</param>
/// <param name="Contact">The share of the cycle that a foot spends on the ground; below a half it is a run.</param>
/// <param name="Lift">How high the ankle rises in the swing.</param>
/// <param name="Height">The mean height of the hips.</param>
/// <param name="Bounce">How far they rise and fall.</param>
/// <param name="Lean">Degrees of forward lean.</param>
/// <param name="ArmSwing">Degrees that the upper arms swing each way.</param>
/// <param name="ElbowBend">Degrees.</param>
public sealed record Gait(
    float Stride, float Contact, float Lift, float Height, float Bounce, float Lean, float ArmSwing, float ElbowBend)
{
    private const float FootSpacing = 0.062f;

    private bool Runs => Contact < 0.5f;

    /// <summary>The clip of this gait; <paramref name="restyle"/> may change the stance at each point of the cycle.</summary>
    public Clip ToClip(string name, Func<Stance, float, Stance>? restyle = null) =>
        new(name, 1, (cycle, pose) => Mannequin.Assume(restyle?.Invoke(At(cycle), cycle) ?? At(cycle), pose))
        {
            Loops =
            true,
            Stride = Stride
        };

    private static float Wave(float cycle) => MathF.Cos(cycle * MathF.Tau);

    private Stance At(float cycle)
    {
        // A walker vaults over the planted leg; a runner sinks into it.
        var overFoot = cycle - Contact / 2;
        var rise = Wave(2 * overFoot) * Bounce * (Runs ? -1 : 1);
        var sway = Wave(overFoot);
        var reach = Wave(cycle + (Runs ? 0.08f : 0));
        var twist = reach * (3 + ArmSwing * 0.16f);
        return Stance.Standing
            .HipsAt(sway * (Runs ? 0.008f : 0.016f), Height + rise, Lean * 0.002f)
            .Tilt(Lean * 0.6f, -twist, sway * 2.5f)
            .Bend(Lean * 0.4f - rise * 40, twist * 2, sway * -3.5f)
            .Look(-Lean * 0.75f + rise * 30, -twist * 0.9f, sway)
            .Arms(SwingingArm(reach), SwingingArm(-reach))
            .Feet(FootAt((cycle + 0.5f) % 1), FootAt(cycle % 1));
    }

    private Arm SwingingArm(float forward)
    {
        var upper = float.DegreesToRadians(forward * ArmSwing - ElbowBend * 0.15f + Lean * 0.8f);
        var lower = upper + float.DegreesToRadians(ElbowBend + (forward + 1) * ArmSwing * 0.25f);
        var down = 0.228f * MathF.Cos(upper) + 0.21f * MathF.Cos(lower);
        var ahead = 0.228f * MathF.Sin(upper) + 0.21f * MathF.Sin(lower);
        var outward = Runs ? 0.2f - 0.035f * forward : 0.24f - 0.008f * forward;
        return Arm.At(outward, 1.245f - down, ahead).Elbow(0.4f, -MathF.Sin(upper), -MathF.Cos(upper)).Flex(0, 0, Runs ? -5 : 8);
    }

    private Foot FootAt(float cycle)
    {
        if (cycle < Contact)
        {
            return PlantedAt(cycle / Contact);
        }

        var t = (cycle - Contact) / (1 - Contact);
        var (off, on) = (PlantedAt(1), PlantedAt(0));
        var ease = Maths.SmoothStep(0, 1, t);
        var ankle = Vector3.Lerp(off.Ankle, on.Ankle, ease);

        // The foot leaves and lands still travelling backward, and is highest early in the swing.
        ankle.Z -= Stride * (1 - Contact) * t * (1 - t) * (1 - 2 * t) * (Runs ? 0.55f : 0.6f);
        ankle.Y += Lift * MathF.Sin(MathF.PI * MathF.Pow(t, 0.8f));
        var pitch = float.Lerp(off.Pitch, on.Pitch, ease) + Lift * 170 * MathF.Sin(MathF.PI * t) * (1 - t);
        return new Foot(ankle, pitch, on.Yaw, off.ToeBend * Math.Max(0, 1 - 4 * t));
    }

    private Foot PlantedAt(float t)
    {
        var travel = Stride * Contact;
        var roll = Math.Min(travel / 0.65f, 1);
        var landing = Math.Max(0, 1 - t / 0.2f);
        var leaving = Math.Max(0, (t - 0.5f) / 0.5f);
        var rock = roll * (48 * leaving * leaving - (Runs ? 8 : 18) * landing * landing);
        return Foot.Planted(FootSpacing, travel * ((Runs ? 0.38f : 0.43f) - t), rock, yaw: 3);
    }
}
