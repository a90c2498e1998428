namespace Kestrum.Content;

/// <summary>A room to be furnished. The site's frame is the middle of its floor, with the entrance toward -z.</summary>
/// <param name="Width">Between the centre lines of its walls, as is the depth.</param>
public sealed record Room(Site Site, float Width, float Depth, float Height)
{
    /// <summary>
    /// Builds against the wall at +z. In each of these, the frame stands on the wall's surface and faces the room.
    /// </summary>
    public void Back(float x, Action<Site> build) => Site.Put(x, Depth / 2 - Walls.Skin, 180, build);

    public void Front(float x, Action<Site> build) => Site.Put(x, Walls.Skin - Depth / 2, 0, build);

    public void Left(float z, Action<Site> build) => Site.Put(Walls.Skin - Width / 2, z, 90, build);

    public void Right(float z, Action<Site> build) => Site.Put(Width / 2 - Walls.Skin, z, -90, build);

    public void StripLights()
    {
        foreach (float x in Spread(Width, 3.25f))
        {
            foreach (float z in Spread(Depth, 4)) Fittings.StripLight(Site, x, Height, z);
        }
    }

    /// <summary>The middles of the equal parts, each about so long, into which a centred length divides.</summary>
    public static IEnumerable<float> Spread(float length, float part)
    {
        int parts = Math.Max(1, (int)MathF.Round(length / part));
        return Enumerable.Range(0, parts).Select(i => length * ((i + 0.5f) / parts - 0.5f));
    }
}
