/*
 * Ends without yielding, leaving the character's zombie fields alone.
 */
namespace Kestrum;

public sealed partial class Character
{
    public Routine stateZombie() { yield break; }
}
