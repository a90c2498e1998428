namespace Kestrum.Content;

/// <summary>
/// A town building that can be entered, with one room on its ground floor. Its frame is the middle of that floor, with the
/// way in at -z, as a <see cref="Room"/> has it.
/// </summary>
internal sealed record Shell(string Name, Vector2 Middle, float Yaw, float Width, float Depth, HouseStyle Style)
{
    public const float Height = 3.2f;

    public required Gap[] Front { get; init; }

    public Gap[] Left { get; init; } = [];

    public Gap[] Back { get; init; } = [];

    public required WallFinish Finish { get; init; }

    public required Flooring Floor { get; init; }

    public Rect Footprint
    {
        get
        {
            Vector2 size = Yaw % 180 == 0 ? new(Width, Depth) : new(Depth, Width);
            return new Rect(Middle.X - size.X / 2, Middle.Y - size.Y / 2, size.X, size.Y);
        }
    }

    public static Gap Door(float x, float width = 1.5f) => Gap.Door(x, width) with { Top = 2.35f };

    public static Gap Window(float x, float width = 2) => Gap.Window(x, width) with { Top = 2.4f };

    /// <param name="outside">Adds the roof and whatever else is seen from the street.</param>
    public void Raise(Action<Site> outside, Action<Room> furnish)
    {
        Site.Raise(Name, Materials.Outdoors, site =>
        {
            using var frame = site.At(Middle.X, Middle.Y, Yaw);
            Exterior(site);
            outside(site);
        });
        Site.Raise(Name + " inside", Materials.Indoors, site =>
        {
            using var frame = site.At(Middle.X, Middle.Y, Yaw);
            Interior(site);
            furnish(new Room(site, Width, Depth, Height));
        }, drawDistance: 55);
    }

    private void Exterior(Site site)
    {
        Shells.Cladding(site, Width, Depth, Height, new(Style.WallColour, Style.GroundColour, Paint.White), Paint.White, Back, Front, Left);
        site.Solid(0, Height, 0, Width, 0.3f, Depth);

        // Seen through the windows from too far for the room itself to be drawn.
        site.Mat(0, -0.03f, 0, Width, Depth, Paint.Oak);
    }

    private void Interior(Site site)
    {
        Floor(site, Width, Depth);
        Shells.Lining(site, Width, Depth, Height, Finish, Back, Front, Left);
        Shells.Ceiling(site, Width, Depth, Height - 0.02f);
        Spots.Indoors(new(Middle.X, 0, Middle.Y), new(Footprint.Width + 2 * Walls.Skin, Height + 0.1f, Footprint.Height + 2 * Walls.Skin));
    }
}
