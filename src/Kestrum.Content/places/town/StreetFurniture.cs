/*
 * Lines the town's streets with lamps, and the avenues with poles and wires as well. Build walks
 * the map's grid and calls Stretch for each piece between neighbouring junctions; Stretch raises a
 * site of its own and places Lamp and UtilityPole along local z. Avenues and Streets must be in
 * ascending order, since a negative length would place nothing.
 */
using static Kestrum.Content.TownMap;

namespace Kestrum.Content;

/// <summary>Lamps along every street, and poles and wires along the avenues.</summary>
internal static class StreetFurniture
{
    private const float Edge = Verge - 0.45f, PoleHeight = 8.5f, Span = 30;

    public static void Build()
    {
        foreach (float x in Avenues)
            foreach ((float south, float north) in Streets.Zip(Streets.Skip(1))) Stretch(new(x, 0, south), 0, north - south, wired: true);
        foreach (float z in Streets)
        {
            // Pairs each avenue with the next, so n avenues give n - 1 stretches. The one starting
            // at GateStreet is left out where the campus interrupts the street.
            foreach ((float west, float east) in Avenues.Zip(Avenues.Skip(1)))
                if (west != GateStreet || !IsCutByCampus(z)) Stretch(new(west, 0, z), 90, east - west, wired: false);
        }
    }

    /// <summary>A lamp whose arm reaches out over +z.</summary>
    public static void Lamp(Site site)
    {
        site.Pole(0, 0, 0, 0.11f, 0.9f, Paint.Slate, 6, 0.07f);
        site.With(Paint.Slate).Tube([new(0, 0.9f, 0), new(0, 4.2f, 0), new(0, 4.6f, 0.3f), new(0, 4.65f, 1)], 0.05f, 4);
        site.Pole(0, 4.42f, 1, 0.32f, 0.24f, Paint.Slate, 6, 0.06f);
        site.PenFor(TownPiece.NightLight).Ball(new(0, 4.4f, 1), new(0.22f, 0.16f, 0.22f), Color.Hex(0xFFF1C9), 6);
        site.LampLight(0, 1.2f, 4.6f);
        site.Solid(0, 0, 0, 0.2f, 3, 0.2f);
    }

    private static void Stretch(Vector3 junction, float yaw, float length, bool wired) => Site.Raise("Street", Materials.Outdoors, site =>
    {
        using var street = site.At(junction, yaw);
        for (float z = 15; z < length; z += Span)
        {
            // A stretch of 90 has lamps at 15, 45 and 75. The yaw points the arm back over the
            // road from whichever side the lamp is on.
            site.Put(wired ? Edge : -Edge, z, wired ? -90 : 90, Lamp);
            // Uses the map's z, which works because wired stretches run along it unturned. With
            // the last street at 90, the pole for z = 45 has a span (75 < 90) and the one for 75
            // has none. Wires meet the next pole across a junction if stretch lengths are
            // multiples of Span.
            if (wired) site.Put(-Edge, z - 6, 0, pole => UtilityPole(pole, hasSpan: junction.Z + z + Span < Streets[^1]));
        }
    }, drawDistance: 110);

    private static void UtilityPole(Site site, bool hasSpan)
    {
        site.Pole(0, 0, 0, 0.16f, PoleHeight, Paint.Stone, 6, 0.11f);
        site.Pole(0, 0.5f, 0, 0.17f, 1.1f, Paint.Yellow, 6);
        site.Pole(0.33f, 6.2f, 0, 0.22f, 0.7f, Paint.Silver, 6);
        site.Block(0, PoleHeight - 0.7f, 0, 1.7f, 0.1f, 0.1f, Paint.Steel);
        site.Solid(0, 0, 0, 0.3f, PoleHeight, 0.3f);
        // A pole carries just the wires to its successor, so no span is drawn twice.
        for (int side = -1; side <= 1 && hasSpan; side += 2)
        {
            Vector3 top = new(side * 0.75f, PoleHeight - 0.58f, 0);
            site.With(Paint.Slate).Tube(Curves.Through(5, top, top + new Vector3(0, -0.7f, Span / 2), top + Vector3.Forward * Span), 0.018f, 3);
        }
    }
}
