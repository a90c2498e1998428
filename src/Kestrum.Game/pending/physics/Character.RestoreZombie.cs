/*
 * Called by CureStep, which itself unfreezes the target and destroys the cauldron.
 */
namespace Kestrum;

public sealed partial class Character
{
    public void RestoreZombie(int no2) { }
}
