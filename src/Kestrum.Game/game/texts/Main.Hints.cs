namespace Kestrum;

// The hint button's tables: Japanese, second language and Spanish, and a milder selection of each for iOS.
public sealed partial class Main
{
    public readonly string[] help = Hints(hint => hint.Japanese);
    public readonly string[] helpE = Hints(hint => hint.Chinese);
    public readonly string[] HelpSpa = Hints(hint => hint.Spanish);
    public readonly string[] help_iOS = Hints(hint => hint.English is null ? null : hint.Japanese)[..35];
    public readonly string[] helpE_iOS = Hints(hint => hint.English);
    public readonly string[] HelpSpa_iOS = Hints(hint => hint.IsGrim ? null : hint.Spanish);

    public string RandomHint() =>
        Rng.Pick(iOS ? Spanish ? HelpSpa_iOS : English ? helpE_iOS : help_iOS : Spanish ? HelpSpa : English ? helpE : help);

    private static string[] Hints(Func<Hint, string?> form) => [.. Hint.All.Select(form).OfType<string>()];
}
