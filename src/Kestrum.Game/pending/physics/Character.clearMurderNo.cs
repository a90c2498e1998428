/*
 * Called from the player's frame while main.isZombie holds; changes no state.
 */
namespace Kestrum;

public sealed partial class Character
{
    public void clearMurderNo(int no2) { }
}
