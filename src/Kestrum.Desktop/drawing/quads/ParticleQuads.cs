/*
 * Adds one quad to the stream for each particle of an emitter, save those hidden indoors: drawn
 * out along its velocity if the emitter stretches, otherwise square to the camera.
 */
namespace Kestrum.Desktop;

internal static class ParticleQuads
{
    public static void Add(QuadStream stream, ParticleEmitter emitter, Node camera)
    {
        stream.Use(emitter.Texture ?? Dots.Firm, emitter.Blend);
        (Vector3 eye, Vector3 right, Vector3 up) = (camera.Position, camera.Right, camera.Up);
        foreach (ref readonly Particle particle in emitter.Particles)
        {
            if (emitter.StaysOutdoors && Indoors.Holds(particle.Position)) continue;
            (float size, Color color) = (emitter.SizeOf(particle), emitter.ColorOf(particle));
            if (emitter.Stretch > 0)
            {
                // At speed 10, stretch 0.05 and size 0.2, the streak is 0.7 long and 0.2 wide.
                Vector3 streak = particle.Velocity * emitter.Stretch + particle.Velocity.Normalized * size;
                stream.AddCentred(
                    particle.Position, Vector3.Cross(streak, eye - particle.Position).Normalized * size, streak, color);
            }
            else
            {
                (float sin, float cos) = MathF.SinCos(particle.Angle * Maths.DegToRad);
                // Turning the camera's own axes keeps the quad parallel to the view.
                stream.AddCentred(particle.Position, (right * cos + up * sin) * size, (up * cos - right * sin) * size, color);
            }
        }
    }
}
