/*
 * Composes whole outfits by chaining the smaller steps of Cloth, each of which hands back a Cloth
 * for the costume to go on adding to. Paint lands in call order, so base colours come first and
 * trim, lapels and buttons go over them. Shapes on the torso use height as y, and Mirrored repeats
 * at −x what is drawn at x. Grime lays no base colour, so it belongs after a finished garment.
 */
using static Kestrum.Content.Brush;

namespace Kestrum.Content;

// Whole garments that several costumes share.
internal sealed partial class Cloth
{
    public Cloth Sailor(int blouse, int collar, int stripes, int bow)
    {
        // The painted back flap takes its size from Tailor. Its edge box reaches 0.15 beyond the
        // side and the collar box stops 0.15 inside it, which leaves a dark rim 0.3 wide.
        const float side = Tailor.FlapHalfWidth, hem = Tailor.FlapHem;
        const string lapel = "M0 114 Q8.6 120 10 126.6 V134 H3.2 Q3.6 126 0 119.4Z";
        var edge = Darker(collar, 0.45f);
        // On the front, skin fills the neck opening first, the collar-coloured triangle then
        // covers its lower middle, and the lapels go last to hide the skin left beside the
        // triangle. The pocket is drawn outside Mirrored, so it shows on one side only.
        return Top(blouse).Cuffs(collar, stripes).Neckwear(bow).Round(top => top.Band(Darker(blouse, 0.18f), 94.6f, 94.9f))
            .Front(front => front
                .Box(skin, -4.5f, 120, 4.5f, 134).Fill(collar, "M-4 125.6 Q0 124.4 4 125.6 L0 116Z")
                .Box(stripes, -3, 123.4f, 3, 123.9f)
                .Line(Darker(blouse, 0.25f), 0.22f, "M-9.4 111 H-5.4 V107.4 L-7.4 106.4 L-9.4 107.4Z")
                .Box(collar, -9.4f, 110.2f, -5.4f, 111.2f)
                .Mirrored(half => half.Fill(Darker(blouse, 0.2f), "M0 112.6 Q9 118.6 10.6 126 L0 120Z").Fill(collar, lapel)
                    .Line(edge, 0.25f, lapel)
                    .Line(stripes, 0.42f, "M0.2 115.4 Q7.7 120.8 8.9 126.8 V134 M0.2 116.7 Q6.8 121.5 7.9 127 V134")))
            .Back(back => back.Box(Darker(blouse, 0.2f), -side, hem - 1.6f, side, 120)
                .Box(edge, -side - 0.15f, hem - 0.1f, side + 0.15f, 134)
                .Box(collar, 0.15f - side, hem + 0.3f, side - 0.15f, 134)
                .Line(stripes, 0.42f, "M-8.9 134 V114.4 H8.9 V134 M-7.9 134 V115.5 H7.9 V134"));
    }

    /// <summary>A waist-length jacket for the sailor cut.</summary>
    public Cloth ShortJacket(int colour, int piping) => Jacket(colour, Gold, piping).Round(top => top.Band(piping, 80, 94.2f))
        .Front(front => front.Line(0xA8A8C4, 0.25f, "M-4.4 127.6 L-2.6 124.6 L0 128 L2.6 124.6 L4.4 127.6 M0 128 V118"));

    /// <summary>An open-necked jacket over a white shirt.</summary>
    public Cloth Jacket(int colour, int buttons, int? badge = null) => Top(colour).Collar(White)
        .On(ClothAtlas.Sleeve, sleeve => sleeve.Band(White, 70, 82))
        .Back(back => back.Box(Darker(colour), -0.12f, 70, 0.12f, 127))
        .Front(front =>
        {
            var seam = Darker(colour, 0.55f);
            // The lapels painted later follow the sloping sides of this white wedge, so moving one
            // without the other would open a gap.
            front.Fill(White, "M-5.2 133 L-4.8 126 L0 106 L4.8 126 L5.2 133Z")
                .Line(seam, 0.25f, "M0 106 V91 L-2.5 83 M0 91 L2.5 83");
            front.Mirrored(side =>
            {
                const string lapel = "M5 129 L8.4 123.6 L6.6 122 L8 120.4 L0 105 L4.6 125Z";
                side.Fill(Lighter(colour, 0.1f), lapel).Line(seam, 0.25f, lapel).Line(seam, 0.3f, "M6 93.5 H11.6 V91.8 H6Z");
            });
            // Drawn outside Mirrored so that it appears once; without a badge colour it is left
            // out.
            if (badge is { } crest) front.Fill(crest, "M-9.6 115 H-6.4 V112.6 L-8 111 L-9.6 112.6Z");
        })
        .Buttons(buttons, 103, 96, 6);

