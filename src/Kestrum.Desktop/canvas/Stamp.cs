using System.Runtime.CompilerServices;
using Raylib_cs;
using SkiaSharp;
using Color = Kestrum.Engine.Color;

namespace Kestrum.Desktop;

/// <summary>A rasterised part of a canvas, in the graphics driver's keeping.</summary>
internal sealed class Stamp : IDisposable
{
    private readonly StampAtlas atlas;
    private readonly ShelfPacker.Spot? spot;
    private readonly GpuTexture texture;
    private readonly Rect pixels;

    // Where the stamp's top left pixel lies in its texture, and the texture's sides, in pixels.
    private readonly Vector2 origin, sides;

    /// <summary>Hands the driver what was painted, in a page of the atlas if it is small enough, and lets go of it.</summary>
    public Stamp(Painting painting, StampAtlas atlas)
    {
        this.atlas = atlas;
        using (painting)
        {
            SKBitmap bitmap = painting.Bitmap;
            pixels = painting.Pixels;
            spot = atlas.Take(bitmap);
            (texture, origin, sides) = spot is { } shared
                ? (StampAtlas.TextureOf(shared), new Vector2(shared.X + 1, shared.Y + 1),
                    new Vector2(StampAtlas.PageWidth, StampAtlas.PageHeight))
                : (new GpuTexture(bitmap.Width, bitmap.Height, bitmap.GetPixelSpan(), repeats: false), Vector2.Zero, pixels.Size);
        }
    }

    public int LastFrame { get; set; }

    /// <summary>Adds the stamp as placed on the screen, unless it is clipped away, to the quads to be drawn.</summary>
    /// <param name="place">From the box's pixels to the screen's, whose y runs up.</param>
    /// <param name="clip">Cuts along the stamp's own edges, which is exact unless the stamp is turned.</param>
    public void Place(Matrix3x2 place, Rect clip, Color tint, List<Quad> quads)
    {
        if (!Matrix3x2.Invert(place, out Matrix3x2 fromScreen)) return;
        Rect shown = pixels.Intersect(clip.Transformed(fromScreen));
        if (shown.Width <= 0 || shown.Height <= 0) return;
        var quad = new Quad(texture.Id, tint);
        ReadOnlySpan<Vector2> corners = [shown.Min, new(shown.X, shown.Max.Y), shown.Max, new(shown.Max.X, shown.Y)];
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 corner = corners[i], onScreen = Vector2.Transform(corner, place);
            quad.Corners[i] = new Vector4((origin + corner - pixels.Min) / sides, onScreen.X, Screen.Height - onScreen.Y);
        }

        quads.Add(quad);
    }

    /// <summary>Hands the quad to the window library's batch, which draws it with the next run of quads.</summary>
    public static void Draw(in Quad quad)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(quad.Texture);
        Rlgl.Begin(DrawMode.Quads);
        Color tint = quad.Tint;
        Rlgl.Color4f(tint.R * tint.A, tint.G * tint.A, tint.B * tint.A, tint.A);
        foreach (Vector4 corner in quad.Corners)
        {
            Rlgl.TexCoord2f(corner.X, corner.Y);
            Rlgl.Vertex2f(corner.Z, corner.W);
        }

        Rlgl.End();
    }

    public void Dispose()
    {
        if (spot is not null) atlas.Give(spot);
        else texture.Dispose();
    }

    /// <summary>A stamp as placed on the screen: its texture and tint, and at each corner its texture's coordinates and its own.</summary>
    internal struct Quad(uint texture, Color tint)
    {
        public uint Texture { get; } = texture;

        public Color Tint { get; } = tint;

        public FourCorners Corners;
    }

    [InlineArray(4)]
    internal struct FourCorners
    {
        private Vector4 first;
    }

    /// <summary>The pixels of a stamp, painted on any thread.</summary>
    internal sealed class Painting : IDisposable
    {
        /// <param name="bounds">What <paramref name="paint"/> may touch, in canvas units from the box's top left corner.</param>
        public Painting(SKRect bounds, float scale, Action<SKCanvas> paint)
        {
            var area = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(bounds), outwards: true);
            area.Inflate(1, 1);

            // A software driver makes its shading code anew for each pairing of sides that are powers of two and sides that
            // are not, 50 to 90 ms each on a machine that has not met it before: so no stamp has such a side.
            if (int.IsPow2(area.Width)) area.Right++;
            if (int.IsPow2(area.Height)) area.Bottom++;
            Pixels = new Rect(area.Left, area.Top, area.Width, area.Height);
            Bitmap = new SKBitmap(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(Bitmap);
            canvas.Clear();
            canvas.Translate(-area.Left, -area.Top);
            canvas.Scale(scale);
            paint(canvas);
        }

        /// <summary>Where the bitmap lies, in pixels from the box's top left corner.</summary>
        public Rect Pixels { get; }

        public SKBitmap Bitmap { get; }

        public void Dispose() => Bitmap.Dispose();
    }
}
