namespace Kestrum;

public static partial class SaveData
{
    public const string PreferenceKey = "DATA";

    /// <summary>The text resource that a first run starts from.</summary>
    public const string FirstRunResource = "SDATA";

    /// <summary>
    /// The store in memory, and its way to and from the preference. What cannot be read is kept aside, said once, and made
    /// up from the store as it was before the last write; until the store is saved again that copy stays on the disk.
    /// </summary>
    public sealed class SaveDataBase
    {
        public readonly OrderedDictionary<string, string> saveDictionary;

        // Read before anything is written.
        private readonly OrderedDictionary<string, string>? lastGood = Parse(Preferences.GetPreviousString(PreferenceKey), out _);

        public SaveDataBase()
        {
            string text = Preferences.GetString(PreferenceKey);
            if (text == "") text = Resources.Load<string>(FirstRunResource) ?? "";
            string? fault = null;
            OrderedDictionary<string, string>? stored = text == "" ? [] : Parse(text, out fault);
            if (fault is not null)
            {
                KeepAside(PreferenceKey, text, fault);
                // The records that the text still holds whole are the newest; the copy before gives the rest.
                stored ??= [];
                foreach ((string key, string value) in lastGood ?? []) stored.TryAdd(key, value);
            }
            saveDictionary = stored!;
        }

        public string? GetJsonString(string key) => saveDictionary.GetValueOrDefault(key);

        public T? Read<T>(string key) where T : class
        {
            if (Json.TryRead(saveDictionary[key], out T? record)) return record;
            Recover(key, $"it is not a {typeof(T).Name}");
            return saveDictionary.TryGetValue(key, out string? earlier) && Json.TryRead(earlier, out record) ? record : null;
        }

        /// <summary>Writes the whole store; says why when it did not reach the disk.</summary>
        public WriteFailure Save()
        {
            string text = Json.Write(new Serialization { keys = [.. saveDictionary.Keys], values = [.. saveDictionary.Values] });
            Preferences.SetString(PreferenceKey, text);
            Log.Info(text);
            return Preferences.Failure;
        }

        /// <summary>Puts the record of the copy before in place of one that cannot be read, or drops it when there is none.</summary>
        private void Recover(string key, string fault)
        {
            KeepAside(key, saveDictionary[key], fault);
            if (lastGood?.GetValueOrDefault(key) is { } earlier) saveDictionary[key] = earlier;
            else saveDictionary.Remove(key);
        }

        /// <summary>The map of a store text, and what is wrong with it; pairs that are whole are kept even then.</summary>
        private static OrderedDictionary<string, string>? Parse(string text, out string? fault)
        {
            fault = null;
            if (text == "") return null;
            if (!Json.TryRead(text, out Serialization? stored) || stored.keys is null || stored.values is null)
            {
                fault = "it is not two lists of keys and values";
                return null;
            }
            if (stored.keys.Count != stored.values.Count)
                fault = $"it has {stored.keys.Count} keys and {stored.values.Count} values";
            OrderedDictionary<string, string> map = [];
            foreach ((string? key, string? value) in stored.keys.Zip(stored.values))
            {
                if (key is not null && value is not null) map[key] = value;
                else fault ??= "a key or a value is missing";
            }
            return map;
        }

        /// <summary>Copies a text that cannot be read to a preference of its own, where no save overwrites it.</summary>
        private static void KeepAside(string name, string text, string fault)
        {
            Preferences.ReportDamaged(PreferenceKey);
            string aside = Enumerable.Range(1, int.MaxValue)
                .Select(number => $"{name}.damaged-{number}")
                .First(key => Preferences.GetString(key, text) == text);
            Preferences.SetString(aside, text);
            Log.Warning($"The saved \"{name}\" cannot be read ({fault}); the copy from before the last save stands in, and the text is kept as the preference \"{aside}\".");
        }
    }
}
