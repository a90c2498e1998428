/*
 * Shares one rain emitter through a static field, null until assigned.
 */
namespace Kestrum;

public sealed partial class Main
{
    public static ParticleEmitter? RainInner;
}
