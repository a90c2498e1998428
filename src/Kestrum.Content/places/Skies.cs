/*
 * Defines five skies as shared objects, each created once when the class is first used. Whatever a
 * sky doesn't set keeps the default of Sky, so a change to those defaults shows here too.
 */
namespace Kestrum.Content;

/// <summary>The skies of the day, each with its light and haze.</summary>
public static class Skies
{
    public static Sky Morning { get; } = new()
    {
        Name = nameof(Morning),
        Zenith = Color.Hex(0x6aa2e4),
        Horizon = Color.Hex(0xffe2c8),
        Sunlight = Color.Hex(0xfff2e2),
        Ambient = Color.Hex(0xbab8dc),
        CloudColor = Color.Hex(0xfff3ec),
        CloudCover = 0.3f,
        HazeDistance = 380,
    };

    /// <summary>
    /// Sets only its name and haze, so its colours and clouds are Sky's defaults. Its haze distance
    /// is the longest of the five.
    /// </summary>
    public static Sky Day { get; } = new() { Name = nameof(Day), HazeDistance = 520 };

    public static Sky Evening { get; } = new()
    {
        Name = nameof(Evening),
        Zenith = Color.Hex(0x6672c0),
        Horizon = Color.Hex(0xffbe8c),
        Sunlight = Color.Hex(0xffdcb4),
        Ambient = Color.Hex(0xb49cc4),
        CloudColor = Color.Hex(0xffcfb8),
        CloudCover = 0.38f,
        HazeDistance = 420,
    };

    /// <summary>
    /// The only sky here that sets Stars.
    /// </summary>
    public static Sky Night { get; } = new()
    {
        Name = nameof(Night),
        Zenith = Color.Hex(0x0d1638),
        Horizon = Color.Hex(0x34467c),
        Sunlight = Color.Hex(0xdce6ff),
        Ambient = Color.Hex(0x58649c),
        CloudColor = Color.Hex(0x46558c),
        CloudCover = 0.2f,
        Stars = 1,
        HazeDistance = 320,
    };

    /// <summary>
    /// Cloud cover of 0.92 and the shortest haze distance, 140 against 320 at night, set it apart.
    /// </summary>
    public static Sky Rain { get; } = new()
    {
        Name = nameof(Rain),
        Zenith = Color.Hex(0x74829a),
        Horizon = Color.Hex(0xb4bec9),
        Sunlight = Color.Hex(0xd0d8e2),
        Ambient = Color.Hex(0xa6b0c6),
        CloudColor = Color.Hex(0xa9b3c2),
        CloudCover = 0.92f,
        HazeDistance = 140,
    };
}
