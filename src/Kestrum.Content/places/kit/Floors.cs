namespace Kestrum.Content;

/// <summary>Lays a floor of the given width and depth around the current frame.</summary>
public delegate void Flooring(Site site, float width, float depth);

/// <summary>Floor coverings, made of plain coloured faces so that they merge with the rest of a building.</summary>
public static class Floors
{
    /// <summary>Staggered planks that run along x.</summary>
    public static Flooring Boards(Color wood, float plank = 0.34f) => (site, width, depth) =>
    {
        int rows = (int)MathF.Round(depth / plank);
        for (int row = 0; row < rows; row++)
        {
            float z = -depth / 2 + (row + 0.5f) * depth / rows;
            for (float x = -width / 2; x < width / 2;)
            {
                float end = MathF.Min(x + site.Between(5, 14) * plank, width / 2);
                site.Mat((x + end) / 2, 0, z, end - x, depth / rows, wood * site.Between(0.94f, 1.05f));
                x = end;
            }
        }
    };

    /// <summary>A chequer of two colours.</summary>
    public static Flooring Tiles(Color first, Color second, float size = 0.8f) => (site, width, depth) =>
    {
        int columns = (int)MathF.Round(width / size), rows = (int)MathF.Round(depth / size);
        float w = width / columns, d = depth / rows;
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                var colour = (row + column) % 2 == 0 ? first : second;
                site.Mat(-width / 2 + (column + 0.5f) * w, 0, -depth / 2 + (row + 0.5f) * d, w, d, colour);
            }
        }
    };

    /// <summary>A painted line between two points of the floor.</summary>
    public static void Line(Site site, Vector2 from, Vector2 to, Color colour, float width = 0.08f)
    {
        var middle = (from + to) / 2;
        using (site.At(middle.X, middle.Y, new Vector3(to.X - from.X, 0, to.Y - from.Y).Yaw))
            site.Mat(0, Site.Lift, 0, width, Vector2.Distance(from, to) + width, colour);
    }

    /// <summary>The painted outline of a rectangle.</summary>
    public static void Outline(Site site, float x, float z, float width, float depth, Color colour, float line = 0.08f)
    {
        foreach (int side in Site.LeftAndRight)
        {
            site.Mat(x + side * width / 2, Site.Lift, z, line, depth + line, colour);
            site.Mat(x, Site.Lift, z + side * depth / 2, width, line, colour);
        }
    }

    /// <summary>A painted arc; angles are compass bearings from +z.</summary>
    public static void Arc(Site site, float x, float z, float radius, float from, float to, Color colour, float line = 0.08f)
    {
        int steps = (int)MathF.Ceiling((to - from) / 12);
        for (int i = 0; i < steps; i++)
            Line(site, Point(i), Point(i + 1), colour, line);

        Vector2 Point(int step)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(from, to, (float)step / steps)));
            return new(x + sin * radius, z + cos * radius);
        }
    }

    public static void Rug(Site site, float x, float z, float width, float depth, Color colour)
    {
        site.Mat(x, Site.Lift / 2, z, width, depth, colour);
        Outline(site, x, z, width - 0.3f, depth - 0.3f, Color.Lerp(colour, Paint.White, 0.5f), 0.06f);
    }
}
