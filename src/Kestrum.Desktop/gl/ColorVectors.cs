/*
 * Packs a colour's channels unscaled into vectors; the three-part one drops alpha.
 */
namespace Kestrum.Desktop;

internal static class ColorVectors
{
    extension(Color color)
    {
        public Vector3 Rgb => new(color.R, color.G, color.B);

        public Vector4 Rgba => new(color.R, color.G, color.B, color.A);
    }
}
