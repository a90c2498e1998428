using System.Text;
using System.Text.Json;

namespace Kestrum.Engine;

/// <summary>
/// The preferences on disk. A write goes to a temporary file that is flushed and then takes the old file's place, and the old
/// file stays as a fallback: whenever the process dies, one of the two is whole.
/// </summary>
internal sealed class PreferencesFile(string folder)
{
    private const string FileName = "preferences.json";

    private readonly string current = Path.Combine(folder, FileName);
    private bool hasWarned;

    private string Previous => current + ".previous";

    private string Temporary => current + ".new";

    public Dictionary<string, string>? Read()
    {
        if (Parse(current, out bool isWhole) is { } values)
        {
            if (!isWhole) Attempt(() => KeepDamagedAside(copy: true));
            return values;
        }
        if (File.Exists(current)) Attempt(() => KeepDamagedAside(copy: false));
        // Without the present file a whole temporary one is the newest: it was flushed before the renames began.
        else if (Parse(Temporary, out _) is { } newest) return newest;
        return ReadPrevious();
    }

    public Dictionary<string, string>? ReadPrevious() => Parse(Previous, out _);

    public void Write(Dictionary<string, string> values) => Attempt(() =>
    {
        Directory.CreateDirectory(folder);
        using (var stream = new FileStream(Temporary, FileMode.Create))
        {
            stream.Write(Encoding.UTF8.GetBytes(Json.Write(values)));
            stream.Flush(flushToDisk: true);
        }
        if (File.Exists(current)) File.Move(current, Previous, overwrite: true);
        File.Move(Temporary, current);
    });

    public void Delete() => Attempt(() =>
    {
        if (!Directory.Exists(folder)) return;
        foreach (string path in Directory.GetFiles(folder, FileName + ".damaged-*").Concat([current, Previous, Temporary]))
            File.Delete(path);
    });

    /// <summary>The texts of a file that holds one JSON object. A value of another kind counts as absent, and the file as not whole.</summary>
    private static Dictionary<string, string>? Parse(string path, out bool isWhole)
    {
        isWhole = true;
        try
        {
            if (!File.Exists(path) || !Json.TryRead(File.ReadAllText(path), out Dictionary<string, JsonElement>? read)) return null;
            isWhole = read.Values.All(value => value.ValueKind is JsonValueKind.String or JsonValueKind.Null);
            return read.Where(entry => entry.Value.ValueKind == JsonValueKind.String)
                .ToDictionary(entry => entry.Key, entry => entry.Value.GetString()!);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Keeps a file that could not be read whole where no write replaces it: a copy when the readable part is used.</summary>
    private void KeepDamagedAside(bool copy)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{current}.damaged-{n}").First(path => !File.Exists(path));
        if (copy)
        {
            File.Copy(current, aside);
            Log.Warning($"Some preferences were damaged and count as absent; the file is kept as {aside}.");
        }
        else
        {
            File.Move(current, aside);
            Log.Warning($"The preferences were damaged and are kept as {aside}; the previous ones are used.");
        }
    }

    private void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!hasWarned) Log.Warning($"Cannot write to {folder}, so nothing will be saved: {exception.Message}");
            hasWarned = true;
        }
    }
}
