/*
 * Builds the school's street front and registers the wall piece that other code can spawn. Build
 * draws the fence in world coordinates, then puts the gate and the avenue at the same point,
 * Campus.Gate, turned opposite ways: the gate's +z looks out to the street and the avenue's runs
 * in towards the school. GateWidth ties them together, since the paving, the opening in the fence
 * and the gate piers are all measured from it.
 */
namespace Kestrum.Content;

/// <summary>The fence, the gate and the avenue of cherries that leads to the entrance.</summary>
public static class Forecourt
{
    private const float GateWidth = 8;

    public static readonly Rect Avenue =
        Rect.Between(new(Campus.Gate.X, School.Axis - GateWidth / 2), new(School.West, School.Axis + GateWidth / 2));

    /// <summary>A length of stone wall along z, for the game manager's own fence builder.</summary>
    public static void Register() => Resources.RegisterPrefab(SchoolFurniture.FencePiece, () =>
    {
        var size = new Vector3(0.4f, 1.6f, 3);
        var piece = new Node(SchoolFurniture.FencePiece);
        Site.Model(piece.Name, Materials.Outdoors, site =>
        {
            site.Block(0, 0, 0, size.X, size.Y, size.Z, Paint.Stone);
            site.Block(0, size.Y, 0, size.X + 0.12f, 0.1f, size.Z, Paint.Slate);
        }).ShowOn(piece);
        // A collider is placed by its centre but a block by its base, hence the lift of half the
        // height, 0.8. The slate cap, from 1.6 to 1.7, lies above the collider.
        piece.Add(new BoxCollider { Center = Vector3.Up * size.Y / 2, Size = size });
        return piece;
    });

    public static void Build()
    {
        Spots.Group(ScenePaths.Fence);
        Site.Raise("Campus fence", Materials.Outdoors, Fence);
        Site.Raise("Forecourt", Materials.Outdoors, site =>
        {
            site.Put(Campus.Gate, -90, Gate);
            site.Put(Campus.Gate, 90, AvenueSides);
            site.Put(-36.5f, -56.2f, 0, BicycleShed);
            site.Spot(ScenePaths.SpawnP, Campus.Gate + new Vector3(3.5f, 0, 1.8f), 90);
        });
    }

    private static void Fence(Site site)
    {
        Vector2 min = Campus.Extent.Min, max = Campus.Extent.Max;
        // The middle of a gate pier, 4.6 from the axis; Gate computes the same distance for
        // itself, so the two must change together.
        const float pier = GateWidth / 2 + 0.6f;
        // An open line, not a loop: it starts at the gate's north pier, goes round the campus and
        // stops at the south pier. Six points give five lengths of railing. The ends are 9.2
        // apart, and the piers, 1.2 wide, take up 0.6 at each end, leaving the gateway 8 wide.
        Vector2[] line =
        [
            new(min.X, School.Axis + pier), new(min.X, max.Y), max, new(max.X, min.Y), min, new(min.X, School.Axis - pier),
        ];
        for (int i = 1; i < line.Length; i++) Fences.Railings(site, line[i - 1], line[i], Paint.Brick, Paint.Slate);
    }

    // Faces the street.
    private static void Gate(Site site)
    {
        foreach (int side in Site.LeftAndRight)
        {
            float x = side * (GateWidth / 2 + 0.6f);
            site.SolidBlock(x, 0, 0, 1.2f, 2.7f, 1.2f, Paint.Brick);
            site.Block(x, 0, 0, 1.3f, 0.4f, 1.3f, Paint.Stone);
            site.Block(x, 2.7f, 0, 1.4f, 0.2f, 1.4f, Paint.White);
            site.Glow.Ball(new(x, 3.15f, 0), new(0.28f), Paint.Cream, 10);
            // The wing is 3.6 long and centred 2.4 beyond the pier, so it begins at the pier's
            // outer face, 5.2 from the middle.
            site.SolidBlock(x + side * 2.4f, 0, 0, 3.6f, 2, 0.6f, Paint.Brick);
            site.Block(x + side * 2.4f, 2, 0, 3.7f, 0.12f, 0.75f, Paint.White);
            // Puts the origin on the wing's front face, half its 0.6 thickness forward. The frame
            // closes at the end of each pass, so the second side is measured from the gate again.
            using var wing = site.At(x + side * 2.4f, 0.3f);
            Fittings.Plaque(site, 0, 0.95f, 3, 0.7f, side > 0 ? "ケストラム高等学校" : "Kestrum High School", Paint.White, Paint.Navy);
        }
    }

