/*
 * Furnishes the park and marks out the yard, all on one outdoor site in world coordinates.
 * Fountain and Swings are drawn around their own middles and placed by Build, while MarkYard works
 * from Parking and Helipad. HomeQuarterPlan paves Square and Yard and joins them with a path, so
 * the things placed here must be moved along with those areas.
 */
namespace Kestrum.Content;

/// <summary>The little park across from the gate, and the yard behind it where the car and the helicopter stand.</summary>
internal static class Park
{
    public static readonly Rect Square = TownMap.Area(-76, -42, -56, -28), Yard = TownMap.Area(-104, -45, -82, -16);

    private static readonly Vector2 Helipad = new(-92, -36), Parking = new(-98, -22);

    public static void Build() => Site.Raise("Park", Materials.Outdoors, site =>
    {
        site.Put(-72.5f, -35, 90, bath => FootBath.Build(bath, Points.FootBath));
        // Half a turn makes the bench look along -z, to the fountain at the same x.
        site.Put(-64, -29.2f, 180, seat =>
        {
            Furniture.Bench(seat, 1.9f, Paint.Oak);
            seat.Spot(Spots.Point(Points.TownSeat, "bench"));
        });
        site.Put(-64, -35, 0, Fountain);
        site.Spot(Spots.Point(Points.TownStroll, "stroll"), -60.5f, -32);
        site.Put(-60, -28.5f, 180, StreetFurniture.Lamp);
        Plants.FlowerBed(site, -64, -41.3f, 6, 1, Paint.Red, Paint.Yellow, Paint.White);
        foreach ((float x, float z) in ((float, float)[])[(-59, -26.5f), (-69, -26.5f), (-78, -30), (-78.5f, -41), (-74, -43.8f), (-76, -8), (-80, 1), (-97, 12), (-75, 16.5f)])
            Plants.Cherry(site, x, z);
        foreach ((float x, float z) in ((float, float)[])[(-102, 2), (-101, -9), (-78, -19)]) Plants.Tree(site, x, z, Paint.Leaf, 1.15f);
        site.Put(-90, -6, 0, Swings);
        MarkYard(site);
    }, drawDistance: 200);

    private static void Fountain(Site site)
    {
        // Each pair is a radius and a height.
        site.With(Paint.Stone).Lathe(Vector3.Zero, 14, (1.6f, 0), (1.6f, 0.45f), (1.6f, 0.45f), (1.35f, 0.45f), (1.35f, 0.45f), (1.35f, 0.2f));
        site.With(Paint.Stone).Lathe(Vector3.Zero, 10, (0.3f, 0.2f), (0.14f, 0.9f), (0.65f, 1.15f), (0.65f, 1.15f), (0, 1.15f));
        // The water is 0.01 wider than the basin's inner radius of 1.35, which hides its edge in
        // the stone.
        site.Pole(0, 0, 0, 1.36f, 0.34f, Color.Hex(0x7FCDE6), 14);
        site.Glass.With(Color.Hex(0xDDF4FF, 0.45f)).Lathe(Vector3.Zero, 10, (0.85f, 0.34f), (0.75f, 1.1f), (0.45f, 1.65f), (0.15f, 1.75f), (0.02f, 1.2f));
        // Two crossed squares stand in for a circle: their outline lies between about 1.35 and
        // 1.77 from the middle, around the rim's 1.6.
        foreach (float yaw in (float[])[0, 45]) site.Put(0, 0, yaw, basin => basin.Solid(0, 0, 0, 2.5f, 0.9f, 2.5f));
    }

    private static void Swings(Site site)
    {
        site.Rod(new(-1.9f, 2.5f, 0), new(1.9f, 2.5f, 0), 0.05f, Paint.Red, 6);
        foreach (int side in Site.LeftAndRight)
        {
            site.Block(side * 0.8f, 0.45f, 0, 0.55f, 0.04f, 0.22f, Paint.Yellow);
            // Only the end frames are solid, so the seats and ropes stop nobody.
            site.Solid(side * 1.9f, 0, 0, 0.15f, 2.5f, 1.6f);
            foreach (int end in Site.LeftAndRight)
            {
                site.Rod(new(side * 1.9f, 0, end * 0.9f), new(side * 1.9f, 2.5f, 0), 0.05f, Paint.Blue, 6);
                site.Rod(new(side * 0.8f + end * 0.25f, 0.47f, 0), new(side * 0.8f + end * 0.25f, 2.5f, 0), 0.012f, Paint.Steel);
            }
        }
    }

    private static void MarkYard(Site site)
    {
        // Parking is the middle of the second bay, not of the row: the middles are at x = -101.2,
        // -98, -94.8 and -91.6. Bays are as wide as their spacing, so neighbours share a line.
        for (int bay = 0; bay < 4; bay++) Floors.Outline(site, Parking.X + (bay - 1) * 3.2f, Parking.Y, 3.2f, 6, Paint.White, 0.12f);
        using var pad = site.At(Helipad.X, Helipad.Y);
        Floors.Arc(site, 0, 0, 5.5f, 0, 360, Paint.Yellow, 0.4f);
        foreach (int side in Site.LeftAndRight) site.Mat(side * 1.4f, Site.Lift, 0, 0.6f, 4.4f, Paint.White);
        // Fits exactly between the two uprights, whose inner edges are at -1.1 and 1.1.
        site.Mat(0, Site.Lift, 0, 2.2f, 0.6f, Paint.White);
    }
}
