/*
 * Finishes without yielding a step, whatever number is passed.
 */
namespace Kestrum;

public sealed partial class Character
{
    public Routine loverAfterBath(int no2) { yield break; }
}
