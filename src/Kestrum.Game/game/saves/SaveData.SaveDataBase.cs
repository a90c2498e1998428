namespace Kestrum;

public static partial class SaveData
{
    public const string PreferenceKey = "DATA";

    /// <summary>The text resource that a first run starts from.</summary>
    public const string FirstRunResource = "SDATA";

    /// <summary>The store in memory, and its way to and from the preference.</summary>
    public sealed class SaveDataBase
    {
        public readonly OrderedDictionary<string, string> saveDictionary;

        public SaveDataBase()
        {
            string text = Preferences.GetString(PreferenceKey);
            if (text == "") text = Resources.Load<string>(FirstRunResource) ?? "";
            OrderedDictionary<string, string>? stored = text == "" ? [] : Parse(text);
            if (stored is null) KeepAside(PreferenceKey, text);
            saveDictionary = stored ?? lastGood ?? [];
        }

        // Read before anything is written, which would push it out of the fallback file.
        private readonly OrderedDictionary<string, string>? lastGood = Parse(Preferences.GetPreviousString(PreferenceKey));

        public string? GetJsonString(string key) => saveDictionary.GetValueOrDefault(key);

        public T? Read<T>(string key) where T : class
        {
            if (Json.TryRead(saveDictionary[key], out T? record)) return record;
            KeepAside(key, saveDictionary[key]);
            return Json.TryRead(lastGood?.GetValueOrDefault(key) ?? "", out record) ? record : null;
        }

        public void Save()
        {
            string text = Json.Write(new Serialization { keys = [.. saveDictionary.Keys], values = [.. saveDictionary.Values] });
            Preferences.SetString(PreferenceKey, text);
            Log.Info(text);
        }

        private static OrderedDictionary<string, string>? Parse(string text)
        {
            if (!Json.TryRead(text, out Serialization? stored) || stored.keys is null || stored.values is null) return null;
            OrderedDictionary<string, string> map = [];
            foreach ((string? key, string? value) in stored.keys.Zip(stored.values))
                if (key is not null && value is not null) map[key] = value;
            return map;
        }

        /// <summary>Copies a text that cannot be read to a preference of its own, where no save overwrites it.</summary>
        private static void KeepAside(string name, string text)
        {
            string aside = Enumerable.Range(1, int.MaxValue)
                .Select(number => $"{name}.damaged-{number}")
                .First(key => Preferences.GetString(key, text) == text);
            Preferences.SetString(aside, text);
            Log.Warning($"The saved \"{name}\" cannot be read, and is kept as the preference \"{aside}\".");
        }
    }
}
