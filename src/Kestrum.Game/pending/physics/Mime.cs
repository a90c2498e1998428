/*
 * Holds a trigger flag, initially false, which Explore leaves alone.
 */
namespace Kestrum;

public sealed class Mime : Component
{
    public bool trigger;
    public void Explore() { }
}
