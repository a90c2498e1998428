/*
 * Builds the four pages that come before play: splash, policy, home page and first level. Each
 * method starts a new page, adds its pictures, labels and buttons, and attaches the components
 * that carry the behaviour. The splash leads on to the policy through PolicyStart, the home page
 * starts the game only if its check passes, and the first level loads the game scene itself.
 * Sheets deal out their space from the top down, so the order of the calls is also the layout.
 */
namespace Kestrum.Content;

/// <summary>The ways into the game: the splash and the policy, or the home page and its first level.</summary>
internal static class OpeningScenes
{
    /// <summary>What the policy says in short. It is true whichever way the publisher's settings are.</summary>
    private static string Summary => PublisherSettings.Current.RegionLookup?.Host is { } lookup
        ? $"""
            同意后，本游戏会向 {lookup} 查询所在城市：只发一次请求，
            对方能看到你的网络地址，不发送其他内容。不需要账号，
            设置和存档只保存在这台电脑上。同意后即可开始游戏。

            Once you agree, Kestrum asks {lookup} for your city: one request,
            which shows it your network address and nothing else. No account;
            settings and saves stay on this computer. Agree to play.
            """
        : """
            本游戏离线运行，不需要账号。设置和存档只保存在这台电脑上。
            同意后即可开始游戏。

            Kestrum runs offline and needs no account. Your settings and
            saved games stay on this computer. Agree to start playing.
            """;

    public static void Splash()
    {
        Node canvas = FrontStyle.NewPage();
        Node splash = canvas.AddBox("Splash", Spot.Fill);
        splash.AddPicture("Logo", Spot.Center(760, 310).Moved(0, -50), Logo.Drawing);
        Node notice = splash.AddLabel(Splansh2024.Notice, Spot.Bottom(130, 800, 50), "开始之前，请阅读隐私政策 · First, a word about privacy", Theme.Overlay).Node;
        // Switched off before PolicyStart is attached, so the component begins on an inactive
        // node. The Skip button still reaches it, through the reference held in step.
        notice.Active = false;
        PolicyStart step = notice.Add<PolicyStart>();
        splash.Add<Splansh2024>();
        // Sits on the canvas and not in the splash box, so hiding that box would not take the
        // button with it.
        canvas.AddWayOn("Skip", Spot.BottomRight(30, 30, 210, 56), "跳过 Skip", Icons.Play, step.OpenPolicy);
    }

    public static void Policy()
    {
        Node canvas = FrontStyle.NewPage();
        canvas.AddPicture("Logo", Spot.OnPage(445, 24, 390, 160), Logo.Drawing);
        PolicyStart step = canvas.Add(new PolicyStart { m_index = 1 });
        var sheet = new Sheet(canvas, 290, 196, 700, 440);
        sheet.Title("隐私政策 Privacy", Icons.Info, Theme.Sky);
        canvas.AddLabel(CanvasPaths.LabelName, sheet.Row(160), Summary, Theme.BodyLeft with { Size = 20 });
        // Takes its rows between the summary and the answers, so it has to be called before the
        // answers ask for theirs.
        AddHostControls(canvas, sheet);

        Spot[] answers = sheet.Columns(64, 2);
        Label hint = canvas.AddLabel("Hint", Spot.OnPage(290, 650, 700, 44), $"(A) = {PadPanel.KeyCaption(Badges.A)}", Theme.Overlay with { Size = 16 });
        Button refuse = canvas.AddButton("Refuse", answers[0], "不同意 Refuse", Icons.Close, Theme.Plain.Sized(22));
        refuse.Clicked += step.Refuse;
        // A second handler on the same button; handlers run in the order they were added, so the
        // hint changes after step.Refuse returns. It replaces the gamepad hint that the label
        // shows at first.
        refuse.Clicked += () => hint.Text = "不同意则无法开始，可以关闭窗口 · Without agreeing the game cannot start; you may close the window";
        canvas.AddWayOn("Agree", answers[1], "同意 Agree", Icons.Check, step.Agree);
    }

