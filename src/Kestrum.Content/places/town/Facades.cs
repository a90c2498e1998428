namespace Kestrum.Content;

/// <summary>What is seen on the outside of a closed building. The current frame stands at the wall's foot, facing out.</summary>
internal static class Facades
{
    private static readonly Color Lamplight = Color.Hex(0xFFE9B8), DarkPane = Color.Hex(0x6F93BD), BrightPane = Color.Hex(0xBFDDF2);

    /// <summary>Runs the action on each of a box's four walls, the front (+z) first, with the wall's number and length.</summary>
    public static void Around(Site site, float width, float depth, Action<int, float> dress)
    {
        for (int wall = 0; wall < 4; wall++)
        {
            using var turned = site.At(0, 0, wall * 90);
            using var atWall = site.At(0, (wall % 2 == 0 ? depth : width) / 2);
            dress(wall, wall % 2 == 0 ? width : depth);
        }
    }

    /// <summary>Some have their curtains drawn, and those glow at night.</summary>
    public static void Window(Site site, float x, float y, float width, float height, bool framed = true)
    {
        float z = framed ? 0.07f : 0.12f;
        if (site.Between(0, 1) < 0.45f) site.PenFor(TownPiece.NightLight).Panel(x, y, z, width, height, Lamplight * 0.92f, Lamplight);
        else site.Panel(x, y, z, width, height, DarkPane, BrightPane);
        if (!framed) return;
        site.Panel(x, y - 0.09f, 0.035f, width + 0.18f, height + 0.18f, Paint.White);
        site.Panel(x, y, 0.095f, 0.06f, height, Paint.White);
        site.With(Paint.White).Box(new(x, y - 0.11f, 0.08f), new(width + 0.3f, 0.07f, 0.16f), Sides.Top | Sides.Front);
    }

    public static void Door(Site site, float x, Color leaf, Color canopy)
    {
        site.Panel(x, 0, 0.09f, 1.25f, 2.25f, Paint.White);
        site.Panel(x, 0.1f, 0.12f, 1, 2.05f, leaf);
        site.PenFor(TownPiece.NightLight).Panel(x + 0.2f, 0.9f, 0.145f, 0.14f, 1, Lamplight);
        site.Block(x, 2.35f, 0.42f, 1.9f, 0.12f, 0.85f, canopy);
        site.Block(x, 0, 0.45f, 1.6f, 0.07f, 0.8f, Paint.Stone);
    }

    public static void Balcony(Site site, float x, float y, float width, Color parapet)
    {
        site.Block(x, y - 0.15f, 0.45f, width, 1.05f, 0.9f, parapet);
        site.Block(x, y + 0.9f, 0.45f, width + 0.1f, 0.07f, 1, Paint.White);
    }

    /// <summary>A striped shop blind.</summary>
    public static void Awning(Site site, float x, float y, float width, Color cloth)
    {
        int stripes = (int)(width / 0.55f) | 1;
        for (int i = 0; i < stripes; i++)
        {
            float left = x + width * ((float)i / stripes - 0.5f), right = left + width / stripes;
            Color colour = i % 2 == 0 ? cloth : Paint.White;
            site.Sheet(new(left, y, 1.3f), new(left, y + 0.55f, 0), new(right, y + 0.55f, 0), new(right, y, 1.3f), colour);
            site.Sheet((left + right) / 2, y - 0.2f, 1.3f, right - left, 0.2f, colour);
        }
    }
}
