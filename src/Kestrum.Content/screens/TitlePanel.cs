/*
 * Builds the title screen from fixed page positions on the left and a Sheet on the right. The
 * sheet is filled from the top down, so the look buttons come before the item list, which takes
 * the rest. AddItems also gives Main both lock drawings and one lock picture per item. ItemArt
 * supplies the item pictures and PadPanel the key names in the legend.
 */
using static Kestrum.Content.Widgets;

namespace Kestrum.Content;

/// <summary>The title menu: the logo and the ways in on the left, the wardrobe on the right, the character between.</summary>
internal static class TitlePanel
{
    private static readonly Plate Tagline = new(Theme.Ink.WithAlpha(0.85f), 16);
    /// <summary>
    /// A radius of 11 is half the disc's 22 units, which makes it round.
    /// </summary>
    private static readonly Plate LockDisc = new(Color.White, 11) { Border = Theme.Line, BorderWidth = 1 };

    public static void Build(Node panel, Main main)
    {
        panel.AddPicture("Logo", Spot.OnPage(30, 44, 470, 192), Logo.Drawing);
        panel.AddLabel("Tagline", Spot.OnPage(115, 238, 300, 40), "校 园 生 活 模 拟",
            new TextStyle { Size = 19, Bold = true, Backdrop = Tagline, Padding = new(22, 4) });
        AddStartButtons(panel);
        // The number and the icon name opposite directions in both calls: the left button, at 470,
        // has TurnRight with the left-turning icon, and the one at 750 the reverse.
        AddTurnButton(panel, TitleButton.TurnRight, 470, Icons.TurnLeft);
        AddTurnButton(panel, TitleButton.TurnLeft, 750, Icons.TurnRight);

        var sheet = new Sheet(panel, 850, 24, 404, 672);
        sheet.Title("我的角色", Icons.Shirt, Theme.Coral);
        AddLookButtons(sheet);
        sheet.Heading("特别道具", Theme.Amber);
        AddItems(panel.AddList(sheet.Rest(), rowHeight: 96, columns: 4), main);
    }

    private static void AddStartButtons(Node panel)
    {
        var first = Spot.OnPage(95, 340, 340, 72);
        panel.AddButton(Numbered(TitleButton.NewGame), first, "(A)新游戏", Icons.Play, Theme.Primary.Sized(28));
        // Moved down by 86, which is the first button's height of 72 and a gap of 14.
        panel.AddButton(Numbered(TitleButton.NewGameWithoutZombies), first.Moved(0, 86), "(B)新游戏\n(无丧尸)", Icons.Sprout,
            Theme.Secondary);
        var small = Spot.OnPage(95, 516, 165, 54);
        panel.AddButton(Numbered(TitleButton.Continue1), small, "继续游戏1", Icons.Book);
        // Two buttons of 165 with a gap of 10 make 340, the width of the buttons above.
        panel.AddButton(Numbered(TitleButton.Continue2), small.Moved(175, 0), "继续游戏2", Icons.Book);
        // The key names come from the same method that labels the pad, so legend and pad cannot
        // disagree.
        string keys = $"(A) = {PadPanel.KeyCaption(Badges.A)}    (B) = {PadPanel.KeyCaption(Badges.B)}";
        panel.AddLabel("Keys", Spot.OnPage(95, 588, 340, 38), keys, Theme.Overlay with { Size = 15, Padding = new(14, 5) });
    }

    private static void AddTurnButton(Node panel, int number, float x, Drawing icon) =>
        panel.AddButton(Numbered(number), Spot.OnPage(x, 610, 60, 60), "", icon, Theme.Floating);

    private static void AddLookButtons(Sheet sheet)
    {
        AddRow((TitleButton.Model, "女生1", Icons.Person), (TitleButton.Hat, "帽子", Icons.Hat));
        AddRow((TitleButton.CostumeBack, "<< 制服", null), (TitleButton.CostumeForward, "制服 >>", null));
        AddRow((TitleButton.HairBack, "<< 发型", null), (TitleButton.HairForward, "发型 >>", null));
        AddRow((TitleButton.HairColor, "发色", Icons.Palette), (TitleButton.EyeColor, "眼色", Icons.Eye),
            (TitleButton.Glasses, "眼镜", Icons.Glasses));

        // Each call takes one row 46 high and shares it among its buttons, so rows may hold two or
        // three.
        void AddRow(params (int, string, Drawing?)[] buttons) => sheet.Buttons(46, buttons);
    }

    private static void AddItems(Node list, Main main)
    {
        (main.LockSprite, main.UnLockSprite) = (ItemArt.Locked, ItemArt.Unlocked);
        // The pictures keep the order of CostumeItem.All, so index i here belongs to item i there.
        main.LockItems = [.. CostumeItem.All.Select(item =>
        {
            (string caption, Drawing art) = ItemArt.Of(item.Name);
            // The outer box is the list's cell and carries the item's name; the button inside has
            // the same name in each cell and stops 2 units short of the bottom.
            Node button = list.AddBox(item.Name, default)
                .AddBlankButton(CanvasPaths.ButtonName, Spot.Fill.Inset(0, 0, 0, 2), Theme.Plain).Node;
            button.AddPicture("Icon", Spot.Top(8, 58, 58), art);
            button.AddLabel(CanvasPaths.LabelName, Spot.Bottom(3, 78, 22), caption, Theme.Body with { Size = 14 });
            // Returns the lock picture, not the button, so that is what LockItems collects. Each
            // one starts with the locked drawing.
            return button.AddPicture("Disc", Spot.TopRight(3, 3, 22, 22), LockDisc).Node
                .AddPicture("Lock", Spot.Center(16, 16), ItemArt.Locked);
        })];
    }
}
