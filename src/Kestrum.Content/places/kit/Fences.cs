/*
 * Each fence is drawn as though it ran straight along x. Along moves the site's frame to the
 * midpoint of the two points, turns it and reports the length, so the drawing spans -length / 2 to
 * length / 2. Posts spaces the uprights in those coordinates, and Enclosure chains Netting runs in
 * the caller's frame.
 */
namespace Kestrum.Content;

/// <summary>Fences between two points of the ground, each with its collider.</summary>
public static class Fences
{
    /// <summary>Upright bars on a low wall, between piers.</summary>
    public static void Railings(Site site, Vector2 from, Vector2 to, Color wall, Color iron)
    {
        const float plinth = 0.6f, height = 1.9f;
        using var frame = Along(site, from, to, out float length);
        site.Block(0, 0, 0, length, plinth, 0.3f, wall);
        site.Block(0, plinth, 0, length, 0.06f, 0.36f, Paint.Stone);
        site.Sheet(0, height - 0.25f, 0, length, 0.06f, iron);
        foreach (float x in Posts(length, 0.5f))
            site.Sheet(new(x - 0.04f, plinth, 0), new(x, height, 0), new(x + 0.04f, plinth, 0), iron);
        foreach (float x in Posts(length, 9))
        {
            site.Block(x, 0, 0, 0.5f, height, 0.5f, wall);
            site.With(Paint.Stone).Box(new(x, height + 0.05f, 0), new(0.6f, 0.1f, 0.6f), Sides.NoBottom);
        }

        site.Solid(0, 0, 0, length, height, 0.4f);
    }

    /// <summary>Wire netting on posts, as round a court or a roof.</summary>
    public static void Netting(Site site, Vector2 from, Vector2 to, float height, Color colour)
    {
        using var frame = Along(site, from, to, out float length);
        foreach (float x in Posts(length, 3))
            site.Pole(x, 0, 0, 0.05f, height + 0.05f, colour, 4);
        foreach (float y in (float[])[0.1f, height / 2, height])
            site.Rod(new(-length / 2, y, 0), new(length / 2, y, 0), 0.03f, colour, 3);
        site.Glass.Panel(0, 0.1f, 0, length, height - 0.1f, colour with { A = 0.16f });
        site.Solid(0, 0, 0, length, height, 0.12f);
    }

    /// <summary>Netting round a rectangle about the current frame, with one way in through its +z side.</summary>
    public static void Enclosure(Site site, float width, float depth, float height, Color colour, Gap gate)
    {
        float x = width / 2, z = depth / 2;
        // The list starts at one side of the gate and ends at the other without closing the loop,
        // so the gap stays open. For width 10, depth 6 and a gate from -1 to 1, five runs go from
        // (1, 3) round to (-1, 3).
        Vector2[] corners = [new(gate.Right, z), new(x, z), new(x, -z), new(-x, -z), new(-x, z), new(gate.Left, z)];
        for (int i = 1; i < corners.Length; i++)
            Netting(site, corners[i - 1], corners[i], height, colour);
    }

    private static MeshBuilder.Scope Along(Site site, Vector2 from, Vector2 to, out float length)
    {
        length = Vector2.Distance(from, to);
        var middle = (from + to) / 2;
        // The Y of a ground point is its z, hence the reversed difference: from (0, 0) to (0, 4)
        // gives -90 degrees, which lays local +x along +z.
        return site.At(middle.X, middle.Y, float.RadiansToDegrees(MathF.Atan2(from.Y - to.Y, to.X - from.X)));
    }

    private static IEnumerable<float> Posts(float length, float spacing)
    {
        // Spacing is stretched to put a post at both ends: length 10 at spacing 3 gives 3 spans
        // and posts at -5, -1.67, 1.67 and 5. The minimum of 1 avoids dividing by zero on short
        // runs.
        int spans = Math.Max(1, (int)MathF.Round(length / spacing));
        return Enumerable.Range(0, spans + 1).Select(i => length * ((float)i / spans - 0.5f));
    }
}
