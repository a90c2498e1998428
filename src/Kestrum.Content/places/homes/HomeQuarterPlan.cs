/*
 * Lays out the home quarter in world coordinates. Build raises the ground first, then the
 * buildings and the park, and adds the spots that belong to no building. LayGround takes its
 * paving and its gaps from the same Houses, Flats and Park values that the buildings use, so a
 * moved house takes its path along.
 */
using static Kestrum.Content.TownMap;

namespace Kestrum.Content;

/// <summary>The block across from the school gate: the four houses, the flats, the shop and the park.</summary>
internal static class HomeQuarterPlan
{
    /// <summary>
    /// A shell's way in is at -z, so a yaw of 180 points it to +z and -90 to +x.
    /// </summary>
    private const float FacingNorth = 180, FacingEast = -90;

    /// <summary>
    /// The player's house must stay first and face north, as Build places ScenePaths.Home from it.
    /// </summary>
    private static readonly FamilyHouse[] Houses =
    [
        new("水野", new(-66, 10.5f), FacingNorth, new(0xFBF3E2, 0xD0694F, RoofShape.Gable, 0xE3C7A0), Paint.Pink, Paint.Pine, Keepsake.Plant, null, Points.PlayerSofa, Points.PlayerBed),
        new("野崎", new(-64.5f, -3.5f), FacingEast, new(0xE2EEF5, 0x4A6A9A, RoofShape.Hip), Paint.Blue, Paint.Oak, Keepsake.Piano, Points.Home0, Points.Sofa0, Points.Bed0),
        new("森山", new(-64.5f, -17), FacingEast, new(0xF9EEC6, 0x5C8A6C, RoofShape.Gable), Paint.Leaf, Paint.Walnut, Keepsake.Garden, Points.Home1, Points.Sofa1, Points.Bed1),
        new("青山", new(-85, 10.5f), FacingNorth, new(0xF7E2E2, 0x7B6486, RoofShape.Hip), Paint.Violet, Paint.Oak * 0.9f, Keepsake.Library, Points.Home3, Points.Sofa3, Points.Bed3),
    ];

    public static void Build()
    {
        Site.Raise("Home quarter", Materials.Outdoors, LayGround);
        foreach (FamilyHouse house in Houses) house.Build();
        Flats.Build();
        EveningShop.Build();
        Park.Build();

        Spots.Add(ScenePaths.TopMenu, new(-69.58f, 0, 22.06f), yaw: -100);
        Spots.Add(ScenePaths.Home, new(Houses[0].Middle.X - FamilyHouse.DoorX, 0, 20), yaw: 100);
        Spots.Add(ScenePaths.CrowdStart, new(-58.5f, 0, -49));
        Spots.Add(Spots.Point(Points.TownPatrol, "patrol"), new(-54.5f, 0, -42));
        Spots.Add(Spots.Point(Points.Spare, "spare"), new(-58, 0, -38));
    }

    private static void LayGround(Site site)
    {
        var plan = new GroundPlan(HomeQuarter, Town.Lawn);
        plan.Pave(Park.Square, Town.Path);
        plan.Pave(Park.Yard, Paint.Steel * 1.12f);
        plan.Pave(Area(Park.Yard.Max.X, -37, Park.Square.Min.X, -33), Town.Path);
        plan.Pave(Area(-72, HomeQuarter.Min.Y, HomeQuarter.Max.X, -43), Paint.Stone);
        plan.Pave(Area(HomeQuarter.Min.X, HomeQuarter.Min.Y, -77, -55), Paint.Stone);
        foreach (FamilyHouse house in Houses) plan.Pave(GardenPath(house), Paint.Stone);
        // Leaves a hole under each shell, which brings its own floor. A new shell has to be added
        // here.
        foreach (Shell shell in Houses.Select(house => house.Shell).Concat(Flats.Units).Append(EveningShop.Shell)) plan.Omit(shell.Footprint);
        plan.Draw(site);
    }

    private static Rect GardenPath(FamilyHouse house)
    {
        // Turns DoorX into world coordinates: facing north, a middle at x = -66 gives a door at
        // -65.4. Any other yaw counts as east. The path starts at the house's middle, but the part
        // indoors falls in the omitted footprint.
        Vector2 door = house.Yaw == FacingNorth ? house.Middle - Vector2.UnitX * FamilyHouse.DoorX : house.Middle + Vector2.UnitY * FamilyHouse.DoorX;
        return house.Yaw == FacingNorth
            ? Area(door.X - 0.9f, door.Y, door.X + 0.9f, HomeQuarter.Max.Y)
            : Area(door.X, door.Y - 0.9f, HomeQuarter.Max.X, door.Y + 0.9f);
    }
}
