/*
 * Draws the school's outer walls and the features that stand against them. Wall makes one storey
 * with its frames, window glare, string course and door canopies, and Stretch adds pilasters to
 * it; the corridor and the entrance wing call these with the gaps they also cut indoors.
 * BuildFront is separate and raises one model holding the corner piers, the east end, the porch,
 * the tower and its clock. Its helpers depend on the frame that is current when they are called.
 */
namespace Kestrum.Content;

/// <summary>The school's outside: cream walls on a brick base, and the front with its porch and clock tower.</summary>
public static class Facade
{
    public static readonly WallFinish Ground = new(Paint.Cream, Paint.Brick, Paint.Stone);
    public static readonly WallFinish Upper = new(Paint.Cream, Color.Hex(0x7DBDB5), Paint.White);

    /// <summary>The sky's reflection in a window. It has one side, so the view out stays clear.</summary>
    private static readonly Material SkyGlare = new() { Name = nameof(SkyGlare), Blend = BlendMode.Transparent, Shading = 0.3f };

    public const string TowerClock = "/SCHOOL_ALL/TowerClock";

    private const float TowerWidth = 5, TowerHeight = 14;

    /// <summary>One storey of a long side, with a pilaster between the bays.</summary>
    public static void Stretch(Site site, float length, bool groundFloor, Gap[] gaps)
    {
        // The wall goes through Wall, so frames, glare and string course come with it.
        Wall(site, length, groundFloor, gaps);
        foreach (float x in Room.Spread(length, School.Bay))
            site.Block(x + School.Bay / 2, 0, Walls.Skin + 0.06f, 0.34f, School.Storey, 0.12f, Paint.White);
    }

    /// <summary>One storey of outer wall, under its string course.</summary>
    public static void Wall(Site site, float length, bool groundFloor, params Gap[] gaps)
    {
        Walls.Face(site, length, School.Storey, groundFloor ? Ground : Upper, gaps);
        Walls.Frames(site, Paint.White, gaps);
        foreach (Gap window in gaps.Where(gap => !gap.IsDoorway))
        {
            // Only windows get the glare; a doorway is left open. The panel fills the gap exactly,
            // from its bottom to its top.
            site.PenFor(SkyGlare).Panel(window.X, window.Bottom, -0.02f, window.Width, window.Top - window.Bottom,
                Color.Hex(0x2F6FA8, 0.3f), Color.Hex(0x5FAEE8, 0.62f));
        }
        // The course starts at the wall's face and ends 0.1 below the top of the storey.
        site.Block(0, School.Storey - 0.4f, Walls.Skin + 0.12f, length, 0.3f, 0.24f, Paint.White);
        // The hall's entrance is 3.2 wide and so gets no canopy here; the porch covers it instead.
        foreach (Gap door in gaps.Where(gap => gap.IsDoorway && gap.Width < 3))
            site.SolidBlock(door.X, door.Top + 0.2f, 0.8f, door.Width + 0.8f, 0.12f, 1.4f, Paint.Teal);
    }

    public static void BuildFront()
    {
        Site.Raise("School front", Materials.Outdoors, site =>
        {
            Corners(site);
            site.Put(School.East + Walls.Skin, School.Axis, 90, EastEnd);
            // Corners and EastEnd place themselves in the school's own coordinates, so they must
            // come before this frame. The porch, tower and clock after it measure from the middle
            // of the west front, with z pointing outwards.
            using var front = site.At(School.West, School.Axis, -90);
            Porch(site);
            Tower(site);
            // The tower's front face is at z 0.5, so the clock hangs right on it.
            Clocks.Hang(site, TowerClock, new(0, 11.6f, 0.5f), 1.35f);
        });
    }

    private static void Corners(Site site)
    {
        foreach (float x in (float[])[School.West, School.East])
        {
            foreach (int side in Site.LeftAndRight)
            {
                // The sign pushes each pier away from the building, which relies on West being
                // negative and East positive.
                float outward = MathF.Sign(x) * 0.2f;
                site.Block(x + outward, 0, School.Axis + side * (School.Depth / 2 + 0.2f), 0.56f, 2 * School.Storey + 0.8f, 0.56f,
                    Paint.Brick);
            }
        }
    }

