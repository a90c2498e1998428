/*
 * Draws each hat into a MeshBuilder from turned profiles, given as radius and height, and a few
 * solids. Hats that sit round the head work inside mesh.At(Band), which lasts until the method
 * ends; Hairband, Headphones and CatEars hang from an Arch instead. A nested At is relative to the
 * one around it. Paint holds until the next Paint, so the order of the calls decides the colours.
 */
namespace Kestrum.Content;

internal static partial class Hats
{
    private static void ArmyHat(MeshBuilder mesh)
    {
        using var band = mesh.At(Band);
        mesh.Paint(0x5C7040).Lathe(default, Facets, (10, 0), (12.7f, 0), (12.7f, 0), (12.7f, 2.6f));
        mesh.Paint(0x788C54).Lathe(default, Facets, (12.5f, 2.6f), (11.9f, 9.6f), (11.2f, 10.4f), (0, 10.8f));
        Peak(mesh.Paint(0x4C5C38), 6, 24);
        // Relative to the band, and just clear of the crown, whose radius at height 6 is about
        // 12.2.
        using var badge = mesh.At(new Vector3(0, 6, 12.3f));
        mesh.Paint(Cloth.Gold)
            .Extrude(0.6f, new(-2.8f, -1.6f), new(0, 0), new(2.8f, -1.6f), new(2.8f, 0), new(0, 1.6f), new(-2.8f, 0));
    }

    private static void Cap(MeshBuilder mesh)
    {
        using var band = mesh.At(Band);
        Dome(mesh.Paint(0xF4F4FA), 12.7f, 12);
        Peak(mesh.Paint(0x3C68C8), 9, 22);
        // The button sits on the dome's top at 12, and the strip lies just outside its radius of
        // 12.7. Both, and the badge, keep the blue of the peak.
        mesh.Sphere(new(0, 12, 0), 0.9f, 6).Lathe(default, Facets, (12.9f, 0), (12.8f, 1.8f));
        using var badge = mesh.At(new Vector3(0, 5.4f, 11.7f), new Vector3(-22, 0, 0));
        mesh.Extrude(0.8f, new(-3.4f, 1.8f), new(0, 0), new(3.4f, 1.8f), new(0, -2));
    }

    private static void CowboyHat(MeshBuilder mesh)
    {
        using var band = mesh.At(Band);
        // Curls up the sides but not the front or back: the lift is 6 at x 22, under 0.4 at 11 and
        // nothing at 0.
        Vector3[] Brim(float radius, float y) =>
            [.. MeshBuilder.Ring(default, radius, radius * 1.05f, 18)
                .Select(p => p with { Y = y + MathF.Pow(MathF.Abs(p.X) / 22, 4) * 6 })];
        // Runs outward along the underside, up the edge and back in over the top, which gives the
        // brim its thickness.
        mesh.Paint(0xB07C48).Loft([Brim(10, 0), Brim(17, 0), Brim(22, 0), Brim(22, 0.7f), Brim(17, 0.8f), Brim(12, 0.8f)]);
        // The profile climbs to 14.6 and falls to 12 at the middle, which makes the dent in the
        // crown.
        mesh.Lathe(default, Facets, (12.4f, 0), (11.6f, 7), (9.4f, 13.4f), (7, 14.6f), (3.5f, 12.6f), (0, 12));
        mesh.Paint(0x5C3828).Lathe(default, Facets, (12.7f, 0.6f), (12.4f, 3.4f), (11.5f, 3.5f));
        mesh.Paint(Cloth.Gold).Ellipsoid(new(0, 2, 12.6f), new(1.6f, 1.3f, 0.5f), 8);
    }

    private static void EarFlapsHat(MeshBuilder mesh)
    {
        const int hide = 0x98583C, fur = 0xF8ECD8;
        using var band = mesh.At(Band);
        Dome(mesh.Paint(hide), 13, 12.6f);
        mesh.Paint(fur).Ellipsoid(new(0, 3, 11), new(9.6f, 3.8f, 3.2f));
        mesh.BothSides(() =>
        {
            mesh.Paint(hide).Ellipsoid(new(12.9f, -4, 0), new(1.9f, 8.4f, 5.2f), 8);
            // The fur is set 0.9 further in than the hide but is larger, so it lines the flap and
            // shows round its edge.
            mesh.Paint(fur).Ellipsoid(new(12, -4.6f, 0), new(1.9f, 9, 6.4f), 8)
                .Cylinder(new(12.5f, -12, 0), new(12.5f, -18, 1), 0.25f, 4).Sphere(new(12.5f, -18, 1), 1.3f, 6);
        });
    }

    private static void WinterHat(MeshBuilder mesh)
    {
        const int wool = 0x48A8C8;
        using var band = mesh.At(Band);
        mesh.Paint(Cloth.White).Lathe(default, Facets, (10.5f, -0.8f), (13.2f, -0.8f), (13.6f, 1.4f), (13.1f, 3.6f), (12, 3.8f))
            .Sphere(new(0, 16, 0), 3.5f, 8);
        // A white stripe, drawn before the wool's colour is set. It fills the gap that the wool
        // leaves from 6.4 to 8.2, so its ends must match the radii there.
        mesh.Lathe(default, Facets, (11.7f, 6.4f), (10.7f, 8.2f));
        mesh.Paint(wool).Lathe(default, Facets, (12.5f, 3.4f), (11.7f, 6.4f))
            .Lathe(default, Facets, (10.7f, 8.2f), (7, 11.8f), (0, 13.6f));
    }

