namespace Kestrum;

public sealed partial class Main
{
    /// <summary>The text resource of the Spanish table: on each line a text, a comma and its translation.</summary>
    public const string TranslationResource = "MultiLang";

    /// <summary>The system's language: 1 Japanese, 2 Spanish, 0 any other.</summary>
    public static int Lang;

    /// <summary>The second text of every pair is shown. Despite the name it is mostly Chinese.</summary>
    public static bool English;

    /// <summary>Texts are looked up in the Spanish table.</summary>
    public static bool Spanish;

    /// <summary>The fields of each line of the Spanish table, as read.</summary>
    public static readonly List<string[]> qq = [];

    public static readonly Dictionary<string, string> MultiLang = [];

    /// <summary>The Spanish for a text while that is on and the table has it; else the text.</summary>
    public static string transLang(string text) => Spanish ? MultiLang.GetValueOrDefault(text, text) : text;

    public static void loadMultiLang()
    {
        // Every load of the game scene reads the table again; the lines of the last reading are dropped, not kept twice.
        qq.Clear();
        foreach (string line in (Resources.Load<string>(TranslationResource) ?? "").ReplaceLineEndings("\n").Split('\n'))
        {
            if (line.Split(',') is not [string text, string translation, ..] fields) continue;
            qq.Add(fields);
            MultiLang[text.Replace("\\n", "\n")] = translation.Replace("\\n", "\n");
        }
    }

    private static void ChooseLanguage(SystemLanguage language)
    {
        Spanish = language == SystemLanguage.Spanish;
        English = language != SystemLanguage.Japanese;
        Lang = Spanish ? 2 : English ? 0 : 1;
    }
}
