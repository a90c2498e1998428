/*
 * Builds the staff room from furniture placed in nested site frames. Furnish is the entry point:
 * it sets out one desk per class teacher, passes PrincipalDesk, Rota and TeaCorner to the room and
 * site as callbacks, and marks named spots from ScenePaths. The helpers draw around their own
 * origin, so the frame that is current when they run decides where their pieces stand.
 */
namespace Kestrum.Content;

/// <summary>The class teachers' island of desks, the principal's corner and a place for tea.</summary>
public static class StaffRoom
{
    private const float Top = Furniture.TableHeight;

    public static void Furnish(Room room)
    {
        Site site = room.Site;
        room.StripLights();
        for (int teacher = 0; teacher < Classroom.Count; teacher++)
        {
            // Integer division gives the first three teachers yaw 0 and the next three 180, so two
            // rows face each other across this point. Teacher 4 gets 4 / 3 * 180 = 180 and x = (4
            // % 3 - 1) * 1.5 = 0, the middle of the second row. A seventh would get yaw 360 and
            // land on the first teacher's desk.
            using var island = site.At(-1.6f, 0.7f, teacher / 3 * 180);
            using var place = site.At((teacher % 3 - 1) * 1.5f, -0.88f);
            site.Spot(ScenePaths.StaffChair(teacher));
            TeacherDesk(site);
        }
        site.Put(4.9f, 0.9f, -90, PrincipalDesk);
        room.Right(0.9f, wall =>
        {
            Fittings.Plaque(wall, 0, 2.3f, 2.2f, 0.6f, "自主・創造・友愛", Paint.Ink, Paint.White);
            foreach (int side in Site.LeftAndRight)
                wall.Put(side * 1.9f, 0, 0, shelf => Furniture.Shelves(shelf, 1.4f, 2.1f, Paint.Walnut, Furniture.Books));
        });
        room.Left(0.9f, Rota);
        room.Front(1.6f, TeaCorner);
        room.Front(-1.6f, wall => Furniture.Cupboard(wall, 2.6f, 0.85f, Paint.Silver));
        Plants.Potted(site, -5.9f, 3.3f);
        Plants.Potted(site, 2.4f, 3.4f);
        site.Spot(ScenePaths.StaffRoom, 1.9f, -1.3f, 0);
    }

    private static void TeacherDesk(Site site)
    {
        Furniture.OfficeChair(site, Paint.Navy);
        Furniture.OfficeDesk(site, 1.48f, Paint.Cream, Paint.Silver);
        site.Put(new Vector3(0, Top, 0.68f), 180, screen => Furniture.Computer(screen, Paint.Blue));
        Furniture.BookPile(site, 0.52f, Top, 0.6f, (int)site.Between(2, 7));
        Furniture.Cup(site, -0.45f, Top, 0.4f, site.Pick(Paint.Assorted));
    }

    private static void PrincipalDesk(Site site)
    {
        site.Spot(ScenePaths.PrincipalChair);
        Floors.Rug(site, 0, 0.5f, 3.4f, 2.8f, Paint.Wine);
        Furniture.OfficeChair(site, Paint.Ink, 0.7f);
        Furniture.OfficeDesk(site, 1.6f, Paint.Walnut, Paint.Walnut * 0.85f);
        site.Block(0, Top, 0.8f, 0.6f, 0.14f, 0.04f, Paint.Ink);
        // The name plate's front face is at 0.8 + 0.04 / 2 = 0.82; the extra lift keeps the sign
        // out of that plane.
        site.Sign(0, Top + 0.01f, 0.82f + Site.Lift, 0.58f, 0.12f, "校長 Principal", Paint.Yellow, Paint.Ink);
        site.Mat(0, Top + Site.Lift, 0.42f, 0.7f, 0.4f, Paint.Forest);
        Furniture.Vase(site, -0.6f, Top, 0.65f, Paint.Red);
        Furniture.BookPile(site, 0.58f, Top, 0.5f, 3);
    }

    private static void Rota(Site wall)
    {
        float z = Fittings.Board(wall, 0, 1.1f, 3.6f, 1.4f, Paint.White, Paint.Silver);
        wall.Sign(0, 2.15f, z, 2, 0.3f, "今月の予定  Schedule", Paint.Navy, Paint.White);
        for (int day = 0; day < 28; day++)
        {
            Color note = wall.Between(0, 1) < 0.35f ? wall.Pick(Paint.Assorted) : Paint.Silver;
            // Day 16 falls in column 16 % 7 - 3 = -1, so x = -0.48, and in row 16 / 7 = 2, so y =
            // 1.66. The division has to stay in integers, or the rows would slant. Rows are
            // stacked upwards, and the top one ends at 2.08, just below the heading at 2.15.
            wall.Panel((day % 7 - 3) * 0.48f, 1.18f + day / 7 * 0.24f, z, 0.42f, 0.18f, Color.Lerp(note, Paint.White, 0.5f));
        }
        Furniture.Cupboard(wall, 3.6f, 0.8f, Paint.Silver);
    }

    private static void TeaCorner(Site wall)
    {
        Furniture.Cupboard(wall, 2.4f, 0.85f, Paint.Pine);
        wall.Pole(-0.7f, 0.88f, 0.22f, 0.11f, 0.3f, Paint.White);
        wall.Block(0.6f, 0.88f, 0.22f, 0.55f, 0.32f, 0.36f, Paint.Slate);
        for (int cup = 0; cup < 4; cup++) Furniture.Cup(wall, cup * 0.13f - 0.4f, 0.88f, 0.3f, wall.Pick(Paint.Assorted));
        Fittings.NoticeBoard(wall, 0, 2.2f, 1.45f);
    }
}
