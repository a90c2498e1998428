/*
 * Answers the calls that the game makes to its host, chosen by method name and number of
 * arguments. Calls without arguments open a card or ask the engine to quit; those with three are
 * questions, answered at once through HostBridge to the object and method that the caller names.
 * The cards come from Open, which destroys the one before, and their buttons carry out the choice
 * and destroy the card's whole canvas.
 */
using Kestrum.Content;

namespace Kestrum.Desktop;

/// <summary>Stands in for the publisher's phone application. It has no adverts, no other games and no accounts, and says so.</summary>
public sealed class DesktopHost : IHostApplication
{
    private const string Yes = "1";
    /// <summary>
    /// The card's text also says three seconds, in both languages, so a change here needs one
    /// there.
    /// </summary>
    private const float VideoSeconds = 3;

    public void Call(string method, string[] arguments)
    {
        switch (method, arguments)
        {
            case (HostCalls.RewardedVideo, []): ShowVideoCard(); break;
            case (HostCalls.ShowPolicy, []): ShowPolicy(); break;
            case (HostCalls.DeleteData, []): AskToDeleteData(); break;
            case (HostCalls.Exit, []): Runtime.QuitRequested = true; break;
            // Any method with three arguments gets an answer, if only a no; the third argument is
            // not read. A call of any other shape matches no case and is dropped in silence.
            case (_, [string asker, string answerMethod, _]): HostBridge.Send(asker, answerMethod, AnswerTo(method)); break;
        }
    }

    /// <summary>
    /// An unknown question, or the one for an address when none is set, falls through to No.
    /// </summary>
    private static string AnswerTo(string question) => question switch
    {
        HostCalls.AskPolicy or HostCalls.AskAccountCancel => Yes,
        HostCalls.AskEmail when PublisherSettings.Current.HasMailAddress => PublisherSettings.Current.mailName,
        _ => HostCalls.No,
    };

    /// <summary>Opens a card over everything, in place of any other, and returns it with the spots of its buttons.</summary>
    private static (Node Card, Spot[] Buttons) Open(string title, Drawing icon, string text, float height, int buttons)
    {
        const string CanvasName = "/Host";
        Scene.Find(CanvasName)?.Destroy();
        (Node card, Sheet sheet) = Widgets.NewCanvas(CanvasName, order: 100).AddDialog("Card", title, icon, 680, height);
        card.Active = true;
        // The text leaves a last row of 56 free, the same figure that the buttons are laid out
        // with below: change both together.
        card.AddLabel(CanvasPaths.LabelName, sheet.Rest(lastRow: 56), text, Theme.BodyLeft with { Size = 20 });
        return (card, sheet.Columns(56, buttons));
    }

    private static void ShowVideoCard()
    {
        (Node card, Spot[] spots) = Open(
            "没有广告 No advert", Icons.Video, "电脑版没有广告，三秒后获得奖励。\nThere is no advert to show. Your reward comes in three seconds.", 250, 2);
        Label countdown = card.AddLabel("Countdown", spots[0], "", Theme.Title with { Align = new(0.5f), Color = Theme.Coral });
        card.AddButton("Cancel", spots[1], "取消 Cancel", Icons.Close).Clicked += () => Finish(nameof(ADSS.RVCancel));
        countdown.StartRoutine(CountDown());

        Routine CountDown()
        {
            // Shows 3, 2 and 1 for a second each, then falls out of the loop to the reward.
            for (float left = VideoSeconds; left > 0; left--)
            {
                countdown.Text = $"{left}";
                yield return Wait.Seconds(1);
            }
            Finish(nameof(ADSS.RVCallBack));
        }

        // Cancelling and waiting both end here, and differ only in the method that is called on
        // the receiver.
        void Finish(string answer)
        {
            card.Root.Destroy();
            HostBridge.Send("/" + nameof(ADSS), answer);
        }
    }

    private static void ShowPolicy()
    {
        // Null when no region lookup is set, and the note then says that no connection is made.
        string? lookup = PublisherSettings.Current.RegionLookup?.Host;
        string text = $"""
            设置和存档只保存在这台电脑的数据文件夹里。没有账号、广告或统计。
            {(lookup is null ? "游戏不连接网络。" : $"同意隐私政策后，会向 {lookup} 发一次请求查询所在城市，对方能看到你的网络地址；不发送其他内容，之前也不连接任何主机。")}

            Settings and saved games are kept only in the data folder on this computer. There are no accounts, adverts or statistics.
            {(lookup is null ? "The game makes no network connection." : $"Once you agree to this note it sends {lookup} one request for your city, which shows it your address; nothing else is sent, and no host is asked anything before.")}
            """;
        (Node card, Spot[] spots) = Open("隐私政策 Privacy", Icons.Info, text, 380, 1);
        card.AddButton("Close", spots[0], "关闭 Close", Icons.Close, Theme.Secondary).Clicked += card.Root.Destroy;
    }

    private static void AskToDeleteData()
    {
        (Node card, Spot[] spots) = Open(
            "删除数据 Erase data", Icons.Bin, "删除全部设置和存档？此操作无法撤销。\nErase all settings and saved games? This cannot be undone.", 250, 2);
        card.AddButton("Keep", spots[0], "保留 Keep", Icons.Close, Theme.Secondary).Clicked += card.Root.Destroy;
        card.AddButton("Erase", spots[1], "删除 Erase", Icons.Bin, Theme.Primary).Clicked += () =>
        {
            Preferences.DeleteAll();
            SaveData.Close();
            card.Root.Destroy();
        };
    }
}
