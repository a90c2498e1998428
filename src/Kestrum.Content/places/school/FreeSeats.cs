namespace Kestrum.Content;

/// <summary>
/// The seats that anyone may take. The rules treat each of these runs of numbers as a group that sits together.
/// </summary>
public static class FreeSeats
{
    public const int Lounge = 0, Roof = 4, GameClubSofa = 8, Canteen = 11, Library = 27, GameClubDesks = 31;
    public const int PerTable = 4;

    public static void Add(Site site, int number, float x, float z, float yaw, Action<Site> chair)
    {
        using var frame = site.At(x, z, yaw);
        site.Spot(ScenePaths.FreeSeat(number));
        chair(site);
    }

    public static void RoundTable(Site site, int first, Color chairs)
    {
        const float radius = 0.7f;
        Furniture.RoundTable(site, radius, Paint.White, Paint.Steel);
        Furniture.Vase(site, 0, Furniture.TableHeight, 0, Paint.Red);
        for (int i = 0; i < PerTable; i++)
        {
            using (site.At(0, 0, i * 90))
                Add(site, first + i, 0, -radius - Furniture.TableGap, 0, seat => Furniture.Chair(seat, chairs));
        }
    }

    /// <summary>A table along x with two chairs to each side.</summary>
    public static void LongTable(Site site, int first, Color top, Color chairs)
    {
        const float depth = 0.9f;
        Furniture.Table(site, 1.9f, depth, top, Paint.Steel);
        for (int i = 0; i < PerTable; i++)
        {
            using (site.At(0, 0, i / 2 * 180))
                Add(site, first + i, i % 2 - 0.5f, -depth / 2 - Furniture.TableGap, 0, seat => Furniture.Chair(seat, chairs));
        }
    }
}
