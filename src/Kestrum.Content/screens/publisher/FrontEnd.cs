/*
 * Builds the home page's node tree and returns it as an AdMore component that holds the two
 * counter labels and the wheel's curve. Build makes the home box first and then the panels as its
 * siblings, so that they come after it under the root. Panels laid out on a Sheet must ask it for
 * rows from the top down, since each request moves its cursor. In the stamina panel the order of
 * children matters too.
 */
using static Kestrum.FrontEndNames;

namespace Kestrum.Content;

/// <summary>The canvas of <see cref="AdMore"/>: the counters of the home page, and the panels that open over it.</summary>
internal static class FrontEnd
{
    /// <summary>
    /// Carries its own colours, unlike the white icons, so it is shown with a white tint. The first
    /// stroke has no width and fills the disc; the second draws the ring and the square hole over
    /// it.
    /// </summary>
    private static readonly Drawing Coin = new(new(24, 24),
    [
        new Stroke(Svg.Circle(12, 12, 11), Color.Hex(0xFFD75A)) { FadeTo = Theme.Amber },
        new Stroke(Svg.Circle(12, 12, 7.8f) + "M10 10h4v4h-4z", Color.Hex(0xC9780E), 1.3f),
    ]);

    public static AdMore Build()
    {
        Node root = Widgets.NewCanvas(nameof(AdMore)), home = root.AddBox(HomePage, Spot.Fill);
        Label coins = AddCounter(home, Coins, CoinBonus, 24, Coin, Color.White);
        Label stamina = AddCounter(home, Stamina, StaminaBonus, 244, Icons.Heart, Theme.Coral);
        Node signIn = AddSignIn(root), raffle = LuckyWheel.Add(root);
        home.AddTile(SignIn, Spot.Center(150, 110).Moved(-85, 220), "每日签到", Icons.Check, Theme.Teal).Clicked += () => signIn.Active = true;
        home.AddTile(Raffle, Spot.Center(150, 110).Moved(85, 220), "幸运转盘", Icons.Star, Theme.Amber).Clicked += () => raffle.Active = true;
        AddStaminaOffers(root);

        (Node poor, Sheet sheet) = root.AddDialog(TooFewCoins, TooFewCoins, Icons.Help, 440, 160);
        Spot[] cells = sheet.Columns(60, 2);
        poor.AddButton(Close, cells[0], Close, Icons.Close).Closes(poor);
        poor.AddButton(CoinBonus, cells[1], "+10 金币", Icons.Plus, Theme.Primary).Closes(poor);
        return root.Add(new AdMore { 金币Txt = coins, 体力Txt = stamina, curve = LuckyWheel.Speed });
    }

    /// <summary>The dialog that offers a prize once or twice over. Returns its label.</summary>
    public static Label AddClaimDialog(Node parent, string label, string text)
    {
        (Node panel, Sheet sheet) = parent.AddDialog(Claim, "领取奖励", Icons.Star, 460, 300);
        panel.AddPicture("Coin", sheet.Row(84), Coin);
        // Rest must come before Columns: it leaves 58 and a gap of 8 free at the foot of the card,
        // and the two buttons then fill just that strip.
        Label prize = panel.AddLabel(label, sheet.Rest(lastRow: 58), text, Theme.Body with { Size = 26, Bold = true });
        Spot[] cells = sheet.Columns(58, 2);
        panel.AddButton(ClaimSingle, cells[0], ClaimSingle, tone: Theme.Secondary);
        panel.AddButton(ClaimDouble, cells[1], ClaimDouble, tone: Theme.Primary);
        return prize;
    }

    private static Label AddCounter(Node home, string name, string bonus, float x, Drawing icon, Color colour)
    {
        Node counter = home.AddSurface(name, Spot.TopLeft(x, 24, 204, 56), Theme.Glass);
        counter.AddPicture("Icon", Spot.Left(12, 34, 34), icon, colour);
        counter.AddButton(bonus, Spot.Right(8, 40, 40), "", Icons.Plus, Theme.Secondary);
        // The insets keep the number clear of its neighbours by 4: the icon ends at 12 + 34 = 46
        // from the left, and the button at 8 + 40 = 48 from the right.
        return counter.AddLabel(CanvasPaths.LabelName, Spot.Fill.Inset(50, 4, 52, 4), "", new TextStyle { Size = 26, Bold = true });
    }

    private static Node AddSignIn(Node root)
    {
        (Node panel, Sheet sheet) = root.AddDialog(SignIn, "每日签到", Icons.Check, 900, 340);
        // The row fills the panel so that both share one centre. The sheet's spots are measured
        // from the centre of the parent, so the days land where they would on the panel itself.
        Node row = panel.AddBox(Days, Spot.Fill);
        foreach ((int i, Spot spot) in sheet.Columns(180, AdMore.签到金币.Length).Index())
        {
            // Names count from 1 and the array from 0, so "Day 1" shows 签到金币[0].
            Node day = row.AddSurface($"Day {i + 1}", spot, Theme.Row);
            // Made first, so that the name and coin lie over it; Claimed is made last and covers
            // them. Both start hidden.
            day.AddSurface(Highlight, Spot.Fill, new Plate(Color.Hex(0xFFF3C4), 10) { Border = Theme.Amber, BorderWidth = 4 }).Active = false;
            day.AddLabel("Name", Spot.Top(12, 100, 30), $"第{i + 1}天", Theme.Body with { Size = 20 });
            day.AddPicture("Coin", Spot.Center(60, 60), Coin);
            day.AddLabel("Coins", Spot.Bottom(14, 100, 34), $"{AdMore.签到金币[i]}", Theme.Body with { Size = 26, Bold = true });
            Node tick = day.AddSurface(Claimed, Spot.Fill, new Plate(Theme.Teal.WithAlpha(0.75f), 10));
            tick.AddPicture("Tick", Spot.Center(64, 64), Icons.Check);
            tick.Active = false;
        }
        Spot[] foot = sheet.Cells(56, 3, 1);
        panel.AddLabel("Note", foot[0], "每天点击发光的一格领取金币", Theme.Note with { Size = 18 });
        panel.AddButton(Close, foot[1], Close, Icons.Close).Closes(panel);
        AddClaimDialog(panel, CanvasPaths.LabelName, "今日签到奖励");
        panel.AddNotice(SignedIn, SignedIn, "金币已到账，明天再来吧");
        return panel;
    }

    // The rules find the home button as the first child of the first child of the first child.
    private static void AddStaminaOffers(Node root)
    {
        Node panel = root.AddSurface(Stamina, Spot.Fill, Theme.Scrim), offers = panel.AddSurface("Offers", Spot.Center(520, 280), Theme.Card);
        // Foot must be added before the title although it lies at the bottom, and Home before
        // anything else in it: the chain from the panel is Offers, Foot, Home.
        offers.AddBox("Foot", Spot.Bottom(20, 480, 50)).AddButton("Home", Spot.Center(480, 50), "首页", Icons.House);
        offers.AddLabel("Title", Spot.Top(18, 480, 44), "体力不足", Theme.Title);
        offers.AddLabel("Note", Spot.Top(64, 480, 40), "体力每两分钟恢复一点", Theme.BodyLeft);
        offers.AddButton(StaminaByVideo, Spot.Center(235, 64).Moved(-122, 20), "免费 +5", Icons.Heart, Theme.Primary);
        offers.AddButton(StaminaByCoins, Spot.Center(235, 64).Moved(122, 20), "10金币 +1", Icons.Heart, Theme.Secondary);
        panel.AddNotice(StaminaBought, StaminaBought, "体力 +1");
        panel.Active = false;
    }
}
