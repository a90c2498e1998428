/*
 * Lays out the confirmation, chat and ghost panels. Each method makes a Sheet and asks it for a
 * title, rows and cells from the top down, so the order of the calls is the layout. The controls
 * get names from CanvasPaths or ConfirmButton but no handlers, so code that works them must look
 * them up by those names.
 */
using static Kestrum.Content.Widgets;

namespace Kestrum.Content;

/// <summary>The small panels: the confirmation, the chat and the ghosts.</summary>
internal static class DialogPanels
{
    private const float RowHeight = 46;

    public static void BuildConfirm(Node panel)
    {
        // The scrim comes before the sheet so that it lies beneath it and covers the rest of the
        // panel.
        panel.AddSurface("Scrim", Spot.Fill, Theme.Scrim);
        var sheet = Sheet.Centered(panel, 500, 270);
        sheet.Title("请确认", Icons.Help, Theme.Coral);
        // Rest must leave as much as the last row then takes, so the 56 here and in Columns have
        // to change together.
        panel.AddLabel(CanvasPaths.Question, sheet.Rest(lastRow: 56), "", Theme.Body with { Size = 24 });
        Spot[] cells = sheet.Columns(56, 2);
        panel.AddButton(Numbered(ConfirmButton.No), cells[0], "否", Icons.Close, Theme.Plain.Sized(22));
        panel.AddButton(Numbered(ConfirmButton.Yes), cells[1], "是", Icons.Check, Theme.Primary);
    }

    public static void BuildChat(Node panel)
    {
        var sheet = new Sheet(panel, 14, 160, 400, 330);
        AddTitle(panel, sheet.Title("聊天", Icons.Chat, Theme.Leaf), CanvasPaths.ChatClose);
        // The cells are weighted 2 to 1, which gives the field twice the button's share.
        Spot[] who = sheet.Cells(RowHeight, 2, 1);
        panel.AddField(CanvasPaths.ChatNameField, who[0], "昵称");
        panel.AddButton(CanvasPaths.ChatRoom, who[1], "世界", Icons.Globe);
        Spot log = sheet.Rest(lastRow: RowHeight);
        panel.AddPicture("Well", log, Theme.Well);
        panel.AddLabel(CanvasPaths.ChatText, log.Inset(10), "当前处于离线状态", Theme.Note with { Align = new(0.5f) });
        Spot[] what = sheet.Cells(RowHeight, 2, 1);
        panel.AddField(CanvasPaths.ChatTextField, what[0], "输入消息");
        panel.AddButton(CanvasPaths.ChatSend, what[1], "发送", Icons.Send, Theme.Secondary.Sized(18));
    }

    public static void BuildGhost(Node panel)
    {
        // Has the same corner and width as the chat, so the two would overlap if shown together.
        var sheet = new Sheet(panel, 14, 160, 400, 186);
        AddTitle(panel, sheet.Title("幽灵", Icons.Ghost, Theme.Violet), CanvasPaths.GhostClose);
        panel.AddField(CanvasPaths.GhostNameField, sheet.Row(RowHeight), "昵称");
        Spot[] cells = sheet.Columns(RowHeight, 2);
        panel.AddButton(CanvasPaths.GhostRoom, cells[0], "全世界", Icons.Globe);
        panel.AddButton(CanvasPaths.GhostUpdate, cells[1], "位置更新", Icons.Pin, Theme.Secondary.Sized(18));
    }

    private static void AddTitle(Node panel, Spot line, string closeButton) =>
        panel.AddButton(closeButton, line.Inset(line.Size.X - 44, 0, 0, 0), "", Icons.Close, Theme.Primary);
}