    /// <summary>
    /// The sleeve stripes, 67 to 73 and 77 to 83, lie evenly about 75, which is the outer side in
    /// the coordinates of Patch.Wrapped.
    /// </summary>
    public Cloth Tracksuit(int colour, int stripe) => Top(colour).Trousers(colour, stripe).Trainers(White, colour).Collar(stripe)
        .On(ClothAtlas.Sleeve, sleeve => sleeve.Stripe(stripe, 67, 73).Stripe(stripe, 77, 83)).Cuffs(Darker(colour))
        .Round(side => side.Band(stripe, 117, 119).Band(Darker(colour), 70, 90.5f)).Placket(White, 0.5f)
        .Front(front => front.Mirrored(side => side.Line(Darker(colour, 0.5f), 0.35f, "M7 100 L9.6 94")));

    public Cloth SportsKit(int colour) => Top(White).CrewNeck(colour).SleeveEdges(colour).Trousers(colour, White).Socks(White, 19)
        .Trainers(White, colour)
        .Front(front => front.Line(colour, 0.35f, "M-5 116 H5 V109.5 H-5Z").Line(Ink, 0.5f, "M-3 113.8 H3 M-2 111.6 H2"));

    /// <summary>A sleeved suit that reaches the knees.</summary>
    public Cloth SwimSuit(int colour, int panel) => Top(colour).Sleeves(panel).SleeveEdges(White, 109).CrewNeck(White)
        .Trousers(colour, panel)
        .On(ClothAtlas.Trousers, leg => leg.Band(panel, 0, 48.5f))
        .Round(side => side.Line(panel, 1.6f, "M-16 116 Q-8 120 0 116 T16 116")
            .Line(White, 0.6f, "M-16 113.4 Q-8 117.4 0 113.4 T16 113.4"));

    public Cloth Pyjamas(int colour, int dots)
    {
        // The results are dropped here and below, which works only because these calls change this
        // cloth itself. The base colours must precede the dots.
        Top(colour).Trousers(colour).Collar(White).Loafers(Darker(colour, 0.15f));
        // The odd step of 7 makes y alternate between even and odd, and y % 2 * 3 shifts every
        // other row by half the spacing: row 82 starts at −15, row 89 at −12. An even step would
        // line the dots up in columns.
        Round(side => side.Every(7, 82, 128, y => side.Every(6, -15 + y % 2 * 3, 17, x => side.Dot(dots, x, y, 0.9f))));
        foreach (var limb in new[] { ClothAtlas.Sleeve, ClothAtlas.Trousers })
        {
            // The same stagger, with a shift of 12 in a spacing of 25: row 11 starts at 18, row 18
            // at 6.
            On(limb, cloth =>
                cloth.Every(7, 11, 128, y => cloth.Every(25, 6 + y % 2 * 12, 100, x => cloth.Oval(dots, x, y, 3.2f, 0.95f))));
        }

        return Cuffs(White).Placket(White, 1.4f).Buttons(Darker(colour), 122, 90, 8);
    }

    public Cloth Hoodie(int colour, int print) => Top(colour).Cuffs(Darker(colour, 0.15f))
        .Round(side => side.Band(Darker(colour, 0.15f), 70, 87.5f))
        .Front(front => front.Line(Darker(colour), 0.3f, "M-5 100 H5 L8.5 93 V89.5 H-8.5 V93Z")
            .Fill(print,
                "M0 114 L1.2 110.8 L4.4 110.6 L1.9 108.6 L2.7 105.4 L0 107.2 L-2.7 105.4 L-1.9 108.6 L-4.4 110.6 L-1.2 110.8Z")
            .Mirrored(side => side.Line(White, 0.4f, "M1.6 126 Q2.6 121 2.2 117")));

    /// <summary>Mud, and patches sewn over the worst of the wear.</summary>
    public Cloth Grime()
    {
        const int mud = 0x4C4A30;
        // The patch is drawn about its own centre, so its turn of 14 degrees carries the stitches
        // along; they straddle its edges at ±2.6.
        Round(side => side.Glow(mud, 8, 97, 8, 10, 0.6f).Glow(mud, -7, 120, 6, 5, 0.45f)
            .At(-7, 101, patch => patch.Box(0xA08C60, -2.6f, -2.6f, 2.6f, 2.6f)
                .Line(Ink, 0.25f, "M-3.2 1 H-2 M-3.2 -1 H-2 M2 1 H3.2 M2 -1 H3.2"), degrees: 14));
        // Skin painted up to a jagged line between 84 and 91 makes the sleeve look torn off; it
        // follows the mud so that the bare arm covers it.
        On(ClothAtlas.Sleeve, sleeve => sleeve.Glow(mud, 70, 98, 40, 9, 0.6f)
            .Fill(skin, "M-9 70 V88 L14 84 L30 91 L48 85 L66 90 L84 84 L109 88 V70Z"));
        On(ClothAtlas.Trousers, leg => leg.Glow(mud, 50, 46, 30, 10, 0.8f).Glow(mud, 50, 6, 90, 14, 0.8f));
        // Three blots, at 12, 43 and 74; the next, 105, is past the limit.
        return On(ClothAtlas.Skirt, skirt => skirt.Every(31, 12, 100, x => skirt.Glow(mud, x, 48, 12, 16, 0.6f)));
    }
}
