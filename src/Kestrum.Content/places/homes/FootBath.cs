namespace Kestrum.Content;

/// <summary>An outdoor foot bath under a little roof. The bather sits on its rim at the current frame, facing +z.</summary>
internal static class FootBath
{
    private const float Rim = 0.16f, Width = 3, Length = 1.5f, Edge = 0.22f;

    private static readonly Material Water = new() { Name = "Foot bath", Shader = Shaders.Water, Blend = BlendMode.Transparent };

    public static void Build(Site site, int point)
    {
        // The lover's place is to the right, so the bather's is left of the middle.
        // It tips forward, which dips the outstretched feet into the water.
        site.Spot(Spots.Point(point, "bath"), new Vector3(-0.4f, Rim, 0)).Rotate(9, 0, 0);
        site.Block(0, 0, Edge - 0.5f, Width + 0.6f, Rim, 1, Paint.Pine);
        site.Solid(0, 0, 0.6f, Width + 0.6f, Rim, 2.8f);
        site.Mat(0, 0.03f, Edge + Length / 2, Width, Length, Paint.Teal);
        site.PenFor(Water).Mat(0, Rim + 0.05f, Edge + Length / 2, Width, Length, Color.Hex(0xA6E6E4, 0.62f));
        site.Block(0, 0, Edge, Width, Rim + 0.07f, 0.06f, Paint.Oak);
        site.Block(0, 0, Edge + Length + 0.15f, Width + 0.6f, Rim + 0.14f, 0.3f, Paint.Stone);
        foreach (int side in Site.LeftAndRight)
        {
            site.Block(side * (Width / 2 + 0.15f), 0, Edge + Length / 2, 0.3f, Rim + 0.14f, Length, Paint.Stone);
            foreach (float z in (float[])[-0.9f, 2.1f]) site.SolidBlock(side * 2, 0, z, 0.16f, 3, 0.16f, Paint.Walnut);
        }
        site.Foliage(new(1, 0.4f, 2), new(0.5f, 0.5f, 0.35f), Paint.Steel);
        site.Rod(new(1, 0.8f, 2), new(1, 0.62f, 1.4f), 0.04f, Paint.Grass, 6);
        site.Glass.Rod(new(1, 0.62f, 1.4f), new(1, Rim, 1.33f), 0.02f, Paint.Sky.WithAlpha(0.7f));
        using var roof = site.At(0, 0.6f);
        TiledRoofs.Put(site, RoofShape.Hip, 4.2f, 3.2f, 3.1f, Paint.Slate, Paint.Walnut);
        foreach (int side in Site.LeftAndRight)
        {
            using (site.At(0, 0, 90 + 90 * side)) site.Sign(0, 2.5f, 1.6f, 1.1f, 0.45f, "足汤", Paint.White, Paint.Navy);
        }
    }
}
