/*
 * Takes no argument and ends before yielding a single step.
 */
namespace Kestrum;

public sealed partial class Character
{
    public Routine stateUnwell() { yield break; }
}
