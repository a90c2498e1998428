/*
 * Names the state number 2 as a compile-time constant, usable in case labels.
 */
namespace Kestrum;

public static class CafeState
{
    public const int Ordered = 2;
}
