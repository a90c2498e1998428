/*
 * Builds the bus, the points it drives through and the stop beside its route. Build works out the
 * loop first, sets the body on its first point, then gives it a model, colliders and the way to
 * follow. Model and MakeSolid are separate but share Deck, Width and Length, so what is seen and
 * what is solid change together. Stop, Model, End and Side draw in the current frame of the site
 * they are handed.
 */
using static Kestrum.Content.TownMap;

namespace Kestrum.Content;

/// <summary>The open-topped bus, its loop round the campus, and its stop across from the gate.</summary>
internal static class TownBus
{
    /// <summary>
    /// Lane is half the distance from the street's middle to the kerb, 2.7 / 2 = 1.35, which puts
    /// the bus in the middle of its lane.
    /// </summary>
    private const float Lane = Kerb / 2, StopZ = -24, Deck = 2.45f, Width = 2.2f, Length = 6.6f;

    private static readonly Color Livery = Color.Hex(0x4FB0A5);

    public static void Build()
    {
        // Clockwise in the left lane; the second point is the stop.
        float west = GateStreet - Lane, east = Avenues[2] + Lane, south = Streets[0] - Lane, north = Streets[3] + Lane;
        // Two points cut each corner. West is -50 - 1.35 = -51.35 and north 115 + 1.35 = 116.35,
        // so the first corner runs from (-51.35, 113.35) to (-47.35, 116.35).
        Vector2[] loop =
        [
            new(west, StopZ - 70), new(west, StopZ), new(west, north - 3), new(west + 4, north), new(east - 3, north),
            new(east, north - 4), new(east, south + 3), new(east - 4, south), new(west + 3, south), new(west, south + 4),
        ];
        Node body = Spots.Add(ScenePaths.Bus, new(loop[0].X, 0, loop[0].Y));
        Site.Model("Bus", Materials.Toon, Model).ShowOn(body);
        MakeSolid(body);
        // The points share one path, so the bus is handed the nodes themselves, in driving order.
        body.Add(new bus { way = [.. loop.Select(point => Spots.Add("/BusLoop/Way", new(point.X, 0, point.Y)))] });
        // 1.6 along the bus is clear of the chairs, whose last row is at -0.2.
        Spots.Add(ScenePaths.BusSeat, body.Position + new Vector3(0, Deck, 1.6f));
        Site.Raise("Bus stop", Materials.Outdoors, Stop, drawDistance: 120);
    }

    /// <summary>The deck carries whoever stands on it, and its railing keeps them there.</summary>
    private static void MakeSolid(Node body)
    {
        const float Clearance = 0.3f, Railing = 0.9f;
        body.Add(new NavSurface { Ignore = true });
        // Reaches from 0.3 to 2.45, so that its top is the deck: the centre is (2.45 + 0.3) / 2 =
        // 1.375 and the height 2.15.
        body.Add(new BoxCollider { Center = Vector3.Up * (Deck + Clearance) / 2, Size = new(Width, Deck - Clearance, Length) });
        foreach (int side in Site.LeftAndRight)
        {
            float middle = Deck + Railing / 2;
            // Set in by half its thickness of 0.2, which leaves the outer face flush with the
            // bus's side at 1.1.
            body.Add(new BoxCollider { Center = new(side * (Width / 2 - 0.1f), middle, 0), Size = new(0.2f, Railing, Length) });
            body.Add(new BoxCollider { Center = new(0, middle, side * (Length / 2 - 0.1f)), Size = new(Width, Railing, 0.2f) });
        }
    }

