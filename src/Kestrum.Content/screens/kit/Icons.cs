/*
 * Builds the general set of icons, each a two-layer drawing made once by Icon and kept in a static
 * field. Icon fills the body at 0.24 opacity and then strokes body and lines together, 1.8 wide,
 * so an empty body gives bare lines and an omitted second argument a plain outlined shape.
 * Coordinates run from 0 to 24 with y downwards, and a stroke reaches 0.9 beyond its path, so
 * shapes need that much room at the edges.
 */
using static Kestrum.Content.Svg;

namespace Kestrum.Content;

/// <summary>White line icons on a 24 by 24 sheet, to be tinted by the picture that shows them.</summary>
public static partial class Icons
{
    /// <summary>
    /// The radii repeat every four corners, so 32 corners make 8 teeth: two corners at 10 form a
    /// tooth's flat top and two at 7.4 the gap after it. A corner count that is not a multiple of 4
    /// would leave one tooth misshapen.
    /// </summary>
    public static readonly Drawing Gear = Icon(Around(12, 12, 32, 10, 10, 7.4f, 7.4f), Circle(12, 12, 3));
    public static readonly Drawing Pin =
        Icon("M12 22C7 16.5 4.5 13 4.5 9.5a7.5 7.5 0 0 1 15 0C19.5 13 17 16.5 12 22z", Circle(12, 9.5f, 2.6f));
    public static readonly Drawing Phone = Icon(Rect(6, 2, 12, 20, 3), "M10.5 18.5h3M10.5 5h3");
    public static readonly Drawing Flag = Icon("M5.5 4c5-3 8 3 14 0v10c-6 3-9-3-14 0z", "M5.5 3v19");
    /// <summary>
    /// The closing "v.1" is a line a tenth of a unit long that serves as the dot of the question
    /// mark.
    /// </summary>
    public static readonly Drawing Help = Icon(Circle(12, 12, 10), "M8.8 9.3a3.2 3.2 0 1 1 4.8 2.7q-1.6 .8-1.6 2.2M12 17.5v.1");
    public static readonly Drawing Info = Icon(Circle(12, 12, 10), "M12 11v6M12 7.3v.1");
    public static readonly Drawing Drop =
        Icon("M12 2.5C8 8 5 11 5 14.5a7 7 0 0 0 14 0C19 11 16 8 12 2.5z", "M8.7 14.5q.2 3 3.2 3.4");
    public static readonly Drawing Ghost =
        Icon("M4.5 21V10a7.5 7.5 0 0 1 15 0v11l-3.7-2.5L12 21l-3.8-2.5z", "M9.3 9.5v2M14.7 9.5v2");
    public static readonly Drawing Chat =
        Icon("M6 4h12q3.5 0 3.5 3.5v6q0 3.5-3.5 3.5h-7l-4.5 4v-4q-4 0-4-3.5v-6Q2.5 4 6 4z", "M8 10.5v.1M12 10.5v.1M16 10.5v.1");
    /// <summary>
    /// The small m moves from the end of the shaft at 22,12 back to 19.5,9, where the arrowhead
    /// starts; its tip then falls at 22.3,12. Changing the shaft moves the head with it.
    /// </summary>
    public static readonly Drawing Exit = Icon("M4 3.5l9-1.5v20l-9-1.5z", "M16 12h6m-2.5-3l2.8 3l-2.8 3M10 12v.1");
    public static readonly Drawing Hand = Icon(
        "M7 13V5.5a1.5 1.5 0 0 1 3 0V4a1.5 1.5 0 0 1 3 0v1a1.5 1.5 0 0 1 3 0v2.5a1.5 1.5 0 0 1 3 0V15"
        + "q0 6.5-6.5 6.5q-4 0-6-3.5l-3-5q1.5-2.5 3.5 1z",
        "M10 6v5M13 5v6M16 8v3.5");

