/*
 * Fills the layer over the running game in a fixed order, because later steps depend on what is
 * already on the panel. Backdrop, pad, crosshairs, status lines and prompts come first, and Hud
 * then gets the boxes of those children that carry no TouchArea. The menu bar follows, so its
 * tiles stay out of Hud.PlayOnly. ScreenLabel.Ceiling is set last from the bar's measures: 12 + 60
 * + 14 = 86 units, as a share of the smallest canvas height.
 */
using static Kestrum.Content.Widgets;

namespace Kestrum.Content;

/// <summary>What lies over the running game: status lines, prompts, the menu bar, and the sticks and pad.</summary>
internal static class GamePanel
{
    private const float Edge = 14;

    // The menu bar's tiles: wide enough for the longer words of the translations.
    private const float TileWidth = 62, TileHeight = 60, TilePitch = 66;
    /// <summary>
    /// Four ticks of 10 units leave a gap of 22 round the middle of the 48 by 48 sheet, and the
    /// stroke of 0.1 at 24,24 makes the dot.
    /// </summary>
    private const string Reticle = "M24 3v10M24 35v10M3 24h10M35 24h10M24 24v.1";

    /// <summary>
    /// Index 0 stands at the right edge and each later entry one pitch further left, so the order
    /// here is the order of the bar.
    /// </summary>
    private static readonly (int Number, string Label, Drawing Icon)[] MenuBarFromTheRight =
    [
        (GameButton.Settings, "设置", Icons.Gear), (GameButton.Move, "移动", Icons.Pin), (GameButton.Phone, "手机", Icons.Phone),
        (GameButton.Missions, "任务", Icons.Flag), (GameButton.Hint, "帮助", Icons.Help), (GameButton.Wash, "清洗", Icons.Drop),
        (GameButton.Title, "标题", Icons.Exit), (GameButton.Ghost, "幽灵", Icons.Ghost), (GameButton.Chat, "聊天", Icons.Chat),
    ];

    public static void Build(Node panel, Main main)
    {
        var shade = new Plate(Theme.Ink.WithAlpha(0), Theme.Ink.WithAlpha(0.8f), 0);
        panel.AddPicture(CanvasPaths.MenuBackdrop, Spot.Bottom(0, 0, 280) with { Stretch = Vector2.UnitX }, shade).Enabled =
            false;
        PadPanel.Build(panel, main);
        AddCrosshair(panel, CanvasPaths.Crosshair, Theme.Coral, Reticle + Svg.Circle(24, 24, 15));
        AddCrosshair(panel, CanvasPaths.Crosshair2, Color.White, Reticle);
        AddStatus(panel);
        AddPrompts(panel);
        // The touch areas stay, so that the camera can be dragged round the character who is being dressed.
        var playOnly = panel.Children.Where(child => child.Get<TouchArea>() == null);
        // The query runs only now, as the spread copies it: children added above are included,
        // those added below are not.
        panel.Add(new Hud { PlayOnly = [.. playOnly.Select(child => child.Require<Box>())] });

        for (int i = 0; i < MenuBarFromTheRight.Length; i++)
        {
            var (number, label, icon) = MenuBarFromTheRight[i];
            // Entry 0 lies 14 units from the right edge and entry 8 lies 14 + 8 * 66 = 542; the
            // pitch leaves 4 between tiles.
            panel.AddTile(Numbered(number), Spot.TopRight(Edge + i * TilePitch, 12, TileWidth, TileHeight), label, icon, Color.White, Theme.Floating);
        }

        // Words over the scene stay below the bar of buttons.
        ScreenLabel.Ceiling = (12 + TileHeight + Edge) / Canvas.SmallestExtent.Y;
    }

    /// <summary>
    /// Ink 5 wide under colour 2.4 wide leaves a rim of 1.3 on each side, which sets the lines off
    /// from a scene of similar colour.
    /// </summary>
    private static void AddCrosshair(Node panel, string path, Color color, string lines) =>
        panel.AddPicture(path, Spot.Center(48, 48), new Drawing(new(48), [new(lines, Theme.Ink, 5), new(lines, color, 2.4f)]))
            .Enabled = false;

    private static void AddStatus(Node panel)
    {
        var corner = Theme.Overlay with { Size = 18, Align = Vector2.UnitY };
        // Room for the date and three lines of counts, which some platforms show.
        panel.AddLabel(CanvasPaths.StatusText, Spot.TopLeft(Edge, 12, 300, 112), "", corner);
        // The status text above ends at 12 + 112 = 124, so the timer clears it by 6.
        panel.AddLabel(CanvasPaths.Timer, Spot.TopLeft(Edge, 130, 200, 40), "",
            corner with { Color = Color.Hex(0x8DF5A6), Bold = true, Padding = new(14, 5) });
        panel.AddLabel(CanvasPaths.StatusText2, Spot.BottomLeft(Edge, Edge, 350, 70), "",
            corner with { Align = Vector2.Zero, Badges = Badges.Vitals() });
        panel.AddLabel(CanvasPaths.InformationText, Spot.Left(Edge, 320, 260), "", corner);
    }

    private static void AddPrompts(Node panel)
    {
        var prompt = Theme.Overlay with { Size = 22, Align = new(0.5f, 0) };
        // The three prompts stand on the same foot, 14 units up, and align to it; the heights only
        // set how far their text can grow upward.
        panel.AddLabel(CanvasPaths.ActionText2, Spot.Bottom(Edge, 540, 190), "", prompt);
        panel.AddLabel(CanvasPaths.ActionText1, Spot.Bottom(Edge, 540, 230), "", prompt);
        panel.AddLabel(CanvasPaths.ActionText, Spot.Bottom(Edge, 540, 80), "", prompt);
        panel.AddLabel(CanvasPaths.ActionStatic, Spot.TopRight(Edge, 96, 170, 170), "",
            Theme.Overlay with { Size = 18, Align = Vector2.One, LineAlign = 0, Padding = new(10, 8) });
        panel.AddLabel(CanvasPaths.Message, Spot.Top(96, 620, 130), "", Theme.Overlay with
        {
            Align = new(0.5f, 1),
            Color = Theme.Ink,
            Backdrop = Theme.Card with { Radius = 14, Border = Theme.Amber, ShadowBlur = 5, ShadowDrop = 3 },
            Padding = new(20, 10),
        });
    }
}
