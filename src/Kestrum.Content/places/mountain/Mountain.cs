using static Kestrum.Content.TownMap;

namespace Kestrum.Content;

/// <summary>The snowy mountain north of town: a smooth ski slope under the lift, with woods and peaks around it.</summary>
internal static class Mountain
{
    private const float Cell = 12.5f, Foot = 262, Top = Foot + 10 * Cell, PisteHalfWidth = 30;

    private static readonly Color Snow = Color.Hex(0xF7FAFF);

    /// <summary>The packed snow round the lift's foot, where skiers wait and walk.</summary>
    public static readonly Color TroddenSnow = Color.Hex(0xE2E8F0);

    private static readonly Color Rock = Color.Hex(0x8C8A86);

    public static void Build()
    {
        Vector3[][] rows = Grid(World.Min.X, Foot, columns: 40, rows: 14, Cell);
        Site.Raise("Mountain", Materials.Outdoors, site =>
        {
            Surface(site, rows);
            Surface(site, Grid(World.Min.X - 250, rows[^1][0].Z - Cell, columns: 27, rows: 8, 3 * Cell), sink: 1.5f);
            Woods(site);
            Crags(site);
        });
        Mesh ground = new MeshBuilder().Loft(rows, closed: false).Build();
        Scene.Require("/Scenery/Mountain").Add(new MeshCollider { Vertices = ground.Positions, Indices = ground.SubMeshes[0] });
        SkiLift.Build();
    }

    /// <summary>
    /// The piste steepens as it climbs, which keeps it under the lift's straight line, and ends in a level shoulder round the
    /// lift's top, where the ground stays flat for two rows of its cells. Beside the piste the mountainsides rise higher than
    /// it, so that it runs up a valley, and behind the top a ridge of peaks stands.
    /// </summary>
    public static float HeightAt(float x, float z)
    {
        float climb = Maths.InverseLerp(Foot, Top, z), aside = MathF.Abs(x - LiftStart.X);
        float piste = (LiftGoal.Y - 1) * MathF.Pow(climb, 1.35f) + Maths.SmoothStep(0.95f, 1, climb);
        float wild = Maths.SmoothStep(PisteHalfWidth, 3 * PisteHalfWidth, aside);
        float ridges = MathF.Sin(x * 0.034f + 1) * MathF.Cos(z * 0.021f) + 0.5f * MathF.Sin(x * 0.081f + z * 0.05f);
        float flanks = Maths.SmoothStep(PisteHalfWidth, PisteHalfWidth + 55, aside) * Maths.SmoothStep(Foot - 6, Foot + 80, z)
            * (26 + 16 * ridges) * (0.45f + climb);
        float peaks = Maths.SmoothStep(Top + 26, Top + 120, z) * (95 + 40 * ridges) * (1 - Maths.SmoothStep(620, 730, z));
        return (piste * (1 + wild * (0.12f + 0.25f * ridges)) + flanks + peaks) * (1 - 0.75f * Maths.SmoothStep(130, 330, aside));
    }

    public static Vector3 OnSlope(float x, float z) => new(x, HeightAt(x, z), z);

    /// <summary>A conifer plain enough to plant by the hundred.</summary>
    public static void Fir(Site site, Vector3 foot, float size, bool snowy)
    {
        Color needles = Color.Lerp(Paint.Forest, Paint.Leaf, site.Between(0, 0.4f));
        site.With(Paint.Walnut).Cylinder(foot + Vector3.Down, foot + Vector3.Up * size, 0.2f * size, 3, caps: false);
        for (int tier = 0; tier < 2; tier++)
        {
            Vector3 rim = foot + Vector3.Up * (0.8f + 1.9f * tier) * size;
            float radius = (1.7f - 0.55f * tier) * size;
            site.With(needles).Loft(
                [MeshBuilder.Ring(rim, radius, radius, 6), MeshBuilder.Ring(rim + Vector3.Up * 3.1f * size, 0, 0, 6)],
                color: (row, _) => row == 0 ? needles : snowy ? Snow : needles * 1.2f);
        }
    }

    private static Vector3[][] Grid(float west, float south, int columns, int rows, float cell) =>
    [
        .. Enumerable.Range(0, rows + 1).Select(row =>
            Enumerable.Range(0, columns + 1).Select(column => OnSlope(west + column * cell, south + row * cell)).ToArray()),
    ];

    private static void Surface(Site site, Vector3[][] rows, float sink = 0)
    {
        using (site.At(Vector3.Down * sink)) site.With(Snow).Loft(rows, closed: false, color: (row, column) => Cover(rows[row][column]));
    }

    /// <summary>Snow lies high up, and on the piste all the way down; rock shows where the mountain is too steep to hold
    /// it, but for the peaks' caps.</summary>
    private static Color Cover(Vector3 at)
    {
        float onPiste = (1 - Maths.SmoothStep(PisteHalfWidth - 8, PisteHalfWidth + 12, MathF.Abs(at.X - LiftStart.X)))
            * (1 - Maths.SmoothStep(Top + 20, Top + 45, at.Z));
        Color green = Color.Lerp(Town.Lawn, Paint.Forest, at.Y / 30);
        Color ground = Color.Lerp(green, Snow, MathF.Max(onPiste, Maths.SmoothStep(14, 30, at.Y)));
        float capped = 0.85f * Maths.SmoothStep(80, 105, at.Y);
        float rocky = Maths.SmoothStep(0.45f, 0.8f, Steepness(at.X, at.Z)) * (1 - onPiste) * (1 - capped);
        return Color.Lerp(ground, Color.Lerp(Rock, Paint.Slate, Maths.SmoothStep(40, 110, at.Y) * 0.5f), rocky);
    }

    /// <summary>The rise of the ground over a metre across, in its steepest direction.</summary>
    private static float Steepness(float x, float z)
    {
        const float step = 4;
        float east = HeightAt(x + step, z) - HeightAt(x - step, z), north = HeightAt(x, z + step) - HeightAt(x, z - step);
        return MathF.Sqrt(east * east + north * north) / (2 * step);
    }

    /// <summary>Boulders where the flanks are steep, grey among the trees and the snow.</summary>
    private static void Crags(Site site)
    {
        for (int placed = 0, tries = 0; placed < 70 && tries < 600; tries++)
        {
            float x = LiftStart.X + site.Pick([-1, 1]) * site.Between(PisteHalfWidth + 12, 200);
            float z = site.Between(Foot + 20, World.Max.Y + 60);
            if (Steepness(x, z) < 0.4f) continue;
            float size = site.Between(2, 6);
            Vector3 foot = OnSlope(x, z) + Vector3.Down * size * 0.35f;
            site.Ball(foot, new Vector3(size, size * site.Between(0.5f, 0.9f), size * site.Between(0.7f, 1.2f)),
                Color.Lerp(Rock, Paint.Slate, site.Between(0, 0.5f)), 5);
            placed++;
        }
    }

    private static void Woods(Site site)
    {
        for (int i = 0; i < 260; i++)
        {
            // Densest along the piste, where they are seen from near.
            float aside = PisteHalfWidth - 4 + 230 * MathF.Pow(site.Between(0, 1), 2.4f);
            Vector3 foot = OnSlope(LiftStart.X + (i % 2 == 0 ? aside : -aside * 0.72f - 8), site.Between(Foot + 2, World.Max.Y + 8));
            Fir(site, foot, site.Between(1.1f, 1.9f), snowy: foot.Y > 10);
            site.Solid(foot.X, foot.Y - 1, foot.Z, 0.6f, 4, 0.6f);
        }
    }
}
