namespace Kestrum.Content;

/// <summary>
/// The banks of shoe lockers. Every door of a bank rests at the bank's own origin, and the rules open it by a quarter turn
/// and a fixed shift: the columns below are the hinges that those shifts turn out to describe.
/// </summary>
public static class ShoeLockers
{
    public const int Banks = ScenePaths.StaffShoeBank + 1;

    private const float Front = 0.195f, Cell = 0.3f, FirstHinge = 0.3f, RowHeight = 0.42f, Bottom = 0.62f, DoorDistance = 34;
    private const int Columns = 4;

    private static readonly SceneryModel[] Doors = [.. Enumerable.Range(0, ScenePaths.DoorsPerShoeBank).Select(
        door => Site.Model("Shoe locker door", Materials.Indoors, site => Door(site, door)))];

    /// <summary>Stands against a wall.</summary>
    public static void Bank(Site site, int bank)
    {
        using var frame = site.At(0, Front);
        bool inUse = bank < Classroom.Count || bank == ScenePaths.StaffShoeBank;
        Body(site, bank < Classroom.Count ? $"1-{bank + 1}" : inUse ? "職員 Staff" : "来客 Guests");
        if (inUse) site.Spot(ScenePaths.ShoeLockerBank(bank));
        for (int door = 0; door < Doors.Length; door++)
        {
            if (inUse) Doors[door].ShowOn(site.Spot(ScenePaths.ShoeLockerDoor(bank, door + 1)), DoorDistance).CastsShadow = false;
            else Door(site, door);
        }
    }

    private static void Body(Site site, string label)
    {
        const float width = Columns * Cell + 0.06f, top = Bottom + 2 * RowHeight, face = Front - 0.03f;
        site.SolidBlock(0, 0, -0.015f, width, top + 0.28f, 2 * Front - 0.03f, Paint.Oak);
        site.Sign(0, top + 0.04f, face + Site.Lift, 0.8f, 0.2f, label, Paint.Navy, Paint.White);
        for (int cell = 0; cell < 3 * Columns; cell++)
        {
            // Two rows behind the doors, and an open one under them.
            var (x, y) = CellAt(cell);
            site.Panel(x, y + 0.02f, face + Site.Lift, Cell - 0.04f, RowHeight - 0.04f, Paint.Walnut * 0.6f, Paint.Walnut * 0.4f);
            foreach (int foot in Site.LeftAndRight)
            {
                site.Panel(x + foot * 0.055f, y + 0.02f, face + 2 * Site.Lift, 0.085f, 0.09f, Paint.White);
                site.Panel(x + foot * 0.055f, y + 0.02f, face + 2.5f * Site.Lift, 0.09f, 0.03f, Paint.Blue);
            }
        }
    }

    private static void Door(Site site, int door)
    {
        var (x, y) = CellAt(door);
        site.Block(x, y + 0.01f, Front, Cell - 0.02f, RowHeight - 0.02f, 0.015f, Paint.Pine);
        site.Panel(x, y + 0.28f, Front + 1.5f * Site.Lift, 0.14f, 0.06f, Paint.White);
        site.Panel(x + 0.1f, y + 0.12f, Front + 1.5f * Site.Lift, 0.025f, 0.08f, Paint.Walnut);
    }

    private static (float X, float Y) CellAt(int cell) =>
        (FirstHinge + Cell / 2 - cell % Columns * Cell, Bottom + (1 - cell / Columns) * RowHeight);
}
