namespace Kestrum.Desktop;

internal static class ParticleQuads
{
    private const int DotSize = 32;
    private static readonly Texture SoftDot = new(DotSize, DotSize, PaintDot);

    public static void Add(QuadStream stream, ParticleEmitter emitter, Node camera)
    {
        stream.Use(emitter.Texture ?? SoftDot, emitter.Blend);
        (Vector3 eye, Vector3 right, Vector3 up) = (camera.Position, camera.Right, camera.Up);
        foreach (ref readonly Particle particle in emitter.Particles)
        {
            if (emitter.StaysOutdoors && Indoors.Holds(particle.Position)) continue;
            (float size, Color color) = (emitter.SizeOf(particle), emitter.ColorOf(particle));
            if (emitter.Stretch > 0)
            {
                Vector3 streak = particle.Velocity * emitter.Stretch + particle.Velocity.Normalized * size;
                stream.AddCentred(
                    particle.Position, Vector3.Cross(streak, eye - particle.Position).Normalized * size, streak, color);
            }
            else
            {
                (float sin, float cos) = MathF.SinCos(particle.Angle * Maths.DegToRad);
                stream.AddCentred(particle.Position, (right * cos + up * sin) * size, (up * cos - right * sin) * size, color);
            }
        }
    }

    private static byte[] PaintDot()
    {
        byte[] pixels = new byte[DotSize * DotSize * 4];
        Array.Fill(pixels, byte.MaxValue);
        for (int i = 0; i < DotSize * DotSize; i++)
        {
            Vector2 fromCentre = new Vector2(i % DotSize + 0.5f, i / DotSize + 0.5f) * 2 / DotSize - Vector2.One;
            pixels[4 * i + 3] = (byte)(byte.MaxValue * (1 - Maths.SmoothStep(0.55f, 0.97f, fromCentre.Length())));
        }

        return pixels;
    }
}