    // Runs along +z from the gate.
    private static void AvenueSides(Site site)
    {
        foreach (int side in Site.LeftAndRight)
        {
            site.Mat(side * (GateWidth / 2 - 0.4f), Site.Lift, 10, 0.3f, 20, Paint.Brick);
            foreach (float z in (float[])[4, 10.5f]) Plants.Cherry(site, side * 7.6f, z, 1.1f, sprays: 16);
            Plants.FlowerBed(site, side * 4.7f, 4.2f, 1, 4.4f, Paint.Red, Paint.Yellow, Paint.White);
            Plants.FlowerBed(site, side * 4.7f, 11, 1, 4.4f, Paint.Pink, Paint.Violet, Paint.White);
            Gardens.Lamp(site, side * 4.6f, 7.6f);
            Plants.Hedge(site, side * 7.4f, 19.1f, 4.6f);
        }
        site.Pole(-12.5f, 0, 12, 0.5f, 0.3f, Paint.Stone);
        site.Pole(-12.5f, 0, 12, 0.07f, 10, Paint.White, 6);
        // Only the lowest 3 of the pole's 10 units are solid, and the box is wider than the pole.
        site.Solid(-12.5f, 0, 12, 0.3f, 3, 0.3f);
        Fittings.Drape(site, -11.4f, 9.8f, 12, 2.1f, 1.3f, Paint.Navy);
    }

    private static void BicycleShed(Site site)
    {
        const float length = 10;
        foreach (float x in Room.Spread(length + 2.5f, 3.1f)) site.SolidBlock(x, 0, -1, 0.12f, 2.4f, 0.12f, Paint.Steel);
        using (site.At(new Vector3(0, 2.45f, 0), pitch: -8)) site.SolidBlock(0, 0.01f, 0.2f, length, 0.08f, 2.8f, Paint.Teal);
        foreach (float x in Room.Spread(length - 1, 0.9f))
        {
            // A draw of 0.75 or more leaves the stall empty, so the rack is only partly filled.
            if (site.Between(0, 1) < 0.75f) site.Put(x, 0, site.Between(-8, 8), Bicycle);
        }
        // One box covers the whole rack, so empty stalls are blocked as well.
        site.Solid(0, 0, -0.1f, length - 1, 1, 1.7f);
    }

    private static void Bicycle(Site site)
    {
        Color frame = site.Pick(Paint.Assorted);
        Vector3 rear = new(0, 0.33f, 0.52f), front = new(0, 0.33f, -0.52f), crank = new(0, 0.3f, 0.1f);
        Vector3 saddle = new(0, 0.85f, 0.25f), stem = new(0, 0.98f, -0.36f);
        foreach (Vector3 hub in (Vector3[])[rear, front])
        {
            // A torus lies flat until it is turned, so the roll stands the wheel up. With the hub
            // at 0.33 and an outer radius of 0.335, the tyre just meets the ground.
            using (site.At(hub, roll: 90)) site.With(Paint.Ink).Torus(Vector3.Zero, 0.31f, 0.025f, 10, 3);
        }
        foreach (var (from, to) in ((Vector3, Vector3)[])[(rear, crank), (rear, saddle), (crank, saddle), (crank, stem),
            (stem, front)])
            site.Rod(from, to, 0.022f, frame, 3);
        site.Rod(stem - Vector3.Right * 0.26f, stem + Vector3.Right * 0.26f, 0.018f, Paint.Silver, 3);
        site.Block(0, saddle.Y, saddle.Z, 0.13f, 0.05f, 0.24f, Paint.Ink);
    }
}
