/*
 * Draws places, objects, times of day and weathers as static fields. Each passes SVG path data to
 * Icon, which tints the first string and then strokes both strings over that tint, so a detail
 * that should add no tint goes in the second. Svg supplies the regular shapes, and plain joining
 * of strings works because each of those opens with its own move. Shared fragments are constants
 * and no drawing reads another, so the order of initialisation does not matter.
 */
using static Kestrum.Content.Svg;

namespace Kestrum.Content;

// Places, times of day and weathers.
public static partial class Icons
{
    private const string Cloud = "M7 15a4.2 4.2 0 0 1-.5-8.4a5.6 5.6 0 0 1 10.7 .4a4 4 0 0 1 .3 8z";
    /// <summary>
    /// Four half waves of 5 units, 20 in all, alternately above and below the line because each t
    /// mirrors the curve before it. It has no move of its own, so a start point must precede it:
    /// after "M2 20" it ends at x 22.
    /// </summary>
    private const string Waves = "q2.5-2.4 5 0t5 0t5 0t5 0";

    public static readonly Drawing Seat =
        Icon(Rect(7, 2.5f, 10, 6.5f, 2) + Rect(5, 12.5f, 14, 3, 1), "M9 9v3.5M15 9v3.5M7 15.5V22M17 15.5V22");
    public static readonly Drawing Racket =
        Icon(Circle(14.5f, 9, 6.5f) + Circle(19, 20, 1.8f), "M10 14l-7 7.5M11 8l5 5M14 5l5 5M16 5.5L11 11M18.5 8l-5 5");
    public static readonly Drawing Roof =
        Icon("M4 21.5V11h16v10.5z", "M4 11V6.5h9V11M8.5 6.5V11M17 11V2.5l4 1.7L17 6M8 15h2M14 15h2M8 18.5h2M14 18.5h2");
    public static readonly Drawing Pool = Icon("", "M8 16V6q0-3 3-3M15 16V6q0-3 3-3M8 8.5h7M8 12.5h7M2 20" + Waves);
    public static readonly Drawing Shop =
        Icon("M4.5 3.5h15l2 6q-2.4 3.5-4.7 0q-2.4 3.5-4.8 0q-2.4 3.5-4.8 0q-2.3 3.5-4.7 0z", "M4.5 12v9h15v-9M9.5 21v-5.5h5V21");
    public static readonly Drawing Gate =
        Icon(Rect(2.5f, 5, 4, 16, 1) + Rect(17.5f, 5, 4, 16, 1), "M6.5 11Q12 6 17.5 11M6.5 18h11M10 9v12M14 9v12");
    public static readonly Drawing House = Icon("M5 10l7-6.5l7 6.5v11H5z", "M2.5 12L12 3.3l9.5 8.7M10 21v-6h4v6");
    public static readonly Drawing Computer = Icon(Rect(2.5f, 4, 19, 12.5f, 2), "M12 16.5v4M7.5 20.5h9");
    public static readonly Drawing Belt =
        Icon("M2 7h7.5v4H2zM14.5 7H22v4h-7.5zM10 12l-5.5 6l3 2.2l4.5-6l4.5 6l3-2.2L14 12z", Rect(9.5f, 6, 5, 6.5f, 1.5f));
    public static readonly Drawing Hanger = Icon("M12 11l9.5 7.5h-19z", "M12 11V9q2.7-.8 2.7-3a2.7 2.7 0 0 0-5.4 0");
    public static readonly Drawing Board = Icon(Rect(2.5f, 3.5f, 19, 12.5f, 1.5f), "M8 16l-2 5.5M16 16l2 5.5M6.5 8h7M6.5 11.5h4");
    public static readonly Drawing Basketball =
        Icon(Circle(12, 12, 9.5f), "M2.5 12h19M12 2.5v19M5.5 5.2q5.5 6.8 0 13.6M18.5 5.2q-5.5 6.8 0 13.6");
    public static readonly Drawing Cup = Icon("M4 9h13v4.5q0 5-5 5H9q-5 0-5-5z",
        "M17 10.5h1.5a2.5 2.5 0 0 1 0 5h-2M3 21.5h16M8 2.5q-1.5 1.8 0 3.5M13 2.5q-1.5 1.8 0 3.5");
    public static readonly Drawing FirstAid = Icon(Rect(2.5f, 7, 19, 13.5f, 3), "M8.5 7V3.7h7V7M12 10.7v6M9 13.7h6");
    public static readonly Drawing Boat =
        Icon("M12 2.5l7 10h-7zM9.5 6l-4.5 6.5h4.5z", "M3.5 15.5h17l-2.5 3M3.5 15.5l2.5 3M2 21" + Waves);
    public static readonly Drawing Mountain = Icon("M1.5 20L9.5 4.5l5 9l2.5-4L22.5 20z", "M6.5 10.5l3 2l2.7-2.5");
    public static readonly Drawing Flame =
        Icon("M11 2q7.5 5 8 12.5a7 7 0 0 1-14 0q0-3.5 2.5-6q.3 2 1.7 2.5Q12 7 11 2z", "M12 21q-5-3 0-7q5 4 0 7");
    public static readonly Drawing ClockBack = Icon("", "M3.5 14A9 9 0 1 0 4.5 7.5M3.5 3v5h5M12.5 7.5V12l3 2");
    /// <summary>
    /// Mirrors the arc and arrow of ClockBack about x 12: 3.5 becomes 20.5 and the sweep flag turns
    /// from 0 to 1. The short hand points right in both.
    /// </summary>
    public static readonly Drawing ClockForward = Icon("", "M20.5 14A9 9 0 1 1 19.5 7.5M20.5 3v5h-5M11.5 7.5V12l3 2");
    public static readonly Drawing RiceBall = Icon("M9 5q3-4 6 0l6 10q2 5.5-4 5.5H7Q1 20.5 3 15z", "M9 20.5v-6h6v6");
    public static readonly Drawing Sunset = Icon("M6.5 17a5.5 5.5 0 0 1 11 0z", "M2 17h20M7 21h10M12 5v3M4 9l2 2M20 9l-2 2");
    public static readonly Drawing Moon = Icon("M10 3a9.3 9.3 0 1 0 11 11.5A8.3 8.3 0 0 1 10 3z", "M18 3.5v5M15.5 6h5");
    public static readonly Drawing Sun = Icon(Circle(12, 12, 4.6f), Rays(12, 12, 8, 10.3f, 8));
    public static readonly Drawing Storm = Icon(Cloud, "M13 12l-3 6h4l-2 4.5M6.5 18l-1 2.5M18 18l-1 2.5");
    public static readonly Drawing Rain = Icon(Cloud, "M8 18l-1.2 3.5M12.5 18l-1.2 3.5M17 18l-1.2 3.5");
    public static readonly Drawing SunShower =
        Icon(Circle(10, 8.5f, 3.2f), Rays(10, 8.5f, 5.8f, 7.3f, 8) + "M21 12l-1.2 3.5M18.5 18.5L17.3 22M13.5 18.5L12.3 22");
    /// <summary>
    /// Twelve corners over two radii give six tips, 60 degrees apart from the top. The six rays
    /// take the same angles and start at 6.5, the radius of the tips, so each arm grows out of a
    /// tip.
    /// </summary>
    public static readonly Drawing Snow = Icon(Around(12, 12, 12, 6.5f, 3.8f), Rays(12, 12, 6.5f, 10.3f, 6));
}
