/*
 * Hangs a clock in layers, each a little nearer the viewer: case, dial, marks, then hands. The
 * hands are child nodes of the returned one, so that each can turn by itself.
 */
namespace Kestrum.Content;

/// <summary>Clocks whose hands the game manager turns.</summary>
public static class Clocks
{
    /// <summary>Hangs a clock that faces +z, and returns the object that holds its two hands.</summary>
    public static Node Hang(Site site, string path, Vector3 centre, float radius)
    {
        float face = radius * 0.2f;
        using (site.At(centre))
        {
            site.With(Paint.Slate).Cylinder(Vector3.Zero, new(0, 0, face - Site.Lift), radius * 1.1f, 20);
            site.Glow.Disc(0, 0, face, radius, Paint.White, 20);
            for (int hour = 0; hour < 12; hour++)
            {
                // Rolls the frame 30 degrees an hour, so one panel at the top serves for every
                // mark.
                using (site.At(Vector3.Zero, roll: hour * 30))
                    site.Panel(
                        0, radius * 0.74f, face * 1.15f, radius * (hour % 3 == 0 ? 0.09f : 0.04f), radius * 0.18f, Paint.Ink);
            }
        }
        Node clock = site.Spot(path, centre + new Vector3(0, 0, face * 1.3f));
        Hand(PlaceNames.ShortHand, 0.5f, 0.1f);
        Hand(PlaceNames.LongHand, 0.8f, 0.06f);
        return clock;

        // The tail reaches 0.12 of the radius below the pivot, and is added to the height so that
        // the tip stays at length.
        void Hand(string name, float length, float width) =>
            Site.Model(name, Materials.Indoors, hand =>
                hand.Panel(0, -0.12f * radius, 0, width * radius, (length + 0.12f) * radius, Paint.Ink))
                .ShowOn(clock.AddChild(name), radius * 110);
    }
}
