/*
 * Gives a routine that completes without yielding a single step.
 */
namespace Kestrum;

public sealed partial class Character
{
    public Routine eventSystem() { yield break; }
}
