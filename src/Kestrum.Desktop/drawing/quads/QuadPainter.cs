using System.Runtime.InteropServices;

namespace Kestrum.Desktop;

/// <summary>Draws all that is made of flat quads: texts, sprites, ribbons and particles.</summary>
internal sealed class QuadPainter(Surfaces surfaces)
{
    /// <summary>A text counts as this much nearer, so that it is drawn over the balloon that it stands in.</summary>
    private const float TextLead = 0.4f;

    private static readonly Color ShadowInk = Color.Hex(0x1c2040);

    private readonly QuadStream stream = new(surfaces);
    private TextQuads? texts;
    private bool expectedSprites;

    public void Draw(List<Sighting> sightings, Node camera)
    {
        Span<Sighting> sorted = CollectionsMarshal.AsSpan(sightings);
        foreach (ref Sighting seen in sorted)
            if (seen.Renderer is TextMesh) seen = seen with { Distance = seen.Distance - TextLead };
        sorted.Sort();

        // Shadows lie under all the rest, and share one call.
        foreach (Sighting seen in sorted)
            if (seen.Renderer is GroundShadow { Opacity: > 0 } shadow) Add(shadow);

        texts?.BeginFrame();
        for (int i = sorted.Length - 1; i >= 0; i--)
        {
            switch (sorted[i].Renderer)
            {
                case TextMesh text: (texts ??= new TextQuads(stream)).Add(text, sorted[i].Distance); break;
                case SpriteRenderer sprite: Add(sprite); break;
                case Ribbon ribbon: Add(ribbon, camera.Position); break;
                case ParticleEmitter emitter: ParticleQuads.Add(stream, emitter, camera); break;
            }
        }

        stream.Flush();
    }

    /// <summary>Has the driver ready for drawing the renderer, if it is made of quads, before it is first drawn.</summary>
    public void Prepare(Renderer renderer)
    {
        // A speech balloon is shown before its renderer is met: sprites of every pairing of sides that are powers of two and
        // sides that are not are expected at once.
        if (!expectedSprites)
        {
            expectedSprites = true;
            foreach (bool wide in (ReadOnlySpan<bool>)[true, false])
                foreach (bool high in (ReadOnlySpan<bool>)[true, false])
                    stream.Expect(new TextureSampling(wide, high, Repeats: false, Mipmapped: true), BlendMode.Transparent);
        }

        switch (renderer)
        {
            case TextMesh: stream.Expect(GlyphAtlas.Sampling, BlendMode.Transparent, glyphs: true); break;
            case SpriteRenderer { Sprite: { } sprite }:
                stream.Expect(surfaces.SamplingOf(sprite), BlendMode.Transparent);
                break;
            case Ribbon: stream.Expect(null, BlendMode.Transparent); break;
            case ParticleEmitter emitter:
                stream.Expect(surfaces.SamplingOf(emitter.Texture ?? Dots.Firm), emitter.Blend);
                break;
            case GroundShadow: stream.Expect(surfaces.SamplingOf(Dots.Soft), BlendMode.Transparent); break;
        }
    }

    private void Add(GroundShadow shadow)
    {
        Vector3 across = Vector3.Cross(shadow.Normal, Vector3.UnitZ).Normalized * 2 * shadow.Radius;
        stream.Use(Dots.Soft, BlendMode.Transparent);
        stream.AddCentred(shadow.Center, across, Vector3.Cross(across, shadow.Normal), ShadowInk.WithAlpha(shadow.Opacity));
    }

    private void Add(SpriteRenderer sprite)
    {
        if (sprite.Sprite is null) return;
        Matrix4x4 matrix = sprite.Node.WorldMatrix;
        stream.Use(sprite.Sprite, BlendMode.Transparent);
        stream.AddCentred(
            matrix.Translation, matrix.X.AsVector3() * sprite.Size.X, matrix.Y.AsVector3() * sprite.Size.Y, sprite.Color);
    }

    private void Add(Ribbon ribbon, Vector3 eye)
    {
        stream.Use(null, BlendMode.Transparent);
        (Vertex left, Vertex right) = (default, default);
        for (int i = 0, last = ribbon.PointCount - 1; i <= last; i++)
        {
            (Vector3 at, float width, Color color) = ribbon.PointAt(i);
            Vector3 along = ribbon.PointAt(Math.Min(i + 1, last)).Position - ribbon.PointAt(Math.Max(i - 1, 0)).Position;
            Vector3 side = Vector3.Cross(along, ribbon.LiesFlat ? Vector3.UnitY : eye - at).Normalized * width / 2;
            (Vertex nextLeft, Vertex nextRight) =
                (new(at - side, default, color.Rgba, default), new(at + side, default, color.Rgba, default));
            if (i > 0) ((ReadOnlySpan<Vertex>)[left, right, nextRight, nextLeft]).CopyTo(stream.Next());
            (left, right) = (nextLeft, nextRight);
        }
    }
}
