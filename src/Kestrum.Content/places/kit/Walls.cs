namespace Kestrum.Content;

/// <summary>How one side of a wall is painted: above the dado rail, below it, and the rail and skirting.</summary>
public readonly record struct WallFinish(Color Upper, Color Lower, Color Trim);

/// <summary>
/// Walls are built one side at a time, so that each room paints its own. The current frame stands on the wall's
/// centre line, at its middle, and faces the side being built.
/// </summary>
public static class Walls
{
    /// <summary>From the centre line to the surface.</summary>
    public const float Skin = 0.1f;

    public const float DadoHeight = 0.95f;

    /// <summary>One side of a wall, with the colliders of its half of the thickness.</summary>
    public static void Face(Site site, float length, float height, WallFinish finish, params Gap[] gaps)
    {
        float painted = -length / 2, solid = -length / 2;
        foreach (var gap in gaps.OrderBy(gap => gap.X))
        {
            Bands(site, painted, gap.Left, 0, height, height, finish);
            Bands(site, gap.Left, gap.Right, 0, gap.Bottom, height, finish);
            Bands(site, gap.Left, gap.Right, gap.Top, height, height, finish);
            painted = gap.Right;
            if (gap.IsDoorway)
            {
                Block(site, solid, gap.Left, 0, height);
                Block(site, gap.Left, gap.Right, gap.Top, height);
                solid = gap.Right;
            }
        }

        Bands(site, painted, length / 2, 0, height, height, finish);
        Block(site, solid, length / 2, 0, height);
    }

    /// <summary>Frames the openings through both sides of the wall, and glazes the windows.</summary>
    public static void Frames(Site site, Color colour, params Gap[] gaps)
    {
        const float bar = 0.08f, depth = 2 * Skin + 0.06f;
        foreach (var gap in gaps)
        {
            float height = gap.Top - gap.Bottom;
            site.Block(gap.Left, gap.Bottom, 0, bar, height, depth, colour);
            site.Block(gap.Right, gap.Bottom, 0, bar, height, depth, colour);
            site.Block(gap.X, gap.Top - bar / 2, 0, gap.Width + bar * 1.5f, bar * 1.5f, depth + 0.02f, colour);
            if (gap.IsDoorway)
                continue;

            site.Block(gap.X, gap.Bottom - bar / 2, 0, gap.Width + bar * 1.5f, bar, depth + 0.1f, colour);
            site.Sheet(gap.X, gap.Bottom, 0, 0.06f, height, colour);
            if (height > 1.5f)
                site.Sheet(gap.X, gap.Top - 0.6f, 0, gap.Width, 0.05f, colour);
            site.Pane(gap.X, gap.Bottom, 0.02f, gap.Width, height);
        }
    }

    private static void Block(Site site, float left, float right, float bottom, float top)
    {
        if (right > left && top > bottom)
            site.Solid((left + right) / 2, bottom, Skin / 2, right - left, top - bottom, Skin);
    }

    // The main bands darken toward the floor and the ceiling, which stands in for soft light in the corners.
    private static void Bands(Site site, float left, float right, float bottom, float top, float height, WallFinish finish)
    {
        const float skirting = 0.12f, rail = DadoHeight + 0.06f;
        Band(0, skirting, finish.Trim, finish.Trim);
        Band(skirting, DadoHeight, finish.Lower * 0.92f, finish.Lower);
        Band(DadoHeight, rail, finish.Trim, finish.Trim);
        Band(rail, height, finish.Upper, finish.Upper * 0.96f);

        void Band(float from, float to, Color below, Color above)
        {
            float low = MathF.Max(from, bottom), high = MathF.Min(to, top);
            if (high <= low || right <= left)
                return;
            site.Panel((left + right) / 2, low, Skin, right - left, high - low, At(low), At(high));

            Color At(float y) => Color.Lerp(below, above, (y - from) / (to - from));
        }
    }
}
