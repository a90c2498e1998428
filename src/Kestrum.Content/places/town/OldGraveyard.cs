/*
 * Raises the graveyard as one outdoor site, centred on its area of the town map. The frame is
 * turned by 180, so the local +z side, with the lanterns, hedges and end of the path, lies towards
 * -z on the map. Graves stand in three rows on both sides of the path, which leads to the large
 * stone. The ambush is not started here: Build just marks the spot for it, 2.1 in front of that
 * stone.
 */
namespace Kestrum.Content;

/// <summary>North of the campus. Whoever walks up to the tall stone at its heart wakes the zombies' ambush.</summary>
internal static class OldGraveyard
{
    private static readonly Color Granite = Color.Hex(0xA9ADB3);

    public static void Build() => Site.Raise("Graveyard", Materials.Outdoors, site =>
    {
        Rect area = TownMap.Graveyard;
        using var middle = site.At(area.Center.X, area.Center.Y, 180);
        for (float z = -3; z < area.Height / 2; z += 1.2f) site.Block(0, 0, z, 1.5f, 0.03f, 1, Paint.Stone * site.Between(0.9f, 1));
        foreach (int side in Site.LeftAndRight)
        {
            // Turned by up to 5 degrees either way and varied in size, so that the rows look
            // uneven.
            foreach (float x in (float[])[3.5f, 6.2f, 8.9f])
                foreach (float z in (float[])[-5, -1, 3]) site.Put(side * x, z, site.Between(-5, 5), grave => Stone(grave, site.Between(0.7f, 1.1f)));
            site.Put(side * 1.8f, 7, 0, Lantern);
            Plants.Hedge(site, side * 7, 8.3f, 8.5f);
            Plants.Conifer(site, side * 10.5f, -7.5f, 1.2f);
        }
        site.Put(0, -5.5f, 0, monument => Stone(monument, 2));
        site.Spot(ScenePaths.SpawnZ3, 0, -3.4f);
    }, drawDistance: 140);

    /// <summary>
    /// All measures scale with size. At 2 the base ends at 0.5, the step at 1 and the shaft at 3.
    /// The dark panel is at 0.22 * size because the shaft's face is at 0.21 * size.
    /// </summary>
    private static void Stone(Site site, float size)
    {
        site.SolidBlock(0, 0, 0, 1.1f * size, 0.25f * size, 1.1f * size, Granite * 0.85f);
        site.Block(0, 0.25f * size, 0, 0.75f * size, 0.25f * size, 0.75f * size, Granite * 0.93f);
        site.SolidBlock(0, 0.5f * size, 0, 0.42f * size, size, 0.42f * size, Granite);
        site.Panel(0, 0.7f * size, 0.22f * size, 0.08f * size, 0.6f * size, Paint.Slate);
    }

    private static void Lantern(Site site)
    {
        site.Pole(0, 0, 0, 0.3f, 1, Granite, 6, 0.16f);
        site.PenFor(TownPiece.NightLight).Block(0, 1, 0, 0.36f, 0.36f, 0.36f, Paint.Cream);
        site.Pole(0, 1.36f, 0, 0.55f, 0.35f, Granite * 0.9f, 4, 0);
        // One box stands in for all three parts and stops at 1.5, a little below the cap's tip at
        // 1.71.
        site.Solid(0, 0, 0, 0.5f, 1.5f, 0.5f);
    }
}
