/*
 * Started by a zombie player's bite; ends without yielding a step.
 */
namespace Kestrum;

public sealed partial class Character
{
    public Routine ZombieAttack(int no2) { yield break; }
}