    private static void Stop(Site site)
    {
        using var pavement = site.At(GateStreet - Kerb - 1, StopZ, 90);
        site.Spot(ScenePaths.BusStop);
        site.With(Paint.Yellow).Torus(Vector3.Zero, 0.55f, 0.025f, 18, 4);
        site.Pole(-1.1f, 0, 0.5f, 0.22f, 0.18f, Paint.Stone);
        site.Pole(-1.1f, 0, 0.5f, 0.03f, 2.2f, Paint.Steel);
        foreach (int side in Site.LeftAndRight)
        {
            // Disposed at the end of each pass, so the second board is turned from the pavement's
            // frame and not from the first board's.
            using var board = site.At(-1.1f, 0.5f, 90 * side);
            site.Disc(0, 2.3f, 0.04f, 0.36f, Livery);
            site.Sign(0, 2.17f, 0.05f, 0.52f, 0.26f, "BUS", Paint.White, Livery);
            site.Sign(0, 1.2f, 0.04f, 0.5f, 0.6f, "学校前\n环线", Paint.Ink, Paint.White);
        }
        site.Put(0, -1.6f, 0, seat => Furniture.Bench(seat, 2.4f, Paint.Oak));
        foreach (int side in Site.LeftAndRight) site.SolidBlock(side * 1.6f, 0, -2.15f, 0.1f, 2.5f, 0.1f, Paint.Slate);
        // The posts stand 3.2 apart and are 0.1 thick, which leaves just the 3.1 that the pane
        // fills.
        site.Pane(0, 0.5f, -2.15f, 3.1f, 1.8f);
        site.Cushion(0, 2.5f, -1.55f, 3.7f, 0.12f, 1.6f, Livery);
    }

    private static void Model(Site site)
    {
        site.With(Livery).RoundedBox(new(0, 0.85f, 0), new(Width, 1.05f, Length), 0.14f);
        // The top comes to 1.83 + 1.24 / 2 = 2.45, the height of the deck.
        site.With(Paint.Cream).RoundedBox(new(0, 1.83f, 0), new(Width - 0.04f, 1.24f, Length - 0.06f), 0.14f);
        Facades.Around(site, Width, Length, (wall, length) =>
        {
            foreach (float x in Room.Spread(length - 0.4f, wall % 2 == 0 ? 2 : 1.2f))
                site.Panel(x, 1.45f, 0.005f, wall % 2 == 0 ? 1.8f : 1.05f, 0.75f, Paint.Navy, Paint.Sky);
            site.Block(0, Deck - 0.05f, -0.16f, length - 0.24f, 0.55f, 0.08f, Livery);
            site.Block(0, Deck + 0.85f, -0.16f, length - 0.26f, 0.05f, 0.05f, Paint.White);
            foreach (float x in Room.Spread(length, 1.1f)) site.Pole(x, Deck + 0.5f, -0.16f, 0.02f, 0.36f, Paint.White, 4);
            // Even walls are the ends and odd ones the long sides. Wall 0 gets the cream lamps,
            // the other end the red.
            if (wall % 2 == 0) End(site, wall == 0 ? Paint.Cream : Paint.Red);
            else Side(site);
        });
        foreach (float z in (float[])[-2.4f, -1.3f, -0.2f])
            foreach (int side in Site.LeftAndRight) site.Put(new Vector3(side * 0.58f, Deck, z), 0, seat => Furniture.Chair(seat, Paint.Red));
    }

    private static void End(Site site, Color lamps)
    {
        site.Cushion(0, 0.3f, 0.02f, Width, 0.2f, 0.2f, Paint.Silver);
        foreach (int side in Site.LeftAndRight) site.Glow.Disc(side * 0.72f, 0.85f, 0.01f, 0.15f, lamps);
        site.Sign(0, 0.72f, 0.01f, 0.7f, 0.26f, "环线", Paint.Ink, Paint.Yellow);
    }

    private static void Side(Site site)
    {
        site.Panel(0, 1.02f, 0.005f, Length - 0.3f, 0.12f, Paint.Yellow);
        foreach (int end in Site.LeftAndRight)
        {
            // The centre is as high as the radius, 0.44, so the wheel just touches the ground. The
            // hub at 0.04 lies outside the tyre's face at 0.03 and stays visible.
            site.With(Paint.Ink).Cylinder(new(end * 2.05f, 0.44f, -0.28f), new(end * 2.05f, 0.44f, 0.03f), 0.44f, 14);
            site.Disc(end * 2.05f, 0.44f, 0.04f, 0.24f, Paint.Silver);
        }
    }
}
