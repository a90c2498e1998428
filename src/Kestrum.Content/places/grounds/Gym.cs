/*
 * Builds the gymnasium as an inside, an outside and its furnishing, raised separately so that the
 * indoor parts can have drawing distances of their own. All three are placed at Centre, which lies
 * at floor level, so in local terms the floor is y 0 and the ground is -FloorHeight. The lining
 * and the cladding are given the same lists of gaps, which keeps doors and windows lined up
 * through the wall. Arch gives the roof's curve to both the roof and the trusses beneath it.
 */
namespace Kestrum.Content;

/// <summary>The gymnasium: a hall on a raised floor under a barrel roof, with steps up to its two doors.</summary>
public static class Gym
{
    public const float FloorHeight = 0.9f, Width = 34, Depth = 22, Eaves = 7;

    private const float Vault = 3;
    private const int VaultStrips = 10;

    /// <summary>
    /// Static fields are set in the order they are written, so Centre has to stay above the
    /// footprint and the doors that are worked out from it.
    /// </summary>
    public static readonly Vector3 Centre = new(15, FloorHeight, -9);
    public static readonly Rect Footprint = new(Centre.X - Width / 2, Centre.Z - Depth / 2, Width, Depth);

    private static readonly Gap SouthDoor = new(School.PassageX - Centre.X, 3.2f, 0, 2.9f), WestDoor = SouthDoor with { X = 0 };

    public static void Build()
    {
        Gap[] north = [.. Room.Spread(Width - 2, 4).Select(x => new Gap(x, 3.1f, 3.2f, 6))];
        // The south wall repeats the north wall's windows less the first two, and has the door as
        // well.
        Gap[] south = [SouthDoor, .. north.Skip(2)];
        // Only the size and height of a north window are reused; X is replaced to set one on each
        // side of the door. Windows start at 3.2, above the door's top at 2.9.
        Gap[] west = [WestDoor, north[0] with { X = -6.5f }, north[0] with { X = 6.5f }];
        Site.Raise("Gym hall", Materials.Indoors, site => site.Put(Centre, 0, _ =>
        {
            Floors.Boards(Paint.Pine, 0.55f)(site, Width, Depth);
            Shells.Lining(site, Width, Depth, Eaves, new(Paint.Cream, Paint.Oak, Paint.Walnut), north, south, west);
            Trusses(site);
        }), School.InteriorDistance);
        Site.Raise("Gym outside", Materials.Outdoors, site => site.Put(Centre, 0, _ =>
        {
            site.With(Paint.Stone).Box(new(0, -FloorHeight / 2, 0), new(Width + 0.24f, FloorHeight, Depth + 0.24f), Sides.Around);
            // Its top comes out at local 0, so this box is the floor that people stand on.
            site.Solid(0, -FloorHeight, 0, Width + 0.2f, FloorHeight, Depth + 0.2f);
            Shells.Cladding(site, Width, Depth, Eaves, Facade.Ground, Paint.White, north, south, west);
            Pilasters(site);
            BarrelRoof(site);
            site.Put(SouthDoor.X, -Depth / 2, 180, Entrance);
            site.Put(-Width / 2, 0, -90, Entrance);
        }));
        Spots.Indoors(Centre, new(Width, Eaves + 0.2f, Depth));
        Site.RaiseUnshadowed("Gym furnishing", Materials.Indoors,
            site => site.Put(Centre, 0, _ => GymHall.Furnish(new Room(site, Width, Depth, Eaves))), School.FurnishingDistance);
    }

    private static void Pilasters(Site site)
    {
        foreach (int side in Site.LeftAndRight)
        {
            foreach (float x in Room.Spread(Width + 2, 4))
            {
                // On the south side, pilasters within 3.2 of the door's middle are left out. The
                // entrance with its side walls reaches 2.81 from that middle, so the nearest
                // pilaster allowed still clears it.
                if (side > 0 || MathF.Abs(x - SouthDoor.X) > SouthDoor.Width) Pilaster(x, side * (Depth / 2 + 0.2f), 0.5f, 0.25f);
            }
            foreach (float z in (float[])[-10.3f, -3.6f, 3.6f, 10.3f]) Pilaster(side * (Width / 2 + 0.2f), z, 0.25f, 0.5f);
            site.Put(side * (Width / 2 + Walls.Skin), 0, side * 90, gable =>
            {
                gable.Block(0, Eaves - 0.3f, 0.14f, Depth, 0.35f, 0.28f, Paint.White);
                gable.Disc(0, Eaves + 1.5f, 0.03f, 1, Paint.White, 20);
                gable.Disc(0, Eaves + 1.5f, 0.06f, 0.82f, Paint.Teal, 20);
            });
        }

        void Pilaster(float x, float z, float width, float depth) =>
            site.Block(x, -FloorHeight, z, width, Eaves + FloorHeight - 0.1f, depth, Paint.Brick);
    }

