using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Color = Kestrum.Engine.Color;

namespace Kestrum.Desktop;

/// <summary>
/// Draws the canvases over the frame. Each picture and text is rasterised once at its size on screen, and kept.
/// </summary>
internal sealed class CanvasPainter
{
    private const int FramesKept = 120;

    /// <summary>The milliseconds a frame that a scene waiting to start may spend on rasterising its canvases ahead.</summary>
    private const double RasterisingAhead = 4;

    private readonly Dictionary<Subject, Stamp> stamps = [];
    private readonly List<Subject> newSubjects = [];
    private readonly StampAtlas atlas = new();
    private readonly List<Stamp.Quad> quads = [];
    private float scale;
    private int frame;

    /// <summary>
    /// Works out what the canvases show as they stand, rasterising what is new, for <see cref="Draw"/> to draw: the canvases
    /// may change in between.
    /// </summary>
    public void Record()
    {
        if (scale != Canvas.Scale || ++frame % FramesKept == 0)
            Release(scale != Canvas.Scale ? int.MaxValue : frame - FramesKept);
        scale = Canvas.Scale;
        quads.Clear();
        List<ShownBox> shown = Canvas.Arrange();
        PaintNew(shown);
        foreach ((Box box, Rect clip) in shown)
        {
            if (PictureOf(box) is { } picture) Place(box, clip, picture.Artwork!, "", picture.Color);
            if (LabelOf(box) is { } label) Place(box, clip, label.Style, label.Text, label.Color);
        }
    }

    /// <summary>Draws over the window what was last recorded.</summary>
    public void Draw()
    {
        Raylib.BeginBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        foreach (ref readonly Stamp.Quad quad in CollectionsMarshal.AsSpan(quads)) Stamp.Draw(quad);
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// While a scene that has all its parts waits to start, rasterises what its canvases show a few milliseconds a frame, so
    /// that its first frame need not.
    /// </summary>
    public void PrepareAhead()
    {
        if (scale != Canvas.Scale) Release(int.MaxValue);
        scale = Canvas.Scale;
        long start = Stopwatch.GetTimestamp();
        foreach ((Box box, Rect clip) in Canvas.Arrange())
        {
            if (Stopwatch.GetElapsedTime(start).TotalMilliseconds > RasterisingAhead) return;
            if (PictureOf(box) is { } picture) Find(box, clip, picture.Artwork!, "");
            if (LabelOf(box) is { } label) Find(box, clip, label.Style, label.Text);
        }
    }

    /// <summary>
    /// Paints the pictures and texts that the frame shows for the first time on several threads at once, when there are a few,
    /// as when a panel opens: a backdrop that covers the screen alone takes a software driver's frame some milliseconds, and
    /// the forty labels of the settings twelve.
    /// </summary>
    private void PaintNew(List<ShownBox> shown)
    {
        newSubjects.Clear();
        foreach ((Box box, Rect clip) in shown)
        {
            if (PictureOf(box) is { } picture) AddNew(SubjectOf(box, clip, picture.Artwork!, ""));
            if (LabelOf(box) is { } label) AddNew(SubjectOf(box, clip, label.Style, label.Text));
        }

        if (newSubjects.Count >= 2) PaintAtOnce(newSubjects);
    }

    private void AddNew(Subject? subject)
    {
        if (subject is { } some && !stamps.ContainsKey(some) && !newSubjects.Contains(some)) newSubjects.Add(some);
    }

    private void PaintAtOnce(List<Subject> subjects)
    {
        var paintings = new Stamp.Painting[subjects.Count];
        Parallel.For(0, paintings.Length, i => paintings[i] = Painting(subjects[i]));
        for (int i = 0; i < paintings.Length; i++) stamps[subjects[i]] = new Stamp(paintings[i], atlas);
    }

    private static Picture? PictureOf(Box box) =>
        box.Node.Get<Picture>() is { Enabled: true, Artwork: not null } picture ? picture : null;

    private static Label? LabelOf(Box box) =>
        box.Node.Get<Label>() is { Enabled: true } label && !string.IsNullOrWhiteSpace(label.Text) ? label : null;

    private void Place(Box box, Rect clip, object look, string text, Color tint)
    {
        if (Find(box, clip, look, text) is not { } stamp) return;
        Rect local = box.LocalRect;
        Matrix3x2 toScreen = box.ToScreen;

        // From the raster's pixels, whose origin is the box's top left corner and whose y runs down, to the screen's.
        Matrix3x2 place =
            Matrix3x2.CreateScale(1 / scale, -1 / scale) * Matrix3x2.CreateTranslation(local.X, local.Max.Y) * toScreen;
        place.Translation = Vector2.Round(place.Translation);
        stamp.Place(place, clip, tint, quads);
    }

    /// <summary>The stamp of what the box shows, rasterised now if it has not been; none if the box is out of sight.</summary>
    private Stamp? Find(Box box, Rect clip, object look, string text)
    {
        if (SubjectOf(box, clip, look, text) is not { } subject) return null;
        if (!stamps.TryGetValue(subject, out Stamp? stamp)) stamps[subject] = stamp = Rasterise(subject);
        stamp.LastFrame = frame;
        return stamp;
    }

    private Subject? SubjectOf(Box box, Rect clip, object look, string text)
    {
        Rect local = box.LocalRect;
        if (local.Transformed(box.ToScreen).Intersect(clip) is { Width: <= 0 } or { Height: <= 0 }) return null;
        return new Subject(look, text, Vector2.Round(local.Size * scale));
    }

    private Stamp Rasterise(Subject subject) => new(Painting(subject), atlas);

    private Stamp.Painting Painting(Subject subject) => subject.Look is TextStyle style
        ? TextRaster.Painting(subject.Text, style, subject.Pixels / scale, scale)
        : ArtRaster.Painting((Artwork)subject.Look, subject.Pixels / scale, scale);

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
