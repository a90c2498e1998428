/*
 * Raises the tennis court as one site around Centre: lines, net, fence, benches and umpire's
 * chair, then the spots for play and the ball. The length runs along x and the net along z. Court
 * and Area are in world coordinates, while Build works relative to Centre.
 */
namespace Kestrum.Content;

public static class TennisCourt
{
    private const float Length = 24, Width = 11, Alley = 1.4f, ServiceLine = 6.4f;

    /// <summary>
    /// Must stay above Area and Court, which are computed from it as the static fields are set in
    /// written order.
    /// </summary>
    private static readonly Vector2 Centre = new(-20, -72);

    public static readonly Rect Area = new(Centre.X - 16, Centre.Y - 9, 32, 18);
    public static readonly Rect Court = new(Centre.X - Length / 2, Centre.Y - Width / 2, Length, Width);
    public static readonly Color Surround = Color.Hex(0x5FA583), Surface = Color.Hex(0x5B94CC);

    public static void Build() => Site.Raise("Tennis court", Materials.Outdoors, site =>
    {
        using var frame = site.At(Centre.X, Centre.Y);
        Floors.Outline(site, 0, 0, Length, Width, Paint.White);
        // The singles court: without an alley on either side the width is 11 - 2.8 = 8.2.
        Floors.Outline(site, 0, 0, Length, Width - 2 * Alley, Paint.White);
        // One rectangle from service line to service line, halved by the stripe below it and by
        // the net into four boxes.
        Floors.Outline(site, 0, 0, 2 * ServiceLine, Width - 2 * Alley, Paint.White);
        site.Mat(0, Site.Lift, 0, 2 * ServiceLine, 0.08f, Paint.White);
        site.Put(0, 0, 90, Net);
        Fences.Enclosure(site, Area.Width, Area.Height, 3, Paint.Forest, Gap.Door(11.5f, 3));
        site.Put(0, -Width / 2 - 2.3f, 0, SwimmingPool.LifeguardChair);
        foreach (int side in Site.LeftAndRight) site.Put(side * 4, 8.3f, 180, seat => Furniture.Bench(seat, 2.4f, Paint.White));
        site.Put(8.4f, Area.Height / 2 + 0.05f, 0, gate =>
            Fittings.Plaque(gate, 0, 1.4f, 2.4f, 0.7f, "テニスコート\nTennis court", Paint.White, Paint.Forest));
        site.Spot(ScenePaths.Tennis, 7, 0, -90);
        site.Spot(ScenePaths.WayTennisCourt, -7, 6.6f, 120);
        Balls.Tennis(site.Spot(ScenePaths.TennisBall, new Vector3(5.5f, 0.3f, 1)));
    });

    private static void Net(Site site)
    {
        // The posts stand half a unit outside the sidelines, at 6 either way.
        const float span = Width + 1, height = 0.95f;
        foreach (int side in Site.LeftAndRight) site.Pole(side * span / 2, 0, 0, 0.05f, height + 0.1f, Paint.Forest, 6);
        site.Block(0, height - 0.06f, 0, span, 0.07f, 0.025f, Paint.White);
        site.Block(0, 0, 0, 0.06f, height, 0.02f, Paint.White);
        // The mesh runs from 0.04 to 0.89, exactly where the white tape begins.
        site.Glass.Panel(0, 0.04f, 0, span, height - 0.1f, Paint.Ink.WithAlpha(0.4f));
        site.Solid(0, 0, 0, span, height, 0.1f);
    }
}
