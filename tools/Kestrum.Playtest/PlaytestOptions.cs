/*
 * Turns the words of the command line, and those in a script's leading comment lines, into the
 * settings of one run. Parse reads the command line once to learn which script it names, then
 * reads header and command line together into a fresh object. Words that the game's own options do
 * not take go to the private Read, which throws a StartException for an option it does not know.
 */
namespace Kestrum.Playtest;

public sealed class PlaytestOptions
{
    public const string Usage = $"""
        Usage: scripts/playtest [OPTIONS] FILE     (- is standard input; the commands are in docs/playtest.md)
        {GameOptions.Help}
          --seed N              stands in for the wall clock's milliseconds
          --fps N               frames per stepped second
          --window WxH          draw every frame in a real window
          --shot-size WxH       the size of the screen, and so of shots, without --window
        """;

    private const string HeaderMark = "# options:";
    private const int LeastSide = 64, MostSide = 8192;

    public GameOptions Game { get; } = new() { SceneName = SceneNames.Game };

    public string ScriptPath { get; private set; } = "";

    public int Seed { get; set; } = 1;

    public int FramesPerSecond { get; set; } = 30;

    public bool DrawsEveryFrame { get; set; }

    public (int Width, int Height) Size { get; set; } = (1280, 720);

    /// <summary>Reads the "# options:" lines at the head of the script first, so that the command line wins.</summary>
    public static PlaytestOptions Parse(string[] words)
    {
        // This pass is for the path alone and its other settings are dropped, but a bad option
        // already throws here.
        string path = Read(words).ScriptPath;
        if (path == "") throw StartException.BadOption("Name a script, or - for standard input: try --help.");
        if (path == "-") return Read(words);
        if (!File.Exists(path)) throw StartException.BadOption($"There is no script \"{path}\".");

        // A pipe can be read only once, and has no length.
        IEnumerable<string> header = new FileInfo(path) is { Length: > 0, LinkTarget: null } ? File.ReadLines(path) : [];
        // Later words overwrite earlier ones: --seed 5 in the header and --seed 7 on the command
        // line give 7. The header ends at the first line without a leading #, so an options line
        // below that is ignored.
        return Read([.. header.TakeWhile(line => line.StartsWith('#')).SelectMany(HeaderOptions), .. words]);
    }

    private static IEnumerable<string> HeaderOptions(string line) =>
        line.StartsWith(HeaderMark) ? line[HeaderMark.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries) : [];

    private static PlaytestOptions Read(string[] words)
    {
        var options = new PlaytestOptions();
        for (var arguments = new Arguments(words); arguments.TryNext(out string? word);)
            if (!options.Game.TryRead(word, arguments)) options.Read(word, arguments);
        return options;
    }

    private static int? Whole(string text, int least, int most) =>
        int.TryParse(text, out int n) && n >= least && n <= most ? n : null;

    /// <summary>
    /// Null refuses the text: "1280x720" splits into two sides within range, while "1280", "1x2x3"
    /// and "32x720" do not pass.
    /// </summary>
    private static (int, int) ReadSize(Arguments arguments) => arguments.Value<(int, int)>("a size such as 1280x720", text =>
        text.Split('x') is [var w, var h] && Whole(w, LeastSide, MostSide) is { } width && Whole(
            h, LeastSide, MostSide) is { } height
            ? (width, height)
            : null);

    private void Read(string word, Arguments arguments)
    {
        switch (word)
        {
            case "--seed": Seed = arguments.Value("a whole number from 0", text => Whole(text, 0, int.MaxValue)); break;
            case "--fps": FramesPerSecond = arguments.Value("a whole number from 1", text => Whole(text, 1, int.MaxValue)); break;
            // Size is shared with --shot-size, so the later option sets it, and a --shot-size that
            // follows still leaves every frame drawn.
            case "--window": (Size, DrawsEveryFrame) = (ReadSize(arguments), true); break;
            case "--shot-size": Size = ReadSize(arguments); break;
            // A lone - has no second character, so it misses this case and becomes the script
            // path.
            case ['-', _, ..]: throw StartException.BadOption($"Unknown option {word}: try --help.");
            default: ScriptPath = ScriptPath == "" ? word : throw StartException.BadOption("Name one script only."); break;
        }
    }
}
