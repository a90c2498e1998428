/*
 * Lays the ground outside the campus and has the other town builders put their parts on it. Stages
 * is lazy: it works only while a caller steps through it, and hands back control at each yield.
 * AddGenerator is a separate, later step, which GameScene takes once the game manager exists.
 */
using System.Collections;
using static Kestrum.Content.TownMap;

namespace Kestrum.Content;

/// <summary>Everything outside the campus's fence.</summary>
internal static class Town
{
    public static readonly Color Lawn = Color.Hex(0x93C46F), Path = Color.Hex(0xE6D7B8);

    public static void Register()
    {
        Roads.Register();
        Houses.Register();
        Buildings.Register();
    }

    /// <summary>Builds it in stages of a few milliseconds each.</summary>
    public static IEnumerable Stages()
    {
        LayGround();
        StreetFurniture.Build();
        yield return null;
        HomeQuarterPlan.Build();
        yield return null;
        OldGraveyard.Build();
        TownBus.Build();
        Coast.Build();
        yield return null;
        Mountain.Build();
        WorldEdge.Build();
        MarkWaysIn();
    }

    /// <summary>Adds the generator, which fills the plots as the scene is created.</summary>
    public static void AddGenerator()
    {
        Node generator = Spots.Group(ScenePaths.TownPieces).Parent!;
        // TownPlanning sorts and clears the pieces found under the town group, so the generator
        // that makes them goes on first.
        generator.Add<AutoCity>();
        generator.Add<TownPlanning>();
    }

    private static void LayGround() => Site.Raise("Town ground", Materials.Outdoors, site =>
    {
        var plan = new GroundPlan(Land, Lawn) { LongestCell = 30 };
        // Roads and the home quarter are cut out of the lawn, so whatever covers them does not
        // share its height with grass.
        foreach (Rect area in TownMap.Roads.Append(HomeQuarter)) plan.Omit(area);
        foreach (Rect area in (Rect[])[BeachPath, MountainPath]) plan.Pave(area, Path);
        plan.Pave(LiftStation, Mountain.TroddenSnow);
        plan.Lay(site, pit: Campus.Extent);
    });

    private static void MarkWaysIn()
    {
        Spots.Add(ScenePaths.Spawn, new(GateStreet, 0, -104));
        Spots.Add(ScenePaths.Spawn2, new(-108, 0, FlatStreet), yaw: 90);
        Spots.Add(ScenePaths.SpawnZ, new(GateStreet, 0, -120));
    }
}
