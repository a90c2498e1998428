namespace Kestrum.Content;

public static partial class Furniture
{
    public const float TableHeight = 0.72f;
    public const float CounterHeight = 0.95f;

    /// <summary>How far ahead of a sitter's place the edge of the table is.</summary>
    public const float TableGap = 0.17f;

    // A table blocks less than it covers, so that a sitter's place is within a walker's reach.
    private const float KneeRoom = 0.18f;

    public static void Table(Site site, float width, float depth, Color top, Color legs, float height = TableHeight)
    {
        site.Block(0, height - 0.04f, 0, width, 0.04f, depth, top);
        site.Block(0, height - 0.09f, 0, width - 0.12f, 0.05f, depth - 0.12f, legs);
        foreach (int x in Site.LeftAndRight)
        {
            foreach (int z in Site.LeftAndRight)
                site.Pole(x * (width / 2 - 0.08f), 0, z * (depth / 2 - 0.08f), 0.025f, height - 0.05f, legs, 4, 0.035f);
        }

        site.Solid(0, 0, 0, width - 0.1f, height, MathF.Max(depth - 2 * KneeRoom, 0.2f));
        site.Shadow(0, 0, width, depth);
    }

    public static void RoundTable(Site site, float radius, Color top, Color foot)
    {
        site.Pole(0, 0, 0, radius * 0.55f, 0.06f, foot, 8, 0.05f);
        site.Pole(0, 0, 0, 0.04f, TableHeight - 0.04f, foot, 6);
        site.Pole(0, TableHeight - 0.04f, 0, radius, 0.04f, top, 16);
        site.Solid(0, 0, 0, 2 * (radius - KneeRoom), TableHeight, 2 * (radius - KneeRoom));
        site.Shadow(0, 0, radius * 1.5f, radius * 1.5f);
    }

    /// <summary>A desk with drawers for someone who sits at the current frame.</summary>
    public static void OfficeDesk(Site site, float width, Color top, Color body)
    {
        const float depth = 0.7f, middle = TableGap + depth / 2;
        site.Block(0, TableHeight - 0.04f, middle, width, 0.04f, depth, top);
        site.Block(0, 0.1f, middle + 0.3f, width - 0.06f, 0.58f, 0.03f, body);
        site.Block(-width / 2 + 0.04f, 0, middle, 0.04f, 0.68f, depth - 0.04f, body);
        site.Block(width / 2 - 0.21f, 0, middle, 0.38f, 0.68f, depth - 0.04f, body);
        for (int i = 0; i < 3; i++)
            site.Block(width / 2 - 0.21f, 0.16f + i * 0.2f, TableGap + 0.02f, 0.16f, 0.025f, 0.03f, Paint.Slate);
        site.Solid(0, 0, middle + KneeRoom / 2, width, TableHeight, depth - KneeRoom);
        site.Shadow(0, middle, width, depth);
    }

    /// <summary>A shop counter around the current frame; the customers stand on its +z side.</summary>
    public static void Counter(Site site, float width, Color body, Color top, float depth = 0.6f)
    {
        site.Block(0, 0, 0, width - 0.06f, 0.1f, depth - 0.1f, body * 0.6f);
        site.Block(0, 0.1f, 0, width, CounterHeight - 0.15f, depth, body);
        site.Block(0, CounterHeight - 0.05f, 0, width + 0.08f, 0.05f, depth + 0.08f, top);
        int panels = Math.Max(1, (int)(width / 0.7f));
        for (int i = 0; i < panels; i++)
        {
            float x = -width / 2 + (i + 0.5f) * width / panels;
            site.Panel(x, 0.2f, depth / 2 + Site.Lift, width / panels - 0.12f, 0.6f, body * 0.9f);
        }

        site.Solid(0, 0, 0, width, CounterHeight, depth);
        site.Shadow(0, 0, width, depth);
    }

    /// <summary>
    /// A screen and keyboard on a desk, <paramref name="reach"/> before the seat spot at <paramref name="seat"/>, facing it; the
    /// spot learns where the keys are.
    /// </summary>
    public static void ComputerBefore(Site site, string seat, float x, float reach, Color picture)
    {
        site.Put(new Vector3(x, TableHeight, reach), 180, screen => Computer(screen, picture));
        site.Spot($"{seat}/{PlaceNames.Keyboard}", new Vector3(x, TableHeight + KeyboardTop, reach - KeysBeforeScreen), 0);
    }

    private const float KeyboardTop = 0.02f, KeysBeforeScreen = 0.24f;

    /// <summary>A screen and keyboard, for someone on the +z side.</summary>
    public static void Computer(Site site, Color picture)
    {
        site.Block(0, 0, 0, 0.2f, 0.015f, 0.14f, Paint.Slate);
        site.Block(0, 0, -0.03f, 0.04f, 0.2f, 0.02f, Paint.Slate);
        site.Block(0, 0.12f, 0, 0.54f, 0.33f, 0.03f, Paint.Ink);
        site.Glow.Panel(0, 0.14f, 0.02f, 0.5f, 0.29f, picture, Color.Lerp(picture, Paint.White, 0.5f));
        site.Block(0, 0, KeysBeforeScreen, 0.4f, 0.018f, 0.13f, Paint.Silver);
    }

    /// <summary>A till on its drawer: the customer's price strip at +z, the clerk's screen and keys behind.</summary>
    public static void Till(Site site)
    {
        site.Block(0, 0, 0, 0.36f, 0.12f, 0.34f, Paint.Slate);
        site.Block(0, 0.05f, -0.171f, 0.28f, 0.012f, 0.002f, Paint.Silver);
        site.Block(0, 0.12f, 0.08f, 0.26f, 0.2f, 0.04f, Paint.Ink);
        site.Glow.Panel(0, 0.22f, 0.105f, 0.2f, 0.07f, Paint.Mint);
        using (site.At(0, 0, 180)) site.Glow.Panel(0, 0.15f, -0.055f, 0.22f, 0.14f, Paint.Sky, Paint.White);
        site.Block(0, 0.12f, -0.075f, 0.24f, 0.012f, 0.15f, Paint.Silver);
        for (int key = 0; key < 12; key++)
            site.Block((key % 4 - 1.5f) * 0.05f, 0.132f, -0.12f + key / 4 * 0.04f, 0.035f, 0.01f, 0.028f, Paint.Ink);
    }

    public static void BookPile(Site site, float x, float y, float z, int books)
    {
        for (int i = 0; i < books; i++)
        {
            using (site.At(new Vector3(x, y + i * 0.035f, z), site.Between(-14, 14)))
                site.Block(0, 0, 0, 0.19f, 0.033f, 0.26f, site.Pick(Paint.Assorted));
        }
    }

    public static void Cup(Site site, float x, float y, float z, Color colour) =>
        site.Pole(x, y, z, 0.032f, 0.085f, colour, 6, 0.042f);

    public static void Vase(Site site, float x, float y, float z, Color flowers)
    {
        site.Pole(x, y, z, 0.045f, 0.14f, Paint.White, 6, 0.025f);
        foreach (var lean in (Vector3[])[new(0.05f, 0.27f, 0), new(-0.04f, 0.3f, 0.03f), new(0, 0.24f, -0.05f)])
        {
            var tip = new Vector3(x, y, z) + lean;
            site.Rod(new(x, y + 0.1f, z), tip, 0.005f, Paint.Leaf, 3);
            site.Bead(tip, 0.04f, flowers);
        }
    }
}
