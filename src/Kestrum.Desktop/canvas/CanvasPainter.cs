using Raylib_cs;
using Color = Kestrum.Engine.Color;

namespace Kestrum.Desktop;

/// <summary>
/// Draws the canvases over the frame. Each picture and text is rasterised once at its size on screen, and kept.
/// </summary>
internal sealed class CanvasPainter
{
    private const int FramesKept = 120;

    private readonly Dictionary<Subject, Stamp> stamps = [];
    private float scale;
    private int frame;

    public void Draw()
    {
        if (scale != Canvas.Scale || ++frame % FramesKept == 0)
            Release(scale != Canvas.Scale ? int.MaxValue : frame - FramesKept);
        scale = Canvas.Scale;
        Raylib.BeginBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        foreach ((Box box, Rect clip) in Canvas.Arrange())
        {
            Picture? picture = box.Node.Get<Picture>();
            if (picture != null && picture.Enabled && picture.Artwork != null)
                Draw(box, clip, picture.Artwork, "", picture.Color);
            Label? label = box.Node.Get<Label>();
            if (label != null && label.Enabled && !string.IsNullOrWhiteSpace(label.Text))
                Draw(box, clip, label.Style, label.Text, label.Color);
        }
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
    }

    private void Draw(Box box, Rect clip, object look, string text, Color tint)
    {
        Rect local = box.LocalRect;
        Matrix3x2 toScreen = box.ToScreen;
        if (local.Transformed(toScreen).Intersect(clip) is { Width: <= 0 } or { Height: <= 0 }) return;

        var subject = new Subject(look, text, Vector2.Round(local.Size * scale));
        if (!stamps.TryGetValue(subject, out Stamp? stamp)) stamps[subject] = stamp = Rasterise(subject);
        stamp.LastFrame = frame;

        // From the raster's pixels, whose origin is the box's top left corner and whose y runs down, to the screen's.
        Matrix3x2 place =
            Matrix3x2.CreateScale(1 / scale, -1 / scale) * Matrix3x2.CreateTranslation(local.X, local.Max.Y) * toScreen;
        place.Translation = Vector2.Round(place.Translation);
        stamp.Draw(place, clip, tint);
    }

    private Stamp Rasterise(Subject subject) => subject.Look is TextStyle style
        ? TextRaster.Paint(subject.Text, style, subject.Pixels / scale, scale)
        : ArtRaster.Paint((Artwork)subject.Look, subject.Pixels / scale, scale);

    private void Release(int olderThan)
    {
        foreach ((Subject subject, Stamp stamp) in stamps)
        {
            if (stamp.LastFrame >= olderThan) continue;
            stamp.Dispose();
            stamps.Remove(subject);
        }
    }

    /// <summary>Artwork, or a text with its style, at a size.</summary>
    private readonly record struct Subject(object Look, string Text, Vector2 Pixels);
}
