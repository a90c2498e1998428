using static Kestrum.Content.TownMap;

namespace Kestrum.Content;

/// <summary>The beach and the sea.</summary>
internal static class Coast
{
    /// <summary>An unseen floor that holds a swimmer at the surface, safely above drowning depth.</summary>
    private const float SwimmingDepth = -1.55f;

    /// <summary>
    /// Where the sand goes under the water, give or take the wash of the waves. It lies north of the open water by more than
    /// a yacht's half length, so that a yacht held at the edge of the open water floats clear of the sand.
    /// </summary>
    private const float WaterEdge = -207.4f;

    private const float ShoreZ = -200, DeepZ = -231, Horizon = 1100;

    private static readonly Color DrySand = Color.Hex(0xF3E2B6), WetSand = Color.Hex(0xD9C497), Deep = Color.Hex(0x2A6FA8);
    private static readonly Material Water = new() { Name = "Sea", Shader = Shaders.Water, Blend = BlendMode.Transparent, DoubleSided = true };

    public static void Build()
    {
        Site.Raise("Coast", Materials.Outdoors, site =>
        {
            Strips(site, (Land.Min.Y, 0, DrySand), (ShoreZ, 0, DrySand), (-204.5f, -0.28f, DrySand * 0.97f),
                (-206.3f, -0.42f, WetSand), (WaterEdge, SeaLevel - 0.02f, WetSand * 0.95f), (-210, SeaLevel - 0.12f, WetSand * 0.88f),
                (DeepZ, SwimmingDepth, Paint.Teal), (-262, -4.5f, Deep), (World.Min.Y - 60, -4.5f, Deep), (-Horizon, -4.5f, Deep));
            Strips(site.PenFor(Water), (WaterEdge + 0.3f, SeaLevel + 0.02f, Paint.White.WithAlpha(0.9f)),
                (WaterEdge - 0.6f, SeaLevel, Paint.White.WithAlpha(0.45f)), (WaterEdge - 1.5f, SeaLevel, Color.Hex(0xB8F0EA, 0.4f)),
                (-210.4f, SeaLevel, Paint.White.WithAlpha(0.4f)), (-211.2f, SeaLevel, Color.Hex(0xA6E8E6, 0.45f)),
                (DeepZ, SeaLevel, Color.Hex(0x52C4D6, 0.55f)), (-290, SeaLevel, Color.Hex(0x3B9BD6, 0.66f)),
                (-Horizon, SeaLevel, Color.Hex(0x3585CC, 0.9f)));
            Floor(site, Land.Min.Y, 0, ShoreZ, 0);
            Floor(site, ShoreZ, 0, WaterEdge, SeaLevel);
            Floor(site, WaterEdge, SeaLevel, DeepZ, SwimmingDepth);
            Floor(site, DeepZ, SwimmingDepth, World.Min.Y, SwimmingDepth);
            Island(site, new(-130, -640), 70);
            Island(site, new(210, -720), 110);
            for (float x = World.Min.X + 10; x < World.Max.X; x += 40) Buoy(site, x, World.Min.Y);
        });
        Site.Raise("Beach", Materials.Outdoors, Beach.Furnish, drawDistance: 220);
        Spots.Add(ScenePaths.Sea, new(GateStreet, 0, -196), yaw: 180);
    }

    /// <summary>
    /// A surface that varies from north to south, but for a wash along the water's edge. It is cut up along x so that haze and
    /// culling can work on it.
    /// </summary>
    private static void Strips(Pen pen, params (float Z, float Y, Color Colour)[] southwards)
    {
        const float column = 5;
        float[] xs = [-Horizon, .. Enumerable.Range(0, (int)(World.Width / column) + 1).Select(i => World.Min.X + i * column), Horizon];
        Array.Reverse(southwards);
        pen.With(Color.White).Loft(
            [.. southwards.Select(line => xs.Select(x => new Vector3(x, line.Y, line.Z + Wash(x, line.Z))).ToArray())],
            closed: false,
            color: (row, _) => southwards[row].Colour);
    }

    /// <summary>How far the waves' reach wanders north and south of the straight line, near the water's edge only.</summary>
    private static float Wash(float x, float z)
    {
        float near = 1 - Maths.SmoothStep(3, 6, MathF.Abs(z - WaterEdge));
        return near * (0.45f * MathF.Sin(x * 0.13f) + 0.25f * MathF.Sin(x * 0.41f + 1.7f));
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
