using System.Collections;

namespace Kestrum.Content;

/// <summary>Everything inside and on the school's fence, its ground included.</summary>
public static class Campus
{
    /// <summary>The fence's line, in x and z.</summary>
    public static readonly Rect Extent = Rect.Between(new(-44, -124), new(50, 33));

    /// <summary>The middle of the gate, on the west street.</summary>
    public static readonly Vector3 Gate = new(Extent.Min.X, 0, School.Axis);

    private static readonly Color Paving = Color.Hex(0xD6CFC2), AvenueBrick = Color.Hex(0xDDBFA4);

    public static void Register()
    {
        SchoolDesks.Register();
        Forecourt.Register();
    }

    /// <summary>Hands the game manager the parts of the campus that it works.</summary>
    public static void Connect(Main main)
    {
        Node clock = Scene.Require(Facade.TowerClock);
        (main.ClockLong, main.ClockShort) = (clock.Require(PlaceNames.LongHand), clock.Require(PlaceNames.ShortHand));
        main.incinerator = Scene.Require(IncineratorYard.Path).Require<incinerator>();
    }

    /// <summary>Builds it in stages of a few milliseconds each.</summary>
    public static IEnumerable Stages()
    {
        foreach (object? stage in School.Stages()) yield return stage;
        IncineratorYard.Build();
        Gym.Build();
        yield return null;
        SwimmingPool.Build();
        TennisCourt.Build();
        PlayingField.Build();
        yield return null;
        Forecourt.Build();
        Gardens.Build();
        yield return null;
        GroundPlan ground = PlanGround();
        Site.RaiseUnshadowed("Campus ground", Materials.Outdoors, site => ground.Lay(site, SwimmingPool.Basin));
        Gardens.Sow(ground);
        Flagstones(Forecourt.Avenue, AvenueBrick);
        Flagstones(Rect.Between(new(School.West, -55), new(School.East, School.Footprint.Min.Y)), Paving);
        Flagstones(Rect.Between(new(School.West, School.Footprint.Max.Y), new(38, -27)), Paving);
    }

    // Laid over the plain paving, which is all that shows from far off.
    private static void Flagstones(Rect area, Color colour) => Site.RaiseUnshadowed("Flagstones", Materials.Outdoors, site =>
    {
        using (site.At(new Vector3(area.Center.X, Site.Lift / 2, area.Center.Y)))
            Floors.Tiles(colour * 1.02f, colour * 0.97f, 1.3f)(site, area.Width, area.Height);
    }, drawDistance: 30);

    private static GroundPlan PlanGround()
    {
        var ground = new GroundPlan(Extent, Paint.Grass);
        foreach (Rect path in Paths()) ground.Pave(path, Paving);
        ground.Pave(Forecourt.Avenue, AvenueBrick);
        ground.Pave(TennisCourt.Area, TennisCourt.Surround);
        ground.Pave(TennisCourt.Court, TennisCourt.Surface);
        ground.Pave(SwimmingPool.Area, SwimmingPool.Deck);
        ground.Omit(PlayingField.Area);
        ground.Pave(IncineratorYard.Area, Paint.Stone);
        ground.Omit(School.Footprint);
        ground.Omit(Gym.Footprint);
        return ground;
    }

    private static Rect[] Paths() =>
    [
        Rect.Between(new(-30, -55), new(46, -27)), // all round the school
        Rect.Between(new(School.PassageX - 2, -88), new(School.PassageX + 2, -20)), // from the gym to the field
        Rect.Between(new(-10, -63), new(-7, -55)), // to the tennis court
        Rect.Between(new(15, -63), new(18, -55)), // to the pool
        Rect.Between(new(-30, -27), new(-27, 17)), // into the garden
        Rect.Between(new(-30, 14), new(41, 17)), // through the orchard
        Rect.Between(new(38, -27), new(41, 17)), // behind the gym
        Rect.Between(new(-30, -10.5f), new(-2, -7.5f)), // to the gym's west door
        Rect.Between(new(-42, -55), new(-30, -50)), // to the bicycle shed
    ];
}
