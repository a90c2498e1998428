namespace Kestrum;

/// <summary>
/// A name that the player gave, as the game shows it: on one line. The fields take no line breaks, but the settings file
/// keeps whatever it was given, and a name is set into rows and sentences of one line.
/// </summary>
public static class ShownName
{
    public static string Of(string name) =>
        name.Any(char.IsControl)
            ? string.Concat(name.ReplaceLineEndings(" ").Select(character => char.IsControl(character) ? ' ' : character))
            : name;
}
