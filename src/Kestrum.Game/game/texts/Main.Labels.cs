/*
 * Writes the fixed menu labels from tables that pair a button number with a Chinese text.
 * setupEnglish hands each table to WriteButtonLabels, which finds the label by panel and button
 * and sends the text through transLang, so the Chinese text doubles as the key into the Spanish
 * table. The lookup happens at the moment of writing: the language must be chosen and
 * loadMultiLang must have run before, or the Chinese text is what gets written.
 */
namespace Kestrum;

// The fixed labels of the menus.
public sealed partial class Main
{
    /// <summary>
    /// A line break inside a text is part of its key; loadMultiLang turns a written backslash and n
    /// into a real break, so the two match.
    /// </summary>
    private static readonly (int Button, string Text)[] TitleLabels =
    [
        (TitleButton.CostumeBack, "<< 制服"), (TitleButton.CostumeForward, "制服 >>"), (TitleButton.HairColor, "发色"),
        (TitleButton.HairBack, "<< 发型"), (TitleButton.HairForward, "发型 >>"), (TitleButton.EyeColor, "眼色"),
        (TitleButton.Glasses, "眼镜"), (TitleButton.NewGameWithoutZombies, "(B)新游戏\n(无丧尸)"),
    ];

    private static readonly (int Button, string Text)[] SettingsLabels =
    [
        (SettingsButton.Save1, "保存游戏1"), (SettingsButton.Save2, "保存游戏2"), (SettingsButton.Costume, "制服"),
        (SettingsButton.HairColor, "发色"), (SettingsButton.HairBack, "<< 发型"), (SettingsButton.HairForward, "发型 >>"),
        (SettingsButton.EyeColor, "眼色"), (SettingsButton.Glasses, "眼镜"), (SettingsButton.Return, "返回游戏"),
        (SettingsButton.BloodClots, "血液凝块\n打开"), (SettingsButton.ReviveAll, "全部\n生存"),
    ];

    private static readonly (int Button, string Text)[] MoveLabels =
    [
        (MoveButton.Return, "返回游戏"), (MoveButton.Seat, "座位"), (MoveButton.Tennis, "网球场"), (MoveButton.Roof, "屋顶"),
        (MoveButton.Pool, "水池"), (MoveButton.Karate, "空手道"), (MoveButton.Lockers, "穿衣室"), (MoveButton.Teachers, "教室"),
        (MoveButton.Gate, "大门"), (MoveButton.Shop, "商店"), (MoveButton.Computers, "机房"), (MoveButton.Home, "房子"),
        (MoveButton.Gym, "体育馆"), (MoveButton.Cafe, "咖啡厅"), (MoveButton.Nurse, "医务室"), (MoveButton.Incinerator, "焚化炉"),
        (MoveButton.Sea, "海"), (MoveButton.Mountain, "山"),
        (MoveButton.Lunch, "午餐时间"), (MoveButton.Clubs, "课外活动时间"), (MoveButton.AfterSchool, "课后"), (MoveButton.NextDay, "明天"),
        (MoveButton.Clear, "晴朗"), (MoveButton.Thunderstorm, "雷雨"), (MoveButton.Rain, "雨"), (MoveButton.SunShower, "太阳雨"),
    ];

    /// <summary>Writes the labels, most of them by way of the Spanish table.</summary>
    public void setupEnglish()
    {
        WriteButtonLabels(CanvasPaths.Title, TitleLabels);
        WriteButtonLabels(CanvasPaths.Settings, SettingsLabels);
        WriteButtonLabels(CanvasPaths.Move, MoveLabels);
        WriteLabel(CanvasPaths.PlacesHeading, transLang("移动位置"));
        WriteLabel(CanvasPaths.TimeHeading, transLang("移动时间"));
        WriteLabel(CanvasPaths.WeatherHeading, transLang("天气"));

        // From here on the texts are passed without transLang, so the Spanish table has no say in
        // them.
        WriteLabel(CanvasPaths.Question, "你确定吗?\n返回顶部菜单?");
        WriteLabel(CanvasPaths.ButtonLabel(CanvasPaths.Title, TitleButton.Hat), "帽子");
        WriteLabel(CanvasPaths.ButtonLabel(CanvasPaths.Settings, SettingsButton.GreenTimer), "通话等待时间(30m)");
        WriteLabel(CanvasPaths.GreenTimerNote, "通过观看广告视频等待的时间(30m)");
        WriteLabel(CanvasPaths.MoveMenuNote, "更改位置或时间\n 移动到'移动菜单'");
    }

    private static void WriteButtonLabels(string panel, (int Button, string Text)[] labels)
    {
        // A text that the table lacks comes back unchanged, so rewording a label here also needs
        // its key in the table reworded.
        foreach ((int button, string text) in labels) WriteLabel(CanvasPaths.ButtonLabel(panel, button), transLang(text));
    }
}
