/*
 * Describes and furnishes the classrooms, which differ by their index. Plan hands the room builder
 * a callback to Furnish, which fits out the walls and then makes the pupils' and teacher's places
 * under paths worked out from that index. Those paths tie desks to people, so the numbering here
 * must stay in step with whatever else counts pupils, such as the girls' lockers.
 */
namespace Kestrum.Content;

/// <summary>A classroom. The class faces +x, with the windows on its left; its desks and chairs come with the cast.</summary>
public static class Classroom
{
    /// <summary>
    /// The lockers in ChangingRooms are laid out for the product, 48, and Furnish seats pupils in
    /// rows of four.
    /// </summary>
    public const int Count = 6, Seats = 8;

    /// <summary>
    /// Indexed by class, so there must be at least Count entries.
    /// </summary>
    private static readonly string[] Lessons =
    [
        "y = ax² + bx + c\nx = (−b ± √D) / 2a", "F = ma\nE = mc²", "春はあけぼの\nやうやう白くなりゆく",
        "1192  1603  1868\nHomework: p. 42", "I go, I went, I have gone\nTest on Friday!", "a² + b² = c²\n3, 4, 5   5, 12, 13",
    ];

    public static RoomPlan Plan(int index) =>
        new($"1年{index + 1}組\nClass {index + 1}", "WWW", "DWD", Decor.Classroom, room => Furnish(room, index));

    public static void Blackboard(Site wall, string lesson)
    {
        // Board returns the depth at which writing lies on its surface.
        float z = Fittings.Board(wall, 0, 0.95f, 4.6f, 1.45f, Paint.Forest, Paint.Oak);
        wall.Sign(0.6f, 1.6f, z, 2.8f, 0.62f, lesson, Paint.White, Paint.Forest);
        wall.Sign(-1.75f, 1.9f, z, 0.8f, 0.4f, "日直\nOn duty", Paint.Yellow, Paint.Forest);
        wall.Block(0, 0.88f, 0.07f, 4.7f, 0.03f, 0.14f, Paint.Oak);
        wall.Block(-1.2f, 0.91f, 0.08f, 0.16f, 0.05f, 0.06f, Paint.Navy);
        wall.Block(0.7f, 0.91f, 0.09f, 0.09f, 0.015f, 0.015f, Paint.White);
    }

    private static void Furnish(Room room, int index)
    {
        Site site = room.Site;
        room.StripLights();
        room.Right(0, wall => FrontWall(wall, index));
        room.Left(0.6f, BackWall);
        Plants.Potted(site, -4.3f, 3.4f);
        Furniture.Bin(site, 4.45f, -2.8f, Paint.Teal);
        for (int seat = 0; seat < Seats; seat++)
        {
            // Whole-number division gives the row and the remainder the place in it: seat 5 is in
            // the second row, at x -1.4 and z -0.5. In the class with index 1 it is student seat
            // 13.
            using (site.At(0.7f - seat / 4 * 2.1f, seat % 4 * 1.6f - 2.1f, 90))
                SchoolDesks.PupilPlace(site, ScenePaths.StudentSeat(index * Seats + seat));
        }
        // Turned to -90, the teacher faces the class from beside the blackboard.
        using (site.At(room.Width / 2 - Walls.Skin - 0.85f, 0, -90))
            SchoolDesks.TeacherPlace(site, ScenePaths.TeacherPost(index));
    }

    private static void FrontWall(Site wall, int index)
    {
        Blackboard(wall, Lessons[index]);
        // Each class adds a node of the same name under the shared group, and its clock is moved
        // there from the wall.
        Node room = new(PlaceNames.Classroom, Spots.Group(ScenePaths.Classrooms));
        Clocks.Hang(wall, "/" + PlaceNames.Clock, new(0, 2.95f, 0), 0.27f).SetParent(room);
        wall.Block(-1.3f, 2.8f, 0.07f, 0.42f, 0.3f, 0.14f, Paint.Pine);
        wall.Disc(-1.3f, 2.95f, 0.14f + Site.Lift, 0.1f, Paint.Walnut);
        wall.Put(3.1f, 0, 0, corner => Furniture.Shelves(corner, 1.1f, 1.3f, Paint.Oak, Furniture.Books));
        // Stands on the shelves placed just above, so its x and height repeat theirs.
        Furniture.Vase(wall, 3.1f, 1.3f, 0.17f, Paint.Yellow);
        Timetable(wall, -3.1f);
    }

    private static void Timetable(Site wall, float x)
    {
        float z = Fittings.Board(wall, x, 1.3f, 0.85f, 1, Paint.White, Paint.Oak);
        // Five columns by six rows: cell 7 is in the middle column of the second row from the
        // bottom.
        for (int cell = 0; cell < 30; cell++)
            wall.Panel(x + (cell % 5 - 2) * 0.16f, 1.35f + cell / 5 * 0.155f, z, 0.14f, 0.12f,
                Color.Lerp(wall.Pick(Paint.Assorted), Paint.White, 0.5f));
    }

    private static void BackWall(Site wall)
    {
        foreach (float x in Room.Spread(4.4f, 1.1f))
        {
            using (wall.At(x, 0))
                Furniture.Shelves(wall, 1.1f, 0.9f, Paint.Pine, wall.Pick<ShelfStock>([Furniture.Books, Furniture.Packets]));
        }
        Fittings.NoticeBoard(wall, 0, 4.2f, 1.3f);
        // The pile's height of 0.9 is that of the shelves it lies on.
        Furniture.BookPile(wall, 1.5f, 0.9f, 0.17f, 4);
        wall.Sign(0, 2.7f, Site.Lift, 2.4f, 0.5f, "努力・友情・元気", Paint.Ink, Paint.White);
        wall.Put(2.8f, 0, 0, corner => Furniture.Cupboard(corner, 0.8f, 1.8f, Paint.Silver));
    }
}
