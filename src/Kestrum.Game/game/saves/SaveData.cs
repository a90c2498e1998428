using System.Globalization;

namespace Kestrum;

/// <summary>
/// Everything that the game saves: texts by key, most of them the JSON of a record. Changes stay in memory until
/// <see cref="Save"/>, which writes the whole store into one preference.
/// </summary>
public static partial class SaveData
{
    private static SaveDataBase? open;

    private static SaveDataBase Store => open ??= new SaveDataBase();

    /// <summary>
    /// A new record from the stored text. A damaged one is kept aside, and gives way to the last good one or the fallback.
    /// </summary>
    public static T GetClass<T>(string key, T fallback) where T : class =>
        ContainsKey(Checked(key)) ? Store.Read<T>(key) ?? fallback : fallback;

    public static void SetClass<T>(string key, T record) where T : class => SetString(key, Json.Write(record));

    public static string GetString(string key, string fallback) => Store.GetJsonString(Checked(key)) ?? fallback;

    public static void SetString(string key, string text) => Store.saveDictionary[Checked(key)] = text;

    public static int GetInt(string key, int fallback) => GetNumber(key, fallback);

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static float GetFloat(string key, float fallback) => GetNumber(key, fallback);

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static List<T> GetList<T>(string key, List<T> fallback) =>
        GetClass(key, new Serialization<T> { target = fallback }).target;

    public static void SetList<T>(string key, List<T> list) => SetClass(key, new Serialization<T> { target = list });

    public static void Remove(string key) => Store.saveDictionary.Remove(Checked(key));

    public static bool ContainsKey(string? key) => key is not null && Store.saveDictionary.ContainsKey(key);

    public static List<string> Keys() => [.. Store.saveDictionary.Keys];

    public static void Clear() => Store.saveDictionary.Clear();

    /// <summary>Writes the whole store; says why when it did not reach the disk.</summary>
    public static WriteFailure Save() => Store.Save();

    /// <summary>Lets go of the store, so that its next use reads the preference again.</summary>
    public static void Close() => open = null;

    /// <summary>The fallback for an absent key; zero for a text that is not such a number.</summary>
    private static T GetNumber<T>(string key, T fallback) where T : struct, IParsable<T>
    {
        if (Store.GetJsonString(Checked(key)) is not { } text) return fallback;
        return T.TryParse(text, CultureInfo.InvariantCulture, out T value) ? value : default;
    }

    private static string Checked(string? key) => string.IsNullOrEmpty(key) ? throw new ArgumentException("invalid key!!") : key;

    /// <summary>The stored form of the whole store: two parallel lists.</summary>
    public sealed class Serialization
    {
        public List<string?>? keys, values;
    }

    /// <summary>The stored form of a list.</summary>
    public sealed class Serialization<T>
    {
        public List<T> target = [];
    }
}
