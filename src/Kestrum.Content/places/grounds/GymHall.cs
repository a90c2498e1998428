/*
 * Lays out the inside of the gym in one pass. Furnish sets down the court and the loose apparatus,
 * and hangs the stage, wall bars and scoreboard on the room's walls. The builders work in local
 * frames, so their numbers are relative to where Furnish puts them, with +z pointing out from a
 * wall. Furnish also marks the spots for assemblies and basketball, which are separate numbers
 * from the furniture and have to be kept in step with it.
 */
namespace Kestrum.Content;

/// <summary>Inside the gym: the basketball court, the stage for assemblies at the +x end, and the apparatus.</summary>
public static class GymHall
{
    /// <summary>
    /// The court spans x -15 to 9. Both baskets, the basketball spot and the ball are measured from
    /// CourtX, so they move along with it.
    /// </summary>
    private const float CourtX = -3, CourtLength = 24, CourtWidth = 14, StageHeight = 0.8f, StageDepth = 5;

    public static void Furnish(Room room)
    {
        Site site = room.Site;
        site.Put(CourtX, 0, 0, Court);
        room.Right(0, Stage);
        foreach (float x in (float[])[-2, 2, 6]) room.Back(x, WallBars);
        foreach (float x in (float[])[-2, 2, 6]) site.Put(x, -10.3f, 0, seat => Furniture.Bench(seat, 3, Paint.Oak));
        // Turned 90 degrees, so that a vault, which goes toward the box's own +z, runs along +x:
        // the landing mat, 1.8 ahead of the box, is centred on x -7.2.
        site.Put(-9, 9, 90, VaultingBox.Build);
        site.Put(-15.4f, 9.6f, 0, Mats);
        room.Left(-6, Scoreboard);

        // Each class stands in file behind this row, and the staff in a line that starts at the other spot.
        site.Spot(ScenePaths.AssemblyRows, 7, -3, 90);
        // The staff face -x, back toward the rows, which face +x.
        site.Spot(ScenePaths.AssemblyStaffLine, 10, 1.5f, -90);
        site.Spot(ScenePaths.Basketball, CourtX, 0, 90);
        // The ball lies 1.5 ahead of the basketball spot, on the side that spot faces.
        Balls.Basketball(site.Spot(ScenePaths.BasketballBall, new Vector3(CourtX + 1.5f, 0.3f, 0)));
    }

    private static void Court(Site site)
    {
        // Raised by one Lift so that the white lines lie above the orange circle, which is drawn
        // after this frame closes. At the same height the two would flicker.
        using (site.At(new Vector3(0, Site.Lift, 0)))
        {
            Floors.Outline(site, 0, 0, CourtLength, CourtWidth, Paint.White);
            site.Mat(0, Site.Lift, 0, 0.08f, CourtWidth, Paint.White);
            Floors.Arc(site, 0, 0, 1.8f, 0, 360, Paint.White);
        }
        // Reversing the ring flips its winding, and with it the side from which the face is seen.
        site.With(Paint.Orange).Face([.. MeshBuilder.Ring(new(0, Site.Lift, 0), 1.8f, 1.8f, 30).Reverse()]);
        foreach (int end in Site.LeftAndRight)
        {
            // The origin sits on the baseline with +z into the court at both ends, so one set of
            // numbers serves both: the key covers z 0 to 5.2.
            using var baseline = site.At(end * CourtLength / 2, 0, end * -90);
            site.Mat(0, Site.Lift, 2.6f, 4.2f, 5.2f, Paint.Teal);
            using (site.At(new Vector3(0, Site.Lift, 0)))
            {
                Floors.Outline(site, 0, 2.6f, 4.2f, 5.2f, Paint.White);
                Floors.Arc(site, 0, 5.2f, 1.8f, -90, 90, Paint.White);
                // The arc stops where it meets the baseline: at 103 degrees, 1.4 + 6.2 * cos(103)
                // is about 0. A new radius or centre needs a new angle.
                Floors.Arc(site, 0, 1.4f, 6.2f, -103, 103, Paint.White);
            }
            Basket(site, folded: end > 0);
        }
    }

    // The basket before the stage is winched up, out of the audience's view.
    private static void Basket(Site site, bool folded)
    {
        // Board, hoop and net are measured from rim, so the folded basket is the same one 2.15
        // higher. The rods just get shorter, as their upper ends stay at the eaves.
        float rim = folded ? 5.2f : 3.05f;
        foreach (int side in Site.LeftAndRight)
            site.Rod(new(side * 0.5f, rim + 0.5f, 0.95f), new(side * 1.2f, Gym.Eaves, 0), 0.045f, Paint.Steel);
        site.SolidBlock(0, rim - 0.15f, 1, 1.8f, 1.05f, 0.06f, Paint.White);
        // The board's front is at z 1.03, its centre plus half its thickness. The red panel and
        // then the white one stand a further Lift out, and the smaller white one leaves a red
        // border 0.05 wide.
        site.Panel(0, rim, 1.03f + Site.Lift, 0.6f, 0.45f, Paint.Red);
        site.Panel(0, rim + 0.05f, 1.03f + 2 * Site.Lift, 0.5f, 0.35f, Paint.White);
        site.With(Paint.Orange).Torus(new(0, rim, 1.3f), 0.24f, 0.02f, 12, 4);
        site.Glass.With(Paint.White.WithAlpha(0.55f))
            .Cone(new(0, rim - 0.42f, 1.3f), new(0, rim, 1.3f), 0.13f, 0.23f, 8, caps: false);
    }

