using SkiaSharp;

namespace Kestrum.Content;

/// <summary>
/// Keeps a balloon as large as its text, with the tip of its tail staying over the speaker's head, once the camera and the
/// speaker have moved.
/// </summary>
[LateOrder(LateOrderAttribute.AfterCamera)]
internal sealed class SpeechBalloon(Node speaker, SpriteRenderer picture, TextMesh text) : Component
{
    /// <summary>The height of a line at reading distance, in metres. Everything else is measured in lines.</summary>
    private const float Line = 0.1f;

    private const float Padding = 0.55f, Tail = 0.6f, TexelsPerLine = 40;
    private const float ReadingDistance = 3, LargestZoom = 2.4f;
    private const float OverHair = -0.04f, OverUmbrella = 0.24f;

    /// <summary>Longer lines are written smaller.</summary>
    private const int WidestAtFullSize = 16;

    private static readonly Dictionary<(int Columns, int Lines), Texture> Pictures = [];

    private string fitted = "";
    private float shrink = 1;

    protected override void OnLateFrame()
    {
        if (text.Text != fitted) Fit(fitted = text.Text);
        var distance = Camera.Main == null ? ReadingDistance : Vector3.Distance(Camera.Main.Node.Position, Node.Position);
        // Nearer than reading distance it keeps its size on screen, so that a speaker beside the camera does not hide the view.
        var ratio = distance / ReadingDistance;
        var zoom = shrink * (ratio < 1 ? ratio : MathF.Min(MathF.Pow(ratio, 0.7f), LargestZoom));
        Node.LocalScale = new Vector3(zoom);
        var clearance = speaker.Require<Character>().kasa != null ? OverUmbrella : OverHair;
        Node.LocalPosition = Vector3.Up * (picture.Size.Y * zoom / 2 + clearance);
    }

    private void Fit(string words)
    {
        var lines = words.Split('\n');
        var columns = Math.Max(2, (int)MathF.Ceiling(lines.Max(line => line.Sum(letter => letter < 0x2000 ? 0.42f : 0.82f))));
        var size = new Vector2(columns + 2 * Padding, lines.Length + Padding + Tail);
        if (!Pictures.TryGetValue((columns, lines.Length), out var balloon))
            Pictures[(columns, lines.Length)] = balloon = Paint(size);
        (picture.Sprite, picture.Size) = (balloon, size * Line);
        text.LineHeight = Line;
        text.Node.LocalPosition = text.Node.LocalPosition with { Y = Tail * Line / 2 };
        shrink = MathF.Min(1, (float)WidestAtFullSize / columns);
    }

    private static Texture Paint(Vector2 size) =>
        Painter.Texture((int)(size.X * TexelsPerLine), (int)(size.Y * TexelsPerLine), canvas =>
    {
        const float Edge = 0.08f;
        canvas.Scale(TexelsPerLine);
        var body = new SKRect(Edge, Edge, size.X - Edge, size.Y - Tail);
        using var tail = SKPath.ParseSvgPathData($"M{size.X / 2 - 0.35f} {body.Bottom - 0.1f} l0.35 {Tail} l0.4 {-Tail}Z");
        using SKPaint rim = Painter.Stroke(Color.Hex(0x3C3858), Edge * 1.6f), paper = Painter.Fill(Color.Hex(0xFFFDF8));
        foreach (var paint in new[] { rim, paper })
        {
            canvas.DrawRoundRect(body, 0.65f, 0.65f, paint);
            canvas.DrawPath(tail, paint);
        }
    });
}
