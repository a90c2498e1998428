namespace Kestrum.Content;

/// <summary>The floor, ceiling and inner walls of a rectangular room about the current frame.</summary>
public static class Shells
{
    private const float Slab = 0.3f;

    public static void Floor(Site site, float width, float depth, Flooring flooring)
    {
        flooring(site, width, depth);
        site.Solid(0, -Slab, 0, width, Slab, depth);
    }

    /// <summary>Panels inside a cornice. Only the look: the floor or roof above is what stops things.</summary>
    public static void Ceiling(Site site, float width, float depth, float height, Color? cornice = null)
    {
        // Facing away from every light, it would be the dullest surface in the room if it did not glow.
        Color panel = Color.Hex(0xEFE9E1);
        Underside(0, 0, 0, width, depth, panel);
        foreach (float x in Room.Spread(width, 1.6f).Skip(1)) Underside(x - 0.8f, Site.Lift, 0, 0.04f, depth, panel * 0.94f);
        foreach (float z in Room.Spread(depth, 1.6f).Skip(1)) Underside(0, Site.Lift, z - 0.8f, width, 0.04f, panel * 0.94f);
        if (cornice is not { } trim) return;
        const float size = 0.1f, inset = Walls.Skin + size / 2;
        foreach (int side in Site.LeftAndRight)
        {
            site.Block(0, height - size, side * (depth / 2 - inset), width - 2 * Walls.Skin, size, size, trim);
            site.Block(side * (width / 2 - inset), height - size, 0, size, size, depth - 2 * Walls.Skin, trim);
        }

        void Underside(float x, float drop, float z, float w, float d, Color colour) =>
            site.Glow.With(colour).Box(new(x, height - drop, z), new(w, 0, d), Sides.Bottom);
    }

    /// <summary>
    /// The inner side of all four walls. Gaps are placed by the room's x in the back and front, by its z in the sides.
    /// </summary>
    public static void Lining(
        Site site, float width, float depth, float height, WallFinish finish,
        Gap[]? back = null, Gap[]? front = null, Gap[]? left = null, Gap[]? right = null)
    {
        using (site.At(0, depth / 2, 180)) Walls.Face(site, width, height, finish, Gap.Mirror(back ?? []));
        using (site.At(0, -depth / 2)) Walls.Face(site, width, height, finish, front ?? []);
        using (site.At(-width / 2, 0, 90)) Walls.Face(site, depth, height, finish, Gap.Mirror(left ?? []));
        using (site.At(width / 2, 0, -90)) Walls.Face(site, depth, height, finish, right ?? []);
    }

    /// <summary>The outer side of the same four walls, with the frames of their openings.</summary>
    public static void Cladding(
        Site site, float width, float depth, float height, WallFinish finish, Color frames,
        Gap[]? back = null, Gap[]? front = null, Gap[]? left = null, Gap[]? right = null)
    {
        Side(0, depth / 2, 0, width, back ?? []);
        Side(0, -depth / 2, 180, width, Gap.Mirror(front ?? []));
        Side(-width / 2, 0, -90, depth, left ?? []);
        Side(width / 2, 0, 90, depth, Gap.Mirror(right ?? []));

        void Side(float x, float z, float yaw, float length, Gap[] gaps)
        {
            using var frame = site.At(x, z, yaw);
            Walls.Face(site, length + 2 * Walls.Skin, height, finish, gaps);
            Walls.Frames(site, frames, gaps);
        }
    }
}