    // Faces outward from the wall.
    private static void Entrance(Site site)
    {
        const float width = 5, platform = 2, run = 2;
        site.SolidBlock(0, -FloorHeight, platform / 2, width, FloorHeight, platform, Paint.Stone);
        // The flight is set at its foot, 4 out from the wall, and turned round so that it climbs
        // back to the platform, whose top is level with the hall floor.
        site.Put(new Vector3(0, -FloorHeight, platform + run), 180, steps =>
            Stairs.Flight(steps, width, FloorHeight, run, Paint.Stone, Paint.Stone * 0.88f));
        site.Block(0, 3.1f, 1.1f, width, 0.16f, 2, Paint.Teal);
        site.Put(0, Walls.Skin, 0, wall =>
            Fittings.Plaque(wall, 0, 4.2f, 3.6f, 1.15f, "体育館\nGymnasium", Paint.White, Paint.Navy));
        foreach (int side in Site.LeftAndRight)
            site.SolidBlock(side * (width / 2 + 0.16f), -FloorHeight, (platform + run) / 2 + 0.1f, 0.3f, FloorHeight + 0.6f,
                platform + run, Paint.Brick);
        Doors.Double(site, SouthDoor.Width, SouthDoor.Top, Paint.Teal);
    }

    private static void BarrelRoof(Site site)
    {
        const float x = Width / 2 + 0.7f;
        for (int strip = 0; strip < VaultStrips; strip++)
        {
            Vector3 from = Arch(strip), to = Arch(strip + 1), along = Vector3.Right * x, thick = Vector3.Up * 0.3f;
            site.With(Paint.Teal * (strip % 2 == 0 ? 1 : 0.95f))
                .Face(from - along + thick, to - along + thick, to + along + thick, from + along + thick);
            // The same four corners without the thickness and in the opposite order, so this face
            // is seen from below, as the ceiling.
            site.With(Paint.White).Face(from + along, to + along, to - along, from - along);
            foreach (int side in Site.LeftAndRight)
            {
                Vector3 wall = Vector3.Right * side * (Width / 2 + Walls.Skin - 0.01f), verge = along * side;
                // Fills the gable wall between the straight eaves line and the curve; the next
                // sheet closes the roof's open edge.
                site.Sheet(from.WithY(Eaves) + wall, from + wall, to + wall, to.WithY(Eaves) + wall, Paint.Cream * 0.93f);
                site.Sheet(from + verge, from + verge + thick, to + verge + thick, to + verge, Paint.White);
            }
            // Tilts a flat box along the strip. A positive pitch tips +z down, so a climbing strip
            // needs a negative one: strip 0 rises 1.08 over 2.26, which gives about -25.5 degrees.
            // The extra 0.1 in length makes neighbouring boxes overlap at the joints.
            using (site.At(from, pitch: -MathF.Atan2(to.Y - from.Y, to.Z - from.Z) * Maths.RadToDeg))
                site.Solid(0, 0, Vector3.Distance(from, to) / 2, 2 * x, 0.3f, Vector3.Distance(from, to) + 0.1f);
        }
        foreach (int side in Site.LeftAndRight)
        {
            site.Block(0, Eaves - 0.1f, side * (Depth / 2 + 0.3f), 2 * x, 0.42f, 0.7f, Paint.White);
            site.Solid(side * Width / 2, Eaves, 0, 0.2f, Vault * 0.7f, Depth * 0.6f);
        }
    }

    private static void Trusses(Site site)
    {
        foreach (float x in Room.Spread(Width - 6, 4))
        {
            using var frame = site.At(x, 0);
            site.Block(0, Eaves - 0.15f, 0, 0.15f, 0.15f, Depth - 0.2f, Paint.Steel);
            for (int strip = 1; strip < VaultStrips - 1; strip++)
            {
                // Odd strips climb from the tie beam to the arch and even ones come back down, so
                // each rod starts where the last ended. The zigzag runs from point 1 to point 9
                // and leaves out the shallow end strips.
                bool rising = strip % 2 == 1;
                site.Rod(rising ? Arch(strip).WithY(Eaves) : Arch(strip), rising ? Arch(strip + 1) : Arch(strip + 1).WithY(Eaves),
                    0.05f, Paint.Steel, 3);
            }
            foreach (int side in Site.LeftAndRight)
            {
                // A column that would stand in the south doorway starts at 3, just above the door,
                // instead of at the floor.
                float foot = side < 0 && MathF.Abs(x - SouthDoor.X) < SouthDoor.Width / 2 ? SouthDoor.Top + 0.1f : 0;
                site.Block(0, foot, side * (Depth / 2 - 0.16f), 0.3f, Eaves - foot, 0.12f, Paint.Steel);
                site.Glow.Pole(0, Eaves - 0.45f, side * 4.5f, 0.4f, 0.3f, Paint.White, 8, 0.15f);
            }
        }
    }

    private static Vector3 Arch(int step)
    {
        // Maps steps 0 to VaultStrips onto -1 to 1 for a parabola. Steps 0 and 10 lie at eaves
        // height, 0.3 beyond the walls, and step 5 is the ridge at height 10.
        float across = 2f * step / VaultStrips - 1;
        return new(0, Eaves + Vault * (1 - across * across), across * (Depth / 2 + 0.3f));
    }
}
