/*
 * Sculpts one arm, which Dress runs once for each side. AddArm draws the sleeve that the cut asks
 * for, closes its cuff, adds bare skin below a sleeve that is not long, and ends with AddHand.
 * Sections are listed from the top down, and the caller must have set figure.Skin to the arm,
 * since nothing here does.
 */
namespace Kestrum.Content;

internal sealed partial class Tailor
{
    private static readonly Ring[] BareArm = Arm((114, 3.2f), (105, 2.85f), (101, 2.75f), (96, 2.9f), (86, 2.2f), (79, 1.75f));

    private static readonly Dictionary<Sleeves, Ring[]> SleeveShapes = new()
    {
        [Sleeves.Long] = Arm((126, 0), (124.7f, 2.9f), (121, 4.2f), (106, 3.8f), (101, 3.7f), (96, 3.85f), (87, 4),
            (84.5f, 2.8f), (80.5f, 2.65f)),
        [Sleeves.Short] = Arm((126, 0), (124.7f, 2.9f), (121, 4.2f), (116, 4.2f), (108, 4.3f)),
        [Sleeves.Puffed] = Arm((128, 0), (126.8f, 3.4f), (122.5f, 5.5f), (117, 5.3f), (112.5f, 3.6f), (110, 3.4f)),
        [Sleeves.Wide] = Arm((126, 0), (124.7f, 3), (121, 4.4f), (106, 4.4f), (101, 4.4f), (96, 4.5f), (86, 4.8f)),
    };

    private static readonly Ring[] Palm =
    [
        Ring.Round(82, 1.9f, Anatomy.ArmX, Anatomy.ArmZ), new(78.5f, 1.5f, 1.5f, -2.6f, Anatomy.ArmX),
        new(75, 1.4f, 2.5f, -3.5f, Anatomy.ArmX), new(71.3f, 1, 2.5f, -3.5f, Anatomy.ArmX),
        new(70.4f, 0, 1.4f, -2.6f, Anatomy.ArmX),
    ];

    /// <summary>
    /// Above height 123 the centre moves inward by a quarter of the excess, which slopes the
    /// shoulder toward the neck: at 126 it lies 0.75 cm further in than at the wrist.
    /// </summary>
    private static Ring[] Arm(params (float Y, float Radius)[] sections) =>
        [.. sections.Select(section =>
            Ring.Round(section.Y, section.Radius, Anatomy.ArmX - 0.25f * MathF.Max(0, section.Y - 123), Anatomy.ArmZ))];

    private void AddArm()
    {
        var sleeve = SleeveShapes[cut.Sleeves];
        var cuff = sleeve[^1];
        figure.Column(sleeve, 10, Dyed(ClothAtlas.Sleeve.Wrapped));
        // A depth equal to the cuff's own half width shrinks the inner ring to nothing, so the
        // lining closes the sleeve completely.
        TurnIn(cuff, cuff.HalfWidth, 10, Dyed(ClothAtlas.Lining.Plain));
        if (cut.Sleeves != Sleeves.Long)
        {
            // The skin starts 2 cm up inside the sleeve, so that no gap shows: a short cuff at 108
            // gives skin from 110 down to 79, past the palm's top at 82. BareArm begins at 114, so
            // a cuff must not lie above 112.
            figure.Column(Ring.Between(BareArm, cuff.Y + 2, BareArm[^1].Y), 6, ClothAtlas.Skin.Plain);
        }

        AddHand();
    }

    /// <summary>Relaxed, with the palm toward the leg and the fingers a little curled.</summary>
    private void AddHand()
    {
        const float x = Anatomy.ArmX, z = Anatomy.ArmZ;
        if (figure.Coarse)
        {
            // The mitt ends at 65, the height of the longest finger's tip (72 - 7).
            figure.Column([.. Palm[..3], Ring.Round(65, 0, x - 1.5f, z)], 4, ClothAtlas.Skin.Plain);
            return;
        }

        figure.Column(Palm, 6, ClothAtlas.Skin.Plain, 2.6f);
        foreach (var (across, length) in new[] { (2.1f, 6.3f), (0.7f, 7), (-0.7f, 6.5f), (-2f, 5.2f) })
        {
            Digit(new(x + 0.15f, 72.4f, z + across), new(x - 0.4f, 72 - length * 0.55f, z + across * 1.08f),
                new(x - 1.9f, 72 - length, z + across * 1.08f), 0.9f);
        }

        Digit(new(x - 0.3f, 77.6f, z + 1.3f), new(x - 1.1f, 74.4f, z + 3.7f), new(x - 1.9f, 71.4f, z + 4.1f), 1.15f);
    }

    /// <summary>
    /// The strand runs half a centimetre past the tip to a radius of zero, which closes the end.
    /// Knuckle and tip must differ, or the normalised direction is not a number.
    /// </summary>
    private void Digit(Vector3 root, Vector3 knuckle, Vector3 tip, float radius) =>
        figure.Strand([root, knuckle, tip, tip + Vector3.Normalize(tip - knuckle) * 0.5f],
            [radius, radius * 0.9f, radius * 0.68f, 0], 4,
            _ => Vector3.UnitX, ClothAtlas.Skin.Plain);
}