    public static void Home()
    {
        Node canvas = FrontStyle.NewPage();
        canvas.AddPicture("Logo", Spot.Center(600, 245).Moved(0, -120), Logo.Drawing);
        AdMore front = FrontEnd.Build();
        homeSrc start = canvas.Add<homeSrc>();
        canvas.AddWayOn("Start", Spot.Center(380, 80).Moved(0, 90), "开始游戏 (体力 -1)", Icons.Play, () =>
        {
            // When the check fails, nothing is hidden or started, and the player stays on the home
            // page.
            if (!front.judgeHaveTiLi()) return;
            front.isShow(false);
            start.开始游戏();
        });
    }

    public static void FirstLevel()
    {
        Node canvas = FrontStyle.NewPage();
        ShowAD services = canvas.Add(new ShowAD { isEnableShow = true });
        var sheet = Sheet.Centered(canvas, 620, 360);
        sheet.Title("第1关：新学期", Icons.Flag, Theme.Coral);
        canvas.AddLabel(CanvasPaths.LabelName, sheet.Row(90), "早上七点，樱花开了。\n上课、交朋友、逛小镇，这一天随你安排。", Theme.Body with { Size = 22 });
        AddSights(canvas.AddBox("Sights", sheet.Row(64)));
        canvas.AddLabel("Content note", sheet.Row(30), "本次游戏包含卡通暴力", Theme.Body with { Color = Theme.Coral }).Node.Add<CloseGoByAD>();

        Spot[] ways = sheet.Columns(62, 2);
        // The box fills the page, so spots worked out for the sheet hold inside it too. It also
        // gives addBtnAD a node that contains only the two ways on.
        Node buttons = canvas.AddBox("Ways", Spot.Fill);
        buttons.AddButton("Home", ways[0], "首页", Icons.House, Theme.Plain.Sized(22)).Clicked += services.首页;
        buttons.AddWayOn("Play", ways[1], "进入游戏", Icons.Play, static () => Scene.Load(SceneNames.Game));
        buttons.Add<addBtnAD>();

        // Room for a host's banner; one without a banner fires the event, which clears it away.
        canvas.AddPicture("Banner", Spot.Bottom(20, 620, 70), Theme.Glass).Node.Add(new EventByAnd { closeThis = true });
    }

    /// <summary>
    /// Adds three buttons and a label whose behaviour comes from the component on each node; no
    /// click handler is attached here.
    /// </summary>
    private static void AddHostControls(Node canvas, Sheet sheet)
    {
        Spot[] cells = sheet.Columns(46, 3);
        canvas.AddButton("FullPolicy", cells[0], "全文 Full text", Icons.Lines).Node.Add<PolicyManager>();
        canvas.AddButton("DeleteData", cells[1], "删除数据 Erase data", Icons.Bin).Node.Add<AccountCancel>();
        canvas.AddButton("MoreGames", cells[2], "更多游戏", Icons.Star).Node.Add<MoreGameManager>();
        // Takes what is left of the sheet except a last row of 64. That number must match the
        // height Policy asks for next for its two answers, or they would not fit.
        canvas.AddLabel("Email", sheet.Rest(lastRow: 64), "", Theme.Note).Node.Add<EmailManager>();
    }

    /// <summary>Some of the places ahead. The card has no room for their captions, which stay hidden.</summary>
    private static void AddSights(Node row)
    {
        (string Name, Drawing Icon, Color Colour)[] sights =
            [("教室", Icons.Board, Theme.Teal), ("咖啡厅", Icons.Cup, Theme.Coral), ("水池", Icons.Pool, Theme.Sky), ("海", Icons.Boat, Theme.Violet), ("山", Icons.Mountain, Theme.Leaf)];
        foreach ((int i, (string name, Drawing icon, Color colour)) in sights.Index())
        {
            // Places are counted from the middle one: with five sights, 84 apart, they lie at
            // -168, -84, 0, 84 and 168. The 2 is the middle index, so it has to change with the
            // number of sights.
            Node sight = row.AddPicture(name, Spot.Center(60, 60).Moved((i - 2) * 84, 0), new Plate(colour, 30)).Node;
            sight.AddPicture("Icon", Spot.Center(36, 36), icon);
            sight.AddLabel(CanvasPaths.LabelName, Spot.Bottom(-22, 80, 20), name, Theme.Body);
        }
        // Added after the loop, when all the captions are in place beneath the row.
        row.Add<closeText>();
    }
}
