/*
 * Plays one session per set of options and walks it through the panels by sending the clicks a
 * player would make. The order matters: the title views are checked before the click that starts
 * the game, and the other panels are opened from the running game. Check lays out the current view
 * at each screen shape and gathers faults from TextsOf and CoveredButtonsOf, and the test fails at
 * the end with the whole list.
 */
using Kestrum.Playtest;
using SkiaSharp;

namespace Kestrum.Tests;

/// <summary>
/// Every panel as the player opens it, measured with the real typefaces: in each language and at the narrowest and the
/// widest shape of the screen, no text is cut short, none runs into another text of the same panel, and no button is
/// covered.
/// </summary>
[Collection(InProcessEngine.Name)]
public sealed class PanelLayoutTests
{
    /// <summary>
    /// The shapes are 16:9, 4:3 and 21:9. Check leaves the last one set, so the session goes on at
    /// 1260x540 after each check.
    /// </summary>
    private static readonly (int Width, int Height)[] Screens = [(960, 540), (960, 720), (1260, 540)];

    /// <summary>The settings whose labels change, and how many values each goes through.</summary>
    private static readonly (int Button, int Values)[] CyclingSettings =
    [
        (SettingsButton.Blood, 2), (SettingsButton.BloodClots, 2), (SettingsButton.Music, 4), (SettingsButton.Effects, 4),
        (SettingsButton.Zombies, 5), (SettingsButton.StickLayout, 3), (SettingsButton.Vr, 2), (SettingsButton.Cat, 2),
        (SettingsButton.CameraSpeed, 14), (SettingsButton.FirstPerson, 2), (SettingsButton.AutoTalk, 2),
        (SettingsButton.Quality, 3), (SettingsButton.AutoCamera, 2), (SettingsButton.Shadows, 2),
        (SettingsButton.ArmedGirls, 6), (SettingsButton.Ghosts, 8), (SettingsButton.Chat, 2), (SettingsButton.Outlines, 2),
        (SettingsButton.Faster, 7), (SettingsButton.Slower, 7),
    ];

    [Theory]
    [InlineData("--language", "zh")]
    [InlineData("--language", "es")]
    [InlineData("--language", "ja", "--platform", "ios")]
    public void EveryPanelShowsItsTextsWholeAndApartAndItsButtonsUncovered(params string[] options)
    {
        using var session = new Session(PlaytestOptions.Parse([.. options, "-"]));
        // Loading is spread over frames, so the session is stepped until it completes, for at most
        // 300 frames; the assertion below then tells a slow load from a layout fault.
        for (int frame = 0; frame < 300 && !Main.Current.loadComplete; frame++) session.Step();
        Main main = Main.Current;
        Assert.True(main.loadComplete, "the cast is still being built");

        var faults = new List<string>();
        Check(Panels.Title);
        for (int models = 0; models < 4; models++)
        {
            main.onButtonClick(ButtonGroup.Title, TitleButton.Model);
            Check(Panels.Title + " model");
        }
        main.onButtonClick(ButtonGroup.CostumeItem, CostumeItem.FirstNumber);
        Check(Panels.Confirm + " for a locked item");
        main.onButtonClick(ButtonGroup.Confirm, ConfirmButton.No);
        main.onButtonClick(ButtonGroup.Title, TitleButton.NewGameWithoutZombies);
        main.env1.chatOnOff = true;
        session.Run(1);
        Check(Panels.Game);
        // All six tables are measured in every run, whatever its language or platform. Distinct
        // drops hints that the tables share, since each one costs a layout at three screen shapes.
        string[] hints = [.. new[] { main.help, main.helpE, main.HelpSpa, main.help_iOS, main.helpE_iOS, main.HelpSpa_iOS }
            .SelectMany(table => table).Distinct()];
        foreach (string hint in hints)
        {
            Character.ThePlayer.showMessage(hint);
            Check(Panels.Game + " hint");
        }
        Open(GameButton.Settings, Panels.Settings);
        foreach ((int button, int values) in CyclingSettings)
        {
            // The check follows each press, so a label is measured at every value it passes
            // through and not just at the last.
            for (int press = 0; press < values; press++)
            {
                main.onButtonClick(ButtonGroup.Settings, button);
                Check(Panels.Settings + " cycled");
            }
        }
        main.onButtonClick(ButtonGroup.Settings, SettingsButton.Language);
        Check(Panels.Settings + " in the second language");
        Open(GameButton.Move, Panels.Move);
        Open(GameButton.Missions, Panels.Missions);
        foreach (int slot in (int[])[5, 19, 40, 44]) main.env1.email[slot] = 1;
        Open(GameButton.Phone, Panels.Phone);
        main.onButtonClick(ButtonGroup.Phone, PhoneButton.Contacts);
        session.Step();
        Check(Panels.Phone + " contacts");
        main.onButtonClick(ButtonGroup.Phone, PhoneButton.Close);
        Open(GameButton.Title, Panels.Confirm);
        main.onButtonClick(ButtonGroup.Confirm, ConfirmButton.No);
        Open(GameButton.Chat, Panels.Chat);
        Open(GameButton.Ghost, Panels.Ghost);
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        // Closes whatever the previous view left open and lifts the pause, so that each panel is
        // opened from the plain game. One frame then runs between the click and the check.
        void Open(int button, string panel)
        {
            main.allWindowFalse();
            Main.pause = false;
            main.onButtonClick(ButtonGroup.Game, button);
            session.Step();
            Check(panel);
        }

        void Check(string view)
        {
            // Only the part before the first space names the panel's node; the rest, as in "
            // cycled", just tells the views apart in the fault list. A panel's own name must
            // therefore hold no space.
            string panel = view.Split(' ')[0];
            foreach ((int width, int height) in Screens)
            {
                (Screen.Width, Screen.Height) = (width, height);
                var texts = TextsOf(CanvasPaths.Canvas + "/" + panel);
                // Without this a hidden panel would pass, as it has no texts to be cut short or to
                // collide.
                if (texts.Count < 3) faults.Add($"{view} {width}x{height}: the panel is not shown");
                foreach (var text in texts.Where(text => !text.Whole))
                    faults.Add($"{view} {width}x{height}: cut short: {text.Words}");
                foreach (string button in CoveredButtonsOf(CanvasPaths.Canvas + "/" + panel))
                    faults.Add($"{view} {width}x{height}: {button} is covered");
                // Skipping the first i + 1 texts pairs each two once and none with itself: three
                // texts give three pairs.
                foreach (var (a, b) in texts.SelectMany((a, i) => texts.Skip(i + 1).Select(b => (a, b))))
                {
                    // An overlap counts only if it exceeds 1 in both directions, so texts that
                    // merely touch, say 40 wide but 0.8 high, pass.
                    if (SKRect.Intersect(a.Area, b.Area) is { Width: > 1, Height: > 1 })
                        faults.Add($"{view} {width}x{height}: \"{a.Words}\" runs into \"{b.Words}\"");
                }
            }
        }
    }

