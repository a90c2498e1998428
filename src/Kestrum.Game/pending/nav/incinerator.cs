/*
 * Holds an incinerator's two integers, both starting at 0, which no constant names.
 */
namespace Kestrum;

public sealed class incinerator : Component
{
    public const int Close = 1, Open = 2, Burn = 3, Opened = 1, Burning = 2;
    public int sw, state;
}
