namespace Kestrum.Content;

/// <summary>
/// Furniture stands on the current frame and faces +z; what goes against a wall has its back at z = 0. The frame of a
/// seat is the sitter's own place, so seats block walkers only behind it.
/// </summary>
public static partial class Furniture
{
    public const float SeatHeight = 0.45f;

    /// <summary>Where the middle of a seat lies, measured from the sitter's place.</summary>
    public const float SeatZ = -0.13f;

    /// <summary>A chair of steel tube with a plywood or plastic seat and back.</summary>
    public static void Chair(Site site, Color seat)
    {
        foreach (int side in Site.LeftAndRight)
        {
            site.Rod(new(side * 0.19f, 0, 0.06f), new(side * 0.17f, 0.43f, 0.03f), 0.015f, Paint.Steel);
            site.Rod(new(side * 0.19f, 0, -0.33f), new(side * 0.17f, 0.84f, -0.36f), 0.015f, Paint.Steel);
            site.Rod(new(side * 0.18f, 0.18f, 0.05f), new(side * 0.18f, 0.18f, -0.33f), 0.011f, Paint.Steel);
        }

        site.Block(0, SeatHeight - 0.03f, SeatZ - 0.01f, 0.4f, 0.03f, 0.41f, seat);
        site.Block(0, 0.63f, -0.335f, 0.4f, 0.21f, 0.025f, seat);
        site.Shadow(0, SeatZ, 0.4f, 0.4f);
    }

    /// <summary>A wooden chair with a cushion and a round back.</summary>
    public static void ParlourChair(Site site, Color wood, Color cushion)
    {
        foreach (int side in Site.LeftAndRight)
        {
            site.Rod(new(side * 0.19f, 0, 0.05f), new(side * 0.15f, 0.4f, 0), 0.022f, wood);
            site.Rod(new(side * 0.18f, 0, -0.34f), new(side * 0.14f, 0.7f, -0.34f), 0.022f, wood);
        }

        site.Pole(0, SeatHeight - 0.07f, SeatZ, 0.24f, 0.07f, cushion, 10);
        using (site.At(new Vector3(0, 0.76f, -0.37f), pitch: 90))
        {
            site.Pole(0, 0, 0, 0.2f, 0.035f, wood, 10);
            site.Pole(0, -0.01f, 0, 0.15f, 0.06f, cushion, 10);
        }

        site.Shadow(0, SeatZ, 0.4f, 0.4f);
    }

    public static void OfficeChair(Site site, Color cloth, float backHeight = 0.42f)
    {
        site.Pole(0, 0.02f, SeatZ, 0.27f, 0.05f, Paint.Slate, 5, 0.05f);
        site.Pole(0, 0.05f, SeatZ, 0.03f, 0.33f, Paint.Steel, 5);
        site.Cushion(0, SeatHeight - 0.08f, SeatZ, 0.46f, 0.08f, 0.44f, cloth);
        site.Block(0, 0.38f, -0.41f, 0.07f, 0.3f, 0.03f, Paint.Slate);
        site.Cushion(0, 0.56f, -0.37f, 0.42f, backHeight, 0.07f, cloth);
        site.Shadow(0, SeatZ, 0.45f, 0.45f);
    }

    public static void Stool(Site site, Color seat)
    {
        site.Pole(0, 0, SeatZ, 0.17f, 0.04f, Paint.Steel, 6, 0.03f);
        site.Pole(0, 0, SeatZ, 0.025f, 0.4f, Paint.Steel, 4);
        site.Pole(0, SeatHeight - 0.06f, SeatZ, 0.18f, 0.06f, seat);
        site.Shadow(0, SeatZ, 0.3f, 0.3f);
    }

