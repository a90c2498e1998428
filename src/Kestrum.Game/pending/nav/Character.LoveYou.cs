/*
 * Gives a routine that finishes without yielding and ignores no2.
 */
namespace Kestrum;

public sealed partial class Character
{
    public Routine LoveYou(int no2) { yield break; }
}
