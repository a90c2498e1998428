/*
 * Separate from stateEscape, yet it too ends without a step.
 */
namespace Kestrum;

public sealed partial class Character
{
    public Routine stateEscape2() { yield break; }
}
