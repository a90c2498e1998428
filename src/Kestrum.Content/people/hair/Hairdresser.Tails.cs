namespace Kestrum.Content;

internal sealed partial class Hairdresser
{
    /// <summary>Does the same on the right and, mirrored, on the left.</summary>
    public Hairdresser Twice(Action<Hairdresser> dress)
    {
        figure.BothSides(_ => dress(this));
        return this;
    }

    /// <summary>Gathered hair that swells from its tie and ends in three points.</summary>
    public Hairdresser Tail(float radius, params Vector3[] path) => Swinging(path, () =>
    {
        Rope(path, figure.Coarse ? 4 : 11, 6, t => radius * Spindle(t));
        if (figure.Coarse)
        {
            return;
        }

        foreach (var stray in new Vector3[] { new(1.1f, 0.9f, 0.5f), new(-0.9f, 1.5f, -0.8f) })
        {
            var parted = Curves.Through(7, path)[2..].Select((point, i) => point + stray * radius * i / 4);
            Rope([.. parted], 5, 4, t => radius * 0.6f * Spindle(t));
        }
    });

    /// <summary>A plait or, with deeper turns, a ringlet.</summary>
    public Hairdresser Plait(float radius, int turns, float waist, params Vector3[] path)
    {
        var count = figure.Coarse ? 4 : turns * 2 + 2;
        float Pinch(float t) => !figure.Coarse && MathF.Round(t * (count - 1)) % 2 == 0 ? waist : 1;
        return Swinging(path, () => Rope(path, count, 6, t => t > 0.99f ? 0 : radius * (1 - 0.35f * t) * Pinch(t)));
    }

    /// <summary>A tail swings on a chain of its own from a quarter of its way, where it leaves the tie.</summary>
    private Hairdresser Swinging(Vector3[] path, Action comb) => Rig is null ? Comb(comb)
        : Hanging(Rig.NextTail(), behind: path[^1].Z < 0, Curves.Through(24, path)[6..], comb);

    private Hairdresser Comb(Action comb)
    {
        comb();
        return this;
    }

    /// <summary>A single tuft, thick at its root.</summary>
    public Hairdresser Tuft(float radius, params Vector3[] path) =>
        figure.Coarse ? this : Rope(path, path.Length + 1, 4, t => radius * MathF.Sqrt(1 - t * t));

    public Hairdresser Bun(Vector3 centre, float radius)
    {
        figure.Slot = lockSlot;
        figure.Shading = null;
        figure.Ball(centre, new Vector3(radius), atlas.Combed(8), 8);
        return this;
    }

    /// <summary>A hair tie.</summary>
    public Hairdresser Band(Vector3 centre, float radius)
    {
        if (!figure.Coarse)
        {
            figure.Shading = null;
            figure.Ball(centre, new Vector3(radius, radius * 0.8f, radius), atlas.Ribbon.Plain);
        }

        return this;
    }

    /// <summary>A ribbon tied in a bow, whose loops reach <paramref name="loop"/> to either side of the knot.</summary>
    public Hairdresser Bow(Vector3 knot, Vector3 loop)
    {
        var size = loop.Length();
        figure.Shading = null;
        foreach (var reach in new[] { loop, -loop })
        {
            var rise = new Vector3(0, size * 0.25f, 0);
            figure.Strand([knot, knot + (reach + rise) * 0.8f, knot + reach + rise], [size * 0.12f, size * 0.42f, 0], 4, Outward,
                atlas.Ribbon.Plain, 0.45f);
        }

        return Band(knot, size * 0.24f);
    }

    /// <summary>Two slides on the fringe.</summary>
    public Hairdresser Clips(float bearing)
    {
        figure.Shading = null;
        foreach (var y in figure.Coarse ? [] : new[] { 11.4f, 13 })
        {
            figure.Strand([Scalp(bearing - 10, y + 0.5f, 1.2f), Scalp(bearing, y, 1.5f), Scalp(bearing + 10, y - 0.5f, 1.2f)],
                [0.45f, 0.5f, 0.45f], 4, Outward, atlas.Ribbon.Plain);
        }

        return this;
    }

    /// <summary>A maid's frilled headband.</summary>
    public Hairdresser Frill()
    {
        figure.Shading = null;
        for (var degrees = -60; degrees <= 60; degrees += figure.Coarse ? 40 : 15)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            Vector3 At(float radius) => new(sin * radius, Equator + cos * radius, 3);
            figure.Strand([At(10.5f), At(14.4f), At(15.4f)], [1.5f, 2.2f, 0], 4, _ => Vector3.UnitZ, atlas.White.Plain, 0.3f);
        }

        return this;
    }

    private Hairdresser Rope(Vector3[] path, int count, int sides, Func<float, float> radius)
    {
        figure.Slot = lockSlot;
        figure.Shading = null;
        sides = figure.Sides(sides);
        var plane = Vector3.Cross(path[1] - path[0], path[^1] - path[0]);
        var across = plane.Length() > 1 ? Vector3.Normalize(plane) : Vector3.UnitZ;
        figure.Strand(Curves.Through(count, path), Forms.Row(count, i => radius(i / (count - 1f))), sides, _ => across,
            atlas.Combed(sides));
        return this;
    }

    private static float Spindle(float t) => t > 0.99f ? 0 : MathF.Sin(MathF.PI * (0.12f + 0.86f * MathF.Pow(t, 0.8f)));
}
