/*
 * Separate from stateZombie, and it too finishes without a step.
 */
namespace Kestrum;

public sealed partial class Character
{
    public Routine stateZombie2() { yield break; }
}
