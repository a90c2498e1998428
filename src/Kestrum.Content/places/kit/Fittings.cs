/*
 * Fittings are built from thin shapes layered by depth, each flat layer set at least one Site.Lift
 * in front of the one behind so that the two never share a plane. Board is the base for the notice
 * board, painting and mirror: it draws frame and face, then returns the depth where the caller's
 * own layers start. Curtains places two Drape calls under one rail. The remaining methods draw
 * straight into the current frame, and none of them adds a collider.
 */
namespace Kestrum.Content;

/// <summary>What hangs on walls and ceilings. On a wall, the current frame stands at its foot and faces the room.</summary>
public static class Fittings
{
    /// <summary>A framed board. Returns the z at which to draw on it.</summary>
    public static float Board(Site site, float x, float y, float width, float height, Color face, Color frame)
    {
        const float thickness = 0.04f;
        site.Block(x, y - 0.05f, thickness / 2, width + 0.1f, height + 0.1f, thickness, frame);
        site.Panel(x, y, thickness + Site.Lift, width, height, face);
        // The face lies at thickness + Site.Lift, so this is one lift in front of it. Callers that
        // add several layers must step further out themselves.
        return thickness + 2 * Site.Lift;
    }

    /// <summary>A sign in a frame of its ink's colour.</summary>
    public static void Plaque(Site site, float x, float y, float width, float height, string text, Color ink, Color plate)
    {
        const float thickness = 0.04f;
        site.Block(x, y - 0.05f, thickness / 2, width + 0.1f, height + 0.1f, thickness, ink);
        site.Sign(x, y, thickness + Site.Lift, width, height, text, ink, plate);
    }

    public static void NoticeBoard(Site site, float x, float width, float y = 1.2f)
    {
        float z = Board(site, x, y, width, 1.1f, Paint.Oak, Paint.Walnut);
        // One notice to each full 0.42 of width, centred as a row: width 2 gives 4, at -0.63,
        // -0.21, 0.21 and 0.63 from x. A board narrower than 0.42 stays empty.
        int notices = (int)(width / 0.42f);
        for (int i = 0; i < notices; i++)
        {
            // The pin is the top of the sheet and the point it tilts about. Sheets hang 0.46 below
            // it, so a pin 0.62 to 1 above the board's foot keeps them within its 1.1 height.
            var pin = new Vector3(x + (i - (notices - 1) / 2f) * 0.42f, y + site.Between(0.62f, 1), z);
            var theme = site.Pick(Paint.Assorted);
            using (site.At(pin, roll: site.Between(-5, 5)))
            {
                site.Panel(0, -0.46f, 0, 0.33f, 0.46f, Color.Lerp(theme, Paint.White, 0.8f));
                site.Panel(0, -0.16f, Site.Lift, 0.26f, 0.1f, theme);
                for (int line = 0; line < 3; line++)
                    site.Panel(0, -0.25f - line * 0.07f, Site.Lift, 0.24f, 0.015f, Paint.Steel);
            }
        }
    }

    /// <summary>A framed landscape: a sky, a sun and two hills.</summary>
    public static void Painting(Site site, float x, float y, float width, Color sky, Color land)
    {
        float height = width * 0.7f, z = Board(site, x, y, width, height, sky, Paint.Walnut);
        site.Disc(x + width * site.Between(-0.3f, 0.3f), y + height * 0.75f, z, width * 0.08f, Paint.White);
        // The far hill is tinted 40% toward the sky and sits one lift behind the near one, which
        // therefore covers it where they overlap. Both stand in front of the sun.
        Hill(-0.5f, 0.25f, 0.66f, z + Site.Lift, Color.Lerp(land, sky, 0.4f));
        Hill(-0.15f, 0.5f, 0.42f, z + 2 * Site.Lift, land);

        void Hill(float from, float to, float peak, float depth, Color colour)
        {
            // Base ends are fractions of the width measured from the middle, and the peak is a
            // fraction of the height, so the picture scales with its width.
            var top = new Vector3(x + width * (from + to) / 2, y + height * peak, depth);
            site.Sheet(new(x + width * from, y, depth), top, new(x + width * to, y, depth), colour);
        }
    }

    public static void Mirror(Site site, float x, float y, float width, float height)
    {
        float z = Board(site, x, y, width, height, Paint.Sky, Paint.Silver);
        site.Panel(x, y, z, width, height, Paint.Sky, Paint.White);
        // Two slanted streaks of glare, the first 0.1 wide and the second 0.04, tilted about the
        // mirror's mid-height.
        for (int i = 0; i < 2; i++)
        {
            using (site.At(new Vector3(x + i * 0.16f, y + height / 2, z + Site.Lift), roll: 25))
                site.Panel(0, -height * 0.3f, 0, 0.1f - i * 0.06f, height * 0.6f, Paint.White);
        }
    }