    public static void Sofa(Site site, float width, Color cloth)
    {
        int cushions = Math.Max(1, (int)MathF.Round(width / 0.7f));
        float each = width / cushions;
        site.Block(0, 0.06f, -0.22f, width, 0.26f, 0.62f, cloth * 0.85f);
        site.Block(0, 0.06f, -0.52f, width + 0.02f, 0.76f, 0.14f, cloth * 0.85f);
        for (int i = 0; i < cushions; i++)
        {
            float x = -width / 2 + (i + 0.5f) * each;
            site.Cushion(x, 0.32f, -0.14f, each - 0.03f, SeatHeight - 0.32f, 0.5f, cloth);
            site.Cushion(x, SeatHeight, -0.41f, each - 0.05f, 0.44f, 0.12f, cloth * 1.06f);
        }

        foreach (int side in Site.LeftAndRight)
            site.Cushion(side * (width / 2 + 0.08f), 0.02f, -0.25f, 0.16f, 0.6f, 0.7f, cloth * 0.92f);
        site.Solid(0, 0, -0.47f, width + 0.3f, 0.85f, 0.24f);
        site.Shadow(0, -0.25f, width + 0.3f, 0.7f);
    }

    /// <summary>A slatted bench with a back, for parks and corridors.</summary>
    public static void Bench(Site site, float width, Color wood)
    {
        for (int i = 0; i < 3; i++)
            site.Block(0, SeatHeight - 0.04f, 0.01f - i * 0.14f, width, 0.04f, 0.12f, wood);
        for (int i = 0; i < 2; i++)
            site.Block(0, 0.57f + i * 0.16f, -0.36f, width, 0.12f, 0.035f, wood);
        foreach (int side in Site.LeftAndRight)
        {
            site.Block(side * (width / 2 - 0.15f), 0, -0.14f, 0.05f, SeatHeight - 0.04f, 0.38f, Paint.Slate);
            site.Block(side * (width / 2 - 0.15f), 0, -0.39f, 0.05f, 0.84f, 0.04f, Paint.Slate);
        }

        site.Solid(0, 0, -0.36f, width, 0.85f, 0.1f);
        site.Shadow(0, -0.15f, width, 0.45f);
    }

    /// <summary>A bed around the current frame, head toward -z. Returns the height of the mattress.</summary>
    public static float Bed(Site site, Color frame, Color blanket)
    {
        const float top = 0.5f;
        // The cover is plump enough to lie over a sleeper, who rests on the mattress with the head on the pillow.
        const float loft = 0.27f;
        site.Block(0, 0.2f, 0, 1, 0.12f, 2.05f, frame);
        site.Block(0, 0.32f, 0, 0.94f, top - 0.34f, 2, Paint.White);
        site.Cushion(0, 0.3f, 0.38f, 0.98f, top + loft - 0.3f, 1.28f, blanket);
        site.Cushion(0, top + loft - 0.07f, -0.21f, 1, 0.09f, 0.14f, Paint.White);
        site.Block(0, 0.3f, -0.36f, 1, top - 0.28f, 0.2f, Paint.White);
        site.Ball(new(0, top + 0.05f, -0.7f), new(0.34f, 0.11f, 0.22f), Paint.White);
        site.Block(0, 0, -1.04f, 1.04f, 0.95f, 0.05f, frame);
        site.Block(0, 0, 1.04f, 1.04f, 0.65f, 0.05f, frame);
        site.Solid(0, 0, 0, 1, top, 2.1f);
        site.Shadow(0, 0, 1, 2.1f);
        return top;
    }

    public static void Toilet(Site site)
    {
        site.Pole(0, 0, SeatZ - 0.04f, 0.13f, 0.4f, Paint.White, 10, 0.21f);
        site.Pole(0, 0.4f, SeatZ - 0.02f, 0.22f, 0.04f, Paint.Cream, 10);
        site.Block(0, 0.25f, -0.46f, 0.42f, 0.55f, 0.2f, Paint.White);
        site.Block(0, 0.8f, -0.46f, 0.45f, 0.04f, 0.23f, Paint.Cream);
        site.Shadow(0, -0.25f, 0.4f, 0.6f);
    }
}
