/*
 * Started after a correct café order; ends without yielding a step.
 */
namespace Kestrum;

public sealed partial class Character
{
    public Routine stateHeartAttack(int no2) { yield break; }
}
