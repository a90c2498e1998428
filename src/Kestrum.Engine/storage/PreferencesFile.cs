using System.Text;
using System.Text.Json;

namespace Kestrum.Engine;

/// <summary>
/// The preferences on disk. A write goes to a temporary file that is flushed and then takes the old file's place, and the old
/// file stays as a fallback: whenever the process dies, one of the two is whole. A file that was found damaged never becomes
/// the fallback: while it is the present one, writes replace it and leave the copy before it alone.
/// </summary>
internal sealed class PreferencesFile : IDisposable
{
    private const string FileName = "preferences.json", LockName = "preferences.lock";

    /// <summary>Far more than two saved games take; anything larger is not a preferences file.</summary>
    private const int MostBytes = 32 << 20;

    private readonly string folder, current;
    private readonly FileStream? ownership;
    private bool presentIsGood = true;
    private WriteFailure lastFailure;

    public PreferencesFile(string folder)
    {
        this.folder = folder;
        current = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            // The system lets go of the lock when the process ends, however it ends.
            ownership = new FileStream(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (DiskFiles.IsHeldElsewhere(exception))
        {
            IsInUse = true;
            Log.Warning($"Another game is using {folder}, so this one saves nothing: {exception.Message}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written is found out, and said, at the first save.
        }
    }

    /// <summary>Another running game owns the folder: this one reads what is there and writes nothing.</summary>
    public bool IsInUse { get; }

    private string Previous => current + ".previous";

    private string Temporary => current + ".new";

    public void Dispose() => ownership?.Dispose();

    public Dictionary<string, string>? Read()
    {
        if (Parse(current, out HashSet<string> damaged, out string? why) is { } values)
        {
            if (damaged.Count == 0) return values;
            // Each value of the wrong kind gives way to the one before it.
            Dictionary<string, string>? before = ReadPrevious();
            foreach (string key in damaged)
                if (before?.GetValueOrDefault(key) is { } earlier) values[key] = earlier;
            presentIsGood = false;
            Attempt(() => KeepDamagedAside($"the preferences {string.Join(", ", damaged.Select(key => $"\"{key}\""))} were damaged and the previous ones are used", copy: true));
            return values;
        }
        if (Path.Exists(current))
        {
            presentIsGood = false;
            Attempt(() => KeepDamagedAside($"the preferences cannot be read ({why}) and the previous ones are used", copy: false));
            return ReadPrevious();
        }
        // Without the present file a whole temporary one is the newest: it was flushed before the renames began.
        return Parse(Temporary, out damaged, out _) is { } newest && damaged.Count == 0 ? newest : ReadPrevious();
    }

    /// <summary>What the copy before holds; a value of the wrong kind in it counts as absent.</summary>
    public Dictionary<string, string>? ReadPrevious() => Parse(Previous, out _, out _);

    /// <summary>The present file holds a value that its reader found damaged, so it may not become the fallback.</summary>
    public void MarkDamaged() => presentIsGood = false;

    /// <summary>Writes the values; <paramref name="isWhole"/> is false while some of them are known to be damaged.</summary>
    public WriteFailure Write(Dictionary<string, string> values, bool isWhole)
    {
        if (IsInUse) return WriteFailure.InUse;
        bool isWritten = false;
        WriteFailure failure = Attempt(() =>
        {
            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(Temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(Encoding.UTF8.GetBytes(Json.Write(values)));
                stream.Flush(flushToDisk: true);
            }
            isWritten = true;
            if (presentIsGood && File.Exists(current)) File.Move(current, Previous, overwrite: true);
            File.Move(Temporary, current, overwrite: true);
            DiskFiles.FlushFolder(folder);
            presentIsGood = isWhole;
        });
        // A part of a file only takes room; the present file is untouched.
        if (failure != WriteFailure.None && !isWritten) DeleteQuietly(Temporary);
        return failure;
    }

    public void Delete()
    {
        if (IsInUse) return;
        Attempt(() =>
        {
            if (!Directory.Exists(folder)) return;
            foreach (string path in Directory.GetFiles(folder, FileName + ".damaged-*").Concat([current, Previous, Temporary]))
                File.Delete(path);
            presentIsGood = true;
        });
    }

    /// <summary>
    /// The texts of a file that holds one JSON object; null when there is none to read, with the reason. A value of another kind
    /// counts as absent, and its key as <paramref name="damaged"/>.
    /// </summary>
    private static Dictionary<string, string>? Parse(string path, out HashSet<string> damaged, out string? why)
    {
        damaged = [];
        why = null;
        if (!Path.Exists(path)) return null;
        string? text = DiskFiles.TryRead(path, MostBytes, out why);
        if (text is null) return null;
        if (!Json.TryRead(text, out Dictionary<string, JsonElement>? read))
        {
            why = "it is not a JSON object";
            return null;
        }
        damaged = [.. read.Where(entry => entry.Value.ValueKind != JsonValueKind.String).Select(entry => entry.Key)];
        return read.Where(entry => entry.Value.ValueKind == JsonValueKind.String)
            .ToDictionary(entry => entry.Key, entry => entry.Value.GetString()!);
    }

    /// <summary>Keeps a file that could not be read whole where no write replaces it: a copy when the readable part is used.</summary>
    private void KeepDamagedAside(string what, bool copy)
    {
        if (IsInUse)
        {
            Log.Warning($"{char.ToUpperInvariant(what[0])}{what[1..]}; the file is left to the game that owns the folder.");
            return;
        }
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{current}.damaged-{n}").First(path => !Path.Exists(path));
        if (copy) File.Copy(current, aside);
        else if (Directory.Exists(current)) Directory.Move(current, aside);
        else File.Move(current, aside);
        Log.Warning($"{char.ToUpperInvariant(what[0])}{what[1..]}; the file is kept as {aside}.");
    }

    private static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // What cannot be written often cannot be deleted either; it does no harm.
        }
    }

    /// <summary>Runs a change of the folder; the log tells each time the folder stops or starts taking changes.</summary>
    private WriteFailure Attempt(Action action)
    {
        try
        {
            action();
            if (lastFailure != WriteFailure.None) Log.Info($"{folder} can be written again.");
            lastFailure = WriteFailure.None;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            WriteFailure failure = DiskFiles.Classify(exception);
            if (failure != lastFailure) Log.Warning($"Cannot write to {folder}, so nothing will be saved until it can be: {exception.Message}");
            lastFailure = failure;
        }
        return lastFailure;
    }
}
