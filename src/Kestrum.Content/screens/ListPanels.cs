/*
 * Builds two panels with lists that start without rows, and the two kinds of row. Each panel is
 * laid out through a Sheet that hands out space from the top down, so the calls must run in the
 * order seen on screen, with Rest taking what remains for the list. TextRow and ContactRow make a
 * new node per call and are registered as prefabs by GameCanvas; both go through Row, so a change
 * there alters both kinds.
 */
using static Kestrum.Content.Widgets;

namespace Kestrum.Content;

/// <summary>The mission list, the phone, and the rows that fill them.</summary>
internal static class ListPanels
{
    private static readonly Plate Handset = new(Color.Hex(0x39456F), Theme.Ink, 40)
    {
        Border = Theme.Faded,
        BorderWidth = 2,
        Shadow = Theme.Card.Shadow,
        ShadowBlur = 9,
        ShadowDrop = 5,
    };

    public static void BuildMissions(Node panel)
    {
        var sheet = new Sheet(panel, 190, 92, 900, 604);
        Spot line = sheet.Title("任务", Icons.Flag, Theme.Amber);
        // The button shares the title's line: an inset of the line's width less 160 leaves it the
        // last 160 units.
        panel.AddButton(Numbered(MissionButton.Close), line.Inset(line.Size.X - 160, 0, 0, 0), "返回游戏", Icons.Play,
            Theme.Primary.Sized(19));
        // A line of its own, as the title's width depends on the language.
        panel.AddLabel(CanvasPaths.MissionHeading, sheet.Row(22).Inset(2, 0, 2, 0), "", Theme.Note with { Size = 17 });
        panel.AddList(sheet.Rest(), rowHeight: 52);
    }

    public static void BuildPhone(Node panel)
    {
        // Added before the sheet so that the sheet lies over it. The sheet leaves a rim of 12 at
        // the sides, 27 above and 13 below, and the speaker, 11 down and 6 high, fits in the upper
        // rim.
        panel.AddSurface("Handset", Spot.OnPage(760, 86, 430, 622), Handset)
            .AddPicture("Speaker", Spot.Top(11, 70, 6), new Plate(Theme.Faded, 3));
        var sheet = new Sheet(panel, 772, 113, 406, 582, new Plate(Theme.Paper, 28));
        Spot line = sheet.Title("手机", Icons.Phone, Theme.Violet);
        // The right inset of 58 clears the close button, 44 wide, by 14.
        panel.AddLabel("Clock", line.Inset(0, 0, 58, 0), "", Theme.Note with { Align = new(1, 0.5f), Size = 20 })
            .Node.Add<ClockLabel>();
        panel.AddButton(Numbered(PhoneButton.Close), line.Inset(line.Size.X - 44, 0, 0, 0), "", Icons.Close, Theme.Primary);
        // Holds back 50 units for the row of buttons added at the end, so the two heights must
        // agree.
        Spot list = sheet.Rest(lastRow: 50);
        Node rows = panel.AddList(list, rowHeight: 58);
        panel.AddLabel("Empty", list.Inset(30), "和同学聊天并交换SNS，\n对方就会出现在联系人里", Theme.Note with { Align = new(0.5f) })
            .Node.Add(new EmptyListNote { Rows = rows });
        sheet.Buttons(50, (PhoneButton.Contacts, "联系人", Icons.Person), (PhoneButton.OwnTimeline, "我的动态", Icons.Lines));
    }

    public static Node TextRow() => Row(CanvasPaths.TextRow, rightMargin: 12);

    public static Node ContactRow()
    {
        // The leftmost button ends 90 + 36 = 126 units from the right edge, so a margin of 132
        // keeps the name 6 clear of it.
        Node row = Row(CanvasPaths.ContactRow, rightMargin: 132);
        row.AddButton("Call", Spot.Right(90, 36, 36), "", Icons.Call, Theme.Filled(Theme.Leaf, 11));
        row.AddButton("Timeline", Spot.Right(49, 36, 36), "", Icons.Lines, Theme.Filled(Theme.Sky, 11));
        row.AddButton("Delete", Spot.Right(8, 36, 36), "", Icons.Bin, Theme.Plain with { Icon = Theme.Coral });
        return row;
    }

    private static Node Row(string name, float rightMargin)
    {
        Node row = new Node(name).Place(default);
        row.Add(new Picture { Artwork = Theme.Row });
        row.AddLabel(CanvasPaths.LabelName, Spot.Fill.Inset(14, 3, rightMargin, 3), "",
            Theme.BodyLeft with { Badges = Badges.MissionStates() });
        return row;
    }
}
