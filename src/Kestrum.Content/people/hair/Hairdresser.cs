namespace Kestrum.Content;

/// <summary>Sculpts hair in centimetres about the head bone.</summary>
/// <param name="underSlot">The material slot of the cap under the locks.</param>
internal sealed partial class Hairdresser(Figure figure, HairAtlas atlas, int underSlot, int lockSlot)
{
    /// <summary>The height at which the hair is widest.</summary>
    private const float Equator = 10;

    private const float Crown = 21.8f;

    private static readonly Ring Girth = new(Equator, 11.1f, 10.9f, -11.8f);

    /// <summary>The bones that hanging locks swing on; none for a rigid wig or a body.</summary>
    public HairRig? Rig { get; init; }

    /// <summary>The hairline's height at every 30° from the forehead to the nape.</summary>
    private static readonly float[] Hairline = [12.5f, 12, 9.5f, 6, 1, -1.5f, -2];

    /// <summary>A lock whose tip is lower than this, in centimetres below the head bone, hangs and swings.</summary>
    public const float Hangs = -10;

    /// <summary>Where hanging hair leaves the head and starts to swing: the nape behind, below the ears in front.</summary>
    private const float Nape = 2;

    /// <summary>The hair that covers the skull, down to the hairline. Combed hair shows its strands.</summary>
    public Hairdresser Cap(bool combed = false)
    {
        var sides = figure.Coarse ? 6 : 12;
        float[] steps = figure.Coarse ? [0, 0.3f, 0.6f, 1] : [0, 0.09f, 0.3f, 0.55f, 0.8f, 1];
        var rows = steps.Select(step => Forms.Row(sides, i =>
        {
            var bearing = 360f * i / sides;
            var y = float.Lerp(Crown, Hairline[(int)MathF.Round(MathF.Min(bearing, 360 - bearing) / 30)], step);
            return Scalp(bearing, y, -0.3f - 3.6f * MathF.Pow(Maths.SmoothStep(Equator, -4, y), 1.5f)) - new Vector3(0, 0.3f, 0);
        }));
        Begin(underSlot);
        figure.Sheet([.. rows], true, combed ? atlas.Combed(sides) : atlas.Under.Plain);
        return this;
    }

    /// <summary>A lock before the face that swings on a chain of its own, one for each side.</summary>
    public Hairdresser Lock(Tress hair) =>
        Hanging("lock" + MathF.Sign(hair.Bearing), behind: false, Ridge(hair, Nape), () => Add(hair));

    /// <summary>Hair that swings behind on one chain, which runs down the middle like <paramref name="middle"/>.</summary>
    public Hairdresser Back(Tress middle, Func<Hairdresser, Hairdresser> comb) =>
        Hanging("back", behind: true, Ridge(middle, Nape), () => comb(this));

    /// <summary>Locks side by side from one bearing to another, each shaped by its place from −1 to 1.</summary>
    public Hairdresser Fan(float from, float to, int count, Func<Tress, float, Tress> shape)
    {
        count = figure.Coarse ? (count + 1) / 2 : count;
        var span = (to - from) / count;
        for (var i = 0; i < count; i++)
        {
            var place = count == 1 ? 0 : 2f * i / (count - 1) - 1;
            Add(shape(new Tress(from + span * (i + 0.5f), 0, span * 1.45f) { Lift = i % 2 * 0.3f }, place));
        }

        return this;
    }

    /// <summary>The lock and its mirror image.</summary>
    public Hairdresser Pair(Tress right) => Add(right).Add(right with { Bearing = -right.Bearing, Sweep = -right.Sweep });

    public Hairdresser Add(Tress hair)
    {
        var heights = Heights(hair);
        var rows = heights.Select((y, i) => Section(hair, y, Taper(hair, rowsLeft: heights.Length - 1 - i))).ToArray();
        Begin(lockSlot);
        figure.Sheet(rows, false, atlas.Lock.Wrapped);

        // The underside, for as far as it can be seen.
        var hanging = rows.Where(row => row[0].Y < (figure.Coarse ? Equator + 1 : 17)).Select(row => new[] { row[2], row[0] })
            .ToArray();
        if (hanging.Length > 1 && (!figure.Coarse || hair.End < 0))
        {
            figure.Shading = (point, _) => -Outward(point);
            figure.Sheet(hanging, false, atlas.Under.Plain);
        }

        figure.Shading = null;
        return this;
    }