    private static void Stage(Site wall)
    {
        const float width = Gym.Depth - 2 * Walls.Skin, opening = 13, top = 5.8f;
        wall.SolidBlock(0, 0, StageDepth / 2, width, StageHeight, StageDepth, Paint.Walnut);
        wall.Put(new Vector3(0, StageHeight + Site.Lift, StageDepth / 2), 0, boards =>
            Floors.Boards(Paint.Oak, 0.5f)(boards, width, StageDepth));
        // The flight starts 1.6 in front of the stage and is turned to climb back toward it. That
        // offset equals its run, so the top step meets the stage edge.
        wall.Put(-4, StageDepth + 1.6f, 180, steps => Stairs.Flight(steps, 2.4f, StageHeight, 1.6f, Paint.Oak, Paint.Walnut));
        wall.Block(0, top, StageDepth - 0.3f, opening, Gym.Eaves - top, 0.3f, Paint.Cream);
        Fittings.Drape(wall, 0, top, StageDepth - 0.4f, opening, 0.8f, Paint.Wine);
        wall.Block(0, top - 0.86f, StageDepth - 0.4f, opening, 0.07f, 0.08f, Paint.Yellow);
        Fittings.Drape(wall, 0, Gym.Eaves, 0.1f, opening + 3, Gym.Eaves - StageHeight, Paint.Navy);
        wall.Disc(0, 3.6f, 0.16f, 1, Paint.Yellow, 24);
        wall.Disc(0, 3.6f, 0.16f + Site.Lift, 0.9f, Paint.White, 24);
        wall.Sign(0, 3, 0.16f + 2 * Site.Lift, 1.2f, 1.2f, "高", Paint.Navy, Paint.White);
        foreach (int side in Site.LeftAndRight)
        {
            // These panels fill what the opening leaves: with this centre and width, each runs
            // from opening / 2 to width / 2.
            wall.SolidBlock(side * (width + opening) / 4, StageHeight, StageDepth - 0.3f, (width - opening) / 2,
                Gym.Eaves - StageHeight, 0.3f, Paint.Cream);
            Fittings.Drape(wall, side * (opening / 2 - 0.6f), top, StageDepth - 0.6f, 1.6f, top - StageHeight, Paint.Wine);
            wall.Block(side * (opening / 2 + 2), 3.6f, StageDepth, 0.7f, 1.1f, 0.4f, Paint.Ink);
        }
        // Moves wall's own frame onto the stage floor until the method ends, so the calls below
        // are measured from there although they still go through wall. Anything fixed to the wall
        // itself belongs above this line.
        using var boards = wall.At(new Vector3(0, StageHeight, 2.9f));
        wall.Spot(ScenePaths.AssemblyStand);
        wall.Put(0, 0.8f, 0, lectern => Furniture.Counter(lectern, 1.4f, Paint.Walnut, Paint.Oak, 0.55f));
        wall.Rod(new(0, Furniture.CounterHeight, 0.75f), new(0, 1.25f, 0.55f), 0.012f, Paint.Ink);
        wall.Bead(new(0, 1.26f, 0.54f), 0.035f, Paint.Slate);
        Plants.Potted(wall, 2, 0.8f);
    }

    private static void WallBars(Site wall)
    {
        foreach (float x in (float[])[-1.3f, 0, 1.3f]) wall.Block(x, 0, 0.08f, 0.07f, 2.8f, 0.16f, Paint.Oak);
        // Thirteen bars, from 0.2 to 2.6 up, which stay below the top of the 2.8 uprights.
        for (int bar = 1; bar < 14; bar++)
            wall.Rod(new(-1.3f, bar * 0.2f, 0.11f), new(1.3f, bar * 0.2f, 0.11f), 0.022f, Paint.Pine, 3);
    }

    private static void Mats(Site site)
    {
        for (int mat = 0; mat < 4; mat++)
            site.Cushion(site.Between(-0.08f, 0.08f), mat * 0.18f, 0, 2.4f, 0.18f, 1.6f, mat % 2 == 0 ? Paint.Blue : Paint.White);
        // One block stands for the whole pile, 4 * 0.18 = 0.72 high. It ignores the random
        // sideways shift of up to 0.08 given to the mats.
        site.Solid(0, 0, 0, 2.4f, 0.72f, 1.6f);
    }

    private static void Scoreboard(Site wall) =>
        Fittings.Plaque(wall, 0, 1.7f, 3, 1.2f, "24 : 18\nHOME    GUEST", Paint.Orange, Paint.Ink);
}
