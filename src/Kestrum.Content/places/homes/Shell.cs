namespace Kestrum.Content;

/// <summary>
/// A town building that can be entered, with one room on its ground floor. Its frame is the middle of that floor, with the
/// way in at -z, as a <see cref="Room"/> has it.
/// </summary>
internal sealed record Shell(string Name, Vector2 Middle, float Yaw, float Width, float Depth, HouseStyle Style)
{
    public const float Height = 3.2f;

    /// <summary>The openings of each wall as seen from inside: front, then left, back and right.</summary>
    public Gap[][] Openings { get; init; } = [[], [], [], []];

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

    /// <summary>Stands the frame on each wall's centre line in turn, facing into the room.</summary>
    private void AtEachWall(Site site, Action<float, Gap[]> build)
    {
        for (int wall = 0; wall < 4; wall++)
        {
            using var turned = site.At(0, 0, wall * 90);
            using var onWall = site.At(0, -(wall % 2 == 0 ? Depth : Width) / 2);
            build(wall % 2 == 0 ? Width : Depth, Openings[wall]);
        }
    }

    private void Exterior(Site site)
    {
        var cladding = new WallFinish(Style.WallColour, Style.GroundColour, Paint.White);
        AtEachWall(site, (length, gaps) =>
        {
            Walls.Frames(site, Paint.White, gaps);
            using (site.At(0, 0, 180)) Walls.Face(site, length + 2 * Walls.Skin, Height, cladding, Gap.Mirror(gaps));
        });
        site.Solid(0, Height, 0, Width, 0.3f, Depth);

        // Seen through the windows from too far for the room itself to be drawn.
        site.Mat(0, -0.03f, 0, Width, Depth, Paint.Oak);
    }

    private void Interior(Site site)
    {
        Floor(site, Width, Depth);
        AtEachWall(site, (length, gaps) => Walls.Face(site, length, Height, Finish, gaps));
        site.With(Paint.White).Box(new(0, Height, 0), new(Width, 0.04f, Depth), Sides.Bottom);
        site.Spot("/Indoors/" + Name, Vector3.Up * Height / 2).Add(new Indoors { Size = new(Width + 2 * Walls.Skin, Height + 0.2f, Depth + 2 * Walls.Skin) });
    }
}
