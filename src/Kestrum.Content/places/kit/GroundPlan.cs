namespace Kestrum.Content;

/// <summary>
/// Level ground in patches of colour. Later patches replace earlier ones instead of lying on them, so nothing flickers
/// however far off it is seen from. Rectangles are in x and z.
/// </summary>
public sealed class GroundPlan(Rect extent, Color grass)
{
    private const float Thickness = 1;

    private readonly List<(Rect Area, Color? Colour)> patches = [];

    public float LongestCell { get; init; } = 7;

    public void Pave(Rect area, Color colour) => patches.Add((area, colour));

    /// <summary>Leaves the area to a building's own floor.</summary>
    public void Omit(Rect area) => patches.Add((area, null));

    public bool IsGrass(Vector2 point) => !patches.Exists(patch => patch.Area.Contains(point));

    /// <summary>Draws the ground and makes it solid, except over the pit.</summary>
    public void Lay(Site site, Rect pit)
    {
        Omit(pit);
        Draw(site);
        Support(site, Rect.Between(extent.Min, new(pit.Min.X, extent.Max.Y)));
        Support(site, Rect.Between(new(pit.Max.X, extent.Min.Y), extent.Max));
        Support(site, Rect.Between(new(pit.Min.X, extent.Min.Y), new(pit.Max.X, pit.Min.Y)));
        Support(site, Rect.Between(new(pit.Min.X, pit.Max.Y), new(pit.Max.X, extent.Max.Y)));
    }

    /// <summary>Only draws it, over ground that is solid already.</summary>
    public void Draw(Site site)
    {
        float[] xs = Lines(area => area.Min.X, area => area.Max.X), zs = Lines(area => area.Min.Y, area => area.Max.Y);
        for (int i = 1; i < xs.Length; i++)
        {
            for (int k = 1; k < zs.Length; k++) Cell(site, Rect.Between(new(xs[i - 1], zs[k - 1]), new(xs[i], zs[k])));
        }
    }

    private static void Support(Site site, Rect area) =>
        site.Solid(area.Center.X, -Thickness, area.Center.Y, area.Width, Thickness, area.Height);

    private void Cell(Site site, Rect cell)
    {
        int top = patches.FindLastIndex(patch => patch.Area.Contains(cell.Center));
        if ((top < 0 ? grass : patches[top].Colour) is not { } colour) return;
        float mottling = top < 0 ? 0.05f : 0.012f;
        Vector3[][] rows =
        [
            [new(cell.Min.X, 0, cell.Min.Y), new(cell.Max.X, 0, cell.Min.Y)],
            [new(cell.Min.X, 0, cell.Max.Y), new(cell.Max.X, 0, cell.Max.Y)],
        ];
        site.With(colour).Loft(rows, closed: false, color: (row, column) => colour * (1 + mottling * Mottle(rows[row][column])));
    }

    private static float Mottle(Vector3 at) => MathF.Sin(at.X * 0.31f + MathF.Sin(at.Z * 0.23f) * 2) * MathF.Cos(at.Z * 0.27f);

    // Every patch's edges, and more between those far apart so that the mottling shows.
    private float[] Lines(Func<Rect, float> low, Func<Rect, float> high)
    {
        IEnumerable<Rect> areas = patches.Select(patch => patch.Area).Append(extent);
        float[] edges = [.. areas.Select(low).Union(areas.Select(high)).Order()];
        List<float> lines = [edges[0]];
        for (int i = 1; i < edges.Length; i++)
        {
            int cells = (int)MathF.Ceiling((edges[i] - edges[i - 1]) / LongestCell);
            for (int k = 1; k <= cells; k++) lines.Add(float.Lerp(edges[i - 1], edges[i], (float)k / cells));
        }
        return [.. lines];
    }
}
