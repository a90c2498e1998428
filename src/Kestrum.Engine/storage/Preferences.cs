using System.Globalization;

namespace Kestrum.Engine;

/// <summary>Texts and whole numbers by key that outlast the run. Every change is on the disk when its call returns.</summary>
public static class Preferences
{
    private static Dictionary<string, string> values = [];
    private static PreferencesFile? file;

    public static bool Has(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    /// <summary>A value that is not a whole number counts as absent.</summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        if (values.GetValueOrDefault(key) == value) return;
        values[key] = value;
        file?.Write(values);
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>The value as it was before the file's last write, for a caller that finds the present one damaged.</summary>
    public static string GetPreviousString(string key) => file?.ReadPrevious()?.GetValueOrDefault(key) ?? "";

    /// <summary>Forgets everything, and deletes the files that held it and no others.</summary>
    public static void DeleteAll()
    {
        values.Clear();
        file?.Delete();
    }

    internal static void Open(string? folder)
    {
        file = folder is null ? null : new PreferencesFile(folder);
        values = file?.Read() ?? [];
    }
}
