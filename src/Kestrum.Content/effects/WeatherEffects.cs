/*
 * Builds the node trees for rain, snow and lightning and registers their factories as prefabs.
 * Rain and snow each combine a small inner emitter, a wide outer one and an invisible roof probe,
 * all begun by Falling and then tuned by the caller. The emitters hang above the parent's origin
 * at a height that the tuning reads back from the node. Lightning is a hidden flash of bolts and
 * glare, which the Lightning component receives together with three synthesised thunder clips.
 */
namespace Kestrum.Content;

/// <summary>Rain, snow and lightning, each built around the feet of whoever carries it.</summary>
public static class WeatherEffects
{
    private static readonly Color Drop = Color.Hex(0xDCE9F8);

    public static void Register()
    {
        Resources.RegisterPrefab(WeatherNames.Rain, Rain);
        Resources.RegisterPrefab(WeatherNames.Snow, Snow);
        Resources.RegisterPrefab(WeatherNames.Lightning, Storm);
    }

    private static Node Rain()
    {
        var rain = new Node(WeatherNames.Rain);
        Drops(Falling(rain, WeatherNames.RainInner, width: 12, height: 5, rate: 1500), size: 0.007f, alpha: 0.6f);
        Drops(Falling(rain, WeatherNames.RainOuter, width: 32, height: 9, rate: 1900), size: 0.014f, alpha: 0.5f);
        AddRoofProbe(rain);
        return rain;

        // Lifetime is the emitter's height divided by 13, near the slowest speed, so drops last
        // about as long as the fall to the feet: 5 / 13 = 0.38 for the inner and 9 / 13 = 0.69 for
        // the outer. Falling must have placed the node first. The outer rate then keeps about 1900
        // * 0.69 = 1315 drops alive, under the cap of 1500; more height or rate can reach it.
        static void Drops(ParticleEmitter drops, float size, float alpha) =>
            (drops.Speed, drops.Lifetime, drops.Size, drops.Stretch, drops.Color, drops.Acceleration) =
            (new Between(12, 15), drops.Node.LocalPosition.Y / 13, size, 0.03f, Drop.WithAlpha(alpha), new Vector3(2.5f, -3, 1));
    }

    private static Node Snow()
    {
        var snow = new Node(WeatherNames.Snow);
        Flakes(Falling(snow, WeatherNames.SnowInner, width: 13, height: 3, rate: 260), new Between(0.025f, 0.055f));
        Flakes(Falling(snow, WeatherNames.SnowOuter, width: 44, height: 6, rate: 380), new Between(0.06f, 0.12f));
        AddRoofProbe(snow);
        return snow;

        // Flakes are slow, so they begin all through the air instead of on a ceiling.
        static void Flakes(ParticleEmitter flakes, Between size) =>
            (flakes.Speed, flakes.Lifetime, flakes.Size, flakes.Spread, flakes.Acceleration, flakes.Volume) =
            (new Between(1, 1.8f), 3.5f, size, 28, new Vector3(0.25f, 0, 0.1f),
                flakes.Volume.WithY(2 * flakes.Node.LocalPosition.Y));
    }

    private static ParticleEmitter Falling(Node parent, string name, float width, float height, float rate) =>
        parent.AddChild(name, Vector3.Up * height).Add(new ParticleEmitter
        {
            Loop = true,
            Rate = rate,
            MaxParticles = 1500,
            Volume = new Vector3(width, 1, width),
            Direction = Vector3.Down,
            StaysOutdoors = true,
        });

    private static void AddRoofProbe(Node parent)
    {
        // At speed 16 for a lifetime of 1 a probe covers 16 of its 18 units and ends about 2 above
        // the feet. It therefore meets what is overhead and not the ground. A longer lifetime or
        // higher speed would break that.
        ParticleEmitter probe = Falling(parent, "Probe", width: 0, height: 18, rate: 2);
        (probe.Speed, probe.Lifetime, probe.Color, probe.CollisionMask) = (16, 1, Color.Clear, Layers.SceneryMask);
        probe.Node.Add<ParticleCollision>();
    }

    private static Node Storm()
    {
        var storm = new Node(WeatherNames.Lightning);
        Node flash = storm.AddChild("Flash");
        // Starts hidden. Bolts and glare both hang below this node, so they appear and vanish
        // together.
        flash.Active = false;
        flash.Show(Bolts(), Materials.Glow);
        Node glare = flash.AddChild("Glare");
        glare.Add<Canvas>().Order = -1;
        glare.AddPicture("Light", Spot.Fill, new Plate(Drop.WithAlpha(0.3f), Drop.WithAlpha(0.1f), 0));
        storm.Add(new SoundSource { Range = float.PositiveInfinity });
        storm.Add(new Lightning { lightning = flash, offMax = 25, Thunder = [Thunder(1), Thunder(2), Thunder(3)] });
        return storm;
    }

    /// <summary>One to each side, so that there is one in view.</summary>
    private static Mesh Bolts()
    {
        // A fixed seed gives the same bolts each time. The draws are shared, so an extra call
        // changes every bolt after it.
        var chance = new Random(7);
        var bolts = new MeshBuilder().Paint(0xF4F7FF);
        // Gives four bearings: 20, 110, 200 and 290.
        for (int bearing = 20; bearing < 360; bearing += 90)
        {
            // Twelve steps of 6.5 drop 78 from a height of 75, so the trunk ends 3 below the
            // origin and leaves no gap above level ground.
            Vector3[] trunk = Zigzag(Quaternion.Euler(0, bearing, 0) * new Vector3(0, 75, 110), 12);
            Trace(trunk, 0.45f);
            // The branch leaves the trunk's fifth corner, at 75 - 4 * 6.5 = 49, and ends at 23.
            Trace(Zigzag(trunk[4], 4), 0.22f);
        }
        return bolts.Build();

        Vector3[] Zigzag(Vector3 from, int steps) =>
            [from, .. Enumerable.Range(0, steps).Select(_ => from += new Vector3(chance.Next(-6, 7), -6.5f, chance.Next(-6, 7)))];

        void Trace(Vector3[] corners, float radius) => bolts.Tube(corners, radius, 4);
    }

    /// <summary>Noise that grows duller and rolls as it fades.</summary>
    private static SoundClip Thunder(int seed) => new("thunder" + seed, () =>
    {
        var chance = new Random(seed);
        float[] samples = new float[SoundClip.SampleRate * 4];
        float rough = 0, smooth = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            // The filter's share of new noise sinks from 0.125 towards 0.025, which is what dulls
            // the sound.
            float t = i / (float)SoundClip.SampleRate, brightness = 0.025f + 0.1f * MathF.Exp(-4 * t);
            rough += (chance.NextSingle() * 2 - 1 - rough) * brightness;
            // A second pass of the same smoothing over the first, for a deeper rumble.
            smooth += (rough - smooth) * brightness;
            // Fade climbs to full in 0.04 seconds, then falls by a square: a quarter is left at 2
            // seconds and nothing at 4. The 4 must match the length of the sample array.
            float roll = 0.7f + 0.3f * MathF.Sin(t * (5 + seed)), fade = MathF.Min(t * 25, 1) * MathF.Pow(1 - t / 4, 2);
            // Tanh stays within 1 and roll and fade do not exceed 1, so the peak stays within 0.7.
            samples[i] = MathF.Tanh(smooth * 5) * roll * fade * 0.7f;
        }
        return samples;
    });
}
