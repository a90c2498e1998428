/*
 * Paints the texture that a body's clothes are drawn from, one atlas patch for each part of the
 * outfit. The constructor lays down skin and plain defaults, and a costume then chains calls that
 * paint and hand back the same object. Paint goes on at once, so call order is layer order: a
 * flood wipes what its patch held. Top therefore comes before Sleeves and Collar, and Sleeves
 * before Cuffs and SleeveEdges.
 */
using static Kestrum.Content.Brush;

namespace Kestrum.Content;

/// <summary>Paints a costume's texture, piece by piece, in the centimetres that the body is sculpted in.</summary>
internal sealed partial class Cloth
{
    public const int White = 0xFAFAFF;
    public const int Ink = 0x2A2838;
    public const int Gold = 0xF2C850;

    private readonly Brush brush;
    /// <summary>
    /// Kept after the first floods because CrewNeck paints the bare neck inside its rib.
    /// </summary>
    private readonly int skin;

    public Cloth(Brush brush, int skin)
    {
        (this.brush, this.skin) = (brush, skin);
        // Front, Back, Sleeve, Collar and Trousers get no colour in this constructor, so a costume
        // has to paint those that its cut shows.
        brush.On(ClothAtlas.Skin).Flood(skin).On(ClothAtlas.White).Flood(White).On(ClothAtlas.Black).Flood(Ink);
        brush.On(ClothAtlas.Shin).Flood(skin).On(ClothAtlas.Lining).Flood(Ink).On(ClothAtlas.Grey).Flood(Darker(White, 0.12f));
        brush.On(ClothAtlas.Throat).Flood(skin).Fill(Face.Shadow(skin), "M-20 150 V132 H20 L50 130 L80 132 H120 V150Z");

        // A costume may be worn on a cut that has pieces it knows nothing of.
        Neckwear(0xE8485C).Skirt(Ink).Loafers();
    }

    /// <summary>The body, sleeves and collar in one colour, with seams and a few folds.</summary>
    public Cloth Top(int colour)
    {
        var fold = Darker(colour, 0.14f);
        brush.On(ClothAtlas.Front).Flood(colour)
            .Mirrored(side => side.Fill(fold, "M12 110 Q9 105 7.6 100 Q10 104 12 106Z", 0.7f));
        brush.On(ClothAtlas.Back).Flood(colour).Mirrored(side => side.Fill(fold, "M12 112 Q8 106 5 101 Q9 104 12 108Z", 0.7f));
        // These two flood their patches, so a costume with white sleeves on a coloured body calls
        // Sleeves again after Top.
        return Sleeves(colour).Collar(colour);
    }

    public Cloth Front(Action<Brush> paint) => On(ClothAtlas.Front, paint);

    public Cloth Back(Action<Brush> paint) => On(ClothAtlas.Back, paint);

    /// <summary>Paints the front and the back alike.</summary>
    public Cloth Round(Action<Brush> paint) => Front(paint).Back(paint);

    public Cloth On(Patch patch, Action<Brush> paint)
    {
        paint(brush.On(patch));
        return this;
    }

    public Cloth Sleeves(int colour) => On(ClothAtlas.Sleeve, sleeve => sleeve.Flood(colour)
        .Fill(Darker(colour, 0.2f), "M30 103 Q50 100.6 72 102.4 Q50 99.6 30 103Z M36 99.4 Q50 98.4 66 99.6 Q50 97.6 36 99.4Z"));

    /// <summary>The cuffs of long sleeves.</summary>
    public Cloth Cuffs(int colour, int? stripes = null) => On(ClothAtlas.Sleeve, sleeve =>
    {
        // The darker band reaches 0.4 higher than the cuff laid over it, and that strip is left as
        // the cuff's edge.
        sleeve.Band(Darker(colour), 70, 85.6f).Band(colour, 70, 85.2f);
        if (stripes is { } stripe) sleeve.Band(stripe, 81.6f, 82.2f).Band(stripe, 83.2f, 83.8f);
    });

    /// <summary>The edging of short or puffed sleeves.</summary>
    public Cloth SleeveEdges(int colour, float top = 110) => On(ClothAtlas.Sleeve, sleeve => sleeve.Band(colour, 70, top));

    public Cloth Collar(int colour) => On(ClothAtlas.Collar, collar =>
        collar.Flood(colour).Band(Darker(colour, 0.35f), 88, 120).Stripe(Darker(colour, 0.35f), -9, 2.5f));

    /// <summary>A round neck with a ribbed edge.</summary>
    public Cloth CrewNeck(int rib) => Round(side => side.Oval(rib, 0, 131.5f, 6.2f, 4.6f))
        .Front(front => front.Oval(skin, 0, 131.6f, 4, 3));

