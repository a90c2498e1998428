namespace Kestrum.Playtest;

/// <summary>What a careless player may do, as the words of <c>romp</c> name it.</summary>
public enum RompKind { Sticks, Buttons, Clicks, Jumps, Saves, Loads, Title, Speed }

/// <summary>Sorts the canvas's buttons by what pressing them leads to.</summary>
internal static class ButtonKind
{
    /// <summary>The way to the title: the button that asks, and the answer that agrees.</summary>
    public static readonly string AskForTitle = CanvasPaths.Button(CanvasPaths.Game, GameButton.Title),
        AgreeToTitle = CanvasPaths.Button(CanvasPaths.Confirm, ConfirmButton.Yes);

    public static readonly string OpenMove = CanvasPaths.Button(CanvasPaths.Game, GameButton.Move),
        OpenSettings = CanvasPaths.Button(CanvasPaths.Game, GameButton.Settings);

    public static readonly string[] Saves =
        [CanvasPaths.Button(CanvasPaths.Settings, SettingsButton.Save1), CanvasPaths.Button(CanvasPaths.Settings, SettingsButton.Save2)];

    public static readonly string[] Loads =
        [CanvasPaths.Button(CanvasPaths.Title, TitleButton.Continue1), CanvasPaths.Button(CanvasPaths.Title, TitleButton.Continue2)];

    private static readonly string[] SpeedButtons =
        [CanvasPaths.Button(CanvasPaths.Settings, SettingsButton.Faster), CanvasPaths.Button(CanvasPaths.Settings, SettingsButton.Slower)];

    public static RompKind Of(string path) => path switch
    {
        _ when path == AskForTitle || path == AgreeToTitle => RompKind.Title,
        _ when path == OpenMove || path.StartsWith(CanvasPaths.Move + "/") => RompKind.Jumps,
        _ when Saves.Contains(path) => RompKind.Saves,
        _ when Loads.Contains(path) => RompKind.Loads,
        _ when SpeedButtons.Contains(path) => RompKind.Speed,
        _ => RompKind.Clicks,
    };
}
