/*
 * Carries one trigger flag, false until other code sets it.
 */
namespace Kestrum;

public sealed class TimeBomb : Component
{
    public bool trigger;
}