    public Cloth Neckwear(int colour, int? stripes = null) => On(ClothAtlas.Neckwear, ribbon =>
    {
        // Stripes start at 0, 22, 44, 66 and 88 and are 7 wide, which leaves 15 of the ground
        // colour between them.
        ribbon.Flood(colour);
        if (stripes is { } stripe) ribbon.Every(22, 0, 100, y => ribbon.Band(stripe, y, y + 7));
    });

    /// <summary>
    /// Buttons are counted from the bottom up, so when the span is no multiple of the step, the
    /// spare gap falls at the top. The lighter dot sits 0.05 higher than the dark one, which makes
    /// the rim thicker below.
    /// </summary>
    public Cloth Buttons(int colour, float top, float bottom, float step, float x = 0) => Front(front =>
        front.Every(step, bottom, top, y => front.Dot(Darker(colour, 0.5f), x, y, 0.8f).Dot(colour, x, y + 0.05f, 0.62f)));

    /// <summary>The line down the front where a garment closes.</summary>
    public Cloth Placket(int colour, float width = 0.25f) => Front(front => front.Box(colour, -width / 2, 70, width / 2, 129));

    /// <summary>A pleated skirt. Its folds lie where the sculpted ones do.</summary>
    public Cloth Pleats(int colour, int? stripe = null, int? check = null) => Lined(colour).On(ClothAtlas.Skirt, skirt =>
    {
        const float Pleat = 100f / Tailor.Pleats;
        skirt.Flood(colour);
        if (check is { } tartan)
        {
            skirt.Every(9, 12, 98, y => skirt.Box(tartan, -9, y, 109, y + 2.6f, 0.4f)
                .Box(White, -9, y + 5.5f, 109, y + 5.85f, 0.4f));
            // Each stripe lies to the left of its x, so the range runs past 100: x = 100 paints
            // 97.8 to 99.4, while x = 0 falls outside the patch.
            skirt.Every(Pleat, 0, 101, x => skirt.Stripe(tartan, x - 2.2f, x - 0.6f, 0.4f));
        }

        if (stripe is { } line) skirt.Band(line, Tailor.SkirtHem + 3, Tailor.SkirtHem + 4.2f);
        // The folds go on last so that they shade the check and the hem stripe too. Each is a wide
        // faint shadow with a narrow, stronger crease at its left edge, near the middle of the
        // pleat.
        skirt.Every(Pleat, 0, 100, x => skirt.Stripe(Darker(colour, 0.6f), x + Pleat * 0.5f, x + Pleat * 0.78f, 0.3f)
            .Stripe(Darker(colour, 0.6f), x + Pleat * 0.47f, x + Pleat * 0.53f, 0.7f));
    });

    public Cloth Skirt(int colour) => Lined(colour).On(ClothAtlas.Skirt, skirt => skirt.Flood(colour));

    public Cloth Trousers(int colour, int? stripe = null) => Lined(colour).On(ClothAtlas.Trousers, leg =>
    {
        // The dark seam gets strength 0 when there is a stripe, as the pair of stripes around 75
        // then marks the leg instead.
        leg.Flood(colour).Box(Darker(colour, 0.25f), 49.3f, 0, 50.7f, 78, stripe is null ? 0.8f : 0);
        if (stripe is { } line) leg.Stripe(line, 69, 73.5f).Stripe(line, 76.5f, 81);
    });

    /// <summary>
    /// Leaves a darker rim half a centimetre high: with the default top, from 33.5 to 34. Above the
    /// top the shin keeps what it had, which is skin unless something was painted earlier.
    /// </summary>
    public Cloth Socks(int colour, float top = 34) => On(ClothAtlas.Shin, shin =>
        shin.Band(Darker(colour, 0.2f), 0, top).Band(colour, 0, top - 0.5f));

    public Cloth Loafers(int colour = 0x6A4030) => On(ClothAtlas.Shoe, shoe => shoe.Flood(colour)
        .Line(Darker(colour, 0.5f), 0.3f, "M5 8 L4 3.6 M7.5 7.5 L6.5 3.6")
        .Oval(Lighter(colour), 12.4f, 4.6f, 1.6f, 0.45f).Band(Darker(colour, 0.7f), -2, 1.4f));

    public Cloth Trainers(int colour, int flash) => On(ClothAtlas.Shoe, shoe => shoe.Flood(colour)
        .Box(flash, -8, 0, -2.5f, 12).Box(flash, 12, 0, 18, 12).Line(Darker(colour), 0.35f, "M5 7.9 H6 M6 7 H7.6 M7.6 6.2 H9.4")
        .Band(White, -2, 1.9f).Band(Darker(White), -2, 0.5f));

    /// <summary>
    /// Boots are socks up to 33 in the shoe's colour, so longer socks have to be painted before
    /// them.
    /// </summary>
    public Cloth Boots(int colour) => Socks(colour, 33).Loafers(colour);

    private Cloth Lined(int colour) => On(ClothAtlas.Lining, lining => lining.Flood(Darker(colour, 0.45f)));
}
