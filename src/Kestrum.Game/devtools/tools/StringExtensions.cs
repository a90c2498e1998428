namespace Kestrum;

/// <summary>Splitting at whole strings. Empty parts are kept unless the options say otherwise.</summary>
public static class StringExtensions
{
    public static string[] Split(string self, string separator, StringSplitOptions options = default) =>
        self.Split(separator, options);

    public static string[] Split(string self, string[] separator) => self.Split(separator, StringSplitOptions.None);
}
