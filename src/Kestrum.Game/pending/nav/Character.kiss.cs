/*
 * Ends at once: the routine yields no step and changes nothing.
 */
namespace Kestrum;

public sealed partial class Character
{
    public Routine kiss(int no2) { yield break; }
}
