/*
 * Gives each distinct sign a cell in a shared 2048-pixel texture and returns the material with the
 * cell's place in it. Placing a sign only reserves the cell; the plates and text are drawn later,
 * when the texture's paint callback runs over the reserved list. A sheet that is full or already
 * painted takes no more signs, and a new one becomes current.
 */
using SkiaSharp;

namespace Kestrum.Content;

/// <summary>What a sign says and how big it is, in metres.</summary>
public sealed record Lettering(string Text, float Width, float Height, Color Ink, Color Plate);

/// <summary>Packs the lettering of all signs onto a few textures, so that they draw together.</summary>
public sealed class SignSheet
{
    private const int Size = 2048, RowHeight = 96, Margin = 8;

    /// <summary>
    /// Lettering compares by value, so signs alike in text, size and colours share one cell.
    /// </summary>
    private static readonly Dictionary<Lettering, (Material, Rect)> Placed = [];
    private static SignSheet current = new();

    private readonly List<(Lettering Sign, SKRect Area)> signs = [];
    private readonly Material material;
    private SKPoint cursor = new(Margin, Margin);
    private bool painted;

    private SignSheet() =>
        material = new Material { Name = "Signs", Shading = 0.6f, Texture = Painter.Texture(Size, Size, Paint) };

    /// <summary>The material that shows the sign, and the sign's part of its texture.</summary>
    public static (Material Material, Rect Area) Place(Lettering sign)
    {
        if (Placed.TryGetValue(sign, out var place)) return place;
        SKRect area;
        while (!current.TryAdd(sign, out area)) current = new SignSheet();
        // Pixels become fractions of the sheet: a top of 8 gives 8 / 2048, about 0.004.
        return Placed[sign] =
            (current.material, new Rect(area.Left / Size, area.Top / Size, area.Width / Size, area.Height / Size));
    }

    private bool TryAdd(Lettering sign, out SKRect area)
    {
        // Keeps the sign's proportions: 1.2 by 0.3 metres gives 384 pixels. The cap of 2032
        // matters because only the bottom edge is tested below.
        float width = MathF.Min(MathF.Ceiling(RowHeight * sign.Width / sign.Height), Size - 2 * Margin);
        if (cursor.X + width + Margin > Size) cursor = new(Margin, cursor.Y + RowHeight + 2 * Margin);
        area = SKRect.Create(cursor, new(width, RowHeight));
        // Rows step by 112 pixels, so 18 fit.
        if (painted || area.Bottom + Margin > Size) return false;
        signs.Add((sign, area));
        cursor.X += width + 2 * Margin;
        return true;
    }

    private void Paint(SKCanvas canvas)
    {
        painted = true;
        foreach (var (sign, area) in signs)
        {
            using SKPaint plate = Painter.Fill(sign.Plate);
            // The plate spills over the margin, so sampling at the cell's edge still meets its own
            // colour.
            canvas.DrawRect(SKRect.Inflate(area, Margin, Margin), plate);
            string[] lines = sign.Text.Split('\n');
            const float minor = 0.52f;
            // Divides the height among the lines: two lines get about 45 and 24 pixels, one alone
            // gets 69.
            float size = area.Height * 0.72f / (1 + minor * (lines.Length - 1)), y = area.Top + area.Height * 0.04f;
            for (int i = 0; i < lines.Length; i++)
            {
                float lineSize = i == 0 ? size : size * minor, pitch = lineSize * 1.26f;
                canvas.Label(lines[i], area.MidX, y + pitch / 2, lineSize, sign.Ink, area.Width * 0.9f);
                y += pitch;
            }
        }
    }
}