    public static readonly Drawing Crouch =
        Icon(Circle(14, 4.8f, 2.4f), "M12.5 9.5L8 15.5l6.5-.5l-2.5 6h3.5M12.5 9.5l3 2.5h4M3.5 4v6M1.5 8l2 2.2l2-2.2");
    /// <summary>
    /// Sixteen corners take four radii in turn: points of 10.5 fall at 0, 90, 180 and 270 degrees,
    /// shorter ones of 8.5 halfway between, and the notches at 5.
    /// </summary>
    public static readonly Drawing Burst = Icon(Around(12, 12, 16, 10.5f, 5, 8.5f, 5));
    public static readonly Drawing Wing =
        Icon("M3 19C4 10 10 5 22 3q-.5 4.5-4 6.5q1 .2 1.5 .5q-1.5 3.5-5.5 4l1 1Q11 19 3 19z", "M3 21q2-7 10-11");
    public static readonly Drawing Play = Icon("M7 4l13 8l-13 8z");
    public static readonly Drawing Sprout = Icon("M12 13Q12 4 21 4q0 9-9 9zM12 16Q12 9 3.5 9q0 7 8.5 7z", "M12 12v9");
    public static readonly Drawing Book = Icon("M12 6Q8 3 2.5 4.5v14Q8 17 12 20q4-3 9.5-1.5v-14Q16 3 12 6z", "M12 6v14");
    public static readonly Drawing Save = Icon("M4 3.5h13L20.5 7v13.5H4z", "M8 4v4.5h7V4M8 20v-6.5h8.5V20");
    public static readonly Drawing Check = Icon("", "M4 12.5l5.5 5.5L20 6.5");
    public static readonly Drawing Close = Icon("", "M5.5 5.5l13 13M18.5 5.5l-13 13");
    public static readonly Drawing Plus = Icon("", "M5 12h14M12 5v14");
    public static readonly Drawing Minus = Icon("", "M5 12h14");
    public static readonly Drawing TurnLeft =
        Icon("", "M17 6.5q5 1.8 5 4.5c0 3-4.5 5.5-10 5.5H9M7 6.5Q2 8.3 2 11q0 2 2.5 3.5M12.5 12.5l-4 4l4 4");
    /// <summary>
    /// TurnLeft mirrored about x 12, so each x becomes 24 - x: the shaft that ends at 9 there ends
    /// at 15 here. Change both together to keep them a pair.
    /// </summary>
    public static readonly Drawing TurnRight =
        Icon("", "M7 6.5Q2 8.3 2 11c0 3 4.5 5.5 10 5.5h3M17 6.5q5 1.8 5 4.5q0 2-2.5 3.5M11.5 12.5l4 4l-4 4");
    public static readonly Drawing Shirt = Icon("M8.5 3.5q3.5 4 7 0L22 7.5l-2.3 4.2L17 10.5V21H7V10.5l-2.7 1.2L2 7.5z");
    public static readonly Drawing Person = Icon(Circle(12, 7.5f, 4.3f) + "M4 21q0-6 8-6t8 6z");
    public static readonly Drawing Palette = Icon(
        "M12 2.5a9.5 9.5 0 0 0 0 19q2.5 0 1.5-3q-.8-3 3-3q5 0 5-4.5C21.5 6 17 2.5 12 2.5z", "M7.2 12v.1M9.5 7.5v.1M15 7.5v.1");
    public static readonly Drawing Eye = Icon("M2 12Q6 5.5 12 5.5T22 12q-4 6.5-10 6.5T2 12z", Circle(12, 12, 3));
    public static readonly Drawing Glasses =
        Icon(Circle(6.3f, 15, 4) + Circle(17.7f, 15, 4), "M10.3 14.5q1.7-1.5 3.4 0M2.4 14L5 6h2M21.6 14L19 6h-2");
    public static readonly Drawing Hat =
        Icon("M6.5 14q0-9 5.5-9t5.5 9q4.5 .5 4.5 2q0 3-10 3T2 16q0-1.5 4.5-2z", "M6.5 13.5q5.5 2 11 0");
    /// <summary>
    /// The centre lies 0.8 below the middle because a star with one point up reaches 10.3 above its
    /// centre but only about 8.3 below it. The shape thus spans y 2.5 to about 21.1.
    /// </summary>
    public static readonly Drawing Star = Icon(Around(12, 12.8f, 10, 10.3f, 4.9f));
    public static readonly Drawing Heart =
        Icon("M12 20.5C5 15.5 2.5 12.5 2.5 9a4.9 4.9 0 0 1 9.5-1.7A4.9 4.9 0 0 1 21.5 9c0 3.5-2.5 6.5-9.5 11.5z");
    public static readonly Drawing Call = Icon("M4 3.5h4.5l1.7 5l-2.5 2q2 4 5.8 5.8l2-2.5l5 1.7V20C11 21.5 2.5 13 4 3.5z");
    public static readonly Drawing Lines = Icon(Rect(3.5f, 3.5f, 17, 17, 4), "M8 8.5h8M8 12h8M8 15.5h4.5");
    public static readonly Drawing Bin = Icon("M6 7l1 14h10l1-14z", "M3.5 7h17M9.5 6.5v-3h5v3M10.3 11v6M13.7 11v6");
    public static readonly Drawing Send = Icon("M21.5 3L2.5 10.5l7.5 3.5l3.5 7.5z", "M10 14L21 3.5");
    public static readonly Drawing Globe = Icon(Circle(12, 12, 9.5f), "M2.5 12h19M12 2.5q-8 9.5 0 19q8-9.5 0-19");
    public static readonly Drawing Music = Icon(Circle(6, 18, 3) + Circle(17, 16, 3), "M9 18V5.5l11-2.5v13M9 9.5L20 7");
    public static readonly Drawing Speaker = Icon("M3 9h4l5.5-4.5v15L7 15H3z", "M16 9q2 3 0 6M19 6q4.5 6 0 12");
    /// <summary>
    /// The triangle is passed as lines, so it is outlined over the tinted screen and adds no tint
    /// of its own, unlike the one in Play.
    /// </summary>
    public static readonly Drawing Video = Icon(Rect(2.5f, 4.5f, 19, 15, 4), "M10 9l5 3l-5 3z");
    public static readonly Drawing Skull = Icon("M8 21v-3.5Q3.5 16 3.5 11a8.5 8.5 0 0 1 17 0q0 5-4.5 6.5V21z",
        Circle(8.7f, 11.5f, 1.3f) + Circle(15.3f, 11.5f, 1.3f) + "M12 18v3");
    public static readonly Drawing Shield = Icon("M12 2.5l8 3V12q0 6-8 9.5Q4 18 4 12V5.5z", Around(12, 11.7f, 10, 3.6f, 1.7f));
    public static readonly Drawing Cat =
        Icon("M4 3.5L9 7h6l5-3.5l1 9.5q0 7.5-9 7.5T3 13z", "M8.5 12v1M15.5 12v1M10.5 16l1.5 1l1.5-1");
    public static readonly Drawing Gamepad =
        Icon("M7 6h10q4 0 5 10q0 5-4 2l-2-2H8l-2 2q-4 3-4-2Q3 6 7 6z", "M6 11h4M8 9v4M15 12v.1M17.5 10v.1");

    /// <summary>An outlined, lightly filled body with further lines over it.</summary>
    public static Drawing Icon(string body, string lines = "") =>
        new(new(24), [new(body, Color.White with { A = 0.24f }), new(body + lines, Color.White, 1.8f)]);
}
