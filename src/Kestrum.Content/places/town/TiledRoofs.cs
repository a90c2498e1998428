/*
 * Puts a flat, gabled or hipped roof on walls whose top is at y. Put chooses the shape and adds
 * the eaves, so Pitched and Gable work with half measures that already include them. A plain roof
 * has a single course per slope and no trim, for buildings seen from afar. MakeSolid is
 * independent of the drawing but uses the same Eaves and Pitch, which keeps its ramps in line with
 * the tiles.
 */
namespace Kestrum.Content;

public enum RoofShape { Gable, Hip, Flat }

/// <summary>Roofs over a rectangle about the current frame. The ridge runs along x.</summary>
internal static class TiledRoofs
{
    private const float Eaves = 0.55f, Pitch = 0.52f, Fascia = 0.16f;

    public static void Put(Site site, RoofShape shape, float width, float depth, float y, Color tiles, Color wall, bool plain = false)
    {
        if (shape == RoofShape.Flat) Flat(site, width, depth, y, tiles, plain);
        else Pitched(site, width / 2 + Eaves, depth / 2 + Eaves, y, shape == RoofShape.Hip, tiles, wall, plain ? 1 : 5);
    }

    /// <summary>An unseen ramp on each side of the ridge, for whoever lands there.</summary>
    public static void MakeSolid(Site site, float width, float depth, float y)
    {
        float run = depth / 2 + Eaves, rise = run * Pitch;
        foreach (int side in Site.LeftAndRight)
        {
            // Centred halfway up the slope and tilted to match it, with the slab's top on the
            // tiles. For depth 5.8 the run is 3.45, the rise 1.79 and the slab 3.89 long.
            using (site.At(new Vector3(0, y + rise / 2, side * run / 2), pitch: side * MathF.Atan(Pitch) * Maths.RadToDeg))
                site.Solid(0, -0.2f, 0, width, 0.2f, new Vector2(run, rise).Length());
        }
    }

    private static void Flat(Site site, float width, float depth, float y, Color coping, bool plain)
    {
        site.Block(0, y, 0, width + 0.3f, 0.3f, depth + 0.3f, coping);
        if (plain) return;
        site.Mat(0, y + 0.33f, 0, width - 0.4f, depth - 0.4f, Paint.Stone);
        site.Block(-width / 4, y + 0.3f, -depth / 5, 1.4f, 0.9f, 1, Paint.Silver);
    }

    private static void Pitched(Site site, float w, float d, float y, bool hipped, Color tiles, Color wall, int courses)
    {
        // A hip draws the ridge in by as much as the roof is deep, but leaves it at least 0.6
        // long. With w = 4.25 and d = 3.45 the ridge runs from -0.8 to 0.8. A gable's ridge keeps
        // the full width.
        float rise = d * Pitch, inset = hipped ? MathF.Min(d, w - 0.3f) : 0;
        for (int half = 0; half < 2; half++)
        {
            // Each half draws the +z slope and the +x end; turning by 180 supplies the other two
            // sides.
            using var side = site.At(new Vector3(0, y, 0), half * 180);
            for (int course = 0; course < courses; course++)
            {
                Vector3 low = Corner((float)course / courses), high = Corner((course + 1f) / courses);
                MeshBuilder pen = site.With(tiles * (course % 2 == 0 ? 1 : 0.93f)).Face(low, high, high with { X = -high.X }, low with { X = -low.X });
                if (hipped) pen.Face(low with { Z = -low.Z }, high with { Z = -high.Z }, high, low);
            }
            if (!hipped) Gable(site, w, d, rise, wall, trimmed: courses > 1);
        }
        if (courses == 1) return;
        site.With(Paint.White).Box(new(0, y - Fascia / 2, 0), new(2 * w, Fascia, 2 * d), Sides.Around | Sides.Bottom);
        site.Block(0, y + rise - 0.08f, 0, 2 * (w - inset) + 0.1f, 0.18f, 0.26f, tiles * 0.8f);

        // Runs from the eaves corner at t = 0 to the ridge's end at t = 1. A course ends at the t
        // where the next begins, so no gap opens between them.
        Vector3 Corner(float t) => new(w - inset * t, rise * t, d * (1 - t));
    }

    private static void Gable(Site site, float w, float d, float rise, Color wall, bool trimmed)
    {
        // The triangle stands 0.05 inside the roof's edge, behind the white boards that follow the
        // slope.
        site.With(wall).Face(new(w - 0.05f, 0, -d), new(w - 0.05f, rise, 0), new(w - 0.05f, 0, d));
        if (!trimmed) return;
        foreach (int side in Site.LeftAndRight)
            site.With(Paint.White).Beam(new(w, -0.04f, side * d), new(w, rise - 0.04f, 0), 0.12f, Fascia);
    }
}
