/*
 * Builds staircases whose colliders are simpler than what is seen. Flight lays the visible steps
 * in the level frame and only then enters the tilted frame from Slope, where one long box serves
 * as the walking surface. Balustrade stays in the level frame and takes the same rise and run, so
 * that its panels and rail keep to the flight's slope.
 */
namespace Kestrum.Content;

/// <summary>Steps that walkers take as a smooth ramp. A flight starts at the current frame and climbs toward +z.</summary>
public static class Stairs
{
    private const float Riser = 0.17f;

    public static void Flight(Site site, float width, float rise, float run, Color tread, Color riser)
    {
        // The count is rounded and the rise shared out again, so the steps fill it exactly: a rise
        // of 3 gives 18 steps of about 0.167.
        int steps = (int)MathF.Round(rise / Riser);
        float up = rise / steps, on = run / steps;
        for (int i = 0; i < steps; i++)
        {
            site.Block(0, MathF.Max(0, (i - 1) * up), (i + 0.5f) * on, width, MathF.Min(i + 1, 2) * up - 0.03f, on, riser);
            // The tread fills the 0.03 left above the body and juts out 0.02 in front, while its
            // back edge meets the next step.
            site.Block(0, (i + 1) * up - 0.03f, (i + 0.5f) * on - 0.01f, width + 0.02f, 0.03f, on + 0.02f, tread);
        }

        using var slope = Slope(site, rise, run, out float length);
        site.Solid(0, -0.2f, length / 2, width, 0.2f, length);
        site.With(riser).Box(new(0, -0.33f, length / 2 - 0.15f), new(width, 0, length), Sides.Bottom);
    }

    /// <summary>A closed parapet with a handrail that follows a flight at the given x.</summary>
    public static void Balustrade(Site site, float x, float rise, float run, Color panel, Color rail)
    {
        const float height = 1, half = 0.05f;
        foreach (int side in Site.LeftAndRight)
        {
            float face = x + side * half;
            site.Sheet(
                new(face, -0.38f, 0), new(face, height, 0), new(face, rise + height, run), new(face, rise - 0.38f, run), panel);
        }

        site.Rod(new(x, height, 0), new(x, rise + height, run), 0.075f, rail, 6);
        site.Block(x, 0, 0, 0.16f, height + 0.15f, 0.16f, rail);
        site.Block(x, rise - 0.3f, run, 0.16f, height + 0.45f, 0.16f, rail);
        const int sections = 4;
        // Upright boxes follow the slope in stages: with a rise of 3.4, the second reaches from
        // 0.85 to 2.7, the rail line's height at its far end.
        for (int i = 0; i < sections; i++)
            site.Solid(x, rise * i / sections, run * (i + 0.5f) / sections, 2 * half, height + rise / sections, run / sections);
    }

    private static MeshBuilder.Scope Slope(Site site, float rise, float run, out float length)
    {
        length = MathF.Sqrt(rise * rise + run * run);
        return site.At(Vector3.Zero, pitch: -float.RadiansToDegrees(MathF.Atan2(rise, run)));
    }
}
