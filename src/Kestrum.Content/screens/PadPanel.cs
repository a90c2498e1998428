/*
 * Builds the touch controls and stores the sticks and buttons in Main's fields. Two touch areas
 * split the panel's width and feed the sticks, while the sticks and buttons themselves sit in a
 * separate pad box. That split matters to GamePanel, which sorts the panel's children by whether
 * they carry a TouchArea. AddStick and AddButton make the nodes and return the component that Main
 * keeps.
 */
namespace Kestrum.Content;

/// <summary>
/// The on-screen game pad: two floating sticks and six buttons, each marked with the keys that stand in for it.
/// </summary>
internal static class PadPanel
{
    private const float ButtonSize = 66;

    private static readonly Plate Ring = new(Theme.Ink.WithAlpha(0.22f), 100)
    {
        Border = Color.White.WithAlpha(0.55f),
        BorderWidth = 2,
    };

    private static readonly Plate Knob = new(Color.White.WithAlpha(0.9f), Theme.Line.WithAlpha(0.9f), 100);
    private static readonly Plate KeyCap = new(Color.White, Theme.Mist, 5) { Shadow = Theme.Ink, ShadowDrop = 1.5f };
    private static readonly TextStyle KeyText = Theme.Body with { Size = 13, MinSize = 9, Bold = true };

    public static void Build(Node panel, Main main)
    {
        // The areas meet without gap or overlap. With a share of 0.4 the left one is centred on
        // 0.2 and spans 0 to 0.4; the right one is centred on 0.7, is 0.6 wide and spans 0.4 to 1.
        const float left = TouchArea.LeftShare;
        var leftArea = panel.AddSurface("TouchArea", new Spot(new(left / 2, 0.5f), default, default, new(left, 1)), null);
        var rightArea =
            panel.AddSurface("TouchAreaR", new Spot(new(0.5f + left / 2, 0.5f), default, default, new(1 - left, 1)), null);
        Node pad = panel.AddBox(CanvasPaths.Joypad, Spot.Fill);
        main._joystickL = AddStick<Joystick>(pad, Spot.BottomLeft(44, 100, 116, 116), "WASD", leftArea.Add<TouchEventHandler>());
        main._joystickR =
            AddStick<JoystickR>(pad, Spot.BottomRight(246, 14, 116, 116), "方向键", rightArea.Add<TouchEventHandlerR>());
        // The last two numbers are the distances from the right and bottom edges. A, B, X and Y
        // form a diamond, and L and R stand above X and B; Y ends at 140 + 66 = 206, 8 below their
        // row.
        main._joypadA = AddButton(pad, Badges.A, 92, 20);
        main._joypadB = AddButton(pad, Badges.B, 20, 80);
        main._joypadX = AddButton(pad, Badges.X, 164, 80);
        main._joypadY = AddButton(pad, Badges.Y, 92, 140);
        main._joypadL = AddButton(pad, Badges.L, 164, 214);
        main._joypadR = AddButton(pad, Badges.R, 20, 214);
    }

    /// <summary>What is printed on the key that presses a pad button.</summary>
    public static string KeyCaption(PadFace face) =>
        KeyboardPad.KeyOf(face.Key) is var key && key == Keys.Space ? "空格" : key.ToUpperInvariant();

    private static T AddStick<T>(Node pad, Spot spot, string keys, TouchArea area) where T : FloatingStick, new()
    {
        Node stick = pad.AddPicture(typeof(T).Name, spot, Ring).Node;
        stick.AddPicture(FloatingStick.STICK_NAME, Spot.Center(58, 58), Knob).Node.AddLabel("Keys", Spot.Fill, keys, KeyText);
        Node cursor = stick.AddPicture("Cursor", Spot.Center(60, 60), Ring).Node;
        // The cursor and touch area are set in the initializer, so the stick already has both when
        // it joins the node.
        return stick.Add(new T { _cursor = cursor, touchEventHandler = area });
    }

    private static Joypad AddButton(Node pad, PadFace face, float right, float up)
    {
        Node node = pad.AddBlankButton(face.Letter, Spot.BottomRight(right, up, ButtonSize, ButtonSize),
            Theme.Filled(face.Color, ButtonSize / 2)).Node;
        node.Require<Picture>().Color = Color.White.WithAlpha(0.88f);
        node.AddPicture("Icon", Spot.Center(34, 34).Moved(0, -2), face.Icon);
        node.AddPicture("Letter", Spot.TopLeft(-5, -5, 27, 27), face.Badge);
        string key = KeyCaption(face);
        // The cap grows with its caption: one character gives 10 + 13 = 23 units, the two of "空格"
        // give 36. It hangs 7 below the button's edge.
        node.AddPicture("Key", Spot.Bottom(-7, 10 + 13 * key.Length, 20), KeyCap).Node
            .AddLabel(CanvasPaths.LabelName, Spot.Fill, key, KeyText);
        return node.Add<Joypad>();
    }
}
