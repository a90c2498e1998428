/*
 * Builds the nodes over a person's head and paints the marks' pictures in code, as static textures
 * that every person shares. AddTo makes the whole group and calls AddLabel for its text, which can
 * also be put on a group by itself. The balloon and the marks start disabled and the hearts not
 * playing, so nothing of them shows until other code turns it on.
 */
using SkiaSharp;

namespace Kestrum.Content;

/// <summary>The speech balloon, the three marks, the hearts and the label over a person's head.</summary>
internal static class OverheadParts
{
    /// <summary>The marks bounce by two of their parent's units.</summary>
    private const float MarkUnit = 0.025f;

    private const int Rim = 0x3C3858;

    /// <summary>
    /// Maps the picture to −10 to 10 both ways with y upward. It stands above the textures because
    /// static fields initialise in textual order and Paint reads it.
    /// </summary>
    private static readonly Patch Icon = new(new SKRect(0, 0, 1, 1), new SKRect(-10, 10, 10, -10));

    private static readonly Texture Smile = Paint(icon => icon.Dot(Rim, 0, 0, 9.4f).Dot(0xFFD850, 0, 0, 8.5f)
        .Mirrored(side => side.Line(Rim, 1.1f, "M1.8 1.8 Q3.6 4.6 5.4 1.8").Oval(0xFF9888, 5.6f, -1.2f, 1.7f, 1.1f))
        .Fill(0xB8444E, "M-3.4 -1.6 H3.4 Q3 -6 0 -6 Q-3 -6 -3.4 -1.6Z"));

    private static readonly Texture Tears = Paint(icon => icon.At(-3, 1, Drop).At(5, -4, Drop, 0.6f, 0.6f));

    /// <summary>
    /// The red line covers the middle of the dark one, which leaves a rim of (3 − 1.4) / 2 = 0.8
    /// outside the triangle.
    /// </summary>
    private static readonly Texture Warning =
        Paint(icon => icon.Line(Rim, 3, "M0 8 L8 -7 H-8Z").Line(0xF04C48, 1.4f, "M0 8 L8 -7 H-8Z")
        .Fill(0xF04C48, "M0 8 L8 -7 H-8Z").Line(Cloth.White, 2.1f, "M0 3 V-1.6").Dot(Cloth.White, 0, -4.8f, 1.25f));

    /// <summary>
    /// The person must carry a Character itself, since SpeechBalloon requires one on this very
    /// node.
    /// </summary>
    public static void AddTo(Node person)
    {
        var group = person.AddChild(Overhead.Group, new Vector3(0, 1.7f, 0.2f));
        var balloon = group.AddChild(Overhead.Balloon);
        var text = balloon.AddChild(Overhead.BalloonText, new Vector3(0, 0, -0.02f))
            .Add(new TextMesh { Color = Color.Hex(0x2C2840) });
        // The inner Add runs first, so the renderer is already on the balloon when SpeechBalloon,
        // and later BalloonStack, receive it.
        balloon.Add(new SpeechBalloon(person, balloon.Add(new SpriteRenderer { Enabled = false }), text));

        var marks = group.AddChild("Marks", new Vector3(0.24f, -0.16f, 0));
        marks.LocalScale = new Vector3(MarkUnit);
        // Dividing by MarkUnit cancels the parent's scale: 0.15 / 0.025 = 6 units, which is 0.15
        // again in the group.
        foreach (var (name, picture) in new[] { (Overhead.Smile, Smile), (Overhead.Tears, Tears), (Overhead.Warning, Warning) })
            marks.AddChild(name).Add(new SpriteRenderer
            {
                Sprite = picture,
                Size = new Vector2(0.15f / MarkUnit),
                Enabled = false,
            });

        group.AddChild(Overhead.Hearts, new Vector3(0, -0.2f, 0)).Add(Effects.Hearts(playing: false));
        AddLabel(group);
        balloon.Add(new BalloonStack(balloon.Require<SpriteRenderer>()));
    }

    public static void AddLabel(Node group)
    {
        group.AddChild(Overhead.Label).Add(new TextMesh { LineHeight = 0.08f });
        // The outline is a second text, a little to the side, lower and behind, so its words must
        // be kept equal to the label's.
        group.AddChild(Overhead.LabelOutline, new Vector3(0.004f, -0.004f, 0.01f))
            .Add(new TextMesh { LineHeight = 0.08f, Color = Color.Hex(Rim) });
    }

    private static Texture Paint(Action<Brush> paint) => Brush.Texture(96, 96, brush => paint(brush.On(Icon)));

    private static void Drop(Brush brush)
    {
        const string drop = "M0 8 C2 4 5 1 5 -2.4 A5 5 0 0 0 -5 -2.4 C-5 1 -2 4 0 8Z";
        brush.Line(Rim, 1.6f, drop).Fill(0x78C8F8, drop).Oval(Cloth.White, -2, -2.4f, 1, 1.7f);
    }
}
