/*
 * Lays the settings out on two cards of equal size, each filled from the top down by a Sheet. The
 * left card takes look, rules and reward, the right one picture, camera, sound, online play and
 * saves, with the return button at its foot. Buttons are named by number, and the later steps look
 * them up on the panel by that name. GroupHeading and PackRow must therefore come after the rows
 * that create their members.
 */
using static Kestrum.Content.Widgets;
using static Kestrum.SettingsButton;

namespace Kestrum.Content;

/// <summary>
/// The settings, on two cards with the character in view between them. Main writes the labels that show a value.
/// </summary>
internal static class SettingsPanel
{
    private const float Top = 84, Width = 480, Height = 624, RowHeight = 49;

    public static void Build(Node panel)
    {
        var left = new Sheet(panel, 14, Top, Width, Height);
        left.Title("设置", Icons.Gear, Theme.Sky);
        AddLook(panel, left);
        AddRules(panel, left);
        // Must be the last step on the left card, as it takes all the remaining height with Rest.
        AddGreenTimer(panel, left);

        // Mirrors the left card's margin of 14 from the far edge: an extent of 1200 would put this
        // card at 1200 - 14 - 480 = 706.
        var right = new Sheet(panel, Canvas.SmallestExtent.X - 14 - Width, Top, Width, Height);
        AddSenses(right);
        // Heading returns the nodes it made; all of them are handed to GroupHeading, which is
        // attached to the second.
        Node[] online = right.Heading("联机", Theme.Leaf, "OnlineHeading");
        right.Buttons(RowHeight, (SettingsButton.Chat, "", Icons.Chat), (Ghosts, "", Icons.Ghost));
        // On some platforms both buttons are hidden, and then the heading goes with them.
        online[1].Add(new GroupHeading
        {
            Parts = [.. online.Select(part => part.Require<Box>())],
            Members = [panel.Require(Numbered(SettingsButton.Chat)), panel.Require(Numbered(Ghosts))],
        });
        right.Heading("存档", Theme.Coral);
        right.Buttons(RowHeight, (Save1, "保存游戏1", Icons.Save), (Save2, "保存游戏2", Icons.Save));
        // The returned spot is not needed. The call moves the sheet down to its last 56 units, so
        // that the return button lands at the foot of the card.
        right.Rest(lastRow: 56);
        panel.AddButton(Numbered(Return), right.Row(56), "返回游戏", Icons.Play, Theme.Primary);
        // Takes no row on either card, so it does not shift the layout.
        panel.AddBlankButton(Numbered(Spare), default, Theme.Plain);

        // Some platforms hide these settings.
        PackRow(panel, SettingsButton.Blood, BloodClots, Vr);
        PackRow(panel, Zombies, ArmedGirls, Cat);
    }

    /// <summary>
    /// The numbers should be those of one row, in its order from left to right. Require looks each
    /// button up by name, so the row has to exist already.
    /// </summary>
    private static void PackRow(Node panel, params int[] buttons) =>
        panel.Add(new PackedRow { Members = [.. buttons.Select(button => panel.Require(Numbered(button)))] });

    private static void AddLook(Node panel, Sheet sheet)
    {
        sheet.Heading("外观与名字", Theme.Coral);
        sheet.Buttons(RowHeight, (SettingsButton.Costume, "制服", Icons.Shirt), (HairBack, "<< 发型", null),
            (HairForward, "发型 >>", null));
        sheet.Buttons(RowHeight, (HairColor, "发色", Icons.Palette), (EyeColor, "眼色", Icons.Eye),
            (SettingsButton.Glasses, "眼镜", Icons.Glasses));
        // One call takes a single row and splits it into two spots, one for each name field.
        Spot[] names = sheet.Columns(RowHeight, 2);
        panel.AddField(CanvasPaths.UserName, names[0], "你的名字");
        panel.AddField(CanvasPaths.LoverName, names[1], "恋人的名字");
    }

    private static void AddRules(Node panel, Sheet sheet)
    {
        sheet.Heading("游戏", Theme.Teal);
        // The four numbers are shares of the row, 9 in total. Gaps aside, a row of 450 would give
        // 50, 195, 50 and 155.
        Spot[] speed = sheet.Cells(RowHeight, 1, 3.9f, 1, 3.1f);
        panel.AddButton(Numbered(Slower), speed[0], "", Icons.Minus);
        // The well and the label share one cell, and the well goes in first so that the text lies
        // over it.
        panel.AddPicture("Well", speed[1], Theme.Well);
        panel.AddLabel(CanvasPaths.Speed, speed[1], "系统速度:1", Theme.Body with { Bold = true });
        panel.AddButton(Numbered(Faster), speed[2], "", Icons.Plus);
        panel.AddButton(Numbered(Autopilot), speed[3], "手动模式", Icons.Gamepad);
        sheet.Buttons(RowHeight, (Zombies, "", Icons.Skull), (ArmedGirls, "", Icons.Shield), (Cat, "", Icons.Cat));
        sheet.Buttons(RowHeight, (AutoTalk, "", null), (ReviveAll, "全部\n生存", Icons.Heart), (Language, "语言", Icons.Globe));
    }

    private static void AddGreenTimer(Node panel, Sheet sheet)
    {
        sheet.Heading("奖励", Theme.Amber);
        Spot[] cells = sheet.Columns(RowHeight, 2);
        panel.AddButton(Numbered(GreenTimer), cells[0], "通话等待时间(30m)", Icons.Video);
        panel.AddLabel(CanvasPaths.GreenTimerNote, cells[1].Inset(6, 0, 0, 0), "", Theme.Note);
        // Whatever height the card has left goes to the note, so this has to follow the other
        // rows.
        Spot note = sheet.Rest();
        panel.AddPicture("Well", note, Theme.Well).Node.AddPicture("Icon", Spot.Left(12, 24, 24), Icons.Pin, Theme.Faded);
        // The icon ends at 12 + 24 = 36, so the inset of 46 keeps the text 10 clear of it.
        panel.AddLabel(CanvasPaths.MoveMenuNote, note.Inset(46, 2, 6, 2), "", Theme.Note);
    }

    /// <summary>
    /// Needs only the sheet, which puts the buttons on its own panel; that is where Build later
    /// finds them for PackRow.
    /// </summary>
    private static void AddSenses(Sheet sheet)
    {
        sheet.Heading("画面", Theme.Sky);
        sheet.Buttons(RowHeight, (Quality, "", Icons.Computer), (Shadows, "", Icons.Sun),
            (SettingsButton.Outlines, "", Icons.Person));
        sheet.Buttons(RowHeight, (SettingsButton.Blood, "", Icons.Drop), (BloodClots, "", null), (Vr, "", Icons.Glasses));
        sheet.Heading("镜头", Theme.Violet);
        sheet.Buttons(RowHeight, (CameraSpeed, "", null), (FirstPerson, "", null), (AutoCamera, "", null));
        sheet.Heading("声音与手柄", Theme.Amber);
        sheet.Buttons(RowHeight, (Music, "", Icons.Music), (SettingsButton.Effects, "", Icons.Speaker),
            (StickLayout, "", Icons.Gamepad));
    }
}
