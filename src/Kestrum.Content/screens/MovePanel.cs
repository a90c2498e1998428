/*
 * Lays out three groups of tiles from three tables, one below the other on a single sheet. Build
 * places the title line with its clock and return button, then calls AddGroup per table, which
 * adds a heading and cuts the table into rows. The sheet moves down with each request, so the
 * order of calls is the order on screen. A tile's number becomes its node name through Numbered.
 */
using static Kestrum.Content.Widgets;

namespace Kestrum.Content;

/// <summary>The move menu: a tile for every place, time of day and weather.</summary>
internal static class MovePanel
{
    private const int Columns = 6;
    /// <summary>
    /// With 17 places, 6 times and 5 weathers the tables need 3 + 1 + 1 = 5 rows, or 390 of the
    /// sheet's 592 units before headings and gaps. One more row costs 78 more.
    /// </summary>
    private const float TileHeight = 78;

    private static readonly (int Number, string Label, Drawing Icon)[] Places =
    [
        (MoveButton.Seat, "座位", Icons.Seat), (MoveButton.Teachers, "教室", Icons.Board),
        (MoveButton.Lockers, "穿衣室", Icons.Hanger), (MoveButton.Nurse, "医务室", Icons.FirstAid),
        (MoveButton.Shop, "商店", Icons.Shop), (MoveButton.Cafe, "咖啡厅", Icons.Cup),
        (MoveButton.Gym, "体育馆", Icons.Basketball), (MoveButton.Tennis, "网球场", Icons.Racket),
        (MoveButton.Pool, "水池", Icons.Pool), (MoveButton.Karate, "空手道", Icons.Belt),
        (MoveButton.Computers, "机房", Icons.Computer), (MoveButton.Roof, "屋顶", Icons.Roof),
        (MoveButton.Incinerator, "焚化炉", Icons.Flame), (MoveButton.Gate, "大门", Icons.Gate),
        (MoveButton.Home, "房子", Icons.House), (MoveButton.Sea, "海", Icons.Boat), (MoveButton.Mountain, "山", Icons.Mountain),
    ];

    /// <summary>
    /// Six entries fill the row exactly, so a seventh would open a second one.
    /// </summary>
    private static readonly (int, string, Drawing)[] Times =
    [
        (MoveButton.HourBack, "-1小时", Icons.ClockBack), (MoveButton.HourForward, "+1小时", Icons.ClockForward),
        (MoveButton.Lunch, "午餐时间", Icons.RiceBall), (MoveButton.Clubs, "课外活动时间", Icons.Star),
        (MoveButton.AfterSchool, "课后", Icons.Sunset), (MoveButton.NextDay, "明天", Icons.Moon),
    ];

    private static readonly (int, string, Drawing)[] Weathers =
    [
        (MoveButton.Clear, "晴朗", Icons.Sun), (MoveButton.SunShower, "太阳雨", Icons.SunShower),
        (MoveButton.Rain, "雨", Icons.Rain), (MoveButton.Thunderstorm, "雷雨", Icons.Storm), (MoveButton.Snow, "雪", Icons.Snow),
    ];

    public static void Build(Node panel)
    {
        var sheet = new Sheet(panel, 190, 92, 900, 592);
        Spot line = sheet.Title("移动菜单", Icons.Pin, Theme.Teal);
        // The right inset of 180 clears the return button, 160 wide, by 20.
        panel.AddLabel("Clock", line.Inset(0, 0, 180, 0), "", Theme.Title with { Align = new(1, 0.5f), Color = Theme.Faded })
            .Node.Add<ClockLabel>();
        panel.AddButton(Numbered(MoveButton.Return), line.Inset(line.Size.X - 160, 0, 0, 0), "返回游戏", Icons.Play,
            Theme.Primary.Sized(19));
        AddGroup(CanvasPaths.PlacesHeading, "移动位置", Theme.Teal, Places);
        AddGroup(CanvasPaths.TimeHeading, "移动时间", Theme.Amber, Times);
        AddGroup(CanvasPaths.WeatherHeading, "天气", Theme.Sky, Weathers);

        void AddGroup(string name, string heading, Color color, (int Number, string Label, Drawing Icon)[] tiles)
        {
            sheet.Heading(heading, color, name);
            // Chunk gives the 17 places as 6, 6 and 5. Columns is asked for six spots once per
            // chunk, and Zip stops at the shorter side, so the last five tiles keep the common
            // width and the sixth spot stays empty.
            foreach (var row in tiles.Chunk(Columns))
                foreach (var (tile, spot) in row.Zip(sheet.Columns(TileHeight, Columns)))
                    panel.AddTile(Numbered(tile.Number), spot, tile.Label, tile.Icon, color);
        }
    }
}
