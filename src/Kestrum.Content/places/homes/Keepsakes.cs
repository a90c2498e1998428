namespace Kestrum.Content;

/// <summary>What a household keeps in the corner of its lounge, so that a picture tells one home from another.</summary>
internal enum Keepsake
{
    Plant,
    Piano,
    Garden,
    Library,
    Lamp,
}

internal static class Keepsakes
{
    /// <summary>The lounge's front corner, beside the television, in the house's frame.</summary>
    private static readonly Vector3 Corner = new(4.3f, 0, -3.8f);

    public static void Put(Site site, Keepsake keepsake, Color accent) => Put(site, keepsake, accent, Corner, -90);

    /// <param name="yaw">The way that the keepsake's front looks.</param>
    public static void Put(Site site, Keepsake keepsake, Color accent, Vector3 at, float yaw)
    {
        switch (keepsake)
        {
            case Keepsake.Plant:
                Plants.Potted(site, at.X, at.Z);
                break;
            case Keepsake.Piano:
                site.Put(at, yaw, piano => Piano(piano, accent));
                break;
            case Keepsake.Garden:
                foreach ((float x, float z) in (ReadOnlySpan<(float, float)>)[(0, 0), (-0.55f, 0.1f), (0.1f, 0.55f)])
                    Plants.Potted(site, at.X + x, at.Z + z);
                break;
            case Keepsake.Library:
                site.Put(at, yaw, shelf => Furniture.Shelves(shelf, 1.1f, 2.1f, Paint.Walnut, Furniture.Books));
                break;
            case Keepsake.Lamp:
                site.Put(at, yaw, lamp => StandardLamp(lamp, accent));
                break;
        }
    }

    /// <summary>An upright piano, its back to the wall, with a runner and a photograph on its top.</summary>
    private static void Piano(Site site, Color runner)
    {
        const float Wide = 1.3f, Deep = 0.55f, Tall = 1.15f, Keys = 0.72f;
        site.SolidBlock(0, 0, Deep / 2, Wide, Tall, Deep, Paint.Ink);
        site.Block(0, Keys - 0.06f, Deep + 0.12f, Wide, 0.06f, 0.25f, Paint.Ink);
        site.Block(0, Keys, Deep + 0.14f, Wide - 0.1f, 0.02f, 0.16f, Paint.White);
        for (int key = 0; key < 18; key++)
            if (key % 7 is not (2 or 6)) site.Block(-0.55f + key * 0.063f + 0.031f, Keys + 0.02f, Deep + 0.1f, 0.03f, 0.02f, 0.09f, Paint.Ink);
        site.Block(0, Tall, Deep / 2, Wide * 0.8f, 0.01f, 0.3f, runner);
        site.Block(0.35f, Tall + 0.01f, Deep / 2, 0.18f, 0.22f, 0.03f, Paint.Pine);
        site.Panel(0.35f, Tall + 0.04f, Deep / 2 + 0.016f, 0.13f, 0.16f, Paint.Sky, Paint.Leaf);
        site.Put(new Vector3(0, 0, Deep + 0.6f), 180, stool => Furniture.Stool(stool, runner));
    }

    /// <summary>A floor lamp whose shade glows after dark.</summary>
    private static void StandardLamp(Site site, Color shade)
    {
        site.Pole(0, 0, 0.25f, 0.16f, 0.03f, Paint.Slate, 10);
        site.Rod(new(0, 0.03f, 0.25f), new(0, 1.45f, 0.25f), 0.015f, Paint.Slate, 4);
        site.Pole(0, 1.4f, 0.25f, 0.24f, 0.3f, shade, 10, 0.15f);
        site.Glow.Bead(new(0, 1.5f, 0.25f), 0.08f, Color.Hex(0xFFF2C4));
    }
}