    private static void PoliceCap(MeshBuilder mesh)
    {
        using var band = mesh.At(Band);
        mesh.Paint(Cloth.Ink).Lathe(default, Facets, (10, 0), (12.6f, 0), (12.6f, 0), (12.6f, 3.8f));
        // Takes no paint of its own, so it is the same colour as the band drawn before it.
        Peak(mesh, 5.5f, 22);
        // The crown flares from 12.5 to 14.9 before it closes. The badge's depth of 13.7 follows
        // that slope at height 5.8, so it must move if the flare changes.
        mesh.Paint(0x34488C).Lathe(default, Facets, (12.5f, 3.8f), (14.9f, 7.6f), (14.4f, 8.7f), (8.8f, 10.1f), (0, 10.5f));
        mesh.Paint(Cloth.Gold).Lathe(default, Facets, (12.8f, 1.2f), (12.8f, 2))
            .Ellipsoid(new(0, 5.8f, 13.7f), new(2.1f, 2.5f, 0.9f), 8);
    }

    private static void Helmet(MeshBuilder mesh)
    {
        using var band = mesh.At(Band);
        Dome(mesh.Paint(0x68784C), 13.6f, 12.4f);
        mesh.Lathe(default, Facets, (11, -1.6f), (15, -1.8f), (15, -1.8f), (13.5f, 0.6f));
        mesh.Paint(0x3C4430).Lathe(default, Facets, (13.8f, 2), (13.6f, 4));
        mesh.BothSides(() =>
        {
            // The strap ends at x 0, so the two mirrored halves meet under the chin.
            mesh.Paint(0x3C4430)
                .Tube([new(11.5f, -1, 2), new(9.2f, -9, 1.5f), new(5.4f, -15.6f, 1.5f), new(0, -18.4f, 2)], 0.45f, 4);
            mesh.Cylinder(new(3.9f, 4, 11), new(4.1f, 4.6f, 14), 3).Paint(0x90D4EC)
                .Ellipsoid(new(4.1f, 4.6f, 14), new(2.4f, 2.4f, 0.6f), 8);
        });
    }

    private static void Hairband(MeshBuilder mesh)
    {
        // Stretching z by 2 makes a flat band of the round tube. The braces end the stretch here,
        // so the crest keeps its proportions.
        using (mesh.At(new Vector3(0, 0, 2.5f), default, new(1, 1, 2))) mesh.Paint(Cloth.White).Tube(Arch(11.8f, 95, 0), 0.8f, 4);
        using var crest = mesh.At(new Vector3(0, 19, 4.6f), new Vector3(-14, 0, 0));
        mesh.Extrude(2.4f, new(-7.4f, -1), new(7.4f, -1), new(7.8f, 3.4f), new(4, 5.4f), new(-4, 5.4f), new(-7.8f, 3.4f));
        mesh.Paint(0xF078A0).Box(new(0, 2.8f, 1.2f), new(3.2f, 1, 0.3f)).Box(new(0, 2.8f, 1.2f), new(1, 3.2f, 0.3f));
    }

    private static void Headphones(MeshBuilder mesh, int shell, int trim)
    {
        using (mesh.At(default, default, new Vector3(1, 1, 1.8f))) mesh.Paint(shell).Tube(Arch(12.7f, 100, 0), 0.9f, 5);
        mesh.BothSides(() =>
        {
            // Turned by −90 about z, the profile's height points outward from the ear, so each cup
            // ends 5.3 beyond x 10.4.
            using var cup = mesh.At(new Vector3(10.4f, 4.8f, -0.4f), new Vector3(0, 0, -90));
            mesh.Paint(Cloth.Ink).Lathe(default, 10, (0, 0), (4.4f, 0), (4.8f, 2.4f));
            mesh.Paint(shell).Lathe(default, 10, (4.9f, 2.2f), (4.6f, 4), (3, 4.9f));
            mesh.Paint(trim).Lathe(default, 10, (3, 4.9f), (0, 5.3f));
        });
    }

    private static void CatEars(MeshBuilder mesh, int fur, int inside)
    {
        mesh.Paint(fur).Tube(Arch(12, 85, 2), 0.7f, 4);
        mesh.BothSides(() =>
        {
            // Flattens the cone to 0.45 of its depth and leans it outward.
            using var ear = mesh.At(new Vector3(6.4f, 18.2f, 2), new Vector3(0, 12, -26), new(1, 1, 0.45f));
            mesh.Paint(fur).Lathe(default, 8, (4.9f, 0), (4.2f, 4), (2, 8.4f), (0, 10.6f));
            // Set forward by 2.2, its front reaches 5.4 against the ear's 4.9, so the lining shows
            // in front while its back stays hidden within the fur.
            mesh.Paint(inside).Lathe(new(0, 0.6f, 2.2f), 6, (3.2f, 0), (2.7f, 3.4f), (0, 7.8f));
        });
    }
}
