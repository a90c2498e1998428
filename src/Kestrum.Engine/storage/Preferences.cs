using System.Globalization;

namespace Kestrum.Engine;

/// <summary>
/// Texts and whole numbers by key that outlast the run. Every change is on the disk when its call returns, unless
/// <see cref="Failure"/> says why not.
/// </summary>
public static class Preferences
{
    private static Dictionary<string, string> values = [];
    private static readonly HashSet<string> Damaged = [];
    private static PreferencesFile? file;

    /// <summary>Why the last change did not reach the disk; <see cref="WriteFailure.None"/> when it did.</summary>
    public static WriteFailure Failure { get; private set; }

    /// <summary>Another running game owns the data folder, so nothing that this one changes is kept.</summary>
    public static bool IsInUseElsewhere => file?.IsInUse == true;

    public static bool Has(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    /// <summary>A value that is not a whole number counts as absent.</summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        bool isDamaged = Damaged.Remove(key);
        // After a failed write the same value is written again: it is not on the disk yet.
        if (values.GetValueOrDefault(key) == value && !isDamaged && Failure == WriteFailure.None) return;
        values[key] = value;
        Failure = file?.Write(values, isWhole: Damaged.Count == 0) ?? WriteFailure.None;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>The value as it was before the file's last write, for a caller that finds the present one damaged.</summary>
    public static string GetPreviousString(string key) => file?.ReadPrevious()?.GetValueOrDefault(key) ?? "";

    /// <summary>
    /// Tells that the present value of the key cannot be used. Until it is set again the file that holds it never takes the
    /// place of the copy before it, which <see cref="GetPreviousString"/> reads.
    /// </summary>
    public static void ReportDamaged(string key)
    {
        Damaged.Add(key);
        file?.MarkDamaged();
    }

    /// <summary>Forgets everything, and deletes the files that held it and no others.</summary>
    public static void DeleteAll()
    {
        values.Clear();
        Damaged.Clear();
        file?.Delete();
    }

    internal static void Open(string? folder)
    {
        file?.Dispose();
        Damaged.Clear();
        file = folder is null ? null : new PreferencesFile(folder);
        values = file?.Read() ?? [];
        Failure = IsInUseElsewhere ? WriteFailure.InUse : WriteFailure.None;
    }
}
