/*
 * Paints two white disc textures in code, which differ only in how far from the centre their fade
 * begins.
 */
namespace Kestrum.Desktop;

/// <summary>White discs that fade towards their edge.</summary>
internal static class Dots
{
    private const int Size = 32;

    public static Texture Firm { get; } = new(Size, Size, () => Paint(fadeFrom: 0.55f));

    public static Texture Soft { get; } = new(Size, Size, () => Paint(fadeFrom: 0.15f));

    private static byte[] Paint(float fadeFrom)
    {
        byte[] pixels = new byte[Size * Size * 4];
        Array.Fill(pixels, byte.MaxValue);
        for (int i = 0; i < Size * Size; i++)
        {
            Vector2 fromCentre = new Vector2(i % Size + 0.5f, i / Size + 0.5f) * 2 / Size - Vector2.One;
            // Alpha is full up to fadeFrom and zero from 0.97 outwards, so corner pixels, at about
            // 1.37, stay clear.
            pixels[4 * i + 3] = (byte)(byte.MaxValue * (1 - Maths.SmoothStep(fadeFrom, 0.97f, fromCentre.Length())));
        }

        return pixels;
    }
}
