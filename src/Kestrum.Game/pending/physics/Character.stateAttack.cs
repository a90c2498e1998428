/*
 * Ends on its first step without touching the character.
 */
namespace Kestrum;

public sealed partial class Character
{
    public Routine stateAttack() { yield break; }
}