    private static void EastEnd(Site wall)
    {
        foreach (int side in Site.LeftAndRight)
        {
            wall.Block(side * 2.3f, 0, 0.14f, 0.6f, 2 * School.Storey - 0.12f, 0.28f, Paint.Brick);
            wall.Pole(side * 9, 0, 0.32f, 0.07f, 2 * School.Storey, Paint.Silver, 5);
            Plants.FlowerBed(wall, side * 5.8f, 0.5f, 5, 0.9f, Paint.Pink, Paint.White, Paint.Violet);
        }
        Fittings.Plaque(wall, 6, 5.5f, 4.6f, 1.3f, "祝 全国大会出場\nOn to the finals!", Paint.Red, Paint.White);
    }

    private static void Porch(Site site)
    {
        const float height = 3.4f, reach = 4;
        // Half the reach plus the skin makes the slab start at the wall's face.
        site.SolidBlock(0, height, reach / 2 + Walls.Skin, 8, 0.7f, reach, Paint.White);
        site.Block(0, height + 0.7f, reach / 2 + 0.2f, 8.4f, 0.14f, reach + 0.2f, Paint.Teal);
        site.Sign(0, height + 0.05f, reach + Walls.Skin + Site.Lift, 5, 0.6f, "Kestrum High School", Paint.Navy, Paint.White);
        foreach (int side in Site.LeftAndRight)
        {
            site.SolidBlock(side * 3.5f, 0, reach - 0.4f, 0.6f, 0.9f, 0.6f, Paint.Brick);
            // The post starts on the 0.9 plinth and is shortened by as much, so it ends at the
            // slab's underside.
            site.Pole(side * 3.5f, 0.9f, reach - 0.4f, 0.22f, height - 0.9f, Paint.White, 12);
            site.Glow.Pole(side * 1.8f, height - 0.05f, reach / 2, 0.25f, 0.05f, Paint.Cream);
        }
    }

    private static void Tower(Site site)
    {
        // With a width of 5, z is -2, which brings the front face to 0.5, level with the ribs
        // below it.
        const float roof = 2 * School.Storey, z = 0.5f - TowerWidth / 2;
        // The ribs start at 4.2, just under the porch's top at 4.24, so no gap shows.
        foreach (int side in Site.LeftAndRight)
            site.Block(side * (TowerWidth / 2 - 0.35f), 4.2f, 0.3f, 0.7f, roof - 4.2f, 0.4f, Paint.Brick);
        site.Block(0, roof - 0.6f, 0.3f, TowerWidth - 1.4f, 0.6f, 0.4f, Paint.Brick);
        site.SolidBlock(0, roof, z, TowerWidth, TowerHeight - roof, TowerWidth, Paint.Brick);
        site.Block(0, 9.3f, z, TowerWidth + 0.3f, 0.25f, TowerWidth + 0.3f, Paint.White);
        site.Block(0, TowerHeight - 0.35f, z, TowerWidth + 0.5f, 0.4f, TowerWidth + 0.5f, Paint.White);
        // Face 0 is skipped because the clock hangs there; the other three get louvres.
        for (int face = 1; face < 4; face++)
        {
            using var frame = site.At(0, z, face * 90);
            for (int slat = 0; slat < 6; slat++)
                site.Block(0, 10.6f + slat * 0.35f, TowerWidth / 2, 1.8f, 0.2f, 0.2f, Paint.White);
        }
        Roofs.Pyramid(site, new(0, TowerHeight, z), TowerWidth + 1.2f, 3.4f, Paint.Teal);
        // The roof's point is 3.4 above the tower, so the pole starts 0.2 inside it.
        site.Pole(0, TowerHeight + 3.2f, z, 0.08f, 1.5f, Paint.Yellow, 5, 0.01f);
    }
}
