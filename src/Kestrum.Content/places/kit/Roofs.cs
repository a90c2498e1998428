namespace Kestrum.Content;

public static class Roofs
{
    /// <summary>Four slopes over a square whose middle is at <paramref name="eaves"/>.</summary>
    public static void Pyramid(Site site, Vector3 eaves, float width, float height, Color colour)
    {
        float half = width / 2;
        for (int slope = 0; slope < 4; slope++)
        {
            using (site.At(eaves, slope * 90))
                site.Sheet(new(half, 0, half), new(0, height, 0), new(-half, 0, half), colour);
        }
    }
}
