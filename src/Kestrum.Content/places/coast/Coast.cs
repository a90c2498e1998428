using static Kestrum.Content.TownMap;

namespace Kestrum.Content;

/// <summary>The beach and the sea.</summary>
internal static class Coast
{
    /// <summary>An unseen floor that holds a swimmer at the surface, safely above drowning depth.</summary>
    private const float SwimmingDepth = -1.55f;

    private const float ShoreZ = -200, DeepZ = -231, Horizon = 1100;

    private static readonly Color DrySand = Color.Hex(0xF3E2B6), WetSand = Color.Hex(0xD9C497), Deep = Color.Hex(0x2A6FA8);
    private static readonly Material Water = new() { Name = "Sea", Shader = Shaders.Water, Blend = BlendMode.Transparent, DoubleSided = true };

    public static void Build()
    {
        Site.Raise("Coast", Materials.Outdoors, site =>
        {
            Strips(site, (Land.Min.Y, 0, DrySand), (ShoreZ, 0, DrySand), (-207, -0.35f, DrySand * 0.97f), (-210, SeaLevel, WetSand),
                (DeepZ, SwimmingDepth, Paint.Teal), (-262, -4.5f, Deep), (World.Min.Y - 60, -4.5f, Deep), (-Horizon, -4.5f, Deep));
            Strips(site.PenFor(Water), (-209.8f, SeaLevel + 0.02f, Paint.White.WithAlpha(0.85f)), (-210.9f, SeaLevel, Color.Hex(0xB8F0EA, 0.4f)),
                (DeepZ, SeaLevel, Color.Hex(0x52C4D6, 0.55f)), (-290, SeaLevel, Color.Hex(0x3B9BD6, 0.66f)), (-Horizon, SeaLevel, Color.Hex(0x3585CC, 0.9f)));
            Floor(site, Land.Min.Y, 0, ShoreZ, 0);
            Floor(site, ShoreZ, 0, DeepZ, SwimmingDepth);
            Floor(site, DeepZ, SwimmingDepth, World.Min.Y, SwimmingDepth);
            Island(site, new(-130, -640), 70);
            Island(site, new(210, -720), 110);
            for (float x = World.Min.X + 10; x < World.Max.X; x += 40) Buoy(site, x, World.Min.Y);
        });
        Site.Raise("Beach", Materials.Outdoors, Beach.Furnish, drawDistance: 220);
        Spots.Add(ScenePaths.Sea, new(GateStreet, 0, -196), yaw: 180);
    }

    /// <summary>A surface that varies only from north to south. It is cut up along x so that haze and culling can work on it.</summary>
    private static void Strips(Pen pen, params (float Z, float Y, Color Colour)[] southwards)
    {
        float[] xs = [-Horizon, .. Enumerable.Range(0, 11).Select(i => World.Min.X + i * World.Width / 10), Horizon];
        Array.Reverse(southwards);
        pen.With(Color.White).Loft(
            [.. southwards.Select(line => xs.Select(x => new Vector3(x, line.Y, line.Z)).ToArray())],
            closed: false,
            color: (row, _) => southwards[row].Colour);
    }

    private static void Floor(Site site, float northZ, float northY, float southZ, float southY)
    {
        Vector3 north = new(World.Center.X, northY, northZ), south = new(World.Center.X, southY, southZ);
        using (site.At((north + south) / 2, pitch: Quaternion.LookRotation(north - south).EulerAngles.X))
            site.Solid(0, -1, 0, World.Width, 1, Vector3.Distance(north, south));
    }

    private static void Island(Site site, Vector2 at, float radius)
    {
        site.Foliage(new(at.X, -2, at.Y), new(radius, radius * 0.33f, radius * 0.6f), Paint.Forest);
        site.Foliage(new(at.X + radius * 0.8f, -2, at.Y + 10), new(radius * 0.6f, radius * 0.18f, radius * 0.4f), Paint.Leaf);
    }

    private static void Buoy(Site site, float x, float z)
    {
        site.Pole(x, SeaLevel, z, 0.8f, 0.5f, Paint.White, 6);
        site.Pole(x, SeaLevel + 0.5f, z, 0.6f, 1.8f, Paint.Red, 6, 0.1f);
    }
}
