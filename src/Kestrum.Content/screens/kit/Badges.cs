namespace Kestrum.Content;

/// <summary>A button of the pad as the screens show it.</summary>
public sealed record PadFace(string Letter, string Key, Color Color, string LetterPath, Drawing Icon)
{
    /// <summary>The letter on a disc of the button's colour.</summary>
    public Drawing Badge { get; } = new(new(24), [
        new(Svg.Circle(12, 12, 11.6f), Color.White), new(Svg.Circle(12, 12, 10.2f), Color), new(LetterPath, Color.White, 2.2f),
    ]);
}

/// <summary>Small drawings that stand in the flow of a text.</summary>
public static class Badges
{
    public static readonly PadFace A =
        new("A", Keys.PadA, Color.Hex(0x2FA65A), "M7.8 16.6L12 6.6l4.2 10M9.4 13.6h5.2", Icons.Hand);

    public static readonly PadFace B = new("B", Keys.PadB, Color.Hex(0xE8505F),
        "M9 7v10h3.8a2.6 2.6 0 0 0 0-5.2H9h3.3a2.4 2.4 0 0 0 0-4.8z", Icons.Crouch);

    public static readonly PadFace X =
        new("X", Keys.PadX, Color.Hex(0x3F86E0), "M8.3 7.3l7.4 9.4M15.7 7.3l-7.4 9.4", Icons.Burst);
    public static readonly PadFace Y = new("Y", Keys.PadY, Color.Hex(0xE0901A), "M8 7.3l4 5.2l4-5.2M12 12.5v4.7", Icons.Chat);
    public static readonly PadFace L = new("L", Keys.PadL, Color.Hex(0x8468D8), "M9.4 7v9.7h6.2", Icons.Info);

    public static readonly PadFace R = new("R", Keys.PadR, Color.Hex(0x16A0AE),
        "M9 17V7h3.6a2.8 2.8 0 0 1 0 5.6H9m3.4 0l3.2 4.4", Icons.Wing);

    private static readonly Drawing Coin = new(new(24), [
        new(Svg.Circle(12, 12, 10), Color.Hex(0xFFD15C)) { FadeTo = Color.Hex(0xF0A020) },
        new(Svg.Circle(12, 12, 6.5f) + "M12 9.5v5", Color.Hex(0xFFF3C8), 1.6f),
    ]);

    /// <summary>Prompts name a button in brackets.</summary>
    public static Badge[] PadButtons() =>
        [.. new[] { A, B, X, Y, L, R }.Select(face => new Badge($"({face.Letter})", face.Badge))];

    /// <summary>The label of a setting ends in "on" or "off".</summary>
    public static Badge[] Switches() => [new(" 开", Switch(0x2FB36A, 22), " 开"), new(" 关", Switch(0xB4BDD4, 10), " 关")];

    /// <summary>The player's status line.</summary>
    public static Badge[] Vitals() =>
        [new("生命", Solid(Icons.Heart, 0xFF7A8C), After: "生命"), new("评价", Solid(Icons.Star, 0xFFD15C), After: "评价")];

    /// <summary>A mission's row says when its reward is due, and when it is done with.</summary>
    public static Badge[] MissionStates() =>
    [
        new(" 激励:", Coin, Before: "   ", After: "激励:"),
        new(" 奖励:", Coin, Before: "   ", After: "奖励:"),
        new("[可能获得奖励]", Solid(Icons.Star, 0xF5A623), After: "[可能获得奖励]"),
        new("[完成]", new(new(24), [new(Icons.Check.Strokes[^1].Path, Theme.Leaf, 4)]), After: "[完成]"),
    ];

    private static Drawing Solid(Drawing icon, int color) => new(icon.Size, [new(icon.Strokes[0].Path, Color.Hex(color))]);

    private static Drawing Switch(int color, float knob) => new(new(32, 24), [
        new("M10 12H22", Color.Hex(color), 16), new(Svg.Circle(knob, 12, 6), Color.White),
    ]);
}
