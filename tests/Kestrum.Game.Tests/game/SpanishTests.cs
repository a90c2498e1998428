/*
 * Holds the Spanish table against the game's own source text. Two patterns pick the Chinese
 * literals out of calls that show text, and each one found must be a key in Main.MultiLang. The
 * constructor fills that static table and switches the language, and Dispose switches it back for
 * the tests that follow.
 */
using System.Text.RegularExpressions;

namespace Kestrum.Tests;

public sealed partial class SpanishTests : EngineTest
{
    public SpanishTests()
    {
        Main.Spanish = true;
        // Entries left from an earlier load would hide a missing one.
        Main.MultiLang.Clear();
        SpanishTable.Register();
        Main.loadMultiLang();
    }

    [Fact]
    public void EveryChineseTextThatIsSaidOrPromptedHasAnEntry()
    {
        string[] shown =
        [
            .. from file in Directory.EnumerateFiles(GameSources(), "*.cs", SearchOption.AllDirectories)
               from call in ShowingCall().Matches(File.ReadAllText(file))
               from literal in WholeSecondText().Matches(call.Value)
               select Regex.Unescape(literal.Groups[1].Value),
        ];
        // An empty list would pass the check below, so a pattern that stops matching has to fail
        // here.
        Assert.True(shown.Length > 150, "the search no longer finds the texts");

        // The table's format has no way to hold a comma.
        Assert.Empty(shown.Where(text => !text.Contains(',') && !Main.MultiLang.ContainsKey(text)).Distinct().ToArray());
    }

    /// <summary>
    /// A comma inside a translation would split its row into a third field.
    /// </summary>
    [Fact]
    public void NoTranslationIsCutShortByACommaOrLeftInChinese() =>
        Assert.Empty(Main.qq.Where(fields => fields.Length != 2 || fields[1].Any(letter => letter >= '\u3000')).ToArray());

    public override void Dispose()
    {
        Main.Spanish = false;
        base.Dispose();
    }

    private static string GameSources()
    {
        // Climbs from the test binaries to the first folder that holds src.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(folder.FullName, "src"))) folder = folder.Parent!;
        return Path.Combine(folder.FullName, "src", "Kestrum.Game");
    }

    [GeneratedRegex(@"\b(Say|Announce|Answer|Chorus|BowTo|Buys|Offer\w*|showTalkText|showMessage|showAction\w+|transLang)\([^;{]*")]
    private static partial Regex ShowingCall();

    // A literal with Chinese in it that is neither pieced together with something nor the first of a pair.
    [GeneratedRegex("""(?<=[(,?:]\s*)"((?=[^"\n]*\p{IsCJKUnifiedIdeographs})[^"\n\u3040-\u30ff]*)"(?=\s*(\)|:|,\s*\d))""")]
    private static partial Regex WholeSecondText();
}
