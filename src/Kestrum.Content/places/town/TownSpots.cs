/*
 * Lays flat ground with one street and puts named places and numbered points straight onto it.
 * Build does everything in one go, while House and Point turn a few numbers into spots. The
 * positions are written out by hand, so a new one has to be kept on the ground, between -110 and
 * 80 in x and -160 and 70 in z.
 */
namespace Kestrum.Content;

/// <summary>Plain ground outside the school's fence, and the places on it that the rules look up.</summary>
public static class TownSpots
{
    private const float StreetX = -50, HomesX = -72;

    public static void Build()
    {
        Site.Raise("Town ground", Materials.Outdoors, site =>
        {
            var ground = new GroundPlan(Rect.Between(new(-110, -160), new(80, 70)), Paint.Grass);
            ground.Pave(Rect.Between(new(StreetX - 6, -160), new(StreetX + 6, 70)), Paint.Steel);
            ground.Lay(site, Campus.Extent);
        });
        Spots.Add(ScenePaths.TopMenu, new(-69.6f, 0, 22.1f), -70);
        Spots.Add(ScenePaths.Home, new(HomesX, 0, 19), 100);
        Spots.Add(ScenePaths.MyDress, new(HomesX - 10, 0, 19));
        Spots.Add(ScenePaths.Spawn, new(StreetX, 0, 0), 180);
        Spots.Add(ScenePaths.Spawn2, new(-80, 0, -65), 90);
        Spots.Add(ScenePaths.SpawnZ, new(StreetX, 0, -120));
        Spots.Add(ScenePaths.CrowdStart, new(-60, 0, -56));
        Spots.Add(ScenePaths.EveningShop, new(-62, 0, -50), -90);
        Spots.Add(ScenePaths.BusStop, new(-45.5f, 0, -28), -90);
        Spots.Add(ScenePaths.Sea, new(StreetX, 0, -155), 180);
        Spots.Add(ScenePaths.LiftStart, new(StreetX, 0, 50));
        Spots.Add(ScenePaths.LiftGoal, new(StreetX, 0, 66));

        Point(Points.ShopKeeper, PlaceNames.ShopKeeperSeat, -64, -53);
        Point(Points.FoodCounter, "counter", -62, -53);
        Point(Points.TownSeat, "seat", -60, 10);
        Point(Points.FootBath, "bath", -60, 0);
        Point(Points.SecondFootBath, "bath", -60, -10);
        Point(Points.HomeToilet, "toilet", HomesX - 10, 15);
        Point(Points.TownPatrol, "patrol", -58, -40);
        Point(Points.TownStroll, "stroll", -58, -20);
        Point(Points.Spare, "spare", -58, -30);
        // No door index is passed, since the Home spot above already marks this house at the same
        // x and z.
        House(19, Points.PlayerSofa, Points.PlayerBed);
        House(5, Points.Sofa0, Points.Bed0, Points.Home0);
        House(-9, Points.Sofa1, Points.Bed1, Points.Home1);
        House(-23, Points.Sofa3, Points.Bed3, Points.Home3);
        // Flats follow one another southwards, 6 apart, at z = -52 - 6 * slot: slot 3 would lie at
        // -70. Slot 18 would reach -160, where the ground ends.
        for (int slot = ScenePaths.FirstFlatSlot; slot <= ScenePaths.LastFlatSlot; slot++)
        {
            Node flat = Spots.Add(ScenePaths.Flat(slot)[0], new(HomesX, 0, -52 - slot * 6));
            // The furniture hangs under the flat's node, and OneRoom is handed the nodes
            // themselves. The names repeat from flat to flat without harm to that.
            flat.Add(new OneRoom
            {
                home = flat.AddChild("home"),
                chair = flat.AddChild(PlaceNames.FlatChair, new(-3, 0, 0)),
                bed = flat.AddChild(PlaceNames.Bed, new(-6, 0, 0)),
                toilet = flat.AddChild("toilet", new(-6, 0, 2)),
            });
        }
    }

    /// <summary>
    /// Sofa and bed lie 4 and 7 west of the door, the bed also 3 further north: with z = 5 they are
    /// at (-76, 5) and (-79, 8).
    /// </summary>
    private static void House(float z, int sofa, int bed, int? door = null)
    {
        if (door is { } index) Point(index, "home", HomesX, z);
        Point(sofa, PlaceNames.Sofa, HomesX - 4, z);
        Point(bed, PlaceNames.Bed, HomesX - 7, z + 3);
    }

    private static void Point(int index, string name, float x, float z) => Spots.Add(Spots.Point(index, name), new(x, 0, z));
}
