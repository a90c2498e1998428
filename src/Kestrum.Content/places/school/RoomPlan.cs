/*
 * Turns a short description of a room into scenery. Gaps reads the letters into openings, and
 * Build raises four pieces in the same placed frame: shell, facade, trimmings and furnishing,
 * split so that each has its own material, shadows and drawing distance. In that frame the outer
 * wall is at +z and the corridor at -z; School turns the southern rooms by 180 degrees to keep it
 * so.
 */
namespace Kestrum.Content;

/// <summary>
/// One room of the school. Its two long walls are spelt a letter to a bay, from the room's -x to its +x:
/// W a window, H a high window, D a doorway, O open, and a dot for plain wall.
/// </summary>
/// <param name="Title">For the plate by its door.</param>
public sealed record RoomPlan(string Title, string Outer, string Inner, Decor Decor, Action<Room> Furnish)
{
    private const float Depth = School.RoomDepth;

    /// <summary>
    /// Outer sets the width, while Gaps centres each string on its own length, so Inner must have
    /// as many letters or its openings shift.
    /// </summary>
    public float Width => Outer.Length * School.Bay;

    public bool HasFloor { get; init; } = true;

    public bool HasCeiling { get; init; } = true;

    public float FurnishingDistance { get; init; } = School.FurnishingDistance;

    public static Gap[] Gaps(string bays)
    {
        List<Gap> gaps = [];
        for (int i = 0; i < bays.Length; i++)
        {
            // The middle of bay i, measured from the middle of the wall: DW.D gives -4.875, -1.625
            // and 4.875, and nothing for the dot.
            float x = (i + 0.5f - bays.Length / 2f) * School.Bay;
            switch (bays[i])
            {
                case 'W': gaps.Add(Gap.Window(x)); break;
                case 'H': gaps.Add(new Gap(x, 2.5f, 2.5f, 3.3f)); break;
                case 'D': gaps.Add(Gap.Door(x)); break;
                // Must come before the plain O. The last gap is then the neighbour's, and it grows
                // by a bay: OO becomes one gap at 0, two bays wide less the skins.
                case 'O' when i > 0 && bays[i - 1] == 'O':
                    gaps[^1] = gaps[^1] with { X = gaps[^1].X + School.Bay / 2, Width = gaps[^1].Width + School.Bay };
                    break;
                case 'O': gaps.Add(new Gap(x, School.Bay - 2 * Walls.Skin, 0, 3.2f)); break;
            }
        }
        return [.. gaps];
    }

    public void Build(Vector3 centre, float yaw)
    {
        // Named by place, since passages have no title and would clash.
        string name = $"Room at {centre.X:0} {centre.Y:0} {centre.Z:0}";
        Site.Raise(name, Materials.Indoors, Placed(Shell), School.InteriorDistance);
        Site.Raise(name + " facade", Materials.Outdoors, Placed(Outside));
        Site.RaiseUnshadowed(name + " trimmings", Materials.Indoors, Placed(Trim), 3 * School.FurnishingDistance);
        Site.RaiseUnshadowed(name + " furnishing", Materials.Indoors, Placed(site => Furnish(RoomOn(site))), FurnishingDistance);

        Action<Site> Placed(Action<Site> build) => site => site.Put(centre, yaw, build);

        void Outside(Site site) => site.Put(0, Depth / 2, 0, wall => Facade.Stretch(wall, Width, centre.Y == 0, Gaps(Outer)));
    }

    private void Shell(Site site)
    {
        Gap[] inner = Gaps(Inner);
        if (HasFloor) Shells.Floor(site, Width, Depth, Decor.Floor);
        if (HasCeiling) Shells.Ceiling(site, Width, Depth, School.Ceiling, Decor.Walls.Trim);
        Shells.Lining(site, Width, Depth, School.Storey, Decor.Walls, back: Gaps(Outer), front: inner);
        using (site.At(0, -Depth / 2)) Walls.Frames(site, Paint.Oak, inner);
        // Seen from the corridor x runs the other way, so the gaps are mirrored here and the
        // door's x is negated below.
        using (site.At(0, -Depth / 2, 180))
        {
            Walls.Face(site, Width, School.Storey, Decor.Corridor.Walls, Gap.Mirror(inner));
            // First throws if a titled room has no gap that counts as a doorway; an untitled one
            // is never asked.
            if (Title != "") DoorPlate(site, -inner.First(gap => gap.IsDoorway).X);
        }
    }

    private Room RoomOn(Site site) => new(site, Width, Depth, School.Ceiling);

    // What shows from the grounds and along the corridor.
    private void Trim(Site site)
    {
        Room room = RoomOn(site);
        if (Decor.Curtains is { } cloth)
        {
            foreach (Gap window in Gaps(Outer))
                room.Back(window.X, wall => Fittings.Curtains(wall, window.Width, window.Top + 0.12f, 2.05f, cloth));
        }
        for (int i = 0; i < Inner.Length; i++)
        {
            // Only plain bays are decorated, on their corridor side, so nothing covers an opening.
            if (Inner[i] == '.')
                site.Put((i + 0.5f) * School.Bay - Width / 2, -Depth / 2 - Walls.Skin, 180, Corridor.DecorateBay);
        }
    }

    // The plate juts out, so that it reads from along the corridor.
    private void DoorPlate(Site site, float x)
    {
        using var frame = site.At(new Vector3(x, 2.75f, Walls.Skin + 0.65f));
        site.Block(0, -0.03f, -0.02f, 0.04f, 0.48f, 1.26f, Decor.Walls.Trim);
        // The lambda draws on the outer site, which Put has turned, so the title lands on both
        // faces, just off the board's half thickness.
        foreach (int side in Site.LeftAndRight)
            site.Put(0, 0, side * 90, _ => site.Sign(0, 0, 0.02f + Site.Lift, 1.14f, 0.42f, Title, Paint.Ink, Paint.White));
    }
}
