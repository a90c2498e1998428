/*
 * Ignores no2 and returns at once, leaving the character unchanged.
 */
namespace Kestrum;

public sealed partial class Character
{
    public void LookAtMe(int no2) { }
}