    /// <summary>The heights of a lock's sections: close together round the skull, far apart where it hangs.</summary>
    private float[] Heights(Tress hair)
    {
        if (figure.Coarse)
            return hair.End < -8 ? [Crown, 17.5f, Equator, -4, hair.End]
                : [Crown, 17.5f, MathF.Max(Equator, hair.End + 2), hair.End];

        var last = hair.End + Math.Clamp((Equator - hair.End) * (hair.Blunt ? 0.25f : 0.5f), 1, 7);
        var between = (int)((Equator - last) / (hair.Wave > 0 ? 5 : 9) + 0.4f);
        var hanging = Forms.Row(between, i => float.Lerp(Equator, last, (i + 1f) / (between + 1)));
        return [Crown, 20.6f, 18.1f, 14.6f, MathF.Max(Equator, last) + 0.4f, .. hanging, last, hair.End];
    }

    /// <summary>A section's width against the lock's full width. A fringe comes to sharper points than long hair.</summary>
    private static float Taper(Tress hair, int rowsLeft) => (rowsLeft, hair.Blunt) switch
    {
        (0, true) => 0.55f,
        (0, false) => 0,
        (1, true) => 0.95f,
        (1, false) => hair.End > 4 ? 0.58f : 0.78f,
        _ => 1,
    };

    /// <summary>One edge, the raised ridge, and the other edge.</summary>
    private static Vector3[] Section(Tress hair, float y, float taper)
    {
        var fall = Maths.InverseLerp(17, hair.End, y);
        var hang = Maths.Clamp01((Equator - y) / MathF.Max(Equator - hair.End, 1));
        var swell = hair.Body * MathF.Sin(hang * 2.4f) + hair.Wave * MathF.Sin(y * 0.42f) * hang;
        var stand = hair.Lift + hair.Flick * fall * fall * fall + swell;
        var bearing = hair.Bearing + hair.Sweep * fall * fall;
        var half = hair.Span / 2 * taper;
        var ridge = taper > 0 ? 0.75f * Maths.SmoothStep(Crown + 0.5f, 17, y) : 0;
        var crest = Hang(bearing, y, stand + ridge) + Vector3.Up * ridge * Maths.SmoothStep(12, 20, y);
        return [Hang(bearing - half, y, stand), crest, Hang(bearing + half, y, stand)];
    }

    /// <summary>Combs what hangs on one chain of bones, which runs along <paramref name="path"/>.</summary>
    private Hairdresser Hanging(string key, bool behind, Vector3[] path, Action comb)
    {
        var before = figure.Skin;
        if (Rig != null) figure.Skin = Rig.Claim(key, behind, path, figure.Placement);
        comb();
        figure.Skin = before;
        return this;
    }

    /// <summary>The ridge of a lock from a height down to its tip.</summary>
    private static Vector3[] Ridge(Tress hair, float from) =>
        Forms.Row(6, i => Section(hair, float.Lerp(from, hair.End, i / 5f), 1)[1]);

    private void Begin(int slot)
    {
        figure.Slot = slot;
        figure.Shading = (point, normal) => Vector3.Lerp(normal, Outward(point), 0.7f);
    }

    private static Vector3 Outward(Vector3 point) =>
        Vector3.Normalize(point - new Vector3(0, MathF.Min(point.Y - 2, Equator - 2), -0.4f));

    private static Vector3 Scalp(float bearing, float y, float stand)
    {
        var rise = Math.Clamp((y - Equator) / (Crown - Equator), 0, 1);
        var girth = MathF.Sqrt(1 - rise * rise);
        var point = Girth.Grown(stand).At(bearing, 2.15f);
        return new Vector3(point.X * girth, y, float.Lerp(-1, point.Z, girth));
    }

    /// <summary>Below the chin, hair parts round the shoulders: it falls behind the back or before the chest.</summary>
    private static Vector3 Hang(float bearing, float y, float stand)
    {
        var point = Scalp(bearing, y, stand);
        var clear = Maths.SmoothStep(0, -14, y);
        var behind = MathF.Cos(float.DegreesToRadians(bearing)) < 0.05f;
        return point with { Z = float.Lerp(point.Z, behind ? point.Z * 0.45f - 6.6f : point.Z * 0.4f + 5.8f, clear) };
    }
}