    /// <summary>The shown buttons whose middle a pointer cannot reach; those scrolled out of sight do not count.</summary>
    private static IEnumerable<string> CoveredButtonsOf(string panelPath)
    {
        Node panel = Scene.Require(panelPath);
        // The list is complete before the first pick. Only this panel's enabled buttons are taken,
        // but the pick is not limited to the panel, so something outside it that lies over a
        // button is found as well.
        var buttons = Canvas.Arrange()
            .Where(shown => shown.Box.Node.Get<Button>() is { Enabled: true } && shown.Box.Node.IsWithin(panel))
            .Select(shown => (shown.Box.Node, Middle: shown.Box.ScreenRect.Center, shown.Clip)).ToList();
        foreach ((Node button, Vector2 middle, Rect clip) in buttons)
        {
            if (!clip.Contains(middle)) continue;
            // A hit on a child of the button, such as its label, counts as reaching it; a pick
            // that finds nothing counts as covered.
            if (Canvas.Pick(middle) is not { } picked || !picked.IsWithin(button)) yield return button.Name;
        }
    }

    /// <summary>
    /// Gives the words, the visible screen area and the wholeness of each enabled, non-blank label
    /// in the panel. Wholeness is judged against the label's own box before clipping, so a text
    /// half scrolled out of view is not reported as cut short.
    /// </summary>
    private static List<(string Words, SKRect Area, bool Whole)> TextsOf(string panelPath)
    {
        var texts = new List<(string, SKRect, bool)>();
        Node panel = Scene.Require(panelPath);
        foreach ((Box box, Rect clip) in Canvas.Arrange())
        {
            if (box.Node.Get<Label>() is not { Enabled: true } label || string.IsNullOrWhiteSpace(label.Text)) continue;
            if (!box.Node.IsWithin(panel)) continue;
            Rect local = box.LocalRect;
            // Rounds the box to whole pixels and converts back to canvas units. At a scale of 1.5,
            // a width of 100.4 is 150.6 pixels, becomes 151, and returns as about 100.67.
            Vector2 room = Vector2.Round(local.Size * Canvas.Scale) / Canvas.Scale;
            (SKRect block, bool whole) = TextRaster.Measure(label.Text, label.Style, room);

            // The block's corner is measured from the box's top left corner, downwards.
            Rect onScreen = Rect.Between(new(local.X + block.Left, local.Max.Y - block.Bottom),
                new(local.X + block.Right, local.Max.Y - block.Top)).Transformed(box.ToScreen).Intersect(clip);
            // Texts clipped away entirely are left out, so they can neither collide with others
            // nor count towards the three that show the panel is open.
            if (onScreen.Width <= 0 || onScreen.Height <= 0) continue;
            // Line breaks become spaces so that each fault stays on one line of the report.
            texts.Add((label.Text.ReplaceLineEndings(" "), SKRect.Create(onScreen.X, onScreen.Y, onScreen.Width, onScreen.Height),
                whole));
        }

        return texts;
    }
}
