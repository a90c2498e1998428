namespace Kestrum.Content;

/// <summary>A lock that grows from the crown, lies on the skull and hangs from its widest part.</summary>
/// <param name="Bearing">Where round the head: 0° is the front, 90° the right.</param>
/// <param name="End">The height of its tip.</param>
/// <param name="Span">The degrees of the head that it covers.</param>
internal readonly record struct Tress(float Bearing, float End, float Span)
{
    /// <summary>Degrees by which the tip is combed round the head.</summary>
    public float Sweep { get; init; }

    /// <summary>Centimetres by which the tip stands out; below zero it curls in.</summary>
    public float Flick { get; init; }

    /// <summary>Centimetres by which the hanging part swells.</summary>
    public float Body { get; init; }

    public float Wave { get; init; }

    /// <summary>Cut straight across, not to a point.</summary>
    public bool Blunt { get; init; }

    /// <summary>Centimetres by which it lies above its neighbours.</summary>
    public float Lift { get; init; }
}

/// <summary>Sculpts hair in centimetres about the head bone.</summary>
/// <param name="underSlot">The material slot of the cap under the locks.</param>
internal sealed partial class Hairdresser(Figure figure, HairAtlas atlas, int underSlot, int lockSlot)
{
    /// <summary>The height at which the hair is widest.</summary>
    private const float Equator = 10;

    private const float Crown = 21.8f;

    private static readonly Ring Girth = new(Equator, 11.1f, 10.9f, -11.8f);

    /// <summary>The hairline's height at every 30° from the forehead to the nape.</summary>
    private static readonly float[] Hairline = [12.5f, 12, 9.5f, 6, 1, -1.5f, -2];

    /// <summary>The hair that covers the skull, down to the hairline. Combed hair shows strands and is worn without locks over it.</summary>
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
        figure.Sheet([.. rows], true, combed ? point => atlas.Lock.Uv(MathF.Round(point.Across * sides) % 2 * 50, point.Position.Y) : atlas.Under.Plain);
        return this;
    }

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
        var rows = heights.Select((y, i) =>
        {
            var fall = Math.Clamp((17 - y) / (17 - hair.End), 0, 1);
            var taper = i == heights.Length - 1 ? (hair.Blunt ? 0.55f : 0) : i == heights.Length - 2 ? (hair.Blunt ? 0.95f : hair.End > 4 ? 0.58f : 0.78f) : 1;
            var bearing = hair.Bearing + hair.Sweep * fall * fall;
            var hang = Math.Clamp((Equator - y) / MathF.Max(Equator - hair.End, 1), 0, 1);
            var stand = hair.Lift + hair.Flick * fall * fall * fall + hair.Body * MathF.Sin(hang * 2.4f) + hair.Wave * MathF.Sin(y * 0.42f) * hang;
            var half = hair.Span / 2 * taper;
            var ridge = (taper > 0 ? 0.75f : 0) * Maths.SmoothStep(Crown + 0.5f, 17, y);
            return new[] { Hang(bearing - half, y, stand), Hang(bearing, y, stand + ridge) + new Vector3(0, ridge * Maths.SmoothStep(12, 20, y), 0), Hang(bearing + half, y, stand) };
        }).ToArray();
        Begin(lockSlot);
        figure.Sheet(rows, false, atlas.Lock.Wrapped);

        // The underside, for as far as it can be seen.
        var hanging = rows.Where(row => row[0].Y < (figure.Coarse ? Equator + 1 : 17)).Select(row => new[] { row[2], row[0] }).ToArray();
        if (hanging.Length > 1 && (!figure.Coarse || hair.End < 0))
        {
            figure.Shading = (point, _) => -Outward(point);
            figure.Sheet(hanging, false, atlas.Under.Plain);
        }

        figure.Shading = null;
        return this;
    }

    private float[] Heights(Tress hair)
    {
        var drop = MathF.Min(Equator, hair.End + 5.5f) - hair.End;
        var top = hair.End + drop;
        if (figure.Coarse)
        {
            return drop > 12 ? [Crown, 17.5f, top, -6, hair.End] : [Crown, 17.5f, MathF.Max(top, Equator), hair.End];
        }

        var shoulder = Math.Clamp(top, Equator, MathF.Max(14, hair.End + 2));
        var last = hair.End + MathF.Min(7, (shoulder - hair.End) * (hair.Blunt ? 0.25f : 0.5f));
        var between = (int)((shoulder - last) / (hair.Wave > 0 ? 5 : 9) + 0.4f);
        return [Crown, 20.6f, 18.1f, 14.6f, .. shoulder < 12 ? new[] { shoulder + 0.4f } : [], .. Forms.Row(between, i => float.Lerp(shoulder, last, (i + 1f) / (between + 1))), last, hair.End];
    }

    private void Begin(int slot)
    {
        figure.Slot = slot;
        figure.Shading = (point, normal) => Vector3.Lerp(normal, Outward(point), 0.7f);
    }

    private static Vector3 Outward(Vector3 point) => Vector3.Normalize(point - new Vector3(0, MathF.Min(point.Y - 2, Equator - 2), -0.4f));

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
