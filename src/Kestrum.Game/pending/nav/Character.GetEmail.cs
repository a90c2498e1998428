/*
 * Gives a routine that ends without a step and ignores no2.
 */
namespace Kestrum;

public sealed partial class Character
{
    public Routine GetEmail(int no2) { yield break; }
}
