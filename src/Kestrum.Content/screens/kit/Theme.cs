namespace Kestrum.Content;

/// <summary>The colour of a button and of what is written on it.</summary>
public sealed record Tone(ButtonLook Look, TextStyle Text, Color Icon)
{
    public Tone Sized(float textSize) => this with { Text = Text with { Size = textSize } };
}

/// <summary>The one style of every screen: paper cards and navy ink in menus, dark glass over the game.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Hex(0x263056);
    public static readonly Color Faded = Color.Hex(0x7580A3);
    public static readonly Color Paper = Color.Hex(0xFFFCF6);
    public static readonly Color Mist = Color.Hex(0xEAEFF9);
    public static readonly Color Line = Color.Hex(0xCBD4E8);
    public static readonly Color Coral = Color.Hex(0xF2586E);
    public static readonly Color Teal = Color.Hex(0x16A39B);
    public static readonly Color Sky = Color.Hex(0x3F86E0);
    public static readonly Color Amber = Color.Hex(0xEE9B1E);
    public static readonly Color Violet = Color.Hex(0x8468D8);
    public static readonly Color Leaf = Color.Hex(0x45A852);

    public static readonly Plate Card = new(Paper, Color.Hex(0xF4F5FB), 20)
    {
        Border = Color.White,
        BorderWidth = 2,
        Shadow = Ink with { A = 0.35f },
        ShadowBlur = 9,
        ShadowDrop = 5,
    };

    /// <summary>Behind anything that must be read over the game.</summary>
    public static readonly Plate Glass = new(Color.Hex(0x1B2342) with { A = 0.74f }, 14)
    {
        Border = Color.White with { A = 0.22f },
        BorderWidth = 1.2f,
    };

    /// <summary>Dims what lies behind a dialog.</summary>
    public static readonly Plate Scrim = new(Ink with { A = 0.5f }, 0);

    /// <summary>A sunken area of a card.</summary>
    public static readonly Plate Well = new(Mist, 12);

    /// <summary>A row of a list.</summary>
    public static readonly Plate Row = new(Color.White, 10) { Border = Line, BorderWidth = 1 };

    public static readonly TextStyle Body = new() { Size = 18, Color = Ink };
    public static readonly TextStyle BodyLeft = Body with { Align = new(0, 0.5f) };
    public static readonly TextStyle Note = BodyLeft with { Size = 15, Color = Faded };
    public static readonly TextStyle Heading = BodyLeft with { Size = 16, Bold = true };
    public static readonly TextStyle Title = BodyLeft with { Size = 26, Bold = true };

    /// <summary>Text over the game: white on glass, with "(A)" and its kin shown as the pad's buttons.</summary>
    public static readonly TextStyle Overlay = new()
    {
        Size = 20,
        MinSize = 13,
        Backdrop = Glass,
        Padding = new(14, 8),
        Badges = Badges.PadButtons(),
    };

    public static readonly Tone Plain = new(
        new ButtonLook(Key(Color.White, Color.White, Line), Key(Color.White, Color.Hex(0xDDEBFF), Sky),
            Key(Color.Hex(0xC4DAFA), Color.Hex(0xD5E5FD), Sky) with { ShadowDrop = 0 }),
        Body with { Badges = Badges.Switches() }, Sky);

    public static readonly Tone Primary = Filled(Coral);
    public static readonly Tone Secondary = Filled(Teal);

    /// <summary>Buttons that float over the game.</summary>
    public static readonly Tone Floating = new(
        new ButtonLook(Glass, Glass with { Top = Sky, Bottom = Sky, Border = Color.White },
            Glass with { Top = Coral, Bottom = Coral, Border = Color.White }),
        new TextStyle { Size = 14 }, Color.White);

    public static readonly ButtonLook Field = new(
        new Plate(Mist, 10) { Border = Line, BorderWidth = 1.5f }, null,
            new Plate(Color.White, 10) { Border = Sky, BorderWidth = 2 });

    /// <summary>Buttons of one strong colour with white lettering.</summary>
    public static Tone Filled(Color color, float radius = 14)
    {
        Color edge = Color.Lerp(color, Ink, 0.35f);
        Plate Lit(float light) =>
            Key(Color.Lerp(color, Color.White, light + 0.16f), Color.Lerp(color, Color.White, light), edge) with
            {
                Radius = radius,
                Border = Color.White with { A = 0.35f + light * 3 },
                ShadowDrop = 3.5f,
            };
        var look = new ButtonLook(Lit(0), Lit(0.16f), Lit(0) with { Top = edge, ShadowDrop = 0 });
        return new Tone(look, new TextStyle { Size = 22, Bold = true, Badges = Badges.PadButtons() }, Color.White);
    }

    private static Plate Key(Color top, Color bottom, Color edge) =>
        new(top, bottom, 11) { Border = edge, BorderWidth = 1.5f, Shadow = edge, ShadowDrop = 2 };
}