    /// <summary>Pleated cloth that hangs from the given height and shows on both sides.</summary>
    public static void Drape(Site site, float x, float top, float z, float width, float drop, Color cloth)
    {
        int pleats = Math.Max(4, (int)(width / 0.14f));
        for (int i = 0; i < pleats; i++)
        {
            float left = x - width / 2 + i * width / pleats, right = left + width / pleats;
            // The far edge mirrors the near one about z, and the sign flips with each pleat, so
            // neighbours share an edge. At z = 0.14 the first pleat runs from 0.17 to 0.11 and the
            // next from 0.11 back to 0.17.
            float near = z + (i % 2 == 0 ? 0.03f : -0.03f), far = 2 * z - near;
            site.Sheet(new(left, top - drop, near), new(left, top, near), new(right, top, far), new(right, top - drop, far),
                cloth * (i % 2 == 0 ? 1 : 0.92f));
        }
    }

    /// <summary>A rail with a curtain drawn back to each side of a window.</summary>
    public static void Curtains(Site site, float width, float top, float drop, Color cloth)
    {
        site.Block(0, top, 0.14f, width + 0.5f, 0.04f, 0.04f, Paint.Silver);
        // Each curtain is centred on an edge of the window, so half of its 0.45 hangs beyond it,
        // just inside the end of the rail.
        foreach (int side in Site.LeftAndRight)
            Drape(site, side * width / 2, top, 0.14f, 0.45f, drop, cloth);
    }

    /// <summary>A striped awning with a scalloped edge, which slopes forward from (0, y, z).</summary>
    public static void Awning(Site site, float width, float y, float z, float reach, Color stripe)
    {
        // The count is odd, so both outer stripes take the stripe colour: width 3 gives 7 stripes
        // of about 0.43.
        int stripes = (int)(width / 0.8f) * 2 + 1;
        float each = width / stripes, low = y - reach * 0.4f, edge = z + reach;
        for (int i = 0; i < stripes; i++)
        {
            float left = i * each - width / 2, right = left + each;
            Color cloth = i % 2 == 0 ? stripe : Paint.White;
            site.Sheet(new(left, y, z), new(right, y, z), new(right, low, edge), new(left, low, edge), cloth);
            // The scallop hangs straight down from the front edge and narrows by a quarter of a
            // stripe on each side.
            site.Sheet(new(left, low, edge), new(right, low, edge), new(right - each / 4, low - 0.16f, edge),
                new(left + each / 4, low - 0.16f, edge), cloth);
        }
    }

    /// <summary>A string of pennants that sags between two points.</summary>
    public static void Bunting(Site site, Vector3 from, Vector3 to, IReadOnlyList<Color> colours)
    {
        // Points closer than 0.35 give no flags, and the loop then never runs. Otherwise the
        // colours must hold at least one entry, because the index is taken modulo their count.
        int flags = (int)(Vector3.Distance(from, to) / 0.35f);
        for (int i = 0; i < flags; i++)
        {
            var tip = Point(i + 0.5f) - new Vector3(0, 0.28f, 0);
            site.Sheet(Point(i), Point(i + 1), tip, colours[i % colours.Count]);
        }

        // The sine is zero at both ends and greatest halfway, so the string meets its two points
        // and dips by 0.35 in the middle, whatever its span.
        Vector3 Point(float flag) =>
            Vector3.Lerp(from, to, flag / flags) - new Vector3(0, 0.35f * MathF.Sin(MathF.PI * flag / flags), 0);
    }

    /// <summary>A strip light on a ceiling at height y, lying along x.</summary>
    public static void StripLight(Site site, float x, float y, float z)
    {
        site.Block(x, y - 0.04f, z, 1.4f, 0.04f, 0.3f, Paint.Silver);
        site.Glow.Block(x, y - 0.08f, z, 1.3f, 0.04f, 0.2f, Color.Hex(0xFFFDF0));
    }

    public static void PendantLight(Site site, float x, float y, float z, Color shade, float drop = 0.7f)
    {
        site.Rod(new(x, y, z), new(x, y - drop, z), 0.01f, Paint.Slate, 3);
        // The shade's narrow top meets the end of the cord, and the bulb's centre lies just below
        // its rim so that the glow shows from underneath.
        site.Pole(x, y - drop - 0.2f, z, 0.26f, 0.2f, shade, 10, 0.06f);
        site.Glow.Bead(new(x, y - drop - 0.22f, z), 0.1f, Color.Hex(0xFFF2C4));
    }

    public static void Extinguisher(Site site, float x)
    {
        site.Pole(x, 0.02f, 0.12f, 0.08f, 0.45f, Paint.Red);
        site.Pole(x, 0.47f, 0.12f, 0.08f, 0.1f, Paint.Ink, 8, 0.02f);
        site.Block(x, 1.15f, 0.02f, 0.3f, 0.4f, 0.04f, Paint.Red);
        site.Disc(x, 1.38f, 0.04f + Site.Lift, 0.08f, Paint.White);
    }
}
